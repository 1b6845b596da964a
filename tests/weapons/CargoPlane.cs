/*
 * Assembles a cargo plane scene in code and hands tests the parts they act on. Open passes a
 * callback to Stage.Build, and the constructor fills the root in order: ground and camera, plane
 * and bars, vitals, then the two guns. The order matters, since the vitals need the camera and
 * canvases, and the aimed gun needs its strike button. Spawned things are told apart by their
 * template names, which Count looks up.
 */
namespace Branvik.Tests.Weapons;

/// <summary>
/// A small scene of the older cargo plane, which no area flies: the plane with its own health, armour and fuel, the bars that
/// show them, its two guns and a strip of ground under a camera.
/// </summary>
internal sealed class CargoPlane
{
    /// <summary>
    /// Serves as both the button's label and the text that tests tap, so the two cannot drift
    /// apart.
    /// </summary>
    public const string StrikeButton = "STRIKE";

    /// <summary>Where the plane hangs, in view of the camera and clear of the ground.</summary>
    public static readonly Vector3 Station = new(0, 20, 0);

    /// <summary>
    /// No gravity, so a round keeps to the line the gun gave it. The name is what tests count.
    /// </summary>
    private static readonly Template Round = Thing("Round", round => round.SolidSphere(0.2f).Body(0.1f, gravity: false));
    private static readonly Template Shell = Thing("Shell", shell => shell.SolidSphere(0.1f).Body(0.05f));
    /// <summary>
    /// Strike parts have no shape or behaviour, as tests need nothing but their presence by name.
    /// </summary>
    private static readonly Template Marker = Thing("Strike marker", _ => { });
    private static readonly Template StrikeMissile = Thing("Strike missile", _ => { });
    private static readonly Template StrikeJet = Thing("Strike jet", _ => { });
    private static readonly Template Wreck = Thing("Wreck", wreck => wreck.Body(50));

    private CargoPlane(SceneObject root)
    {
        // The box is one unit high and centred at -0.5, which puts its top at Y 0, the height of
        // the ground points that tests touch.
        root.Child("Ground", new Vector3(0, -0.5f, 60)).Tagged(Tags.Ground).OnLayer(Layer.Ground).SolidBox(new Vector3(200, 1, 200));
        Camera = root.Child(Names.MainCamera, new Vector3(0, 30, -30), Turn.Euler(35, 0, 0)).Add(new Camera());

        var plane = root.Child("Cargo plane", Station).SolidBox(new Vector3(6, 2, 10)).KinematicBody(20);
        // Starts disabled so that a crash can be seen to switch it on.
        plane.Add(new Fanrotate { tank = true, Enabled = false });
        var hud = root.Canvas("Hud");
        var panel = hud.Panel("Vitals", Place.TopLeft(20, 20, 150, 110));
        // Rows start at 12, 44 and 76, in the order health, armour, fuel. The width of 94 is a
        // full bar: 100 health or 120 fuel. Changing it breaks the factors in the tests.
        Bars = [.. new[] { Ink.Green, Ink.Text, Ink.Amber }.Select((ink, row) => panel.Block(Place.TopLeft(40, 12 + row * 32, 94, 23), ink).Self.Require<Widget>())];
        hud.Add(new HealthPLUI { loadbarH = Bars[0], loadbarA = Bars[1], loadbarF = Bars[2] });

        // The damage values differ from one another, so a result shows which one was applied: a
        // loss of 7 can only be damagegun. Cam starts with the main camera, and tests rely on that
        // place, as they do on the order of the five damage marks.
        Vitals = plane.Add(new Heathbar
        {
            damage = 20,
            damagegun = 7,
            damageAAplane = 15,
            ICBMdamage = 30,
            ICBMdamagelarge = 60,
            PlaneCrash = [Wreck],
            playsoundclip = Sounds.BigBlast,
            Bulletdam = [.. Enumerable.Range(1, 5).Select(mark => plane.Child($"Bullet damage {mark}"))],
            Fuelalarm = hud.Label("LOW FUEL", Place.Top(0, 20, 200, 40), 32, Ink.Red).Self,
            Cam = [Camera.Self, .. Enumerable.Range(2, 3).Select(camera => root.Child($"Camera {camera}"))],
            CANvas = [hud, root.Canvas("Controls")],
        });

        // The button is made before the gun that needs it. Its handler reads AimedGun at the time
        // of the press, by which point the constructor has set it.
        var strikeButton = root.Canvas("Strike").Button(StrikeButton, Place.BottomRight(20, 20, 120, 50), () => AimedGun!.AirStrikeCall()).Self;
        // Marker, missile and jet lists hold one entry each, so whichever index is picked, the
        // spawned name is known.
        AimedGun = plane.Child("Aimed gun", new Vector3(2, -1, 4)).Add(new CargoPlanAA
        {
            Maskedlayers = Layer.Ground,
            projectile = Round,
            projectileSpeed = 200,
            coolDown = 0.1f,
            AirStrikeTarget = [Marker],
            Missile = [StrikeMissile],
            Jet = [StrikeJet],
            AirStrikeButton = strikeButton,
            DropPoint = plane.Child("Drop point", new Vector3(0, -2, 0)),
        });

        // Kept in a variable because the ejection port below has to be a child of this same gun.
        // The port sits on its right, at X 0.4.
        var forward = plane.Child("Forward gun", new Vector3(-2, -1, 5));
        ForwardGun = forward.Add(new CargoPlanAAFIRE
        {
            projectile = Round,
            projectileSpeed = 200,
            emptyshell = Shell,
            emptyshellspeed = 4,
            shellcasepos = forward.Child("Ejection port", new Vector3(0.4f, 0, -0.5f)),
            coolDown = 0.15f,
        });
    }

    public Camera Camera { get; }

    public Heathbar Vitals { get; }

    /// <summary>The health, armour and fuel bars.</summary>
    public IReadOnlyList<Widget> Bars { get; }

    public CargoPlanAA AimedGun { get; }

    public CargoPlanAAFIRE ForwardGun { get; }

    /// <summary>Opens the scene. <paramref name="stored"/> fills the store first.</summary>
    public static (Driver Game, CargoPlane Plane) Open(Action<Store>? stored = null)
    {
        // Filled in by the callback, so the forgiving return below relies on Build having run it
        // before it returns.
        CargoPlane? built = null;
        var game = Stage.Build(root => built = new CargoPlane(root), engine => stored?.Invoke(engine.Store));
        return (game, built!);
    }

    /// <summary>Something that strikes the plane, carrying a tag.</summary>
    public static Template Hit(string tag) => new(tag, hit => hit.Tagged(tag).TriggerSphere(1).With(new Transient(0.1f)));

    /// <summary>
    /// Looks at direct children of the root and nothing deeper, so a part nested under the plane is
    /// not counted.
    /// </summary>
    public static int Count(Driver game, string name) => game.Scene.Root.Children.Count(each => each.Name == name);

    private static Template Thing(string name, Action<SceneObject> build) => new(name, build);
}
