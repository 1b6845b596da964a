namespace Branvik.Content.Kit;

/// <summary>
/// The game's one widget style: what is only looked at. Each builder adds a child to a canvas or a widget, and returns the
/// container to build on or the graphic that a behaviour will change. <see cref="ControlKit"/> has what can be pressed.
/// </summary>
public static class WidgetKit
{
    public const float CornerCut = 10;

    private const float CaptionSize = 17;

    extension(SceneObject parent)
    {
        public SceneObject Canvas(string name, int order = 0) => parent.Child(name).With(new Canvas { Order = order });

        /// <summary>An invisible rectangle, to show, move or fade widgets together. It fills its parent unless placed.</summary>
        public SceneObject Group(string name, Place? place = null) => parent.Child(name).With(new Widget(place ?? Place.Fill()));

        /// <summary>A group whose contents are cut off at its edges.</summary>
        public SceneObject Window(string name, Place place) => parent.Child(name).With(new Widget(place) { Clips = true });

        /// <summary>The dark panel with two cut corners. A press on it does not reach the world.</summary>
        public SceneObject Panel(string name, Place place, Colour? colour = null) =>
            parent.Group(name, place).With(new Panel { Colour = colour ?? Ink.Panel, Edge = Ink.Faint, Cut = CornerCut });

        /// <summary>Darkens the whole parent and shuts off the pointer and the keys from all that lies behind.</summary>
        public SceneObject Veil(string name, float darkness = 0.6f) =>
            parent.Group(name).With(new Panel { Colour = Ink.Sunken.WithOpacity(darkness), Modal = true });

        /// <summary>A titled panel in the middle of a veil. It returns the panel; the veil, which has the name, is its parent.</summary>
        public SceneObject Dialogue(string name, string title, float width, float height)
        {
            var sheet = parent.Veil(name).Panel("Sheet", Place.Centre(0, 0, width, height), Ink.Sheet);
            sheet.Label(title, Place.TopLeft(28, 16, width - 110, 44), 38, Ink.Amber, Align.Left);
            sheet.Block(Place.Top(0, 68, width - 56, 1));
            return sheet;
        }

        /// <summary>A plain rectangle; in its default colour and one unit thin, a dividing line.</summary>
        public Image Block(Place place, Colour? colour = null) =>
            parent.Group("Block", place).Add(new Image { Colour = colour ?? Ink.Faint });

        /// <summary>Capitals for labels and figures.</summary>
        public Text Label(string text, Place place, float size = 24, Colour? colour = null, Align align = Align.Centre) =>
            parent.Group("Label", place).Add(new Text { Value = text, Size = size, Colour = colour ?? Ink.Text, Align = align });

        /// <summary>The small grey heading above a figure.</summary>
        public Text Caption(string text, Place place, Align align = Align.Left) => parent.Label(text, place, CaptionSize, Ink.Muted, align);

        /// <summary>A large label with a shadow, to stand straight on the scenery.</summary>
        public Text Headline(string text, Place place, float size = 56, Colour? colour = null) => parent.Group("Headline", place)
            .Add(new Text { Value = text, Size = size, Colour = colour ?? Ink.Text, Shadow = true, Wrap = true });

        /// <summary>Typewriter text that wraps.</summary>
        public Text Typed(string text, Place place, float size = 17, Colour? colour = null, Align align = Align.TopLeft) => parent
            .Group("Typed", place)
            .Add(new Text { Value = text, Size = size, Colour = colour ?? Ink.Text, Align = align, Font = Font.Typed, Wrap = true });

        /// <summary>An empty line of typewriter text on a panel that grows and fades with it.</summary>
        public Text Message(Place place, float size = 17, Colour? colour = null, Align align = Align.Centre)
        {
            var message = parent.Typed("", place, size, colour ?? Ink.Amber, align);
            message.Backing = Ink.Sheet;
            return message;
        }

        /// <summary>A white icon in a colour.</summary>
        public Image Icon(Texture icon, Place place, Colour? colour = null) =>
            parent.Group("Icon", place).Add(new Image { Sprite = icon, Colour = colour ?? Ink.Text });

        /// <summary>A picture in its own colours and shape, as large as fits.</summary>
        public Image Picture(Texture? picture, Place place) => parent.Group("Picture", place).Add(new Image { Sprite = picture });

        public Bar Bar(Place place, Colour colour, int segments = 1) =>
            parent.Group("Bar", place).Add(new Bar { Colour = colour, Track = Ink.Faint, Segments = segments });

        /// <summary>A ring that fills clockwise on a dark track, as round a button that reloads.</summary>
        public Disc Ring(Place place, Colour colour, float thickness = 4) => parent.Group("Ring", place)
            .With(new Disc { Colour = Ink.Panel, Thickness = thickness })
            .Add(new Disc { Colour = colour, Thickness = thickness });

        /// <summary>A point of the screen that follows an object of the world; widgets are placed about it.</summary>
        public SceneObject Pin(string name, SceneObject target) => parent.Child(name).With(new Widget(default) { PinnedTo = target });

        /// <summary>
        /// A name on a stalk above an object of the world. The text's parent is the whole tag. One that gives way fades under the
        /// controls of the canvases above its own.
        /// </summary>
        public Text NameTag(string text, SceneObject target, Colour? colour = null, float stalk = 26, bool givesWay = false)
        {
            var pin = parent.Child($"{text} tag").With(new Widget(default) { PinnedTo = target, GivesWay = givesWay });
            pin.Block(Place.Bottom(0, 0, 1.5f, stalk), Ink.Text);
            pin.Icon(Icons.Dot, Place.Centre(0, 0, 8, 8));
            var label = pin.Label(text, Place.Bottom(0, stalk + 8, 400, 30), 22, Ink.On(colour ?? Ink.Panel), Align.Bottom);
            label.Backing = colour ?? Ink.Panel;
            return label;
        }

        /// <summary>Lettering in the world, at a local position; <paramref name="size"/> is in world units.</summary>
        public WorldText Lettering(string text, Vector3 position, float size, Colour colour, Quaternion? rotation = null) =>
            parent.Child("Lettering", position, rotation).Add(new WorldText { Value = text, Size = size, Colour = colour });
    }
}
