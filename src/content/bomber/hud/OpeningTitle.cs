/*
 * Lays a band across the middle of the canvas, then fades it in, holds it and hides it after 4.1
 * seconds. It runs by itself once shown; the DEFCON line starts empty and is found by name.
 */
namespace Branvik.Content.Bomber;

/// <summary>The band that names the area and its DEFCON level during the slow-motion opening.</summary>
internal static class OpeningTitle
{
    public static void Build(SceneObject canvas, string location)
    {
        var title = canvas.Group("Opening title", Place.Across(Align.Centre, 96, 124));
        title.Block(Place.Fill(), Ink.Panel.WithOpacity(0.78f));
        title.Block(Place.Across(Align.Top, 0, 2), Ink.Amber);
        title.Block(Place.Across(Align.Bottom, 0, 2), Ink.Amber);
        var name = title.Label(location, Place.Top(0, 10, 1100, 76), 74).Self;
        title.Typed("", Place.Bottom(0, 12, 600, 26), 21, Ink.Amber, Align.Centre).Self.Named(Names.DefconLabel);

        var band = title.Require<Widget>();
        // RealTime keeps these times to the clock while the game runs in slow motion. Without it
        // the band would stay up far longer.
        title.Add(new AnimationPlayer { RealTime = true }).State("Opening")
            .Value(opacity => band.Opacity = opacity, (0, 0), (0.4f, 1), (3.5f, 1), (4.1f, 0))
            .Scale(name, (0, 0.92f), (4.1f, 1))
            .At(4.1f, title.Hide)
            .PlaysWhenShown();
    }
}
