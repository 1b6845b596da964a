namespace Branvik.Playtest;

/// <summary>The intro flight, the opening blast, the tap tutorial and the open sea.</summary>
public sealed class IntroMoments : IMoments
{
    public IEnumerable<Moment> Moments =>
    [
        new("area-intro", game => game.Open(SceneNames.IntroLevel).Seconds(14)),
        new("intro-explosion", game => game.Open(SceneNames.IntroExplosion).Seconds(3.2f)),
        new("tap-tutorial", game => game.Open(SceneNames.TapTutorial).Seconds(3)),
        new("ocean", game => game.Open(SceneNames.OceanTest).Seconds(12)),
    ];
}
