namespace Branvik.Platform.Physics;

// What happens to a body between steps. Changes are only noted here; the space settles them before it next needs them.
public sealed partial class Body
{
    private Space? _space;
    private Changes _changes;
    private bool _parked;
    private bool _pushed;

    /// <summary>Whether the solver moves it. Otherwise its colliders stand, or follow their poses, each by itself.</summary>
    internal bool IsFree => IsLive && !Kinematic && !_parked && !IsWithdrawn;

    /// <summary>While set, neither the body nor its colliders take part in anything.</summary>
    internal bool IsWithdrawn { get; private set; }

    /// <summary>Holds a loose body still, at no cost, until something pushes or releases it.</summary>
    internal void Park()
    {
        _parked = true;
        Stop();
        FreedomChanged();
    }

    /// <summary>Takes the body out of play until its object is next shown.</summary>
    internal void Withdraw()
    {
        IsWithdrawn = true;
        FreedomChanged();
    }

    internal void Note(Changes changes)
    {
        if (_space is null) return;
        if (_changes == Changes.None) _space.Unsettled(this);
        _changes |= changes;
    }

    private protected override void Moved()
    {
        if (_rigid is null) return;
        if (_space!.Motion.IsWriting) _space.Motion.Carried(this);
        else Note(Changes.Pose);
    }

    protected override void SwitchedOn()
    {
        _space = Engine.Physics.Space;
        FreedomChanged();
    }

    protected override void SwitchedOff()
    {
        if (Scene.IsUnloading)
        {
            (_space, _rigid) = (null, null);
            return;
        }

        (_parked, IsWithdrawn) = (false, false);
        Stop();
        FreedomChanged();
    }

    private static void RemountColliders(SceneObject member)
    {
        foreach (var component in member.Components) (component as Collider)?.Note(Changes.Mounting);
        for (var i = 0; i < member.Children.Count; i++)
        {
            if (member.Children[i].Get<Body>() is not { IsLive: true }) RemountColliders(member.Children[i]);
        }
    }

    private void FreedomChanged()
    {
        if (_space is null) return;
        if (IsLive && !Kinematic && !IsWithdrawn) _space.Loose.Add(this);
        else _space.Loose.Remove(this);

        Note(Changes.Mounting | Changes.Pose);
        RemountColliders(Self);
    }

    private void NotePush()
    {
        if (_pushed || _space is null) return;
        _pushed = true;
        _space.Motion.Pushed(this);
    }

    private void Stop()
    {
        _velocity = _spin = _addedVelocity = _addedTorque = Vector3.Zero;
        _rigid?.Velocity = Vector3.Zero;
        _rigid?.AngularVelocity = Vector3.Zero;
    }
}
