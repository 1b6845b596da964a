/*
 * Dresses a scene with the weather and ground effects that accompany a tornado. Surround hangs the
 * cloud rings on the tornado and puts the farmland, lights and shadows in the scene; it hands Bolt
 * to the ShipFeatures that it returns. BuildBolt then makes each strike from that template, with
 * its own fork, glare and thunder. Scar and Litter are separate additions to the tornado. Clouds
 * and lightning work on the shared materials in Skins, so a change of tint there shows wherever
 * those are used.
 */
namespace Branvik.Content.Tornado;

/// <summary>The weather round a tornado: the sky by day and by night, the wall cloud, the lightning and the scar on the ground.</summary>
internal static class Storm
{
    /// <summary>
    /// Must outlast the steps of the Strike animation, the last of which is the thunder at 0.3
    /// seconds.
    /// </summary>
    private const float BoltSeconds = 0.55f;
    private const float ScarSeconds = 150;
    /// <summary>
    /// Multiplies the stroke's width of 0.032, which makes the track 3.68 wide.
    /// </summary>
    private const float ScarWidthMultiplier = 115;

    private static readonly Template Fork = Clouds.Lightning(SmallWorld.CloudBase + 6);
    private static readonly Template Bolt = new("Bolt", BuildBolt);

    public static Atmosphere Sky { get; } = Atmosphere.Storm with { SunBearing = -128, HazeStart = 45, HazeDensity = 0.0042f };

    /// <summary>Adds the lights, the lightning and the cloud shadows, and returns the farmland's features.</summary>
    public static ShipFeatures Surround(SceneObject scene, SceneObject tornado, bool menu = false)
    {
        tornado.Child(Names.LightningOrigin, new Vector3(0, 0, 9));
        tornado.Child("Wall cloud").With(FunnelVapour.Tiers(Skins.Cloud, 11, 44, SmallWorld.CloudBase + 2.5f, rise: 5, count: 330));
        // The ring starts at radius 40, inside the wall cloud's outer edge at 44, so no gap opens
        // between them although this one hangs at 35 and the other at 22.5.
        tornado.Child(Names.UpperClouds).With(FunnelVapour.Tiers(Skins.HighCloud, 40, 58, SmallWorld.CloudBase + 15, rise: 5, count: 90));
        scene.Child(Names.CloudShadows).With(new CloudShadows());

        var features = scene.Child(Names.Farmland).Tagged(Tags.Ground).Add(new ShipFeatures { projectile = [Bolt], coolDown = 0.6f, Menu = menu });
        var lights = scene.Child(Names.LayerTextures);
        // Each gain is the reciprocal of a daytime level, so that level times the gain comes to 1.
        lights.Add(new DayNight
        {
            Menu = menu,
            Light1 = lights.Add(new Light { Kind = LightKind.Sun, Gain = 1 / DayNight.DaySun }),
            Light2 = lights.Add(new Light { Kind = LightKind.Sky, Gain = 1 / DayNight.DaySky }),
            Materials = Skins.ByNight,
        });
        return features;
    }

    /// <summary>The track of torn earth.</summary>
    public static void Scar(SceneObject tornado) => tornado.Child(Names.GroundTrail, Vector3.UnitY * 0.11f).Add(new Trail
    {
        Stroke = new Stroke { Style = StrokeStyle.Track, Colour = Colour.Hex(0x5A3C2A, 0.94f), Width = 0.032f },
        WidthMultiplier = ScarWidthMultiplier,
        Lifetime = ScarSeconds,
        Spacing = 1.2f,
    });

    /// <summary>The paper and plastic that broken windows let out.</summary>
    public static void Litter(SceneObject tornado)
    {
        var litter = tornado.Child(Names.PlasticPaper, Vector3.UnitY * 2);
        // Each colour needs a particle system of its own, since a look is made for one colour.
        litter.Add(new particalstart { Particals1 = litter.Add(Scraps(Palette.White)), Particals2 = litter.Add(Scraps(Palette.Teal)) });

        static ParticleSystem Scraps(Colour colour) => new()
        {
            Look = Looks.Shards(colour),
            Size = (0.3f, 0.55f),
            Lifetime = (3, 5),
            Speed = (1.5f, 3),
            Cone = (10, 40),
            Area = new Vector3(6, 1, 6),
            Swirl = 130,
            Anchored = true,
        };
    }

    private static void BuildBolt(SceneObject bolt)
    {
        var dice = bolt.Engine.Decor;
        // The angle is at least 14 to either side, so no bolt lands straight along the Z axis;
        // about one in three goes to the negative side.
        var foot = Turn.Yaw(dice.Real(14, 42) * (dice.OneIn(3) ? -1 : 1)).Apply(Vector3.UnitZ) * dice.Real(28, 55);
        // The height of 26 is the same sum that Fork was made with, so change both together.
        var fork = bolt.Place(Fork, foot + Vector3.UnitY * (SmallWorld.CloudBase + 6));
        var glare = bolt.Child("Glare", foot + Vector3.UnitY * 14).Add(new Light { Colour = Colour.Hex(0xB8C8FF), Range = 95, Gain = 0.0011f });
        bolt.With(new Lightning { LL = glare }, new ParticalLightUp { Partical = [Skins.Cloud, Skins.Collar] }, new Transient(BoltSeconds));
        // The fork flickers by scale: it shows at first, vanishes from about 0.145 to 0.205
        // seconds as the share crosses one half, then shows until the bolt ends.
        bolt.Animate("Strike").PlaysWhenShown().At(0.3f, () => bolt.Sound(Sounds.Thunder))
            .Value(share => fork.LocalScale = Vector3.One * (share > 0.5f ? 1 : 0), (0, 1), (0.14f, 1), (0.15f, 0), (0.2f, 0), (0.21f, 1));
    }
}
