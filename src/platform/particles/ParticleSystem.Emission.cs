/*
 * Works out how many particles are born each frame and gives each its starting state. Advance
 * calls EmitDue once older particles have aged and moved; it turns rate, distance travelled and
 * burst into whole counts for Release, which Emit also calls directly. Release trims a count to
 * the free room and appends to the shared array, whose first Count entries are the living ones.
 */
namespace Branvik.Platform.Particles;

// When particles are born, and as what.
public sealed partial class ParticleSystem
{
    /// <summary>However high the rate or long the jump, a frame emits no more than this. Bursts are bounded by the capacity.</summary>
    public const int MostPerFrame = 64;

    /// <summary>How much cooler than the core the fastest particles of a burst can be.</summary>
    private const float RimCooling = 0.38f;

    private float _played;
    private bool _burstDue;
    /// <summary>
    /// The fraction of a birth carried to the next frame, so that low rates still add up: 0.25 a
    /// frame makes one particle every fourth frame.
    /// </summary>
    private float _owed;
    /// <summary>
    /// Null while nothing is emitted, so that a restart leaves no trail from the place of the last
    /// emission.
    /// </summary>
    private Vector3? _lastOrigin;
    private int _emitted;

    private bool IsEmitting => IsPlaying && (_burstDue || Rate > 0 || RatePerUnit > 0);

    private void EmitDue(float seconds)
    {
        if (!IsEmitting)
        {
            _lastOrigin = null;
            return;
        }

        _played += seconds;
        if (_played < Delay) return;

        var origin = Self.DrawnPosition;
        var earlier = _lastOrigin ?? origin;
        _lastOrigin = origin;
        if (_burstDue) Release(Burst, origin, origin, seconds: 0);
        _burstDue = false;

        var wanted = Rate * seconds + RatePerUnit * Vector3.Distance(earlier, origin);
        if (wanted > 0) _owed += MathF.Min(wanted, MostPerFrame) * Engine.Particles.Generosity;
        var due = (int)_owed;
        _owed -= due;
        Release(due, earlier, origin, seconds);
        // A system with nothing but a burst stops at once; otherwise Duration counts from the end
        // of the delay.
        if (_played - Delay >= Duration || (Rate == 0 && RatePerUnit == 0 && Burst > 0)) IsPlaying = false;
    }

    /// <summary>Spreads the births over the way and the time that the object took since the last frame.</summary>
    private void Release(int count, Vector3 from, Vector3 to, float seconds)
    {
        count = Math.Min(count, Capacity - Count);
        if (Path is null) count = Engine.Particles.Grant(count);
        if (count <= 0) return;

        if (Count + count > _particles.Length) Array.Resize(ref _particles, Math.Min(Capacity, Math.Max(Count + count, 2 * Count + 8)));
        var turn = Upright || IsAnchored ? Quaternion.Identity : Self.Rotation;
        var aim = turn * Turn.Between(Vector3.UnitY, Direction);
        for (var born = 1; born <= count; born++)
        {
            // With 4 births in 0.04 seconds, the ages are 0.03, 0.02, 0.01 and 0, the oldest
            // nearest the earlier origin.
            var share = (float)born / count;
            var particle = NewParticle(turn, aim);
            particle.Age = seconds * (1 - share);
            particle.Position += particle.Velocity * particle.Age + (IsAnchored ? Vector3.Zero : Vector3.Lerp(from, to, share));
            _particles[Count++] = particle;
        }
    }

    private Particle NewParticle(Quaternion turn, Quaternion aim)
    {
        const float ShortestLife = 0.001f;
        var dice = Engine.Decor;
        var seed = new Vector3(dice.Real(0, 1), dice.Real(0, 1), dice.Real(0, 1));
        var way = aim.Apply(WayInCone(dice));
        var place = dice.InSphere();
        // The root favours fast particles: a draw of 0.25 gives 0.5.
        var pace = MathF.Sqrt(dice.Real(0, 1));
        return new Particle
        {
            Position = turn.Apply(place * Area),
            Velocity = way * Speed.At(pace),
            Outward = (turn.Apply(place) * 0.6f + way * pace * MathF.Min(Cone.Max / 60, 1)).Unit(),
            Seed = seed,
            Index = _emitted++,
            Lifetime = MathF.Max(Lifetime.At(dice.Real(0, 1)), ShortestLife),
            Size = Size.At(dice.Real(0, 1)),
            Heat = Path is null ? 1 - RimCooling * pace * pace * seed.Z : 1,
            Opacity = 1,
        };
    }

    private Vector3 WayInCone(Dice dice)
    {
        // Drawing the cosine evenly, not the angle, spreads the ways evenly over the cone's solid
        // angle instead of crowding them round the axis.
        var height = dice.Real(MathF.Cos(float.DegreesToRadians(Cone.Min)), MathF.Cos(float.DegreesToRadians(Cone.Max)));
        var radius = MathF.Sqrt(MathF.Max(0, 1 - height * height));
        var (sine, cosine) = MathF.SinCos(dice.Real(0, MathF.Tau));
        return new Vector3(radius * cosine, height, radius * sine);
    }
}
