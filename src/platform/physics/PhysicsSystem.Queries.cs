using Jitter2.Collision;

namespace Branvik.Platform.Physics;

// Rays and overlaps. They see triggers as well as solids, and whatever was built or switched a moment ago.
// A solid that is moved by its pose, or rides on another's free body, reaches its new place only in the next step.
public sealed partial class PhysicsSystem
{
    private const float LongestRay = 1e6f;

    private readonly List<IDynamicTreeProxy> _near = [];
    private readonly DynamicTree.RayCastFilterPre _inMask;
    private Layer _mask;

    /// <summary>Finds the first collider on the given layers that a ray meets. It does not see one that it starts inside.</summary>
    public bool Cast(Ray ray, Layer mask, out RayHit hit, float range = LongestRay)
    {
        hit = default;
        ray = ray with { Direction = ray.Direction.Unit() };
        if (_space is null || !ray.Origin.IsFinite() || ray.Direction == Vector3.Zero || !(range > 0)) return false;

        _space.Settle();
        _mask = mask;
        var solid = Cast(_space.World.DynamicTree, ray, MathF.Min(range, LongestRay));
        var trigger = Cast(_space.Triggers, ray, solid?.Distance ?? MathF.Min(range, LongestRay)) ?? solid;
        var nearest = Cast(_space.Unmet, ray, trigger?.Distance ?? MathF.Min(range, LongestRay)) ?? trigger;
        hit = nearest.GetValueOrDefault();
        return nearest.HasValue;
    }

    public bool Cast(Vector3 origin, Vector3 direction, Layer mask, out RayHit hit, float range = LongestRay) =>
        Cast(new Ray(origin, direction), mask, out hit, range);

    /// <summary>Empties a list and fills it with the colliders that touch a sphere, the oldest first.</summary>
    public List<Collider> Overlap(Vector3 centre, float radius, List<Collider> found, Layer mask = Layer.All)
    {
        found.Clear();
        if (_space is null || !centre.IsFinite() || !(radius >= 0)) return found;

        _space.Settle();
        _space.Gather(_near, Piece.Around(centre, new Vector3(radius)), solids: true, triggers: true, unmet: true);
        foreach (Piece piece in _near)
        {
            if (!piece.Layer.HasAny(mask) || !piece.OverlapsSphere(centre, radius)) continue;
            if (piece.Collider.Pieces.Length == 1 || !found.Contains(piece.Collider)) found.Add(piece.Collider);
        }

        found.Sort(static (a, b) => a.Id - b.Id);
        return found;
    }

    /// <summary>
    /// Gives every loose body within the radius an explosion force (see <see cref="Body.PushFrom"/>). With
    /// <paramref name="byMass"/> the force is per unit of mass, so that light and heavy pieces fly alike.
    /// </summary>
    public void Explode(Vector3 centre, float force, float radius, float lift = 0, Layer mask = Layer.All, bool byMass = false)
    {
        if (_space is null) return;
        foreach (var body in _space.Loose)
        {
            if (!body.Self.Layer.HasAny(mask) || Vector3.Distance(body.Middle(), centre) > radius) continue;
            body.PushFrom(centre, byMass ? force * body.Mass : force, radius, lift);
        }
    }

    private RayHit? Cast(DynamicTree tree, Ray ray, float range) =>
        tree.RayCast(ray.Origin, ray.Direction, range, _inMask, null, out var proxy, out var normal, out var distance)
            ? new RayHit(((Piece)proxy!).Collider, ray.At(distance), ((Vector3)normal).Unit(), distance)
            : null;
}
