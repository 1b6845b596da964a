/*
 * Checks what sound components play by running them on a small stage and collecting the playbacks
 * heard. Every test calls Listen right after building its stage and before time passes, then lets
 * the game run and compares the number, volumes or sources of what was collected. The clips are
 * silent stand-alone sounds of known length, so the expected lists follow from the times alone.
 */
namespace Branvik.Tests;

public sealed class SoundEmitterTests
{
    /// <summary>
    /// At 0.1 seconds this clip is over long before the next showing, while the 10 seconds of Long
    /// make repeats easy to count.
    /// </summary>
    private static readonly Sound[] Short = [new("Short", 0.1f, () => [])];
    private static readonly Sound[] Long = [new("Long", 10, () => [])];

    /// <summary>Each emitter, which stands on the ground and is shown again after five seconds, with the volumes heard from it.</summary>
    private static readonly Dictionary<string, (Func<Behaviour> Make, float[] Volumes)> Emitters = new()
    {
        ["once"] = (() => new PlaySoundOnce { playsoundclip = Short, Volume = 0.3f }, [0.3f]),
        ["burst"] = (() => new DestroySounds { soundList = Short, maxDelay = 2 }, [1, 1, 1]),
        ["empty burst"] = (() => new DestroySounds { soundList = [] }, []),
        ["destruction"] = (() => new PlaySoundAwake { playsoundclip = Short, DestructionSound = true, Volume2 = 0.5f }, [1, 0.5f]),
        ["a finished set cuts another off"] = (
            () => new PlaySoundAwake { playsoundclip = Short, PlayAwakeOne = true, DestructionSound = true, Seconds2 = 2 }, [1, 1]),
        ["countdown"] = (
            () => new PlaySoundAwake
            {
                playsoundclip = Short,
                playrandomsounds = true,
                LongStart = true,
                Seconds2 = 3,
                Random1 = 4,
                Random2 = 4,
            },
            [1, 1]),
        ["landing twice"] = (() => new PlaySoundAwake { playsoundclip = Short, TriggerSet = true }, [1]),
        ["each showing"] = (() => new PlaySoundAwake2 { playsound = Short }, [1, 1]),
        ["not the first showing"] = (() => new PlaySoundAwake2 { playsound = Short, Dontplay1ststart = true }, [1]),
        ["fading echoes"] = (
            () => new PlaySoundAwake2 { playsound = Short, playtwice = true, HalfVol2ndtime = true, DelayTime = 1 },
            [1, 0.5f, 0.5f, 0.25f]),
        ["delayed, later twice"] = (
            () => new PlaySoundAwake2 { playsound = Short, Dontplay1ststart = true, DelayPlay = true, playtwice = true, DelayTime = 1 },
            [1, 1, 1]),
    };

    /// <summary>
    /// The theory passes on just the names; the test looks up the row itself.
    /// </summary>
    public static TheoryData<string> EmitterNames => [.. Emitters.Keys];

    [Theory]
    [MemberData(nameof(EmitterNames))]
    public void Emitters_play_their_sets(string name)
    {
        // Make builds a new behaviour for each case, so no state carries over from another one.
        var emitter = Emitters[name].Make();
        var game = Stage.Build(root =>
        {
            // The emitter's trigger sphere overlaps this ground box at the origin, which gives the
            // landing case something to touch.
            root.Child("Ground").Tagged(Tags.Ground).SolidBox(Vector3.One);
            root.Child("Emitter").TriggerSphere(1).Add(emitter);
        });
        var heard = Listen(game);

        game.Seconds(5);
        // Hiding and showing starts the second half of the run. The fading echoes show that state
        // outlives it: 1 and 0.5 come first, then 0.5 and 0.25.
        emitter.Self.Hidden().Show();
        game.Seconds(5);

        // Volumes are compared in the order in which the playbacks were first heard.
        Assert.Equal(Emitters[name].Volumes, heard.Select(playback => playback.Volume));
    }

    [Theory]
    [InlineData(false, "own shot own")]
    [InlineData(true, "shot own")]
    public void A_running_sound_alternates_until_it_is_switched_off(bool silentFirst, string expected)
    {
        var running = new PlayConstantSound { otherClip = Long, Soundlevel = 0.4f, DontPlayFirst = silentFirst };
        var game = Stage.Carry(running);
        var heard = Listen(game);

        // Sounds of 10 seconds begin at 0, 10 and 20, so three have started by 21. The switch then
        // lets no fourth begin in the next 30 seconds. With a silent first turn only the later two
        // are heard.
        game.Seconds(21);
        running.PlaySoundOn = false;
        game.Seconds(30);

        Assert.Equal(expected, string.Join(' ', heard.Select(playback => playback.Source == running.SorceOfsound ? "own" : "shot")));
        Assert.Equal(0.4f, running.SorceOfsound!.Volume);
    }

    /// <summary>
    /// A roll of 1 loops: the 10 second clip starts at 0, 10 and 20, three times within 25 seconds.
    /// A roll of 3 plays it once.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 1, 3)]
    [InlineData(true, 3, 1)]
    public void Music_loops_while_its_option_is_on_or_plays_once(bool on, int roll, int plays)
    {
        var game = Stage.Build(root => root.Child("Radio").Add(new MusicControl { playsound = Long }), engine =>
        {
            if (on) engine.Store.Set(Choices.MusicOn);
            // The script hands out its values in order, so the roll is the second one drawn.
            engine.Dice.Script(0.07f, roll);
        });
        var heard = Listen(game);

        // The option is flipped halfway. Music that was off must not begin, and music that was on
        // must not begin again.
        game.Seconds(25).Engine.Store.Set(on ? Choices.MusicOff : Choices.MusicOn);
        game.Seconds(25);

        Assert.Equal(plays, heard.Count);
    }

    /// <summary>
    /// The returned list is live: it goes on filling with each advance of the game after this
    /// method has returned.
    /// </summary>
    private static List<Playback> Listen(Driver game)
    {
        List<Playback> heard = [];
        // The first call catches sounds that started while the stage was built, before any
        // advance.
        Note();
        game.Advanced += Note;
        return heard;

        void Note()
        {
            foreach (var playback in game.Engine.Audio.Playing)
            {
                // A playback stays in Playing over many advances and is listed once, at its first
                // sighting.
                if (!heard.Contains(playback)) heard.Add(playback);
            }
        }
    }
}
