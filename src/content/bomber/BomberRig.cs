namespace Branvik.Content.Bomber;

/// <summary>
/// All that the bomber's areas share: hub, plane, views, HUD and statistics screen. An area builds it before anything else, so
/// that the hub wakes first, and then adds its land. Weapons and scripts attach themselves to what it exposes.
/// </summary>
public sealed class BomberRig
{
    private readonly SceneObject[] _defcon;

    private BomberRig(SceneObject root, string location)
    {
        Root = root;
        Location = location;
        var control = root.Child(Names.LevelControl);
        _defcon = [.. Enumerable.Range(2, LevelPointControl.HighestDefcon - 1).Select(level => root.Child(Names.Defcon(level)))];

        Plane = new BomberPlane(root);
        Views = new BomberViews(root, Plane);
        Hud = new BomberHud(this);

        Hub = control.Add(new LevelPointControl
        {
            TextNoEconomyCost = Hud.Instruments.Damage,
            TextNoCasulties = Hud.Instruments.Casualties,
            RANKIMAGEmain = Hud.Instruments.Badge,
            Rank = Ranks.Badges,
            PromotionJets = Sounds.JetFlyby[0],
            PromotionSound = Sounds.Promotion,
        });
        control.With(new NewsClear(), Fragments.Pool());

        // The HD-effects switch shows and hides the shadows of the clouds with this.
        Root.Child(Names.CloudShadows).Add(new CloudShadows());
        Vitals = Plane.AddVitals(Hud);
        Flight = Plane.AddFlightControl(Hud, Vitals);
        Messages = Plane.Self.Add(MessageLines.Build(Hud));
        Cameras = Plane.Bombdrop.Add(CameraRig.Wire(this));
        Hud.Instruments.Watch(Hub, Vitals);
        Bay = BombBay.Fit(this);
        Guns = Gunnery.FitGuns(this);
        Flares = Gunnery.FitFlares(this);
        EjectionSeat.Fit(this);
    }

    public SceneObject Root { get; }

    /// <summary>The area's name, as the player reads it.</summary>
    public string Location { get; }

    public BomberPlane Plane { get; }

    public BomberViews Views { get; }

    public BomberHud Hud { get; }

    /// <summary>Its totals of goals come from <see cref="Goals"/>.</summary>
    public LevelPointControl Hub { get; }

    public PlayerHealthFuel Vitals { get; }

    public AnroidMoveArrowcontrol Flight { get; }

    public TextPopUp Messages { get; }

    public CameraControl Cameras { get; }

    public BomberWeaponControl Bay { get; }

    public BomberAAA Guns { get; }

    public FlareDefence Flares { get; }

    public static BomberRig Build(SceneObject root, string location)
    {
        var rig = new BomberRig(root, location);
        GoalMarkers.Tally(rig.Hub);
        if (root.Scene.Name is not (SceneNames.TrainingLevel or SceneNames.IntroLevel)) rig.Hub.Self.Add(new TrainingDone());
        return rig;
    }

    /// <summary>The group for the defences that DEFCON 2, 3, 4 or 5 adds.</summary>
    public SceneObject Defcon(int level) => _defcon[level - 2];

    /// <summary>Places the map's end marker so that the sortie ends when the plane reaches this z.</summary>
    public void EndAt(float z)
    {
        const float Depth = 10;
        var place = BomberPlane.Start with { Z = z + BomberPlane.WakeDistance + Depth / 2 };
        Root.Child(Tags.End, place).Tagged(Tags.End).OnLayer(Layer.Markers).TriggerBox(new Vector3(2000, 100, Depth));
        PostSirens(z);
    }

    /// <summary>
    /// The air-raid sirens along the way: a nuclear bomb that falls within earshot of one sets off the warning. They stand
    /// closer than twice that reach down the middle of the corridor, so no stretch of it is out of earshot.
    /// </summary>
    private void PostSirens(float endZ)
    {
        const float Spacing = 120;
        var sirens = Root.Child("Sirens");
        for (var z = 0f; z <= endZ + BomberPlane.WakeDistance; z += Spacing)
        {
            sirens.Child("Siren", BomberPlane.Start with { Y = BomberPlane.Start.Y - BomberPlane.Altitude, Z = z }).Tagged(Tags.NukeWarn);
        }
    }

    /// <summary>Lets spells of rain and thunder pass over the area.</summary>
    public void AddWeather() => Plane.Self.Place(Skies.Weather, new Vector3(0, 12, -8));

    /// <summary>Snow that falls round the plane all the way.</summary>
    public void AddSnow() => Plane.Self.Place(Skies.Snowfall, new Vector3(0, 12, -8));
}
