/*
 * Builds the nuclear warheads in three ordinary sizes and one that brings an ending. Detonation is
 * the core of each: it adds flash, shock, wind, harm and charred ground, scaled from the two
 * reaches. Of adds a mushroom cloud and a time to pass, while Doomsday adds two clouds, two
 * cameras and a dust storm and hands them to HugeNukeAnimation. Land and water versions are
 * separate templates, told apart by a flag that runs through the whole chain.
 */
namespace Branvik.Content.Bomber;

/// <summary>The nuclear blasts: flash, shock rings, mushroom cloud, wind and charred ground.</summary>
public static class Nukes
{
    private const float BiggestReach = 300;

    private static readonly Template[] Firestorm = [Fx.Fire(4, 18), Fx.Fire(5.5f, 24), Fx.Fire(7, 30)];

    public static Warhead Small { get; } = Of(destroys: 45, damages: 80, cloudHeight: 70, NewsTypes.SmallNuke);

    public static Warhead Medium { get; } = Of(destroys: 70, damages: 120, cloudHeight: 108, NewsTypes.SmallNuke);

    public static Warhead Large { get; } = Of(destroys: 120, damages: 220, cloudHeight: 140, NewsTypes.BigNuke);

    /// <summary>It ends the level wherever it falls.</summary>
    public static Warhead Biggest { get; } = new(Doomsday(onWater: false), Doomsday(onWater: true));

    private static Warhead Of(float destroys, float damages, float cloudHeight, string news)
    {
        // Higher clouds last longer: 70 gives 23.8 seconds and 140 gives 33.6. The same time goes
        // to Passes and to the cloud, so that they keep step.
        var seconds = 14 + cloudHeight * 0.14f;
        return new Warhead(Blast(onWater: false), Blast(onWater: true));

        // A local function, so that both versions share the sizes and the time worked out above.
        Template Blast(bool onWater) => new("NuclearBlast", blast =>
        {
            Detonation(blast, destroys, damages, onWater).MakesNews(news).Passes(damages, seconds);
            blast.Place(MushroomCloud.Of(cloudHeight, seconds, onWater));
        });
    }

    private static SceneObject Detonation(SceneObject blast, float destroys, float damages, bool onWater)
    {
        // The speed of the front depends on its reach, and the ring, the charring and the fires
        // below are timed by it.
        var speed = BlastKit.FrontSpeed(damages);
        var wall = onWater ? Looks.Spray : Looks.Dust with { Heat = 1, Cooling = 0.3f };
        blast.With(Bursts.Flash(damages * 2.6f, 1.1f), Bursts.Skirt(damages * 0.8f, 260, wall), Bursts.Sparks(destroys * 1.4f, 120));
        // The ring grows to 1.5 times the damage reach, and its duration is tied to the time the
        // front takes to cover that reach.
        blast.Child("Shock", Vector3.UnitY * 3).Add(Bursts.Ring(damages * 1.5f, 2.8f * damages / speed));
        blast.Flash(Looks.Firelight, range: damages * 2, seconds: 7, height: destroys * 0.5f);
        blast.Child("Wind").With(new WindZone { Strength = 1200, Radius = damages * 1.6f }, new WindControl { NukeWind = true });
        blast.Harms(destroys, damages, nuclear: true).Booms(damages, Sounds.NukeBlast);
        // The charring spreads over damages / speed seconds, the time the front needs to reach its
        // full distance.
        blast.Then(0, Wasteland(destroys * 2, damages / speed));
        // Over water it ends here with a splash capped at 90, which trims the two largest; the
        // fires and the crater below belong to land.
        if (onWater) return blast.Then(0, Fx.Splash(MathF.Min(destroys, 90)));

        // Bigger blasts start more fires, up to a limit: 45 gives 10 + 7 = 17, 120 gives 30, and
        // 300 is held at 30 as well.
        blast.Strews(10 + (int)MathF.Min(destroys / 6, 20), Firestorm, (destroys * 0.55f, damages * 0.7f), speed, delay: 1.5f);
        return blast.Leaves(BlastKit.Crater(destroys * 0.2f));
    }

    /// <summary>It reaches high, so that whatever still stands is charred too.</summary>
    private static Template Wasteland(float radius, float spreadSeconds) => new("Wasteland", mark => mark.Add(new Decal
    {
        Radii = new(radius),
        Colour = BlastKit.Char,
        Reach = 30,
        Smoulders = 45,
        Spreads = spreadSeconds,
    }));

    private static Template Doomsday(bool onWater) => new("Doomsday", blast =>
    {
        // Unlike Of, this sets no passing time; the scene is handed on to the ending below.
        Detonation(blast, BiggestReach, BiggestReach * 1.3f, onWater).MakesNews(NewsTypes.BigNuke);
        // A second charring, six times as wide as the reach, follows the one from Detonation and
        // takes 14 seconds to spread.
        blast.Then(1.9f, Wasteland(BiggestReach * 6, spreadSeconds: 14));

        var close = blast.Place(MushroomCloud.Of(330, 20, onWater));
        var ending = blast.Child("Ending");
        ending.Add(new HugeNukeAnimation
        {
            CameraNuke = Watcher(ending, "CameraNuke", new Vector3(330, 150, -400), height: 90),
            CameraNukeFar = Watcher(blast, "CameraNukeFar", new Vector3(760, 230, -900), height: 330),
            CloseNuke = close,
            FarNuke = ending.Place(MushroomCloud.Of(800, 60, onWater, headStart: 2.5f)),
            DustStorm = ending.Child("DustStorm", Vector3.UnitY * 20).With(DustStorm()),
            playsound = Sounds.NukeBlast,
        });
    });

    /// <summary>A camera that looks at a height above the blast and trembles as it creeps closer.</summary>
    private static SceneObject Watcher(SceneObject parent, string name, Vector3 place, float height)
    {
        // Subtracting the camera's place from the point above the blast gives the line of sight: a
        // place of (330, 150, -400) and a height of 90 give (-330, -60, 400).
        var camera = parent.Child(name, place, Turn.Look(Vector3.UnitY * height - place));
        camera.Add(new Camera { FieldOfView = 52, Near = 20, Far = 6000, Depth = BomberViews.EndingDepth });
        // In 30 seconds it covers 8 percent of the way to the blast's centre, at an even pace.
        camera.Animate("Creep").Move(camera, (0, place), (30, place * 0.92f)).Eased(Ease.Linear).PlaysWhenShown();
        return camera;
    }

    /// <summary>A wall of dust that races outwards over the whole land.</summary>
    private static ParticleSystem DustStorm()
    {
        const float Reach = 800;
        var dust = Looks.Dust with { FadeIn = 0.4f, FadeOut = 0.3f, Growth = 1.6f };
        // InWall sets each puff's place, facing and size, so the system needs no speed of its own.
        return new ParticleSystem { Look = dust, Burst = 520, Lifetime = 30, Path = InWall };

        static void InWall(ref Particle puff)
        {
            var radial = Formations.Around(Formations.Scatter(puff.Index));
            // The wall starts at 180, inside the destroyed zone, and nears 800 as the puff ages.
            // The random factor of 0.8 to 1 gives it depth, so the first puffs lie between 144 and
            // 180.
            var radius = float.Lerp(BiggestReach * 0.6f, Reach, Formations.Approach(puff.Age, 9)) * float.Lerp(0.8f, 1, puff.Seed.X);
            // Height and size grow with the radius, which keeps the ring closed as it widens: at
            // 800 a puff floats up to 48 high and measures 64 to 112.
            puff.Position = radial * radius + Vector3.UnitY * (puff.Seed.Y * radius * 0.06f);
            puff.Outward = (radial + Vector3.UnitY * puff.Seed.Y).Unit();
            puff.Size = radius * float.Lerp(0.08f, 0.14f, puff.Seed.Z);
        }
    }
}
