/*
 * Builds a model for each plane type under one banking node, then fits engine smoke and two sizes
 * of fire to the chosen type alone. The choice is read from the store once, during construction,
 * and also picks the engine sound. The effects start hidden and are exposed as lists for other
 * code to show.
 */
namespace Branvik.Content.Bomber;

/// <summary>The three bombers as the outside views show them, and the smoke and fire that the chosen one's engines may trail.</summary>
public sealed class BomberModels
{
    /// <summary>The plane crawls over the map, so what it trails is blown back as if it flew this fast.</summary>
    private const float Airspeed = 46;

    private const float PropellerDegreesPerSecond = 1130;

    private readonly Look[] _models;

    internal BomberModels(SceneObject plane)
    {
        // The plane must already have its Body, and this node must exist before the models that
        // hang from it.
        Banking = plane.Child("Models").Add(new Banking { Plane = plane.Require<Body>() });
        // The indexer uses the enum's value as the array index, so PlaneType has to run from 0
        // without gaps. AtEngines reads this array, so it must be filled first.
        _models = [.. Enum.GetValues<PlaneType>().Select(type => Build(Banking.Self.Child($"{type}"), AirframeOf(type)))];

        var chosen = plane.Engine.Store.ChosenPlane();
        Plumes = AtEngines(chosen, "Plume", () => Streaming(Looks.Smoke with { Colour = Looks.Ash.WithOpacity(0.22f) }, 1.5f, 0.9f));
        SmallFires = AtEngines(chosen, "Small fire", () => Blaze(1.5f));
        BigFires = AtEngines(chosen, "Big fire", () => Blaze(3));
        EngineSound = chosen switch
        {
            PlaneType.B29 => Sounds.PropellerLoop,
            PlaneType.Tu95 => Sounds.TurbopropLoop,
            _ => Sounds.JetLoop,
        };
    }

    internal Banking Banking { get; }

    internal IReadOnlyList<SceneObject> Plumes { get; }

    internal IReadOnlyList<SceneObject> SmallFires { get; }

    internal IReadOnlyList<SceneObject> BigFires { get; }

    internal Sound EngineSound { get; }

    public Look this[PlaneType type] => _models[(int)type];

    public static Airframe AirframeOf(PlaneType type) => type switch
    {
        PlaneType.B29 => Bombers.Piston,
        PlaneType.Tu95 => Bombers.Turboprop,
        _ => Bombers.Jet,
    };

    private static Look Build(SceneObject model, Airframe airframe)
    {
        foreach (var (blades, hub, direction) in airframe.Propellers)
        {
            // About three turns a second; a negative direction turns the blades the other way.
            model.Child("Propeller", hub).Show(blades).Add(new SimpleTurn { turnspeed = PropellerDegreesPerSecond * direction });
        }

        foreach (var exhaust in airframe.Exhausts)
        {
            model.Child("Contrail", exhaust - Vector3.UnitZ * 4).Add(Emitters.Contrail(0.7f, Airspeed, seconds: 3.5f));
        }

        return model.Show(airframe.Body).Require<Look>();
    }

    private static ParticleSystem Blaze(float size) =>
        Streaming(Looks.Fireball with { Heat = 1.4f, Cooling = 0.3f, Growth = 2.6f, FadeOut = 0.7f }, size, 0.6f * size);

    /// <summary>
    /// Larger particles come less often: size 1.5 gives about 47 a second, size 3 about 23. Blaze
    /// also lengthens their life with size, from 0.9 to 1.8 seconds at most.
    /// </summary>
    private static ParticleSystem Streaming(ParticleLook look, float size, float seconds) => new()
    {
        Look = look,
        Rate = 70 / size,
        Size = new Between(0.75f, 1.2f) * size,
        Lifetime = new Between(0.7f, 1) * seconds,
        Speed = new Between(0.5f, 0.7f) * Airspeed,
        Direction = -Vector3.UnitZ,
        Cone = (0, 3),
    };

    /// <summary>
    /// Calls effect for each exhaust, so every engine owns its particle system. The lists keep the
    /// order of Exhausts, so the same index means the same engine in all three.
    /// </summary>
    private SceneObject[] AtEngines(PlaneType type, string name, Func<ParticleSystem> effect) =>
        [.. AirframeOf(type).Exhausts.Select(exhaust => this[type].Self.Child(name, exhaust).With(effect()).Hidden())];
}
