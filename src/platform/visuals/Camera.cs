namespace Branvik.Platform.Visuals;

/// <summary>Looks along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Pixels on the screen per unit of sideways offset at a distance of one unit.</summary>
    private float FocalLength => Engine.Display.WindowSize.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public Ray RayThrough(Vector2 screenPoint)
    {
        var offset = screenPoint - Engine.Display.WindowSize / 2;
        return new Ray(Self.Position, Self.Rotation.Apply(new Vector3(offset, FocalLength)).Unit());
    }

    /// <summary>Where a point of the world appears on the screen; null if it is behind the camera.</summary>
    public Vector2? ToScreen(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Self.Rotation).Apply(point - Self.Position);
        return seen.Z > 0 ? Engine.Display.WindowSize / 2 + new Vector2(seen.X, seen.Y) * (FocalLength / seen.Z) : null;
    }

    protected override void SwitchedOn() => Scene.Live<Camera>().Add(this);

    protected override void SwitchedOff() => Scene.Live<Camera>().Remove(this);
}
