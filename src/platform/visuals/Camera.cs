namespace Branvik.Platform.Visuals;

/// <summary>A part of the window, in shares of its size from the bottom left corner.</summary>
public readonly record struct Viewport(Vector2 Corner, Vector2 Size)
{
    public static Viewport Whole => new(Vector2.Zero, Vector2.One);
}

/// <summary>Looks along its object's forward axis. Of the live cameras that fill the window, the one of greatest depth is shown.</summary>
public sealed class Camera : Component
{
    /// <summary>In a narrower window the view opens up, by at most <see cref="MostOpening"/>, so that its sides are not lost.</summary>
    private const float DesignAspect = 16f / 9;
    private const float MostOpening = 2;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Nothing closer is drawn. Keep it as large as the view allows: it decides how well far surfaces keep apart.</summary>
    public float Near { get; set; } = 0.5f;

    /// <summary>Where the haze closes completely.</summary>
    public float Far { get; set; } = 4000;

    /// <summary>A camera of greater depth is drawn over one of less. Among equals the one switched on last wins.</summary>
    public int Depth { get; set; }

    public Viewport Viewport { get; set; } = Viewport.Whole;

    /// <summary>
    /// In a window narrower than the design, the extra height of the view goes below what the camera looks at rather than half
    /// above it: the view tilts down so that its top edge stays where it was. For views of a flyer, which would show sky.
    /// </summary>
    public bool OpensDownward { get; set; }

    /// <summary>Above 0 this is a map camera: it has no perspective and sees this many units from bottom to top.</summary>
    public float MapHeight { get; set; }

    public bool IsMap => MapHeight > 0;

    /// <summary>Half the width and height of what it sees: at a distance of one unit, or at any distance for a map camera.</summary>
    public Vector2 HalfView
    {
        get
        {
            var aspect = PixelSize.X / PixelSize.Y;
            if (IsMap) return new Vector2(aspect, 1) * MapHeight / 2;

            return new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * Opening;
        }
    }

    /// <summary>Which way it looks: its object's turn, tilted down in a narrow window if it <see cref="OpensDownward"/>.</summary>
    public Quaternion LookRotation => Self.Rotation * Tilt;

    /// <summary>The turn from its object to the way it looks.</summary>
    public Quaternion Tilt
    {
        get
        {
            if (!OpensDownward || IsMap || Opening <= 1) return Quaternion.Identity;
            var half = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
            return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.Atan(half * Opening) - MathF.Atan(half));
        }
    }

    private float Opening => Viewport == Viewport.Whole ? Math.Clamp(DesignAspect / (PixelSize.X / PixelSize.Y), 1, MostOpening) : 1;

    private Vector2 PixelSize => Vector2.Max(Engine.Display.WindowSize * Viewport.Size, Vector2.One);

    private Vector2 PixelCentre => Engine.Display.WindowSize * Viewport.Corner + PixelSize / 2;

    /// <summary>The camera whose picture fills the window, if any.</summary>
    public static Camera? ShownIn(Scene scene)
    {
        Camera? shown = null;
        foreach (var camera in scene.Live<Camera>())
        {
            if (camera.Viewport == Viewport.Whole && !(camera.Depth < shown?.Depth)) shown = camera;
        }

        return shown;
    }

    public Ray RayThrough(Vector2 screenPoint)
    {
        var across = (screenPoint - PixelCentre) / (PixelSize / 2) * HalfView;
        return IsMap
            ? new Ray(Self.Position + Self.Rotation.Apply(new Vector3(across, 0)), Self.Forward)
            : new Ray(Self.Position, LookRotation.Apply(new Vector3(across, 1)).Unit());
    }

    /// <summary>Where a point of the world appears on the screen; null if it is behind the camera.</summary>
    public Vector2? ToScreen(Vector3 point)
    {
        var seen = Quaternion.Conjugate(LookRotation).Apply(point - Self.Position);
        return seen.Z > 0 ? PixelCentre + new Vector2(seen.X, seen.Y) / (IsMap ? 1 : seen.Z) / HalfView * (PixelSize / 2) : null;
    }

    /// <summary>Whether any of a ball of this radius about the point lies within what it sees, between its near and far limits.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        var seen = Quaternion.Conjugate(LookRotation).Apply(centre - Self.Position);
        if (seen.Z < Near - radius || seen.Z > Far + radius) return false;

        var half = HalfView;
        if (IsMap) return MathF.Abs(seen.X) <= half.X + radius && MathF.Abs(seen.Y) <= half.Y + radius;

        // How far the centre lies outside each pair of side planes, measured square to the plane.
        return (MathF.Abs(seen.X) - seen.Z * half.X) / MathF.Sqrt(1 + half.X * half.X) <= radius
            && (MathF.Abs(seen.Y) - seen.Z * half.Y) / MathF.Sqrt(1 + half.Y * half.Y) <= radius;
    }

    protected override void SwitchedOn() => Scene.Live<Camera>().Add(this);

    protected override void SwitchedOff() => Scene.Live<Camera>().Remove(this);
}
