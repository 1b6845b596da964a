namespace Branvik.Content.Bomber;

/// <summary>"GLASS": the cracks that damage leaves round the edges of the picture, and the incoming-missile alarm.</summary>
internal static class CockpitGlass
{
    private const float CrackSize = 300;

    /// <summary>From the middle of the screen. None lies over the bomb sight.</summary>
    private static readonly Vector2[] CrackPlaces =
        [new(-200, 260), new(-500, 90), new(490, 70), new(-330, -130), new(340, -110), new(230, 190), new(-260, 150), new(90, -290)];

    /// <returns>The cracks, which hide themselves at the start, and the alarm.</returns>
    public static (SceneObject[] Cracks, SceneObject Alarm) Build(SceneObject canvas)
    {
        var glass = canvas.Group(Names.Glass).With(new MissileDetect());
        var cracks = CrackPlaces.Select(place => Crack(glass, place)).ToArray();
        var alarm = glass.Group(Names.MissileAlarm);
        Alarm(alarm);
        return (cracks, alarm);
    }

    private static SceneObject Crack(SceneObject glass, Vector2 place) =>
        glass.Picture(null, Place.Centre(place.X, place.Y, CrackSize, CrackSize)).Self.Named("Crack").With(new GlassRotation
        {
            DamSprite1 = BomberArt.Cracks[0],
            DamSprite2 = BomberArt.Cracks[1],
            DamSprite3 = BomberArt.Cracks[2],
        });

    private static void Alarm(SceneObject alarm)
    {
        var glow = alarm.Group("Glow").Add(new Image { Sprite = BomberArt.EdgeGlow, Stretch = true, Colour = Ink.Red });
        var sign = alarm.Group("Sign", Place.Top(0, 62, 250, 44)).With(new Panel { Colour = Ink.Red, Cut = 8, Blocks = false });
        sign.Icon(Icons.Warning, Place.Left(14, 0, 28, 28));
        sign.Label("MISSILE INBOUND", Place.Right(12, 0, 190, 36), 30);

        // The siren waits a moment, because the alarm is shown while the level is being set up.
        var siren = alarm.Add(new SoundSource { Clip = Sounds.AlarmLoop, Volume = 0.4f, Loop = true, Range = float.PositiveInfinity });
        alarm.Animate("Pulse").Value(opacity => glow.Opacity = opacity, (0, 0.15f), (0.3f, 0.7f), (0.8f, 0.15f))
            .Scale(sign, (0, 1), (0.3f, 1.06f), (0.8f, 1))
            .At(0.05f, Sound)
            .Looping().PlaysWhenShown();

        void Sound()
        {
            if (!siren.IsPlaying) siren.Play();
        }
    }
}
