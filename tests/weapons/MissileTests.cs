/*
 * The tests launch a weapon from the bomber at an oil tank, steer it if it needs steering, and
 * check what happens to the view, the guns and the stock. Two signs recur: NormalizeSpeeds is 1
 * while the weapon has the player and 4 once the bomber is back, and Camera.ShownIn tells whose
 * view is on show. Send starts any of the three weapons, and AwaitBurst waits for the current one
 * to end.
 */
namespace Branvik.Tests.Weapons;

/// <summary>The cruise missile, the guided missile and the drone, launched and steered through the pointer over the real town.</summary>
public sealed class MissileTests
{
    /// <summary>
    /// Public because the public test methods take it as a parameter.
    /// </summary>
    public enum Launch
    {
        Cruise,
        Guided,
        Drone,
    }

    /// <summary>
    /// Distance along Z at which the plane is set down before the tank.
    /// </summary>
    private const float Ahead = 60;

    private static Driver OverTown(Action<Store>? prepare = null) => Stage.Open(SceneNames.Area2, engine =>
    {
        // Stocking comes first, so that the entries a test writes in prepare replace the stocked
        // ones.
        engine.Store.StockUp(2);
        prepare?.Invoke(engine.Store);
    }).SkipOpening();

    /// <summary>The first big oil tank of the town, with the plane brought up to it.</summary>
    private static SceneObject TankAhead(Driver game)
    {
        // Sorted along Z with a lower limit of 100, so that the choice is repeatable and the plane
        // can be placed 60 units short without leaving the start of the town.
        var tank = game.Scene.Root.Descendants().Where(each => each.Name == Names.BigOilTank).OrderBy(each => each.Position.Z)
            .First(each => each.Position.Z > 100);
        game.JumpTo(tank.Position.X, tank.Position.Z - Ahead);
        return tank;
    }

    /// <summary>
    /// Aims 4 units above the tank's own position, so that the weapon is sent at its body and not
    /// at that point itself.
    /// </summary>
    private static Vector3 Aim(SceneObject tank) => tank.Position + Vector3.UnitY * 4;

    /// <summary>
    /// The aim is used for the two missiles alone. A drone is launched without a target and reaches
    /// one only if the caller goes on to call Guide.
    /// </summary>
    private static Driver Send(Driver game, Launch launch, Vector3 aim) => launch switch
    {
        Launch.Cruise => game.LaunchAt(aim),
        Launch.Guided => game.LaunchAt(aim, Payload.GuidedMissile),
        _ => game.LaunchDrone(),
    };

    /// <summary>Which warhead burst, told apart by what each leaves.</summary>
    private static string? Warhead(Driver game) => game.Scene.Root.Children.Reverse().FirstOrDefault(each => each.Name is "Blast" or "Firestorm") switch
    {
        null => null,
        { Name: "Firestorm" } => "incendiary",
        var blast when blast.Children.Any(each => each.Name == "Condensation") => "heavy",
        _ => "explosive",
    };

    private static Driver AwaitBurst(Driver game)
    {
        // The weapon is fetched once, before the wait, so the condition keeps watching the same
        // one until its onoff turns false, for at most 40 seconds.
        var weapon = game.Weapon;
        return game.Until(() => !weapon.onoff, limit: 40);
    }

    [Theory]
    [InlineData(Launch.Cruise)]
    [InlineData(Launch.Guided)]
    [InlineData(Launch.Drone)]
    public void Each_weapon_flies_in_its_own_view_reaches_the_target_and_hands_the_bomber_back(Launch launch)
    {
        var game = OverTown();
        var tank = TankAhead(game);
        var destroyed = false;
        tank.WhenDestroyed(() => destroyed = true);
        var (hub, store, flight) = (game.Hub, game.Engine.Store, game.Plane.Require<AnroidMoveArrowcontrol>());

        Send(game, launch, Aim(tank));
        // The cruise missile finds its own way, so time simply passes; the other two must be
        // steered during the same four seconds.
        if (launch == Launch.Cruise) game.Seconds(4);
        else game.Guide(Aim(tank), seconds: 4);
        var weapon = game.Weapon;
        Assert.Equal(launch == Launch.Drone, weapon.Drone);
        // The camera on show must sit somewhere below the weapon in the scene tree, which is how
        // the weapon's own view is recognised.
        Assert.True(Camera.ShownIn(game.Scene)!.Self.IsWithin(weapon.Self));
        Assert.Equal(1, flight.NormalizeSpeeds);
        // In flight the centre gun's flag is on for the drone and off for the two missiles; after
        // the return it is on for all three.
        Assert.Equal(launch == Launch.Drone, game.Guns.CentreGun);
        if (launch != Launch.Cruise)
        {
            // Only the steered weapons are checked for a distance readout, which must be a plain
            // number such as 120 or 87.5 and be visible on the screen.
            Assert.Matches(@"^\d+(\.\d+)?$", weapon.Distance!.Value);
            Assert.Contains(weapon.Distance.Value, game.ShownTexts());
        }

        if (launch == Launch.Cruise) game.AwaitReturn();
        else game.Guide(Aim(tank)).AwaitReturn();

        Assert.Equal(Names.MainCamera, Camera.ShownIn(game.Scene)!.Self.Name);
        Assert.Equal((4, true), (flight.NormalizeSpeeds, game.Guns.CentreGun));
        // The bomber may be back before the tank has finished breaking up, so its destruction gets
        // five more seconds.
        game.Until(() => destroyed, limit: 5);
        if (launch == Launch.Drone) Assert.Equal((4, "X4"), (hub.DroneAmmo, hub.DroneAmmoText!.Value));
        else
        {
            var payload = launch == Launch.Cruise ? Payload.CruiseMissile : Payload.GuidedMissile;
            // Two were stocked and one was launched, so hub and store both hold 1 and the launch
            // counter stands at 1.
            Assert.Equal((1, 1, 1), (hub[payload], store[StockKeys.Of(payload)], hub.TOTALmisslies));
        }
    }

    [Fact]
    public void The_extra_cruise_missiles_are_used_once_the_bought_ones_are_gone_and_a_held_finger_sends_only_one()
    {
        // With no bought missile and two extra ones, the launch has to draw on the extras: 2
        // becomes 1 while the bought count stays at 0 and does not go negative.
        var game = OverTown(store => store[StockKeys.Of(Payload.CruiseMissile)] = 0);
        game.Hub.AirStrikeammoTemp = 2;
        var tank = TankAhead(game);
        // The finger stays down for half a second, many frames long, so a launch on each frame of
        // holding would show up as more than one missile.
        game.Arm(Payload.CruiseMissile).Hold(game.PointOn(Aim(tank))).Seconds(0.5f).Release();

        Assert.Equal((0, 1, 1), (game.Hub[Payload.CruiseMissile], game.Hub.AirStrikeammoTemp, game.Hub.TOTALmisslies));
        Assert.Single(game.All<GuidedMissileControl>());
    }

    [Fact]
    public void Four_seconds_after_the_arm_button_the_selected_gun_is_back()
    {
        var game = OverTown().SelectGun(GunType.Cannon);
        var tank = TankAhead(game);
        game.LaunchAt(Aim(tank)).AwaitReturn();
        // ValcenGun is the flag of the cannon chosen above, so the return restores the player's
        // gun and not the default one.
        Assert.True(game.Guns.ValcenGun);

        game.Tap("ARM");
        Assert.Equal((true, false), (game.Guns.AirStrike, game.Guns.Gun));
        // Just over four seconds, so the arming has run out without a launch and the cannon's flag
        // must be on again by itself.
        game.Seconds(4.1f);
        Assert.Equal((false, true, false, false), (game.Guns.AirStrike, game.Guns.ValcenGun, game.Guns.Gun, game.Guns.CentreGun));
    }

    [Theory]
    [InlineData(Launch.Cruise, 0, "explosive")]
    [InlineData(Launch.Cruise, 1, "explosive")]
    [InlineData(Launch.Cruise, 2, "incendiary")]
    [InlineData(Launch.Cruise, 3, "heavy")]
    [InlineData(Launch.Guided, 0, "explosive")]
    [InlineData(Launch.Guided, 3, "heavy")]
    [InlineData(Launch.Drone, 0, "explosive")]
    [InlineData(Launch.Drone, 2, "incendiary")]
    [InlineData(Launch.Drone, 3, null)]
    public void The_warhead_chosen_in_the_hangar_bursts_and_a_player_who_never_chose_has_the_first(Launch launch, float choice, string? warhead)
    {
        // Each weapon keeps its choice under its own key, and the choice is written to the store
        // before the level starts.
        var key = launch switch { Launch.Cruise => Keys.CruiseMissileVariant, Launch.Guided => Keys.GuidedMissileVariant, _ => Keys.DroneVariant };
        var game = OverTown(store => store[key] = choice);
        var tank = TankAhead(game);
        // Send runs before AwaitBurst is entered, so the weapon it fetches is the one just
        // launched. One extra frame passes before the scene is searched for the burst.
        AwaitBurst(launch == Launch.Cruise ? Send(game, launch, Aim(tank)) : Send(game, launch, Aim(tank)).Guide(Aim(tank))).Frames();

        // Choices 0 and 1 both count as explosive, because Warhead sees only a blast without
        // condensation. For the drone's choice 3 null is expected: neither a blast nor a firestorm
        // is left at the scene root.
        Assert.Equal(warhead, Warhead(game));
    }

    [Fact]
    public void A_missile_that_bursts_after_the_level_has_ended_leaves_the_statistics_and_the_plane_alone()
    {
        var game = OverTown();
        var tank = TankAhead(game);
        var flight = game.Plane.Require<AnroidMoveArrowcontrol>();
        game.LaunchAt(Aim(tank)).Seconds(1);
        // The level is ended while the missile is still in the air, and the camera then on show is
        // remembered for comparison after the burst.
        game.Hub.TryEnd("test");
        game.The<CameraControl>().StatsScreen();
        var statistics = Camera.ShownIn(game.Scene)!.Self.Name;

        AwaitBurst(game).Seconds(1);
        Assert.Equal(statistics, Camera.ShownIn(game.Scene)!.Self.Name);
        // These are the in-flight values; a burst that handed the bomber back as usual would have
        // set them to 4 and true.
        Assert.Equal((1, false), (flight.NormalizeSpeeds, game.Guns.CentreGun));
    }

    [Fact]
    public void A_drone_left_by_its_exit_button_flies_on_and_bursts_without_taking_the_view_again()
    {
        var game = OverTown();
        var tank = TankAhead(game);
        game.LaunchDrone().Seconds(4).Guide(Aim(tank), seconds: 0.5f);
        // Kept before the exit, since the checks below concern this drone after the player has
        // left it.
        var drone = game.Weapon;
        game.Tap("EXIT");

        Assert.True(drone.AlreadyExit);
        Assert.True(Camera.ShownIn(game.Scene)!.Self.IsWithin(game.Plane));
        Assert.Equal(4, game.Plane.Require<AnroidMoveArrowcontrol>().NormalizeSpeeds);

        // Another view is chosen on purpose: if the burst switched back to the bomber's main view,
        // staying in that view would hide it.
        game.Press(Key.C);
        var top = Camera.ShownIn(game.Scene)!.Self.Name;
        AwaitBurst(game).Seconds(1);
        Assert.False(drone.Exists());
        Assert.Equal(top, Camera.ShownIn(game.Scene)!.Self.Name);
    }
}
