using Branvik.Desktop.Rendering;

namespace Branvik.Tests;

public sealed class LampsTests
{
    /// <summary>Sees 50 to each side of the origin.</summary>
    private static readonly Frustum View = new(Matrix4x4.CreateScale(1 / 50f));

    private static readonly Bounds NearWest = new(new Vector3(-21, -1, -1), new Vector3(-19, 1, 1));
    private static readonly Bounds NearEast = new(new Vector3(19, -1, -1), new Vector3(21, 1, 1));
    private static readonly Bounds InTheMiddle = new(new Vector3(-1), new Vector3(1));

    /// <summary>
    /// A draw hands its lamps to a shader only when the choice differs from the last, so a choice that is called unchanged
    /// when it is not leaves a run lit by another's lamps.
    /// </summary>
    [Fact]
    public void A_choice_is_called_changed_whenever_its_lamps_differ_from_the_last()
    {
        var game = Stage.Build(root =>
        {
            root.Child("West", new Vector3(-20, 0, 0)).With(new Light { Kind = LightKind.Point, Range = 5 });
            root.Child("East", new Vector3(20, 0, 0)).With(new Light { Kind = LightKind.Point, Range = 5 });
        });
        var lamps = new Lamps();
        lamps.Gather(game.Scene, View, Vector3.Zero);

        (Bounds? Box, int Count, bool Changed)[] choices =
        [
            (NearWest, 1, true),
            (NearWest, 1, false),
            (NearEast, 1, true),
            (InTheMiddle, 0, true),
            (InTheMiddle, 0, false),
            (null, 2, true),
            (null, 2, false),
        ];
        foreach (var (box, count, changed) in choices)
        {
            var before = lamps.Choice;
            Assert.Equal(count, lamps.Choose(box));
            Assert.Equal(changed, lamps.ChoiceChanged);
            Assert.Equal(changed, lamps.Choice != before);
        }

        lamps.Gather(game.Scene, View, Vector3.Zero);
        lamps.Choose();
        Assert.True(lamps.ChoiceChanged);
    }

    /// <summary>A choice of fewer lamps darkens the slots it leaves; a larger one after it must light them again.</summary>
    [Fact]
    public void A_slot_that_a_smaller_choice_left_dark_is_lit_again_by_a_larger_one()
    {
        var game = Stage.Build(root =>
        {
            root.Child("West", new Vector3(-20, 0, 0)).With(new Light { Kind = LightKind.Point, Range = 5 });
            root.Child("East", new Vector3(20, 0, 0)).With(new Light { Kind = LightKind.Point, Range = 5 });
        });
        var lamps = new Lamps();
        lamps.Gather(game.Scene, View, Vector3.Zero);
        var across = new Bounds(new Vector3(-16, -1, -1), new Vector3(16, 1, 1));

        foreach (var (box, count) in new[] { (across, 2), (NearWest, 1), (across, 2), (InTheMiddle, 0), (across, 2) })
        {
            Assert.Equal(count, lamps.Choose(box));
            for (var slot = 0; slot < lamps.Lights.Length; slot++) Assert.Equal(slot < count, lamps.Lights[slot] != Vector4.Zero);
        }
    }
}
