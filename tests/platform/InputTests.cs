/*
 * Checks which presses reach the world and which the controls on screen keep. Cockpit builds a
 * camera, a recording Finger and a small HUD; the tests press, hold and tap through the Driver.
 * Finger notes what each physics step sees, so the length of its lists counts steps, not frames.
 * Clearing Touched halfway confines a check to what follows.
 */
namespace Branvik.Tests.Platform;

public sealed class InputTests
{
    /// <summary>
    /// Clear of the panel, the button and the pads, so a press here reaches the world.
    /// </summary>
    private static readonly Vector2 OpenGround = new(640, 360);

    private readonly Finger _finger = new();
    private int _drops;

    public static TheoryData<int, int> WindowShapes => new() { { 1280, 720 }, { 3440, 900 }, { 500, 1100 }, { 320, 180 } };

    /// <summary>
    /// A slow clock leaves frames without a step and a fast one puts several into a frame. The
    /// press has to wait for the first and be gone by the second.
    /// </summary>
    [Theory]
    [InlineData(0.01f)]
    [InlineData(1)]
    [InlineData(5)]
    public void A_brief_press_is_seen_by_exactly_one_step_where_it_landed(float timeScale)
    {
        var game = Cockpit();
        game.Engine.Clock.Scale = timeScale;

        // The pointer moves away at once, so the noted position must be that of the press and not
        // the present one.
        game.Tap(OpenGround).Press(Key.Escape).MoveTo(Vector2.Zero).Seconds(5);

        Assert.Equal([OpenGround], _finger.Presses);
        Assert.Equal(1, _finger.Escapes);
        Assert.False(game.Engine.Input.Pointer.Held);
    }

    [Fact]
    public void A_press_made_while_paused_does_not_act_afterwards()
    {
        var game = Cockpit();
        game.Engine.Clock.Scale = 0;
        // With the clock stopped no step runs, and the key and the ground tap must be forgotten.
        // The button works even so, which gives the one drop.
        game.Press(Key.Escape).Tap(OpenGround).Tap("DROP");
        game.Engine.Clock.Scale = 1;
        game.Seconds(1);

        Assert.Equal((0, 0, 1), (_finger.Escapes, _finger.Presses.Count, _drops));
    }

    [Fact]
    public void Buttons_and_panels_keep_their_presses_from_the_world()
    {
        var game = Cockpit();
        // Heights count from the bottom: 680 of 720 is 40 below the top edge, inside the Vitals
        // panel.
        game.Tap("DROP").Tap(new Vector2(100, 680));
        // A disabled button drops nothing, yet still keeps the tap from the world.
        game.The<Button>().Enabled = false;
        game.Tap("DROP").Press(Key.Space);

        Assert.Equal(1, _drops);
        Assert.Empty(_finger.Touched);
    }

    [Theory]
    [MemberData(nameof(WindowShapes))]
    public void A_pad_is_under_the_pointer_at_any_window_shape_and_its_key_leaves_the_mouse_free(int width, int height)
    {
        var game = Cockpit();
        game.Engine.Display.WindowSize = new Vector2(width, height);

        game.Hold(Tags.Left).Frames(2).Release();
        Assert.Equal([Tags.Left, Tags.Left, Tags.Left], _finger.Touched);

        _finger.Touched.Clear();
        // The held key acts as a finger on its pad while the mouse taps the button, and the tap
        // must not show in Touched.
        game.Hold(Key.D).Tap("DROP").Release(Key.D);
        Assert.Equal([Tags.Right, Tags.Right, Tags.Right], _finger.Touched);
        Assert.Equal(1, _drops);
    }

    [Fact]
    public void Two_pads_take_turns_and_the_finger_lifts_before_it_returns_to_the_mouse()
    {
        var game = Cockpit().Hold(OpenGround).Hold(Key.A).Hold(Key.D);
        _finger.Touched.Clear();
        game.Frames(2);
        // Sorted, because either pad may have the first turn.
        Assert.Equal([Tags.Left, Tags.Right], _finger.Touched.Order());

        game.Release(Key.A);
        _finger.Touched.Clear();
        game.Release(Key.D).Frames();
        // The mouse is still held on open ground, which has no tag. One null for more than one
        // step shows that a step without a finger lay between.
        Assert.Equal([null], _finger.Touched);
    }

    [Fact]
    public void A_dialogue_shuts_off_the_pointer_and_the_keys_behind_it()
    {
        var game = Cockpit();
        var sheet = game.The<Canvas>().Self.Dialogue("Sure", "SURE?", 400, 200);
        sheet.Button("NO", Place.Bottom(0, 20, 100, 40), sheet.Parent!.Hide, keys: Key.N);

        game.Press(Key.Space).Press(Key.A).Tap(OpenGround);
        // Tapping a covered button is an error in the Driver, so a test can't miss its target
        // unnoticed.
        Assert.Throws<InvalidOperationException>(() => game.Tap("DROP"));
        Assert.Equal((0, 0), (_drops, _finger.Touched.Count));

        game.Press(Key.N).Press(Key.Space);
        Assert.Equal(1, _drops);
    }

    private Driver Cockpit() => Stage.Build(root =>
    {
        // Finger picks through the camera on its own object, so the two must sit together.
        root.Child("Eye").With(new Camera(), _finger);
        var hud = root.Canvas("Hud");
        hud.Panel("Vitals", Place.TopLeft(16, 16, 300, 74));
        hud.RoundButton("DROP", Place.BottomRight(16, 16, 108, 108), () => _drops++, Ink.Red, Key.Space);
        hud.Pad(Tags.Left, Icons.Left, Place.Left(18, -160, 84, 84), Key.A);
        hud.Pad(Tags.Right, Icons.Right, Place.Right(18, -160, 84, 84), Key.D);
    });

    /// <summary>Notes what every physics step sees of the input.</summary>
    private sealed class Finger : Behaviour
    {
        public List<Vector2> Presses { get; } = [];

        public List<string?> Touched { get; } = [];

        public int Escapes { get; private set; }

        protected override void Step()
        {
            if (Input.Pointer.Pressed) Presses.Add(Input.Pointer.Position);
            if (Input.Pointer.Held) Touched.Add(Input.Pointer.Pick(Self.Require<Camera>(), Layer.All)?.Tag);
            if (Input.WasPressed(Key.Escape)) Escapes++;
        }
    }
}
