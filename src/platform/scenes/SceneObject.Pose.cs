namespace Branvik.Platform;

// Position, rotation and scale. The world pose is worked out when it is read, and only if something above has moved.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    private bool _stale = true;
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private Vector3 _scale;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value, ref _earlierPosition);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, Turn.Tidy(value), ref _earlierRotation);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value, ref _earlierScale);
    }

    public Vector3 Position
    {
        get => Fresh()._matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    /// <summary>The product of the local scales from the top level down.</summary>
    public Vector3 Scale => Fresh()._scale;

    /// <summary>Takes the object's own space to the world's.</summary>
    public Matrix4x4 Matrix => Fresh()._matrix;

    public Vector3 Right => Rotation.Apply(Vector3.UnitX);

    public Vector3 Up => Rotation.Apply(Vector3.UnitY);

    public Vector3 Forward => Rotation.Apply(Vector3.UnitZ);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Moves along the object's own axes, in world units.</summary>
    public void Move(Vector3 offset) => Position += Rotation.Apply(offset);

    /// <summary>Turns about one of the object's own axes.</summary>
    public void Rotate(Vector3 axis, float degrees) => LocalRotation *= Turn.Around(axis, degrees);

    /// <summary>Turns about the object's own axes: roll, then pitch, then yaw.</summary>
    public void Rotate(float pitch, float yaw, float roll) => LocalRotation *= Turn.Euler(pitch, yaw, roll);

    /// <summary>Faces a point in the world with the world's up as up. A point at the object itself changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = (point - Position).Unit();
        if (direction != Vector3.Zero) Rotation = Turn.Look(direction);
    }

    public float DistanceTo(SceneObject other) => Vector3.Distance(Position, other.Position);

    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return matrix;
    }

    private SceneObject Fresh()
    {
        if (!_stale) return this;
        _stale = false;
        (_matrix, _rotation, _scale) = (Compose(_localPosition, _localRotation, _localScale), _localRotation, _localScale);
        if (Parent?.Fresh() is not { } parent) return this;

        _matrix *= parent._matrix;
        _rotation = Turn.Tidy(parent._rotation * _localRotation);
        _scale *= parent._scale;
        return this;
    }

    private void Change<T>(ref T current, T value, ref Earlier<T> earlier)
        where T : struct, IEquatable<T>
    {
        if (current.Equals(value)) return;
        earlier.Note(current, IsActive ? Engine.Clock : null);
        current = value;
        MarkStale();
    }

    // A stale object's descendants are all stale already, so the walk stops there.
    private void MarkStale()
    {
        if (_stale) return;
        _stale = true;
        foreach (var component in _components) component.PoseChanged();

        if (_children is null) return;
        foreach (var child in _children) child.MarkStale();
    }

    private void KeepWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var above = Parent?.Scale ?? Vector3.One;
        MarkStale();
        (Position, Rotation) = (position, rotation);
        if (above.X * above.Y * above.Z != 0) LocalScale = scale / above;
        SkipBlend();
    }
}
