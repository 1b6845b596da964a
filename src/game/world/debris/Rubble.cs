namespace Branvik.Game.World;

/// <summary>Builds something on its object when that is first shown, so that pieces which never break off cost next to nothing.</summary>
public sealed class Unpack(Action<SceneObject> build) : Behaviour
{
    protected override void Wake() => build(Self);
}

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

/// <summary>
/// Rations the dust, noise and flying pieces of destruction. A bomb or two get the full show; when a whole town goes at once,
/// most of it goes with less, behind a fireball that hides the difference.
/// </summary>
public sealed class Spectacle
{
    private const float MostAtOnce = 36;
    private const float RegainedPerSecond = 12;

    private float _spent;
    private float _askedAt;

    /// <summary>Whether there is room for the full show of something this big, where a house is 1.</summary>
    public static bool Affords(SceneObject subject, float size = 1) => subject.Engine.Shared<Spectacle>().Take(size, subject.Engine.Clock.Now);

    private bool Take(float size, float now)
    {
        _spent = Math.Clamp(_spent - (now - _askedAt) * RegainedPerSecond, 0, MostAtOnce);
        _askedAt = now;
        if (_spent + size > MostAtOnce) return false;
        _spent += size;
        return true;
    }
}
