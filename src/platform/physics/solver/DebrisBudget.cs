namespace Branvik.Platform.Physics;

/// <summary>
/// Bounds the cost of loose scenery. When more pieces move than the budget allows, the oldest of those that have come down are
/// parked; when half as many again still move, the oldest shrink away in flight. Pieces that sleep cost nothing and do not count.
/// </summary>
internal sealed class DebrisBudget
{
    public const Layer Layers = Layer.Props | Layer.Debris;

    /// <summary>A piece that has a footing and is slower than this, in units/s, has come down.</summary>
    private const float LandedSpeed = 1.5f;

    /// <summary>A piece just released is slow and touches its neighbours too, so it is left alone for this many steps.</summary>
    private const int GraceSteps = 50;

    private const int FadeSteps = 40;

    private readonly List<Fading> _fading = [];

    public void Clear() => _fading.Clear();

    public void Enforce(Space space, int budget, long step)
    {
        AdvanceFading(step);
        if (space.Motion.Awake.Count <= budget) return;

        var moving = 0;
        foreach (var body in space.Motion.Awake) moving += Counts(body) ? 1 : 0;

        foreach (var body in space.Loose)
        {
            if (moving <= budget) return;
            if (!Counts(body) || step - body.FreedAt < GraceSteps || body.Velocity.Length() > LandedSpeed || !body.HasFooting) continue;
            body.Park();
            moving--;
        }

        foreach (var body in space.Loose)
        {
            if (moving <= budget * 3 / 2) return;
            if (!Counts(body)) continue;
            _fading.Add(new Fading(body, body.Self.LocalScale, body.Velocity, step));
            body.Withdraw();
            moving--;
        }
    }

    private static bool Counts(Body body) => body is { IsFree: true, IsAwake: true } && body.Self.Layer.HasAny(Layers);

    private void AdvanceFading(long step)
    {
        for (var i = _fading.Count - 1; i >= 0; i--)
        {
            var (body, scale, velocity, since) = _fading[i];
            var age = step - since;
            if (body.IsWithdrawn && age < FadeSteps)
            {
                body.Self.Position += (velocity + PhysicsSystem.Gravity * (age * Clock.StepLength)) * Clock.StepLength;
                body.Self.LocalScale = scale * (1 - Maths.Smooth((float)age / FadeSteps));
                continue;
            }

            // It gets its size back, since a pool may show it again.
            if (body.IsWithdrawn) body.Self.Hide();
            body.Self.LocalScale = scale;
            _fading[i] = _fading[^1];
            _fading.RemoveAt(_fading.Count - 1);
        }
    }

    private readonly record struct Fading(Body Body, Vector3 Scale, Vector3 Velocity, long Since);
}
