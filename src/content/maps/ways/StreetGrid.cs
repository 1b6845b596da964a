namespace Branvik.Content.Maps;

/// <summary>
/// A turned grid of streets. Corner (0, 0) is at the origin, columns count to the right and rows ahead. Only the blocks that
/// are asked for get streets, so a town can have any outline.
/// </summary>
public sealed class StreetGrid(Land land, Vector2 origin, float yaw, float blockWidth = 50, float blockDepth = 44)
{
    private const float PavementWidth = 1.7f;

    private readonly Plot _frame = new(origin, 0, 0, yaw);
    private readonly HashSet<(int Column, int Row, bool RunsAhead)> _streets = [];

    /// <summary>The middle of a junction. Fractions give points along the streets.</summary>
    public Vector2 Corner(float column, float row) => _frame.At(column * blockWidth, row * blockDepth);

    /// <summary>Lays the streets, kerb and pavement round the block ahead and to the right of a corner, and returns the ground within.</summary>
    public Plot Block(int column, int row)
    {
        Street(column, row, runsAhead: true);
        Street(column + 1, row, runsAhead: true);
        Street(column, row, runsAhead: false);
        Street(column, row + 1, runsAhead: false);

        var kerb = land.Clear(new Plot(Corner(column + 0.5f, row + 0.5f), blockWidth, blockDepth, yaw).Inset(WayKind.Street.Width / 2 * land.Scale));
        var height = land.HeightOf(Lift.Pavement);
        land.Paint(kerb, Lift.Pavement, m => m.Box(kerb.Width, height, kerb.Depth, Coats.Pavement).At(0, -height, 0));
        return kerb.Inset(PavementWidth * land.Scale);
    }

    /// <summary>A closed route along the centre lines round a run of blocks, clockwise, for traffic.</summary>
    public Route Loop(int column, int row, int columns = 1, int rows = 1) => new(
        Corner(column, row), Corner(column, row + rows), Corner(column + columns, row + rows), Corner(column + columns, row), Corner(column, row));

    private void Street(int column, int row, bool runsAhead)
    {
        if (_streets.Add((column, row, runsAhead)))
        {
            land.Road(WayKind.Street, Corner(column, row), runsAhead ? Corner(column, row + 1) : Corner(column + 1, row));
        }
    }
}
