/*
 * Checks which sounds live, how loud they are and when they end, by reading the mixer's output as
 * plain numbers. Tests start sounds through Audio, and Listen then runs mixer and game in step and
 * returns the interleaved left and right samples. Steady supplies clips of one constant value, so
 * a heard sample shows the gain directly. Clips must have their samples made before Listen is
 * called, or they are silent at first.
 */
namespace Branvik.Tests.Platform;

public sealed class AudioTests
{
    private const float Level = 0.01f;
    private const float Range = 40;

    private readonly Mixer _mixer = new();
    private readonly Driver _game = Stage.Build(root => root.Child("Ears").Add(new Listener()));

    private AudioSystem Audio => _game.Engine.Audio;

    [Fact]
    public void A_one_shot_is_an_object_for_its_length_in_real_time_and_needs_no_samples()
    {
        // Counts how often the samples are made. No mixer runs in this test, so it stays 0, while
        // the object still lives its one second with the clock stopped.
        var made = 0;
        _game.Engine.Clock.Scale = 0;
        Audio.PlayAt(new Sound("Unheard", 1, () => [made++]), Vector3.One);

        Assert.Equal(Vector3.One, _game.Seconds(0.9f).Scene.Require(AudioSystem.OneShotName).Position);
        Assert.Null(_game.Seconds(0.2f).Scene.Find(AudioSystem.OneShotName));
        Assert.Equal((0, 0), (Audio.Playing.Count, made));
    }

    [Fact]
    public void Hiding_a_one_shot_cuts_it_without_a_click()
    {
        Audio.PlayAt(Steady(0.5f), Vector3.Zero);
        Assert.Equal(0.5f, Listen()[^1]);

        _game.Scene.Require(AudioSystem.OneShotName).Hide();
        var fade = Listen(0.04f);

        Assert.Equal((0.5f, 0), (MathF.Round(fade[0], 2), fade[^1]));
        // Shifting by two compares each sample with the next one of the same ear. The level may
        // only fall, by at most 0.001 a step, so the fade from 0.5 takes at least 500 steps.
        Assert.All(fade.Zip(fade[2..]), step => Assert.InRange(step.First - step.Second, 0, 0.001f));
    }

    /// <summary>
    /// Up to Range the gain is 1, beyond it Range divided by distance: 40 / 125 = 0.32 and 40 / 80
    /// = 0.5. The ear turned away gets about a third of that. At 1000 the sound is cut to nothing,
    /// and a position that is not a number is silent.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, 1)]
    [InlineData(0, 0, Range, 1, 1)]
    [InlineData(0, -125, 0, 0.32f, 0.32f)]
    [InlineData(2 * Range, 0, 0, 0.17f, 0.5f)]
    [InlineData(-2 * Range, 0, 0, 0.5f, 0.17f)]
    [InlineData(0, 0, 1000, 0, 0)]
    [InlineData(float.NaN, 0, 0, 0, 0)]
    public void A_sound_is_heard_from_its_side_and_fades_with_distance(float x, float y, float z, float left, float right)
    {
        Audio.PlayAt(Steady(), new Vector3(x, y, z));
        var block = Listen();

        Assert.Equal(left, block[^2] / Level, 0.01f);
        Assert.Equal(right, block[^1] / Level, 0.01f);
    }

    [Fact]
    public void A_loop_plays_while_its_object_is_shown_and_the_game_runs_at_the_listeners_volume()
    {
        var truck = _game.Scene.Root.Child("Truck").With(SoundSource.Looping(Steady()));
        Audio.Volume = 0.5f;
        // Leaves out the first half second of stereo. The rest crosses the seam of the one-second
        // loop twice without a dip.
        Assert.All(Listen(2.5f)[^Sound.SampleRate..], sample => Assert.Equal(Level / 2, sample, 1e-6f));

        // The order matters: hidden, then shown again to prove that the loop comes back, then
        // suspended while still shown.
        foreach (var (shown, suspended, heard) in new[] { (false, false, 0), (true, false, Level / 2), (true, true, 0) })
        {
            (truck.Shown, _game.Engine.Suspended) = (shown, suspended);
            Assert.Equal(heard, Listen(0.04f)[^1], 1e-6f);
        }
    }

    [Fact]
    public void A_scene_load_ends_the_scenes_sounds_but_not_a_buttons_click()
    {
        var click = Steady();
        Audio.PlayAt(Steady(), Vector3.Zero);
        Audio.PlayFlat(click);
        _game.Open(Stage.FixtureScene);

        Assert.Equal(1, Audio.Playing.Count);
        Assert.Equal(Level, Listen()[^1], 1e-6f);
    }

    [Fact]
    public void Past_the_voice_limit_the_quietest_are_dropped()
    {
        // Loud and quiet sounds alternate, so the full sum below is reached only if the quiet half
        // is dropped. Dropping by age would leave a mix of both and a much lower sum.
        for (var i = 0; i < 2 * Mixer.VoiceLimit; i++) Audio.PlayAt(Steady(), Vector3.Zero, volume: i % 2 == 0 ? 0.1f : 1);

        Assert.Equal(Mixer.VoiceLimit * Level, Listen()[^1], 1e-4f);
    }

    [Fact]
    public async Task A_whole_town_exploding_is_loud_from_the_air_and_never_clips()
    {
        var blasts = Sounds.BigBlast.Concat(Sounds.MediumBlast).Concat(Sounds.Collapse).ToArray();
        await Task.WhenAll(blasts.Select(blast => blast.SamplesAsync()));
        // Lays the blasts out in 20 columns and 15 rows, 5 apart and 125 below the listener.
        for (var i = 0; i < 300; i++) Audio.PlayAt(blasts[i % blasts.Length], new Vector3(i % 20 * 5 - 50, -125, i / 20 * 5));

        Assert.InRange(Listen(1).Max(Math.Abs), 0.8f, 0.96f);
    }

    [Fact]
    public async Task A_clip_that_is_slow_to_make_holds_nothing_up_and_is_still_heard_whole()
    {
        using var slowness = new ManualResetEventSlim();
        // Blocks until the test sets the event. The time limit ends the wait with an empty clip if
        // that never happens.
        var clip = new Sound("Slow", 0.01f, () => slowness.Wait(TimeSpan.FromMinutes(1)) ? [0.5f, 0.25f] : []);
        Audio.PlayFlat(clip);
        // Ten times the clip's length passes in silence, yet the clip must later start at its
        // first sample.
        Assert.All(Listen(0.1f), sample => Assert.Equal(0, sample));

        slowness.Set();
        await clip.SamplesAsync();
        Assert.Equal([0.5f, 0.5f, 0.25f, 0.25f, 0, 0], Listen()[..6]);
    }

    /// <summary>A second of one constant value, ready to play.</summary>
    private static Sound Steady(float level = Level)
    {
        var clip = new Sound("Steady", 1, () => [.. Enumerable.Repeat(level, Sound.SampleRate)]) { Range = Range };
        clip.SamplesAsync().Wait();
        return clip;
    }

    /// <summary>Plays the game and the mixer side by side, as the window does.</summary>
    private float[] Listen(float seconds = Clock.StepLength)
    {
        var perFrame = (int)MathF.Round(Clock.StepLength * Sound.SampleRate) * Mixer.Channels;
        var heard = new float[(int)MathF.Round(seconds / Clock.StepLength) * perFrame];
        for (var start = 0; start < heard.Length; start += perFrame)
        {
            // The mixer takes up the game's sounds before rendering and the game steps afterwards,
            // so a test's change is heard in the very next block.
            _mixer.Follow(_game.Engine);
            _mixer.Render(heard.AsSpan(start, perFrame));
            _game.Frames();
        }

        return heard;
    }
}
