namespace Branvik.Playtest;

/// <summary>Works the guns, missiles, drone and flares through the pointer and their keys, for tests and for the playtest's moments.</summary>
public static class Gunner
{
    extension(Driver game)
    {
        public BomberAAA Guns => game.Plane.GetBelow<BomberAAA>()!;

        /// <summary>The missile or drone that was launched last.</summary>
        public GuidedMissileControl Weapon => game.All<GuidedMissileControl>().Last();

        public Driver SelectGun(GunType gun, int grade = 0)
        {
            var guns = game.Guns;
            for (var presses = 0; guns.WeaponSelect != gun && presses < StockKeys.Guns.Count; presses++) game.Press(Key.Tab);
            for (var presses = 0; guns.GradeOf(gun) != grade && presses < StockKeys.Grades; presses++) game.Press(Key.G);
            return game;
        }

        public Driver FireFlares() => game.Press(Key.F);

        /// <summary>Keeps the trigger down with the reticle on a point, for so long or until there is none. It is not released.</summary>
        public Driver Strafe(Func<Vector3?> point, float seconds)
        {
            for (var frame = 0; frame * game.FrameLength < seconds && point() is { } aim; frame++)
            {
                var pointer = game.PointOn(aim) - Vector2.UnitY * BomberAAA.GunLift;
                _ = frame == 0 ? game.Hold(pointer) : game.MoveTo(pointer);
            }

            return game;
        }

        /// <summary>Fires at an object in view, leading it if it moves, for so long or until it is gone or <paramref name="done"/>.</summary>
        public Driver FireAt(SceneObject target, float seconds = 3, Func<bool>? done = null)
        {
            var (guns, last) = (game.Guns, target.Position);
            return game.Strafe(() => !target.IsActive || done?.Invoke() == true ? null : Led(), seconds).Release();

            Vector3 Led()
            {
                var velocity = (target.Position - last) / game.FrameLength;
                last = target.Position;
                return last + velocity * (guns.GunPosCentre.DistanceTo(target) / guns.projectileSpeed * 1.15f);
            }
        }

        /// <summary>Arms a cruise or guided missile and launches it at a point in view.</summary>
        public Driver LaunchAt(Vector3 point, Payload missile = Payload.CruiseMissile)
        {
            game.Arm(missile);
            if (!game.Guns.AirStrike) game.Frames().Press(Key.Space);
            return game.Tap(game.PointOn(point));
        }

        public Driver LaunchDrone() => game.Press(Key.R);

        /// <summary>Holds the last weapon's sight on a point until it bursts, or for so many seconds.</summary>
        public Driver Guide(Vector3 point, float seconds = 40)
        {
            var (weapon, window) = (game.Weapon, game.Engine.Display.WindowSize);
            for (var frame = 0; frame * game.FrameLength < seconds && weapon.onoff; frame++)
            {
                var seen = weapon.MissileCam.ToScreen(point) ?? new Vector2(window.X / 2, 0);
                game.MoveTo(Vector2.Clamp(seen - Vector2.UnitY * GuidedMissileControl.SteeringLift, Vector2.Zero, window));
            }

            return game;
        }

        /// <summary>Plays until the last weapon has burst and one of the bomber's own cameras is shown again.</summary>
        public Driver AwaitReturn() => game.Until(
            () => !game.All<GuidedMissileControl>().Any(weapon => weapon.onoff) && Camera.ShownIn(game.Scene)?.Self.IsWithin(game.Plane) == true,
            limit: 45);
    }
}
