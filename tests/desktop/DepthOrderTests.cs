using Branvik.Desktop.Effects;

namespace Branvik.Tests;

public sealed class DepthOrderTests
{
    public static TheoryData<string, float[]> Distances => new()
    {
        { "none", [] },
        { "one", [7] },
        { "all at one distance", [.. Enumerable.Repeat(3.5f, 40)] },
        { "ties among many, more than it first holds", [.. Enumerable.Range(0, 5000).Select(i => (float)(i * 7919 % 61))] },
        { "near and far together", [0, 1e-30f, 0.25f, 1, 1.0000001f, 3000, 1e30f, float.MaxValue, 0, 1] },
        { "spread over every digit", [.. new Random(5).GetItems(Enumerable.Range(0, 3000).Select(i => i * 0.37f).ToArray(), 3000)] },
    };

    /// <summary>Blended particles are drawn in this order, so a wrong place shows as smoke drawn over what is in front of it.</summary>
    [Theory]
    [MemberData(nameof(Distances))]
    public void It_orders_as_a_comparison_sort_of_distance_and_arrival_does(string name, float[] distances)
    {
        var order = new DepthOrder();
        order.Add(99); // Left over from an earlier frame.
        order.Clear();
        foreach (var distance in distances) order.Add(distance);

        var expected = Enumerable.Range(0, distances.Length).OrderBy(i => distances[i]).ThenBy(i => i);
        Assert.True(expected.SequenceEqual(order.NearToFar().ToArray()), name);
    }
}
