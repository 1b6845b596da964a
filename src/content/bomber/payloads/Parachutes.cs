/*
 * Builds the templates for what the bomber drops by parachute, and draws two white icons. Each
 * template property calls Drop once, when the class is initialised, so the canopy mesh and splash
 * made there serve all copies of that template. The inner lambda puts together the load, its body
 * and a hidden canopy. It then hands the hidden parts to Paratrooper, while Glide takes the
 * figures for the descent.
 */
namespace Branvik.Content.Bomber;

/// <summary>The four parachute drops, each in the colour of its trade, and their icons.</summary>
public static class Parachutes
{
    /// <summary>Larger than life, to be made out from the plane.</summary>
    private const float Size = 1.5f;

    private const float SinkSpeed = 13;
    private const float SignalSeconds = 14;

    /// <summary>
    /// Static initialisers run in textual order, so this stands above the icons, whose drawing
    /// reads it.
    /// </summary>
    private static readonly Brush White = Colour.White;

    public static Template Marine { get; } = Drop(DropType.Marine, Palette.Green, DropModels.Trooper(Palette.Olive));

    public static Template Medic { get; } = Drop(DropType.Medic, Palette.Red, DropModels.Trooper(Palette.White));

    public static Template Engineer { get; } = Drop(DropType.Engineer, Palette.Yellow, DropModels.Trooper(Palette.Yellow));

    public static Template Cargo { get; } = Drop(DropType.Cargo, Palette.Blue, DropModels.Cargo);

    public static Texture GunIcon { get; } = Icons.Draw(p => p.At(50, 50, turn: -25, paint: gun => gun
        .Box(White, -22, -10, 46, 15, 2).Box(White, 20, -7, 32, 6).Box(White, 42, -14, 4, 9)
        .Polygon(White, -20, -8, -50, -4, -50, 16, -20, 4).Polygon(White, -16, 4, -7, 4, -12, 22, -21, 22)
        .Polygon(White, 3, 4, 14, 4, 20, 26, 9, 29)));

    public static Texture SpannerIcon { get; } = Icons.Draw(p => p.At(50, 50, turn: 45, paint: spanner => spanner
        .Line(White, 17, 0, -20, 0, 46).Disc(White, 0, -30, 24).Box(Brush.Eraser, -9, -58, 18, 32, 4)));

    private static Template Drop(DropType role, Colour colour, Mesh load)
    {
        var canopy = DropModels.Parachute(colour, Palette.White);
        var splash = Waters.SmallSplash;
        return new Template(role.ToString(), drop =>
        {
            // The drop's origin is the top of its collision box, which reaches down to -height. A
            // mesh 2 high gives a height of 3, a load placed at -3 and a box centred at -1.5.
            var height = load.Bounds.Size.Y * Size;
            drop.Child("Load", -Vector3.UnitY * height).Show(load).Scaled(Size);
            drop.Tagged(Tags.Npc).OnLayer(Layer.People).SolidBox(new Vector3(1.2f, height, 1.2f), -Vector3.UnitY * (height / 2));
            drop.Body(role == DropType.Cargo ? 300 : 90, locks: Locks.Rotation);

            // Size is applied to the silk, not to the rigging that Paratrooper receives.
            var rigging = drop.Child("Canopy").Hidden();
            rigging.Child("Silk").Show(canopy).Scaled(Size);
            // Lead shares the constant that places the views' impact point, so changing it moves
            // both.
            drop.Add(new Glide { Lead = BomberViews.BombThrow, Sink = SinkSpeed });

            // The bay's latch is heard as the load goes, before the canopy opens.
            drop.Add(new PlaySoundAwake { playsoundclip = Sounds.BombRelease, Volume = 0.45f, PlayAwakeOne = true });
            drop.Add(new Paratrooper
            {
                Role = role,
                Canopy = rigging,
                Signal = drop.Place(Fx.Smoke(1.8f, SignalSeconds, colour.WithOpacity(0.8f)), new Vector3(1.5f, -height, 0)).Hidden(),
                Splash = splash,
                OpeningSound = Sounds.Parachute,
            });
            drop.On(Hit.Destroy, drop.Destroy);
        });
    }
}
