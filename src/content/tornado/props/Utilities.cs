/*
 * Builds the templates for wind engines, solar panels, lamps, pylons with their wires, smoke
 * stacks and cranes. Most are a standing model with a breaker behaviour that is handed the wreck
 * to leave behind; WindEngine and Tall build the kinds that come in pairs. The parts affect one
 * another through tags: a pylon's wreck sends out a short blackout under the IronCannon tag, and
 * stacks and cranes answer it by hiding their warning light. DestructionZone likewise hides the
 * targets of wind engines and the wires that lead to a pylon.
 */
namespace Branvik.Content.Tornado;

/// <summary>What makes and carries the farmland's power.</summary>
internal static class Utilities
{
    /// <summary>
    /// The radius of the blackout round a fallen pylon. Raising it darkens warning lights farther
    /// from the line.
    /// </summary>
    private const float BlackoutReach = 22;

    /// <summary>A turbine's head feels the wind from this much farther off than its tower does.</summary>
    private const float HeadReach = 22;

    private static readonly Template Arc = Fx.Sparks(3).Sounding(Sounds.Sparks);
    private static readonly Stroke Wire = new() { Colour = Palette.Black, Width = 0.05f };
    private static readonly Template[] Shards = [Wreckage.Glass];

    private static readonly Template[] BrokenPanel =
    [
        new Template("Panel wreck", wreck =>
        {
            Wreckage.Piece(wreck, new Shard(UtilityModels.SolarPanel, Vector3.UnitY * 0.1f, new Vector3(1.8f, 0.8f, 1.2f))).Add(new Rubble());
            // The score sits on the wreck itself, so it comes with the broken panel and not with
            // the standing one.
            wreck.Add(new AddPoints { PointVALUE = 3, Kind = Counted.SolarPanel });
            if (wreck.Engine.Decor.OneIn(3)) wreck.Place(Shards[0]);
        }),
    ];

    private static readonly Template[] BrokenPylon =
    [
        Wreckage.Of(UtilityModels.Pylon, pieces: 4, Palette.Steel, Sounds.MetalGroan).Worth(15, Counted.PowerLine).With(wreck =>
        {
            wreck.Place(Arc, Vector3.UnitY * 6);
            // The blackout is a trigger sphere on the tornado's layer, so things that listen for
            // the tornado's touch can meet it too. Transient keeps it brief, so that it works as a
            // pulse and not as a lasting zone.
            wreck.Child("Blackout").Tagged(Tags.IronCannon).OnLayer(Layer.Tornado).TriggerSphere(BlackoutReach).Add(new Transient(0.2f));
        }),
    ];

    public static Template Turbine { get; } = WindEngine(
        UtilityModels.TurbineTower, UtilityModels.Nacelle, UtilityModels.TurbineRotor, Counted.Windturbine, points: 35, idleSpin: 50);

    public static Template Windmill { get; } = WindEngine(
        UtilityModels.MillTower, UtilityModels.MillCap, UtilityModels.MillSails, Counted.WindMill, points: 30, idleSpin: 25);

    public static Template SolarPanel { get; } = new("Solar panel", panel =>
    {
        panel.Show(UtilityModels.SolarPanel).Trigger(Layer.Props).Add(new Walldestroy { DeleteSpawnT = true, WindowExp = BrokenPanel });
        panel.Target(Counted.SolarPanel, 1.4f);
    });

    /// <summary>A yard lamp, which goes out when the tornado or a power cut reaches it.</summary>
    public static Template Lamp { get; } = new("Lamp", lamp =>
    {
        // The bulb's mesh and the light source share one object, so PowerON can put out both
        // through its single LightON reference.
        var light = lamp.Child("Light", Vector3.UnitY * 2.5f).Show(UtilityModels.Bulb);
        light.Add(new Light { Colour = Colour.Hex(0xFFC880), Intensity = 1.1f, Range = 8 });
        lamp.Show(UtilityModels.LampPost).Trigger(Layer.Markers).Add(new PowerON { LightsON = true, LightON = light });
    });

    public static Template SmokeStack { get; } = Tall(UtilityModels.SmokeStack, width: 2.2f, crane: false);

    public static Template Crane { get; } = Tall(UtilityModels.Crane, width: 1, crane: true);

    /// <summary>A row of pylons at points of the world. A span of wire falls with either of its pylons.</summary>
    public static Template PowerLine(IReadOnlyList<Vector3> points) => new("Power line", line =>
    {
        SceneObject? previous = null;
        foreach (var (index, point) in points.Index())
        {
            // Each pylon faces along the line between its two neighbours, and the clamped indices
            // let an end pylon use itself in place of the missing one. For points (0,0,0),
            // (10,0,0) and (10,0,10) the directions are (10,0,0), (10,0,10) and (0,0,10), so the
            // middle pylon halves the corner. A single point gives a zero vector, so a line needs
            // two or more.
            var along = points[Math.Min(index + 1, points.Count - 1)] - points[Math.Max(index - 1, 0)];
            var pylon = line.Child("Pylon", line.ToLocal(point), Turn.Look(along)).Show(UtilityModels.Pylon).Trigger(Layer.Props);
            pylon.With(new Walldestroy { DeleteSpawnT = true, WindowExp = BrokenPylon }).Target(Counted.PowerLine, 9.6f);
            // The first pylon has nothing behind it to join, so four pylons get three spans.
            if (previous is not null) Span(previous, pylon);
            previous = pylon;
        }
    });

    private static void Span(SceneObject from, SceneObject to)
    {
        // The wires are children of the first pylon and so go when it is removed. The second pylon
        // has no such hold on them, which is why its destruction has to hide the span below.
        var span = from.Child("Wires");
        // The hangers are scaled down like the rest of the small world, so that the wire ends meet
        // the arms of the pylon.
        foreach (var hanger in IndustryModels.PylonHangers.Select(hanger => hanger * SmallWorld.Scale))
        {
            var wire = span.Add(new Line { Stroke = Wire });
            span.Add(new LineRendererWithNoise
            {
                lineRenderer = wire,
                startObject = from.Child("Hanger", hanger),
                endObject = to.Child("Hanger", hanger),
                bendAmount = 0.9f,
            });
        }

        to.On(Tags.DestructionZone, span.Hide);
    }

    /// <summary>A tower whose head turns to face the storm, and whose rotor races as it nears.</summary>
    private static Template WindEngine(Mesh tower, Mesh head, Mesh rotor, Counted kind, float points, float idleSpin)
    {
        // The stump and the broken top are cut at the same height, 1.2, with opposite normals, so
        // together they make up the whole tower. Change both heights together, or the wreck will
        // show a gap or an overlap.
        var stump = tower.Changed("stump", form => form.Trimmed(Vector3.UnitY * 1.2f, -Vector3.UnitY, Ruins.Hollow));
        var upper = tower.Changed("broken", form => form.Trimmed(Vector3.UnitY * 1.2f, Vector3.UnitY, Ruins.Hollow));
        Template[] remains = [Wreckage.Of(upper, pieces: 4, Palette.White, Sounds.MetalGroan, stump).Worth(points, kind).With(wreck =>
        {
            // The same height at which the live engine carries its head, so the loose head and
            // rotor start to fall from where they were.
            var top = Vector3.UnitY * tower.Bounds.Max.Y;
            Wreckage.Piece(wreck, new Shard(head, top, head.Bounds.Size)).Add(new Rubble());
            Wreckage.Piece(wreck, new Shard(rotor, top + Vector3.UnitZ, rotor.Bounds.Size)).With(new Rubble());
            wreck.With(new VelocityControl()).Place(Arc, top);
        })];

        return new Template(tower.Name, engine =>
        {
            var height = tower.Bounds.Max.Y;
            engine.Show(tower).Trigger(Layer.Props).Add(new Walldestroy { WindTurbine = true, WindowExp = remains });
            var target = engine.Target(kind, height + 1.4f);
            engine.On(Tags.DestructionZone, target.Hide);

            // The hub hangs from the head and the rotor from the hub, so turning the head to the
            // storm swings the rotor round with it.
            var cap = engine.Child("Head", Vector3.UnitY * height).Show(head).OnLayer(Layer.Markers).TriggerSphere(HeadReach).With(new fanlookat());
            var hub = cap.Child("Hub", Vector3.UnitZ * head.Bounds.Max.Z).OnLayer(Layer.Markers).TriggerSphere(0.5f).With(new TurbineTurn());

            // The blades whoosh only while the storm drives them.
            hub.With(new PlayConstantSound { otherClip = Sounds.Gust, Soundlevel = 0.6f, DontPlay = true }, new PlaySoundClose());
            // A random starting angle keeps neighbouring rotors from turning in step.
            hub.Child("Rotor", rotation: Turn.Euler(0, 0, engine.Engine.Decor.Real(0, 360))).Show(rotor).Add(new Fanrotate { turbine = true, turnspeed = idleSpin });
        });
    }

    private static Template Tall(Mesh mesh, float width, bool crane)
    {
        // The 70 here and the PointVALUE below must be changed together, or the popup will not
        // match the score.
        var popup = Wreckage.Popup(70);
        return new Template(mesh.Name, tall =>
        {
            // The two boxes below meet at a height of 2, so the mesh must be taller than that. At
            // a height of 12 the upper box is 10 tall and centred at 7, filling 2 to 12, and the
            // foot fills 0 to 2. With a width of 2.2 the foot is centred at x = 1.1 and 0.3 wide,
            // so it reaches from 0.95 to 1.25.
            var height = mesh.Bounds.Max.Y;
            var light = tall.Child("Warning light", Vector3.UnitY * (height + 0.2f)).Show(UtilityModels.Beacon);
            // Made hidden together with its score, and handed to PowerStationMain, so the points
            // wait there until the dust is shown.
            var dust = tall.Child("Dust").Hidden().With(Bursts.Dust(4), new AddPoints { PointVALUE = 70, DestroyPopup = popup });
            var smoke = crane ? null : tall.Child("Smoke", Vector3.UnitY * height).Add(Emitters.Smoke(1.3f, Palette.White));

            // It stands on a narrow foot, off its middle, so that it keels over once it is free.
            tall.OnLayer(Layer.Props).Show(mesh).KinematicBody(Heft.Machine)
                .SolidBox(new Vector3(width, height - 2, width), Vector3.UnitY * (height / 2 + 1))
                .SolidBox(new Vector3(0.3f, 2, width), new Vector3(width / 2, 1, 0));
            tall.Add(new PowerStationMain { Crane = crane, BaseDustPartical = dust, SmokeStackParticals = smoke, BlinkLight = light });
            // A pylon that falls within BlackoutReach puts out the light through this tag, even
            // while the tower still stands.
            tall.On(Tags.IronCannon, light.Hide);
        });
    }
}
