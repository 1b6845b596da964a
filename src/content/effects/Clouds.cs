/*
 * Builds two templates whose shapes are drawn from the engine's Decor dice as a copy is built, so
 * copies differ. A cumulus is one burst of puffs that a path places on a row of heaps; a bolt is a
 * jagged trunk line with thinner forks from its joints and a brief flash. Neither adds a
 * Transient, so the object stays until other code removes it.
 */
namespace Branvik.Content.Effects;

/// <summary>Clouds that keep their shape, and lightning.</summary>
public static class Clouds
{
    private const int Heaps = 6;
    private const int BoltJoints = 16;

    private static readonly Stroke BoltStroke = new() { Style = StrokeStyle.Glow, Colour = Colour.Hex(0xD8E0FF), Brightness = 9 };

    /// <summary>A heaped cloud of this width with its flat base at the object. Every copy has a shape of its own.</summary>
    public static Template Cumulus(float width, Colour? colour = null) => new("Cloud", cloud =>
    {
        var dice = cloud.Engine.Decor;
        var heaps = new (Vector3 Centre, float Radius)[Heaps];
        for (var i = 0; i < Heaps; i++)
        {
            // Runs from −0.83 to 0.83 over the six heaps. Before the dice, the end heaps get a
            // radius of 0.118 of the width and the middle two 0.192, so the cloud tapers at both
            // ends.
            var along = (i + 0.5f) / Heaps * 2 - 1;
            var radius = width * (0.21f - 0.11f * MathF.Abs(along)) * dice.Real(0.75f, 1.2f);
            heaps[i] = (new Vector3(along * 0.44f, 0, dice.Spread(0.1f)) * width, radius);
        }

        var look = colour is null ? Looks.Cloud : Looks.Cloud with { Colour = colour.Value };
        cloud.Add(new ParticleSystem { Look = look, Burst = 22 * Heaps, Lifetime = float.PositiveInfinity, Path = OnHeap });

        void OnHeap(ref Particle puff)
        {
            var (centre, radius) = heaps[puff.Index % Heaps];
            // Heights start at −0.15 because the heap centres lie level with the object; a full
            // sphere would give the cloud a round belly.
            var outward = Formations.OnSphere(puff.Seed.X, float.Lerp(-0.15f, 1, puff.Seed.Y));
            puff.Position = centre + outward * (radius * float.Lerp(0.55f, 0.9f, puff.Seed.Z));
            puff.Outward = outward;
            puff.Size = float.Lerp(1, 0.55f, puff.Seed.Z) * (radius * 0.9f + width * 0.04f);
        }
    });

    /// <summary>A forked bolt from the object down to this far below it. Every copy is different; it stays until it is removed.</summary>
    public static Template Lightning(float height) => new("Lightning", bolt =>
    {
        var dice = bolt.Engine.Decor;
        var width = height * 0.012f;
        var trunk = Jagged(dice, Vector3.Zero, -Vector3.UnitY * height, BoltJoints);
        bolt.Add(new Line { Points = trunk, Anchored = true, Stroke = BoltStroke with { Width = width, EndWidth = width * 0.7f } });
        // Forks leave only joints 2 to 12 of the trunk's 0 to 16, so none starts at the very top
        // or near the tip.
        for (var joint = 2; joint < BoltJoints - 3; joint += dice.Whole(2, 4))
        {
            var way = new Vector3(dice.Spread(0.26f), -dice.Real(0.08f, 0.16f), dice.Spread(0.26f)) * height;
            var stroke = BoltStroke with { Width = width * 0.6f, EndWidth = width * 0.15f };
            bolt.Add(new Line { Points = Jagged(dice, trunk[joint], way, BoltJoints / 3), Anchored = true, Stroke = stroke });
        }

        bolt.Add(Bursts.Flash(height * 0.9f, 0.35f)).Look = Looks.Flash with { Colour = Colour.Hex(0x8C9CFF), Heat = 0.9f };
    });

    private static Vector3[] Jagged(Dice dice, Vector3 start, Vector3 way, int joints)
    {
        var points = new Vector3[joints + 1];
        points[0] = start;
        for (var i = 1; i <= joints; i++)
        {
            // The jolts add up and are not corrected, so the last point need not land exactly on
            // start + way.
            points[i] = points[i - 1] + (way + dice.Direction().Level() * (way.Length() * 0.7f)) / joints;
        }

        return points;
    }
}
