namespace Branvik.Content.Bomber;

/// <summary>
/// The defences' models, each standing on its origin and facing +z. A gun's turning parts are modelled about their own pivots:
/// the pan about the vertical through its origin, the barrels about the cross axis through theirs, muzzles along +z.
/// </summary>
public static class DefenceModels
{
    /// <summary>From a flak gun's trunnions to its muzzles.</summary>
    public const float FlakBarrel = 7.2f;

    /// <summary>How far each of the twin barrels lies from the middle.</summary>
    public const float FlakTwin = 0.6f;

    /// <summary>Height of a flak gun's trunnions above its pan.</summary>
    public const float FlakTrunnion = 1.7f;

    public const float GatlingBarrel = 4.6f;

    public const float GatlingTrunnion = 1.5f;

    /// <summary>Height of the SAM launcher's cradle above its pan.</summary>
    public const float SamCradle = 2.4f;

    /// <summary>The four tubes of a SAM launcher, left to right and top to bottom, in the cradle's space.</summary>
    public static IReadOnlyList<Vector3> SamTubes { get; } = [new(-1.1f, 0.7f, 0), new(1.1f, 0.7f, 0), new(-1.1f, -0.7f, 0), new(1.1f, -0.7f, 0)];

    public const float SamTubeLength = 7;

    public const float SamTubeRadius = 0.55f;

    private static readonly Coat Drab = Palette.Olive.On(Surface.Paint);
    private static readonly Coat DarkDrab = Palette.Olive.Shade(0.7f).On(Surface.Paint);
    private static readonly Coat Sandbag = Palette.Khaki.On(Surface.Matte);
    private static readonly Coat Blued = Colour.Hex(0x3A424C).On(Surface.Metal);
    private static readonly Coat Warning = Palette.Yellow.On(Surface.Paint);
    private static readonly Coat Earthwork = Palette.Soil.Shade(0.9f).On(Surface.Matte);

    /// <summary>Pale trodden gravel, against which the olive gun stands out from above.</summary>
    private static readonly Coat PitFloor = Palette.Sand.Shade(0.78f).On(Surface.Matte);

    private static readonly Coat Shells = Colour.Hex(0xC8A04A).On(Surface.Metal);

    /// <summary>A ring of sandbags in a shallow earthen pit, with ammunition boxes: the bed of a flak or gatling gun.</summary>
    public static Mesh GunPit { get; } = Model.Recipe("Gun pit", m => Pit(m, radius: 5.2f, bags: 22));

    public static Mesh FlakPan { get; } = Model.Recipe("Flak pan", m =>
    {
        m.Cylinder(2.4f, 0.5f, DarkDrab, sides: 16);
        m.Lathe(16, Drab, (1.2f, 0.5f), (0.9f, FlakTrunnion - 0.3f));
        m.Box(0.5f, 1.6f, 1.6f, Drab).At(1.15f, FlakTrunnion - 1.1f, 0).MirrorX();
        m.Box(3.6f, 1.5f, 0.16f, Drab).Pitched(-12).At(0, 0.5f, 1.9f);
        m.Box(0.5f, 0.12f, 0.5f, Coats.Tyre).At(1.5f, 1.1f, -0.9f).MirrorX();
        m.Rod(0.05f, 1.1f, Blued, sides: 4).Pitched(40).At(1.5f, 0.8f, -0.6f).MirrorX();
    });

    public static Mesh FlakBarrels { get; } = Model.Recipe("Flak barrels", m =>
    {
        m.BevelledBox(1.8f, 1, 2.6f, 0.12f, Drab).At(0, -0.5f, -0.3f);
        m.Group(gun =>
        {
            gun.Lathe(10, Blued, (0.2f, 0), (0.17f, FlakBarrel - 1.2f), (0.22f, FlakBarrel - 1.1f), (0.22f, FlakBarrel - 0.4f), (0.15f, FlakBarrel))
                .Pitched(90).At(0, 0, 0);
            gun.Rod(0.3f, 1.8f, Drab).At(0, 0, 1.6f);
        }).At(FlakTwin, 0, 0).MirrorX();
        m.Box(FlakTwin * 2, 0.14f, 0.3f, Warning).At(0, 0.5f, 1);
    });

    public static Mesh GatlingPan { get; } = Model.Recipe("Gatling pan", m =>
    {
        m.Cylinder(1.9f, 0.4f, DarkDrab, sides: 14);
        m.Lathe(12, Drab, (0.8f, 0.4f), (0.6f, GatlingTrunnion - 0.2f));
        m.Box(0.3f, 1.3f, 1.2f, Drab).At(0.95f, GatlingTrunnion - 0.9f, 0).MirrorX();
        m.Box(2.6f, 1.3f, 0.12f, Drab).Pitched(-15).At(0, 0.4f, 1.4f);
        m.Box(0.7f, 0.5f, 0.9f, Palette.Olive.Shade(0.55f)).At(-1.2f, 0.4f, -0.7f);
    });

    public static Mesh GatlingBarrels { get; } = Model.Recipe("Gatling barrels", m =>
    {
        m.Rod(0.45f, 1.6f, Drab, 12).At(0, 0, -0.1f);
        m.Rod(0.09f, GatlingBarrel - 0.6f, Blued, 6).At(0.28f, 0, GatlingBarrel / 2 + 0.3f).AroundZ(6);
        m.Rod(0.4f, 0.16f, Blued, 12).At(0, 0, GatlingBarrel - 0.5f).Repeat(2, 0, 0, -1.6f);
        m.Box(0.5f, 0.6f, 0.9f, Palette.Olive.Shade(0.55f)).At(0.75f, -0.3f, -0.2f);
    });

    /// <summary>A flak gun's remains: a scorched pit, the pan knocked askew and a barrel pointing at the ground.</summary>
    public static Mesh GunWreck { get; } = Model.Recipe("Gun wreck", m => m.Group(wreck =>
    {
        Pit(wreck, radius: 5.2f, bags: 17);
        wreck.Add(FlakPan).Rolled(9).Yawed(30).At(0.3f, -0.2f, 0);
        wreck.Rod(0.2f, 5.4f, Blued, 8).Pitched(14).Yawed(62).At(1.4f, 1, 1.3f);
        wreck.Rod(0.2f, 3.1f, Blued, 8).Pitched(-8).Yawed(-80).At(-2.4f, 0.5f, -1.6f);
    }).Charred());

    /// <summary>A tracked launcher chassis with its outriggers down; the pan with the tube pack stands on its middle.</summary>
    public static Mesh SamChassis { get; } = Model.Recipe("SAM chassis", m =>
    {
        m.ExtrudeX(0.7f, Coats.Tyre, (-4.4f, 0), (-5, 0.7f), (-4.8f, 1.1f), (4.8f, 1.1f), (5, 0.7f), (4.4f, 0)).At(1.6f, 0, 0).MirrorX();
        m.Disc(0.42f, Coats.Steel, sides: 8).Yawed(90).At(1.96f, 0.55f, 0).Spread(7, 0, 0, 1.3f).MirrorX();
        m.Box(3.6f, 1, 10, Drab).At(0, 1, 0);
        m.BevelledBox(3.4f, 1.3f, 2.4f, 0.2f, Drab).At(0, 2, 3.6f);
        m.Box(3.2f, 0.5f, 0.1f, Coats.Glass).Pitched(-20).At(0, 2.6f, 4.85f);
        m.Box(0.3f, 0.3f, 2.4f, DarkDrab).Yawed(45).At(2.3f, 0.2f, -3.4f).MirrorX();
        m.Box(0.8f, 0.1f, 0.8f, DarkDrab).At(3.2f, 0, -4.2f).MirrorX();
        m.Floor(Polygons.Star(0.55f, points: 4, waist: 0.4f), Palette.White).At(0, 2.01f + Model.Proud, 0.6f);
    });

    public static Mesh SamPan { get; } = Model.Recipe("SAM pan", m =>
    {
        m.Cylinder(1.9f, 0.5f, DarkDrab, sides: 14);
        m.Box(0.5f, SamCradle - 0.3f, 1.8f, Drab).At(1.9f, 0.3f, 0).MirrorX();
        m.Cylinder(0.5f, 1.1f, Blued, sides: 8).At(0, 0.5f, -1.1f);
    });

    /// <summary>The four tubes in their frame, open at the front; the caps are separate.</summary>
    public static Mesh SamTubePack { get; } = Model.Recipe("SAM tubes", m =>
    {
        foreach (var tube in SamTubes)
        {
            m.Lathe(12, Drab, (SamTubeRadius, -SamTubeLength / 2), (SamTubeRadius, SamTubeLength / 2))
                .BandY(SamTubeLength / 2 - 0.4f, SamTubeLength, DarkDrab).Pitched(90).At(tube);
        }

        m.Box(3.8f, 0.25f, 0.4f, DarkDrab).At(0, -0.15f, 0).Spread(2, 0, 0, 4.8f);
        m.Box(0.25f, 2.9f, 0.4f, DarkDrab).At(0, -1.45f, 0).Spread(2, 0, 0, 4.8f).Spread(2, 3.4f, 0, 0);
        m.Box(0.5f, 0.5f, 0.5f, Blued).At(2.1f, -0.25f, 0).MirrorX();
    });

    /// <summary>A tube's lid, hinged at its top edge.</summary>
    public static Mesh SamCap { get; } = Model.Recipe("SAM cap", m =>
    {
        m.Disc(SamTubeRadius + 0.06f, DarkDrab, sides: 12).At(0, -SamTubeRadius, 0.02f);
        m.Disc(SamTubeRadius + 0.06f, DarkDrab, sides: 12).Yawed(180).At(0, -SamTubeRadius, -0.02f);
        m.Floor(Polygons.Circle(0.22f, 6), Warning).Pitched(-90).At(0, -SamTubeRadius, 0.03f);
    });

    /// <summary>A white missile with red fins and a grey nose, 6 long, centred on the origin along z.</summary>
    public static Mesh SamMissile { get; } = Model.Recipe("SAM missile", m =>
    {
        const float Tail = -3;
        m.Lathe(10, Palette.White, (0.1f, Tail), (0.34f, Tail + 0.2f), (0.34f, 1.8f), (0.2f, 2.7f), (0, 3.1f))
            .BandY(1.9f, 4, Palette.Steel).BandY(Tail, Tail + 0.6f, Palette.Gunmetal).Pitched(90);
        m.Box(0.06f, 0.8f, 0.9f, Palette.Red).At(0, 0.2f, Tail + 0.6f).Rolled(45).AroundZ(4);
        m.Box(0.05f, 0.4f, 0.5f, Palette.Red).At(0, 0.25f, 1).Rolled(45).AroundZ(4);
    });

    /// <summary>Four riflemen behind a crescent of sandbags, their rifles raised to the sky.</summary>
    public static Mesh RifleSquad { get; } = Model.Recipe("Rifle squad", m =>
    {
        for (var bag = 0; bag < 9; bag++)
        {
            m.BevelledBox(0.9f, 0.45f, 0.5f, 0.12f, Sandbag.Shade(bag % 2 == 0 ? 1 : 0.9f)).Yawed(bag * 20 - 80).At(0, 0, 3.4f).Yawed(bag * 20 - 80);
        }

        (float X, float Z, float Yaw)[] men = [(-1.9f, 1.1f, -25), (-0.6f, 1.8f, -5), (0.8f, 1.6f, 10), (2, 0.7f, 30)];
        foreach (var (x, z, yaw) in men) Rifleman(m).Yawed(yaw).At(x, 0, z);
        m.Box(0.8f, 0.5f, 0.5f, Palette.Olive.Shade(0.55f)).At(0.2f, 0, -0.6f);
    });

    /// <summary>The squad after a hit: the men down among scattered bags.</summary>
    public static Mesh FallenSquad { get; } = Model.Recipe("Fallen squad", m => m.Group(fallen =>
    {
        for (var bag = 0; bag < 7; bag++)
        {
            fallen.BevelledBox(0.9f, 0.45f, 0.5f, 0.12f, Sandbag).Yawed(bag * 47).At(0, 0, 3.1f + bag % 3 * 0.5f).Yawed(bag * 26 - 80);
        }

        (float X, float Z, float Yaw)[] men = [(-1.7f, 0.9f, 70), (-0.3f, 2, 160), (1.3f, 1, -40), (2.3f, -0.4f, 110)];
        foreach (var (x, z, yaw) in men) Rifleman(fallen).Pitched(-84).At(0, 0.3f, 0).Yawed(yaw).At(x, 0, z);
    }).Charred(0.6f));

    /// <summary>A short pipe with a valve wheel, where steam may burst out.</summary>
    public static Mesh SteamValve { get; } = Model.Recipe("Steam valve", m =>
    {
        m.Cylinder(0.25f, 0.9f, Coats.Steel, sides: 8);
        m.Torus(0.3f, 0.06f, Palette.Red, sides: 10).At(0, 0.9f, 0);
    });

    /// <summary>The lid of a buried launcher of the ballistic missile: a concrete apron with hazard marks and a blast deflector.</summary>
    public static Mesh MissilePad { get; } = Model.Recipe("Missile pad", m =>
    {
        m.Prism(0.5f, Coats.Concrete, Polygons.Circle(9, 8));
        m.Floor(Polygons.Circle(3.2f, 16), Palette.Soot).At(0, 0.5f + Model.Proud, 0);
        for (var stripe = 0; stripe < 8; stripe++)
        {
            m.Box(0.8f, 0.02f, 2.2f, Warning).At(0, 0.5f, 6.3f).Yawed(stripe * 45 + 22.5f);
        }

        m.Box(1, 7, 1, Coats.Steel).At(4.2f, 0.5f, 0);
        m.Lattice((new(4.2f, 0.5f, -0.5f), new(4.2f, 7.5f, -0.5f)), (new(4.2f, 0.5f, 0.5f), new(4.2f, 7.5f, 0.5f)), 6, 0.12f, Palette.Red);
        m.Box(2.2f, 0.3f, 0.5f, Coats.Steel).At(3.1f, 6, 0).Repeat(3, 0, -2, 0);
    });

    /// <summary>A ballistic missile, 15 tall, standing on its base.</summary>
    public static Mesh Icbm { get; } = Model.Recipe("Ballistic missile", m =>
    {
        m.Lathe(14, Palette.White, (0.9f, 0), (0.9f, 9.5f), (0.75f, 10), (0.75f, 12.5f), (0.4f, 14.2f), (0, 15))
            .BandY(9.5f, 10, Palette.Black).BandY(3, 3.5f, Palette.Black).BandY(12.5f, 15, Palette.Gunmetal);
        m.ExtrudeZ(0.12f, Palette.Black, (0.8f, 0), (2, 0), (0.8f, 2.6f)).AroundY(4);
    });

    /// <summary>A launcher of interceptors: a box of eight cells on a turntable.</summary>
    public static Mesh InterceptorBase { get; } = Model.Recipe("Interceptor base", m =>
    {
        m.Cylinder(2.6f, 0.8f, Coats.Concrete, sides: 10);
        m.Cylinder(1.6f, 1, DarkDrab, sides: 12).At(0, 0.8f, 0);
        m.Box(0.5f, 1.6f, 2, Drab).At(1.5f, 1.6f, 0).MirrorX();
    });

    public static Mesh InterceptorCells { get; } = Model.Recipe("Interceptor cells", m =>
    {
        m.BevelledBox(2.6f, 2, 4.4f, 0.15f, Drab).At(0, -1, -1.2f);
        m.Floor(Polygons.Circle(0.36f, 8), Palette.Soot).Pitched(-90).At(0, 0, 1.03f).Spread(4, 0.62f, 0, 0).Spread(2, 0, 0.9f, 0);
    });

    /// <summary>A slim interceptor, 3 long, centred along z.</summary>
    public static Mesh Interceptor { get; } = Model.Recipe("Interceptor", m =>
    {
        m.Lathe(8, Palette.White, (0.12f, -1.5f), (0.16f, -1.4f), (0.16f, 1), (0, 1.5f)).BandY(-1.5f, -1, Palette.Red).Pitched(90);
        m.Box(0.04f, 0.5f, 0.4f, Palette.Gunmetal).At(0, 0.1f, -1.2f).Rolled(45).AroundZ(4);
    });

    /// <summary>A grey gunboat, 22 long, that rides at anchor; its gun is separate.</summary>
    public static Mesh Gunboat { get; } = Model.Recipe("Gunboat", m =>
    {
        var grey = Colour.Hex(0x76828E).On(Surface.Paint);
        m.Hull(10, grey, (-11, 3.4f, 2.2f, -0.6f), (-6, 4.4f, 2.4f, -0.8f), (4, 4.4f, 2.6f, -0.8f), (9, 2.6f, 2.8f, -0.4f), (11, 0.2f, 3, 0))
            .BandY(-1.5f, -0.2f, Palette.Red.Shade(0.7f));
        m.Box(4.2f, 0.1f, 18, Coats.Timber).At(0, 1.6f, -0.5f);
        m.BevelledBox(3.2f, 2.4f, 5, 0.2f, grey).At(0, 1.7f, -3.5f);
        m.Box(2.8f, 0.6f, 0.1f, Coats.Glass).At(0, 3.2f, -0.95f);
        m.Cylinder(0.5f, 2.4f, Palette.Gunmetal, sides: 8).At(0, 4.1f, -4.6f);
        m.Rod(0.05f, 4, Coats.Steel, sides: 4).Pitched(-90).At(0, 6, -5.2f);
    });

    public static Mesh ShipGunMount { get; } = Model.Recipe("Ship gun mount", m =>
    {
        var grey = Colour.Hex(0x8A96A2).On(Surface.Paint);
        m.Cylinder(1.3f, 0.4f, grey, sides: 12);
        m.ExtrudeX(2.2f, grey, (-1.2f, 0.4f), (-1.2f, 1.8f), (0.4f, 2), (1.6f, 1.2f), (1.6f, 0.4f));
    });

    public static Mesh ShipGunBarrel { get; } = Model.Recipe("Ship gun barrel", m =>
    {
        m.Lathe(10, Palette.Gunmetal, (0.22f, 0), (0.16f, 4.4f), (0.2f, 4.5f), (0.2f, 4.8f)).Pitched(90);
        m.Rod(0.3f, 1, Colour.Hex(0x8A96A2).On(Surface.Paint)).At(0, 0, 0.3f);
    });

    /// <summary>A spent brass case from a big gun, lying along z.</summary>
    public static Mesh ShellCase { get; } = Model.Recipe("Shell case", m => m.Rod(0.14f, 0.9f, Colour.Hex(0xC8A04A).On(Surface.Metal), 8));

    private static void Pit(Model m, float radius, int bags)
    {
        m.Lathe(20, Earthwork, (radius + 1.4f, 0), (radius + 0.6f, 0.35f), (radius - 0.4f, 0.15f));
        m.Lathe(20, PitFloor, (radius - 0.4f, 0.15f), (radius - 1.2f, 0.1f), (0, 0.12f));
        for (var bag = 0; bag < bags; bag++)
        {
            var row = bag % 2;
            m.BevelledBox(1.3f, 0.55f, 0.7f, 0.16f, Sandbag.Shade(row == 0 ? 1 : 0.88f)).At(0, 0.3f + row * 0.5f, radius).Yawed(bag * 360f / bags + row * 8);
        }

        m.BevelledBox(1.1f, 0.6f, 0.7f, 0.08f, Palette.Olive.Shade(0.6f)).Yawed(20).At(-2.6f, 0.1f, -2.4f).Repeat(2, 0, 0.6f, 0);
        m.BevelledBox(1.1f, 0.6f, 0.7f, 0.08f, Palette.Olive.Shade(0.6f)).Yawed(-35).At(2.8f, 0.1f, -2.1f);
        m.Box(0.9f, 0.08f, 0.18f, Warning).Yawed(20).At(-2.6f, 1.3f, -2.4f);
        m.Rod(0.13f, 1, Shells, sides: 6).Yawed(-35).At(3.3f, 0.25f, -1.2f).Spread(3, 0.3f, 0, 0);
    }

    private static Form Rifleman(Model m) => m.Group(man =>
    {
        man.Add(Figures.Person(Figures.Soldier with { IsArmed = false }, stride: 12));
        man.Beam(new(0.35f, 1.35f, 0.2f), new(0.15f, 2.6f, 1.1f), 0.12f, Palette.Black);
    });
}
