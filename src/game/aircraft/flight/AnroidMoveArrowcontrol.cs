namespace Branvik.Game.Aircraft;

/// <summary>
/// Flies the bomber, on "BOMBERPLANE". Every step pins its velocity to the cruise speed and then bends it with forces: thrust,
/// the steering pads and the corridor's sides. This file holds that and the fuel clock; opening, boost and pause are in the other.
/// </summary>
public sealed partial class AnroidMoveArrowcontrol : Behaviour
{
    public const float LeftLimit = -231;
    public const float RightLimit = 281;

    private const float FuelTickSeconds = 18;
    private const float PushBackPerUnit = 40;
    private const float ThrustAtLimit = 100;
    private const float ThrustOnPad = 84;
    private const float MostSteering = 7;

    /// <summary>The drive factor, which multiplies every force. At 0 the plane flies straight on.</summary>
    public required float speed { get; set; }

    /// <summary>The forward thrust.</summary>
    public required float power { get; init; }

    /// <summary>The sideways push of a steering pad.</summary>
    public required float Right { get; init; }

    /// <summary>The layers on which the steering pads are sought.</summary>
    public Layer Maskedlayers { get; init; } = Layer.All;

    public required PlayerHealthFuel PlaneHealth { get; init; }

    /// <summary>A point on the ground ahead that moves at every fuel tick. Stricken aircraft dive for it.</summary>
    public required SceneObject Crashpoint { get; init; }

    /// <summary>The bomber's shadow, which narrows as it banks. The opening shows it.</summary>
    public SceneObject? bs { get; init; }

    /// <summary>Seconds on the fuel clock.</summary>
    public float T1 { get; set; } = 4;

    /// <summary>The speed that the plane is held to, in units per second.</summary>
    public float NormalizeSpeeds { get; set; }

    /// <summary>The level's ordinary <see cref="NormalizeSpeeds"/>, to which boosts and guided weapons return.</summary>
    public float CruiseSpeed => Scene.Name == SceneNames.TrainingLevel ? 3.5f : 4;

    /// <summary>True from the touch of a steering pad until the finger is lifted. The guns hold their fire meanwhile.</summary>
    public bool HaltFire { get; private set; }

    /// <summary>How long the plane has been steering, from 0 to 7.</summary>
    public float amount { get; private set; }

    public Body RD => Body;

    private Camera? MCam { get; set; }

    /// <summary>Stops the plane.</summary>
    public void CrashIT() => NormalizeSpeeds = 0;

    protected override void Wake()
    {
        MCam = Find<Camera>(Names.MainCamera);
        NormalizeSpeeds = CruiseSpeed;
        BeginOpening();
    }

    protected override void Step()
    {
        RD.Velocity = RD.Velocity.Unit() * NormalizeSpeeds;
        RunFuelClock();
        KeepToCorridor();
        Steer();
        Push(0, power);
    }

    private void RunFuelClock()
    {
        T1 += Clock.Delta;
        if (T1 < FuelTickSeconds) return;
        PlaneHealth.DropFuel();
        T1 = 0;
        Crashpoint.LocalPosition = new Vector3(Dice.Whole(-100, 99), -123.5f, 121.8f);
    }

    private void KeepToCorridor()
    {
        var x = Self.Position.X;
        if (x <= LeftLimit) Push((LeftLimit - x) * PushBackPerUnit, ThrustAtLimit);
        if (x >= RightLimit) Push((RightLimit - x) * PushBackPerUnit, ThrustAtLimit);
    }

    private void Steer()
    {
        if (!Input.Pointer.Held) HaltFire = false;
        else if (MCam is not null && Input.Pointer.Pick(MCam, Maskedlayers) is { Tag: Tags.Left or Tags.Right } pad)
        {
            HaltFire = true;
            Push(pad.Tag == Tags.Left ? -Right : Right, ThrustOnPad);
            amount = MathF.Min(amount + 0.05f, MostSteering);
        }

        if (amount > 0) amount -= 0.02f;
        bs?.LocalScale = new Vector3(28 - amount, 28, 29);
    }

    private void Push(float sideways, float forward) => RD.Push(new Vector3(sideways, 0, forward) * speed * Clock.Delta);
}
