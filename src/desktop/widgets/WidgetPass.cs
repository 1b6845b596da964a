/*
 * Walks the arranged widgets once a frame and turns each visible graphic into quads, which the
 * batch draws in that same order, so later widgets cover earlier ones. Text goes through the
 * TextDrawer, whose atlas must be uploaded after the last widget is added and before the batch
 * draws. Picture textures are cached for as long as the scene stays the same. PaintAhead stands
 * apart from this path and touches only the sprites' pixels.
 */
namespace Branvik.Desktop.Widgets;

/// <summary>Draws the canvases over the 3D picture, always at the window's own resolution.</summary>
public sealed class WidgetPass : IDisposable
{
    private const float SegmentGap = 2;
    private const float EdgeThickness = 1;

    private readonly QuadBatch _batch = new();
    private readonly TextDrawer _texts = new();
    private readonly TextureCache _textures = new();
    private Scene? _scene;

    /// <summary>Has another thread paint a scene's widget pictures, so that showing a hidden one does not hold up a frame.</summary>
    public static void PaintAhead(Scene scene)
    {
        // The list is made in full on the calling thread, so the task never walks the scene while
        // the game changes it. Distinct keeps a shared sprite from being asked for twice.
        var sprites = scene.Root.GetAllBelow<Image>().Select(image => image.Sprite).OfType<Texture>().Distinct().ToList();
        Task.Run(() => sprites.ForEach(sprite => _ = sprite.Pixels));
    }

    public void Draw(Engine engine)
    {
        // Textures belong to the sprites of one scene; without this, those of past scenes would
        // pile up.
        if (_scene != engine.Scene) _textures.Clear();
        _scene = engine.Scene;

        _texts.BeginFrame(engine.Clock);
        foreach (var element in engine.Widgets.Arrange())
        {
            if (element is not Graphic graphic) continue;
            var area = OnWholePixels(graphic.Area) with { Opacity = graphic.Area.Opacity * graphic.Opacity };
            // A scale of zero must not get through: the bars and the soft edges of shapes divide
            // by it.
            if (area is { Opacity: > 0, Scale: > 0 }) Add(graphic, area);
        }

        _batch.Draw(engine.Display.WindowSize, _texts.Upload());
    }

    public void Dispose() => Disposal.All(_batch, _texts, _textures);

    /// <summary>Moves an upright widget by less than a pixel, so that its edges are crisp.</summary>
    private static Area OnWholePixels(Area area)
    {
        var corner = area.Corners.Low;
        // A low corner at (10.3, 20.6) moves by (-0.3, 0.4). A turned widget has no edges along
        // the pixels, so it stays put.
        var nudge = area.IsUpright ? Vector2.Round(corner) - corner : Vector2.Zero;
        // The nudge is multiplied in last because it is in window pixels, not in the area's units.
        return area with { ToScreen = area.ToScreen * Matrix3x2.CreateTranslation(nudge) };
    }

    private void Add(Graphic graphic, in Area area)
    {
        var half = area.Size / 2;
        switch (graphic)
        {
            case Text text:
                _texts.Add(_batch, text, area);
                break;
            case Panel panel:
                var face = new Quad(QuadKind.Panel, -half, half, panel.Colour) { Cut = panel.Cut };
                _batch.Add(area, face);
                _batch.Add(area, face with { Colour = panel.Edge, Outline = EdgeThickness });
                break;
            case Disc disc:
                // The smaller half-side serves both ways, so the disc stays round in an oblong
                // area.
                var radius = new Vector2(MathF.Min(half.X, half.Y));
                _batch.Add(area, new Quad(QuadKind.Disc, -radius, radius, disc.Colour) { Outline = disc.Thickness, Sweep = disc.Fill });
                break;
            case Bar bar:
                AddBar(bar, area);
                break;
            case Image image:
                AddImage(image, area);
                break;
        }
    }

    private void AddBar(Bar bar, in Area area)
    {
        var half = area.Size / 2;
        // One gap is added to the width because the last segment has none after it. With width 100
        // and 5 segments the pitch is 20.4, and the last segment ends at 5 × 20.4 - 2 = 100.
        var pitch = (area.Size.X + SegmentGap) / bar.Segments;
        for (var i = 0; i < bar.Segments; i++)
        {
            // Edges are rounded in window pixels and then scaled back, so that segments and gaps
            // stay crisp at any scale.
            var left = MathF.Round(i * pitch * area.Scale) / area.Scale - half.X;
            var right = MathF.Round(((i + 1) * pitch - SegmentGap) * area.Scale) / area.Scale - half.X;
            // With Fill 0.5 and 5 segments, the third gets 2.5 - 2 = 0.5: half bar, half track.
            var level = Maths.Blend(left, right, bar.Fill * bar.Segments - i);
            _batch.Add(area, new Quad(QuadKind.Panel, new(left, -half.Y), new(level, half.Y), bar.Colour));
            // In a full or empty segment one of the two quads has no width, and the batch drops
            // it.
            _batch.Add(area, new Quad(QuadKind.Panel, new(level, -half.Y), new(right, half.Y), bar.Track));
        }
    }

    private void AddImage(Image image, in Area area)
    {
        var size = area.Size;
        if (image.Sprite is { } sprite)
        {
            // This must come before the quad is added, since a run of pictures starts at the
            // vertices gathered so far.
            _batch.UsePicture(_textures.Get(sprite));
            var shape = new Vector2(sprite.Width, sprite.Height);
            // Keeps the sprite's proportions: one of 200 by 100 in an area of 100 by 100 is shown
            // at 100 by 50.
            if (!image.Stretch) size = shape * MathF.Min(size.X / shape.X, size.Y / shape.Y);
        }

        var shown = new Vector2(Share(FillMode.FromLeft), Share(FillMode.FromBottom));
        var kind = image.Sprite is null ? QuadKind.Panel : QuadKind.Picture;
        // The picture is cut off, not squeezed: v is 1 at the bottom, so a quarter filled from the
        // bottom runs from v 1 to 0.75.
        _batch.Add(area, new Quad(kind, -size / 2, size * shown - size / 2, image.Colour)
        {
            UvLow = new Vector2(0, 1) * image.Repeat,
            UvHigh = new Vector2(shown.X, 1 - shown.Y) * image.Repeat,
            Sweep = Share(FillMode.Clockwise),
        });

        // Only the image's own mode gets its Fill; the others count as whole.
        float Share(FillMode mode) => image.FillMode == mode ? image.Fill : 1;
    }
}
