namespace Branvik.Content.Scenes;

// The river town can be laid more than once along a longer playfield, one town after another up the same river, so that the cost
// of a sortie can be measured against the length of its map. The game itself plays the one town.
public static partial class TroutSpringFalls
{
    /// <summary>
    /// How far on the town's own grid each town lies from the one before it: far enough that they do not meet, and so far to the
    /// right that the grid's turn does not take the later towns away from the bomber's way.
    /// </summary>
    private const int LegColumns = 5, LegRows = 18;

    /// <summary>
    /// Builds a sortie over so many copies of the town in a row, on a playfield as many times as long, with the traffic, people,
    /// flights and defences of each. The goals stay in the first town.
    /// </summary>
    public static Action<SceneObject> InRow(int towns)
    {
        var legs = Enumerable.Range(0, towns).Select(index => new Leg(index)).ToArray();
        var playfield = BomberCountry.Playfield;
        var length = legs[^1].Shift.Y;
        var region = BomberCountry.Region(seed: 2) with
        {
            Playfield = playfield with { Centre = playfield.Centre + new Vector2(0, length / 2), Depth = playfield.Depth + length },
        };
        var plan = Land.Plan(region, land => Draw(land, legs));
        return scene => Build(scene, plan.Value, legs);
    }

    /// <summary>One copy of the town: the first is the town of the game.</summary>
    private readonly record struct Leg(int Index)
    {
        public static Leg First => new(0);

        public StreetGrid Grid => Index == 0 ? TroutSpringFalls.Grid : BomberCountry.Streets(GridYaw, Shift);

        public Vector2 Shift => Corner(0, 0) - TroutSpringFalls.Grid.Corner(0, 0);

        /// <summary>A corner of this town's grid.</summary>
        public Vector2 At(float column, float row) => Corner(column, row);

        public Vector2 Move(Vector2 point) => point + Shift;

        /// <summary>Whether a point of the town's streets belongs to this town rather than to the one before or after it.</summary>
        public bool Holds(Vector2 point)
        {
            var row = Vector2.Dot(point - TroutSpringFalls.Grid.Corner(0, 0), Compass.Heading(GridYaw)) / (TroutSpringFalls.Grid.Corner(0, 1) - TroutSpringFalls.Grid.Corner(0, 0)).Length();
            return (int)MathF.Floor((row + 1) / LegRows) == Index;
        }

        private Vector2 Corner(float column, float row) => TroutSpringFalls.Grid.Corner(column + LegColumns * Index, row + LegRows * Index);
    }
}
