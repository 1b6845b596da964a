namespace Branvik.Content.Tornado;

/// <summary>The minimap, and the markers over whatever the level's goals still ask for.</summary>
internal sealed class FarmMap
{
    private const float Size = 196;
    private const int PictureSize = 200;

    /// <summary>Of a crowd of targets, only those this far apart get a marker.</summary>
    private const float MarkerSpacing = 5;

    private readonly Dictionary<Counted, SceneObject[]> _marks = [];

    public FarmMap(SceneObject scene, SceneObject hud, FarmLevel level, IReadOnlyList<TornadoTarget> targets)
    {
        var frame = hud.Panel("Minimap", Place.BottomRight(TornadoHud.Margin, TornadoHud.Margin, Size + 12, Size + 12));
        var window = frame.Window("Window", Place.Fill(6));
        window.Picture(level.Chart, Place.Fill());

        // Everything on the sheet is placed in the units of the navigation, and shrunk with it to fit the window.
        var zoom = Size / (level.Extent.Width * Navigation.MapScale);
        var sheet = window.Group("Sheet").Scaled(zoom);
        sheet.LocalPosition = -Navigation.OnMinimap(level.Extent.Centre.AtHeight(0)) * zoom;
        var pins = scene.Canvas("Markers", order: -1);
        foreach (var (kind, _) in LevelGoals.Of(level.Number))
        {
            var (dots, markers) = (sheet.Group($"{kind} dots"), pins.Group($"{kind} markers"));
            _marks[kind] = [dots, markers];
            List<Vector3> marked = [];
            foreach (var target in targets.Where(target => target.Kind == kind))
            {
                target.Dot = dots.Icon(Icons.Dot, Square(8 / zoom), Ink.Amber).Self;
                if (marked.Exists(other => Vector3.Distance(other, target.Self.Position) < MarkerSpacing)) continue;

                marked.Add(target.Self.Position);
                var marker = markers.Pin("Marker", target.Self);
                marker.Icon(Icons.Down, Place.Centre(0, 7, 22, 22), Ink.Dark.WithOpacity(0.7f));
                marker.Icon(Icons.Down, Place.Centre(0, 9, 19, 19), Ink.Amber);
            }
        }

        sheet.Icon(Icons.Arrow, Square(20 / zoom), Colour.White).Self.Named(Names.TornadoIcon).Add(new Navigation());
    }

    /// <summary>Paints the water, the ways and the built-up ground of a square of the land.</summary>
    public static Texture Chart(Land land, Plot extent) => Painter.Picture("Chart", PictureSize, PictureSize, detail: 2, paint: p =>
    {
        var scale = PictureSize / extent.Width;
        p.Fill(new Brush(pixel => GroundAt(extent.At(pixel.X / scale - extent.Width / 2, extent.Width / 2 - pixel.Y / scale))));
        foreach (var way in land.Ways)
        {
            var points = way.Route.Points.Select(point => (point - extent.Centre) * new Vector2(scale, -scale) + new Vector2(PictureSize / 2));
            p.Line(Ink.Muted, way.Kind == WayKind.Track ? 1.2f : 2.2f, [.. points]);
        }

        Colour GroundAt(Vector2 point) =>
            land.ToWater(point) < 0 ? Palette.DeepWater
            : land.Claims.DistanceTo(Use.Built, point) < 0 ? Colour.Hex(0x5A5E48)
            : land.Claims.DistanceTo(Use.Wood, point) < 0 ? Colour.Hex(0x22402C)
            : Colour.Hex(0x2E4632);
    });

    /// <summary>Takes away the dots and markers of a goal that has been met.</summary>
    public void Unmark(Counted kind)
    {
        foreach (var group in _marks[kind]) group.Hide();
    }

    private static Place Square(float side) => Place.Centre(0, 0, side, side);
}
