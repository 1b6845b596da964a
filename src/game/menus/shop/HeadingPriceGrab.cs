namespace Branvik.Game.Menus;

/// <summary>Fills a shop card, on whose heading it sits, with its item's heading and price each time the card is shown.</summary>
public sealed class HeadingPriceGrab : Behaviour
{
    public required ShopItem Item { get; init; }

    /// <summary>The price text.</summary>
    public required Text ItemSubtext { get; init; }

    /// <summary>The shop, on "Laptop".</summary>
    public SHOPwindow? LaptopControl { get; private set; }

    /// <summary>The heading, on this card's own object.</summary>
    public Text? ItemHeading { get; private set; }

    protected override void SwitchedOn()
    {
        LaptopControl = Require<SHOPwindow>(Names.Laptop);
        ItemHeading = Self.Require<Text>();
        ItemHeading.Value = LaptopControl.HeadingOf(Item);
        ItemSubtext.Value = Item.PriceText;
    }
}
