namespace Branvik.Platform.Particles;

/// <summary>Destroys an effect's object some time after it is first shown.</summary>
public sealed class Transient(float seconds) : Behaviour
{
    protected override void Start() => After(seconds, Self.Destroy);
}
