namespace Branvik.Platform.Physics;

/// <summary>
/// An upright cylinder of wind that stands on its object and moves the loose bodies inside it. Its strengths are
/// accelerations in units/s² (gravity is 9.81), and its measures grow with the object's scale.
/// </summary>
public sealed class ForceField : Component
{
    /// <summary>How far below its object the field begins, so that it reaches what lies on the ground.</summary>
    private const float Footing = 1;

    public required float Radius { get; set; }

    public required float Height { get; set; }

    /// <summary>Towards the axis.</summary>
    public float Inward { get; set; }

    /// <summary>Round the axis; positive is clockwise seen from above.</summary>
    public float Around { get; set; }

    public float Upward { get; set; }

    /// <summary>The share of its velocity that a body loses per second, which keeps an orbit from flying apart.</summary>
    public float Drag { get; set; }

    /// <summary>The share of the strengths that is left at the rim.</summary>
    public float RimStrength { get; set; } = 1;

    /// <summary>Heavier bodies than this are moved less, in proportion.</summary>
    public float FullMass { get; set; } = float.PositiveInfinity;

    public Layer Layers { get; set; } = Layer.Default | Layer.Props | Layer.Debris | Layer.Units | Layer.People;

    internal void Blow(Roster<Body> bodies)
    {
        var (foot, scale) = (Self.Position, Self.Scale);
        var (radius, height) = (Radius * scale.X, Height * scale.Y);
        foreach (var body in bodies)
        {
            var offset = body.Middle() - foot;
            var distance = offset.Level().Length();
            if (distance > radius || offset.Y < -Footing || offset.Y > height) continue;
            if (!body.Self.Layer.HasAny(Layers) || Self.IsWithin(body.Self)) continue;

            var outward = offset.Level().Unit();
            var wind = Vector3.Cross(Vector3.UnitY, outward) * Around - outward * Inward + Vector3.UnitY * Upward;
            var strength = Maths.Blend(1, RimStrength, Maths.Share(0, radius, distance)) * MathF.Min(1, FullMass / body.Mass);
            body.Push((wind * strength - body.Velocity * Drag) * body.Mass);
        }
    }

    protected override void SwitchedOn() => Scene.Live<ForceField>().Add(this);

    protected override void SwitchedOff() => Scene.Live<ForceField>().Remove(this);
}
