namespace Branvik.Content.Screens;

/// <summary>
/// The options and the name field that both games share. Their behaviours go on objects of their own at the top of the scene,
/// so they start with it even if the widgets are inside something hidden, such as a pause menu.
/// </summary>
public static class OptionScreens
{
    /// <summary>The room that <c>QualityOptions</c> needs; it may be given any width from 320 up.</summary>
    public const float QualityHeight = 3 * RowPitch - RowGap;

    private const float RowPitch = 54;
    private const float RowGap = 10;
    private const float ControlWidth = 170;

    extension(SceneObject parent)
    {
        /// <summary>Rows for resolution, volume and, outside menus, HD effects. A scene has at most one of these.</summary>
        public WQQualitySettings QualityOptions(Place place, bool menu = false)
        {
            var rows = parent.Group("Options", place);
            var (resolution, high, low) = Switch(Row(rows, 0, "RESOLUTION"), "Resolution", "HIGH", "LOW");
            var volume = Row(rows, 1, "VOLUME").Slider("Volume", Place.Right(0, 0, ControlWidth, RowPitch - RowGap));
            var (effects, on, off) = menu ? default : Switch(Row(rows, 2, "HD EFFECTS"), "HD effects", "ON", "OFF");

            var settings = parent.Scene.Root.Child("QualityOptions").With(new FirstRunOptions()).Add(new WQQualitySettings
            {
                Menu = menu,
                HiResIcon = high,
                LowResIcon = low,
                HDRon = on,
                HDRoff = off,
                Vslider = volume,
            });
            resolution.Clicked = settings.ChangeRes;
            effects?.Clicked = settings.HDROnOff;
            volume.Changed = settings.changeRes;
            return settings;
        }

        /// <summary>The field for the player's name; about 40 high suits it.</summary>
        public EnterName NameEntry(Place place)
        {
            var field = parent.InputField("Name", place, size: 20);
            field.Display.Self.Named(Names.PlayerName);
            field.Placeholder?.Self.Named(Names.NamePlaceholder);
            return parent.Scene.Root.Child("NameEntry").Add(new EnterName { Playername35 = field });
        }
    }

    private static SceneObject Row(SceneObject rows, int index, string label)
    {
        var row = rows.Group(label, Place.Across(Align.Top, index * RowPitch, RowPitch - RowGap));
        row.Label(label, Place.Left(0, 0, 140, 30), 26, align: Align.Left);
        return row;
    }

    /// <summary>A button that names both of its states, with a lit half for each, of which the behaviour shows one.</summary>
    private static (Button Button, SceneObject First, SceneObject Second) Switch(SceneObject row, string name, string first, string second)
    {
        var button = row.BlankButton(name, Place.Right(0, 0, ControlWidth, 40), null, Ink.Sunken);
        return (button, Half(first, Align.Left), Half(second, Align.Right));

        SceneObject Half(string text, Align side)
        {
            var place = Place.At(side, 4, 0, ControlWidth / 2 - 4, 32);
            button.Self.Label(text, place, 22, Ink.Muted);
            var lit = button.Self.Group(text, place).With(new Panel { Colour = Ink.Amber, Cut = 6 });
            lit.Label(text, Place.Fill(), 22, Ink.Dark);
            return lit;
        }
    }
}
