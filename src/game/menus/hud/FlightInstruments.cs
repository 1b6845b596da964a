/*
 * Copies the bomber's hull and fuel and the hub's rank into the HUD each frame, reading them anew
 * and keeping no state of its own.
 */
namespace Branvik.Game.Menus;

/// <summary>The figures beside the bomber's bars, which blink when they run low, and the rank with the way to the next.</summary>
public sealed class FlightInstruments : Behaviour
{
    private const float LowShare = 0.3f;
    private const float BlinkSeconds = 0.8f;

    public required PlayerHealthFuel Vitals { get; init; }

    public required LevelPointControl Hub { get; init; }

    public required Text Hull { get; init; }

    public required Text Fuel { get; init; }

    public required Text RankName { get; init; }

    public required IReadOnlyList<string> RankNames { get; init; }

    public required Gauge Promotion { get; init; }

    protected override void Frame()
    {
        Show(Hull, Vitals.HEALTH, Vitals.HEALTHpercentage);
        Show(Fuel, Vitals.FUEL, Vitals.FUELpecentage);
        // The clamp keeps a rank beyond the list on the last name; the list needs at least one
        // entry.
        RankName.Value = RankNames[Math.Clamp(Hub.RANKcount, 0, RankNames.Count - 1)];
        Promotion.Fill = (float)Hub.SPECIALcount / Hub.PointsOfRank;
    }

    private void Show(Text figure, float value, float share)
    {
        var left = MathF.Max(0, value);
        if (figure.Number != left) figure.Value = left.ToText();
        // At a share of 0.3 or less, the figure is solid for the first 0.48 of each 0.8 seconds
        // and faint for the other 0.32.
        figure.Opacity = share <= LowShare && Clock.SceneTime % BlinkSeconds > BlinkSeconds * 0.6f ? 0.25f : 1;
    }
}
