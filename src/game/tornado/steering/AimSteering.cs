namespace Branvik.Game.Tornado;

/// <summary>Steering that turns towards a point on either side, and has a top speed.</summary>
public abstract class AimSteering(float backRate) : Steering(new Gearing(backRate, MostBack: 3050, Floor: -10000, Coasting: 1))
{
    // Per step.
    private const float TurnGain = 0.0004f;
    private const float TurnDecay = 0.00005f;
    private const float FastestTurn = 0.07f;

    private bool resetturnL;
    private bool resetturnR;

    public required SceneObject myTargetL { get; init; }

    public required SceneObject myTargetR { get; init; }

    public required float MaxSpeed { get; init; }

    /// <summary>The share by which it goes on turning in each step after a turn is let go.</summary>
    public float turnSpeedslow { get; init; } = 0.0006f;

    protected sealed override void Drive(Steer held)
    {
        if (held is Steer.Left or Steer.Right)
        {
            (Helm.left, Helm.right) = (held == Steer.Left, held == Steer.Right);
            Helm.turnSpeed += TurnGain;
            TurnAside(Clock.Delta * Helm.turnSpeed);
            resetturnR |= Helm.left;
            resetturnL |= Helm.right;
        }

        Self.Slide(Vector3.UnitZ, Alwaysmove);
        Body.PushLocal(Vector3.UnitZ * ForwardForce);
        if (Body.Velocity.Length() > MaxSpeed) Body.Velocity = Body.Velocity.Unit() * MaxSpeed;

        Helm.turnSpeed = Math.Clamp(Helm.turnSpeed - TurnDecay, 0, FastestTurn);
        if (!Helm.left && !Helm.right) return;

        TurnAside(Clock.Delta * Helm.turnSpeed + turnSpeedslow);
        if (Latch.Take(ref Helm.right ? ref resetturnR : ref resetturnL)) Helm.turnSpeed = 0;
    }

    private void TurnAside(float share) => Self.TurnTowards((Helm.left ? myTargetL : myTargetR).Position, share);
}

/// <summary>Aiming steering that counts the plays of the tornado game, and shows the first level's extra props from the fourth on.</summary>
public sealed class UserControl2() : AimSteering(backRate: 1630)
{
    public bool L1 { get; init; }

    protected override void Start()
    {
        var plays = ++Store[Keys.TornadoPlays];
        for (var set = 1; set <= UserControl.PropSets; set++) Find(Names.PropSet(set))?.Shown = L1 && set == 1 && plays >= 4;
    }
}

/// <summary>Aiming steering that is slow to back up.</summary>
public sealed class RoboControl() : AimSteering(backRate: 830);
