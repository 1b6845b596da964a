namespace Branvik.Game.Menus;

/// <summary>
/// The intro flight: it puts the bomber over the convoy's road, hands it extra rounds, says what to do, fewer words on each
/// later run, and a minute later returns to the hangar.
/// </summary>
public sealed class IntoUpdates : Behaviour
{
    public const string Welcome = "WELCOME TO BRANVIK";
    public const string Steering = "Follow Road, Use arrows to move LEFT and RIGHT";
    public const string Firing = "Click on Convoy to Fire Guns, Destroy Convoy";

    /// <summary>The road runs along this x.</summary>
    public const float RoadX = 25;

    private const float ExtraRounds = 60;
    private const GunType IntroGun = GunType.FiftyCal;

    // Up to these run counts each line is still shown.
    private const float LastWelcome = 2;
    private const float LastSteering = 3;
    private const float LastFiring = 5;

    /// <summary>How many intro flights had run before this one.</summary>
    public float IntroPlayAmount { get; private set; }

    protected override void Start()
    {
        IntroPlayAmount = Store[Keys.IntroPlays];
        Run(IntoText());
    }

    private IEnumerable<Wait> IntoText()
    {
        yield return Seconds(0.3f);
        var plane = Require(Names.BomberPlane);
        plane.Position = plane.Position with { X = RoadX };
        var guns = Require<BomberAAA>(Names.Bombdrop);
        guns.WeaponSelect = IntroGun;
        guns.CheckAAweapons();
        var hub = Require<LevelPointControl>(Names.LevelControl);
        hub.Gunammo += ExtraRounds;

        // The refresh runs in the gun's mode, so that the counter shows the rounds that have just been added.
        hub.firAA = true;
        hub.UpdateStats();
        hub.firAA = false;
        yield return Seconds(4);

        var messages = plane.Require<TextPopUp>();
        messages.PlaceHolderText = IntroPlayAmount <= LastWelcome ? Welcome : "";
        messages.TargetDestroyed();
        yield return Seconds(3.4f);

        if (IntroPlayAmount <= LastSteering)
        {
            messages.PlaceHolderText = Steering;
            messages.RandomSubtext();
        }
        yield return Seconds(8.2f);

        if (IntroPlayAmount <= LastFiring)
        {
            messages.PlaceHolderText = Firing;
            messages.RandomSubtext();
        }
        IntroPlayAmount++;
        Store[Keys.IntroPlays] = IntroPlayAmount;
        yield return Seconds(60);

        Engine.Load(SceneNames.Hangar);
    }
}
