namespace Branvik.Game.Presentation;

/// <summary>An ice floe that breaks when a ship touches it.</summary>
public sealed class IceBurgTrigger : Behaviour
{
    private bool onoff = true;

    /// <summary>The broken ice.</summary>
    public required SceneObject BrakeWater { get; init; }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Ship && Latch.Take(ref onoff)) BrakeWater.Show();
    }
}

/// <summary>Fades a thing away once it has gone under the sea's surface.</summary>
public sealed class FadeOut : Behaviour
{
    private bool onoff = true;

    public float FadeTime { get; init; } = 22;

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag == Tags.SeaSurface && Latch.Take(ref onoff)) Run(Fade(Self.Require<Look>()));
    }

    private IEnumerable<Wait> Fade(Look look)
    {
        var opacity = look.Tint.A;
        for (var share = 0f; share < 1; share += Clock.Delta / FadeTime)
        {
            look.Tint = Colour.White.WithOpacity(opacity * (1 - share));
            yield return NextFrame;
        }
    }
}

/// <summary>Removes its object when it touches the ocean.</summary>
public sealed class DestroyGameOBJ : Behaviour
{
    protected override void ContactBegin(Contact contact)
    {
        if (contact.Name == Names.Ocean) Self.Destroy();
    }
}
