namespace Branvik.Game.Menus;

/// <summary>Fills a shop card, on whose heading it sits, with its item's heading and price each time the card is shown.</summary>
public sealed class HeadingPriceGrab : Behaviour
{
    public required ShopItem Item { get; init; }

    /// <summary>The price text.</summary>
    public required Text ItemSubtext { get; init; }

    protected override void SwitchedOn()
    {
        Self.Require<Text>().Value = Require<SHOPwindow>(Names.Laptop).HeadingOf(Item);
        ItemSubtext.Value = Item.PriceText;
    }
}
