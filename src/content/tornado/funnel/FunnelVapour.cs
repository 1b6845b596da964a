namespace Branvik.Content.Tornado;

/// <summary>What whirls round a funnel: wisps, dust, debris, and the clouds that it hangs from.</summary>
internal static class FunnelVapour
{
    private const float WispSeconds = 4;

    /// <summary>Streaks of vapour that race round the funnel and climb it.</summary>
    public static ParticleSystem Wisps(FunnelShape shape)
    {
        var look = new ParticleLook { Shape = ParticleShape.Wisp, Colour = shape.Colour.WithOpacity(0.62f), FadeIn = 0.6f, Stretch = 0.3f };
        return Steady(look, Skins.Wisps, count: 230, WispSeconds, (ref wisp) =>
        {
            var up = wisp.Seed.Y * 0.82f + 0.15f * wisp.Progress;
            var radius = shape.RadiusAt(up) * 1.05f + 0.2f + wisp.Seed.Z * (0.5f + up);
            Orbit(ref wisp, shape.SpineAt(up), radius, speed: 9 + 1.2f * radius);
            wisp.Size = (0.8f + radius * 0.3f) * (0.7f + 0.6f * wisp.Seed.Z);
        });
    }

    /// <summary>Soft billows that break up the funnel's outline.</summary>
    public static ParticleSystem Billows(FunnelShape shape)
    {
        var look = new ParticleLook { Colour = shape.Colour.Shade(0.85f).WithOpacity(0.26f), FadeIn = 0.8f };
        return Steady(look, Skins.Wisps, count: 130, WispSeconds, (ref puff) =>
        {
            var up = 0.06f + puff.Seed.Y * 0.8f + 0.12f * puff.Progress;
            var radius = shape.RadiusAt(up);
            Orbit(ref puff, shape.SpineAt(up), radius * 0.95f, speed: 4 + radius);
            puff.Size = (1.5f + radius * 0.55f) * (0.75f + 0.5f * puff.Seed.Z);
        });
    }

    /// <summary>The bowl of earth that the foot throws up.</summary>
    public static ParticleSystem Skirt(FunnelShape shape)
    {
        var look = new ParticleLook { Colour = Colour.Hex(0x94704E, 0.5f), EndColour = Colour.Hex(0xA88C70, 0.3f), FadeIn = 0.25f };
        return Steady(look, Skins.Dust, count: 110, seconds: 2.2f, (ref puff) =>
        {
            var height = puff.Progress * puff.Seed.Y * (2.6f + shape.Core * 0.7f);
            var radius = shape.Foot + (shape.Core * 1.1f - shape.Foot) * (0.25f + 0.75f * puff.Seed.Z) * (0.6f + 0.6f * puff.Progress);
            Orbit(ref puff, Vector3.UnitY * (0.4f + height), radius, speed: 9);
            puff.Size = (1.1f + shape.Core * 0.3f) * (0.7f + 0.7f * puff.Progress);
        });
    }

    /// <summary>Clods, planks and leaves that spiral up and out.</summary>
    public static ParticleSystem Litter(FunnelShape shape, ParticleLook look) =>
        Steady(look, Skins.Debris, count: (int)float.Lerp(40, 130, shape.Might), seconds: 3.5f, (ref chip) =>
        {
            var up = chip.Progress * (0.12f + 0.5f * chip.Seed.Y);
            var radius = shape.RadiusAt(up) + 0.8f + chip.Seed.Z * (shape.Wind - shape.Foot) * (0.35f + 0.6f * chip.Progress);
            var pace = 12 / (shape.Foot + 2 + 4 * chip.Seed.Z);
            chip.Position = shape.SpineAt(up) + Formations.Around(chip.Seed.X - chip.Age * pace / MathF.Tau) * radius;
            chip.Size = (0.16f + 0.26f * Formations.Scatter(chip.Index)) * (1 + 0.5f * shape.Might);
        });

    /// <summary>Tiers of cloud that turn between two radii, each tier higher and slower than the one inside it.</summary>
    public static ParticleSystem Tiers(Material material, float inner, float outer, float height, float rise, int count) => new()
    {
        Look = new ParticleLook { Colour = Colour.Hex(0x8C8C9C, 0.9f), FadeOut = 0 },
        Material = material,
        Burst = count,
        Lifetime = float.PositiveInfinity,
        Path = (ref puff) =>
        {
            var across = MathF.Sqrt(Formations.Scatter(puff.Index));
            var radius = float.Lerp(inner, outer, across);
            var tier = MathF.Floor(across * 4) / 3;
            Orbit(ref puff, Vector3.UnitY * (height + rise * tier + 1.4f * puff.Seed.Y), radius, speed: 3.2f);
            puff.Outward = (puff.Outward * 0.45f - Vector3.UnitY).Unit();
            puff.Size = (3.6f + radius * 0.2f) * (0.75f + 0.6f * puff.Seed.Z);
        },
    };

    /// <summary>Sets a particle on a clockwise circle.</summary>
    private static void Orbit(ref Particle particle, Vector3 centre, float radius, float speed)
    {
        var outward = Formations.Around(particle.Seed.X - particle.Age * speed / (radius * MathF.Tau));
        particle.Position = centre + outward * radius;
        particle.Outward = outward;
        particle.Velocity = (Vector3.Cross(Vector3.UnitY, outward) + Vector3.UnitY * 0.14f) * speed;
    }

    /// <summary>A formation that is whole from its first frame and renews itself until it is stopped.</summary>
    private static ParticleSystem Steady(ParticleLook look, Material material, int count, float seconds, ParticlePath path) => new()
    {
        Look = look,
        Material = material,
        Burst = count / 2,
        Rate = count / seconds,
        Lifetime = (seconds * 0.7f, seconds * 1.3f),
        Path = path,
    };
}
