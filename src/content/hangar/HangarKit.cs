namespace Branvik.Content.Hangar;

/// <summary>What the hangar's furnishings share.</summary>
internal static class HangarKit
{
    /// <summary>The layer that the room's taps are cast against.</summary>
    public const Layer Touch = Layer.Aim;

    /// <summary>Lays lettering flat on a table, to be read from the front.</summary>
    public static Quaternion Flat { get; } = Turn.Euler(90, 0, 0);

    public static Coat Hazard { get; } = Palette.Amber.On(Surface.Paint);

    public static Coat Girder { get; } = Colour.Hex(0x39434F).On(Surface.Paint);

    extension(SceneObject thing)
    {
        /// <summary>Makes a thing tappable within a box, by default that of its own mesh. Call it when its looks are complete.</summary>
        /// <param name="lit">What lights up, if not the thing itself.</param>
        public SceneObject Tappable(string tag, string label, IReadOnlyList<Sound>? sounds = null, Bounds? box = null, SceneObject? lit = null)
        {
            var bounds = box ?? thing.Require<Look>().Mesh.Bounds;
            var anchor = thing.Child("Label point", bounds.Centre with { Y = bounds.Max.Y });
            return thing.Tagged(tag).OnLayer(Touch).TriggerBox(Vector3.Max(bounds.Size, new Vector3(0.01f)), bounds.Centre)
                .With(new Tappable(label) { Looks = [.. (lit ?? thing).GetAllBelow<Look>()], Anchor = anchor, Sounds = sounds });
        }

        public SceneObject Prop(Mesh mesh, Vector3 position = default, float yaw = 0) =>
            thing.Child(mesh.Name, position, Turn.Yaw(yaw)).Show(mesh);

        public SceneObject Lamp(Vector3 position, Colour colour, float intensity, float range) =>
            thing.Child("Lamp", position).With(new Light { Colour = colour, Intensity = intensity, Range = range });

        /// <summary>Typewriter text that wraps inside a rectangle.</summary>
        public WorldText Typing(string text, Vector3 centre, Vector2 box, float size, Colour colour, Align align = Align.TopLeft) => thing
            .Child("Typing", centre)
            .Add(new WorldText { Value = text, Font = Font.Typed, Box = box, Size = size, Colour = colour, Align = align });
    }

    /// <summary>A strip of amber and black diagonal bars along x.</summary>
    public static Form HazardStrip(this Model m, float length, float height, float depth, float bar)
    {
        var strip = m.Box(length, height, depth, Hazard);
        for (var x = -length / 2; x < length / 2; x += 2 * bar)
        {
            var slant = Vector3.Normalize(new Vector3(1, -0.7f, -0.7f));
            strip.Band(slant, x * slant.X, (x + bar) * slant.X, Palette.Black);
        }

        return strip;
    }
}
