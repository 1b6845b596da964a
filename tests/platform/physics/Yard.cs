namespace Branvik.Tests.Platform;

/// <summary>Small fixtures for the physics tests.</summary>
internal static class Yard
{
    /// <summary>Land as wide as a real map's, with its top at y = 0.</summary>
    public static SceneObject Ground(this SceneObject root, float thickness = 10) =>
        root.Child("Ground", new Vector3(0, -thickness / 2, 0)).Tagged("Ground").OnLayer(Layer.Ground)
            .SolidBox(new Vector3(6000, thickness, 6000));

    public static SceneObject Crate(this SceneObject parent, Vector3 position, string name = "Crate") =>
        parent.Child(name, position).OnLayer(Layer.Props).SolidBox(Vector3.One);

    /// <summary>A square of triangles round the origin, whose height is <paramref name="slope"/> times x.</summary>
    public static Mesh Sheet(float slope = 0) => new("Sheet", () =>
    [
        .. from x in Enumerable.Range(-10, 20)
           from z in Enumerable.Range(-10, 20)
           from corner in new (int X, int Z)[] { (0, 0), (0, 1), (1, 1), (0, 0), (1, 1), (1, 0) }
           select new Vertex(new Vector3(x + corner.X, slope * (x + corner.X), z + corner.Z) * 4, Vector3.UnitY, default),
    ]);

    public static void Near(Vector3 expected, Vector3 actual, float within = 0.05f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");
}

/// <summary>Writes down the physics events that reach it.</summary>
internal sealed class Witness : Behaviour
{
    public List<string> Events { get; } = [];

    public Contact LastContact { get; private set; }

    public int Stays { get; private set; }

    protected override void TriggerEnter(Collider other) => Events.Add($"enter {other.Name}");

    protected override void TriggerStay(Collider other) => Stays++;

    protected override void TriggerExit(Collider other) => Events.Add($"exit {other.Name}");

    protected override void ContactBegin(Contact contact)
    {
        Events.Add($"contact {contact.Name}");
        LastContact = contact;
    }
}

internal sealed class EachStep(Action<SceneObject> action) : Behaviour
{
    protected override void Step() => action(Self);
}
