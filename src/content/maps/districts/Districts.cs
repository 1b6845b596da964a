namespace Branvik.Content.Maps;

/// <summary>The districts of the bomber's towns.</summary>
public static partial class Districts
{
    /// <summary>The purpose of the sites that are kept clear for guns and missiles.</summary>
    public const string DefenceSite = "Defence";

    private static readonly Coat Earth = Colour.Hex(0xBFA57C).On(Surface.Sand);

    /// <summary>The letters of a town plan. Copy it to add an area's own.</summary>
    public static IReadOnlyDictionary<char, District> Legend { get; } = new Dictionary<char, District>
    {
        ['T'] = District.InCountry(Wood),
        ['x'] = District.InCountry(Emplacement),
    };

    public static void Wood(Land land, Plot plot) => land.Forest(plot.Centre, plot.Radius * 1.25f);

    /// <summary>A round of beaten earth, reserved as a <see cref="DefenceSite"/>.</summary>
    public static void Emplacement(Land land, Plot plot)
    {
        var radius = MathF.Min(plot.Width, plot.Depth) / 2 - 1;
        var site = land.Reserve(DefenceSite, plot with { Width = 2 * radius, Depth = 2 * radius });
        land.Paint(site, Lift.Verge, m => m.Floor(Polygons.Circle(radius, 14), Earth).Warped(p => p * (1 + 0.08f * Scatter.Signed(p, 0))));
    }
}
