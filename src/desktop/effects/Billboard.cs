namespace Branvik.Desktop.Effects;

/// <summary>One particle or flare as "particle.glsl" and "chip.glsl" read it.</summary>
/// <param name="Place">Centre and radius.</param>
/// <param name="Colour">Linear colour and opacity.</param>
/// <param name="Outward">The cloud's normal, and the heat.</param>
/// <param name="Form">The streak behind it (a chip's proportions), and the shape's number.</param>
/// <param name="Seed">Three steady random numbers, and the age.</param>
internal readonly record struct Billboard(Vector4 Place, Vector4 Colour, Vector4 Outward, Vector4 Form, Vector4 Seed);
