/*
 * Pairs a short burst with a longer-lived effect on the surface, for fuel, napalm, phosphorus and
 * poison. Spilt joins the two: it builds one burst, lets Leaves pick the land or water effect
 * below it, and returns that burst as both halves of the Warhead. Napalm and phosphorus then
 * spread many small templates over time, through Strip and Flakes. The static templates must stay
 * above the warheads that use them, because initialisers run from top to bottom and a later one
 * would still be null.
 */
namespace Branvik.Content.Bomber;

/// <summary>
/// The blasts of the bombs that burn and poison. They may go off high up, so the burst itself only shows where the casing opened,
/// and the harm is done by what it leaves on the ground below.
/// </summary>
public static class Incendiaries
{
    /// <summary>
    /// Also sets the length of the burnt mark and where its middle lies, so the flames and the
    /// scorch change together.
    /// </summary>
    private const float StripLength = 50;
    private const int StripGouts = 9;
    private const float CloudReach = 25;
    private const float CloudSeconds = 16;

    private static readonly Colour Poison = Colour.Hex(0xB8E62C);
    /// <summary>
    /// Phosphorus reads this while the class is being initialised, so it must stay declared above
    /// it.
    /// </summary>
    private static readonly Colour WhiteSmoke = Colour.Hex(0xF4F2EE, 0.85f);

    /// <summary>Burning fuel: it stays orange for longer than an explosive, and leaves black smoke.</summary>
    internal static readonly ParticleLook OilyFire = Looks.Fireball with { Heat = 1.3f, Cooling = 0.68f, EndColour = Colour.Hex(0x3C3638) };

    private static readonly Template FuelFireball = new("FuelFireball", blast =>
    {
        blast.With(Bursts.Fireball(19, 200, OilyFire), Bursts.Skirt(30, 170, OilyFire with { Cooling = 1.1f }), Bursts.Flash(110, 0.3f));
        blast.Flash(Looks.Firelight, range: 110, seconds: 3, height: 20);
        blast.Harms(18, 30).Front(Tags.Fire, 28, speed: 35).Booms(30, Sounds.FuelBlast).Passes(30, seconds: 3);
    });

    /// <summary>
    /// One of the fires that Strip lays in a row. The fireball is brief, and half a second later a
    /// lasting fire takes its place, up to 2 units to one side so that the row looks uneven.
    /// </summary>
    private static readonly Template Gout = new("Napalm", gout =>
    {
        gout.Add(Bursts.Fireball(7.5f, 46, OilyFire));
        gout.Flash(Looks.Firelight, range: 26, seconds: 2.5f, height: 6);
        // The burning front covers its 8 units in 0.4 seconds and then lingers for 8.
        gout.Harms(5, 7).Front(Tags.Fire, 8, speed: 20, linger: 8).Passes(7, seconds: 9);
        gout.Then(0.5f, Fx.Fire(6.8f, 16), new Vector3(gout.Engine.Decor.Spread(2), 0, 0));
    });

    /// <summary>
    /// What lands on the ground at each spot that Flakes picks. Over water a puff of smoke with a
    /// splash is used instead, which has neither the fire tag nor the harm set here.
    /// </summary>
    private static readonly Template PhosphorusFlake = new("Phosphorus", flake =>
    {
        flake.With(Bursts.Sparks(7, 10), Bursts.Flash(11, 0.3f, Colour.White), Bursts.Dust(5, 6, WhiteSmoke));
        flake.Add(Emitters.Fire(2.4f)).Duration = 8;
        flake.Child("Smoke", Vector3.UnitY * 2).Add(Emitters.Smoke(2.6f, WhiteSmoke));
        flake.Tagged(Tags.Fire).Harms(3, 5).Front(Tags.Fire, 6, speed: 20, linger: 6).Passes(5, seconds: 11);
        flake.Then(0, BlastKit.Scorch(4, DecalPattern.Stain));
    });

    /// <summary>
    /// There is no call to Harms here, unlike in the fire templates; the cloud acts only through
    /// its Acid front. That front needs about 4.2 seconds to creep 25 units at speed 6, and lingers
    /// for 8.
    /// </summary>
    private static readonly Template PoisonCloud = new("PoisonCloud", cloud =>
    {
        var gas = Looks.Steam with { Colour = Poison.WithOpacity(0.85f), EndColour = Colour.Hex(0xD8E088, 0.6f), FadeIn = 0.5f };
        // A cone of 76 to 90 degrees sends the gas out almost flat, so that it hugs the ground.
        // The first burst of 70 puffs is followed by 14 a second for 8 seconds, 112 more.
        cloud.Child("Gas", Vector3.UnitY * 2).Add(new ParticleSystem
        {
            Look = gas,
            Burst = 70,
            Rate = 14,
            Duration = CloudSeconds / 2,
            Size = (4, 6.5f),
            Lifetime = (CloudSeconds * 0.45f, CloudSeconds * 0.7f),
            Speed = (2, CloudReach * 0.5f),
            Cone = (76, 90),
            Drag = 0.5f,
            Drift = Emitters.Breeze * 0.06f,
            Windage = 0.3f,
        });
        cloud.Front(Tags.Acid, CloudReach, speed: 6, linger: CloudSeconds / 2).Add(new Transient(CloudSeconds));
    });

    /// <summary>A mist that spreads in the air, then a rolling fireball.</summary>
    public static Warhead Fuel { get; } = Spilt(
        burst => burst.MakesNews(NewsTypes.Tnt).Add(Bursts.Fireball(17, 60, Looks.Steam with { Heat = 1.2f })).Lifetime = (0.4f, 0.7f),
        onGround: FuelFireball.With(blast =>
            blast.Then(0.2f, BlastKit.Scorch(30, DecalPattern.Stain)).Strews(9, Aftermath.Fires, (5, 25), speed: 30, delay: 1.5f)),
        onWater: FuelFireball.With(blast => blast.Place(Fx.Splash(22))));

    /// <summary>A strip of fire that runs on ahead, clings and burns.</summary>
    public static Warhead Napalm { get; } = Spilt(
        burst => burst.With(Bursts.Sparks(16, 24), Bursts.Fireball(4, 16, OilyFire)).Booms(14, Sounds.FuelBlast),
        onGround: new Template("NapalmStrip", Strip).With(strip => strip.Then(0.3f, BurntStrip(), Vector3.UnitZ * (StripLength * 0.3f))),
        onWater: new Template("NapalmStrip", Strip).With(strip => strip.Place(Fx.Splash(8))));

    /// <summary>White trails that rain down and start fires.</summary>
    public static Warhead Phosphorus { get; } = Spilt(
        burst => burst.With(Bursts.Flash(55, 0.4f, Colour.White), Bursts.Dust(6, 10, WhiteSmoke), Bursts.Sparks(30, 70))
            .Flash(Colour.White, range: 70, seconds: 1.5f).Booms(12, Sounds.Flak).Then(0, WhiteTrails()),
        onGround: Flakes(PhosphorusFlake),
        onWater: Flakes(Fx.Smoke(3, 4, WhiteSmoke).With(flake => flake.Place(Fx.Splash(4)))));

    /// <summary>A dull pop and a creeping cloud that leaves buildings standing.</summary>
    public static Warhead Chemical { get; } = Spilt(
        burst => burst.Booms(10, Sounds.SmallBlast)
            .With(Bursts.Dust(8, 22, Poison), Bursts.Fragments(Looks.Droplet with { Colour = Poison }, size: 0.8f, reach: 18, count: 50)),
        onGround: PoisonCloud.With(cloud => cloud.Then(0, Spill())),
        onWater: PoisonCloud.With(cloud => cloud.Place(Fx.Splash(9))));

    /// <summary>
    /// The opening may happen high up or on impact, and in either case Leaves decides by the
    /// surface below. That is why the warhead needs no separate burst for water.
    /// </summary>
    private static Warhead Spilt(Action<SceneObject> opening, Template onGround, Template onWater)
    {
        // The opening runs first and the leaving is added to it. Transient clears the empty burst
        // after 2 seconds.
        var burst = new Template("Burst", opening).With(burst => burst.Leaves(onGround, onWater).Add(new Transient(2)));
        return new Warhead(burst, burst);
    }

    /// <summary>
    /// Lays the gouts one by one along local Z, so the fire runs the way the strip faces.
    /// </summary>
    private static void Strip(SceneObject strip)
    {
        const float RunSeconds = 1.1f;
        for (var gout = 0; gout < StripGouts; gout++)
        {
            // Runs from 0 to 1 over the nine gouts; the division by StripGouts - 1 needs at least
            // two of them.
            var share = gout / (StripGouts - 1f);
            // The strip starts a fifth of its length behind the impact: gout 0 lies at -10 at
            // once, gout 4 at 15 after 0.55 seconds, gout 8 at 40 after 1.1. The middle, 15, is
            // also where the burnt mark is placed, at 0.3 times the length.
            strip.Then(share * RunSeconds, Gout, new Vector3(strip.Engine.Dice.Spread(1.5f), 0, (share - 0.2f) * StripLength));
        }

        // The waiting gouts are children of the strip, so it has to outlast the last of them; one
        // second is added to the 1.1.
        strip.Add(new Transient(RunSeconds + 1));
    }

    private static Template BurntStrip() => new("Scorch", mark => mark.Add(new Decal
    {
        Pattern = DecalPattern.Stain,
        Radii = new(11, StripLength * 0.8f),
        Colour = BlastKit.Char,
        Reach = 5,
        Smoulders = 40,
        Spreads = 1,
    }));

    private static Template Spill() => new("Spill", spill => spill.Add(new Decal
    {
        Pattern = DecalPattern.Stain,
        Radii = new(CloudReach),
        Colour = Colour.Hex(0x8C9428, 0.55f),
        Spreads = 6,
    }));

    private static Template WhiteTrails() => new Streamers
    {
        Count = 18,
        Reach = 36,
        Rise = 9,
        Drop = 18,
        FlightSeconds = 1.7f,
        Lifetime = 4,
        Width = 1.3f,
        Look = Looks.Steam with { Colour = WhiteSmoke, Heat = 2, Cooling = 0.05f, FadeIn = 0 },
    }.Template;

    /// <summary>
    /// The farthest flake comes down after at most 0.8 + 25 / 40 = 1.43 seconds, so the two seconds
    /// of Transient leave time for it. A longer delay or a slower front needs a longer life here,
    /// or the last flakes would be lost with their parent.
    /// </summary>
    private static Template Flakes(Template flake) =>
        new("Flakes", ground => ground.Strews(14, [flake], (0, 25), speed: 40, delay: 0.8f).Add(new Transient(2)));
}
