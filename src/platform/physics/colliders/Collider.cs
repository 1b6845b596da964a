namespace Branvik.Platform.Physics;

/// <summary>A shape that follows its object's pose and scale: solid, or a trigger that only reports what overlaps it.</summary>
public abstract partial class Collider : Component
{
    /// <summary>The middle of the shape in the object's own space.</summary>
    public Vector3 Centre
    {
        get;
        set => Set(ref field, value, Changes.Size);
    }

    public bool IsTrigger
    {
        get;
        set => Set(ref field, value, Changes.Mounting);
    }

    public PhysicsMaterial? Material
    {
        get;
        set => Set(ref field, value, Changes.Mounting);
    }

    /// <summary>The tag of the collider's own object.</summary>
    public string Tag => Self.Tag;

    public string Name => Self.Name;

    /// <summary>The nearest body at or above the collider's object, which it belongs to.</summary>
    public Body? Body
    {
        get
        {
            for (var above = Self; above is not null; above = above.Parent)
            {
                if (above.Get<Body>() is { Enabled: true } body) return body;
            }

            return null;
        }
    }

    /// <summary>How many convex pieces it consists of. Only a solid that belongs to no free body may have several.</summary>
    private protected virtual int PieceCount => 1;

    internal override void Reattached() => Note(Body == Owner ? Changes.Pose : Changes.Mounting);

    internal override void LayerChanged() => Note(Changes.Mounting);

    /// <summary>One piece at the given scale, and its middle relative to <see cref="Centre"/> before scaling.</summary>
    private protected abstract (Volume Volume, Vector3 Middle) Measure(int piece, Vector3 scale);

    private protected void Set<T>(ref T setting, T value, Changes changes)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Note(changes);
    }

    private protected sealed override void Moved()
    {
        // The solver has moved a free body's solids itself.
        if (_mount != Mount.Body || !_space!.Motion.IsWriting) Note(Changes.Pose);
    }

    protected sealed override void SwitchedOn()
    {
        _space = Engine.Physics.Space;
        if (Id == 0) Id = _space.NextColliderId();
        Note(Changes.Life | Changes.Mounting);
    }

    protected sealed override void SwitchedOff()
    {
        if (Scene.IsUnloading) _space = null;
        Note(Changes.Life | Changes.Mounting);
    }
}
