/*
 * Brings the bomber up to the river town's SAM sites, flak gun and riflemen and checks what each
 * side does to the other. Each test takes a fresh game from Fly, finds a site by name with
 * NextSite and closes on it with Approach. Figures that exist only in passing, such as the nearest
 * miss, are gathered in locals by a handler on the driver's Advanced event while Until, Seconds,
 * Evade or FireAt run the game. The handler has to be hooked on before that run, or earlier events
 * go uncounted.
 */
namespace Branvik.Tests.Defences;

/// <summary>The river town's guns and SAM sites against the bomber, flown through its real controls.</summary>
public sealed class AirDefenceTests
{
    /// <summary>
    /// The key belongs to one scene, so it has to name the same scene that Fly opens.
    /// </summary>
    private static readonly Key<float> Defcon = Keys.DefconLevel(SceneNames.Area2);

    [Fact]
    public void A_SAM_that_reaches_the_plane_costs_it_a_tenth_of_its_hull_and_silences_the_alarm()
    {
        var game = Fly(defcon: 1);
        var site = game.NextSite(Names.SamSite)!;

        // Stopping at the alarm catches the first launch, when the hub has counted one missile and
        // one AirStrike is enabled. Later in the salvo Single would find several and throw.
        game.Approach(site, ahead: 100, aside: 0).Until(() => game.AlarmSounds, limit: 20);
        Assert.Equal(1, game.Hub.EnemySAMmissles);
        var missile = game.All<AirStrike>().Single(each => each.Enabled);
        Assert.False(missile.Self.IsWithin(site));

        game.Until(() => game.Vitals.HEALTH < 100, limit: 10);
        Assert.Equal(90, game.Vitals.HEALTH);
        Assert.False(game.AlarmSounds);
        game.Seconds(0.2f);
        Assert.True(missile.IsGone);
    }

    [Fact]
    public void Flares_fired_as_the_missiles_close_in_draw_all_four_away_from_the_plane()
    {
        var game = Fly(defcon: 1);
        var site = game.NextSite(Names.SamSite)!;
        var flares = game.Plane.GetBelow<FlareDefence>()!;
        // Infinity lets the first distance measured replace it, whatever that distance is.
        var nearest = float.PositiveInfinity;
        game.Approach(site, ahead: 100, aside: 0).Advanced += () =>
        {
            // Missiles waiting in their tubes are not enabled, and spent ones have onoff false.
            // Neither may count towards the nearest approach.
            foreach (var missile in game.All<AirStrike>().Where(each => each is { Enabled: true, onoff: true }))
            {
                nearest = MathF.Min(nearest, missile.Self.DistanceTo(game.Plane));
            }
        };

        // A site's last missile may leave as late as 26 seconds after the run-in, so 35 seconds
        // takes in the whole salvo and its flight.
        game.Evade(seconds: 35);

        Assert.Equal(4, game.Hub.EnemySAMmissles);
        Assert.DoesNotContain(game.All<AirStrike>(), each => each.Enabled);
        // No missile came near enough to strike; the town's flak may have chipped the hull on the way.
        Assert.InRange(nearest, 20, float.PositiveInfinity);
        Assert.InRange(game.Vitals.HEALTH, 90, 100);
        // The upper bound asks for at least two firings out of a full load, and the lower one for
        // at least twelve left, so the salvo must be beaten without emptying the rack.
        Assert.InRange(flares.NoFlares, 12, FlareDefence.FiringsPerLevel - 2);
    }

    [Fact]
    public void The_guns_bring_a_missile_down_before_it_reaches_the_plane()
    {
        var game = Fly(defcon: 1).SelectGun(GunType.FiftyCal);
        var site = game.NextSite(Names.SamSite)!;
        game.Approach(site, ahead: 100, aside: 0).Until(() => game.AlarmSounds, limit: 20);
        var missile = game.All<AirStrike>().Single(each => each.Enabled);
        var nearest = float.PositiveInfinity;
        game.Advanced += () =>
        {
            // Once the missile is dead its distance no longer matters, so measuring stops with
            // onoff.
            if (missile.onoff) nearest = MathF.Min(nearest, missile.Self.DistanceTo(game.Plane));
        };

        // Fire is held until the missile is within 90, then kept on it for up to four seconds or
        // until it goes dead.
        game.Until(() => game.MissileWithin(90), limit: 5).FireAt(missile.Self, seconds: 4, done: () => !missile.onoff);

        Assert.False(missile.onoff);
        // A missile that strikes the plane also ends with onoff false, so it is the spent health
        // that shows the guns did it.
        Assert.True(missile.Health <= 0);
        // It never came near enough to strike; the town's flak may have chipped the hull meanwhile.
        Assert.InRange(nearest, 20, float.PositiveInfinity);
        Assert.InRange(game.Vitals.HEALTH, 90, 100);
    }

    [Fact]
    public void A_flak_gun_fires_shells_that_burst_around_the_plane_until_it_is_shot_to_pieces()
    {
        var game = Fly(defcon: 1).SelectGun(GunType.FiftyCal);
        var site = game.NextSite(Names.AATurret)!;
        var gun = site.GetBelow<TurretFireAA>()!;
        var shells = new List<SceneObject>();
        var aims = new List<float>();
        var bursts = new HashSet<SceneObject>();
        var burstHeights = new List<float>();
        game.Approach(site, ahead: 60, aside: 20).Advanced += () =>
        {
            // HashSet.Add is true only the first time, so it doubles as the filter: each burst
            // gives one height, taken in the step it first shows, before the plane has flown on.
            foreach (var burst in game.Scene.Root.Children.Where(each => each.Name == "Flak burst" && bursts.Add(each)))
            {
                burstHeights.Add(burst.Position.Y - game.Plane.Position.Y);
            }

            // Staying within 15 of this gun keeps out shells from elsewhere and takes the aim
            // close to the muzzle, while the direction to the plane is still the one it was fired
            // on.
            var fresh = game.All<EnemieAA>().Select(shell => shell.Self).Where(shell => shell.Name == "Flak shell" && shell.DistanceTo(gun.Self) < 15);
            foreach (var shell in fresh.Except(shells).ToArray())
            {
                shells.Add(shell);
                // The dot product of two unit vectors is the cosine of the angle between them: 1
                // is dead on, and the 0.95 asked for below is about 18 degrees off.
                aims.Add(Vector3.Dot(Vector3.Normalize(shell.Require<Body>().Velocity), Vector3.Normalize(game.Plane.Position - shell.Position)));
            }
        };

        game.Seconds(6);

        Assert.True(gun.Armed);
        Assert.InRange(shells.Count, 9, 12);
        Assert.All(aims, aim => Assert.InRange(aim, 0.95f, 1));
        // Each burst is a shell's: one counted here, or one of the volley that was already on its way when the count began.
        Assert.InRange(burstHeights.Count, 6, shells.Count + 2);
        // The fuses are set on the plane's range, so the bursts stand about the plane and mostly on the gun's side of it, below,
        // where the main view looks, rather than high above it.
        Assert.All(burstHeights, height => Assert.InRange(height, -60, 22));
        // Whole-number division keeps the bursts above the plane strictly under half: at most 3 of
        // 8, or 4 of 9.
        Assert.InRange(burstHeights.Count(height => height > 0), 0, (burstHeights.Count - 1) / 2);
        Assert.Contains(burstHeights, height => MathF.Abs(height) < 15);

        game.FireAt(site, seconds: 6, done: () => site.IsGone);
        // The handler is still listening, so any shell fired after the gun is wrecked would raise
        // the count above this one.
        var fired = shells.Count;
        game.Seconds(3);

        Assert.True(site.IsGone);
        Assert.Equal(1, game.Hub.TurretDestroyed);
        Assert.Contains(game.Scene.Root.Descendants(), each => each.Name == "Gun wreck" && Vector3.Distance(each.Position, site.Position) < 1);
        Assert.Equal(fired, shells.Count);
    }

    [Fact]
    public void Riflemen_fire_bursts_at_the_plane_overhead_and_fall_to_its_guns()
    {
        var game = Fly(defcon: 1).SelectGun(GunType.FiftyCal);
        var squad = game.NextSite("Riflemen")!;
        var rounds = new HashSet<SceneObject>();
        // Rounds come and go during the run, and the set counts each of them once.
        game.Approach(squad, ahead: 50, aside: 15).Advanced += () => rounds.UnionWith(
            game.All<EnemieAA>().Select(round => round.Self).Where(round => round.Name == "Rifle round"));

        game.Seconds(8);
        Assert.InRange(rounds.Count, 3, 18);
        // The riflemen fire in threes, so a remainder would mean a burst cut short. With the range
        // above, that makes one to six bursts.
        Assert.Equal(0, rounds.Count % 3);

        game.FireAt(squad, seconds: 4, done: () => squad.IsGone).Seconds(0.5f);
        Assert.True(squad.IsGone);
        Assert.Equal(4, game.Hub.Casulties);
        Assert.Contains(game.Scene.Root.Children, each => each.Name == "Fallen squad");
    }

    internal static Driver Fly(int defcon) => Stage.Open(SceneNames.Area2, engine =>
    {
        engine.Store[Defcon] = defcon;
        engine.Store.StockUp();
    }).SkipOpening();
}
