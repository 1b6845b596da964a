namespace Branvik.Content.Hangar;

/// <summary>The five option switches, on a console along the back of the desk.</summary>
internal static class Switchboard
{
    private const float Pitch = 0.39f;
    private const float LowResolutionDivisor = 1.5f;

    private static readonly Mesh Console = Model.Recipe("Switchboard", m =>
        m.ExtrudeX(5 * Pitch + 0.04f, HangarKit.Girder, (-0.1f, 0), (0.12f, 0), (0.12f, 0.19f), (0.035f, 0.19f)));

    private static readonly Mesh Plate = Model.Recipe("Switch", m =>
    {
        m.BevelledBox(Pitch - 0.025f, 0.18f, 0.03f, 0.008f, Colour.Hex(0x27323D).On(Surface.Paint)).At(0, -0.09f, 0);
        m.Box(0.085f, 0.085f, 0.036f, Palette.Soot).At(-0.12f, -0.0425f, 0);
    });

    public static ScreenResolutionSet Build(SceneObject desk)
    {
        var console = desk.Prop(Console, new Vector3(-0.1f, 0, 0.74f));
        var row = console.Child("Switches", new Vector3(0, 0.1f, -0.04f), Turn.Euler(35, 0, 0));
        var units = Switch(row, 2, HangarTags.MaxUnitsSwitch, "UNITS\n ", "TWICE THE PEOPLE AND TROOPS");
        var factor = units.Parent!.Lettering("X2", new Vector3(0.05f, -0.04f, -0.02f), 0.075f, Ink.Amber);
        return console.Add(new ScreenResolutionSet
        {
            ScreeRESdevide = LowResolutionDivisor,
            LowResTick = Switch(row, 0, HangarTags.ResolutionSwitch, "LOW\nRES", "A COARSER, FASTER PICTURE"),
            EffectsTick = Switch(row, 1, HangarTags.EffectsSwitch, "EFFECTS", "EXTRA SMOKE, FIRE AND DEBRIS"),
            MAXunitsTick = units,
            X2 = factor.Self.Add(new CheckMaxPop { MAXunitsTick = units, X2 = factor }),
            MusicTick = Switch(row, 3, HangarTags.MusicSwitch, "MUSIC", "MUSIC IN THE HANGAR"),
            HireTick = Switch(row, 4, HangarTags.HireSwitch, "HIRE\nCREW", "HIRE OR FIRE THE GROUND CREW"),
        });
    }

    /// <returns>The switch's tick.</returns>
    private static SceneObject Switch(SceneObject row, int place, string tag, string name, string meaning)
    {
        var plate = row.Prop(Plate, new Vector3((place - 2) * Pitch, 0, 0)).Tappable(tag, meaning, Sounds.Switch);
        plate.Child("Name", new Vector3(0.05f, 0, -0.02f)).Add(new WorldText { Value = name, Size = 0.075f, Colour = Ink.Text, Glows = true });
        return plate.Child("Tick", new Vector3(-0.12f, 0, -0.022f)).With(new SpriteLook(Icons.Tick, 0.085f, 0.085f) { Tint = Ink.Green });
    }
}
