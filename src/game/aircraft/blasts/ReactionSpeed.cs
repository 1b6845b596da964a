/*
 * Casts a single ray at the start, lets the tag of the surface it meets choose the water or the
 * ground list, and after a short wait spawns from that list at the point found.
 */
namespace Branvik.Game.Aircraft;

/// <summary>Puts a shock effect on the ground or the water under a blast, a moment after it.</summary>
public sealed class ReactionSpeed : Behaviour
{
    private const float RayLength = 500;
    private const float ShockDelay = 0.2f;

    private static readonly (float TimeScale, float Seconds)[] SlowMotion =
    [
        (0.9f, 0.1f), (0.8f, 0.1f), (0.75f, 0.1f), (0.65f, 0.2f), (0.6f, 0.2f), (0.55f, 0.2f), (0.5f, 1),
        (0.55f, 0.3f), (0.6f, 0.4f), (0.7f, 0.5f), (0.8f, 0.5f), (0.9f, 0.5f),
    ];

    public Layer Maskedlayers { get; init; } = Layer.Ground | Layer.Water;

    public IReadOnlyList<Template> GroundShock { get; init; } = [];

    public IReadOnlyList<Template> WaterShock { get; init; } = [];

    /// <summary>A dip into slow motion and back, which no blast uses at present.</summary>
    public IEnumerable<Wait> WeaponTimeSlow()
    {
        foreach (var (timeScale, seconds) in SlowMotion)
        {
            Clock.Scale = timeScale;
            yield return Seconds(seconds);
        }

        Clock.Scale = 0.95f;
    }

    protected override void Start()
    {
        // The ray follows the object's own down axis, so a tilt moves the point it finds; with
        // nothing within 500 units, no shock appears.
        if (!Physics.Cast(Self.Position, -Self.Up, Maskedlayers, out var hit, RayLength)) return;

        // A surface on the masked layers that bears any other tag gets no shock.
        if (hit.Tag == Tags.WaterRiver) Run(ExplosionWater(hit.Point));
        else if (hit.Tag is Tags.Ground or Tags.Supplies or Tags.ParaLandingZone) Run(ExplosionGround(hit.Point));
    }

    private IEnumerable<Wait> ExplosionWater(Vector3 point) => Shock(WaterShock, point);

    private IEnumerable<Wait> ExplosionGround(Vector3 point) => Shock(GroundShock, point);

    private IEnumerable<Wait> Shock(IReadOnlyList<Template> shocks, Vector3 point)
    {
        // The point was fixed before this wait, so later movement of the object doesn't shift the
        // shock.
        yield return Seconds(ShockDelay);
        SpawnAny(shocks, point);
    }
}
