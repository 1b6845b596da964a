namespace Branvik.Content.Kit;

/// <summary>The game's one widget style: what can be pressed. A control with keys shows the first of them on a cap.</summary>
public static class ControlKit
{
    private const float CapHeight = 18;

    extension(SceneObject parent)
    {
        /// <summary>A button with a label, which is also its object's name. It is amber or red if given that colour.</summary>
        public Button Button(string label, Place place, Action? clicked, Colour? colour = null, params Key[] keys)
        {
            var button = parent.BlankButton(label, place, clicked, colour, keys);
            button.Self.Label(label, Place.Fill(10, 2), MathF.Min(30, place.Size.Y * 0.58f), Ink.On(colour ?? Ink.Raised));
            return button;
        }

        /// <summary>A button with an icon, which <c>GetBelow&lt;Image&gt;</c> finds.</summary>
        public Button IconButton(string name, Texture icon, Place place, Action? clicked, params Key[] keys)
        {
            var button = parent.BlankButton(name, place, clicked, Ink.Panel, keys);
            button.Self.Icon(icon, Place.Fill(MathF.Min(place.Size.X, place.Size.Y) * 0.23f));
            return button;
        }

        /// <summary>A button with nothing on its face yet: a card to build on.</summary>
        public Button BlankButton(string name, Place place, Action? clicked, Colour? colour = null, params Key[] keys)
        {
            var face = new Panel { Colour = colour ?? Ink.Raised, Edge = Ink.Text.WithOpacity(0.38f), Cut = 8 };
            return parent.Group(name, place).With(face).Pressable(clicked, keys);
        }

        /// <summary>A round trigger with a label, which acts as soon as it is pressed.</summary>
        public Button RoundButton(string label, Place place, Action? clicked, Colour colour, params Key[] keys)
        {
            var face = parent.Group(label, place).With(new Disc { Colour = Ink.Panel });
            face.Group("Face", Place.Fill(place.Size.X * 0.09f)).With(new Disc { Colour = colour });
            face.Label(label, Place.Fill(place.Size.X * 0.16f), place.Size.X * 0.32f, Ink.On(colour));
            var button = face.Pressable(clicked, keys);
            button.Instant = true;
            return button;
        }

        /// <summary>Makes a button of a widget that has its own look.</summary>
        public Button Pressable(Action? clicked, params Key[] keys)
        {
            parent.KeyCap(keys);
            return parent.Add(new Button { Clicked = clicked, Keys = keys, Sounds = Sounds.Button });
        }

        /// <summary>A round steering pad, named and tagged with what steering behaviours look for.</summary>
        public Pad Pad(string tag, Texture icon, Place place, params Key[] keys)
        {
            var pad = parent.Group(tag, place).Tagged(tag).With(
                new Disc { Colour = Ink.Panel.WithOpacity(0.55f) },
                new Disc { Colour = Ink.Text.WithOpacity(0.5f), Thickness = 1.5f });
            pad.Icon(icon, Place.Fill(place.Size.X * 0.28f));
            pad.KeyCap(keys);
            return pad.Add(new Pad { Keys = keys });
        }

        public Slider Slider(string name, Place place)
        {
            var slider = parent.Group(name, place);
            var level = slider.Bar(Place.Across(Align.Centre, 0, 6), Ink.Amber);
            return slider.Add(new Slider { Level = level, Knob = slider.Knob(new Vector2(16, 28), Ink.Text) });
        }

        /// <summary>A bar that scrolls a wide group sideways inside its <c>Window</c>.</summary>
        public ScrollBar ScrollBar(string name, Place place, SceneObject content, float knobWidth)
        {
            var bar = parent.Group(name, place);
            bar.Block(Place.Across(Align.Centre, 0, 4));
            return bar.Add(new ScrollBar { Content = content.Require<Widget>(), Knob = bar.Knob(new Vector2(knobWidth, 12), Ink.Amber) });
        }

        public InputField InputField(string name, Place place, float size = 22)
        {
            var field = parent.Group(name, place).With(new Panel { Colour = Ink.Sunken, Edge = Ink.Amber.WithOpacity(0.7f), Cut = 8 });
            var inside = Place.Fill(14, 4);
            var placeholder = field.Typed("", inside, size, Ink.Muted, Align.Left);
            return field.Add(new InputField { Placeholder = placeholder, Display = field.Typed("", inside, size, Ink.Amber, Align.Left) });
        }

        private Widget Knob(Vector2 size, Colour colour) =>
            parent.Group("Knob", Place.Left(0, 0, size.X, size.Y)).With(new Panel { Colour = colour, Cut = 4 }).Require<Widget>();

        /// <summary>The cap sits on the control's bottom edge.</summary>
        public void KeyCap(params Key[] keys)
        {
            if (keys is not [var key, ..]) return;

            var name = key == Key.Escape ? "ESC" : key.ToString().ToUpperInvariant();
            var arrow = ArrowOn(key);
            var width = arrow is null ? CapHeight + 6 * (name.Length - 1) : CapHeight;
            var cap = parent.Group("Key", Place.Bottom(0, -CapHeight * 0.62f, width, CapHeight))
                .With(new Panel { Colour = Ink.Sunken, Edge = Ink.Muted, Blocks = false });
            if (arrow is null) cap.Label(name, Place.Fill(1), 15);
            else cap.Icon(arrow, Place.Fill(4));
        }
    }

    private static Texture? ArrowOn(Key key) => key switch
    {
        Key.Left => Icons.Left,
        Key.Right => Icons.Right,
        Key.Up => Icons.Up,
        Key.Down => Icons.Down,
        _ => null,
    };
}
