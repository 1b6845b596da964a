using System.Reflection;

namespace Branvik.Playtest;

/// <summary>
/// The verb "soak": plays every scene for a long time with random hands and odd saves, and stops at the first sign of trouble:
/// an exception, a pose that is not finite, a level that never ends, or memory that grows from one load of a scene to the next.
/// </summary>
internal static class Soak
{
    /// <summary>In game minutes: long enough for a sortie or a tornado level to end, and to come back from its results.</summary>
    private const float RunMinutes = 4;

    /// <summary>A level that has run this long in game time without ending cannot end.</summary>
    private const float LevelLimitSeconds = 600;

    /// <summary>How much more a scene may hold at a later load than at its second, when every cache is warm.</summary>
    private const long MemoryAllowance = 160L << 20;

    private const int FramesBetweenChecks = 10;

    private static readonly string[] Levels = ["AREA", "LEVEL", SceneNames.TrainingLevel, SceneNames.IntroLevel];

    public static int Run(float minutes, long seed)
    {
        var scenes = GameCatalogue.Create().SceneNames.Order(StringComparer.Ordinal).ToArray();
        var memory = new LoadMemory();
        var played = 0f;
        for (var run = 0; played < minutes; run++)
        {
            var scene = scenes[run % scenes.Length];
            var save = Save.All[run / scenes.Length % Save.All.Length];
            var length = MathF.Min(RunMinutes, minutes - played);
            var runSeed = seed + run;
            var hands = new Hands(runSeed, save, memory);
            try
            {
                hands.Play(scene, length * 60);
            }
            catch (Exception error)
            {
                Console.Error.WriteLine(
                    $"soak failed in scene \"{hands.Scene}\" with seed {runSeed} and the {save.Name} save, from \"{scene}\": {error}");
                return 1;
            }

            played += length;
            Console.WriteLine($"{played:0.#} min: {scene} with the {save.Name} save, seed {runSeed}");
        }

        Console.WriteLine($"soak passed {minutes:0.#} game minutes from seed {seed}");
        return 0;
    }

    /// <summary>A player who presses whatever is there, at random.</summary>
    private sealed class Hands(long seed, Save save, LoadMemory memory)
    {
        private readonly Random _random = new((int)seed);
        private readonly Engine _engine = new(new EngineOptions { Catalogue = GameCatalogue.Create(), Seed = seed });

        /// <summary>The scene being played, or the one that failed to load.</summary>
        public string Scene => _engine.Scene?.Name ?? "";

        public void Play(string first, float seconds)
        {
            save.Fill(_engine.Store, _random);
            var game = new Driver(_engine);
            _engine.SceneLoaded += memory.Loaded;
            game.Open(first);

            var frames = (int)(seconds / game.FrameLength);
            for (var frame = 0; frame < frames;)
            {
                frame += Act(game);
                if (frame / FramesBetweenChecks != (frame - 1) / FramesBetweenChecks) Check(game.Scene);
                if (frame == frames / 2 && game.Scene.Name == first) _engine.Reload();
            }
        }

        /// <summary>Does one thing and plays on a little. Returns the frames played.</summary>
        private int Act(Driver game)
        {
            var size = _engine.Display.WindowSize;
            var anywhere = new Vector2(_random.NextSingle() * size.X, _random.NextSingle() * size.Y);
            switch (_random.Next(10))
            {
                case < 4 when Controls(game) is { Count: > 0 } controls:
                    game.Tap(controls[_random.Next(controls.Count)].Area.Centre);
                    break;
                case < 6:
                    game.Tap(anywhere);
                    break;
                case < 8:
                    game.Press(Keys[_random.Next(Keys.Length)]);
                    break;
                default:
                    var held = _random.Next(5, 150);
                    game.Hold(anywhere).Frames(held).Release();
                    return held + 2;
            }

            var rest = _random.Next(1, 60);
            game.Frames(rest);
            return rest + 2;
        }

        private static List<Control> Controls(Driver game) =>
            [.. game.Engine.Widgets.Arrange().OfType<Control>().Where(control => control.Self.IsActive && control.Area.Opacity > 0)];

        private static readonly Key[] Keys = Enum.GetValues<Key>();

        private static void Check(Scene scene)
        {
            foreach (var thing in scene.Root.Descendants())
            {
                if (!thing.IsActive) continue;
                if (!Finite(thing.Position) || !Finite(thing.Rotation))
                {
                    throw new InvalidDataException($"\"{thing}\" stands at {thing.Position}, turned {thing.Rotation}.");
                }
            }

            if (IsLevel(scene.Name) && scene.Engine.Clock.SceneTime > LevelLimitSeconds && !HasEnded(scene))
            {
                throw new TimeoutException($"The level has run {LevelLimitSeconds} s of game time without ending.");
            }
        }

        private static bool IsLevel(string scene) => Levels.Any(level => scene.StartsWith(level, StringComparison.Ordinal));

        /// <summary>A bomber level ends on its statistics screen; a tornado level leaves its scene when it ends.</summary>
        private static bool HasEnded(Scene scene) =>
            scene.Root.GetBelow<LevelPointControl>() is { } hub && hub.ReasonLevelEnd != EndReasons.None;

        private static bool Finite(Vector3 value) => float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z);

        private static bool Finite(Quaternion value) => Finite(new Vector3(value.X, value.Y, value.Z)) && float.IsFinite(value.W);
    }

    /// <summary>Weighs the heap at every load, and fails when a scene needs much more than it did at its second load.</summary>
    private sealed class LoadMemory
    {
        private readonly Dictionary<string, (int Loads, long Bytes)> _scenes = [];

        public void Loaded(Scene scene)
        {
            var bytes = GC.GetTotalMemory(forceFullCollection: true);
            var (loads, settled) = _scenes.GetValueOrDefault(scene.Name);
            loads++;
            if (loads <= 2) settled = bytes;
            else if (bytes > settled + MemoryAllowance)
            {
                throw new InsufficientMemoryException(
                    $"Load {loads} of \"{scene.Name}\" holds {bytes >> 20} MB, against {settled >> 20} MB at its second load.");
            }

            _scenes[scene.Name] = (loads, settled);
        }
    }

    /// <summary>A save to start from.</summary>
    private sealed record Save(string Name, Action<Store, Random> Fill)
    {
        public static readonly Save[] All =
        [
            new("empty", (_, _) => { }),
            new("rich", (store, _) => Rich(store)),
            new("nonsensical", Nonsense),
        ];

        private static readonly float[] OddNumbers = [-1, -99999, 1e9f, float.MaxValue, float.NaN, float.PositiveInfinity, float.NegativeInfinity];

        private static readonly int[] OddWholes = [-1, -99999, int.MaxValue, int.MinValue, 31, 1000];

        private static readonly string[] OddTexts = ["", " ", "?", "<size=90>BIG</size>", "ÅÄÖ 日本 🛩", "NaN", "-1", "RESHIGH\0", new('x', 5000)];

        private static void Rich(Store store)
        {
            store.StockUp(payloads: 500);
            store[Game.Keys.Cash] = 9_999_999;
            store[Game.Keys.Gold] = 999;
            store[Game.Keys.Rank] = 20;
        }

        /// <summary>Every key of the catalogue gets a value that no game could have written.</summary>
        private static void Nonsense(Store store, Random random)
        {
            foreach (var field in typeof(Game.Keys).GetFields(BindingFlags.Public | BindingFlags.Static))
            {
                foreach (var key in field.GetValue(null) switch
                {
                    System.Collections.IEnumerable many and not string => many.Cast<object>(),
                    var one => [one!],
                })
                {
                    switch (key)
                    {
                        case Key<float> number: store[number] = OddNumbers[random.Next(OddNumbers.Length)]; break;
                        case Key<int> whole: store[whole] = OddWholes[random.Next(OddWholes.Length)]; break;
                        case Key<string> text: store[text] = OddTexts[random.Next(OddTexts.Length)]; break;
                    }
                }
            }
        }
    }
}
