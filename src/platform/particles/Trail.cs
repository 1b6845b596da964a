namespace Branvik.Platform.Particles;

/// <summary>A stroke along the way that its object has come. Disabling it wipes it out.</summary>
public sealed class Trail : Component
{
    private const int MostMarks = 1024;

    private readonly List<Mark> _marks = [];

    public Stroke Stroke { get; set; } = new();

    /// <summary>The seconds after which a part of the trail has reached the stroke's end and is gone.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>A factor on the width of what is laid from now on.</summary>
    public float WidthMultiplier { get; set; } = 1;

    /// <summary>The distance between the corners of the trail.</summary>
    public float Spacing { get; init; } = 1;

    /// <summary>The velocity at which the trail leaves the object, in the object's space. It gives a slow plane a long contrail.</summary>
    public Vector3 Exhaust { get; init; }

    /// <summary>The corners, oldest first. The object itself is the head that follows them.</summary>
    public IReadOnlyList<Mark> Marks => _marks;

    /// <summary>The game time by which marks are dated.</summary>
    public float Now { get; private set; }

    /// <summary>The length of all that was ever laid, which keeps the stroke's pattern from sliding.</summary>
    public float Laid { get; private set; }

    public void Clear() => _marks.Clear();

    internal void Advance(float seconds)
    {
        Now += seconds;

        // The oldest mark stays until the next has expired too, so that the tail fades instead of jumping.
        while (_marks.Count > MostMarks || (_marks.Count > 1 && Now - _marks[1].Time > Lifetime)) _marks.RemoveAt(0);

        var head = Self.DrawnPosition;
        var gap = _marks.Count > 0 ? Vector3.Distance(head, _marks[^1].PositionAt(Now)) : Spacing;
        if (gap < Spacing) return;

        Laid += gap;
        _marks.Add(new Mark(head, Self.Rotation.Apply(Exhaust), Now, WidthMultiplier, Laid));
    }

    protected override void SwitchedOn() => Scene.Live<Trail>().Add(this);

    protected override void SwitchedOff()
    {
        Scene.Live<Trail>().Remove(this);
        Clear();
    }

    /// <summary>A corner of a trail, as it was laid.</summary>
    public readonly record struct Mark(Vector3 Origin, Vector3 Velocity, float Time, float WidthMultiplier, float Laid)
    {
        public Vector3 PositionAt(float now) => Origin + Velocity * (now - Time);
    }
}
