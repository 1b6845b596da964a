namespace Branvik.Content.Bomber;

/// <summary>The banners for a promotion and for an award. Each plays when it is shown and then hides itself.</summary>
internal static class Celebrations
{
    private const float FlyPastSeconds = 2.6f;

    public static SceneObject Promotion(SceneObject view, LevelPointControl hub)
    {
        var show = view.Group("Promotion").Hidden();
        var jets = show.Group("Jets", Place.Centre(0, 0, 0, 0));
        foreach (var (rank, colour) in (ReadOnlySpan<(int, Colour)>)[(-1, Ink.Red), (0, Ink.Text), (1, Ink.Amber)])
        {
            var (x, y) = (rank * 74, -44 * Math.Abs(rank));
            var smoke = jets.Group("Smoke", Place.Centre(x, y - 290, 9, 540));
            smoke.Add(new Image { Sprite = BomberArt.Streak, Stretch = true, Colour = colour });
            jets.Icon(Icons.Plane, Place.Centre(x, y, 58, 58));
        }

        var (animation, badge, title) = Banner(show, "PROMOTED", seconds: 7.5f);
        animation.Move(jets, (0, Vector3.UnitY * -520), (FlyPastSeconds, Vector3.UnitY * 1300)).At(0.01f, () =>
        {
            badge.Sprite = hub.RANKIMAGEmain.Sprite;
            title.Value = Ranks.Titles[Math.Clamp(hub.RANKcount, 0, LevelPointControl.HighestRank)];
        });
        return show;
    }

    public static SceneObject Award(SceneObject view)
    {
        var show = view.Group("Award").Hidden();
        var (animation, medal, title) = Banner(show, "MEDAL AWARDED", seconds: 4.5f);
        medal.Sprite = BomberArt.Medal;
        title.Value = "OBJECTIVE COMPLETE";
        animation.At(0.3f, () => view.Engine.Audio.PlayFlat(Sounds.Victory[0]));
        return show;
    }

    /// <summary>A plate that drops in between the instruments, with a picture that pops out of it.</summary>
    private static (AnimationState Animation, Image Picture, Text Title) Banner(SceneObject show, string caption, float seconds)
    {
        var plate = show.Group("Plate", Place.Top(0, 58, 380, 84))
            .With(new Panel { Colour = Ink.Sheet, Edge = Ink.Amber, Cut = 12, Blocks = false });
        var picture = plate.Picture(null, Place.Left(16, 0, 68, 72));
        plate.Label(caption, Place.TopLeft(100, 10, 260, 24), 22, Ink.Amber, Align.Left);
        var title = plate.Label("", Place.TopLeft(100, 32, 264, 44), 40, align: Align.Left);

        var above = Vector3.UnitY * 170;
        var animation = show.Animate("Play")
            .Move(plate, (0, above), (0.45f, Vector3.Zero), (seconds - 0.5f, Vector3.Zero), (seconds, above))
            .Scale(picture.Self, (0.4f, 0), (0.75f, 1.5f), (1.1f, 1))
            .At(seconds, show.Hide)
            .PlaysWhenShown();
        return (animation, picture, title);
    }
}
