namespace Branvik.Content.Maps;

/// <summary>What fills one square of a town plan: a block between streets, or a piece of open country.</summary>
public sealed record District(bool HasStreets, Action<Land, Plot> Build)
{
    public static District InTown(Action<Land, Plot> build) => new(true, build);

    public static District InCountry(Action<Land, Plot> build) => new(false, build);
}

// Towns. Only the blocks that are asked for get streets, so a town can have any outline.
public sealed partial class Land
{
    private const float PavementWidth = 1.7f;
    private const float CountryMargin = 7;

    private readonly HashSet<(Vector2 From, Vector2 To)> _streets = [];

    /// <summary>
    /// Lays a town out from a picture of it. Each letter is one square of the grid, with spaces between and the farthest row first.
    /// A letter that the legend does not know, such as '.' or '~', leaves its square alone.
    /// </summary>
    public void Town(StreetGrid grid, IReadOnlyDictionary<char, District> legend, string picture)
    {
        var rows = picture.Replace(" ", "").Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        List<(District District, Plot Plot)> squares = [];
        for (var row = 0; row < rows.Length; row++)
        {
            var letters = rows[^(row + 1)];
            for (var column = 0; column < letters.Length; column++)
            {
                if (!legend.TryGetValue(letters[column], out var district)) continue;
                var plot = district.HasStreets ? Block(grid, column, row) : grid.Square(column, row).Inset(CountryMargin * Scale);
                squares.Add((district, plot));
            }
        }

        // All the streets come first, so that every district can see where they run.
        foreach (var (district, plot) in squares) district.Build(this, plot);
    }

    /// <summary>Lays the streets, kerb and pavement round one square of a grid, and returns the ground within.</summary>
    public Plot Block(StreetGrid grid, int column, int row)
    {
        Street(grid.Corner(column, row), grid.Corner(column, row + 1));
        Street(grid.Corner(column + 1, row), grid.Corner(column + 1, row + 1));
        Street(grid.Corner(column, row), grid.Corner(column + 1, row));
        Street(grid.Corner(column, row + 1), grid.Corner(column + 1, row + 1));

        var kerb = Clear(grid.Square(column, row).Inset(WayKind.Street.Width / 2 * Scale));
        var height = HeightOf(Lift.Pavement);
        Paint(kerb, Lift.Pavement, m => m.Box(kerb.Width, height, kerb.Depth, Coats.Pavement).At(0, -height, 0));
        return kerb.Inset(PavementWidth * Scale);
    }

    private void Street(Vector2 from, Vector2 to)
    {
        if (_streets.Add((from, to))) Road(WayKind.Street, from, to);
    }
}
