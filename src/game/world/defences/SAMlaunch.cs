namespace Branvik.Game.World;

/// <summary>
/// A SAM site's launcher with up to four missiles in their tubes. When the plane's run-in marker reaches it while its mount is armed
/// and hostile, it schedules their launches, once, from 13 to 26 seconds later.
/// </summary>
public sealed class SAMlaunch : Behaviour
{
    private const string CapOpen = "MissileCapOpen";
    private const float FirstLaunch = 13;

    public SceneObject? SAMmissile { get; init; }

    public SceneObject? SAMmissile2 { get; init; }

    public SceneObject? SAMmissile3 { get; init; }

    public SceneObject? SAMmissile4 { get; init; }

    public AnimationPlayer? MissileCap { get; init; }

    public AnimationPlayer? MissileCap2 { get; init; }

    public AnimationPlayer? MissileCap3 { get; init; }

    /// <summary>Carries the site's <see cref="TurretControl"/>.</summary>
    public required SceneObject SamCntrol { get; init; }

    /// <summary>Missiles stay children of the launcher once they are away.</summary>
    public bool InheretVol { get; init; }

    /// <summary>Must be set for the site to launch at all; cleared once it has scheduled its launches.</summary>
    public required bool runOnce { get; set; }

    public void LaunchMissile() => Launch(SAMmissile, MissileCap);

    public void LaunchMissile2() => Launch(SAMmissile2, MissileCap2);

    public void LaunchMissile3() => Launch(SAMmissile3, MissileCap3);

    public void LaunchMissile4() => Launch(SAMmissile4, null);

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag != Tags.RunPoints || SamCntrol.Get<TurretControl>() is not { FRENDLY: false, ARMED: true } || !runOnce) return;
        if (SAMmissile is not null) After(FirstLaunch, LaunchMissile);
        if (SAMmissile2 is not null) After(Dice.Real(14.4f, 17), LaunchMissile2);
        if (SAMmissile3 is not null) After(Dice.Real(18, 21.5f), LaunchMissile3);
        if (SAMmissile4 is not null) After(Dice.Whole(22, 26), LaunchMissile4);
        runOnce = false;
    }

    private void Launch(SceneObject? missile, AnimationPlayer? cap)
    {
        if (!missile.Exists()) return;
        missile.Get<BoxCollider>()?.Enabled = true;
        missile.Get<AirStrike>()?.Enabled = true;
        if (!InheretVol) missile.Detach();
        cap?.Play(CapOpen);
    }
}
