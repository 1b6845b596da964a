/*
 * Builds a tower's meshes from one design: a repeatable two-storey segment, a top that is the same
 * segment with a flat roof, and the plant standing on it. The whole tower stacks these, and the
 * unglazed versions are derived from them. Facade pieces and the mound are modelled separately,
 * from the design's measurements. The roof fittings are static, so all towers share them. The
 * recipes read the instance's properties, so the constructor sets up the parts before what is
 * derived from them.
 */
namespace Branvik.Content.Models;

/// <summary>The looks of a tower. Segments are centred on their origin.</summary>
public sealed class TowerMeshes
{
    private const float HalfSegment = TowerDesign.SegmentHeight / 2;

    private static readonly Coat Deck = Colour.Hex(0x8B8782).On(Surface.Concrete);

    private static readonly Mesh Coolers = Model.Recipe("Coolers", m => m.Cooler(3));

    private static readonly Mesh LiftHouse = Model.Recipe("Lift house", m =>
    {
        m.Box(3.4f, 2.4f, 3, Palette.White);
        m.Panel(1, 1.9f, Palette.Gunmetal).At(0, 1.1f, 1.5f);
    });

    private static readonly Mesh WaterTank = Model.Recipe("Water tank", m =>
    {
        m.Box(0.2f, 1.6f, 0.2f, Coats.Gunmetal).At(0.9f, 0, 0.9f).AroundY(4);
        // The tank starts at 1.6, the height of the legs. The rust band begins just over the eaves
        // at 3.8, so it colours the cone and not the wall.
        m.Lathe(10, Coats.Timber, (1.4f, 1.6f), (1.4f, 3.8f), (1.55f, 3.8f), (0, 4.8f)).BandY(3.81f, 5, Palette.Rust);
    });

    private static readonly Mesh Aerial = Model.Recipe("Aerial", m =>
    {
        m.Box(1.6f, 0.8f, 1.6f, Coats.Steel);
        m.Cone(0.4f, 9, Palette.White, sides: 5).BandY(2.5f, 4.2f, Palette.Red).BandY(6, 7.5f, Palette.Red);
        m.Ball(0.3f, Coats.RedLamp, detail: 0).At(0, 9, 0);
    });

    private static readonly Mesh Helipad = Model.Recipe("Helipad", m =>
    {
        m.Cylinder(3.7f, 1, Coats.Asphalt.Shade(0.8f), sides: 14);
        m.Torus(3.2f, 0.35f, Palette.Yellow, sides: 14).At(0, 1, 0);
        // The tiles lie 0.02 above the pad's top at y = 1, so the two surfaces do not fight for
        // the same depth.
        m.Tile(0.5f, 3, Palette.White).At(0.9f, 1.02f, 0).MirrorX();
        m.Tile(1.4f, 0.5f, Palette.White).At(0, 1.02f, 0);
    });

    private readonly TowerDesign _design;

    public TowerMeshes(TowerDesign design)
    {
        _design = design;
        var (name, width, depth, _, wall, crown) = design;
        // Segment and Top must be set before Ruins.Unglazed is called, since they are passed to it
        // as they stand at that moment.
        Segment = Model.Recipe($"{name} segment", BuildSegment);
        Top = Model.Recipe($"{name} top", m =>
        {
            m.Add(Segment);
            m.FlatRoof(width, depth, Deck, Palette.White).At(0, HalfSegment, 0);
        });
        // The pad's radius of 3.7 leaves 0.7 to the front edge. The coolers reach to 2.65 from the
        // back edge, so the two stay apart only if the depth is over 10.75.
        Plant = crown == Crown.Helipad
            ? [(Helipad, new(0, 0, depth / 2 - 4.4f)), (Coolers, new(0, 0, 1.8f - depth / 2))]
            :
            [
                (crown == Crown.Aerial ? Aerial : WaterTank, new(width / 4, 0, depth / 4)),
                (LiftHouse, new(-width / 6, 0, depth / 7)),
                (Coolers, new(0.8f, 0, -depth / 4)),
            ];

        Whole = Model.Recipe(name, BuildWhole);
        UnglazedSegment = Ruins.Unglazed(Segment);
        UnglazedTop = Ruins.Unglazed(Top);
        SegmentPieces = Breakup.Shatter(Model.Recipe($"{name} facade", BuildFacades), 8, Palette.Concrete);
        Mound = Model.Recipe($"{name} mound", m =>
        {
            m.Stumps(width, 8, depth, wall);
            // The heap grows with the tower: 4 high for three segments, 6 for seven.
            m.Heap(width * 1.6f, 2.5f + design.Segments * 0.5f, depth * 1.6f, Palette.Concrete, wall);
        });
    }

    public Mesh Whole { get; }

    public Mesh Segment { get; }

    public Mesh Top { get; }

    public Mesh UnglazedSegment { get; }

    public Mesh UnglazedTop { get; }

    /// <summary>What stands on the roof, measured from its middle. The crown comes first.</summary>
    public IReadOnlyList<(Mesh Mesh, Vector3 Place)> Plant { get; }

    public Breakup SegmentPieces { get; }

    public Mesh Mound { get; }

    private void BuildWhole(Model m)
    {
        // Top holds the last segment, so one fewer is repeated here. With three segments the
        // centres are at 3.3, 9.9 and, for Top, 16.5, and the roof is at 19.8.
        m.Add(Segment).At(0, HalfSegment, 0).Repeat(_design.Segments - 1, 0, TowerDesign.SegmentHeight, 0);
        m.Add(Top).At(0, _design.Height - HalfSegment, 0);
        foreach (var (mesh, place) in Plant) m.Add(mesh).At(place).At(0, _design.Height, 0);
    }

    private void BuildSegment(Model m)
    {
        var (width, depth) = (_design.Width, _design.Depth);
        // The upper face is dark, so a segment looks hollow when nothing stands on it.
        m.Box(width, TowerDesign.SegmentHeight, depth, _design.Wall).PaintedFacing(Vector3.UnitY, Ruins.Hollow).At(0, -HalfSegment, 0);
        m.Box(width + 0.3f, 0.3f, depth + 0.3f, Palette.White).At(0, -HalfSegment, 0);
        AddWindows(m, width).At(0, 0, depth / 2).MirrorZ();
        // The windows are set out facing z and mirrored, and only then turned onto the two x
        // sides.
        AddWindows(m, depth).At(0, 0, width / 2).MirrorZ().Yawed(90);
    }

    /// <summary>
    /// Only the two faces across the width are modelled, at 0.8 of full size.
    /// </summary>
    private void BuildFacades(Model model) => model.Group(m =>
    {
        m.Box(_design.Width * 0.8f, TowerDesign.SegmentHeight * 0.8f, 0.8f, _design.Wall).At(0, -HalfSegment * 0.8f, -0.4f);
        AddWindows(m, _design.Width).Scaled(0.8f).MirrorZ();
    }).At(0, 1, _design.Depth * 0.42f).MirrorZ();

    private Form AddWindows(Model m, float length)
    {
        // This count must agree with WindowCount: two storeys on two opposite faces make four
        // windows for each bay. A length under 2.5 gives no bays and a division by zero below.
        var bays = TowerDesign.BaysIn(length);
        // Half a unit stays free at each end: a length of 20 gives 8 bays of 2.375.
        var bay = (length - 1) / bays;
        return m.Panel(bay * _design.Glazing, TowerDesign.StoreyHeight * 0.62f, _design.Glass.On(Surface.Window))
            .Spread(bays, bay, 0, 0).Spread(2, 0, TowerDesign.StoreyHeight, 0);
    }
}
