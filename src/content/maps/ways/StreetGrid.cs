namespace Branvik.Content.Maps;

/// <summary>The lines of a turned grid of streets. Corner (0, 0) is at the origin; columns count to the right and rows ahead.</summary>
public sealed class StreetGrid(Vector2 origin, float yaw, float blockWidth, float blockDepth)
{
    private readonly Plot _frame = new(origin, 0, 0, yaw);

    /// <summary>The middle of a junction. Fractions give the points between.</summary>
    public Vector2 Corner(float column, float row) => _frame.At(column * blockWidth, row * blockDepth);

    /// <summary>The ground between the centre lines, ahead and to the right of a corner.</summary>
    public Plot Square(int column, int row, int columns = 1, int rows = 1) =>
        new(Corner(column + columns / 2f, row + rows / 2f), blockWidth * columns, blockDepth * rows, yaw);

    /// <summary>A closed route along the centre lines round a run of blocks, clockwise, for traffic.</summary>
    public Route Loop(int column, int row, int columns = 1, int rows = 1) =>
        new([.. Square(column, row, columns, rows).Corners, Corner(column, row)]);
}
