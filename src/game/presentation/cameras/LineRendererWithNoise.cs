/*
 * Sets a line's ends, stroke and sag once, in Start, so the line stays put when either object
 * moves later.
 */
namespace Branvik.Game.Presentation;

/// <summary>A mottled, sagging line between the places where two objects are at the start.</summary>
public sealed class LineRendererWithNoise : Behaviour
{
    public required Line lineRenderer { get; init; }

    public required SceneObject startObject { get; init; }

    public required SceneObject endObject { get; init; }

    public Texture? noiseTexture { get; init; }

    public float noiseStrength { get; init; } = 0.5f;

    public float bendAmount { get; init; } = 1;

    protected override void Start()
    {
        lineRenderer.Join(startObject.Position, endObject.Position);
        // Only texture and noise are replaced; the stroke's other settings stay. An unset texture
        // is written as null.
        lineRenderer.Stroke = lineRenderer.Stroke with { Texture = noiseTexture, Noise = noiseStrength };
        lineRenderer.Sag = bendAmount;
    }
}
