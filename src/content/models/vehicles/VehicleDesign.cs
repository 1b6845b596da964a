namespace Branvik.Content.Models;

/// <summary>The looks of one kind of road vehicle. It stands on y = 0 with its nose to +z.</summary>
public sealed class VehicleDesign
{
    /// <summary>The colour of the paintwork that a livery replaces.</summary>
    public static readonly Colour Paintwork = Palette.Red;

    private const float TyreWidth = 0.36f;

    private readonly Action<Model> _shell;

    /// <param name="axles">Where along z the wheels are, the front pair first; none for a tracked vehicle.</param>
    public VehicleDesign(string name, float width, float wheelRadius, float[] axles, Action<Model> shell, Action<Model>? load = null)
    {
        (Name, Width, WheelRadius, Axles, _shell) = (name, width, wheelRadius, axles, shell);
        Load = load is null ? null : Model.Recipe($"{name} load", load);
        Wheel = Model.Recipe($"{name} wheel", m => m.Wheel(wheelRadius, TyreWidth, sides: 8));
        // The shell throws the shadow: the wheels' would be lost under it.
        Body = Model.Recipe($"{name} body", m =>
        {
            shell(m);
            foreach (var hub in Hubs.Skip(1)) m.Add(Wheel).At(hub);
        }, shell);
        Whole = Model.Recipe(name, m =>
        {
            m.Add(Body);
            foreach (var hub in Hubs.Take(1)) m.Add(Wheel).At(hub);
            if (Load is not null) m.Add(Load);
        }, m =>
        {
            shell(m);
            if (Load is not null) m.Add(Load);
        });
        Dented = Body.Changed("dented", form => form.Jittered(0.09f).Charred(0.5f));
        BurntOut = Model.Recipe($"{name} wreck", m => m.Group(shell).Jittered(0.14f).Recoated(Burnt).At(0, -wheelRadius / 2, 0));
    }

    public string Name { get; }

    public float Width { get; }

    public float WheelRadius { get; }

    public IReadOnlyList<float> Axles { get; }

    /// <summary>The middles of its wheels, the front left first.</summary>
    public IEnumerable<Vector3> Hubs =>
        Axles.SelectMany(z => (Vector3[])[new(0.1f - Width / 2, WheelRadius, z), new(Width / 2 - 0.1f, WheelRadius, z)]);

    /// <summary>Everything in one mesh.</summary>
    public Mesh Whole { get; }

    /// <summary>Without its load and its front left wheel, which can be shot off.</summary>
    public Mesh Body { get; }

    /// <summary>The tank, freight or turret that it carries, modelled in place.</summary>
    public Mesh? Load { get; }

    public Mesh Wheel { get; }

    public Mesh Dented { get; }

    /// <summary>Black and rusty, and down on its rims.</summary>
    public Mesh BurntOut { get; }

    /// <summary>The same vehicle in another colour. Each call makes new meshes: keep the result.</summary>
    public VehicleDesign In(Colour livery) => new(
        Name, Width, WheelRadius, [.. Axles], m => m.Group(_shell).Recoloured(Paintwork, livery),
        Load is null ? null : m => m.Add(Load).Recoloured(Paintwork, livery));

    private static Coat Burnt((Vector3 Centre, Vector3 Normal) face, Coat old) =>
        Colour.Blend(Palette.Soot, Palette.Rust, old.Surface == Surface.Glass ? 0 : 0.22f + 0.22f * Scatter.Signed(face.Centre, 0));
}
