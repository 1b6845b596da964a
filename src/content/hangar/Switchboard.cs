namespace Branvik.Content.Hangar;

/// <summary>
/// The five option switches, on a console along the back of the desk. Their names are widgets pinned to the plates, so that
/// they read sharp at any window size and in low resolution, where lettering in the world would blur.
/// </summary>
internal static class Switchboard
{
    private const float Pitch = 0.43f;
    private const float PlateHeight = 0.24f;
    private const float TickSize = 0.1f;
    private const float LowResolutionDivisor = 1.5f;

    // The name on a plate, in canvas units: two lines of capitals beside the tick.
    private const float NameSize = 17;
    private const float NameWidth = 64;

    private static readonly Mesh Console = Model.Recipe("Switchboard", m =>
        m.ExtrudeX(5 * Pitch + 0.04f, HangarKit.Girder, (-0.12f, 0), (0.14f, 0), (0.14f, 0.24f), (0.035f, 0.24f)));

    private static readonly Mesh Plate = Model.Recipe("Switch", m =>
    {
        m.BevelledBox(Pitch - 0.025f, PlateHeight, 0.03f, 0.008f, Colour.Hex(0x27323D).On(Surface.Paint)).At(0, -PlateHeight / 2, 0);
        m.Box(TickSize, TickSize, 0.036f, Palette.Soot).At(-0.14f, -TickSize / 2, 0);
    });

    /// <param name="names">Where the plates' names are shown: a group of the room's view, hidden in the close-ups.</param>
    public static ScreenResolutionSet Build(SceneObject desk, SceneObject names)
    {
        var console = desk.Prop(Console, new Vector3(-0.12f, 0, 0.74f));
        var row = console.Child("Switches", new Vector3(0, 0.13f, -0.04f), Turn.Euler(40, 0, 0));
        var (units, unitsName) = Switch(row, names, 2, HangarTags.MaxUnitsSwitch, "UNITS\n ", "TWICE THE PEOPLE AND TROOPS");
        var factor = unitsName.Label("X2", Place.Centre(0, -NameSize * 0.6f, NameWidth, NameSize * 1.2f), NameSize, Ink.Amber);
        return console.Add(new ScreenResolutionSet
        {
            ScreeRESdevide = LowResolutionDivisor,
            LowResTick = Switch(row, names, 0, HangarTags.ResolutionSwitch, "LOW\nRES", "A COARSER, FASTER PICTURE").Tick,
            EffectsTick = Switch(row, names, 1, HangarTags.EffectsSwitch, "EFFECTS", "EXTRA SMOKE, FIRE AND DEBRIS").Tick,
            MAXunitsTick = units,
            X2 = factor.Self.Add(new CheckMaxPop { MAXunitsTick = units, X2 = factor }),
            MusicTick = Switch(row, names, 3, HangarTags.MusicSwitch, "MUSIC", "MUSIC IN THE HANGAR").Tick,
            HireTick = Switch(row, names, 4, HangarTags.HireSwitch, "HIRE\nCREW", "HIRE OR FIRE THE GROUND CREW").Tick,
        });
    }

    /// <returns>The switch's tick, and the pin that holds its name.</returns>
    private static (SceneObject Tick, SceneObject Name) Switch(SceneObject row, SceneObject names, int place, string tag, string name, string meaning)
    {
        var plate = row.Prop(Plate, new Vector3((place - 2) * Pitch, 0, 0)).Tappable(tag, meaning, Sounds.Switch);
        var pin = names.Pin($"{tag} name", plate.Child("Name", new Vector3(0.065f, 0, -0.02f)));
        pin.Label(name, Place.Centre(0, 0, NameWidth, NameSize * 2.4f), NameSize);
        var tick = plate.Child("Tick", new Vector3(-0.14f, 0, -0.022f));
        return (tick.With(new SpriteLook(Icons.Tick, TickSize, TickSize) { Tint = Ink.Green }), pin);
    }
}
