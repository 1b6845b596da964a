namespace Branvik.Game.Menus;

/// <summary>Makes the trade button on its own object look and sound as the player can or cannot pay for it.</summary>
public sealed class PriceTag : Behaviour
{
    public required Key<float> Currency { get; init; }

    public required float Price { get; init; }

    public required IReadOnlyList<Sound> Paid { get; init; }

    public required IReadOnlyList<Sound> Refused { get; init; }

    public required Colour WithinReach { get; init; }

    public required Colour OutOfReach { get; init; }

    protected override void Frame()
    {
        var affordable = Store[Currency] >= Price;
        Self.Require<Panel>().Colour = affordable ? WithinReach : OutOfReach;
        Self.Require<Button>().Sounds = affordable ? Paid : Refused;
    }
}
