namespace Branvik.Game.Aircraft;

/// <summary>
/// Lets a bomb smash on through whatever does not set it off, such as a roof, a wall or a tree, instead of bouncing away or lying
/// there as a dud. From then on it meets only the ground and the water.
/// </summary>
public sealed class Piercing : Behaviour
{
    private const float SpeedKept = 0.8f;

    protected override void ContactBegin(Contact contact)
    {
        if (contact.Other.Self.Layer.HasAny(Layer.Ground | Layer.Water)) return;

        Self.Layer = Layer.Piercing;
        Body.Velocity = -contact.Velocity * SpeedKept;
    }
}
