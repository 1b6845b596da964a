namespace Branvik.Content.Bomber;

/// <summary>A bomber going down: it loses a wing in a burst of fire, and a camera follows the burning rest to the ground.</summary>
internal static class CrashScene
{
    /// <summary>Slows the fall to about eight seconds.</summary>
    private const float Drag = 0.45f;

    private static readonly Template Burst = Fx.AirBurst(7);

    /// <summary>Earth that the impact throws up, which bounces for a few seconds and splashes where it falls in water.</summary>
    internal static readonly Template Clods = new("Clods", clods => clods.With(
        Bursts.Fragments(Looks.Chips(Colour.Hex(0x4E3C2E)), 0.7f, 36, 18),
        new ParticalControl(),
        new ParticleHitWater { HitsWater = [Waters.TinySplash] },
        new Transient(7)));

    private static readonly Template Impact = Fx.Explosion(22).With(impact =>
    {
        impact.Add(new PlaySoundOnce { playsoundclip = Sounds.HugeBlast });
        impact.Scene.Spawn(Fx.Fire(9), impact.Position);
        impact.Scene.Spawn(Clods, impact.Position);
    });

    public static Template Of(Airframe airframe) => new("Crash", crash =>
    {
        var pieces = airframe.Wreck.Shards;
        var wreck = crash.Child("Wreck", default, Turn.Euler(18, 0, 20)).OnLayer(Layer.Wreck).TriggerSphere(7).With(
            new Body { Drag = Drag, Velocity = new Vector3(0, 0, 16) },
            new CrashControl(),
            new PlayerCrash { Explode = Impact },
            new SoundSource { Clip = Sounds.PlaneDive[0], PlayOnEnable = true },
            new PlaySoundOnce { playsoundclip = Sounds.BigBlast });
        wreck.Child(Names.CrashExplosionPoint, new Vector3(0, -4, 4));
        foreach (var piece in pieces.Skip(1)) wreck.Child("Airframe", piece.Centre).Show(piece.Mesh);

        var stump = new Vector3(-8, 0, 1);
        wreck.Place(Burst, stump);
        wreck.Child("Fire", stump).With(Emitters.BurningTrail(4), new Light { Colour = Looks.Firelight, Intensity = 3, Range = 30 });
        foreach (var engine in airframe.Exhausts.Skip(2)) wreck.Child("Fire", engine).Add(Emitters.BurningTrail(2.2f));

        crash.Child("Wing", pieces[0].Centre).Show(pieces[0].Mesh).With(
            new Body { Drag = Drag * 1.3f, Velocity = new Vector3(3, 1, 0), AngularVelocity = new Vector3(0.9f, 0.5f, 1.4f) },
            Emitters.BurningTrail(1.8f));

        crash.Child("Crash camera").With(
            new ChaseCamera { Target = wreck, Offset = new Vector3(-36, 24, 30), DegreesPerSecond = -4, Lowest = 75 },
            new Camera { FieldOfView = 60, Near = 2, Depth = BomberViews.EndingDepth });
    });
}
