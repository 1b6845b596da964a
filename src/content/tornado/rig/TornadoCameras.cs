/*
 * Seats three cameras and a listener on the tornado and makes a zoom state for each funnel shape.
 * The constructor builds everything; PullBack then plays the state for a given strength, and
 * Control belongs to the turntable that carries the orbit camera. States exist just for the
 * strengths in FunnelShape.All, so PullBack expects one of those.
 */
namespace Branvik.Content.Tornado;

/// <summary>The three cameras that ride with the tornado, and draw back as it grows.</summary>
internal sealed class TornadoCameras
{
    private const float FieldOfView = 55;

    /// <summary>A little to the left, so that the funnel does not hide what it is heading for.</summary>
    private static readonly Vector3 ChaseSeat = new(-5.5f, 12.5f, -31);

    private static readonly Vector3 SideSeat = new(-33, 8, -22);
    private static readonly Vector3 OrbitSeat = new(0, 10, -41);

    private readonly AnimationPlayer _zoom;

    public TornadoCameras(SceneObject tornado)
    {
        var turntable = tornado.Child(Names.OrbitCamera, rotation: Turn.Yaw(-35));
        turntable.Add(new SimpleTurnMenu { turnspeed = CamControl.TurnRate, Enabled = false });
        Control = turntable.Add(new CamControl());
        SceneObject[] cameras =
        [
            Mount(tornado, Names.SideCamera, SideSeat, pitch: -1, yaw: 49),
            Mount(turntable, "Orbit camera", OrbitSeat, pitch: 1, yaw: 0),
            Mount(tornado, Names.MainCamera, ChaseSeat, pitch: 6, yaw: 3.5f),
        ];

        var ear = tornado.Child(Names.AudioListener, ChaseSeat / 2).With(new Listener { Reach = 0.3f });
        _zoom = ear.Add(new AnimationPlayer());
        foreach (var shape in FunnelShape.All)
        {
            var state = _zoom.State(Names.Funnel(shape.Strength));
            // Each seat is stretched away from its parent by a fifth per unit of Might: at 2 the
            // side seat (-33, 8, -22) becomes (-46.2, 11.2, -30.8). Positions are read here,
            // before a state has played, so the factors do not compound.
            foreach (var camera in cameras) state.MoveTo(camera, 3, camera.LocalPosition * (1 + 0.2f * shape.Might));
        }
    }

    public CamControl Control { get; }

    public static SceneObject Mount(SceneObject parent, string name, Vector3 seat, float pitch, float yaw) =>
        parent.Child(name, seat, Turn.Euler(pitch, yaw, 0)).With(new Camera { FieldOfView = FieldOfView, Near = 1.5f, Far = 1600 });

    public void PullBack(int strength) => _zoom.Play(Names.Funnel(strength));
}
