/*
 * Draws a mushroom cloud as five particle systems whose paths work out each puff's place, size and
 * glow afresh from its age, index and seed. Of makes one MushroomCloud per copy, which holds only
 * the height and the rise time, and wraps each path to apply the head start. Torus and Dome both
 * finish in PlaceOnCap, so they climb as one cap, while Stem, Surge and Collar place their own
 * puffs. Risen, Swell and Glow are the shared time curves that keep the parts in step.
 */
using static Branvik.Content.Effects.Formations;

namespace Branvik.Content.Effects;

/// <summary>
/// A fireball that climbs into a mushroom: a rolling torus under a dome, a waisted stem, a surge along the ground and a collar of
/// vapour. All lengths below are shares of its final height.
/// </summary>
public sealed class MushroomCloud
{
    /// <summary>
    /// With the widest tube, 0.125 × 1.1, the finished cap reaches 0.43 of the height from the
    /// axis.
    /// </summary>
    private const float TorusRadius = 0.29f;
    private const float TubeRadius = 0.125f;
    private const float CapHeight = 0.74f;
    private const float SurgeRadius = 0.56f;

    private static readonly ParticleLook Body = new()
    {
        Colour = Colour.Hex(0x988078),
        EndColour = Colour.Hex(0xC0B4AE),
        Heat = 1,
        Cooling = 1.1f,
        FadeIn = 0.15f,
        FadeOut = 0.3f,
    };

    private readonly float _height;
    private readonly float _riseSeconds;

    /// <summary>
    /// The rise time is a time constant, not the end of the climb: a 60-second cloud gets 6.6
    /// seconds, is 63% risen by then and 95% after about 20.
    /// </summary>
    private MushroomCloud(float height, float seconds) => (_height, _riseSeconds) = (height, seconds * 0.11f);

    /// <summary>A cloud that stands on its object, grows to this height and has dispersed after so many seconds.</summary>
    /// <param name="ofWater">It is white spray instead of brown dust.</param>
    /// <param name="headStart">How many seconds old it is when it appears.</param>
    public static Template Of(float height, float seconds, bool ofWater = false, float headStart = 0) => new("MushroomCloud", cloud =>
    {
        var shape = new MushroomCloud(height, seconds);
        Add(520, shape.Torus, Body);
        Add(230, shape.Dome, Body);
        Add(260, shape.Stem, Body with { Colour = Colour.Hex(0x6C4C46) });
        Add(440, shape.Surge, Body with { Colour = Colour.Hex(0x74605A), FadeOut = 0.5f });
        Add(110, shape.Collar, Looks.Cloud with { Shape = ParticleShape.Wisp, FadeOut = 0.7f });
        cloud.Add(new Transient(seconds));

        void Add(int count, ParticlePath path, ParticleLook look) => cloud.Add(new ParticleSystem
        {
            Look = ofWater ? look with { Colour = Looks.Cloud.Colour, EndColour = null, Cooling = 0.3f } : look,
            Burst = count,
            Lifetime = (seconds * 0.85f, seconds),
            Path = (ref Particle puff) =>
            {
                // Counts on Age arriving as the puff's true age at each call, or the head start
                // would add up. In a 60-second cloud a head start of 10 shows the cap 78% risen at
                // once. The cap at Lifetime stops the path from running past the puff's end.
                puff.Age = MathF.Min(puff.Age + headStart, puff.Lifetime);
                path(ref puff);
            },
        });
    });

    private void Torus(ref Particle puff)
    {
        const float TurnsPerRise = 0.09f;
        var risen = Risen(puff);
        var radial = Around(Scatter(puff.Index));
        // The angle falls with age, so puffs sink on the outside of the ring and rise through its
        // middle. A whole life is about 9 rise times, hence some 0.8 of a turn however long the
        // cloud lasts.
        var (sine, cosine) = MathF.SinCos((puff.Seed.Y - TurnsPerRise * puff.Age / _riseSeconds) * MathF.Tau);
        var outward = radial * cosine + Vector3.UnitY * sine;
        // The tube starts fat and the ring small: at least 0.135 against 0.10, so the hole is
        // closed and the cap begins as a ball. The hole opens as the ring widens.
        var tube = TubeRadius * float.Lerp(0.72f, 1.1f, puff.Seed.Z) * float.Lerp(1.5f, 1, risen);
        var place = radial * (TorusRadius * float.Lerp(0.35f, 1, risen)) + outward * tube * new Vector3(1, 0.85f, 1);
        // The limits run from high to low, so heat is 0 at 0.9 and full at −0.7. The cosine term
        // shifts the glow towards the inner side.
        var underside = Maths.Share(0.9f, -0.7f, sine + 0.25f * cosine);
        PlaceOnCap(ref puff, place, outward, heat: underside * 1.22f);
    }

    private void Dome(ref Particle puff)
    {
        var outward = OnSphere(Scatter(puff.Index), float.Lerp(0.25f, 1, puff.Seed.Y));
        var spread = TorusRadius * float.Lerp(0.7f, 1.15f, Risen(puff));
        var place = outward * new Vector3(spread, 0.22f, spread) * float.Lerp(0.9f, 1.12f, puff.Seed.Z);

        // The deepest puffs stay hot, and glow through the cracks between the others.
        PlaceOnCap(ref puff, place, outward, heat: Maths.Share(0.45f, 0, puff.Seed.Z) * 1.1f);
    }

    private void PlaceOnCap(ref Particle puff, Vector3 place, Vector3 outward, float heat)
    {
        // Scales both offset and size, so the puffs start from a point at the object and swell out
        // far faster than the cap climbs. Once risen, the dome tops out at 0.74 + 0.22 × 1.12, or
        // 0.99 of the height.
        var swell = Swell(puff);
        puff.Position = (place * swell + Vector3.UnitY * (CapHeight * Risen(puff))) * _height;
        puff.Outward = outward;
        puff.Size = float.Lerp(0.09f, 0.17f, puff.Seed.X) * _height * swell;
        puff.Heat = Glow(puff, heat);
    }

    private void Stem(ref Particle puff)
    {
        const float ClimbPerRise = 0.12f;
        // Puffs climb slowly and wrap from the top of the stem to its foot; the opacity below
        // hides that jump.
        var up = (puff.Seed.Y + ClimbPerRise * puff.Age / _riseSeconds) % 1;
        var fromWaist = MathF.Abs(up - 0.52f) * 2;
        // Cubing keeps the waist slim and flares only the ends: the radius is 0.048 at the waist,
        // 0.06 a quarter of the way up and 0.13 at the foot, before the seed and swell.
        var flare = fromWaist * fromWaist * fromWaist;
        var radial = Around(Scatter(puff.Index));
        var radius = (0.048f + 0.075f * flare) * float.Lerp(0.7f, 1.1f, puff.Seed.Z) * Swell(puff);
        puff.Position = (radial * radius + Vector3.UnitY * (up * CapHeight * Risen(puff))) * _height;
        puff.Outward = radial;
        puff.Size = float.Lerp(0.07f, 0.12f, puff.Seed.X) * _height * Swell(puff);
        puff.Heat = Glow(puff, 0.5f + 0.72f * fromWaist * fromWaist);
        // Fades puffs within 5% of either end, so one at 0.02 has an opacity of 0.4.
        puff.Opacity = Maths.Share(0, 0.05f, MathF.Min(up, 1 - up));
    }

    private void Surge(ref Particle puff)
    {
        var radial = Around(Scatter(puff.Index));
        // The square root spreads puffs about evenly over the disc; the bare seed would crowd them
        // in the middle.
        var reach = MathF.Sqrt(puff.Seed.Y);
        // The first term shoots out to 1 in a few rise times; the second keeps the edge creeping
        // on, to 1.25 × 0.56 = 0.7 of the height at the end.
        var spread = Approach(puff.Age, _riseSeconds * 0.5f) + 0.25f * puff.Progress;
        var lift = 0.01f + 0.04f * puff.Seed.Z * reach;
        puff.Position = (radial * (SurgeRadius * float.Lerp(0.15f, 1, reach) * spread) + Vector3.UnitY * lift) * _height;
        puff.Outward = (radial * (reach - 0.5f) + Vector3.UnitY * puff.Seed.Z).Unit();
        puff.Size = float.Lerp(0.09f, 0.17f, puff.Seed.X) * _height * Swell(puff);
        // Falls below 0 beyond a reach of 0.76, where Glow takes it as 0, so only the inner part
        // keeps its heat.
        puff.Heat = Glow(puff, 1.3f - 1.7f * reach) * 0.85f;
    }

    private void Collar(ref Particle wisp)
    {
        var risen = Risen(wisp);
        var radius = 0.1f + 0.12f * risen + 0.2f * wisp.Progress;
        wisp.Position = (Around(Scatter(wisp.Index)) * radius + Vector3.UnitY * (0.47f * risen)) * _height;
        wisp.Outward = Vector3.UnitY;
        wisp.Size = 0.04f * _height;
        // Unseen until the cloud is 55% risen and at its full 0.8 from 80%, which is about 5 and
        // 11 seconds into a 60-second cloud.
        wisp.Opacity = 0.8f * Maths.Share(0.55f, 0.8f, risen);
    }

    private float Risen(in Particle puff) => Approach(puff.Age, _riseSeconds);

    private float Swell(in Particle puff) => Approach(puff.Age, _riseSeconds * 0.09f);

    /// <summary>Everything begins as one white-hot ball and cools to the heat that its place keeps.</summary>
    private float Glow(in Particle puff, float lasting) =>
        float.Lerp(1.5f, MathF.Max(lasting, 0), Approach(puff.Age, _riseSeconds * 0.75f)) * float.Lerp(1.12f, 0.76f, puff.Seed.Z);
}
