namespace Branvik.Content.Bomber;

/// <summary>The banners for a promotion and for an award. Each plays when it is shown and then hides itself.</summary>
internal static class Celebrations
{
    private const float FlyPastSeconds = 2.6f;

    private const string PromotionName = "Promotion";
    private const string AwardName = "Award";
    private const string Dropping = "Play";
    private const string Stacked = "Stacked";

    /// <summary>
    /// Where a plate rests: between the instruments, or lower down while the missile alarm or the other banner holds that place.
    /// </summary>
    private static readonly Place[] Rests = [Place.Top(0, 58, 380, 84), Place.Top(0, 150, 380, 84), Place.Top(0, 242, 380, 84)];

    public static SceneObject Promotion(SceneObject view, LevelPointControl hub, SceneObject alarm)
    {
        var show = view.Group(PromotionName).Hidden();
        var jets = show.Group("Jets", Place.Centre(0, 0, 0, 0));
        foreach (var (rank, colour) in (ReadOnlySpan<(int, Colour)>)[(-1, Ink.Red), (0, Ink.Text), (1, Ink.Amber)])
        {
            var (x, y) = (rank * 74, -44 * Math.Abs(rank));
            var smoke = jets.Group("Smoke", Place.Centre(x, y - 290, 9, 540));
            smoke.Add(new Image { Sprite = BomberArt.Streak, Stretch = true, Colour = colour });
            jets.Icon(Icons.Plane, Place.Centre(x, y, 58, 58));
        }

        var (states, badge, title) = Banner(show, "PROMOTED", seconds: 7.5f, besides: AwardName, alarm);
        foreach (var state in states)
        {
            state.Move(jets, (0, Vector3.UnitY * -520), (FlyPastSeconds, Vector3.UnitY * 1300)).At(0.01f, () =>
            {
                badge.Sprite = hub.RANKIMAGEmain.Sprite;
                title.Value = Ranks.Titles[Math.Clamp(hub.RANKcount, 0, LevelPointControl.HighestRank)];
            });
        }

        return show;
    }

    public static SceneObject Award(SceneObject view, SceneObject alarm)
    {
        var show = view.Group(AwardName).Hidden();
        var (states, medal, title) = Banner(show, "MEDAL AWARDED", seconds: 4.5f, besides: PromotionName, alarm);
        medal.Sprite = BomberArt.Medal;
        title.Value = "OBJECTIVE COMPLETE";
        foreach (var state in states) state.At(0.3f, () => view.Engine.Audio.PlayFlat(Sounds.Victory[0]));
        return show;
    }

    /// <summary>
    /// A plate that drops in between the instruments, with a picture that pops out of it. A promotion and an award often come
    /// together, and the alarm may be on: a plate that finds its place between the instruments taken grows in the next place
    /// down instead.
    /// </summary>
    private static (AnimationState[] States, Image Picture, Text Title) Banner(
        SceneObject show, string caption, float seconds, string besides, SceneObject alarm)
    {
        var plate = show.Group("Plate", Rests[0]).With(new Panel { Colour = Ink.Sheet, Edge = Ink.Amber, Cut = 12, Blocks = false });
        var slot = plate.Require<Widget>();
        var picture = plate.Picture(null, Place.Left(16, 0, 68, 72));
        plate.Label(caption, Place.TopLeft(100, 10, 260, 24), 22, Ink.Amber, Align.Left);
        var title = plate.Label("", Place.TopLeft(100, 32, 264, 44), 40, align: Align.Left);

        var above = Vector3.UnitY * 170;
        var dropping = show.Animate(Dropping)
            .At(0, () =>
            {
                var other = show.Parent?.Children.FirstOrDefault(each => each.Name == besides);
                var held = other is { IsActive: true } ? other.Descendant("Plate")?.Require<Widget>().Place : null;
                slot.Place = Rests.First(place => place != held && !(place == Rests[0] && alarm.IsActive));
                if (slot.Place != Rests[0]) show.Require<AnimationPlayer>().Play(Stacked);
            })
            .Move(plate, (0, above), (0.45f, Vector3.Zero), (seconds - 0.5f, Vector3.Zero), (seconds, above))
            .Scale(plate, (0, 1f))
            .PlaysWhenShown();
        var stacked = show.Animate(Stacked)
            .Move(plate, (0, Vector3.Zero))
            .Scale(plate, (0, 0f), (0.3f, 1f), (seconds - 0.3f, 1f), (seconds, 0f));
        AnimationState[] states = [dropping, stacked];
        foreach (var state in states)
        {
            state.Scale(picture.Self, (0.4f, 0), (0.75f, 1.5f), (1.1f, 1)).At(seconds, () =>
            {
                slot.Place = Rests[0];
                show.Hide();
            });
        }

        return (states, picture, title);
    }
}
