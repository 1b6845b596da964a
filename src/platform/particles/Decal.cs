namespace Branvik.Platform.Particles;

/// <summary>The patterns that a decal can have.</summary>
public enum DecalPattern
{
    /// <summary>Dense in the middle, with rays thrown outwards.</summary>
    Scorch,

    /// <summary>A blotch with a ragged edge: burnt ground, spills, scars.</summary>
    Stain,

    /// <summary>A shaded pit with a rim of thrown earth.</summary>
    Pit,
}

/// <summary>A mark painted from above onto whatever lies around its object, following its heading and scale.</summary>
public sealed class Decal : Component
{
    private float _shownAt;

    public DecalPattern Pattern { get; init; }

    /// <summary>Its alpha is the opacity.</summary>
    public Colour Colour { get; set; } = Colour.Black;

    /// <summary>Half its width and half its length.</summary>
    public required Vector2 Radii { get; set; }

    /// <summary>How far above and below the object it still paints.</summary>
    public float Reach { get; init; } = 2;

    /// <summary>The seconds for which embers glow in it.</summary>
    public float Smoulders { get; init; }

    /// <summary>The seconds it takes to spread to its full size.</summary>
    public float Spreads { get; init; } = 0.25f;

    /// <summary>The seconds after which it has faded away.</summary>
    public float Lifetime { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds since it last appeared.</summary>
    public float Age => Engine.Clock.Now - _shownAt;

    protected override void SwitchedOn()
    {
        _shownAt = Engine.Clock.Now;
        Scene.Live<Decal>().Add(this);
    }

    protected override void SwitchedOff() => Scene.Live<Decal>().Remove(this);
}
