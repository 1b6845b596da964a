namespace Branvik.Content.Maps;

// Rivers, lakes and the sea. They are sunk into the ground, behind sloping banks.
public sealed partial class Land
{
    private const float GorgeLength = 190;

    private readonly List<(Route Course, float Width)> _rivers = [];
    private readonly List<(Plot Lip, float Drop)> _falls = [];

    /// <summary>From the water's edge to level ground.</summary>
    public float BankWidth => 5.5f * Scale;

    /// <summary>The height in the world of all water that is not below a fall.</summary>
    public float WaterLevel => Region.GroundLevel - CalmDepth;

    public IEnumerable<Route> Rivers => _rivers.Select(river => river.Course);

    /// <summary>How far the water's edge strays from the line that was drawn for it.</summary>
    internal float Wobble => 2.2f * Scale;

    internal float CalmDepth => 1.4f * Scale;

    /// <summary>
    /// A river that winds through the points, flowing from the first to the last. Let it begin and end far out in the haze.
    /// </summary>
    public Route River(float width, params Vector2[] through)
    {
        var course = Route.Curve(10 * Scale, through);
        foreach (var reach in course.Stretches(0)) Claims.Add(new Claim(Use.Water, reach, width / 2));
        _rivers.Add((course, width));
        return course;
    }

    /// <summary>Drops a river over a ledge, at its nearest to a point, into a gorge that grows shallow again downstream.</summary>
    public Plot Falls(Route river, Vector2 near, float drop)
    {
        var lip = river.PlotAt(river.DistanceNearest(near)) with { Width = _rivers.Find(each => each.Course == river).Width };
        _falls.Add((lip, drop));
        Decorate(lip, m => m.Group(falls => Waterfall.Build(falls, lip.Width / Scale, drop / Scale, Climate)).Scaled(Scale)
            .At(0, -CalmDepth, 0));
        var pool = lip.At(0, 5 * Scale);
        Put(Waterfall.Spray(lip.Width), pool, lip.Yaw, HeightAt(pool));
        return lip;
    }

    /// <summary>A lake with a few bays.</summary>
    public void Lake(Vector2 centre, float radius) => ClaimBlot(Use.Water, centre, radius);

    /// <summary>Open water over a plot, with rounded corners. Several may overlap; make the open sea some 9,000 across.</summary>
    public void Sea(Plot plot, float rounding = 40) => Claims.Add(new Claim(Use.Water, plot.Inset(rounding), rounding));

    /// <summary>A sea whose shore is broken up by bays, which reach about <paramref name="bayDepth"/> into the land.</summary>
    public void Coast(Plot sea, float bayDepth = 25)
    {
        Sea(sea);
        foreach (var stretch in sea.Border(bayDepth * 5).Where(stretch => BeyondPlay(stretch.Centre) < Countryside.FarmedReach * Scale))
        {
            var radius = bayDepth * Dice.Real(3, 6);
            var centre = stretch.At(radius - bayDepth * Dice.Real(0.2f, 1), Dice.Spread(bayDepth));
            Claims.Add(new Claim(Use.Water, new Plot(centre, 0, 0), radius));
        }
    }

    /// <summary>The distance to the water's edge; negative on the water.</summary>
    public float ToWater(Vector2 point)
    {
        var distance = Claims.DistanceTo(Use.Water, point);
        return distance < Claims.Sight ? distance + Wobble * (2 * Scatter.Swell(point, 19 * Scale, Region.Seed) - 1) : distance;
    }

    /// <summary>The height of the ground or water against level ground: 0, or less on banks and water.</summary>
    public float HeightAt(Vector2 point) => HeightAt(point, ToWater(point));

    internal float HeightAt(Vector2 point, float toWater) =>
        toWater >= BankWidth ? 0 : -DepthAt(point) * Maths.Share(BankWidth, 0, toWater);

    /// <summary>How far below level ground the water lies hereabouts.</summary>
    internal float DepthAt(Vector2 point)
    {
        var depth = CalmDepth;
        foreach (var (lip, drop) in _falls)
        {
            var offset = point - lip.Centre;
            var pastLip = Maths.Share(-4 * Scale, -1 * Scale, Vector2.Dot(offset, lip.Ahead));
            depth += drop * pastLip * Maths.Smooth(1 - offset.Length() / (GorgeLength * Scale));
        }

        return depth;
    }

    /// <summary>Lines the rivers with stones, scrub and trees.</summary>
    private void FinishBanks()
    {
        foreach (var (course, width) in _rivers)
        {
            foreach (var reach in course.Every(5 * Scale).Where(reach => BeyondPlay(reach.Centre) < Countryside.PlantedReach * Scale))
            {
                Line(reach, -1, width / 2);
                Line(reach, 1, width / 2);
            }
        }

        void Line(Plot reach, int side, float halfWidth)
        {
            var stone = reach.At(side * (halfWidth + Dice.Real(0, 3) * Scale), 0);
            if (Dice.OneIn(3) && IsInPlay(stone) && ToWater(stone) > -Scale && IsFree(stone, Scale, Use.Way))
            {
                Plant(Climate.Rock, stone, 0.7f);
            }

            var isCrag = HeightAt(stone) < -2 * CalmDepth && IsFree(stone, 5 * Scale, Use.Way);
            if (isCrag) Plant(Climate.Rock, reach.At(side * (halfWidth + Dice.Real(1, 4.5f) * Scale), Dice.Spread(2 * Scale)), 2.3f);

            var bank = reach.At(side * (halfWidth + Dice.Real(5, 11) * Scale), Dice.Spread(2 * Scale));
            if (Dice.OneIn(3) || ToWater(bank) < BankWidth * 0.7f || !IsFree(bank, 2.5f * Scale, Use.Way | Use.Built)) return;
            Plant(Dice.Pick(Dice.OneIn(2) ? Climate.Trees : Climate.Scrub), bank);
        }
    }
}
