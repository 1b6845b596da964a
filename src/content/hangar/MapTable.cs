namespace Branvik.Content.Hangar;

/// <summary>The campaign map on the desk, with a pin for each mission goal and the panel that each pin opens.</summary>
internal sealed class MapTable
{
    private const float Width = 1.4f;
    private const float MetresPerUnit = Width / 1000;
    private const int PinsPerRow = 6;
    private const float PinPitch = 32;
    private const float PinStray = 5;

    private static readonly Texture Chart = Painter.Picture("Campaign map", 1000, 600, Paint, detail: 1.2f);

    private static readonly Mesh Paper = Model.Recipe("Map", m => m.Tile(Width, 600 * MetresPerUnit, Colour.White).At(0, 0.004f - Model.Proud, 0));

    private static readonly Mesh Cross = Model.Recipe("Cross", m =>
        m.Box(0.044f, 0.004f, 0.007f, Palette.Soot).Yawed(45).MirrorX().At(0, 0.042f, 0));

    private static readonly Material Printed = new() { Texture = Chart };

    private static readonly Dictionary<GoalKind, (Mesh Pin, Colour Colour, Texture Icon, string Order)> Kinds = new()
    {
        [GoalKind.Destroy] = (Pin(Ink.Red), Ink.Red, Icons.Crosshair, "DESTROY IT"),
        [GoalKind.Capture] = (Pin(Ink.Amber), Ink.Amber, Icons.Flag, "LAND ENGINEERS ON IT"),
        [GoalKind.Rescue] = (Pin(Ink.Green), Ink.Green, Icons.Parachute, "LAND MEDICS ON THE SOS"),
    };

    public MapTable(SceneObject desk)
    {
        Self = desk.Child("Chart", new Vector3(0.1f, 0, -0.1f)).Show(Paper, Printed).Trigger(HangarKit.Touch);
        var abovePins = Paper.Bounds.Including(new Vector3(0, 0.06f, 0));
        Lid = Self.Child("Map").Tappable(HangarTags.Contract, "CHOOSE AN AREA ON THE MAP", Sounds.Page, abovePins, lit: Self);
        HomeField();
        var panels = desk.Scene.Root.Canvas("Goal panels", order: 15);
        foreach (var area in WarArea.All)
        {
            var goals = Goals.Of(area.Scene).ToArray();
            var columns = Math.Min(goals.Length, PinsPerRow);
            var dice = new Dice(goals.Length);
            foreach (var (index, goal) in goals.Index())
            {
                // Rows are staggered and each pin a little astray, as pins are stuck by hand.
                var (column, row) = (index % PinsPerRow, index / PinsPerRow);
                var across = column - (columns - 1) / 2f + (row % 2 == 1 ? 0.5f : 0);
                var offset = new Vector2(across, 1.3f + row * 0.9f) * PinPitch + new Vector2(dice.Spread(PinStray), dice.Spread(PinStray));
                Stick(goal, Spot(area.OnMap + offset));
                Panels[goal.Name] = Panel(panels, goal, area);
            }
        }
    }

    public SceneObject Self { get; }

    /// <summary>Takes every tap on the map while it is seen from afar; hiding it frees the pins.</summary>
    public SceneObject Lid { get; }

    /// <summary>By the goals' names.</summary>
    public Dictionary<string, SceneObject> Panels { get; } = [];

    /// <summary>A point of the picture, in the map's own space.</summary>
    public static Vector3 Spot(Vector2 onMap) => new Vector3(onMap.X - 500, 0, 300 - onMap.Y) * MetresPerUnit;

    private static Mesh Pin(Colour colour) => Model.Recipe("Pin", m =>
    {
        m.Cylinder(0.002f, 0.02f, Coats.Steel, sides: 4);
        m.Ball(0.0155f, colour.On(Surface.Paint)).At(0, 0.026f, 0);
        m.Ball(0.0045f, Colour.Blend(colour, Colour.White, 0.75f).On(Surface.Paint)).At(-0.006f, 0.037f, 0.005f);
        m.Cylinder(0.007f, 0.003f, colour.Shade(0.55f), sides: 8).At(0, 0.0105f, 0);
    });

    private static SceneObject Panel(SceneObject canvas, Goal goal, WarArea area)
    {
        var kind = Kinds[goal.Kind];
        var sheet = canvas.Dialogue(PanelName(goal.Name), goal.Title, 600, 290);
        var panel = sheet.Parent!;
        sheet.IconButton("Close goal", Icons.Close, Place.TopRight(28, 14, 44, 42), panel.Hide, Key.Escape);
        sheet.Icon(kind.Icon, Place.TopLeft(28, 96, 96, 96), kind.Colour);
        sheet.Caption(area.Location, Place.TopLeft(150, 86, 420, 20));
        sheet.Label(kind.Order, Place.BottomLeft(150, 24, 420, 32), 30, kind.Colour, Align.Left);
        var clue = sheet.Typed(goal.Clue, Place.TopLeft(150, 116, 422, 106), 20);
        return panel.With(new TypeOutMenu { InfoCopy = clue, playsound = Sounds.Typewriter, playsoundend = Sounds.Stamp, Soundlevel = 0.5f });
    }

    /// <summary>The name of a goal's panel: a profile of the first three targets, and the goal's own name and "info" for those of later areas.</summary>
    private static string PanelName(string goal) => goal switch
    {
        "MainTarget1" => "ProfileYarvo",
        "BuildingCapture1" => "ProfileSAM",
        "BuildingCapture2" => "ProfileOIL",
        "RandomFarmer1" => "RandomFamer1",
        "RandomFarmer2" => "RandomFamer2",
        "A4TARGETCARRIER" => "A4TARGETCarrierinfo",
        "A4TARGETSUB1" => "A4TARGETsubm1info",
        "A4TARGETHOTEL" => "A4TARGETHotelinfo",
        _ when goal.StartsWith('A') => goal + "info",
        _ => goal,
    };

    private static void Paint(Painter p)
    {
        var (paper, sea) = (Colour.Hex(0xE8DFC6), Colour.Hex(0x6FA5B4));
        float[] shore =
        [
            70, 300, 60, 190, 150, 120, 270, 130, 330, 60, 470, 45, 580, 85, 690, 55, 830, 90, 900, 180, 870, 290, 760, 340, 700, 400,
            640, 470, 610, 540, 470, 555, 330, 540, 250, 500, 150, 545, 60, 490, 95, 400,
        ];
        var coast = Ragged([.. shore.Chunk(2).Select(xy => new Vector2(xy))], new Dice(5), rounds: 3);

        p.Fill(Brush.Mottled(sea, sea.Shade(0.88f), 120));
        p.Line(sea.Shade(1.2f), 26, [.. coast, coast[0]]).Line(Palette.Bark, 3, [.. coast, coast[0]]);
        p.Shape(Brush.Mottled(Colour.Hex(0xC9C684), Colour.Hex(0x86A85C), 110), coast);
        p.Oval(Brush.Radial(165, 460, 100, Palette.Wheat, Palette.Wheat.WithOpacity(0)), 165, 460, 100, 70);
        p.Oval(Brush.Radial(440, 115, 130, Palette.Snow, Palette.Snow.WithOpacity(0)), 440, 115, 130, 60);
        p.Line(sea, 6, 520, 150, 560, 220, 535, 280, 590, 350, 600, 420, 655, 455);
        for (var peak = 0; peak < 9; peak++)
        {
            p.At(320 + peak * 30, 205 + peak * 37 % 30, at => at.Polygon(Palette.Rock, -17, 12, 0, -16, 17, 12).Polygon(paper, -6, -6, 0, -16, 6, -6));
        }

        var dice = new Dice(8);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(130, 165), (300, 400), (630, 200), (560, 480), (820, 200), (290, 280)])
        {
            for (var tree = 0; tree < 12; tree++)
            {
                p.At(x + dice.Spread(38), y + dice.Spread(20), at => at.Polygon(Palette.DarkLeaf, -5, 5, 0, -8, 5, 5));
            }
        }

        for (var line = 100; line < 1000; line += 100)
        {
            p.Box(Palette.Navy.WithOpacity(0.16f), line, 0, 1, 600).Box(Palette.Navy.WithOpacity(0.16f), 0, line, 1000, 1);
        }

        var stops = WarArea.All.Select(area => area.OnMap).ToArray();
        foreach (var (from, to) in stops.Zip(stops[1..])) Dashes(p, from, to);
        foreach (var area in WarArea.All) p.Ring(Ink.Red, area.OnMap.X, area.OnMap.Y, 17, 4).Disc(Ink.Red, area.OnMap.X, area.OnMap.Y, 5);
        p.Star(paper, 930, 80, 40, points: 4, waist: 0.22f).Write(paper, "N", 930, 30, 24).Frame(paper, 0, 0, 1000, 600, 14);
    }

    /// <summary>The campaign's route from one area to the next, in red pencil, stopping short of both rings.</summary>
    private static void Dashes(Painter p, Vector2 from, Vector2 to)
    {
        const float Dash = 11, Gap = 8, ClearOfRing = 26;
        var (length, way) = (Vector2.Distance(from, to), Vector2.Normalize(to - from));
        for (var along = ClearOfRing; along + Dash < length - ClearOfRing; along += Dash + Gap)
        {
            var (start, end) = (from + way * along, from + way * (along + Dash));
            p.Line(Ink.Red.WithOpacity(0.55f), 3, start.X, start.Y, end.X, end.Y);
        }
    }

    /// <summary>Roughens an outline by nudging the middle of each side, again and again.</summary>
    private static Vector2[] Ragged(Vector2[] outline, Dice dice, int rounds) => rounds == 0 ? outline : Ragged(
        [.. outline.Zip([.. outline[1..], outline[0]]).SelectMany(side => (Vector2[])
        [
            side.First,
            (side.First + side.Second) / 2 + new Vector2(dice.Spread(1), dice.Spread(1)) * Vector2.Distance(side.First, side.Second) / 5,
        ])],
        dice,
        rounds - 1);

    /// <summary>Where the squadron flies from: beside the first area, where the campaign's route begins.</summary>
    private static readonly Vector2 HomeOnMap = new(-46, 34);

    private const float MarkerSize = 0.05f;

    /// <summary>
    /// A bomber's silhouette printed on a slip laid flat on the chart at the home field. Like every marker of a map it is built
    /// unseen, so that it is not in the way while the chart is laid out, and shows once the hangar is open.
    /// </summary>
    private void HomeField()
    {
        var marker = Self.Child("Home field", Spot(WarArea.All[0].OnMap + HomeOnMap) + Vector3.UnitY * 0.006f, Turn.Euler(90, 0, 0));
        marker.With(new SpriteLook(Icons.Plane, MarkerSize, MarkerSize) { Tint = Palette.Navy, Enabled = false }, new Minimap());
    }

    private void Stick(Goal goal, Vector3 spot)
    {
        var pin = Self.Prop(Kinds[goal.Kind].Pin, spot).Named(goal.Name)
            .Tappable(HangarTags.Goal, goal.Title, Sounds.Tick, new(new(-0.02f, 0.01f, -0.02f), new(0.02f, 0.042f, 0.02f)));
        pin.Add(new MissionGoals { MissionGoalName = goal.Name, LevelName = goal.Scene, CrossMissionDone = pin.Prop(Cross) });
    }
}
