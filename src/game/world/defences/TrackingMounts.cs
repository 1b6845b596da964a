namespace Branvik.Game.World;

/// <summary>
/// A gun mount that follows the plane while it is in range. Two unseen pointers look straight at it, and the visible pan and tilt
/// parts ease after them, so the tilt is a step behind.
/// </summary>
public sealed class AATurretShip : Behaviour
{
    private SceneObject? myTarget;

    public required float turnspeed { get; init; }

    public required SceneObject basepan { get; init; }

    public required SceneObject basetilt { get; init; }

    public required SceneObject aimpan { get; init; }

    public required SceneObject aimtilt { get; init; }

    protected override void Step()
    {
        if (!myTarget.Exists()) return;
        Follow(myTarget.Position, Clock.Delta * turnspeed);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player) myTarget = other.Self;
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.Self == myTarget) myTarget = null;
    }

    private void Follow(Vector3 target, float share)
    {
        aimpan.LookAt(target);
        aimpan.Rotation = Turn.Yaw(aimpan.Rotation.Angles().Y);
        basepan.Rotation = Turn.Blend(basepan.Rotation, aimpan.Rotation, share);
        basetilt.Rotation = Turn.Blend(basetilt.Rotation, aimtilt.Rotation, share);
        aimtilt.LookAt(target);
    }
}

/// <summary>Turns one part slowly toward the plane while it is in range.</summary>
public sealed class @lookattag : Behaviour
{
    private const float Pace = 0.4f;

    private SceneObject? mytarget1;

    public required SceneObject turretpan { get; init; }

    protected override void Frame()
    {
        if (!mytarget1.Exists()) return;
        var looking = Turn.Look(mytarget1.Position - turretpan.Position);
        turretpan.Rotation = Turn.Arc(turretpan.Rotation, looking, Clock.Delta * Pace);
    }

    protected override void TriggerEnter(Collider other) => TriggerStay(other);

    protected override void TriggerStay(Collider other)
    {
        if (other.Tag == Tags.Player) mytarget1 = other.Self;
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.Self == mytarget1) mytarget1 = null;
    }
}
