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

    // The name on a plate, in canvas units: two lines of capitals beside the tick. The map's view sees the plates twice as large.
    private const float NameSize = 17;
    private const float NameWidth = 64;
    private const float CloseUp = 2.2f;

    private static readonly Mesh Console = Model.Recipe("Switchboard", m =>
        m.ExtrudeX(5 * Pitch + 0.04f, HangarKit.Girder, (-0.12f, 0), (0.14f, 0), (0.14f, 0.24f), (0.035f, 0.24f)));

    private static readonly Mesh Plate = Model.Recipe("Switch", m =>
    {
        m.BevelledBox(Pitch - 0.025f, PlateHeight, 0.03f, 0.008f, Colour.Hex(0x27323D).On(Surface.Paint)).At(0, -PlateHeight / 2, 0);
        m.Box(TickSize, TickSize, 0.036f, Palette.Soot).At(-0.14f, -TickSize / 2, 0);
    });

    /// <param name="names">Where the plates' names are shown from the room: a group of that view, hidden in the close-ups.</param>
    /// <param name="mapNames">Where they are shown from the map, whose view takes in the console in a tall window.</param>
    public static ScreenResolutionSet Build(SceneObject desk, SceneObject names, SceneObject mapNames)
    {
        var console = desk.Prop(Console, new Vector3(-0.12f, 0, 0.74f));
        var row = console.Child("Switches", new Vector3(0, 0.13f, -0.04f), Turn.Euler(40, 0, 0));
        var units = Switch(row, [names, mapNames], 2, HangarTags.MaxUnitsSwitch, "UNITS\n ", "TWICE THE PEOPLE AND TROOPS");
        var factors = units.Names.Select(
            (name, view) => name.Label("X2", Place.Centre(0, -Scale(view) * 0.6f, Width(view), Scale(view) * 1.2f), Scale(view), Ink.Amber));
        var labels = factors.Select(factor => factor.Self.Add(new CheckMaxPop { MAXunitsTick = units.Tick, X2 = factor })).ToArray();
        return console.Add(new ScreenResolutionSet
        {
            ScreeRESdevide = LowResolutionDivisor,
            LowResTick = Switch(row, [names, mapNames], 0, HangarTags.ResolutionSwitch, "LOW\nRES", "A COARSER, FASTER PICTURE").Tick,
            EffectsTick = Switch(row, [names, mapNames], 1, HangarTags.EffectsSwitch, "EFFECTS", "EXTRA SMOKE, FIRE AND DEBRIS").Tick,
            MAXunitsTick = units.Tick,
            X2 = labels[0],
            MusicTick = Switch(row, [names, mapNames], 3, HangarTags.MusicSwitch, "MUSIC", "MUSIC IN THE HANGAR").Tick,
            HireTick = Switch(row, [names, mapNames], 4, HangarTags.HireSwitch, "HIRE\nCREW", "HIRE OR FIRE THE GROUND CREW").Tick,
        });
    }

    private static float Scale(int view) => view == 0 ? NameSize : NameSize * CloseUp;

    private static float Width(int view) => NameWidth * Scale(view) / NameSize;

    /// <returns>The switch's tick, and the pins that hold its name in each view.</returns>
    private static (SceneObject Tick, SceneObject[] Names) Switch(SceneObject row, SceneObject[] views, int place, string tag, string name, string meaning)
    {
        var plate = row.Prop(Plate, new Vector3((place - 2) * Pitch, 0, 0)).Tappable(tag, meaning, Sounds.Switch);
        var anchor = plate.Child("Name", new Vector3(0.065f, 0, -0.02f));
        var pins = views.Select((view, index) =>
        {
            var pin = view.Pin($"{tag} name", anchor);
            pin.Label(name, Place.Centre(0, 0, Width(index), Scale(index) * 2.4f), Scale(index));
            return pin;
        });
        var tick = plate.Child("Tick", new Vector3(-0.14f, 0, -0.022f));
        return (tick.With(new SpriteLook(Icons.Tick, TickSize, TickSize) { Tint = Ink.Green }), [.. pins]);
    }
}
