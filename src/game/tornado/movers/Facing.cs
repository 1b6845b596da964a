namespace Branvik.Game.Tornado;

/// <summary>Turning to face things.</summary>
internal static class Facing
{
    /// <summary>Turns a share of the way towards looking at a point. A point at the object itself turns nothing.</summary>
    public static void TurnTowards(this SceneObject mover, Vector3 point, float share)
    {
        var way = (point - mover.Position).Unit();
        if (way != Vector3.Zero) mover.Rotation = Turn.Blend(mover.Rotation, Turn.Look(way), share);
    }
}
