using System.Diagnostics.CodeAnalysis;

namespace Branvik.Platform.Visuals;

/// <summary>A flat picture in the world, centred on its object. It reads the right way round when seen along the z axis.</summary>
public sealed class SpriteLook : Look
{
    private static readonly Mesh Square = new("Sprite", () =>
        [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 0), Corner(1, 1), Corner(0, 1)]);

    [SetsRequiredMembers]
    public SpriteLook(Texture sprite, float width, float height)
    {
        Mesh = Square;
        Material = Material.Sprite;
        Sprite = sprite;
        Size = new Vector2(width, height);
    }

    public Texture Sprite
    {
        get => Texture!;
        set => Texture = value;
    }

    public Vector2 Size { get; set => Change(ref field, value); }

    public override Matrix4x4 DrawnMatrix => Matrix4x4.CreateScale(Size.X, Size.Y, 1) * base.DrawnMatrix;

    private static Vertex Corner(float u, float v) =>
        new(new Vector3(u - 0.5f, 0.5f - v, 0), -Vector3.UnitZ, Colour.White, Uv: new Vector2(u, v));
}
