namespace Branvik.Game.Aircraft;

/// <summary>A trigger ahead of a missile or drone. Just before the hit it ends the steering and cuts to the action camera.</summary>
public sealed class ImpactDetector : Behaviour
{
    public required SceneObject ActionCam { get; init; }

    /// <summary>The weapon's flight camera.</summary>
    public required SceneObject DroneCam { get; init; }

    /// <summary>The weapon.</summary>
    public required SceneObject DroneMain { get; init; }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag is Tags.PlaneDelete or Tags.RunPoints) return;

        var weapon = DroneMain.Require<GuidedMissileControl>();
        weapon.TurnActive = false;

        // A player who has gone back to the bomber stays there.
        if (weapon.AlreadyExit || !weapon.onoff) return;
        ActionCam.Detach();
        ActionCam.Show();
        DroneCam.Hide();
    }
}

/// <summary>The action camera: it stands off beside the coming hit, follows the weapon in, watches the blast and removes itself.</summary>
public sealed class ActionShot : Behaviour
{
    private const float WatchSeconds = 1.5f;
    private const float PanRate = 7;

    /// <summary>How far ahead of the weapon it looks at first.</summary>
    private const float Lead = 10;

    private Vector3 _subject;
    private float _watched;

    public required GuidedMissileControl Weapon { get; init; }

    /// <summary>Its place from the weapon, in the directions of the weapon's heading.</summary>
    public required Vector3 Offset { get; init; }

    protected override void SwitchedOn()
    {
        _subject = Weapon.Self.Position + Weapon.Self.Forward * Lead;
        Self.Position = _subject + Turn.Look(Weapon.Self.Forward.Level()).Apply(Offset);
        Self.LookAt(_subject);
        Self.SkipBlend();
    }

    protected override void Step()
    {
        if (Weapon.Exists() && Weapon.onoff) _subject = Weapon.Self.Position + Weapon.Self.Forward * (Lead / 3);
        else _watched += Clock.Delta;

        Self.Rotation = Turn.Blend(Self.Rotation, Turn.Look(_subject - Self.Position), PanRate * Clock.Delta);
        if (_watched >= WatchSeconds) Self.Destroy();
    }
}
