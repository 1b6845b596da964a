namespace Branvik.Content.Effects;

/// <summary>Splashes with their sounds, and the behaviours that make a bomber map's water answer what falls into it.</summary>
public static class Waters
{
    public static Template TinySplash { get; } = Fx.Splash(2);

    public static Template SmallSplash { get; } = Sounding(3.5f, Sounds.Splash);

    public static Template MediumSplash { get; } = Sounding(5.5f, Sounds.Splash);

    public static Template BigSplash { get; } = Sounding(9, Sounds.BigSplash);

    /// <summary>Makes a solid water surface splash under debris and gunfire, and lets the debris sink.</summary>
    public static void Enliven(SceneObject surface) => surface.With(
        new WaterInpact
        {
            SplashSmall = [SmallSplash],
            SplashMedium = [MediumSplash],
            SplashBig = [BigSplash],
            SplashBigAA = [MediumSplash],
        },
        new SeaImpactControl { HitsWaterSMAL = [TinySplash], HitsWaterMED = [SmallSplash], HitsWaterBIG = [MediumSplash] });

    private static Template Sounding(float height, IReadOnlyList<Sound> clips) =>
        Fx.Splash(height).With(splash => splash.Add(new PlayWaterSplash { playsound = clips, Soundlevel = 0.7f }));
}
