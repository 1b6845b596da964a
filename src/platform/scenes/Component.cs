namespace Branvik.Platform;

/// <summary>Something a scene object carries: a look, a collider, a sound source, a behaviour.</summary>
public abstract class Component
{
    private bool _awake;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Self { get; private set; } = null!;

    public Engine Engine => Self.Engine;

    public Scene Scene => Self.Scene;

    /// <summary>The component's own switch. It wakes with its object even while this is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_awake) Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled on an active object: true from <see cref="SwitchedOn"/> until <see cref="SwitchedOff"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>Takes the component off its object at once.</summary>
    public void Remove()
    {
        Finish();
        Self.Drop(this);
    }

    internal void AttachTo(SceneObject owner)
    {
        if (Self is not null) throw new InvalidOperationException($"This {GetType().Name} already belongs to \"{Self}\".");
        Self = owner;
        Refresh();
    }

    /// <summary>Brings the component in line with its own switch and its object's.</summary>
    internal virtual void Refresh()
    {
        if (!_awake && Self.IsActive && !IsGone)
        {
            _awake = true;
            Engine.Faults.Guard(this, static component => component.Wake());
        }

        if (IsLive == (Enabled && Self.IsActive && !IsGone)) return;
        IsLive = !IsLive;
        LivenessChanged();
        if (IsLive) Engine.Faults.Guard(this, static component => component.SwitchedOn());
        else Engine.Faults.Guard(this, static component => component.SwitchedOff());
    }

    internal virtual void Finish()
    {
        if (IsGone) return;
        IsGone = true;
        Refresh();
        if (_awake) Engine.Faults.Guard(this, static component => component.Destroyed());
    }

    internal void PoseChanged()
    {
        if (IsLive) Moved();
    }

    /// <summary>The object or one above it has a new parent.</summary>
    internal virtual void Reattached()
    {
    }

    internal virtual void LayerChanged()
    {
    }

    private protected virtual void LivenessChanged()
    {
    }

    /// <summary>
    /// The object's world pose has changed since it was last read. It is called in the midst of the change, and not again
    /// until the pose has been read: note the fact here, and read the pose later.
    /// </summary>
    private protected virtual void Moved()
    {
    }

    /// <summary>Once, when the object first becomes active. Its whole tree has been built and can be found.</summary>
    protected virtual void Wake()
    {
    }

    /// <summary>Each time it becomes enabled on an active object.</summary>
    protected virtual void SwitchedOn()
    {
    }

    /// <summary>Each time it is disabled, or its object is deactivated or destroyed.</summary>
    protected virtual void SwitchedOff()
    {
    }

    /// <summary>Once, when a component that has woken is removed or its object destroyed.</summary>
    protected virtual void Destroyed()
    {
    }
}
