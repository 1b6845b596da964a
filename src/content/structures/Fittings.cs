/*
 * Makes roof fittings and adds them, or a warning light, to other templates. AirConditioner and
 * NeonSign put a BigStructureBrake on their root object, and WithOnRoof requires it there, so a
 * new fitting needs one too. WithOnRoof also requires a Destructible on the host, and drops the
 * fitting at the first sign of damage or ruin. WithBeacon needs neither and ties its light to the
 * host's destruction.
 */
namespace Branvik.Content.Structures;

/// <summary>Things on flat roofs that come to life as the bomber passes, and fall when their building is damaged.</summary>
public static class Fittings
{
    private const float SignLean = 55;

    private static readonly Vector2 SignSize = new(8, 3);

    private static readonly Mesh Casing = Model.Recipe("Air-conditioner", m =>
    {
        m.BevelledBox(2.8f, 1.4f, 2.8f, 0.15f, Coats.Steel);
        // The black disc lies 0.04 above the top of the case, since two faces in one plane would
        // flicker.
        m.Floor(Polygons.Circle(1.15f, 10), Palette.Black).At(0, 1.44f, 0);
    });

    private static readonly Mesh Fan = Model.Recipe("Fan", m => m.Panel(0.5f, 0.95f, Palette.White).At(0, 0.58f, 0).AroundZ(4));

    private static readonly Mesh Hoarding = Model.Recipe("Hoarding", m =>
    {
        // The board is 0.4 larger than the sign each way, which leaves a border of 0.2. Its lean
        // and its height of 0.8 must match those used in NeonSign.
        m.Box(SignSize.X + 0.4f, SignSize.Y + 0.4f, 0.25f, Coats.Gunmetal).Pitched(-SignLean).At(0, 0.8f, 0);
        m.Box(0.25f, 2.2f, 0.25f, Coats.Steel).At(3, 0, -2.3f).MirrorX();
    });

    public static Template AirConditioner { get; } = new(Names.AirConditioner, unit =>
    {
        // The blades are built in the xy plane, so the fan is laid flat, just above the disc at
        // 1.44.
        var fan = unit.Child("Fan", Vector3.UnitY * 1.5f, Turn.Euler(-90, 0, 0)).Show(Fan)
            .With(new RandomRotate { AirCon = true, ts = 500 });
        unit.Show(Casing).Solid(Layer.Debris | Layer.Markers).Add(new BigStructureBrake { OtherGameobject = fan, DisableFanRotate = true });
    });

    /// <summary>One of some words in lights, set to read from the oncoming bomber. Keep the result in a static property.</summary>
    public static Template NeonSign(Colour colour, params string[] words)
    {
        // The textures are painted here, once per call, and shared by the signs made from the
        // result; calling again for each sign would paint them again.
        var faces = Array.ConvertAll(words, word => (Lettering(word, colour.Shade(0.5f)), Lettering(word, colour)));
        return new Template("Hoarding", hoarding =>
        {
            // A sign that faces +z is turned round, so the hoardings all look towards -z.
            if (hoarding.Forward.Z > 0) hoarding.Rotate(0, 180, 0);
            var (dark, lit) = hoarding.Engine.Decor.Pick(faces);
            var lean = Turn.Euler(-SignLean, 0, 0);
            // Before the lean the sign's centre is 1.7 up the board, half of its 3.4, and 0.2 out,
            // clear of the board's half thickness of 0.125.
            var face = Vector3.UnitY * 0.8f + lean.Apply(new Vector3(0, SignSize.Y / 2 + 0.2f, 0.2f));
            var sign = new LEDsign { Instance1 = dark, Instance2 = lit, blinkType1 = true };
            hoarding.Child(Names.NeonSign, face, lean * Turn.Yaw(180)).OnLayer(Layer.Markers).TriggerSphere(1)
                .With(new SpriteLook(lit, SignSize.X, SignSize.Y), sign);
            hoarding.Show(Hoarding).Solid(Layer.Debris).On(Hit.Damage, sign.StopAllblinks).Add(new BigStructureBrake());
        });
    }

    /// <summary>A variant of a tall structure with a red warning light that flashes until it is destroyed.</summary>
    public static Template WithBeacon(this Template structure, Vector3 place) => structure.With(host =>
    {
        var flare = new LensFlare { Colour = Palette.Red, Enabled = false };
        // A random delay keeps several beacons from flashing in step.
        var beacon = host.Child("Beacon", place).With(flare, new blinkLight { Delaytime = host.Engine.Decor.Real(1, 1.4f) });
        host.WhenDestroyed(beacon.Destroy);
    });

    /// <summary>A variant of a building that carries a fitting.</summary>
    public static Template WithOnRoof(this Template building, Template fitting, Vector3 place) => building.With(host =>
    {
        var brake = host.Place(fitting, place).Require<BigStructureBrake>();
        var whole = host.Require<Destructible>();
        whole.Damaged += KnockOff;
        whole.Ruined += KnockOff;

        void KnockOff()
        {
            // Both events lead here, so the first to come removes both handlers and the fitting
            // falls only once.
            whole.Damaged -= KnockOff;
            whole.Ruined -= KnockOff;
            brake.DestroySemi();
            brake.Self.With(new BlastForce { speed = 3 }, new Rubble());
        }
    });

    /// <summary>
    /// 160 by 60 keeps the 8 to 3 shape of SignSize, so the letters are not stretched.
    /// </summary>
    private static Texture Lettering(string word, Colour colour) => Painter.Picture(word, 160, 60, sign => sign
        .Fill(Palette.Black).Frame(colour, 4, 4, 152, 52, thickness: 4, round: 10).Write(colour, word, 80, 30, 46));
}
