namespace Branvik.Content.Bomber;

/// <summary>The cameras of a bomber area. The flight cameras ride with the plane; the statistics camera outlives it.</summary>
public sealed class BomberViews
{
    /// <summary>The statistics are drawn over any camera that a weapon has left on.</summary>
    internal const int EndingDepth = 10;

    /// <summary>A dropped bomb lands this far ahead of where the plane was.</summary>
    public const float BombThrow = 20;

    /// <summary>The main camera trails the bomb bay, so that bombs are seen falling and burst near the middle of the picture.</summary>
    private static readonly Vector3 MainEye = new(0, 2, -22);

    private static readonly Quaternion MainAim = Turn.Euler(75, 0, 0);

    internal BomberViews(SceneObject root, BomberPlane plane)
    {
        var boom = plane.Self.Child("Camera boom");
        boom.Add(new AnimationPlayer { RealTime = true })
            .State("Opening").Move(boom, (0, new Vector3(0, 46, -14)), (4.6f, Vector3.Zero)).PlaysWhenShown();
        Mount = boom.Child(Names.CameraAnimation);

        Main = Mount.Child(Names.MainCamera, MainEye, MainAim).Add(new Camera { Near = 2 });
        Mount.Child(Names.ReferencePoint, MainEye, MainAim);
        Side = Mount.Child("CameraSide").With(SideShots()).Add(new Camera { Near = 2, OpensDownward = true });
        plane.Models.Banking.Onlooker = Side;
        Top = Mount.Child("CameraTop", new Vector3(0, 44, -54), Turn.Euler(51, 0, 0)).Add(new Camera { FieldOfView = 62, Near = 2 });

        ImpactPoint = plane.Self.Child("Impact point", new Vector3(0, -BomberPlane.Altitude, BombThrow));
        Satellite = plane.Self.Child("ICARUS", new Vector3(0, 130, BombThrow)).Hidden();
        SatelliteCamera = Satellite.Child("IcarusCam", default, Turn.Euler(90, 0, 0)).Add(new Camera { FieldOfView = 46, Near = 20 });
        Satellite.Add(new IcarusControl { B2Bomber = plane.Self, IcarusCam = SatelliteCamera, speed = 720, Right = 120, power = 4 });

        Statistics = root.Child("CameraSTATS").Hidden()
            .With(new ChaseCamera { Target = ImpactPoint, Offset = new Vector3(70, 75, 130), DegreesPerSecond = 2 })
            .Add(new Camera { FieldOfView = 55, Near = 2, Depth = EndingDepth + 1 });
    }

    /// <summary>"CAManimation", which carries the three flight cameras and shakes them.</summary>
    public SceneObject Mount { get; }

    public Camera Main { get; }

    public Camera Side { get; }

    public Camera Top { get; }

    public Camera Statistics { get; }

    /// <summary>The satellite view. It hangs unturned, straight above <see cref="ImpactPoint"/>, and is shown only in that view.</summary>
    public SceneObject Satellite { get; }

    public Camera SatelliteCamera { get; }

    /// <summary>The place on the ground where a bomb that is dropped now will land.</summary>
    public SceneObject ImpactPoint { get; }

    /// <summary>
    /// From the left, where the sun is. A bomb is followed from halfway down to the ground, far enough out to hold the plane above
    /// and the burst below in one picture.
    /// </summary>
    private static PullBack SideShots() => new()
    {
        Close = (new Vector3(-36, 4, 13), Turn.Euler(9, 107, 0)),
        Wide = new Vector3(-145, -60, 0),
        Distant = (new Vector3(-165, -40, 40), Turn.Euler(7, 111, 0)),
    };
}
