/*
 * Builds the mission files as stacks of hinged leaves on the desk, one file for each run of up to
 * four areas. Build lays out the files, File stacks a cover and a page for each area, Turning
 * gives each leaf its two animations, and Write letters the page. Nothing turns by itself here:
 * FileControl receives the leaves' players, and a leaf follows the PageTurned flag on its own
 * player. Every leaf has its origin on its top edge, which is the hinge.
 */
namespace Branvik.Content.Hangar;

/// <summary>The two yellow files: a page for each area, with its briefing and the puzzle that hides its codeword. Pages turn upwards.</summary>
internal static class MissionFiles
{
    /// <summary>
    /// Also sets the height of the stack in Turning, so a file of fewer pages still starts its
    /// cover at the same level.
    /// </summary>
    private const int PagesPerFile = 4;
    private const float Width = 0.34f;
    private const float Length = 0.44f;
    /// <summary>
    /// The step between leaves. A sheet is half as thick, which leaves 0.002 between neighbours for
    /// the lettering above and the notes beneath.
    /// </summary>
    private const float Leaf = 0.004f;
    private const float TurnSeconds = 0.55f;

    private static readonly Colour Ribbon = Colour.Hex(0x2A2623);
    private static readonly Colour StampInk = Colour.Hex(0xB8362A);

    /// <summary>
    /// Larger than a page by 0.008 at each side and 0.012 at the lower edge; the top edges meet
    /// because both hang from there.
    /// </summary>
    private static readonly Mesh Cover = Sheet("Cover", Width + 0.016f, Length + 0.012f, Colour.Hex(0xE9B93F));
    private static readonly Mesh Page = Sheet("Page", Width, Length, Colour.Hex(0xD2C8AE));

    private static readonly Texture Stamp = Painter.Picture("Top secret", 200, 70, p =>
        p.Frame(StampInk, 0, 0, 200, 70, 5, round: 6).Write(StampInk, "TOP SECRET", 100, 35, 48), detail: 2);

    /// <summary>The back of a leaf, or a sheet in the cover: ruled paper on which the last pilot kept notes.</summary>
    private static readonly Texture Notes = Painter.Picture("Notes", 340, 440, PaintNotes, detail: 2);

    /// <returns>The object on the desk that the files lie round.</returns>
    public static SceneObject Build(SceneObject desk, AnimationPlayer views)
    {
        var files = desk.Child("Mission files", new Vector3(-1.02f, 0, -0.16f));
        foreach (var (index, areas) in WarArea.All.Chunk(PagesPerFile).Index())
        {
            // The first file lies at x = -0.195, turned by -2 degrees, the second at 0.195, turned
            // by 1. With covers 0.356 wide, a pitch of 0.39 leaves about 0.034 between them.
            File(files.Child($"Turn back {index + 1}", new Vector3((index - 0.5f) * 0.39f, 0, 0), Turn.Yaw(index * 3 - 2)), index + 1, areas, views);
        }

        return files;
    }

    /// <summary>A leaf that hangs from its top edge, which lies on the origin.</summary>
    private static Mesh Sheet(string name, float width, float length, Colour colour) =>
        Model.Recipe(name, m => m.Box(width, Leaf / 2, length, colour).At(0, -Leaf / 2, -length / 2));

    /// <summary>
    /// Needs at least two areas, since the contents of the first two pages are handed over by
    /// index. The spine is the parent of the file, so that turning on and turning back can be
    /// separate taps.
    /// </summary>
    private static void File(SceneObject spine, int number, WarArea[] areas, AnimationPlayer views)
    {
        // This lowest sheet is the back cover and never turns; the front cover and the pages are
        // its children.
        var file = spine.Prop(Cover, new Vector3(0, Leaf, 0)).Named($"File {number}");
        var cover = Turning(file, Cover, 0, isLast: false);
        var label = Face(cover.Self);
        label.Lettering($"MISSION FILE {number}", new Vector3(0, 0.14f, 0), 0.062f, Ribbon);
        label.Child("Stamp", Vector3.Zero, Turn.Euler(0, 0, 9)).Add(new SpriteLook(Stamp, 0.28f, 0.1f) { Material = Material.Translucent });
        label.Lettering("", new Vector3(0, -0.1f, 0), 0.03f, StampInk).Self.Named("File reference").Add(new TextControl());

        var pages = areas.Select((_, i) => Turning(file, Page, i + 1, isLast: i == areas.Length - 1)).ToArray();
        var contents = areas.Select((area, i) => Write(Face(pages[i].Self), area, $"{i + 1} / {areas.Length}")).ToArray();
        // Covers the unturned leaves, from the hinge to their free edge. The label point is moved
        // from the middle of the box to the hinge.
        file.Tappable(HangarTags.File, "TURN THE PAGE", Sounds.Page, new(new(-Width / 2, 0, -Length), new(Width / 2, 0.03f, 0)))
            .Require<Tappable>().Anchor.LocalPosition = Vector3.Zero;
        // Begins where the other box ends and reaches a third of a leaf beyond the hinge, where
        // turned leaves come to lie.
        spine.Tappable(HangarTags.FileClose, "TURN BACK", Sounds.Page, new(new(-Width / 2, 0, 0), new(Width / 2, 0.03f, Length / 3)));
        file.Add(new FileControl
        {
            PGNO = pages.Length,
            CAM = views,
            FileCover = cover,
            FilePG = pages,
            Page1Content = contents[0],
            Page2Content = contents[1],
            PageClose = spine,
        });
    }

    /// <summary>The last page has nothing under it, so it only stirs.</summary>
    private static AnimationPlayer Turning(SceneObject file, Mesh mesh, int depth, bool isLast)
    {
        // Turning reverses the stack. The cover, depth 0, drops from 0.020 to 0, while page 1 goes
        // from 0.016 to 0.004 and so lands on top of it. Without the change of height the turned
        // leaves would lie in the wrong order.
        var (lying, turned) = (new Vector3(0, (PagesPerFile + 1 - depth) * Leaf, 0), new Vector3(0, depth * Leaf, 0));
        var leaf = file.Prop(mesh, lying);
        if (!isLast)
        {
            // Seen once the leaf has turned over, when its free edge lies at the top.
            leaf.Child("Back", new Vector3(0, -Leaf * 0.75f, -Length / 2), Turn.Euler(-90, 0, 0))
                .Add(new SpriteLook(Notes, Width - 0.02f, Length - 0.02f));
        }

        var over = leaf.Animate("Over").When(HangarCues.PageTurned);
        // The last page lifts by 12 degrees and is down again after 0.45 seconds, though its flag
        // stays set like any other's.
        if (isLast) over.Swing(leaf, Vector3.UnitX, (0, 0), (0.2f, 12), (0.45f, 0));
        else over.TurnTo(leaf, TurnSeconds, new Vector3(179.5f, 0, 0)).MoveTo(leaf, TurnSeconds, turned);

        leaf.Animate("Back").When(HangarCues.PageTurned, false).TurnTo(leaf, TurnSeconds, Vector3.Zero).MoveTo(leaf, TurnSeconds, lying);
        return leaf.Require<AnimationPlayer>();
    }

    /// <summary>
    /// Later strokes cover earlier ones, so the paper comes first. The picture has a unit for each
    /// 0.001 of the page, and its 15 rules run from y = 70 to 406.
    /// </summary>
    private static void PaintNotes(Painter p)
    {
        var (rule, margin, pencil) = (Colour.Hex(0x7C98B4).WithOpacity(0.55f), StampInk.WithOpacity(0.5f), Ribbon.WithOpacity(0.7f));
        p.Fill(Colour.Hex(0xC9BFA6));
        for (var y = 70; y < 430; y += 24) p.Box(rule, 12, y, 316, 2);
        p.Box(margin, 52, 10, 2, 420);
        p.Write(Ribbon, "PILOT'S NOTES", 190, 40, 30);
        p.Line(pencil, 3, 80, 130, 150, 104, 230, 120, 300, 96).Line(pencil, 3, 288, 88, 300, 96, 290, 108);
        p.Ring(pencil, 250, 250, 34, 3).Line(pencil, 3, 226, 226, 274, 274).Line(pencil, 3, 274, 226, 226, 274);
        p.Ring(Colour.Hex(0x8A5A32).WithOpacity(0.28f), 110, 330, 46, 9);
    }

    /// <summary>
    /// Laid flat, the face has y running up the page from its middle, so anything lettered on a
    /// page must keep between -0.22 and 0.22.
    /// </summary>
    private static SceneObject Face(SceneObject leaf) => leaf.Child("Face", new Vector3(0, Leaf / 4, -Length / 2), HangarKit.Flat);

    private static SceneObject Write(SceneObject face, WarArea area, string pageNumber)
    {
        // Leaves a margin of 0.02 at each side.
        const float Line = Width - 0.04f;
        var (hint, message) = Ciphers.For(area.Location);
        // The map sticks its pins from the same list, so the number in the briefing agrees with
        // them. An area without goals gets no sentence about pins.
        var goals = Goals.Of(area.Scene).Count();
        var briefing = goals == 0 ? area.Briefing : $"{area.Briefing} Pins on the map: {goals}.";

        face.Child("Title", new Vector3(0, 0.18f, 0))
            .Add(new WorldText { Value = area.Location, Size = 0.042f, Box = new Vector2(Line, 0.05f), Colour = Ribbon });
        face.Typing(briefing, new Vector3(0, 0.09f, 0), new Vector2(Line, 0.11f), 0.0185f, Ribbon);
        face.Lettering("INTERCEPTED CODEWORD", new Vector3(0, 0.005f, 0), 0.03f, StampInk);
        face.Typing(hint, new Vector3(0, -0.05f, 0), new Vector2(Line, 0.06f), 0.0185f, Ribbon);
        face.Typing($"<b>{message}</b>", new Vector3(0, -0.135f, 0), new Vector2(Line, 0.09f), 0.03f, StampInk, Align.Centre);
        face.Lettering(pageNumber, new Vector3(0, -0.2f, 0), 0.02f, Ribbon);
        return face;
    }
}
