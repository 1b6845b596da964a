namespace Branvik.Playtest;

/// <summary>Works the bomb bay through its real keys, for tests and for the playtest's moments.</summary>
public static class Bombardier
{
    extension(Driver game)
    {
        public BomberWeaponControl Bay => game.Plane.GetBelow<BomberWeaponControl>()!;

        /// <summary>Steps through the ring until the payload is armed.</summary>
        public Driver Arm(Payload payload)
        {
            for (var presses = 0; game.Bay.Selected != payload && presses < StockKeys.Payloads.Count; presses++) game.Press(Key.E);
            return game;
        }

        /// <summary>Arms a payload, waits for the reload and releases it.</summary>
        public Driver Drop(Payload payload)
        {
            var bay = game.Bay;
            return game.Arm(payload).Until(() => bay.ARMED).Press(Key.Space);
        }

        /// <summary>Chooses what the parachutes carry, waits for the reload and drops one.</summary>
        public Driver Parachute(DropType role)
        {
            var bay = game.Bay;
            while (bay.ParaNumber != role) game.Press(Key.Y);
            return game.Until(() => bay.ARMED).Press(Key.T);
        }

        /// <summary>Plays until the last bomb or bolt that was released has burst.</summary>
        public Driver AwaitBurst()
        {
            var bomb = game.All<IMPACTcontrol>().Last().Self;
            return game.Until(() => bomb.IsGone || bomb.Require<Body>().Kinematic, limit: 20);
        }
    }
}
