/*
 * Drives one parachute drop by its age until the first contact. Start delays the canopy and its
 * sound, while Step ages the drop, grows the canopy and swings the body. ContactBegin then sets
 * HasLanded, which turns Step over to Collapse until the canopy is folded away; contact with water
 * destroys the object instead.
 */
namespace Branvik.Game.Aircraft;

/// <summary>What can be dropped by parachute, numbered as the selector counts.</summary>
public enum DropType
{
    Marine = 1,
    Medic,
    Engineer,
    Cargo,
}

/// <summary>A soldier or a crate under a parachute. It falls clear of the plane, opens, swings down and stays where it lands.</summary>
public sealed class Paratrooper : Behaviour
{
    private const float FreeFallSeconds = 0.9f;
    private const float OpeningSeconds = 0.6f;
    private const float RightingRate = 3;
    private const float SwingDegrees = 9;

    private float _age;

    public required DropType Role { get; init; }

    public required SceneObject Canopy { get; init; }

    /// <summary>Shown once it stands on firm ground.</summary>
    public required SceneObject Signal { get; init; }

    public required Template Splash { get; init; }

    public IReadOnlyList<Sound> OpeningSound { get; init; } = [];

    public bool HasLanded { get; private set; }

    protected override void Start() => After(FreeFallSeconds, () =>
    {
        Canopy.Show();
        Play(OpeningSound, 0.6f);
    });

    protected override void Step()
    {
        if (HasLanded)
        {
            Collapse();
            return;
        }

        _age += Clock.Delta;
        // The opening is timed from the end of the free fall: at age 1.2 s it has run for 0.3 s,
        // half of its 0.6.
        Canopy.Scaled(float.Lerp(0.05f, 1, Ease.Overshoot.Apply(Maths.Share(0, OpeningSeconds, _age - FreeFallSeconds))));
        // The tilts stay within 9 degrees either way, and their unequal rates keep them out of
        // step. The id gives a fixed heading.
        var swing = Turn.Euler(MathF.Sin(_age * 1.7f) * SwingDegrees, Self.Id * 40, MathF.Cos(_age * 1.3f) * SwingDegrees);
        if (_age > FreeFallSeconds) Self.Rotation = Turn.Blend(Self.Rotation, swing, RightingRate * Clock.Delta);
    }

    protected override void ContactBegin(Contact contact)
    {
        if (HasLanded) return;

        // Set before the water test, so that a further contact can neither spawn a second splash
        // nor repeat the landing.
        HasLanded = true;
        if (contact.Other.Self.Layer.HasAny(Layer.Water))
        {
            Spawn(Splash, Self.Position);
            Self.Destroy();
            return;
        }

        Self.Require<Glide>().Enabled = false;
        // Keeps the heading and drops the tilt left by the swing.
        Self.Rotation = Turn.Yaw(Self.Rotation.Angles().Y);
        Body.Velocity = Vector3.Zero;
        Signal.Show();
    }

    private void Collapse()
    {
        Canopy.Rotate(Vector3.UnitZ, -70 * Clock.Delta);
        // Shrinking from 1 to 0.1 at 1/1.4 a second takes about 1.26 s.
        Canopy.Scaled(Canopy.LocalScale.X - Clock.Delta / 1.4f);
        if (Canopy.LocalScale.X > 0.1f) return;

        Canopy.Hide();
        Resting = true;
    }
}
