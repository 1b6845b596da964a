namespace Branvik.Game.World;

/// <summary>
/// A missile-defence battery. While an enemy missile tagged "Scud" is in range it swings onto it and launches an interceptor from
/// one of its two muzzles every reload, the first half a reload after the missile came in.
/// </summary>
public sealed class SamTurret : Behaviour
{
    private SceneObject? myTarget;
    private float nextfiretime;

    /// <summary>Carries a <see cref="SAMrocket"/>, which finds its own target.</summary>
    public required Template myProjectile { get; init; }

    public required float reloadtime { get; init; }

    public required float turnspeed { get; init; }

    /// <summary>The first two are used.</summary>
    public required IReadOnlyList<SceneObject> muzzlePositions { get; init; }

    public required SceneObject basepan { get; init; }

    public required SceneObject basetilt { get; init; }

    /// <summary>Unseen pointers that look straight at the target.</summary>
    public required SceneObject aimpan { get; init; }

    public required SceneObject aimtilt { get; init; }

    public void fireProjectile()
    {
        nextfiretime = Clock.Now + reloadtime;
        Spawn(myProjectile, muzzlePositions[Dice.Whole(0, 1)]);
    }

    protected override void Frame()
    {
        if (!myTarget.Exists()) return;
        aimpan.LookAt(myTarget.Position);
        aimpan.Rotation = Turn.Yaw(aimpan.Rotation.Angles().Y);
        var share = Clock.Delta * turnspeed;
        basepan.Rotation = Turn.Blend(basepan.Rotation, aimpan.Rotation, share);
        basetilt.Rotation = Turn.Blend(basetilt.Rotation, aimtilt.Rotation, share);
        aimtilt.LookAt(myTarget.Position);
        if (Clock.Now >= nextfiretime) fireProjectile();
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Scud) return;
        nextfiretime = Clock.Now + reloadtime * 0.5f;
        myTarget = other.Self;
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.Self == myTarget) myTarget = null;
    }
}

/// <summary>An interceptor that flies at "FireWorktarget", losing speed as it goes, and bursts on a missile or when it has none.</summary>
public sealed class SAMrocket : Behaviour
{
    private SceneObject? LookAt;
    private SceneObject? myTarget;
    private float myDist;

    public IReadOnlyList<Template> explosion { get; init; } = [];

    public required float myRange { get; init; }

    /// <summary>Units a second at launch; it falls by one each second.</summary>
    public required float mySpeed { get; set; }

    public bool onoff { get; private set; } = true;

    public void Explode()
    {
        if (!onoff) return;
        SpawnAny(explosion, Self.Position);
        onoff = false;
        Self.Destroy(0.1f);
    }

    /// <summary>Bound in scene data; the trail needs nothing done.</summary>
    public void Detachparticals()
    {
    }

    protected override void Frame()
    {
        var delta = Clock.Delta;
        mySpeed -= delta;
        LookAt = Find(Names.FireworkTarget);
        myTarget = LookAt;
        var flown = mySpeed * delta;
        Self.Move(Vector3.UnitZ * flown);
        myDist += flown;
        if (myDist >= myRange && onoff) Explode();
        if (myTarget.Exists()) Self.LookAt(myTarget.Position);
        else if (onoff) Explode();
    }

    protected override void ContactBegin(Contact contact) => Struck(contact.Tag);

    protected override void TriggerEnter(Collider other) => Struck(other.Tag);

    private void Struck(string tag)
    {
        if (tag == Tags.Scud && onoff) Explode();
    }
}
