namespace Branvik.Platform.Visuals;

/// <summary>A picture that is painted when it is first drawn, so a game without a window never pays for it.</summary>
/// <param name="paint">Returns the pixels as <see cref="Colour.Packed"/>, row by row from the top.</param>
public sealed class Texture(string name, int width, int height, Func<uint[]> paint)
{
    private readonly Lazy<uint[]> _pixels = new(paint);

    public string Name => name;

    public int Width => width;

    public int Height => height;

    public ReadOnlySpan<uint> Pixels => _pixels.Value;

    public override string ToString() => name;
}
