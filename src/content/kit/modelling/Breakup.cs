namespace Branvik.Content.Kit;

/// <summary>One piece of a broken model. Its mesh is centred on its own origin; put at <c>Centre</c>, it is back in its place.</summary>
public sealed record Shard(Mesh Mesh, Vector3 Centre, Vector3 Size);

/// <summary>A model cut into closed pieces. The cutting is done on first use.</summary>
public sealed class Breakup
{
    private const float MostTilt = 0.35f;

    private readonly Lazy<Shard[]> _shards;
    private Task? _preparing;

    private Breakup(Mesh whole, Func<Form, IEnumerable<Form>> cut) =>
        _shards = new(() => [.. cut(new Model().Add(whole)).Where(form => form.Vertices.Count > 0).Select(form => Centred(whole, form))]);

    public IReadOnlyList<Shard> Shards => _shards.Value;

    /// <summary>Has the cutting done on another thread, so that the moment at which the model first breaks does not stall.</summary>
    public void Prepare() => _preparing ??= Task.Run(() => Shards);

    /// <summary>Breaks a model into ragged pieces of about one size. <paramref name="core"/> is the coat of the broken faces.</summary>
    public static Breakup Shatter(Mesh whole, int count, Coat core, int seed = 0) => new(whole, form =>
    {
        var dice = new Dice(seed);
        List<Form> pieces = [form];
        for (var cuts = 1; cuts < count; cuts++)
        {
            var largest = pieces.MaxBy(piece => SizeOf(piece).LengthSquared())!;
            var (min, max) = largest.Extent();
            var tilt = new Vector3(dice.Real(-MostTilt, MostTilt), dice.Real(-MostTilt, MostTilt), dice.Real(-MostTilt, MostTilt));
            var plane = Clipping.Through(Vector3.Lerp(min, max, dice.Real(0.42f, 0.58f)), LongestAxis(max - min) + tilt);
            var (front, back) = Clipping.Halve(largest, plane, core);
            pieces.Remove(largest);
            pieces.AddRange(new[] { front, back }.Where(half => half.Vertices.Count > 0));
        }

        return pieces;
    });

    /// <summary>Each cut takes off what lies on the side its direction points to. The pieces come in that order, the rest last.</summary>
    public static Breakup Slice(Mesh whole, Coat core, params (Vector3 Point, Vector3 Direction)[] cuts) => new(whole, rest =>
    {
        List<Form> pieces = [];
        foreach (var (point, direction) in cuts)
        {
            (var piece, rest) = Clipping.Halve(rest, Clipping.Through(point, direction), core);
            pieces.Add(piece);
        }

        return [.. pieces, rest];
    });

    private static Vector3 SizeOf(Form form)
    {
        var (min, max) = form.Extent();
        return max - min;
    }

    private static Vector3 LongestAxis(Vector3 size) =>
        size.X >= size.Y && size.X >= size.Z ? Vector3.UnitX : size.Y >= size.Z ? Vector3.UnitY : Vector3.UnitZ;

    private static Shard Centred(Mesh whole, Form form)
    {
        var (min, max) = form.Extent();
        var centre = (min + max) / 2;
        var vertices = form.At(-centre).Vertices.ToArray();
        return new Shard(new Mesh($"{whole.Name} piece", () => vertices), centre, max - min);
    }
}
