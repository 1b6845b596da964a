namespace Branvik.Content.Maps;

/// <summary>
/// The districts of the bomber's towns. Each fills a plot of about 42 by 34, and its buildings face the plot's near side.
/// </summary>
public static partial class Districts
{
    /// <summary>The purpose of the sites that are kept clear for guns and missiles.</summary>
    public const string DefenceSite = "Defence";

    private static readonly Coat Earth = Colour.Hex(0xBFA57C).On(Surface.Sand);

    /// <summary>The letters of a town plan. Copy it to add an area's own.</summary>
    public static IReadOnlyDictionary<char, District> Legend { get; } = new Dictionary<char, District>
    {
        ['s'] = District.InTown(Suburb),
        ['h'] = District.InTown(HighStreet),
        ['b'] = District.InTown(BankBlock),
        ['D'] = District.InTown(Downtown),
        ['p'] = District.InTown(Park),
        ['c'] = District.InTown(Churchyard),
        ['i'] = District.InTown(Works),
        ['w'] = District.InTown(FreightYard),
        ['o'] = District.InCountry(OilDepot),
        ['t'] = District.InCountry(Substation),
        ['f'] = District.InCountry(Farm),
        ['m'] = District.InCountry(Estate),
        ['T'] = District.InCountry(Wood),
        ['x'] = District.InCountry(Emplacement),
    };

    public static void Wood(Land land, Plot plot) => land.Forest(plot.Centre, plot.Radius * 1.25f);
}
