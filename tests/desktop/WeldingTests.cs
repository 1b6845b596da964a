/*
 * Welds a strip of triangles into indexed parts and unrolls them again, to check that no triangle
 * is lost or moved.
 */
using Branvik.Desktop.Gpu;

namespace Branvik.Tests;

public sealed class WeldingTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    [InlineData(100_000, 2)]
    public void A_strip_keeps_every_triangle_and_shares_its_corners(int triangles, int expectedParts)
    {
        int[] corners = [.. Enumerable.Range(0, triangles).SelectMany(first => new[] { first, first + 1, first + 2 })];

        var parts = Welding.Weld(corners, (corner, _) => corner);

        var drawn = parts.SelectMany(part => part.Indices.Select(index => part.Vertices[index]));
        // The parts hold each triangle's corners in reverse order, so they are turned back before
        // the comparison.
        Assert.Equal(corners, drawn.Chunk(3).SelectMany(Enumerable.Reverse));
        Assert.Equal(expectedParts, parts.Count);
        // A part of n triangles in a strip needs n + 2 vertices, so 100,000 triangles in two parts
        // need 100,004.
        Assert.Equal(triangles + 2 * expectedParts, parts.Sum(part => part.Vertices.Length));
    }
}
