/*
 * Checks how steps, frames, delayed calls and routines follow the game clock. One probe writes
 * what happens to it into the journal, and the driver advances the game by frames of 0.02 seconds
 * unless a test changes that. Expected results are mostly the order of notes, so one string covers
 * both what ran and when. Steps and waits with a length follow scaled game time, while frames do
 * not.
 */
namespace Branvik.Tests.Platform;

public sealed class TimeTests
{
    private readonly List<string> _journal = [];
    private readonly Probe _probe;
    private readonly Driver _game;

    public TimeTests()
    {
        _game = Stage.Carry(_probe = new Probe(_journal));
        // Drops the notes that the probe made while being set up, so a test sees only its own.
        _journal.Clear();
    }

    /// <summary>
    /// Keeps the second word of each line, the first being the object's name, so a note must not
    /// contain spaces.
    /// </summary>
    private string Notes => string.Join(' ', _journal.Select(line => line.Split(' ')[1]));

    [Theory]
    [InlineData(1, 100)]
    [InlineData(0.01f, 1)]
    [InlineData(1.05f, 105)]
    [InlineData(0, 0)]
    public void The_time_scale_changes_how_often_steps_come_but_not_frames(float scale, int steps)
    {
        // Two seconds at a scale of 1.05 are 2.1 seconds of game time, or 105 steps of 0.02.
        _game.Engine.Clock.Scale = scale;
        _game.Seconds(2);

        Assert.Equal((steps, 100), (_probe.Steps, _probe.Frames));
    }

    [Fact]
    public void Catching_up_after_a_stall_is_bounded()
    {
        // At full length this one frame would need 30 / 0.02 = 1500 steps.
        _game.Engine.Advance(30);

        Assert.InRange(_probe.Steps, 1, 15);
    }

    [Fact]
    public void A_resting_behaviour_has_no_steps_or_frames_until_it_stirs()
    {
        _probe.Rest(true);
        _game.Frames(5);
        _probe.Rest(false);
        _game.Frames(2);

        Assert.Equal((2, 2), (_probe.Steps, _probe.Frames));
    }

    [Fact]
    public void What_is_due_together_runs_in_the_order_asked_for_with_calls_first()
    {
        _probe.NoteWaits("a", 0.3f);
        _probe.NoteAfter(0.3f, "first");
        // The second wait ends at 0.1 + 0.2, together with everything due at 0.3. There the two
        // calls run before the two routines, and each pair keeps the order in which it was asked
        // for.
        _probe.NoteWaits("b", 0.1f, 0.2f);
        _probe.NoteAfter(0.3f, "second");
        _probe.NoteAfter(-1, "now");
        _game.Seconds(0.3f);

        Assert.Equal("a0 b0 now b1 first second a1 b2", Notes);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(1 / 30f)]
    [InlineData(1 / 144f)]
    public void A_long_routine_keeps_its_pace_at_any_frame_rate(float frameLength)
    {
        _game.FrameLength = frameLength;
        _probe.NoteWaits("letter", [.. Enumerable.Repeat(0.05f, 40)]);
        _game.Until(() => _journal.Count > 40);

        // Waits must be counted from when the last one was due. Rounding each up to a whole frame
        // would turn 0.05 into 0.067 at 30 frames a second, and the 40 waits into about 2.67
        // seconds.
        Assert.InRange(_game.Engine.Clock.Now, 2, 2.001f + frameLength);
    }

    [Fact]
    public void A_zero_wait_is_one_frame_even_while_paused()
    {
        _game.Engine.Clock.Scale = 0;
        _probe.NoteWaits("r", 0, 0, 0.001f);

        Assert.Equal("r0 r1", NotesAfterFrames(1));
        // The third wait has a length, however small, so it cannot end while game time stands
        // still.
        Assert.Equal("r0 r1 r2", NotesAfterFrames(9));
    }

    [Theory]
    [InlineData("disable", "r0 off call r1")]
    [InlineData("hide", "r0 off call")]
    [InlineData("blink", "r0 off on call")]
    [InlineData("destroy", "r0 off")]
    public void Routines_end_with_deactivation_and_calls_with_destruction(string fate, string notes)
    {
        _probe.NoteWaits("r", 1);
        _probe.NoteAfter(1, "call");

        if (fate == "disable") _probe.Enabled = false;
        if (fate is "hide" or "blink") _probe.Self.Hide();
        // A routine begun on a hidden object does not even make its first note.
        if (fate == "hide") _probe.NoteWaits("never");
        if (fate == "blink") _probe.Self.Show();
        if (fate == "destroy") _probe.Self.Destroy();

        // Sixty frames are 1.2 seconds, enough for the call and the wait of 1 second to come due
        // if they are still alive.
        Assert.Equal(notes, NotesAfterFrames(60));
    }

    [Fact]
    public void A_repeating_call_comes_at_once_and_then_at_its_interval_until_stopped()
    {
        var ticking = _probe.NoteEvery(0.7f, "tick");
        _game.Seconds(1.5f);
        ticking.Stop();

        // The ticks fall at 0, 0.7 and 1.4 seconds, and two more seconds after the stop add none.
        Assert.Equal("tick tick tick", NotesAfterFrames(100));
    }

    private string NotesAfterFrames(int frames)
    {
        _game.Frames(frames);
        return Notes;
    }
}
