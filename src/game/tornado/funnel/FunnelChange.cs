namespace Branvik.Game.Tornado;

/// <summary>Fades a funnel out when a stronger one takes its place.</summary>
public sealed class StopParticals : Behaviour
{
    public const string FadeState = "TornadoFadeOut";
    public const string SpriteFadeState = "SpriteFadeOut";

    public IReadOnlyList<ParticleSystem> Partical { get; init; } = [];

    public IReadOnlyList<SceneObject> Force { get; init; } = [];

    public IReadOnlyList<SceneObject> SpinClouds { get; init; } = [];

    public AnimationPlayer? Anim { get; init; }

    public void StopParticalsNow()
    {
        Anim?.Play(FadeState);
        Anim?.Play(SpriteFadeState);
        foreach (var part in SpinClouds.Concat(Force)) part.Hide();
        foreach (var system in Partical) system.Stop();
    }
}

/// <summary>Once enabled, lifts its object faster and faster and then removes it.</summary>
public sealed class TranslateObject : Behaviour
{
    private const float GainPerFrame = 0.005f;

    /// <summary>In units per second.</summary>
    public float speed { get; set; }

    protected override void SwitchedOn() => After(5.5f, Dest);

    protected override void Frame()
    {
        if (Clock.Delta == 0) return;

        speed += GainPerFrame;
        Self.Slide(Vector3.UnitY, speed);
    }

    private void Dest() => Self.Destroy();
}

/// <summary>Switches on what belongs to a new funnel.</summary>
public sealed class OnEnableOBJs : Behaviour
{
    public required SceneObject obj { get; init; }

    public void EnableCollider() => obj.Show();
}
