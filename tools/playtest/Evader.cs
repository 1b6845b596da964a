namespace Branvik.Playtest;

/// <summary>Flies at, past and against the map's defences, for tests and for the playtest's moments.</summary>
public static class Evader
{
    /// <summary>From this far ahead a site is woken, aims and fires.</summary>
    private const float RunIn = 160;

    /// <summary>A missile nearer than this is worth a flare.</summary>
    private const float MissileWatch = 170;

    /// <summary>How often a pilot with nothing to do looks round again: a fifth of a second at most, and far cheaper than every frame.</summary>
    private const int FramesBetweenLooks = 5;

    extension(Driver game)
    {
        /// <summary>Whether the cockpit's missile alarm is showing.</summary>
        public bool AlarmSounds => game.Scene.Find(Names.MissileAlarm) is { IsActive: true };

        /// <summary>The standing defence of this kind nearest ahead of the plane.</summary>
        public SceneObject? NextSite(string name) => game.Scene.Root.Descendants()
            .Where(each => each.Name == name && each.IsActive && each.Position.Z > game.Plane.Position.Z)
            .MinBy(each => each.Position.Z);

        /// <summary>Jumps to well short of a site, level with it but off to one side, and flies on until it is so far ahead.</summary>
        public Driver Approach(SceneObject site, float ahead, float aside = 30)
        {
            game.JumpTo(site.Position.X + aside, site.Position.Z - RunIn);
            return game.FlyTo(site.Position.Z - ahead);
        }

        /// <summary>Whether a missile in flight has come within so far of the plane.</summary>
        public bool MissileWithin(float distance) =>
            game.All<AirStrike>().Any(missile => missile is { Enabled: true, onoff: true } && missile.Self.DistanceTo(game.Plane) < distance);

        /// <summary>A gun or launcher that is awake and well inside the main view, where the guns can reach it.</summary>
        public SceneObject? SiteInView() => game.SiteInView(game.All<TurretControl>());

        private SceneObject? SiteInView(IEnumerable<TurretControl> sites) => sites
            .Where(site => site.ARMED && site.Self.IsActive && game.IsWellInView(site.Self.Position))
            .MinBy(site => site.Self.DistanceTo(game.Plane))?.Self;

        private bool IsWellInView(Vector3 point)
        {
            var window = game.Engine.Display.WindowSize;
            return Camera.ShownIn(game.Scene)?.ToScreen(point) is { } seen
                && seen.X > window.X * 0.1f && seen.X < window.X * 0.9f && seen.Y > window.Y * 0.2f && seen.Y < window.Y * 0.85f;
        }

        /// <summary>
        /// Flies on as a careful pilot would, for so long or until the sortie ends: flares whenever a missile comes near and none are
        /// burning, and otherwise short bursts at the nearest gun or launcher in view.
        /// </summary>
        public Driver Defend(float seconds)
        {
            game.SelectGun(GunType.FiftyCal);
            var sites = game.All<TurretControl>().ToArray();
            var until = game.Engine.Clock.Now + seconds;
            while (game.Engine.Clock.Now < until && !game.Hub.HasEnded)
            {
                if (game.MissileWithin(MissileWatch) && game.Scene.FindTagged(Tags.Flares) is null) game.FireFlares();
                else if (game.SiteInView(sites) is { } site) game.Strafe(() => site.IsActive && game.IsWellInView(site.Position) ? site.Position : null, 1).Release();
                else game.Frames(FramesBetweenLooks);
            }

            return game;
        }

        /// <summary>Flies on, firing flares whenever a missile comes near and none are burning, for so long or until the sortie ends.</summary>
        public Driver Evade(float seconds)
        {
            var until = game.Engine.Clock.Now + seconds;
            while (game.Engine.Clock.Now < until && !game.Hub.HasEnded)
            {
                if (game.MissileWithin(MissileWatch) && game.Scene.FindTagged(Tags.Flares) is null) game.FireFlares();
                else game.Frames(FramesBetweenLooks);
            }

            return game;
        }
    }
}
