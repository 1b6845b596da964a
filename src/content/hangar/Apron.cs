/*
 * Furnishes the hangar floor under a given root as soon as it is constructed. One plane is parked
 * for each plane type, all hidden and all on the same spot, so the user of Planes has to show the
 * chosen one. Lights, crew, flag and the tappable exit sign are built in the same pass. LinkFlag
 * is a second step, for when the desk exists: it ties the flag here to a small copy on the desk.
 */
namespace Branvik.Content.Hangar;

/// <summary>The hangar's floor beyond the desk: the chosen bomber, the flag above it, and what stands about.</summary>
internal sealed class Apron
{
    /// <summary>
    /// Shared by the planes and the ground crew, so that people and aircraft keep their proportions
    /// to each other.
    /// </summary>
    private const float PlaneScale = 0.8f;

    private static readonly Vector3 Stand = new(2.2f, 0, 38);

    private static readonly Mesh Drum = Model.Recipe("Drum", m =>
    {
        m.Cylinder(0.32f, 0.92f, Palette.Red.On(Surface.Paint)).BandY(0.32f, 0.6f, Palette.White.On(Surface.Paint));
        m.Torus(0.32f, 0.02f, Coats.Gunmetal, sides: 12).At(0, 0.02f, 0).Repeat(4, 0, 0.3f, 0);
    });

    private static readonly Mesh Steps = Model.Recipe("Steps", m =>
    {
        m.Box(1.3f, 0.06f, 0.4f, Coats.Steel).At(0, 0.35f, 0).Repeat(8, 0, 0.35f, 0.35f);
        m.Pipe(0.05f, HangarKit.Hazard, [new(0.7f, 0, -0.2f), new(0.7f, 1.2f, -0.2f), new(0.7f, 3.8f, 2.5f), new(0.7f, 0, 2.7f)]).MirrorX();
    });

    private static readonly Mesh FlagRail = Model.Recipe("Flag rail", m =>
    {
        m.Rod(0.04f, 3.3f, Coats.Gold).Yawed(90).At(1.5f, 1.03f, 0);
        m.Cylinder(0.012f, 12, Palette.Black, sides: 4).At(0, 1, 0).Repeat(2, 3, 0, 0);
    });

    private static readonly Mesh ExitSign = Model.Recipe("Exit sign", m =>
    {
        m.BevelledBox(1, 0.48f, 0.12f, 0.03f, Palette.Soot);
        m.Box(0.9f, 0.38f, 0.14f, Palette.Red.Shade(0.7f).On(Surface.Glow)).At(0, 0.05f, 0);
    });

    private static readonly Material Hanging = FlagDesigns.Cloth with { Flutter = 0.02f };

    private static readonly Outfit Overalls = new(Palette.Orange, Palette.Navy, Palette.Yellow);

    /// <summary>Where the ground crew stand about the bomber, and which way each faces.</summary>
    private static readonly (float X, float Z, float Yaw, float Stride)[] CrewPlaces =
        [(-6.9f, 25.2f, 150, 0), (-1.2f, 23.5f, 20, 12), (4.6f, 24.8f, 230, 0), (5.4f, 23.9f, 70, -8), (-3.2f, 13.4f, 300, 14)];

    public Apron(SceneObject root)
    {
        // The list follows the order of Enum.GetValues, so a type's position equals its numeric
        // value only while the values run from zero without gaps.
        Planes = [.. Enum.GetValues<PlaneType>().Select(type => Park(root, BomberModels.AirframeOf(type)))];
        PlaneLights = root.Child("Plane lights");
        foreach (var x in (float[])[-9, 9]) PlaneLights.Lamp(new Vector3(x, 7, 24), Colour.Hex(0xFFE6C8), 2.4f, 26);

        root.Prop(Steps, new Vector3(-8, 0, 27), yaw: 60);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-4.7f, 10.6f), (-5.3f, 11.2f), (-4.5f, 11.5f), (-3.7f, 1.5f), (-4.35f, 1.9f)])
        {
            // Each drum's turn comes from its own x, so they do not all face alike: x = -3.7 gives
            // -148 degrees.
            root.Prop(Drum, new Vector3(x, 0, z), yaw: x * 40);
        }

        Flag = root.Prop(FlagRail, new Vector3(-5.4f, 5.7f, 9), yaw: -14).Child("Flag").Show(FlagDesigns.Meshes[0], Hanging)
            .Tappable(HangarTags.Flag, "CHANGE YOUR FLAG", Sounds.Swish);

        var crew = root.Child("Ground crew");
        foreach (var (x, z, yaw, stride) in CrewPlaces) crew.Prop(Figures.Person(Overalls, stride), new Vector3(x, 0, z), yaw).Scaled(PlaneScale);
        // The switch sits on an object beside the crew, not on the crew it shows and hides.
        root.Child("Crew roster").Add(new ShownWhile(crew, () => root.Engine.Store.Is(Choices.Hired)));

        root.Prop(ExitSign, new Vector3(5.65f, 3.85f, 8.32f), yaw: 28).Tappable(HangarTags.Quit, "QUIT THE GAME")
            .Child("Lettering", new Vector3(0, 0.24f, -0.08f)).Add(new WorldText { Value = "EXIT", Size = 0.4f, Glows = true });
    }

    /// <summary>One of each <see cref="PlaneType"/>, of which the choice shows one.</summary>
    public IReadOnlyList<SceneObject> Planes { get; }

    public SceneObject PlaneLights { get; }

    public SceneObject Flag { get; }

    /// <summary>Lets the flag be changed, and has a small one on the desk follow it.</summary>
    public void LinkFlag(SceneObject desk)
    {
        var sticker = desk.Child("Flag sticker", new Vector3(0.93f, 0.002f, -0.28f), Turn.Euler(90, 12, 0));
        var look = sticker.Add(new SpriteLook(FlagDesigns.Sprites[0], 0.18f, 0.12f) { Material = Material.Translucent });
        var follower = sticker.Add(new FlagChange { Flag = look, UseSprite = true, FlagSP = FlagDesigns.Sprites });
        // The follower has to be made first, because the flag's own FlagChange receives it in
        // FlagSel. Meshes and sprites are two lists, both shown from entry 0 at the start, so a
        // design needs the same position in each.
        Flag.Add(new FlagChange { Flag = Flag.Require<Look>(), Flags = FlagDesigns.Meshes, FlagSel = [follower] });
    }

    private static SceneObject Park(SceneObject root, Airframe airframe)
    {
        // The height of the plane's origin has to shrink with the plane: a StandingHeight of 2
        // becomes 1.6 at a scale of 0.8. Without the factor the wheels would hang above the floor.
        var plane = root.Prop(airframe.Body, Stand with { Y = airframe.StandingHeight * PlaneScale }, yaw: 196).Scaled(PlaneScale);
        plane.Prop(airframe.Gear);
        foreach (var propeller in airframe.Propellers) plane.Prop(propeller.Blades, propeller.Hub);
        return plane.Hidden();
    }
}
