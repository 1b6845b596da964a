namespace Branvik.Platform.Particles;

/// <summary>A stroke through points. It shows nothing while they all coincide, as they do at first.</summary>
public sealed class Line : Component
{
    public Stroke Stroke { get; set; } = new();

    /// <summary>In the world, unless <see cref="Anchored"/>. They may be changed in place.</summary>
    public Vector3[] Points { get; set; } = new Vector3[2];

    /// <summary>The points are in the object's own space.</summary>
    public bool Anchored { get; init; }

    /// <summary>How far the middle of each span hangs down.</summary>
    public float Sag { get; set; }

    /// <summary>A factor on the stroke's width.</summary>
    public float WidthMultiplier { get; set; } = 1;

    /// <summary>Makes it run straight from one point to another.</summary>
    public void Join(Vector3 start, Vector3 end)
    {
        if (Points.Length != 2) Points = new Vector3[2];
        (Points[0], Points[1]) = (start, end);
    }

    protected override void SwitchedOn() => Scene.Live<Line>().Add(this);

    protected override void SwitchedOff() => Scene.Live<Line>().Remove(this);
}
