/*
 * Adds the shared parts of road vehicles to a Model, as extension methods that the shells of cars
 * and trucks call. Tub and BoxBody add bumpers and lamps as separate shapes and return just the
 * painted body, so what a caller chains on does not touch those. Cabin, Lamps, Chassis and
 * LightBar return nothing. Sizes are in the vehicle's space, with x across, y up from the ground
 * and z towards the nose; Bed is the exception, built about its own origin for the caller to move.
 */
namespace Branvik.Content.Models;

/// <summary>The pieces that road vehicles are built from.</summary>
internal static class Coachwork
{
    /// <summary>The height of a car's waist, where the glass begins.</summary>
    public const float Waist = 1.05f;

    /// <summary>
    /// Shares its colour with VehicleDesign.Paintwork, which is what In looks for. A part coated in
    /// anything else does not follow the livery.
    /// </summary>
    public static readonly Coat Paint = VehicleDesign.Paintwork.On(Surface.Paint);
    public static readonly Coat White = Palette.White.On(Surface.Paint);
    public static readonly Coat Trim = Palette.Black;
    public static readonly Coat BlueLamp = Colour.Hex(0x4A8CFF).On(Surface.Glow);

    private const float Sill = 0.32f;
    private const float Pillar = 0.09f;

    extension(Model m)
    {
        /// <summary>A car below its windows, with a sloping bonnet, bumpers and lamps.</summary>
        public Form Tub(float width, float length, Coat coat, float waist = Waist)
        {
            var end = length / 2;
            // Longer than the body by 0.2 and narrower by 0.1, so it shows as a bumper 0.1 deep at
            // each end and stays hidden along the sides.
            m.Box(width - 0.1f, 0.2f, length + 0.2f, Coats.Gunmetal).At(0, Sill, 0);
            m.Lamps(width, waist - 0.36f, end, -end);
            // The outline runs from the tail's foot over the top to the nose's foot. Its points
            // stay in order only if length is over 1.6, as 0.3 - end must come before end - 1.3.
            return m.ExtrudeX(
                width, coat, (-end, Sill), (-end, waist - 0.15f), (0.3f - end, waist), (end - 1.3f, waist), (end - 0.15f, waist - 0.12f),
                (end, waist - 0.24f), (end, Sill));
        }

        /// <summary>Glass with pillars and a roof, between two places along z. The rakes are how far its ends lean in.</summary>
        public void Cabin(float width, (float Z, float Rake) back, (float Z, float Rake) front, float foot, float top, Coat coat)
        {
            // The roof is narrower than the waist by 0.16 a side: a width of 2.1 gives 0.99 and
            // 0.83. The two rakes together must be less than the cabin's length, or the roof's
            // ends cross.
            float low = width / 2 - 0.06f, high = width / 2 - 0.22f, roofBack = back.Z + back.Rake, roofFront = front.Z - front.Rake;
            // Both rings list their corners in the same order, as the loft and the pillars pair
            // them by index. Corners 0 and 1 are the front and back on the +x side.
            Vector3[] sill = [new(low, foot, front.Z), new(low, foot, back.Z), new(-low, foot, back.Z), new(-low, foot, front.Z)];
            Vector3[] eaves = [new(high, top, roofFront), new(high, top, roofBack), new(-high, top, roofBack), new(-high, top, roofFront)];
            m.Loft(Coats.Glass, sill, eaves);
            m.Box(2 * high + Pillar, Pillar, roofFront - roofBack + Pillar, coat).At(0, top - Pillar / 2, (roofFront + roofBack) / 2);
            foreach (var share in (float[])[0, 0.5f, 1])
            {
                m.Beam(Vector3.Lerp(sill[0], sill[1], share), Vector3.Lerp(eaves[0], eaves[1], share), Pillar, coat).MirrorX();
            }
        }

        public void Lamps(float width, float height, float front, float back)
        {
            m.Panel(0.42f, 0.2f, Coats.Lamp).At(width / 2 - 0.32f, height, front).MirrorX();
            m.Panel(width - 1.2f, 0.18f, Trim).At(0, height, front);
            // Panels face +z as made, so the rear lamps are turned round to be seen from behind.
            m.Panel(0.4f, 0.18f, Coats.RedLamp).Yawed(180).At(width / 2 - 0.3f, height, back).MirrorX();
        }

        /// <summary>A one-box body with a raked windscreen: a van, or the cab of a truck.</summary>
        public Form BoxBody(float width, float back, float front, float height, float bonnet, Coat coat)
        {
            var waist = height * 0.56f;
            var screen = front - bonnet;
            m.Box(width + 0.06f, 0.26f, 0.3f, Coats.Gunmetal).At(0, 0.36f, front - 0.05f);
            m.Lamps(width, 0.85f, front, back);
            // This outline is made of (z, y) pairs too. The windscreen's patch stops 0.14 short of
            // the sides, and the side windows' patch ends 0.1 behind the top of the slope, so
            // neither spills on to the other's faces.
            return m.ExtrudeX(width, coat, (back, 0.4f), (back, height), (screen - 0.55f, height), (screen, waist), (front, waist - 0.2f), (front, 0.4f))
                .Patch(new(0.14f - width / 2, waist + 0.08f, screen - 0.6f), new(width / 2 - 0.14f, height - 0.1f, front), Coats.Glass)
                .Patch(new(-width, waist + 0.08f, screen - 1.4f), new(width, height - 0.22f, screen - 0.65f), Coats.Glass);
        }

        public void Chassis(float width, float length) => m.Box(width - 0.5f, 0.5f, length - 0.3f, Trim).At(0, 0.5f, 0);

        /// <summary>A load bed with low sides.</summary>
        public Form Bed(float width, float length, float sides, Coat coat) => m.Group(bed =>
        {
            bed.Box(width - 0.1f, 0.08f, length - 0.1f, Coats.Gunmetal);
            bed.Box(0.12f, sides, length, coat).At(width / 2 - 0.06f, 0, 0).MirrorX();
            // Shorter by two side boards of 0.12, so the end boards fit between them.
            bed.Box(width - 0.24f, sides, 0.12f, coat).At(0, 0, length / 2 - 0.06f).MirrorZ();
        });

        public void LightBar(float height, float z)
        {
            m.Box(0.62f, 0.2f, 0.4f, Coats.RedLamp).At(-0.34f, height, z);
            m.Box(0.62f, 0.2f, 0.4f, BlueLamp).At(0.34f, height, z);
        }
    }
}
