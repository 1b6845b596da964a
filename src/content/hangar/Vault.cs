/*
 * Builds the strongroom when a Vault is constructed: the room, its lamps, the boxes of gold, the
 * button's drawer and the door all hang under one room object, whose place and yaw carry them
 * along. BoxPlace serves both the steps in the room's mesh and the gold that stands on them, and
 * BarPlace both the loose bars and the full heaps, so a change to either moves both together.
 */
namespace Branvik.Content.Hangar;

/// <summary>The strongroom with its round door. Its front wall stands on the origin and faces −z.</summary>
internal sealed class Vault
{
    private const float Width = 5.6f;
    private const float Height = 4.5f;
    private const float Depth = 5;
    private const float Mouth = 1.6f;
    private const float MouthHeight = 2.05f;
    private const int Sides = 24;
    private const int Tiers = 4;
    private const int BoxesPerTier = 5;
    private const float TierRise = 0.5f;
    private const float TierRun = 0.8f;

    private static readonly Coat Walls = Colour.Hex(0xB09A88).On(Surface.Concrete);

    private static readonly Mesh Room = Model.Recipe("Strongroom", m =>
    {
        var front = m.Sheet();
        // Each quad spans 15° between the rim and the wall's outline, and Rim(24) comes round to
        // Rim(0) to close the ring. Edge overshoots and then clamps each axis by itself, so the
        // bearings of 30°, 45° and 60° all land on the corner (2.8, 4.5).
        for (var side = 0; side < Sides; side++) front.Quad(Rim(side), Rim(side + 1), Edge(side + 1), Edge(side), Walls);
        front.TwoSided();

        m.Torus(Mouth + 0.14f, 0.2f, Coats.Gunmetal, Sides).Pitched(90).At(0, MouthHeight, 0);
        m.Box(0.3f, Height, Depth, Walls).At(Width / 2 - 0.1f, 0, Depth / 2).MirrorX();
        m.Box(Width, Height, 0.3f, Walls.Shade(0.6f)).At(0, 0, Depth);
        m.Box(Width + 0.5f, 0.3f, Depth + 0.5f, HangarKit.Girder).At(0, Height, Depth / 2);
        m.HazardStrip(Width + 0.2f, 0.26f, 0.1f, 0.3f).At(0, 0, -0.05f);
        // The patch is painted before the copies are made, so each carries its own. The rows start
        // at 2.6, the height of the top tier (1.1 + 3 × 0.5).
        m.Box(0.46f, 0.32f, 0.06f, Coats.Steel).Patch(new(-0.04f, 0.12f, -1), new(0.04f, 0.2f, 0), Coats.Gold)
            .Spread(10, 0.5f, 0, 0).Repeat(5, 0, 0.36f, 0).At(0, 2.6f, Depth - 0.2f);
        m.Box(0.06f, 0.32f, 0.46f, Coats.Steel).Patch(new(-1, 0.12f, -0.04f), new(0, 0.2f, 0.04f), Coats.Gold)
            .Spread(9, 0, 0, 0.5f).Repeat(9, 0, 0.36f, 0).At(Width / 2 - 0.28f, 1.16f, Depth / 2).MirrorX();
        m.Ball(0.12f, Coats.RedLamp).At(2.1f, 4, -0.05f);
        for (var tier = 0; tier < Tiers; tier++)
        {
            var top = BoxPlace(tier * BoxesPerTier);
            // Being as deep as TierRun, the steps meet without a gap. The band comes after At, so
            // its heights are measured from the room's floor.
            m.Box(Width - 0.6f, top.Y - 0.05f, TierRun, Palette.Navy.Shade(1.3f)).At(0, 0, top.Z).BandY(top.Y - 0.14f, top.Y - 0.1f, Coats.Gold);
            m.Box(0.86f, 0.05f, 0.66f, Coats.Timber).At(0, top.Y - 0.05f, top.Z).Spread(BoxesPerTier, 0.94f, 0, 0);
        }
    });

    private static readonly Mesh Leaf = Model.Recipe("Vault door", m => m.Group(door =>
    {
        door.Lathe(Sides, Palette.Steel.Shade(1.15f).On(Surface.Paint), (Mouth, -0.15f), (Mouth + 0.05f, 0.25f), (Mouth - 0.1f, 0.36f), (1.1f, 0.36f), (1.05f, 0.42f));
        door.Torus(1.12f, 0.04f, HangarKit.Hazard, Sides).At(0, 0.4f, 0);
        door.Ball(0.07f, Palette.White.On(Surface.Metal), detail: 0).At(1.34f, 0.36f, 0).AroundY(16);
        door.Box(0.42f, 0.14f, 0.15f, Coats.Steel).At(Mouth + 0.08f, 0.2f, 0).AroundY(8);
        door.Box(1.2f, 0.2f, 0.36f, Coats.Gunmetal).At(Mouth - 0.1f, 0.32f, 0.7f).MirrorZ();
    }).Pitched(-90));

    private static readonly Mesh Wheel = Model.Recipe("Vault wheel", m => m.Group(wheel =>
    {
        wheel.Torus(0.6f, 0.05f, HangarKit.Hazard);
        wheel.Beam(Vector3.Zero, new Vector3(0.8f, 0, 0), 0.06f, HangarKit.Hazard).AroundY(8);
        wheel.Cylinder(0.14f, 0.26f, HangarKit.Hazard).At(0, -0.2f, 0);
    }).Pitched(-90));

    private static readonly Mesh Bar = Model.Recipe(Names.GoldBar, m => m.Box(0.15f, 0.06f, 0.11f, Coats.Gold).Tapered(0.8f, 0.72f));

    private static readonly Mesh Bunch = Model.Recipe(Names.GoldBunch, m =>
    {
        for (var bar = 0; bar < GoldBoxControl.FullBox; bar++) m.Add(Bar).At(BarPlace(bar));
    });

    /// <summary>The same bars stacked less neatly: each full box may show one of these instead.</summary>
    private static readonly Mesh[] Piles = [Pile(1, 9), Pile(2, 23), Pile(3, 41)];

    private static Mesh Pile(int kind, float slew) => Model.Recipe($"{Names.GoldBunch} {kind}", m =>
    {
        for (var bar = 0; bar < GoldBoxControl.FullBox; bar++)
        {
            // A fixed scatter from −3 to 3: bar 0 of kind 1 gets 11 % 7 − 3 = 1, which with a slew
            // of 9 yaws it by 3°. So slew is the greatest yaw in degrees, apart from the quarter
            // turn of every second layer.
            var wobble = (bar * 37 + kind * 11) % 7 - 3;
            m.Add(Bar).Yawed(wobble * slew / 3 + (bar / 25 % 2) * 90).At(BarPlace(bar) + new Vector3(wobble * 0.006f, 0, kind * wobble * 0.004f));
        }
    });

    private static readonly Mesh ButtonDrawer = Model.Recipe("Red button", m =>
    {
        m.Box(0.36f, 0.08f, 0.5f, Coats.Gunmetal).BandY(0, 0.03f, HangarKit.Hazard);
        m.Dome(0.12f, Palette.Red.On(Surface.Paint)).Scaled(1, 0.6f, 1).At(0, 0.08f, -0.08f);
    });

    public Vault(SceneObject root)
    {
        var room = root.Prop(Room, new Vector3(7.6f, 0, 7.4f), yaw: 28);
        room.Lamp(new Vector3(-1.4f, 4, -3), Colour.Hex(0xFFD9A8), 2.4f, 8);
        room.Lamp(new Vector3(0, 3.6f, 1.2f), Colour.Hex(0xFFE2A8), 2.3f, 6.5f);
        Viewpoint = room.Child("Vault view", new Vector3(0, 2.6f, -1.9f), Turn.Euler(12, 0, 0));
        Sign = room.Child("Vault sign", new Vector3(0, MouthHeight + Mouth + 0.2f, -0.2f));

        var gold = room.Child(Names.Vault);
        // The query is lazy: the boxes are made once, when the array below is filled. Enumerating
        // it again would hang a second set in the scene.
        var boxes = Enumerable.Range(0, Tiers * BoxesPerTier).Select(box => Box(gold.Child(Names.GoldBox, BoxPlace(box))));
        Gold = gold.Add(new GoldWarehouseControl { GoldBoxs = [.. boxes] });

        RedButton = room.Prop(ButtonDrawer, new Vector3(0.6f, 0.84f, 1.6f));
        // At z 1.6 the drawer is hidden inside the lowest step, which runs from 1.2 to 2. At 0.95
        // its back edge, 0.25 behind its middle, just meets the step's front.
        RedButton.Animate(HangarCues.RedButtonOut).Move(RedButton, (1.4f, RedButton.LocalPosition), (2.4f, new(0.6f, 0.84f, 0.95f)));
        Door = Hang(room.Child("Doorway", new Vector3(0, MouthHeight, 0)));
    }

    public SceneObject Viewpoint { get; }

    public SceneObject Sign { get; }

    public GoldWarehouseControl Gold { get; }

    /// <summary>Slides out from under the gold. It erases all progress.</summary>
    public SceneObject RedButton { get; }

    public AnimationPlayer Door { get; }

    private static AnimationPlayer Hang(SceneObject doorway)
    {
        // The leaf is set back by as much as the hinge is set out, so that when shut it is centred
        // on the mouth, yet it turns about x = 2.05.
        const float HingeX = Mouth + 0.45f;
        var hinge = doorway.Child("Hinge", new Vector3(HingeX, 0, -0.1f));
        var wheel = hinge.Prop(Leaf, new Vector3(-HingeX, 0, 0)).Prop(Wheel, new Vector3(0, 0, -0.6f));
        // The wheel's 270° is six of its 45° spokes, so it ends looking as it began, and Shut need
        // not wind it back.
        doorway.Animate("Open").When(HangarCues.Open).Swing(wheel, Vector3.UnitZ, (0, 0), (0.9f, -270)).TurnTo(hinge, 1.5f, Turn.Yaw(-112));
        doorway.Animate("Shut").When(HangarCues.Open, false).TurnTo(hinge, 1.5f, Quaternion.Identity);
        // This sits on the doorway and not on the leaf, so the place to tap stays over the mouth
        // while the door stands open.
        doorway.Tappable(HangarTags.Vault, "OPEN OR SHUT THE VAULT", box: new(new(-Mouth, -Mouth, -0.5f), new(Mouth, Mouth, 0)));
        return doorway.Require<AnimationPlayer>();
    }

    private static GoldBoxControl Box(SceneObject box) => box.Add(new GoldBoxControl
    {
        GoldTotalMesh = box.Prop(Bunch).With(new RandomGoldPile { PileType = Piles }),
        Goldbars = [.. Enumerable.Range(0, GoldBoxControl.FullBox).Select(bar => box.Prop(Bar, BarPlace(bar)).Hidden())],
    });

    /// <summary>Each tier fills from its middle outwards.</summary>
    private static Vector3 BoxPlace(int box)
    {
        var (tier, column) = Math.DivRem(box, BoxesPerTier);
        // Integer division gives columns 0 to 4 the offsets 0, −1, 1, −2 and 2. Box 7 is tier 1,
        // column 2: (0.94, 1.6, 2.4).
        return new Vector3((column + 1) / 2 * (column % 2 == 0 ? 0.94f : -0.94f), 1.1f + tier * TierRise, 1.6f + tier * TierRun);
    }

    /// <summary>
    /// Layers of 5 × 5, filled from the back row to the front. Bar 31 is layer 1, row 1, column 1:
    /// (−0.16, 0.06, 0.12).
    /// </summary>
    private static Vector3 BarPlace(int bar) => new((bar % 5 - 2) * 0.16f, bar / 25 * 0.06f, (2 - bar / 5 % 5) * 0.12f);

    private static Vector3 Bearing(int side) => Turn.Euler(0, 0, 360f * side / Sides).Apply(Vector3.UnitX);

    private static Vector3 Rim(int side) => Bearing(side) * Mouth + new Vector3(0, MouthHeight, 0);

    /// <summary>The point of the front wall's outline that lies outside a point of the rim.</summary>
    private static Vector3 Edge(int side) =>
        Vector3.Clamp(Rim(side) + Bearing(side) * Width, new Vector3(-Width / 2, 0, 0), new Vector3(Width / 2, Height, 0));
}
