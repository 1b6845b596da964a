/*
 * Builds the desk, its lamps and the small objects the player taps: cipher machine, clipboard,
 * laptop and a cabinet drawer. Everything on the desk is a child of Top and is measured from its
 * surface, while the cabinet stands on the floor under the root. Top, the cipher machine and the
 * laptop's parts are exposed for later wiring. The drawer needs none, since its animation answers
 * HangarCues.Open.
 */
namespace Branvik.Content.Hangar;

/// <summary>The commander's desk and the small things on and around it. The origin of <see cref="Top"/> is the middle of its surface.</summary>
internal sealed class Desk
{
    private const float Height = 1;

    private static readonly Coat Casing = Colour.Hex(0x3C4650).On(Surface.Paint);

    /// <summary>
    /// The planks' upper face lies at y = 0 and the legs start at -Height, so placing the mesh at
    /// Height puts its feet on the floor. Six planks 0.295 deep at a pitch of 0.3 leave thin gaps
    /// with the dark slab beneath.
    /// </summary>
    private static readonly Mesh Table = Model.Recipe("Desk", m =>
    {
        m.Box(3.5f, 0.07f, 0.295f, Colour.Hex(0x8A5B3E).On(Surface.Wood)).At(0, -0.07f, 0).Spread(6, 0, 0, 0.3f);
        m.Box(3.4f, 0.14f, 1.7f, Palette.Soot).At(0, -0.2f, 0);
        m.Box(0.1f, Height - 0.1f, 0.1f, Palette.Bark).At(1.6f, -Height, 0.78f).MirrorX().MirrorZ();
    });

    private static readonly Mesh ReadingLamp = Model.Recipe("Reading lamp", m =>
    {
        var green = Colour.Hex(0x1F6B52).On(Surface.Paint);
        m.Lathe(12, green, (0.13f, 0), (0.12f, 0.03f), (0.03f, 0.05f));
        m.Pipe(0.012f, Coats.Gold, [Vector3.Zero, new(-0.09f, 0.32f, 0), new(0.1f, 0.56f, 0)]);
        m.Group(head =>
        {
            head.Lathe(12, green, (0.15f, 0), (0.11f, 0.1f), (0.04f, 0.16f), (0.035f, 0.22f));
            head.Ball(0.06f, Coats.Lamp);
        }).Rolled(22).At(0.18f, 0.39f, 0);
    });

    private static readonly Mesh Mug = Model.Recipe("Mug", m =>
    {
        m.Cylinder(0.055f, 0.12f, Palette.White.On(Surface.Paint)).BandY(0.045f, 0.075f, Palette.Red);
        m.Cylinder(0.046f, 0.122f, Palette.Soot.On(Surface.Paint));
        m.Torus(0.032f, 0.009f, Palette.White, sides: 8).Pitched(90).At(0.07f, 0.06f, 0);
    });

    private static readonly Mesh LaptopBody = Model.Recipe("Laptop", m =>
    {
        m.BevelledBox(0.62f, 0.03f, 0.42f, 0.008f, Casing);
        m.Box(0.038f, 0.008f, 0.036f, Palette.Black).At(0, 0.03f, 0.06f).Spread(12, 0.046f, 0, 0).Spread(4, 0, 0, 0.045f);
        m.Box(0.17f, 0.003f, 0.1f, Casing.Shade(0.7f)).At(0, 0.03f, -0.13f);
        m.BevelledBox(0.62f, 0.42f, 0.02f, 0.006f, Casing).Pitched(14).At(0, 0.02f, 0.21f);
    });

    private static readonly Texture Radar = Painter.Picture("Laptop screen", 280, 180, p =>
    {
        var phosphor = ShopScreen.Phosphor;
        p.Fill(Colour.Hex(0x08211F)).Ring(phosphor.WithOpacity(0.4f), 78, 90, 66, 66, 10, 70);
        foreach (var radius in (float[])[22, 44, 66]) p.Ring(phosphor, 78, 90, radius, 1.6f);
        // The cross runs exactly to the outer ring: the centre (78, 90) plus or minus 66 gives 12
        // to 144 across and 24 to 156 down.
        p.Line(phosphor, 1.2f, 12, 90, 144, 90).Line(phosphor, 1.2f, 78, 24, 78, 156).Disc(Ink.Amber, 52, 70, 4).Disc(Ink.Amber, 108, 62, 4);
        // The product and remainder come before the subtraction, so the four bars are 100, 63, 86
        // and 49 wide, which looks like uneven lines of text.
        for (var row = 0; row < 4; row++) p.Box(phosphor, 162, 82 + row * 20, 100 - row * 37 % 60, 11);
    }, detail: 2);

    private static readonly Mesh CipherMachine = Model.Recipe("Cipher machine", m =>
    {
        m.ExtrudeX(0.34f, Coats.Army, (-0.13f, 0), (0.13f, 0), (0.13f, 0.13f), (0.02f, 0.13f), (-0.13f, 0.04f));
        // Each row of keys climbs 0.024 for 0.04 of depth, the same slope as the casing's sloping
        // front, which rises 0.09 over 0.15. Change one and the keys sink in or float.
        m.Cylinder(0.012f, 0.025f, Palette.White, sides: 6).At(0, 0.05f, -0.1f).Spread(8, 0.038f, 0, 0).Repeat(3, 0, 0.024f, 0.04f);
        m.Rod(0.04f, 0.035f, Coats.Gold).Yawed(90).At(0, 0.13f, 0.08f).Spread(4, 0.06f, 0, 0);
    });

    private static readonly Mesh Clipboard = Model.Recipe("Clipboard", m =>
    {
        m.Box(0.24f, 0.008f, 0.3f, Coats.Timber);
        m.Box(0.21f, 0.011f, 0.26f, Palette.White);
        m.Box(0.09f, 0.02f, 0.03f, Coats.Steel).At(0, 0, 0.13f);
    });

    private static readonly Mesh Cabinet = Model.Recipe("Cabinet", m =>
    {
        m.Box(0.66f, 1.05f, 0.7f, Palette.Teal.Shade(0.7f).On(Surface.Paint));
        // Two fixed fronts at heights 0.06 and 0.38. The next step, 0.7, is left for the real
        // drawer that Furnish puts there.
        m.Group(DrawerFront).At(0, 0.06f, 0).Repeat(2, 0, 0.32f, 0);
    });

    private static readonly Mesh Drawer = Model.Recipe("Drawer", m =>
    {
        DrawerFront(m);
        m.Box(0.54f, 0.12f, 0.62f, Coats.Gunmetal).At(0, 0.02f, -0.04f);
    });

    private static readonly Mesh Belt = Model.Recipe("Free ammunition", m =>
        m.Lathe(6, Coats.Gold, (0.028f, 0), (0.028f, 0.15f), (0, 0.21f)).BandY(0.14f, 0.21f, Palette.Red).Spread(7, 0.066f, 0, 0));

    public Desk(SceneObject root)
    {
        Top = root.Prop(Table, new Vector3(0, Height, -0.6f)).Tagged(HangarTags.Table).Trigger(HangarKit.Touch);
        Top.Prop(ReadingLamp, new Vector3(-1.58f, 0, 0.68f)).Lamp(new Vector3(0.35f, 0.5f, -0.3f), Colour.Hex(0xFFD9A0), 0.5f, 2.2f);
        Top.Lamp(new Vector3(0, 1.9f, -0.5f), Colour.Hex(0xFFEBD0), 2.1f, 4.6f);
        Top.Prop(Mug, new Vector3(0.93f, 0, -0.62f), yaw: 20);

        Cipher = Top.Prop(CipherMachine, new Vector3(1.4f, 0, -0.27f), yaw: 20).Tappable(HangarTags.Codeword, "ENTER A CODEWORD", Sounds.Switch);
        Top.Prop(Clipboard, new Vector3(-1.5f, 0, 0.28f), yaw: -12).Tappable(HangarTags.PrivacyPolicy, "READ THE PRIVACY POLICY", Sounds.Page)
            .Lettering("PRIVACY\nPOLICY", new Vector3(0, 0.014f, 0), 0.07f, Ink.Dark, HangarKit.Flat);

        Laptop = Top.Prop(LaptopBody, new Vector3(1.3f, 0, 0.42f), yaw: 22).Named(Names.Laptop)
            .Tappable(HangarTags.Laptop, "BUY BOMBS AND AMMUNITION", Sounds.ComputerOn);
        // The 14 degrees repeat the lid's pitch in LaptopBody, and the offset lays the picture
        // just in front of the lid. A change to the lid has to be made here too.
        LaptopScreen = Laptop.Child("Screen", new Vector3(0, 0.228f, 0.248f), Turn.Euler(14, 0, 0)).With(new SpriteLook(Radar, 0.57f, 0.37f));
        LaptopTitle = LaptopScreen.Child("Title", new Vector3(0.15f, 0.105f, -0.004f))
            .With(new WorldText { Value = "SUPPLY\nNET", Size = 0.06f, Colour = ShopScreen.Phosphor, Glows = true });

        Furnish(root.Prop(Cabinet, new Vector3(2.95f, 0, 1.1f), yaw: 24));
    }

    public SceneObject Top { get; }

    public SceneObject Cipher { get; }

    public SceneObject Laptop { get; }

    public SceneObject LaptopScreen { get; }

    public SceneObject LaptopTitle { get; }

    /// <summary>
    /// Shared by the cabinet's fixed drawers and the one that opens, so that they cannot be told
    /// apart while shut.
    /// </summary>
    private static void DrawerFront(Model m)
    {
        m.Box(0.58f, 0.28f, 0.04f, Palette.Teal.On(Surface.Paint)).At(0, 0, -0.36f);
        m.Box(0.2f, 0.04f, 0.05f, Coats.Steel).At(0, 0.14f, -0.4f);
    }

    /// <summary>The top drawer, with the gift of ammunition in it.</summary>
    private static void Furnish(SceneObject cabinet)
    {
        var (shut, open) = (new Vector3(0, 0.7f, 0), new Vector3(0, 0.7f, -0.55f));
        // The touch box covers only the drawer's front, from z -0.42 to -0.34. The whole drawer
        // would also cover the gift inside and take its taps.
        var drawer = cabinet.Prop(Drawer, shut)
            .Tappable(HangarTags.Drawer, "DRAWER", Sounds.Drawer, new(new(-0.3f, 0, -0.42f), new(0.3f, 0.28f, -0.34f)));
        // As a child the belt travels with the drawer. Shut, it lies at z -0.05, behind the front
        // of the cabinet's touch box at -0.32; open, it is at -0.6, clear of it and within reach.
        drawer.Prop(Belt, new Vector3(0, 0.13f, -0.05f)).Tappable(HangarTags.FreeAmmo, "20 FREE GATLING ROUNDS", Sounds.Pickup);
        // The two states test the same cue for opposite values, so exactly one applies at a time.
        drawer.Animate("Open").When(HangarCues.Open).MoveTo(drawer, 0.5f, open);
        drawer.Animate("Shut").When(HangarCues.Open, false).MoveTo(drawer, 0.4f, shut);

        // The cabinet takes the taps that would otherwise reach the gift through its top.
        cabinet.OnLayer(HangarKit.Touch).TriggerBox(new Vector3(0.66f, 1.05f, 0.68f), new Vector3(0, 0.525f, 0.02f));
    }
}
