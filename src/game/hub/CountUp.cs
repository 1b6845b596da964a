namespace Branvik.Game.Hub;

/// <summary>The pace of a figure that counts up to a total: fast at first, and by ones at the end.</summary>
public static class CountUp
{
    private const int SharesOfTheGap = 300;

    /// <summary>What one physics step adds to the figure shown. It never carries a whole number past the total.</summary>
    public static int Step(int shown, int total) => (total - shown) / SharesOfTheGap + 1;
}
