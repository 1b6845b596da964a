namespace Branvik.Content.Units;

/// <summary>The red and blue lamps on the roof of a police car or an ambulance, which flash on one such vehicle in eight.</summary>
internal static class Flashers
{
    private const float LampSize = 0.8f;
    private const float GlowSize = 2.6f;
    private const float LampApart = 0.32f;

    private static readonly Texture Red = Lamp(new Colour(1, 0.16f, 0.1f, 1));

    private static readonly Texture Blue = Lamp(new Colour(0.2f, 0.45f, 1, 1));

    /// <summary>Mounts them above the roof, facing the sky, and lets a blast or a fire smash them for good.</summary>
    public static void Mount(SceneObject vehicle, SceneObject body, Bounds bulk)
    {
        var bar = body.Child("Flashers", new Vector3(0, bulk.Max.Y + 0.04f, bulk.Centre.Z), Turn.Euler(90, 0, 0));
        var red = bar.Child("Red lamp", new Vector3(-LampApart, 0, 0)).With(new SpriteLook(Red, LampSize, LampSize));
        var blue = bar.Child("Blue lamp", new Vector3(LampApart, 0, 0)).With(new SpriteLook(Blue, LampSize, LampSize));
        var lights = bar.With(new SpriteLook(Red, GlowSize, GlowSize) { Tint = Colour.White.WithOpacity(0.55f) }).Add(new LightsControl
        {
            RedLight = red,
            BlueLight = blue,
            Red = Red,
            Blue = Blue,
            playsound = Sounds.Glass,
            Soundlevel = 0.5f,
        });
        vehicle.On(Hit.Destroy, lights.DestroyCoplight).On(Hit.Fire, lights.DestroyCoplight);
    }

    private static Texture Lamp(Colour colour, [System.Runtime.CompilerServices.CallerMemberName] string name = "") => Icons.Draw(
        p => p.Fill(new Brush(point => colour.WithOpacity(MathF.Pow(MathF.Max(0, 1 - Vector2.Distance(point, new Vector2(50)) / 50), 1.6f)))),
        $"{name} lamp");
}
