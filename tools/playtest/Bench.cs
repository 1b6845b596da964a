using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Branvik.Playtest;

/// <summary>
/// The verb "bench": plays the real game without a window and prints one figure a line, as "name value".
/// Each figure reads one recorded run, and each run is played once however many figures read it.
/// </summary>
internal static class Bench
{
    /// <summary>How long the town is watched after the big bomb has burst, in seconds of game time.</summary>
    private const float AfterBurst = 20;

    /// <summary>How far from the middle of the town the big bomb may burst, in units.</summary>
    private const float Aim = 40;

    private const string NuclearBlast = "NuclearBlast";

    /// <summary>How many times the river town is laid in a row, on a playfield as many times as long, for the long map.</summary>
    private const int LongAreaTowns = 4;

    private static readonly Lazy<Recording> Nuke = new(RecordNuke);
    private static readonly Lazy<Recording> Cruise = new(() => RecordCruise(towns: 1));
    private static readonly Lazy<Recording> LongCruise = new(() => RecordCruise(LongAreaTowns));

    private static readonly Lazy<double> SlowestLoad = new(TimeLoads);
    private static readonly Lazy<(double Hd, double Low)> CruiseFrames = new(TimeCruiseFrames);
    private static readonly Lazy<double> Launch = new(TimeLaunch);
    private static readonly Lazy<double> BusyFrames = new(TimeBusyFrames);

    /// <summary>
    /// Set for a bench run that a figure has started in a process of its own, so that what it holds, such as the four towns of
    /// the long map or the drawn pieces of the bombed town, stays out of the peak memory of the runs that it has always covered.
    /// </summary>
    private const string OnItsOwn = "BRANVIK_BENCH_ALONE";

    /// <summary>How long the real program may take to draw its first frame before the bench gives up on it.</summary>
    private static readonly TimeSpan LaunchPatience = TimeSpan.FromSeconds(60);

    /// <summary>Frames drawn over the river town for the frame figures, spread over the flight.</summary>
    private const int FrameSamples = 40;

    /// <summary>The 3D picture's size for the cheap frame figure, with the HD effects off.</summary>
    private static readonly Vector2 LowPicture = new(960, 540);

    private static readonly (string Name, Func<double> Figure)[] Measures =
    [
        ("nuke_step_p99_ms", () => Percentile(Nuke.Value.StepMs, 0.99)),
        ("nuke_step_vs_solver", () => Nuke.Value.StepMs.Sum() / Nuke.Value.SolverMs.Sum()),
        ("cruise_step_ms", () => Percentile(Cruise.Value.StepMs, 0.5)),
        ("cruise_bytes_per_step", () => Percentile(Cruise.Value.Bytes, 0.5)),
        ("map_x4_step_ratio", () => Environment.GetEnvironmentVariable(OnItsOwn) is null
            ? OnItsOwnProcess("map_x4_step_ratio")
            : Percentile(LongCruise.Value.StepMs, 0.5) / Percentile(Cruise.Value.StepMs, 0.5)),
        ("load_ms", () => SlowestLoad.Value),
        // These three draw, so they need a display; without one they are not a number.
        ("start_ms", () => Launch.Value),
        ("cruise_frame_ms", () => CruiseFrames.Value.Hd),
        ("cruise_frame_low_ms", () => CruiseFrames.Value.Low),
        ("frame_cpu_ms", () => Environment.GetEnvironmentVariable(OnItsOwn) is null ? OnItsOwnProcess("frame_cpu_ms") : BusyFrames.Value),
        // Last, so that it covers every run before it.
        ("peak_mb", () => Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20)),
    ];

    public static int Run(string[] names)
    {
        if (names.FirstOrDefault(name => Measures.All(measure => measure.Name != name)) is { } unknown)
        {
            Console.Error.WriteLine($"There is no figure \"{unknown}\". There are: {string.Join(' ', Measures.Select(measure => measure.Name))}");
            return 1;
        }

        foreach (var (name, figure) in Measures.Where(measure => names is [] || names.Contains(measure.Name)))
        {
            Console.WriteLine(FormattableString.Invariant($"{name} {figure():0.###}"));
        }

        return 0;
    }

    /// <summary>A 1 Mt bomb on the middle of the river town, and the twenty seconds after it bursts.</summary>
    private static Recording RecordNuke()
    {
        var game = NewGame();
        using var recording = new Recording(game.Engine);
        BurstOverTown(game);
        // The step in which the bomb bursts, and spawns its blast, is the first one that counts.
        recording.KeepFrom(recording.StepMs.Count - 1);
        var clock = game.Engine.Clock;
        var end = clock.Now + AfterBurst;
        game.Until(() => clock.Now >= end, limit: AfterBurst * 10);
        return recording;
    }

    /// <summary>Flies to the middle of the river town and plays until a 1 Mt bomb has burst over it.</summary>
    private static void BurstOverTown(Driver game)
    {
        var downtown = TroutSpringFalls.Grid.Corner(7.5f, 8.5f).AtHeight(0);
        // Flown all the way, so that the traffic and the defences on the way have woken as they would for a player.
        game.StartSortie().SteerTo(downtown.X).FlyTo(downtown.Z - BomberViews.BombThrow).Drop(Payload.Nuke1mt);
        game.AwaitBurst();
        if (game.Scene.Find(NuclearBlast) is not { } blast || Vector3.Distance(blast.Position.Level(), downtown) > Aim)
        {
            throw new InvalidOperationException("The bomb did not burst over the middle of the town, so the figures would flatter it.");
        }
    }

    /// <summary>
    /// The whole flight over the river town, from its slow opening to the end of the map, without a shot; or over the town laid
    /// so many times in a row, in place of the usual one, with everything of each that a player would meet.
    /// </summary>
    private static Recording RecordCruise(int towns)
    {
        var game = NewGame();
        if (towns > 1) game.Engine.Catalogue.AddScene(SceneNames.Area2, TroutSpringFalls.InRow(towns));
        // Both flights on the fuel that lasts and with a hull mended as it is hit, as no bomber that never fires lives through
        // four towns' guns: the figure is of the step, not of the crew.
        game.Engine.Store.Set(Choices.ExtraFuel);
        game.Open(SceneNames.Area2);
        var vitals = game.Vitals;
        void Mend() => vitals.HEALTH = vitals.HEALTHoriginal;
        game.Advanced += Mend;
        using var recording = new Recording(game.Engine);
        game.Until(() => game.Hub.HasEnded, limit: 600 * towns);
        game.Advanced -= Mend;
        if (game.Hub.ReasonLevelEnd != EndReasons.MapEnd)
        {
            throw new InvalidOperationException($"The flight over {towns} town(s) ended before the end of the map: {game.Hub.ReasonLevelEnd}.");
        }

        return recording;
    }

    /// <summary>Opens every scene twice, so that the second load finds everything made on first use, and times the second.</summary>
    private static double TimeLoads()
    {
        var game = NewGame();
        return game.Engine.Catalogue.SceneNames.ToArray().Max(scene =>
        {
            game.Open(scene);
            var began = Stopwatch.GetTimestamp();
            game.Open(scene);
            return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        });
    }

    /// <summary>Whole frames over the river town, advanced and drawn at the window's full size: with HD effects, then without.</summary>
    private static (double, double) TimeCruiseFrames()
    {
        if (!Window.HasDisplay) return (double.NaN, double.NaN);
        using var window = Window.OpenHidden();
        using var painter = new FramePainter();
        return (TimeFrames(painter, hd: true), TimeFrames(painter, hd: false));
    }

    private static double TimeFrames(FramePainter painter, bool hd)
    {
        var game = NewGame();
        game.Engine.Store.Set(hd ? Choices.HdEffectsOn : Choices.HdEffectsOff);
        game.StartSortie();
        var display = game.Engine.Display;
        if (!hd) display.Resolution = LowPicture;

        var flight = game.Engine.Clock.Now;
        var frames = new List<double>();
        while (frames.Count < FrameSamples && !game.Hub.HasEnded)
        {
            // Flown on without drawing between samples, so that the samples cover the whole town.
            game.Seconds(1.5f);
            var began = Stopwatch.GetTimestamp();
            game.Engine.Advance(1 / 60f);
            Raylib.BeginDrawing();
            painter.Paint(game.Engine);
            Raylib.EndDrawing();
            frames.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }

        return frames.Count > 0 && game.Engine.Clock.Now > flight ? Percentile(frames, 0.5) : double.NaN;
    }

    /// <summary>
    /// The median preparation of a frame with the HD effects on, after a 1 Mt burst over the river town or with an EF5 tornado
    /// among the homes of free roam, whichever is worse.
    /// </summary>
    private static double TimeBusyFrames()
    {
        if (!Window.HasDisplay) return double.NaN;
        using var window = Window.OpenHidden();
        using var painter = new FramePainter();

        var bombed = NewGame();
        bombed.Engine.Store.Set(Choices.HdEffectsOn);
        BurstOverTown(bombed);
        var afterBurst = Preparation.Watch(bombed, painter, () => bombed.Seconds(AfterBurst));

        var storm = NewGame();
        storm.Engine.Store.Set(Choices.HdEffectsOn);
        var driver = StormDriver.Enter(storm, LevelGoals.FreeRoam);
        driver.Hunt(() => driver.Tally.EFlevel >= Countdown.Strongest, limit: 300);
        var inStorm = Preparation.Watch(storm, painter, () => driver.HuntFor(AfterBurst));

        return Math.Max(Percentile(afterBurst, 0.5), Percentile(inStorm, 0.5));
    }

    /// <summary>Reads one figure from a bench run in a process of its own.</summary>
    private static double OnItsOwnProcess(string figure)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Branvik.Playtest.dll"), "bench", figure])
        {
            RedirectStandardOutput = true,
            Environment = { [OnItsOwn] = "1" },
        };
        using var bench = Process.Start(start)!;
        var output = bench.StandardOutput.ReadToEnd();
        bench.WaitForExit();
        var line = output.Split('\n').FirstOrDefault(line => line.StartsWith(figure + ' ', StringComparison.Ordinal));
        if (bench.ExitCode != 0 || line is null) throw new InvalidOperationException($"The bench run for \"{figure}\" failed:\n{output}");
        return double.Parse(line[(figure.Length + 1)..], CultureInfo.InvariantCulture);
    }

    /// <summary>Starts the real program twice, so that the second finds its files in the disk's cache, and times the second.</summary>
    private static double TimeLaunch()
    {
        if (!Window.HasDisplay) return double.NaN;
        TimeOneLaunch();
        return TimeOneLaunch();
    }

    /// <summary>From launching the program, with an empty save, to its line that says the first frame is on the screen.</summary>
    private static double TimeOneLaunch()
    {
        var home = Directory.CreateTempSubdirectory("branvik-bench-");
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Branvik.Desktop.dll")])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["BRANVIK_HOME"] = home.FullName },
        };
        var began = Stopwatch.GetTimestamp();
        using var program = Process.Start(start)!;
        try
        {
            var drawn = Task.Run(() =>
            {
                while (program.StandardError.ReadLine() is { } line)
                {
                    if (line.EndsWith(Window.FirstFrameLine, StringComparison.Ordinal)) return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
                }

                throw new InvalidOperationException("The program ended before it drew.");
            });
            return drawn.Wait(LaunchPatience) ? drawn.Result : throw new TimeoutException("The program drew nothing.");
        }
        finally
        {
            program.Kill(entireProcessTree: true);
            program.WaitForExit();
            home.Delete(recursive: true);
        }
    }

    private static Driver NewGame()
    {
        var engine = new Engine(new EngineOptions { Catalogue = GameCatalogue.Create() });
        engine.Store.StockUp();
        return new Driver(engine);
    }

    /// <summary>The nearest-rank percentile: the smallest value that at least this share of the values does not exceed.</summary>
    private static double Percentile(IReadOnlyCollection<double> values, double share)
    {
        if (values.Count == 0) return double.NaN;
        var sorted = values.Order().ToArray();
        var rank = (int)Math.Ceiling(share * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    /// <summary>
    /// Draws every few frames of a game while it plays, and times what each of those frames took to prepare: the frame's work after
    /// its last physics step (behaviours, particles and the other systems), and the painting of the picture and the widgets, less
    /// the time inside the driver's calls (<see cref="Gl.InDriver"/>), the swap included.
    /// </summary>
    private sealed class Preparation
    {
        /// <summary>Six frames a draw: ten a second, enough to cover the whole spell without drawing each of its frames.</summary>
        private const int FramesBetweenDraws = 6;

        private readonly Driver _game;
        private readonly FramePainter _painter;
        private readonly List<double> _milliseconds = [];
        private long _stepEnded;
        private int _frames;

        private Preparation(Driver game, FramePainter painter) => (_game, _painter) = (game, painter);

        public static List<double> Watch(Driver game, FramePainter painter, Action play)
        {
            var preparation = new Preparation(game, painter);
            game.Engine.StepFinished += preparation.EndStep;
            game.Advanced += preparation.Draw;
            try
            {
                play();
            }
            finally
            {
                game.Advanced -= preparation.Draw;
                game.Engine.StepFinished -= preparation.EndStep;
            }

            return preparation._milliseconds;
        }

        private void EndStep() => _stepEnded = Stopwatch.GetTimestamp();

        private void Draw()
        {
            if (++_frames % FramesBetweenDraws != 0) return;

            var began = Stopwatch.GetTimestamp();
            var inDriver = Gl.InDriver;
            Raylib.BeginDrawing();
            _painter.Paint(_game.Engine);
            using (Gl.Submitting()) Raylib.EndDrawing();
            var painting = Stopwatch.GetElapsedTime(began) - (Gl.InDriver - inDriver);
            _milliseconds.Add((Stopwatch.GetElapsedTime(_stepEnded, began) + painting).TotalMilliseconds);
        }
    }

    /// <summary>Times every physics step of an engine, and the solver's share of it, while it is attached.</summary>
    private sealed class Recording : IDisposable
    {
        private readonly Engine _engine;
        private long _stepBegan;
        private long _solverBegan;
        private long _bytesBefore;

        public Recording(Engine engine)
        {
            _engine = engine;
            engine.StepStarting += BeginStep;
            engine.StepFinished += EndStep;
            engine.Physics.SolverStarting += BeginSolver;
            engine.Physics.SolverFinished += EndSolver;
        }

        public List<double> StepMs { get; } = [];

        public List<double> SolverMs { get; } = [];

        /// <summary>The bytes that each step allocated on the game's thread.</summary>
        public List<double> Bytes { get; } = [];

        /// <summary>Forgets the steps before this one.</summary>
        public void KeepFrom(int step)
        {
            foreach (var figures in (List<double>[])[StepMs, SolverMs, Bytes]) figures.RemoveRange(0, step);
        }

        public void Dispose()
        {
            _engine.StepStarting -= BeginStep;
            _engine.StepFinished -= EndStep;
            _engine.Physics.SolverStarting -= BeginSolver;
            _engine.Physics.SolverFinished -= EndSolver;
        }

        private static double Milliseconds(long since) => Stopwatch.GetElapsedTime(since).TotalMilliseconds;

        private void BeginStep()
        {
            _bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            _stepBegan = Stopwatch.GetTimestamp();
        }

        private void EndStep()
        {
            StepMs.Add(Milliseconds(_stepBegan));
            Bytes.Add(GC.GetAllocatedBytesForCurrentThread() - _bytesBefore);
        }

        private void BeginSolver() => _solverBegan = Stopwatch.GetTimestamp();

        private void EndSolver() => SolverMs.Add(Milliseconds(_solverBegan));
    }
}
