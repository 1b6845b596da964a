/*
 * Builds a farmyard's loose and breakable things as templates of model, collision layer, body and
 * the components that react to the wind. Fence and HayBale go through Loose, which gives them a
 * light kinematic body and a tumble; the woodpile, cart, cylinder and sprayers are put together
 * from child objects and wired to one another. What breaks off comes from Wreckage, mostly with
 * its score attached. The meshes and log positions at the top are shared by the templates below
 * them.
 */
namespace Branvik.Content.Tornado;

/// <summary>The small things of a farmyard.</summary>
internal static class Yard
{
    public const float FenceLength = 2.6f;

    /// <summary>
    /// Also the unit in which LogPlaces is reckoned, so a new radius moves the logs as well as
    /// thickening them.
    /// </summary>
    private const float LogRadius = 0.17f;
    private const float LogLength = 1.5f;

    private static readonly Mesh Bale = Undergrowth.HayBale.Scaled(SmallWorld.Scale);
    private static readonly Mesh Log = Model.Recipe("Log", m => m.Rod(LogRadius, LogLength, Palette.Bark, sides: 6)
        .PaintedFacing(Vector3.UnitZ, Palette.Sand).PaintedFacing(-Vector3.UnitZ, Palette.Sand));

    /// <summary>
    /// Nine logs in rows of four, three and two, reckoned in radii: neighbours lie 2 apart, so they
    /// touch, and each row shifts by 1 to rest in the gaps below. Row 1 gives x = -2, 0, 2 and y =
    /// 2.75, before the radius of 0.17 scales them.
    /// </summary>
    private static readonly Vector3[] LogPlaces =
    [
        .. from row in Enumerable.Range(0, 3)
           from log in Enumerable.Range(0, 4 - row)
           select new Vector3(log * 2 + row - 3, 1 + row * 1.75f, 0) * LogRadius,
    ];

    /// <summary>
    /// The same logs at the same places as one mesh, so that changing over to the single logs shows
    /// no jump. Static fields are set in textual order, so this stays below Log and LogPlaces.
    /// </summary>
    private static readonly Mesh LogPile = Model.Recipe("Woodpile", m => Array.ForEach(LogPlaces, place => m.Add(Log).At(place)));
    private static readonly Template GasBlast = Blasts.Harmless(1.5f).Worth(5);
    private static readonly Template[] TornStandpipe = [Wreckage.Splinters.WorthCents(30)];

    /// <summary>A length of white rails along z.</summary>
    public static Template Fence { get; } = new("Fence", fence => Loose(fence.Show(FarmModels.Fence)).Tagged(Tags.Scud));

    public static Template HayBale { get; } = new("Hay bale", bale => Loose(bale.Show(Bale)));

    public static Template Haystack { get; } = new("Haystack", stack => stack.Show(FarmModels.Haystack).Trigger(Layer.Props).With(
        new StrawPatch { EaryWindDetect = [Wreckage.Straw] },
        new EarlyDesParticals { EarlyDebryWind = [Wreckage.Straw.WorthCents(10)], playsoundclip = Sounds.Gust, Volume = 0.5f }));

    /// <summary>One model until the wind comes, and then single logs that tear loose by chance.</summary>
    public static Template Woodpile { get; } = new("Woodpile", pile =>
    {
        var logs = pile.Child("Logs");
        foreach (var place in LogPlaces)
        {
            logs.Child("Log", place).Show(Log).Solid(Layer.Debris).KinematicBody(Heft.Scrap).Tumbling()
                .Add(new CheckEFlevel { DCS = true, playsoundclip = Sounds.Gust, EarlyWdamage = true, EarlyDebryWind = [Wreckage.Splinters] });
        }

        pile.OnLayer(Layer.Markers).TriggerSphere(1).Add(new LowModel { HRP = logs, LRP = pile.Child("Pile").Show(LogPile) });
    });

    /// <summary>A cart whose load lies loose on it.</summary>
    public static Template HayCart { get; } = new("Hay cart", cart =>
    {
        cart.Show(FarmModels.Cart).Solid(Layer.Props).KinematicBody(Heft.Car).Tumbling().Add(new GetHeavy());
        foreach (var along in (float[])[-0.42f, 0.42f])
        {
            // Each bale has a body of its own, so that it can part from the cart. Its GetHeavy
            // starts switched off, unlike the cart's, and has to be enabled from elsewhere.
            cart.Child("Load", new Vector3(0, 0.56f, along)).Show(Bale).Solid(Layer.Debris).KinematicBody()
                .With(new Nullparent(), new GetHeavy { Enabled = false, EWD = true, EaryWindDetect = [Wreckage.Straw] });
        }
    });

    public static Template GasCylinder { get; } = new("Gas cylinder", stand =>
    {
        var cylinder = stand.Child("Cylinder", rotation: Turn.Euler(-90, 0, 0)).Show(FarmModels.GasCylinder, Skins.Tanks).Trigger(Layer.Debris);
        // Both components below hold this same jet. It starts hidden and GasBurst starts disabled,
        // so an untouched cylinder shows no leak.
        var jet = cylinder.Child("Jet").Hidden().With(Emitters.MissileTrail(0.4f), new Transient(8));
        cylinder.KinematicBody(Heft.Scrap).With(
            new GasDetect { GasLeak = jet },
            new GasBurst { explosion = GasBlast, mySpeed = 5, Gas = jet, Enabled = false });
    });

    /// <summary>A row of four sprayers along z, which are running on about every other visit.</summary>
    public static Template Sprayers { get; } = new("Sprayers", row =>
    {
        // The three followers are built first, because the leader at -7.5 needs their heads. The
        // spread runs the query once, so each is built once.
        SceneObject[] others = [.. new[] { -2.5f, 2.5f, 7.5f }.Select(along => Sprayer(row, along, []))];
        Sprayer(row, -7.5f, others);
    });

    /// <summary>Bare ground from which the tornado raises dust and litter, and on which new bales are stacked a while later.</summary>
    public static Template DustyGround { get; } = new("Dusty ground", ground => ground.OnLayer(Layer.Markers).TriggerSphere(2).With(
        new WindDebry
        {
            EarlyWdamage = true,
            EarlyDebryWind = [Wreckage.Dust],
            EarlyDebryWindClose = [Wreckage.Splinters, Wreckage.Straw],
            playsoundclip = Sounds.Rubble,
            Volume = 0.4f,
            RandomHigh = 0.6f,
        },
        new DeleteRespawn { RespawnModel = [HayBale, Haystack] }));

    /// <summary>Makes something that any wind blows away.</summary>
    public static SceneObject Loose(SceneObject thing) =>
        thing.Solid(Layer.Debris).KinematicBody(Heft.Scrap, drag: 0.2f).Tumbling().With(new GETheavy2());

    /// <summary>
    /// An empty list makes a follower, a filled one the leader. The head is returned rather than
    /// the pipe, because the head carries the SprayerControl.
    /// </summary>
    private static SceneObject Sprayer(SceneObject row, float along, SceneObject[] others)
    {
        var pipe = row.Child("Standpipe", Vector3.UnitZ * along).Show(FarmModels.Standpipe).Trigger(Layer.Props);
        var head = pipe.Child("Sprayer", Vector3.UnitY * 0.85f, Turn.Euler(-90, 0, 0));
        var jet = head.Child("Nozzle", rotation: Turn.Euler(52, 0, 0)).Add(Emitters.WaterJet(6.5f, 0.14f));
        (jet.Material, jet.Rate) = (Skins.Spray, 24);
        var sprayer = head.Add(new SprayerControl { rotationSpeed = 45, MainSpray = jet, MainSprayer = others.Length > 0, OtherSrayers = others });
        pipe.Add(new Walldestroy { Trees = true, WaterSprayer = true, Sprayer = sprayer, WindowExp = TornStandpipe });
        return head;
    }
}
