namespace Branvik.Game.World;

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
    public static bool Affords(SceneObject subject, float size = 1) =>
        subject.Engine.Shared<Spectacle>().Take(size, subject.Engine.Clock.Now);

    private bool Take(float size, float now)
    {
        _spent = Math.Clamp(_spent - (now - _askedAt) * RegainedPerSecond, 0, MostAtOnce);
        _askedAt = now;
        if (_spent + size > MostAtOnce) return false;
        _spent += size;
        return true;
    }
}
