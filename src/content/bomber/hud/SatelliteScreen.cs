/*
 * Lays two canvases over the satellite's picture. The lower one, at order -1, holds the tint,
 * grid, scan line and sight that are built here; the upper one, at order 1, is returned empty for
 * the caller to fill.
 */
namespace Branvik.Content.Bomber;

/// <summary>What the satellite lays over its picture: scan lines, a grid and the point at which its laser will strike.</summary>
internal static class SatelliteScreen
{
    private static readonly Colour Phosphor = Colour.Hex(0x9CF0E0);

    public static SceneObject Build(SceneObject satellite)
    {
        var overlay = satellite.Canvas("Satellite overlay", order: -1);
        overlay.Block(Place.Fill(), Colour.Hex(0x0C4A58, 0.22f));
        overlay.Group("Vignette").Add(new Image { Sprite = BomberArt.EdgeGlow, Stretch = true, Colour = Ink.Sunken });
        // Seven lines each way, from -480 to 480 in steps of 160, with the middle pair crossing at
        // the sight.
        for (var line = -3; line <= 3; line++)
        {
            overlay.Block(Place.Across(Align.Centre, line * 160, 1), Phosphor.WithOpacity(0.25f));
            // The height of 0 is added to a full vertical stretch, so the line is as tall as the
            // canvas.
            overlay.Block(Place.Centre(line * 160, 0, 1, 0) with { Stretch = Vector2.UnitY }, Phosphor.WithOpacity(0.25f));
        }

        var scan = overlay.Block(Place.Across(Align.Centre, 0, 3), Phosphor.WithOpacity(0.35f)).Self;
        // Falls 760 units in 3 seconds and then starts again from the top. Linear easing keeps the
        // speed even across the loop.
        scan.Animate("Scan").Move(scan, (0, Vector3.UnitY * 380), (3, Vector3.UnitY * -380)).Eased(Ease.Linear).Looping().PlaysWhenShown();
        overlay.Icon(Icons.Brackets, Place.Centre(0, 0, 170, 170), Phosphor.WithOpacity(0.8f));
        overlay.Picture(BomberArt.BombSight, Place.Centre(0, 0, 96, 96));
        overlay.Message(Place.Top(0, 112, 400, 28), 18, Phosphor).Value = "ICARUS UPLINK ESTABLISHED";
        return satellite.Canvas("CanvasSatellite", order: 1);
    }
}
