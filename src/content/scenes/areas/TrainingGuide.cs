namespace Branvik.Content.Scenes;

/// <summary>
/// Wires the training guide into the valley: its line, the groups that it shows and hides, its help screens and its extras.
/// The guide rides with the plane, low over the ground where a bomb would land, so that its line shows the way to the target.
/// </summary>
internal static class TrainingGuide
{
    private const int HelpOrder = 6;
    private const float PanelWidth = 460;
    private const float LinesTop = 82;
    private const float LineHeight = 38;

    /// <summary>How far round a help barrel no tree may stand: the crown of an orchard tree beside it.</summary>
    private const float BarrelClearing = 4.5f;

    /// <summary>The line starts this high over the ground where a bomb would land, and runs from there to the target.</summary>
    private const float GuideHeight = 10;

    private static readonly Stroke Arrow = new()
    {
        Colour = Ink.Amber.WithOpacity(0.9f),
        EndColour = Ink.Amber.WithOpacity(0.55f),
        Width = 1.8f,
        EndWidth = 3.2f,
    };

    private static readonly (string Title, string[] Lines)[] Helps =
    [
        ("CAPTURE THE FUEL FARM",
        [
            "FOLLOW THE ARROW TO THE FLAG IN THE RING", "Y CHOOSES THE YELLOW ENGINEERS",
            "T DROPS THEM: LET THEM GO A LITTLE BEFORE THE RING", "V SHOWS THE SIDE VIEW, TO SEE THEM LAND",
        ]),
        ("CAPTURE THE SAM STATION",
        [
            "ENGINEERS AGAIN: Y CHOOSES, T DROPS", "SAM MISSILES WILL COME UP AT YOU",
            "TAB AND HOLD THE POINTER: THE GUNS SHOOT THEM DOWN", "F FIRES FLARES THAT LURE THEM AWAY",
        ]),
        ("RESCUE THE DOWNED PILOT",
        [
            "HIS SOS IS LAID OUT IN A FIELD", "Y CHOOSES THE MEDICS", "T DROPS THEM INTO THE SOS RING",
            "THE SIDE VIEW (V) SHOWS WHERE THEY COME DOWN",
        ]),
    ];

    private static readonly string[] MainHelpLines =
    [
        "A D OR THE ARROW KEYS STEER, SHIFT BOOSTS", "Q E CHOOSE A PAYLOAD, SPACE DROPS IT", "V CHANGES THE VIEW, P PAUSES",
        "FOLLOW THE ARROW TO EACH TARGET",
    ];

    public static void Fit(BomberRig rig, SceneObject map)
    {
        var root = rig.Root;
        var markers = root.GetAllBelow<GoalMarker>().ToDictionary(marker => marker.Goal);
        markers[TrainingLevel.Objectives.FuelFarm].Self.Name = Names.FuelFarmTarget;
        markers[TrainingLevel.Objectives.SamStation].Self.Name = Names.SamTarget;
        markers[TrainingLevel.Objectives.FirstFarmer].Self.Name = Names.FirstFarmTarget;
        markers[TrainingLevel.Objectives.SecondFarmer].Self.Name = Names.SecondFarmTarget;
        markers[TrainingLevel.Objectives.Rescue].Self.Name = Names.RescueTarget;

        var groups = TrainingLevel.Sites.ToDictionary(site => site.Group, site => root.Child(site.Group));
        foreach (var (group, goal) in TrainingLevel.Sites) Holder(markers[goal], map).AttachTo(groups[group]);
        var station = groups["BuildingTargetsam"];
        foreach (var defence in map.Children.Where(child => child.Name is Names.SamSite or "SAM radar").ToArray()) defence.AttachTo(station);

        var others = root.Child("AllOtherTargets");
        foreach (var marker in markers.Values.Where(marker => !TrainingLevel.Objectives.All.Contains(marker.Goal)))
        {
            Holder(marker, map).AttachTo(others);
        }

        var plane = rig.Plane.Self;
        var guide = plane.Child("Training guide", new Vector3(0, GuideHeight - BomberPlane.Altitude, BomberViews.BombThrow))
            .With(new Line { Stroke = Arrow });
        var helpCanvas = root.Canvas("CanvasTrainingHelp", HelpOrder);
        TrainingLevelGuide? fitted = null;
        TrainingLevelGuide Guide() => fitted!;

        var main = MainHelp(helpCanvas, () => Guide().DisableMainHelp());
        var views = Helps.Select((help, index) => HelpView(plane, help.Title, help.Lines, index, () =>
        {
            Guide().DisableHelpCams();
            rig.Cameras.SelectCameraViewMain();
        })).ToArray();

        fitted = guide.Add(new TrainingLevelGuide
        {
            TargetName1 = TrainingLevel.Objectives.FuelFarm,
            TargetName2 = TrainingLevel.Objectives.SamStation,
            TargetName3 = TrainingLevel.Objectives.FirstFarmer,
            TargetName4 = TrainingLevel.Objectives.SecondFarmer,
            TargetName5 = TrainingLevel.Objectives.Rescue,
            TargetMainPool = TrainingLevel.Objectives.Orlek,
            BuildingTargetsam = groups["BuildingTargetsam"],
            Farmer1Target = groups["Farmer1Target"],
            Farmer2Target = groups["Farmer2Target"],
            Rescue1Target = groups["Rescue1Target"],
            MainTargetPool = groups["MainTargetPool"],
            AllOtherTargets = others,
            MainBomber = plane,
            HelpMainScreen = main,
            HelpONE = views[0],
            HelpTWO = views[1],
            HelpTHREE = views[2],
            Barrelhelp1 = Barrels(root, "Barrelhelp1", markers[TrainingLevel.Objectives.FirstFarmer].Self.Position),
            Barrelhelp2 = Barrels(root, "Barrelhelp2", markers[TrainingLevel.Objectives.SecondFarmer].Self.Position),
            FighterJets1 = EnemyJets.Pair(plane, "FighterJets1", delay: 8, side: 1),
            FighterJets2 = EnemyJets.Pair(plane, "FighterJets2", delay: 40, side: -1),
            BombDrop = rig.Bay.BomberDropButton,
            BombMove = rig.Hud.Payloads.Children.First(child => child.Name == "Payload"),
        });
    }

    /// <summary>What carries a goal's marker on the map: the target, or the site of a landing.</summary>
    private static SceneObject Holder(GoalMarker marker, SceneObject map)
    {
        var holder = marker.Self;
        while (holder.Parent != map) holder = holder.Parent!;
        return holder;
    }

    /// <summary>
    /// The general help: the controls, over the flight, which goes on in slow motion behind it. It sits low between the gun and
    /// payload panels, clear of the messages and the sights.
    /// </summary>
    private static SceneObject MainHelp(SceneObject canvas, Action close)
    {
        const float Width = 460;
        const float Row = 31;
        const float LeftOfPayloads = 346;
        var panel = canvas.Panel("HelpMainScreen", Place.BottomLeft(LeftOfPayloads, 16, Width, 74 + MainHelpLines.Length * Row), Ink.Sheet);
        panel.Label("HOW TO FLY", Place.TopLeft(22, 14, 260, 40), 32, Ink.Amber, Align.Left);
        panel.Button("GOT IT", Place.TopRight(18, 12, 140, 42), close, Ink.Amber, Key.Enter);
        panel.Block(Place.Top(0, 62, Width - 44, 1));
        foreach (var (line, row) in MainHelpLines.Select((line, row) => (line, row)))
        {
            panel.Label(line, Place.TopLeft(22, 70 + row * Row, Width - 44, 28), 21, Ink.Text, Align.Left);
        }

        return panel;
    }

    /// <summary>A help view: a camera beside the plane that shows the drop from the side, and a panel that explains it.</summary>
    private static SceneObject HelpView(SceneObject plane, string title, string[] lines, int index, Action close)
    {
        var view = plane.Child(index switch { 0 => "HelpONE", 1 => "HelpTWO", _ => "HelpTHREE" });
        var eye = view.Child("Help camera", new Vector3(-92, -58, -6));
        eye.LookAt(plane.Position + new Vector3(0, -100, 48));
        eye.Add(new Camera { FieldOfView = 48, Near = 2 });

        var panel = view.Canvas("Help", HelpOrder).Panel("Sheet", Place.TopRight(24, 150, PanelWidth, HeightFor(lines)), Ink.Sheet);
        Fill(panel, title, lines, PanelWidth);
        panel.Button("GOT IT", Place.Bottom(0, 20, 180, 48), close, Ink.Amber, Key.Enter);
        return view;
    }

    /// <summary>Room for the title, the lines and the button below them.</summary>
    private static float HeightFor(IReadOnlyList<string> lines) => LinesTop + lines.Count * LineHeight + 84;

    private static void Fill(SceneObject panel, string title, IReadOnlyList<string> lines, float width)
    {
        panel.Label(title, Place.TopLeft(26, 16, width - 52, 44), 36, Ink.Amber, Align.Left);
        panel.Block(Place.Top(0, 66, width - 52, 1));
        foreach (var (line, row) in lines.Select((line, row) => (line, row)))
        {
            panel.Label(line, Place.TopLeft(26, LinesTop + row * LineHeight, width - 52, 32), 23, Ink.Text, Align.Left);
        }
    }

    /// <summary>
    /// A row of fuel barrels on the way in to a farmhouse, to bomb along. The trees that the map has raised where a barrel stands are
    /// felled, so that no crown hides it from the air.
    /// </summary>
    private static SceneObject Barrels(SceneObject root, string name, Vector3 target)
    {
        var group = root.Child(name);
        for (var step = 1; step <= 5; step++)
        {
            var place = TrainingLevel.Plan.Value.World((target - new Vector3(0, 0, 12 * step)).OnMap());
            group.Place(Props.FuelBarrel, place);
            var shading = root.Scene.Root.Descendants()
                .Where(each => each.Tag == Tags.Tree && Vector2.Distance(each.Position.OnMap(), place.OnMap()) < BarrelClearing);
            foreach (var tree in shading.ToArray()) tree.Destroy();
        }

        return group;
    }
}
