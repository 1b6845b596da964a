namespace Branvik.Playtest;

/// <summary>Flies the bomber through its real controls, for tests and for the playtest's moments.</summary>
public static class Pilot
{
    /// <summary>How far the plane glides on sideways once a pad is let go.</summary>
    private const float Glide = 2.5f;

    /// <summary>Fills the store with this many of every payload and ten times as many rounds of every grade.</summary>
    public static void StockUp(this Store store, float payloads = 50)
    {
        foreach (var payload in StockKeys.Payloads) store[StockKeys.Of(payload)] = payloads;
        foreach (var gun in StockKeys.Guns)
        {
            for (var grade = 0; grade < StockKeys.Grades; grade++) store[StockKeys.Of(gun, grade)] = payloads * 10;
        }
    }

    extension(Driver game)
    {
        public LevelPointControl Hub => game.Scene.Require(Names.LevelControl).Require<LevelPointControl>();

        /// <summary>The plane, even after the statistics have hidden it.</summary>
        public SceneObject Plane => game.Scene.Root.Children.First(each => each.Name == Names.BomberPlane);

        public PlayerHealthFuel Vitals => game.Plane.GetBelow<PlayerHealthFuel>()!;

        /// <summary>Stores the given stocks, opens an area and plays through its opening.</summary>
        public Driver StartSortie(string area = SceneNames.Area2, params (Payload Payload, float Count)[] stocks)
        {
            foreach (var (payload, count) in stocks) game.Engine.Store[StockKeys.Of(payload)] = count;
            return game.Open(area).SkipOpening();
        }

        /// <summary>Plays until time runs normally and the weapons have set themselves up.</summary>
        public Driver SkipOpening() => game.Until(() => game.Engine.Clock is { Scale: 1, SceneTime: > 0.5f });

        /// <summary>Holds a steering key until the plane is about to reach an x, and lets it level out.</summary>
        public Driver SteerTo(float x)
        {
            var plane = game.Plane;
            var side = MathF.Sign(x - plane.Position.X);
            var key = side < 0 ? Key.Left : Key.Right;
            if (MathF.Abs(x - plane.Position.X) <= Glide) return game;
            return game.Hold(key).Until(() => (x - plane.Position.X) * side <= Glide, limit: 90).Release(key).Seconds(2);
        }

        /// <summary>Flies straight on until the plane reaches a z.</summary>
        public Driver FlyTo(float z)
        {
            var plane = game.Plane;
            return game.Until(() => plane.Position.Z >= z, limit: 400);
        }

        /// <summary>Puts the plane somewhere at once, to save the flight there. What it jumps over is not woken.</summary>
        public Driver JumpTo(float x, float z)
        {
            game.Plane.Position = new Vector3(x, game.Plane.Position.Y, z);
            return game.Frames();
        }

        /// <summary>Jumps to where a bomb dropped now lands on this point.</summary>
        public Driver LineUpOn(Vector3 target) => game.JumpTo(target.X, target.Z - BomberViews.BombThrow);
    }
}
