/*
 * Lays out the payload controls and passes their labels, lamps and rings to the code that updates
 * them. The constructor builds the panel and its cards first, then two sets of triggers, then the
 * laser mode and parachute buttons. Presses go straight to the bomb bay, while counts are reached
 * through the labels stored in the rig's Hub. What must change during play is exposed as
 * properties or handed to the Hub, as nothing here refreshes it.
 */
namespace Branvik.Content.Bomber;

/// <summary>The bottom right of the HUD: the ring of payloads with its selectors, the triggers and the parachute buttons.</summary>
internal sealed class PayloadPanel
{
    private const float Margin = BomberHud.Margin;
    private const float TriggerSize = 108;
    private const float PanelWidth = 330;
    private const float PanelHeight = 84;
    private const float PanelRight = Margin + TriggerSize + 12;
    private const float SelectorWidth = 38;
    /// <summary>
    /// Measured from the bottom of the screen: the panel's top is at Margin + 84, and a gap of 16
    /// puts this row at Margin + 100.
    /// </summary>
    private const float UpperRow = Margin + PanelHeight + 16;
    private const float RowHeight = 42;

    private static readonly Colour Uplink = Colour.Hex(0x2E8CC8);

    private readonly BomberRig _rig;
    private readonly SceneObject _cards;

    /// <param name="bay">The bomb bay, which is made after its controls.</param>
    public PayloadPanel(BomberRig rig, Func<BomberWeaponControl> bay)
    {
        _rig = rig;
        var hud = rig.Hud.Payloads;
        var panel = hud.Panel("Payload", Place.BottomRight(PanelRight, Margin, PanelWidth, PanelHeight));
        // The bay does not exist yet, so each lambda asks for it at the press. Passing
        // bay().SomeMethod directly would call bay() here, during construction.
        Selector(panel, "Previous payload", Icons.Left, Align.Left, () => bay().BombNukeMissileSellectBack(), Key.Q);
        Selector(panel, "Next payload", Icons.Right, Align.Right, () => bay().BombNukeMissileSellect(), Key.E);
        // Must be set before Cards is filled, because Card adds its group to it; Card also needs
        // _rig.
        _cards = panel.Group("Cards", Place.Fill(SelectorWidth + 12, 7));
        ArmedLamp = _cards.Group("Armed");
        ArmedLamp.Icon(Icons.Dot, Place.TopRight(0, 2, 13, 13), Ink.Green).Self.Named(Names.BombDot);
        // Cards take the order of StockKeys.Payloads, and the laser's card is fetched below by its
        // enum value, so that list must follow the enum's numbering.
        Cards = [.. StockKeys.Payloads.Select(Card)];

        var (inFlight, inOrbit) = (hud.Group("Triggers"), hud.Group("Satellite triggers"));
        // The two conditions are opposites, so one set of triggers gives way to the other as the
        // satellite view goes on or off. The watchers sit on hud, not on the groups, so hiding a
        // group does not hide its own watcher.
        hud.With(new ShownWhile(inFlight, () => !rig.Hud.Satellite.IsActive), new ShownWhile(inOrbit, () => rig.Hud.Satellite.IsActive));
        Drop = Trigger(inFlight, "DROP", Ink.Red, () => bay().DropBomb());
        SatelliteDrop = Trigger(inOrbit, "DROP", Ink.Red, () => bay().DropBomb());
        // Starts hidden because it lies exactly over Drop in the same group; whatever reveals it
        // has to hide Drop as well.
        Fire = Trigger(inFlight, "FIRE", Uplink, () => bay().SpaceLazerBlast()).Hidden();
        SatelliteFire = Trigger(inOrbit, "FIRE", Uplink, () => bay().SpaceLazerBlast()).Hidden();
        rig.Hub.TextNotypeSpaceLazerammo2 = SatelliteFire.Label("", Place.Centre(0, -26, 60, 20), 18);
        Drop.Animate(BomberWeaponControl.DropFlash).Scale(Drop, (0, 1.14f), (0.2f, 1));

        // Places the button in the upper row although its parent is a card. The cards are inset by
        // 50 at the sides and 7 at the bottom, so -50 brings it back to the panel's right edge,
        // and 100 - 7 = 93 above the cards' bottom is Margin + 100 on the screen.
        var modePlace = Place.BottomRight(-(SelectorWidth + 12), UpperRow - Margin - 7, 48, RowHeight);
        // As a child of the laser's card, the button comes and goes with that card.
        LaserMode = Cards[(int)Payload.SpaceLaser]
            .IconButton("Laser mode", Icons.Lightning, modePlace, () => bay().SpaceLazerBlastType(), Key.M).Self.GetBelow<Image>()!;
        DropType = ParachuteButtons(hud, bay);
    }

    /// <summary>One for each payload, in the order of the ring.</summary>
    public IReadOnlyList<SceneObject> Cards { get; }

    public List<Gauge> ReloadRings { get; } = [];

    public SceneObject ArmedLamp { get; }

    public SceneObject Drop { get; }

    public SceneObject SatelliteDrop { get; }

    public SceneObject Fire { get; }

    public SceneObject SatelliteFire { get; }

    public Image LaserMode { get; }

    public Image DropType { get; }

    /// <summary>
    /// The last arm stands for the laser, so a new payload without an arm of its own would carry
    /// the laser's name and hint.
    /// </summary>
    private static (string Name, string Hint) Describe(Payload payload) => payload switch
    {
        Payload.Tnt => ("TNT BOMB", "BURSTS ON ROOFS"),
        Payload.BunkerBuster => ("BUNKER BUSTER", "BRINGS TOWERS DOWN"),
        Payload.Moab => ("MOAB", "FLATTENS A BLOCK"),
        Payload.Nuke2kt => ("2 KILOTON NUKE", "TACTICAL"),
        Payload.Nuke15kt => ("15 KILOTON NUKE", "WIPES OUT A DISTRICT"),
        Payload.FuelBomb => ("FUEL BOMB", "AIR BURST FIREBALL"),
        Payload.Toxic => ("CHEMICAL BOMB", "SPARES BUILDINGS"),
        Payload.Napalm => ("NAPALM", "BURNS A LONG STRIP"),
        Payload.WhitePhosphorus => ("WHITE PHOSPHORUS", "SCATTERS FIRES"),
        Payload.CruiseMissile => ("CRUISE MISSILE", "CLICK A TARGET"),
        Payload.GuidedMissile => ("GUIDED MISSILE", "CLICK, THEN STEER"),
        Payload.Nuke1mt => ("1 MEGATON NUKE", "WIPES OUT A TOWN"),
        Payload.Nuke100mt => ("100 MEGATON NUKE", "ENDS THE SORTIE"),
        _ => ("SPACE LASER", "STRIKES AT ONCE"),
    };

    private static void Selector(SceneObject panel, string name, Texture icon, Align side, Action clicked, Key key) =>
        panel.BlankButton(name, Place.At(side, 0, 0, SelectorWidth, PanelHeight), clicked, Ink.Raised, key)
            .Self.Icon(icon, Place.Centre(0, 0, 20, 20));

    private SceneObject Card(Payload payload)
    {
        var (name, hint) = Describe(payload);
        var card = _cards.Group($"{payload} info");
        card.Caption(hint, Place.TopLeft(0, 0, 200, 16));
        card.Label(name, Place.TopLeft(0, 16, 172, 28), 26, align: Align.Left);
        card.Picture(BombDesigns.Of(payload).Icon, Place.BottomLeft(0, -2, 72, 29));

        var stock = card.Engine.Store[StockKeys.Of(payload)].ToText();
        // TextOf returns a reference, so this assignment stores the label in the Hub too. The
        // stock is read once, for the first text; later counts have to be written through the Hub.
        var count = _rig.Hub.TextOf(payload) = card.Label(stock, Place.TopRight(0, 15, 58, 32), 32, Ink.Amber, Align.Right);
        count.Self.Add(new NumberChecker { BOMBS = true });
        foreach (var other in StockKeys.Payloads)
        {
            // One pip for each payload, with this card's own in amber. The offset counts back from
            // the laser, which sits at the right edge: a payload numbered two below it lies 20 to
            // the left.
            card.Block(Place.BottomRight((Payload.SpaceLaser - other) * 10, 8, 7, 4), other == payload ? Ink.Amber : Ink.Faint);
        }

        return card;
    }

    /// <summary>
    /// Each call also appends a ring, so ReloadRings follows the order of the calls: Drop,
    /// SatelliteDrop, Fire, SatelliteFire.
    /// </summary>
    private SceneObject Trigger(SceneObject parent, string label, Colour colour, Action pressed)
    {
        var place = Place.BottomRight(Margin, Margin, TriggerSize, TriggerSize);
        var trigger = parent.RoundButton(label, place, pressed, colour, Key.Space).Self;
        ReloadRings.Add(trigger.Ring(Place.Fill(3), Ink.Amber));
        return trigger;
    }

    private Image ParachuteButtons(SceneObject hud, Func<BomberWeaponControl> bay)
    {
        const float JumpWidth = 84;
        // Lines the button's left edge up with the panel's: Margin + 120 + 330 - 84 = Margin + 366
        // from the right, and its own 84 reaches Margin + 450, where the panel ends.
        const float Right = PanelRight + PanelWidth - JumpWidth;
        var jumpPlace = Place.BottomRight(Right, UpperRow, JumpWidth, RowHeight);
        var jump = hud.BlankButton("Parachute", jumpPlace, () => bay().DropParashoot(), Ink.Panel, Key.T);
        jump.Self.Icon(Icons.Parachute, Place.Left(12, 2, 24, 24));
        _rig.Hub.TextNoMarinePT = jump.Self.Label("", Place.Right(12, 2, 32, 28), 26, Ink.Amber, Align.Right);

        // Offsets count from the right, so subtracting 56 moves this button to the right of the
        // first: 48 for its width and 8 for the gap.
        var typePlace = Place.BottomRight(Right - 56, UpperRow, 48, RowHeight);
        return hud.IconButton("Parachute type", Icons.Crate, typePlace, () => bay().ParashootTypeChange(), Key.Y).Self.GetBelow<Image>()!;
    }
}
