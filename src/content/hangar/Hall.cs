/*
 * Builds the hangar shell, the view of the airfield beyond it, the hanging lamps, the dust and the
 * sliding doors. The meshes are all laid out from the constants below, and the roof's sheets,
 * trusses and long beams take their points from one curve, Arch, so they stay in contact. The
 * constructor places them and sorts the lamps into near and far groups that can be handled
 * separately. Doors sets up animation states that follow the hangar's cues.
 */
namespace Branvik.Content.Hangar;

/// <summary>The building: floor, arched roof, lamps, and the great doors onto the airfield.</summary>
internal sealed class Hall
{
    private const float HalfWidth = 31;
    private const float Height = 19;
    private const float Front = -12;
    private const float Back = 60;
    /// <summary>
    /// Has to divide the length from Front to Back evenly: 72 / 6 gives 12 bays. Otherwise the last
    /// sheets would stick out past the gable and the truss count would be cut short.
    /// </summary>
    private const float BayLength = 6;
    private const int ArchSegments = 22;
    private const float DoorwayHalf = 18;
    private const float DoorHeight = 11;

    private static readonly Coat Cladding = Colour.Hex(0x6F7C88).On(Surface.Paint);
    private static readonly Colour LampLight = Colour.Hex(0xFFC98A);

    private static readonly Vector3[] Pendants =
        [new(-7.4f, 6.1f, 8), new(6, 6.9f, 9), new(-1.8f, 8.6f, 15), new(8.5f, 8, 19), new(-7, 9.5f, 30), new(7, 9.5f, 30)];

    private static readonly Mesh Floor = Model.Recipe("Floor", m =>
    {
        const float Slab = 4;
        m.Tile(2 * HalfWidth + 4, Back - Front, Palette.Black).At(0, -0.06f, (Front + Back) / 2);
        // Slabs of 3.95 at a pitch of 4 leave joints through which the black tile below shows.
        // Sixteen across cover 64, and 72 / 4 gives 18 rows.
        m.Tile(Slab - 0.05f, Slab - 0.05f, Colour.Hex(0x9C938C).On(Surface.Concrete))
            .Spread(16, Slab, 0, 0).Repeat((int)((Back - Front) / Slab), 0, 0, Slab).At(0, -Model.Proud, Front + Slab / 2);
        m.Box(0.16f, 0.01f, Back - 3, HangarKit.Hazard).At(2.9f, 0, (Back + 3) / 2).MirrorX();
        m.HazardStrip(18, 0.015f, 0.5f, 0.45f).At(0, 0, 9.6f);
    });

    private static readonly Mesh Roof = Model.Recipe("Roof", m =>
    {
        var sheets = m.Sheet();
        for (var (z, bay) = (Front, 0); z < Back; z += BayLength, bay++)
        {
            // From the fourth bay on, sheets 6, 8 and 15 are 3.3 long instead of 6 and leave the
            // other 2.7 open. The test on bay applies to all three numbers.
            for (var segment = 0; segment < ArchSegments; segment++)
            {
                // The sun comes in through a row of skylights on either side of the ridge.
                var length = segment is 6 or 8 or 15 && bay > 2 ? BayLength * 0.55f : BayLength;
                var coat = Colour.Hex(0x8B7D72).Shade(segment % 2 == 0 ? 1 : 0.9f);
                sheets.Quad(Arch(segment, z), Arch(segment + 1, z), Arch(segment + 1, z + length), Arch(segment, z + length), coat);
            }
        }

        // The sheets have no thickness, so they need both faces to be seen from within and to
        // stand against the sky.
        sheets.TwoSided();
        // Truss is drawn at Front and repeated once per bay, so the last stands at z 54 and the
        // gable closes the end at 60.
        m.Group(Truss).Repeat((int)((Back - Front) / BayLength), 0, 0, BayLength);
        // Beams run only along the joints between sheets, 1 to 21. Joints 0 and 22 are the feet of
        // the arch at floor level.
        for (var segment = 1; segment < ArchSegments; segment++)
        {
            m.Beam(Arch(segment, Front, 0.2f), Arch(segment, Back, 0.2f), 0.22f, HangarKit.Girder);
        }
    });

    private static readonly Mesh Gables = Model.Recipe("Gables", m =>
    {
        m.Box(2 * HalfWidth, Height, 0.4f, Cladding).At(0, 0, Front);
        m.Box(2 * HalfWidth, Height - DoorHeight, 0.4f, Cladding).At(0, DoorHeight, Back);
        // With the strip above, this leaves a doorway 36 wide and 11 high: each side wall is 31 -
        // 18 = 13 wide and centred at x 24.5.
        m.Box(HalfWidth - DoorwayHalf, DoorHeight, 0.4f, Cladding).At((HalfWidth + DoorwayHalf) / 2, 0, Back).MirrorX();
        m.Box(0.25f, Height - DoorHeight, 0.3f, Cladding.Shade(0.7f)).At(0, DoorHeight, Back - 0.3f).Spread(25, 2.4f, 0, 0);
        m.Box(0.25f, DoorHeight, 0.3f, Cladding.Shade(0.7f)).At(DoorwayHalf + 1.2f, 0, Back - 0.3f).Repeat(5, 2.4f, 0, 0).MirrorX();
        m.Box(1.9f, 1.5f, 0.2f, Colour.Hex(0x7FA6C8).On(Surface.Glow)).At(0, 13, Back - 0.3f).Spread(14, 2.4f, 0, 0).Repeat(2, 0, 1.8f, 0);
        m.HazardStrip(2 * DoorwayHalf, 0.7f, 0.5f, 1).At(0, DoorHeight, Back - 0.5f);
    });

    private static readonly Mesh DoorLeaf = Model.Recipe("Door leaf", m =>
    {
        m.Box(DoorwayHalf, DoorHeight, 0.3f, Cladding.Shade(0.85f));
        // The pitch is (18 - 0.3) / 6 = 2.95, which brings the outermost posts flush with the
        // leaf's edges.
        m.Box(0.3f, DoorHeight, 0.5f, HangarKit.Girder).Spread(7, (DoorwayHalf - 0.3f) / 6, 0, 0);
        m.HazardStrip(DoorwayHalf, 1, 0.6f, 1);
    });

    private static readonly Mesh Pendant = Model.Recipe("Pendant", m =>
    {
        m.Lathe(12, Palette.DarkLeaf.Shade(0.6f).On(Surface.Paint), (0.46f, 0), (0.4f, 0.2f), (0.14f, 0.38f), (0.08f, 0.55f));
        m.Ball(0.24f, Coats.Lamp).Scaled(1, 0.5f, 1);
        m.Cylinder(0.015f, 12, Palette.Black, sides: 4);
    });

    private static readonly Mesh Airfield = Model.Recipe("Airfield", m =>
    {
        m.Tile(2400, 1200, Coats.Lawn).At(0, -0.3f, Back + 600);
        m.Tile(120, 70, Coats.Pavement).At(0, -0.1f, Back + 35);
        m.Tile(900, 40, Coats.Asphalt).At(0, -0.1f, Back + 130);
        m.Group(tower =>
        {
            tower.Cylinder(2.4f, 14, Palette.Wall, sides: 8);
            tower.Lathe(8, Coats.Glass, (3.2f, 14), (4.2f, 17.5f)).BandY(14, 14.8f, Palette.Red);
            tower.Cone(4.8f, 1.6f, Palette.RoofSlate, sides: 8).At(0, 17.5f, 0);
        }).At(-44, 0, 250);

        // Trees and hills draw from the same dice in turn, so an extra draw for the trees also
        // changes the hills' heights.
        var dice = new Dice(3);
        for (var x = -130f; x < 130; x += 5) m.Add(dice.Pick([Trees.Oak, Trees.Poplar, Trees.Pine])).At(x, 0, dice.Real(270, 340));
        for (var x = -300f; x < 300; x += 110) m.Cone(150, dice.Real(35, 70), Palette.Rock, sides: 7).Jittered(9).At(x, -5, 760);
    });

    public Hall(SceneObject root)
    {
        root.Prop(Floor).Require<Look>().CastsShadow = false;
        root.Prop(Airfield).Require<Look>().CastsShadow = false;
        root.Prop(Roof);
        root.Prop(Gables);
        // Far enough behind the gable for the leaves to slide past its outer face, since the gable
        // ends at z 60.2 and the door posts begin at 60.55.
        Doors(root.Child("Doors", new Vector3(0, 0, Back + 0.8f)));

        (FarLights, NearLights) = (root.Child("Far lights"), root.Child("Near lights"));
        // Lamps nearer than z 20 join NearLights and the two at z 30 join FarLights. The light
        // itself hangs 1 below its shade, so both groups have to exist before this loop.
        foreach (var place in Pendants)
        {
            root.Prop(Pendant, place);
            (place.Z < 20 ? NearLights : FarLights).Lamp(place - Vector3.UnitY, LampLight, 1.5f, 15);
        }

        // Lights the far end by the doors, where no pendant hangs.
        FarLights.Lamp(new Vector3(0, 13, 45), LampLight, 1.6f, 32);

        var store = root.Engine.Store;
        DustMotes = root.Child("Dust motes", new Vector3(-1, 5, 19)).With(new ParticleSystem
        {
            Look = Looks.Spark with { Colour = Colour.Hex(0xFFE6BE), EndColour = null, Heat = 3, Stretch = 0, FadeIn = 0.3f, FadeOut = 0.4f },
            Rate = 24,
            Burst = 160,
            Size = new Between(0.07f, 0.13f),
            Lifetime = (6, 10),
            Speed = new Between(0.03f, 0.1f),
            Cone = (0, 180),
            Area = new Vector3(10, 4.5f, 12),
            Swirl = 0.15f,
        });
        // The switch is a separate object, so it is not part of what it hides.
        root.Child("Dust switch").Add(new ShownWhile(DustMotes, () => store.Is(Choices.EffectsOn)));
    }

    public SceneObject FarLights { get; }

    /// <summary>Glints of dust in the light, which float about while the extra effects are on.</summary>
    public SceneObject DustMotes { get; }

    public SceneObject NearLights { get; }

    private static void Doors(SceneObject doors)
    {
        // The leaves start open, the same position as the state that applies when neither door cue
        // is set.
        var (left, right) = (doors.Prop(DoorLeaf, Leaf(-1, open: 1)), doors.Prop(DoorLeaf, Leaf(1, open: 1)));
        Slide(doors.Animate("Closed").When(HangarCues.DoorClosed), open: 0);
        Slide(doors.Animate("Half open").When(HangarCues.DoorHalfOpen), open: 0.4f);
        Slide(doors.Animate("Open").When(HangarCues.DoorClosed, false).When(HangarCues.DoorHalfOpen, false), open: 1);
        // The touch box belongs to the doors' parent and spans the whole doorway, so a tap counts
        // wherever the leaves happen to be.
        doors.Tappable(HangarTags.Door, "HANGAR DOORS", Sounds.HangarDoor, new(new(-DoorwayHalf, 0, -1), new(DoorwayHalf, DoorHeight, 0)));

        void Slide(AnimationState state, float open) => state.MoveTo(left, 3, Leaf(-1, open)).MoveTo(right, 3, Leaf(1, open));

        // The centre of a leaf 18 wide. At 0 the leaves sit at -9 and 9 and meet in the middle; at
        // 0.4 they sit at 15.48 either way and leave a gap of about 13; at 1 they sit at 25.2,
        // with 1.8 of each still showing in the doorway.
        static Vector3 Leaf(int side, float open) => new(side * DoorwayHalf * (0.5f + 0.9f * open), 0, 0);
    }

    private static void Truss(Model m)
    {
        const float Depth = 1.4f;
        for (var segment = 0; segment < ArchSegments; segment++)
        {
            var (outer, inner) = (Arch(segment, Front, 0.2f), Arch(segment, Front, Depth));
            var (nextOuter, nextInner) = (Arch(segment + 1, Front, 0.2f), Arch(segment + 1, Front, Depth));
            m.Beam(outer, nextOuter, 0.3f, HangarKit.Girder);
            m.Beam(inner, nextInner, 0.26f, HangarKit.Girder);
            // This and the next beam run from both inner corners to the middle of the outer chord,
            // which makes the zigzag that braces the two curves.
            m.Beam(inner, (outer + nextOuter) / 2, 0.14f, HangarKit.Girder);
            m.Beam(nextInner, (outer + nextOuter) / 2, 0.14f, HangarKit.Girder);
        }
    }

    /// <summary>A point of the roof's curve, counted from the left wall, some way inside the sheeting.</summary>
    private static Vector3 Arch(int segment, float z, float inset = 0)
    {
        // Turns the segment into an angle from 0 to half a circle. Segment 0 is the left foot at x
        // -31, 11 the ridge at height 19, and 22 the right foot at x 31. The inset shortens both
        // half-width and height, so 0.2 puts the ridge at 18.8.
        var (sine, cosine) = MathF.SinCos(MathF.PI * segment / ArchSegments);
        return new Vector3(-cosine * (HalfWidth - inset), sine * (Height - inset), z);
    }
}
