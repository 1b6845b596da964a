/*
 * Checks the timing of AnimationPlayer and VideoPlayer on short, hand-made timelines. A test
 * describes states on _player, has Stage put the player into a running scene and then advances
 * time through the returned Driver. States marked PlaysWhenShown begin by themselves, while others
 * are reached by flags or by Play. The test runner makes a new instance for each case, so states
 * never leak from one to the next.
 */
namespace Branvik.Tests;

public sealed class AnimationTests
{
    private readonly AnimationPlayer _player = new();

    /// <summary>
    /// The keys run from 0 to 10 in 2 seconds. Smooth at 0.5 seconds is a quarter of the way: 3 ×
    /// 0.0625 − 2 × 0.015625 = 0.15625, hence 1.5625. Hold keeps the first key's value until the
    /// second is reached.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 1, 0.5f, 2.5f)]
    [InlineData(Ease.Linear, 2, 0.5f, 5)]
    [InlineData(Ease.Smooth, 1, 0.5f, 1.5625f)]
    [InlineData(Ease.Hold, 1, 1.9f, 0)]
    [InlineData(Ease.Overshoot, 1, 5, 10)]
    public void Keys_are_blended_by_ease_and_speed(Ease ease, float speed, float seconds, float expected)
    {
        // NaN makes the test fail if the setter is never called, even where 0 is expected.
        var value = float.NaN;
        _player.State("Rise").Value(shown => value = shown, (0, 0), (2, 10)).Eased(ease).PlaysWhenShown();
        _player.Speed = speed;

        Stage.Carry(_player).Seconds(seconds);

        Assert.Equal(expected, value, 0.001f);
        Assert.Equal(seconds * speed < 2, _player.IsPlaying);
    }

    [Fact]
    public void Flags_pick_the_first_fitting_state_and_blend_from_the_present_pose()
    {
        var game = Stage.Carry(_player);
        var camera = _player.Self;
        _player.State("Vault").When("VAULT").MoveTo(camera, 1, new Vector3(0, 8, 0));
        _player.State("Table").When("TABLE").MoveTo(camera, 1, new Vector3(8, 0, 0));
        _player.State("Room").When("TABLE", false).MoveTo(camera, 1, Vector3.Zero);

        _player.Set("TABLE", true);
        game.Seconds(0.5f);
        // Both flags are now set and Vault wins as the first declared. The camera is halfway to 8
        // and must stay at 4, not jump.
        _player.Set("VAULT", true);
        Assert.Equal(4, camera.Position.X, 0.001f);

        game.Seconds(0.5f);
        // Room fits now, but Vault still comes first and its blend must run on. Restarted here, it
        // would be only 0.6 of the way after the next wait.
        _player.Set("TABLE", false);
        game.Seconds(0.6f);
        Assert.Equal(new Vector3(0, 8, 0), camera.Position);

        _player.Set("VAULT", false);
        Assert.Equal("Room", _player.Current);
    }

    [Fact]
    public void Events_come_once_per_lap_even_in_long_frames_and_may_change_the_state()
    {
        List<string> heard = [];
        // The last event sets the lap to 0.1 seconds, so a frame of 0.25 covers times 0, 0.1, 0.1,
        // 0.2 and 0.2: a, b, a, b, a.
        _player.State("Tick").At(0.1f, () => heard.Add("b")).At(0, () => heard.Add("a")).Looping().PlaysWhenShown();
        // The first event leaves the state, so the second one at the same time must not be heard.
        _player.State("Leave").At(0, () => _player.Play("Pause")).At(0, () => heard.Add("cut off"));
        _player.State("Pause").Lasting(0.1f).Then("End");
        _player.State("End").At(0, () => heard.Add("end"));
        var game = Stage.Carry(_player);
        game.FrameLength = 0.25f;

        game.Frames();
        _player.Play("Leave");
        game.Frames(5);

        Assert.Equal(["a", "b", "a", "b", "a", "end"], heard);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.5f)]
    public void Only_a_real_time_player_moves_under_a_pause_and_showing_it_again_restarts_it(bool realTime, float expected)
    {
        _player.RealTime = realTime;
        _player.State("Award").Lasting(1).PlaysWhenShown();

        Stage.Build(root => root.Child("Award").Add(_player), engine => engine.Clock.Scale = 0).Seconds(0.5f);
        Assert.Equal(expected, _player.Time, 0.001f);

        // Showing restarts the state from 0, even for the real-time player that had reached 0.5.
        _player.Self.Hidden().Show();
        Assert.Equal(0, _player.Time);
    }

    [Fact]
    public void Unknown_states_and_flags_are_errors_that_name_them()
    {
        Stage.Carry(_player);

        Assert.Contains("Waltz", Assert.Throws<KeyNotFoundException>(() => _player.Play("Waltz")).Message);
        Assert.Contains("AJAR", Assert.Throws<KeyNotFoundException>(() => _player.Set("AJAR", true)).Message);
    }

    [Theory]
    [InlineData(false, "0 0.5")]
    [InlineData(true, "0 0.5 0 0.5")]
    public void A_video_shows_each_frame_once_and_waits_while_paused(bool loops, string expected)
    {
        List<string> shown = [];
        // One second at two pictures a second gives pictures at 0 and 0.5, each named after its
        // time. Looping for 1.8 seconds passes both twice.
        var clip = new VideoClip("News", 1, 2, time => new Texture(time.ToText(), 1, 1, () => [0]));
        var video = new VideoPlayer { Clip = clip, Loops = loops, Screen = picture => shown.Add(picture.Name) };
        var game = Stage.Carry(video);

        video.Play();
        video.Pause();
        game.Seconds(3);
        video.Play();
        game.Seconds(1.8f);

        Assert.Equal(expected, string.Join(' ', shown));
    }
}
