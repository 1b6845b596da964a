namespace Branvik.Game.Presentation;

/// <summary>Shakes the player's view by playing one of two animations for each of four strengths.</summary>
public sealed class CameraShake : Behaviour
{
    public const string Gun = "CameraShakeGun";
    public const string Small = "CameraShakeSmall";
    public const string Medium = "CameraShakeMedium";
    public const string Big = "CameraShakeBig";

    /// <summary>Added to a state's name for its second variant.</summary>
    public const string Second = "2";

    private AnimationPlayer? Anim1;

    /// <summary>The variant that was drawn last, 1 or 2.</summary>
    public int ODD { get; private set; }

    public void GunShake() => Shake(Gun);

    public void SmallShake()
    {
        Log("SMALL SHAKE");
        Shake(Small);
    }

    public void MediumShake() => Shake(Medium);

    public void BigShake() => Shake(Big);

    protected override void Start() => Anim1 = Require<AnimationPlayer>(Names.CameraAnimation);

    private void Shake(string state)
    {
        ODD = Dice.Whole(1, 2);
        if (Anim1 is { IsLive: true }) Anim1.Play(ODD == 1 ? state : state + Second);
    }
}

/// <summary>Asks for a shake when its blast starts, unless the plane has gone.</summary>
public sealed class BombShakeOptions : Behaviour
{
    public bool GunShakeSmall { get; init; }

    public bool ShakeSmall { get; init; }

    public bool ShakeMedium { get; init; }

    public bool ShakeBig { get; init; }

    protected override void Start()
    {
        if (Find<CameraShake>(Names.BomberPlane) is not { } MainBomber) return;

        if (GunShakeSmall) MainBomber.GunShake();
        if (ShakeSmall) MainBomber.SmallShake();
        if (ShakeMedium) MainBomber.MediumShake();
        if (ShakeBig) MainBomber.BigShake();
    }
}
