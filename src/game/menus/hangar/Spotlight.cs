namespace Branvik.Game.Menus;

/// <summary>Marks a thing in a room as one that can be tapped, and says what a tap does.</summary>
public sealed class Tappable(string label) : Component
{
    public string Label => label;

    /// <summary>What lights up under the pointer.</summary>
    public required IReadOnlyList<Look> Looks { get; init; }

    /// <summary>Where the label is shown.</summary>
    public required SceneObject Anchor { get; init; }

    public IReadOnlyList<Sound>? Sounds { get; init; }
}

/// <summary>Lights up the <see cref="Tappable"/> under the pointer, shows its label and sounds its tap.</summary>
public sealed class Spotlight : Behaviour
{
    private const float Glow = 1.45f;

    private readonly List<(Look Look, Material Own)> _lit = [];
    private readonly Dictionary<Material, Material> _glowing = [];

    public required Camera Camera { get; init; }

    public required Layer Layers { get; init; }

    /// <summary>The pinned widget that carries <see cref="Label"/>.</summary>
    public required Widget Pin { get; init; }

    public required Text Label { get; init; }

    public Tappable? Pointed { get; private set; }

    protected override void Start() => Pin.Self.Hide();

    protected override void Frame()
    {
        var pointed = Input.Pointer.IsOverWidget ? null : Input.Pointer.Pick(Camera, Layers)?.Get<Tappable>();
        if (pointed != Pointed) PointAt(pointed);
        if (Input.Pointer.Pressed && pointed is not null) Audio.PlayFlat(pointed.Sounds);
    }

    private void PointAt(Tappable? pointed)
    {
        foreach (var (look, own) in _lit) look.Material = own;
        _lit.Clear();

        Pointed = pointed;
        Pin.Self.Shown = pointed is not null;
        if (pointed is null) return;

        (Pin.PinnedTo, Label.Value) = (pointed.Anchor, pointed.Label);
        foreach (var look in pointed.Looks)
        {
            _lit.Add((look, look.Material));
            look.Material = Glowing(look.Material);
        }
    }

    private Material Glowing(Material own) =>
        _glowing.TryGetValue(own, out var known) ? known : _glowing[own] = own with { Brightness = own.Brightness * Glow };
}
