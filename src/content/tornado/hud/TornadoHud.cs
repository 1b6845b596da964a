/*
 * Builds the part of the display that stays the same whichever camera is in use, and keeps what
 * the game needs afterwards: a counter for each row of figures, and the script of the small
 * banner. The constructor does all the work in order, and the map has to exist before the goals,
 * because the tick of each goal clears that goal's markers from it. Many texts start empty and
 * carry a fixed name by which they can be found and filled. Where a level has no use for such an
 * object, it is made invisible or replaced by an empty one, not left out.
 */
namespace Branvik.Content.Tornado;

/// <summary>What a tornado level shows in every view: the clock, the score, the strength, the goals and the banners.</summary>
internal sealed class TornadoHud
{
    public const float Margin = 16;

    private const float RowHeight = 27;
    private const float GoalsWidth = 250;

    private static readonly Counted[] FreeRoamKinds =
        [Counted.House, Counted.Car, Counted.Bus, Counted.Truck, Counted.StormChasers, Counted.Tracktor, Counted.Harvester, Counted.AirPlane];

    private readonly List<HudCounter> _counters = [];

    public TornadoHud(SceneObject scene, FarmLevel level, IReadOnlyList<TornadoTarget> targets)
    {
        var hud = scene.Canvas("HUD");
        var map = new FarmMap(scene, hud, level, targets);
        ClockAndScore(hud, level);
        Strength(hud);
        Goals(hud, level, map);
        // The counters of the tallies come after those of the goals, in the order of their rows.
        if (level.IsFreeRoam) Tallies(hud);
        Banner = Banners(hud);
    }

    public IReadOnlyList<HudCounter> Counters => _counters;

    /// <summary>
    /// The script of the small banner; the big banner has a script of its own, which is not handed
    /// out.
    /// </summary>
    public TextPopUpSmall Banner { get; }

    /// <summary>
    /// Kinds without a line of their own just get an "s", as in "Houses". A new kind needs a line
    /// if that gives a wrong plural, as it would for Bus, or if the player should read another
    /// name.
    /// </summary>
    public static string NameOf(Counted kind) => kind switch
    {
        Counted.Shed => "Silos and sheds",
        Counted.fuelstation => "Fuel stations",
        Counted.Windturbine => "Wind turbines",
        Counted.WindMill => "Windmills",
        Counted.SolarPanel => "Solar panels",
        Counted.PowerLine => "Power lines",
        Counted.StormChasers => "Storm chasers",
        Counted.Tracktor => "Tractors",
        Counted.AirPlane => "Planes",
        Counted.Bus => "Buses",
        Counted.Sheep or Counted.Cows => $"{kind}",
        _ => $"{kind}s",
    };

    private static void ClockAndScore(SceneObject hud, FarmLevel level)
    {
        // Free roam's clock all but stands still, so it is tucked away.
        var clockWidth = level.IsFreeRoam ? 0 : 124;
        var panel = hud.Panel("Clock and score", Place.TopLeft(Margin, Margin, clockWidth + 226, 62));
        var clock = panel.Group("Clock");
        // The clock keeps its place in the tree at zero opacity, so its text can still be found by
        // name. With a clock the panel is 124 + 226 = 350 wide, and the score, set from the right,
        // begins 14 beyond the dividing line; without one the panel shrinks to 226.
        clock.Require<Widget>().Opacity = level.IsFreeRoam ? 0 : 1;
        clock.Icon(Icons.Clock, Place.Left(14, 0, 32, 32));
        clock.Label("", Place.Left(52, 0, 64, 50), 44).Self.Named(Names.Timer);
        clock.Block(Place.Left(clockWidth, 0, 1, 38));

        var score = panel.Label("", Place.Right(10, 0, 202, 50), 40, Ink.Amber, Align.Left).Self.Named(Names.Score);
        // The first state has a single key, so the score jumps to 1.05 at once; the second eases
        // it back to full size in 0.2 seconds.
        score.Animate(Countdown.ScoreState).Scale(score, (0, 1.05f));
        score.Animate(Countdown.ScoreSettleState).ScaleTo(score, 0.2f, Vector3.One);
    }

    private static void Strength(SceneObject hud)
    {
        var panel = hud.Panel("Strength", Place.TopRight(Margin, Margin, 210, 62));
        panel.Label("", Place.Left(6, 0, 74, 50), 44, Ink.Amber, Align.Left).Self.Named(Names.EfLevel);
        panel.Caption("STRENGTH", Place.TopRight(14, 8, 108, 20));
        panel.Add(new GrowthGauge { Gauge = panel.Bar(Place.BottomRight(14, 13, 108, 17), Ink.Amber, segments: 16) });
    }

    private static TextPopUpSmall Banners(SceneObject hud)
    {
        var big = Line(Names.BigBanner, Place.Centre(-120, 150, 420, 190), 180, Ink.Amber);
        big.Add(new TextPopUpBig { Distext1 = big });
        hud.Headline("", Place.Bottom(0, 40, 640, 64), 52, Ink.Amber).Self.Named(Names.SecondSmallBanner);
        var small = Line(Names.SmallBanner, Place.Centre(0, 60, 900, 120), 104, Colour.White);
        return small.Add(new TextPopUpSmall { Distext1 = small });

        SceneObject Line(string name, Place place, float size, Colour colour)
        {
            var line = hud.Headline("", place, size, colour).Self.Named(name);
            // The line pops from 0.6 to full size in a quarter of a second, then creeps up to 1.15
            // until second 5. The type is written out in full because plain Banner means the
            // property here.
            line.Animate(Game.Tornado.Banner.ShowState).Scale(line, (0, 0.6f), (0.25f, 1), (5, 1.15f));
            line.Animate(Game.Tornado.Banner.ResetState).Scale(line, (0, 1));
            return line;
        }
    }

    /// <summary>
    /// An empty list panel under the clock. Rows begin at 31, so four of them end at 31 + 4 * 27 =
    /// 139 in a panel 148 high, which leaves 9 below.
    /// </summary>
    private static SceneObject List(SceneObject hud, string name, string title, int rows)
    {
        var panel = hud.Panel(name, Place.TopLeft(Margin, 88, GoalsWidth, 40 + rows * RowHeight));
        panel.Caption(title, Place.TopLeft(16, 7, GoalsWidth - 32, 22));
        return panel;
    }

    private static SceneObject Row(SceneObject list, int index) => list.Group("Row", Place.Across(Align.Top, 31 + index * RowHeight, RowHeight));

    private static Text Figure(SceneObject row) => row.Label("", Place.Right(14, 0, 70, RowHeight), 22, Ink.Amber, Align.Right);

    private void Goals(SceneObject hud, FarmLevel level, FarmMap map)
    {
        var goals = LevelGoals.Of(level.Number);
        var panel = List(hud, Names.GoalHolder, "GOALS", goals.Count);
        foreach (var (index, (kind, target)) in goals.Index())
        {
            var (row, slot) = (Row(panel, index), LevelGoals.Slots[kind]);
            var ring = row.Icon(Icons.Circle, Place.Left(15, 0, 17, 17));
            var label = row.Label(NameOf(kind), Place.Left(40, 0, 140, RowHeight), 22, align: Align.Left);
            var figure = Figure(row);
            figure.Self.Named(slot.Text);
            // No text is passed here, unlike in the tallies: the figure goes by the name of its
            // slot instead. A target of 5 gives the ending "/5".
            _counters.Add(new HudCounter(kind, $"/{target}"));

            var tick = row.Icon(Icons.Done, Place.Left(14, 0, 19, 19), Ink.Green).Self.Named(Names.GoalTick(slot.Tick));
            // Showing the tick is all it takes to mark a goal as met. Its animation starts by
            // itself, shrinks the tick onto the ring and, after 0.05 seconds, turns the row green,
            // clears the map and plays the sound.
            tick.Animate("Tick").PlaysWhenShown().Scale(tick, (0, 3), (0.35f, 1)).At(0.05f, () =>
            {
                ring.Colour = label.Colour = figure.Colour = Ink.Green;
                map.Unmark(kind);
                hud.Engine.Audio.PlayFlat(Sounds.Star);
            });
        }

        // The level manager looks for every slot, also for those that this level has no use for.
        var spare = hud.Group("Spare slots");
        spare.Require<Widget>().Opacity = 0;
        // Slots that the goals above already use are left out, so no tick's name is given twice.
        foreach (var slot in LevelGoals.Slots.Values.Except(goals.Select(goal => LevelGoals.Slots[goal.Kind])))
        {
            spare.Child(Names.GoalTick(slot.Tick));
        }
    }

    private void Tallies(SceneObject hud)
    {
        var panel = List(hud, "Tallies", "DESTROYED", FreeRoamKinds.Length);
        foreach (var (index, kind) in FreeRoamKinds.Index())
        {
            var row = Row(panel, index);
            row.Label(NameOf(kind), Place.Left(16, 0, 160, RowHeight), 22, align: Align.Left);
            _counters.Add(new HudCounter(kind, "", Figure(row)));
        }
    }
}
