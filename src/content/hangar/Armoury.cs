/*
 * Builds the player's visible stock: a five-shelf rack of bombs, missiles and ammunition, six
 * heavy weapons on trolleys, and a stack of crates. Build places everything and hands the
 * resulting arrays of props to one WAREHOUSEcontrol on the rack. Row does the shelf work, and
 * takes a fill action that says what goes into each slot; Upright, Lying and ShellBox make such
 * actions. Weapon meshes come from BombDesigns and are scaled to fit their place, whatever their
 * modelled size.
 */
namespace Branvik.Content.Hangar;

/// <summary>The rack, trolleys and crates on which the player's stocks stand.</summary>
internal static class Armoury
{
    private const float Length = 5;
    /// <summary>
    /// The rack's boards and the goods on them both take their heights from this, so changing it
    /// moves them together.
    /// </summary>
    private const float ShelfPitch = 0.82f;
    private const int ShellsPerBox = 7;

    private static readonly Mesh Rack = Model.Recipe("Rack", m =>
    {
        m.Box(0.1f, Shelf(4) + 0.3f, 0.1f, Palette.RoofRed.On(Surface.Paint)).At(0, 0, 0.5f).Spread(2, Length + 0.1f, 0, 0).MirrorZ();
        m.Box(Length, Shelf(4), 0.04f, HangarKit.Girder.Shade(0.6f)).At(0, 0, 0.5f);
        // The boards are 0.16 thick and start that far below Shelf(0), which puts their upper
        // faces at Shelf(0) to Shelf(4).
        m.Box(Length + 0.1f, 0.16f, 1, HangarKit.Girder).At(0, Shelf(0) - 0.16f, 0).Repeat(5, 0, ShelfPitch, 0);
    });

    /// <summary>
    /// Stands at full size in the GATLING row. Scaled to 0.68 it is also the sixth and last entry
    /// of the TNT and bunker bomb arrays, after their five trays.
    /// </summary>
    private static readonly Mesh AmmoCan = Model.Recipe("Ammunition can", m =>
    {
        m.Box(0.52f, 0.36f, 0.4f, Coats.Army).Patch(new(-0.17f, 0.12f, -1), new(0.17f, 0.2f, 0), Palette.Yellow);
        m.Box(0.55f, 0.07f, 0.43f, Coats.Army.Shade(0.8f)).At(0, 0.34f, 0);
        m.Box(0.2f, 0.04f, 0.05f, Palette.Black).At(0, 0.41f, 0);
    });

    private static readonly Mesh Tray = Model.Recipe("Tray", m => m.Box(0.38f, 0.16f, 0.8f, Coats.Timber));

    private static readonly Mesh Shell = Model.Recipe("Shell", m =>
        m.Lathe(8, Coats.Gold, (0.055f, 0), (0.055f, 0.3f), (0.04f, 0.36f), (0, 0.5f)).BandY(0.33f, 0.5f, Palette.Red.On(Surface.Paint)));

    /// <summary>
    /// Surplus spaces these by 0.95, 0.58 and 0.78, just enough for the width, the strapped height
    /// and the depth. Crate 7, for example, stands at x 0.95, y 0.58 and z 0.78: right, upper,
    /// second row back.
    /// </summary>
    private static readonly Mesh Crate = Model.Recipe("Supply crate", m =>
    {
        m.Box(0.9f, 0.55f, 0.7f, Coats.Army).Patch(new(-0.22f, 0.22f, -1), new(0.22f, 0.34f, 0), Palette.Yellow);
        m.Box(0.08f, 0.58f, 0.74f, Coats.Army.Shade(0.7f)).At(0.34f, 0, 0).MirrorX();
    });

    private static readonly Mesh Trolley = Model.Recipe("Trolley", m =>
    {
        m.Box(0.7f, 0.08f, 1.5f, HangarKit.Hazard).At(0, 0.24f, 0);
        m.Box(0.5f, 0.14f, 0.1f, Palette.Black).At(0, 0.3f, 0.4f).MirrorZ();
        m.Wheel(0.15f, 0.1f).At(0.38f, 0.15f, 0.55f).MirrorX().MirrorZ();
    });

    /// <summary>The weapons that get a trolley each, what the weapon on it is called, and where on the floor they stand.</summary>
    private static readonly (Payload Payload, string Name, float X, float Z)[] Heavies =
    [
        (Payload.Moab, "MotherOfallBombs", -1.9f, 7.2f), (Payload.Nuke2kt, "NUKE2ktone", 0.9f, 7.6f),
        (Payload.Nuke15kt, "NUKE15ktone", -3.2f, 11.2f), (Payload.Nuke1mt, "NUKE1Mtone", 2.9f, 11),
        (Payload.Nuke100mt, "NUKE100Mtone", 5.6f, 15.5f), (Payload.SpaceLaser, "typeSpaceLazer", -6, 16),
    ];

    public static SceneObject Build(SceneObject root)
    {
        // Rows are placed as children of the rack, so their positions are in its own turned frame;
        // the trolleys and the crates belong to the root instead.
        var rack = root.Prop(Rack, new Vector3(-6.3f, 0, 6.2f), yaw: -26).Named(Names.HangarTable);
        rack.Lamp(new Vector3(0.6f, 3, -2.6f), Colour.Hex(0xFFD9A8), 2.2f, 7);
        var props = new Dictionary<Payload, IReadOnlyList<SceneObject>>
        {
            [Payload.Toxic] = Row(rack, 3, 0.3f, 7, 0.32f, "CHEMICAL", Upright(Payload.Toxic, 0.6f), "typeToxic"),
            [Payload.WhitePhosphorus] = Row(rack, 1, -2.25f, 4, 0.36f, "PHOSPHORUS", Upright(Payload.WhitePhosphorus, 0.64f), "typeWhitephosphorus"),
            [Payload.Napalm] = Row(rack, 1, -0.55f, 4, 0.37f, "NAPALM", Upright(Payload.Napalm, 0.64f), "typeNapar"),
            [Payload.FuelBomb] = Row(rack, 1, 1.15f, 4, 0.36f, "FUEL BOMBS", Upright(Payload.FuelBomb, 0.64f), "typeFuelbomb"),
            [Payload.CruiseMissile] = Row(rack, 0, -2.15f, 4, 0.58f, "CRUISE MISSILES", Lying(Payload.CruiseMissile), "AirStrike"),
            [Payload.GuidedMissile] = Row(rack, 0, 0.4f, 4, 0.58f, "GUIDED MISSILES", Lying(Payload.GuidedMissile), "typeMissileStrikeUserGuided"),
        };
        // A heavy weapon gets a list of one, so that Props has the same shape for shelf goods and
        // trolleys. Assigning by key would replace a row already made for that payload, so no
        // payload may be in both.
        foreach (var (payload, name, x, z) in Heavies) props[payload] = [OnTrolley(root, BombDesigns.Of(payload), new Vector3(x, 0, z)).Named(name)];

        rack.Add(new WAREHOUSEcontrol
        {
            CenterGunBOX = Row(rack, 4, -2.15f, 8, 0.61f, "GATLING", slot => slot.Show(AmmoCan)),
            ValcenBOX = Row(rack, 3, -2.2f, 5, 0.47f, "20 MM", ShellBox(shell => shell.Show(Shell))),
            TNTBOX = BombBoxes(rack, -2.28f, "TNT", Payload.Tnt),
            BUNKERBusterBOX = BombBoxes(rack, 0.28f, "BUNKER BOMBS", Payload.BunkerBuster),
            Props = props,
            SupplySurplus = Surplus(root.Child("Surplus", new Vector3(5.6f, 0, 3), Turn.Yaw(32))),
        });
        return rack;
    }

    /// <summary>
    /// The upper face of a shelf, counted from the lowest as 0: level 0 is at 0.3 and level 4 at
    /// 3.58.
    /// </summary>
    private static float Shelf(int level) => 0.3f + level * ShelfPitch;

    /// <param name="names">What the props are called, before their number in the row, if they are called anything.</param>
    private static SceneObject[] Row(
        SceneObject rack, int level, float x, int count, float pitch, string label, Action<SceneObject> fill, string? names = null)
    {
        // Centres the label under its row, on the board's front edge. Seven toxic bombs from x 0.3
        // at a pitch of 0.32 put it at 0.3 + 0.32 * 6 / 2 = 1.26.
        rack.Child("Label", new Vector3(x + pitch * (count - 1) / 2, Shelf(level) - 0.08f, -0.52f))
            .Add(new WorldText { Value = label, Size = 0.19f, Colour = Ink.Text, Glows = true });
        var slot = new Template(label, fill);
        // ToArray makes the query run once. Left lazy, each pass over it would place another set
        // of props on the rack.
        var props = Enumerable.Range(0, count).Select(i => rack.Place(slot, new Vector3(x + i * pitch, Shelf(level), -0.1f))).ToArray();
        // Numbers start at 1, so the toxic row is named typeToxic1 to typeToxic7. Rows without
        // names keep what the template gives them.
        if (names is not null) foreach (var (i, prop) in props.Index()) prop.Named($"{names}{i + 1}");
        return props;
    }

    /// <summary>Five trays of bombs and, for all that is over, a closed can.</summary>
    private static SceneObject[] BombBoxes(SceneObject rack, float x, string label, Payload payload) =>
    [
        .. Row(rack, 2, x, 5, 0.4f, label, ShellBox(Upright(payload, 0.52f))),
        rack.Prop(AmmoCan, new Vector3(x + 2, Shelf(2), -0.1f)).Scaled(0.68f),
    ];

    /// <summary>
    /// Returns an action that Row runs for each slot, so every tray gets its own shells and its own
    /// AmmoBoxControl.
    /// </summary>
    private static Action<SceneObject> ShellBox(Action<SceneObject> fill) => box =>
    {
        var shell = new Template("Shell", fill);
        // Two columns, filled from the front row back; i / 2 is a whole division. Shell 0 is at x
        // -0.09, z -0.3, and shell 6 stands alone in the fourth row at x -0.09, z 0.3, still
        // inside the tray's depth of 0.8.
        var places = Enumerable.Range(0, ShellsPerBox).Select(i => new Vector3(i % 2 * 0.18f - 0.09f, 0.08f, i / 2 * 0.2f - 0.3f));
        box.Show(Tray).Add(new AmmoBoxControl { Shell = [.. places.Select(place => box.Place(shell, place))] });
    };

    /// <summary>
    /// Stands a lying bomb on end and scales it to the height asked for: a design 2 long at height
    /// 0.6 is scaled by 0.3. Lifting it by half the height puts its tail on the shelf only if the
    /// mesh is centred along its length.
    /// </summary>
    private static Action<SceneObject> Upright(Payload payload, float height) => slot =>
    {
        var design = BombDesigns.Of(payload);
        slot.Child("Bomb", new Vector3(0, height / 2, 0), Turn.Euler(-90, 0, 0)).Show(design.Mesh).Scaled(height / design.Length);
    };

    /// <summary>
    /// Missiles are brought to a length of 1.5, whatever their design's length, so both kinds fill
    /// the shelf alike.
    /// </summary>
    private static Action<SceneObject> Lying(Payload payload) => slot =>
        slot.Prop(BombDesigns.Of(payload).Mesh, new Vector3(0, 0.22f, 0), yaw: 160).Scaled(1.5f / BombDesigns.Of(payload).Length);

    /// <summary>
    /// Returns the weapon, not the trolley, so the name given in Build goes to the weapon.
    /// </summary>
    private static SceneObject OnTrolley(SceneObject root, BombDesign design, Vector3 place)
    {
        const float Scale = 0.42f;
        var trolley = root.Prop(Trolley, place, yaw: place.X < 0 ? 112 : 245);
        // The weapon's underside comes to 0.42, a little below the chocks' top at 0.44, so it
        // settles between them. Its radius is scaled too, or large bombs would float.
        return trolley.Prop(design.Mesh, new Vector3(0, 0.42f + design.Radius * Scale, 0)).Scaled(Scale);
    }

    /// <summary>Twenty crates, two wide and two high, filled from the front.</summary>
    private static SceneObject[] Surplus(SceneObject stack) =>
        [.. Enumerable.Range(0, 20).Select(i => stack.Prop(Crate, new Vector3(i % 2 * 0.95f, i / 2 % 2 * 0.58f, i / 4 * 0.78f), i * 7 % 9 - 4))];
}
