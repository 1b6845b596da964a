/*
 * Colours shared materials, two lights and the sky's exposure for day or night. Wake finds the
 * farmland object and then runs DAYNIGHT, which settles DN from the stored choice, hands it to
 * ShipFeatures and ends in Apply with the values of day or night. DayNightButton runs DAYNIGHT
 * again when the choice changes in a level, and calls MenuNight directly in the menu.
 */
namespace Branvik.Game.Tornado;

/// <summary>The shared materials that change colour at nightfall.</summary>
public enum Shaded
{
    Tornado, Debry1, DirtRoad2, DebryDark2, Swil8, SpinTex,
    FarmField, SpriteDayNight, SpriteDayNight1, SpriteDayNight2, SpriteDayNight3, ParticalDayNight, ParticalGroundSwirl,
    Cars, HouseTex1, HouseTex3, TankPaint, RoofSaf, TreeTex1, TreeTex2, TreeTexBase, Train,
    MainMap, Sprinklers, HouseTexTrans, HouseTexTrans2, Road1, Road2, TrainTrack1,
}

/// <summary>Gives a tornado scene the look of day or of night, as the player has chosen.</summary>
public sealed class DayNight : Behaviour
{
    public const float DaySun = 0.54f;
    public const float DaySky = 0.7f;

    private SceneObject FarmLands = null!;

    /// <summary>The menu's night is a little lighter.</summary>
    public bool Menu { get; init; }

    /// <summary>Whether it is day.</summary>
    public bool DN { get; set; } = true;

    public required Light Light1 { get; init; }

    public required Light Light2 { get; init; }

    public required IReadOnlyDictionary<Shaded, Material> Materials { get; init; }

    public void DAYNIGHT()
    {
        // A stored choice wins; with neither stored, DN keeps the value it had, which is true
        // unless something has set it.
        DN = Store.Is(Choices.Day) || (DN && !Store.Is(Choices.Night));
        FarmLands.Require<ShipFeatures>().DN = DN;
        CancelCalls();
        if (!DN)
        {
            MenuNight();
            return;
        }

        Apply(exposure: 1.21f, DaySun, DaySky, ByDay);
        After(6, TornadoColour);
    }

    /// <summary>The look of night, whatever is stored.</summary>
    public void MenuNight()
    {
        // Needed here as well as in DAYNIGHT, because DayNightButton calls this method directly: a
        // TornadoColour booked by Wake would otherwise whiten the debris up to six seconds into
        // the night.
        CancelCalls();
        if (Menu) Apply(exposure: 0.6f, sun: 0.17f, sky: 0.19f, ByNight);
        else Apply(exposure: 0.38f, sun: 0.1f, sky: 0.11f, ByNight);
    }

    protected override void Wake()
    {
        FarmLands = Require(Names.Farmland);
        DAYNIGHT();
    }

    private static Colour ByDay(Shaded part) => part == Shaded.SpriteDayNight2 ? new Colour(0.2f, 0.3f, 0.6f, 0.7f) : Colour.White;

    /// <summary>
    /// Two parts have colours of their own; the rest are white shaded by a factor. Road1 gets 0.3,
    /// while a part that is not listed, such as Cars or any new one, gets 0.6.
    /// </summary>
    private static Colour ByNight(Shaded part) => part switch
    {
        Shaded.SpriteDayNight2 => new Colour(0.6f, 0.6f, 0.8f),
        Shaded.SpinTex => new Colour(0.05f, 0.05f, 0.05f, 0.6f),
        _ => Colour.White.Shade(part switch
        {
            Shaded.DebryDark2 or Shaded.Swil8 => 0.8f,
            Shaded.ParticalDayNight or Shaded.ParticalGroundSwirl => 0.5f,
            Shaded.FarmField or Shaded.SpriteDayNight => 0.4f,
            Shaded.SpriteDayNight1 or Shaded.MainMap or Shaded.Sprinklers or Shaded.HouseTexTrans2 => 0.3f,
            Shaded.Road1 or Shaded.Road2 or Shaded.TrainTrack1 => 0.3f,
            Shaded.HouseTexTrans => 0.28f,
            Shaded.SpriteDayNight3 => 0.1f,
            _ => 0.6f,
        }),
    };

    private void Apply(float exposure, float sun, float sky, Func<Shaded, Colour> tintOf)
    {
        Scene.Atmosphere = Scene.Atmosphere with { SkyExposure = exposure };
        (Light1.Intensity, Light2.Intensity) = (sun, sky);
        // Parts missing from Materials are skipped; if two parts share a material, the later one's
        // tint stays.
        foreach (var (part, material) in Materials) Engine.Tints[material] = tintOf(part);
    }

    private void TornadoColour()
    {
        if (Materials.TryGetValue(Shaded.Debry1, out var debris)) Engine.Tints[debris] = Colour.White;
    }
}
