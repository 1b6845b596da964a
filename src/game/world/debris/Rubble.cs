namespace Branvik.Game.World;

/// <summary>A loose piece that becomes mere scenery once it lies still on the ground. One that never gets there is cleared away.</summary>
public sealed class Rubble : Behaviour
{
    private const float CheckInterval = 0.7f;
    private const float RestingSpeed = 0.4f;
    private const float LongestLife = 25;

    private bool _hasLanded;
    private bool _wasStill;

    protected override void Start()
    {
        Every(CheckInterval, Settle, firstDelay: Dice.Real(2, 3));
        After(LongestLife, Self.Destroy);
    }

    protected override void ContactBegin(Contact contact) => _hasLanded |= contact.Tag == Tags.Ground;

    // A piece is also slow for a moment at the top of its flight, so it must be found still twice running.
    private void Settle()
    {
        if (Self.Get<Body>() is not { Kinematic: false } body) return;
        var isStill = _hasLanded && body.Velocity.Length() < RestingSpeed;
        if (isStill && _wasStill)
        {
            Self.Get<Collider>()?.Remove();
            body.Remove();
            Remove();
        }

        _wasStill = isStill;
    }
}
