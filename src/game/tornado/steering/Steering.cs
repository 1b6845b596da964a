namespace Branvik.Game.Tornado;

/// <summary>The figures in which the kinds of steering differ, in units of <see cref="Helm.Speed"/>.</summary>
/// <param name="BackRate">What holding back adds per second, up to <paramref name="MostBack"/>.</param>
/// <param name="Floor">The greatest forward speed.</param>
/// <param name="Coasting">The share of the deceleration at which forward speed dies away.</param>
public readonly record struct Gearing(float BackRate, float MostBack, float Floor, float Coasting);

/// <summary>Drives a body by the on-screen pads. It keeps the speed; each kind of steering turns and pushes in its own way.</summary>
public abstract class Steering(Gearing gearing) : Behaviour
{
    public Helm Helm { get; init; } = new();

    /// <summary>A constant forward push.</summary>
    public float Alwaysmove { get; init; }

    /// <summary>The forward force at rest.</summary>
    public float Cruise { get; init; } = 1;

    public float Acceleration { get; set; }

    public float Deceleration { get; set; }

    /// <summary>The layers on which the pointer may find a control.</summary>
    public Layer Maskedlayers { get; init; } = Layer.Aim;

    internal bool IsInUse { get; private set; }

    protected float ForwardForce => Cruise - Helm.Speed * Clock.Delta;

    /// <summary>Whether the speed is left to die away in this step.</summary>
    protected virtual bool IsReleased => !Input.Pointer.Held;

    protected sealed override void Step()
    {
        var held = ReadControls();
        var wasInUse = IsInUse;
        IsInUse = held != Steer.None;
        if (!Helm.Admits(this, justTouched: IsInUse && !wasInUse, Clock.StepCount)) return;

        Throttle(held);
        Drive(held);
    }

    protected virtual Steer ReadControls()
    {
        if (!Input.Pointer.Held || Camera.ShownIn(Scene) is not { } camera) return Steer.None;

        return Input.Pointer.Pick(camera, Maskedlayers)?.Tag switch
        {
            Tags.Forward => Steer.Forward,
            Tags.Back => Steer.Back,
            Tags.Left => Steer.Left,
            Tags.Right => Steer.Right,
            _ => Steer.None,
        };
    }

    /// <summary>Turns and pushes the body for one step.</summary>
    protected abstract void Drive(Steer held);

    private void Throttle(Steer held)
    {
        if (held.HasFlag(Steer.Forward))
        {
            Helm.Speed -= Acceleration * Clock.Delta;
            Helm.FW = true;
        }

        if (held.HasFlag(Steer.Back) && Helm.Speed < gearing.MostBack) Helm.Speed += gearing.BackRate * Clock.Delta;
        if (IsReleased)
        {
            var loss = Deceleration * Clock.Delta;
            Helm.FW = false;
            Helm.Speed = Helm.Speed > loss ? Helm.Speed - loss : Helm.Speed < -loss ? Helm.Speed + loss * gearing.Coasting : 0;
        }

        Helm.Speed = MathF.Max(Helm.Speed, gearing.Floor);
    }
}
