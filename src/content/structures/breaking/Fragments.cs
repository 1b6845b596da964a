namespace Branvik.Content.Structures;

/// <summary>The dust, chips and fires of breaking things: the templates that behaviours ask for by name, and the pooled ones.</summary>
public static class Fragments
{
    private const float PooledSeconds = 2.5f;

    private static readonly Colour Plaster = Colour.Hex(0xC9BBA4);
    private static readonly ParticleLook Glass = Looks.Shards(Colour.Hex(0xB8E0F0));
    private static readonly Mesh Frame = Model.Recipe("Frame", m => m.Box(1.3f, 0.14f, 0.14f, Palette.White).At(0, 0.55f, 0).AroundZ(4));

    /// <summary>The whirl of flame that now and then rises from a big fire.</summary>
    public static Template FireWhirl { get; } = new("Fire whirl", whirl =>
    {
        var flames = whirl.Add(Emitters.Fire(4));
        (flames.Rate, flames.Speed, flames.Swirl, flames.Duration) = (40, (9, 16), 420, 8);
        // It throws what lies loose in its path outwards and down.
        whirl.Add(new ForceGarage { radius = 4, power = 150 });
    });

    public static Template HouseFire { get; } = Fx.Fire(3.6f, seconds: 16);

    public static Template Smoulder { get; } = Fx.Smoke(2.6f, seconds: 14);

    public static Template BigFire { get; } =
        Fx.Fire(7, seconds: 30).With(fire => fire.Add(new SpawVortex { Vortex = [FireWhirl] }));

    /// <summary>A window frame that lands in a puff of dust, one time in five burning.</summary>
    public static Template WindowFrame { get; } = new("Window frame", frame => frame
        .Tagged(Tags.Debris).Show(Frame).Solid(Layer.Debris).Body(mass: 2)
        .With(new BlastForce { speed = 4 }, new BlastRotation(), new DebryObjects
        {
            MainOBJ = frame,
            GroundHit = frame.Packed("Landing", puff => puff.Add(Bursts.Dust(1.2f, 3))),
            CatchFire = frame.Packed("Flames", flames => flames.Add(Emitters.Fire(0.9f))),
        }));

    /// <summary>Everything that is loaded by name, for the catalogue.</summary>
    public static IReadOnlyList<Template> Named { get; } =
    [
        Fx.Once(BreakageNames.BrickDust, () => [Bursts.Dust(6, 9, Plaster), Bursts.Fragments(Looks.Chips(Palette.Wall), 0.7f, 8, 12)]),
        Fx.Once(BreakageNames.BrickShower, () => [Bursts.Fragments(Looks.Chips(Palette.Brick), 0.8f, 13, 18)]),
        Fx.Once(BreakageNames.RoofTiles, () => [Bursts.Fragments(Looks.Shards(Palette.RoofRed), 1, 12, 16)]),
        Fx.Once(BreakageNames.WhiteRoofTiles, () => [Bursts.Fragments(Looks.Shards(Palette.White), 1.4f, 13, 16)]),
        Fx.Once(BreakageNames.GlassShower, () => [Bursts.Fragments(Glass, 0.55f, 7, 16)]),
        Fx.Once(BreakageNames.Splinters, () => [Bursts.Fragments(Looks.Splinters(Palette.Timber), 0.9f, 7, 10)]),
        Fx.Once(BreakageNames.Planks, () => [Bursts.Fragments(Looks.Splinters(Palette.Timber), 1.6f, 13, 22), Bursts.Dust(5.5f, 7)]),
        Fx.Once(BreakageNames.Pickets, () => [Bursts.Fragments(Looks.Splinters(Palette.White), 0.7f, 6, 6)]),
        Fx.Fire(2, seconds: 12) with { Name = BreakageNames.CatchFire },
        Blasts.Small with { Name = BreakageNames.VehicleGasBlast },
    ];

    private static Template Splat { get; } = Pooled("Splat", () => Bursts.Dust(1.5f, 4));

    private static Template BloodSplat { get; } = Pooled("Blood splat", () => Bursts.Dust(1, 3, Colour.Hex(0x8A2A22)));

    private static Template Slates { get; } = Pooled("Slates", () => Bursts.Fragments(Looks.Shards(Colour.Hex(0x9AA4AE)), 1, 12, 16))
        .With(slates => slates.Add(new PlaySoundAwake2 { playsound = Sounds.RoofTiles, Soundlevel = 0.4f }));

    private static Template Panes { get; } = Pooled("Panes", () => Bursts.Fragments(Glass, 0.45f, 4, 6));

    /// <summary>The pool for a bomber level's hub object.</summary>
    public static ObjectPool Pool() =>
        new() { NBSplatprefab = Splat, BloodSplatspfb = BloodSplat, WhiteRoofTpfb = Slates, Windowpfb = Panes };

    /// <summary>Copies an effect, upright, at some height above an object.</summary>
    public static SceneObject Raise(this SceneObject source, Template effect, float height = 0) =>
        source.Scene.Spawn(effect, source.Position + Vector3.UnitY * height);

    private static Template Pooled(string name, Func<ParticleSystem> burst) =>
        new(name, member => member.With(burst(), new DestroyObjectTimer { DeleteTime = PooledSeconds }));
}
