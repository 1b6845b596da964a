namespace Branvik.Platform;

// Building, activation and destruction.
public sealed partial class SceneObject
{
    private bool _building;
    private bool _doomed;

    /// <summary>The object's own switch. Setting it wakes whatever becomes active before it returns.</summary>
    public bool Shown
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the object and all above it are shown, and it is neither still being built nor gone.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether it has been destroyed. Its members stay safe to use and do nothing of consequence.</summary>
    public bool IsGone { get; private set; }

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    /// <summary>Removes the object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (_doomed) return;
        _doomed = true;
        Scene.Doom(this);
    }

    /// <summary>Destroys the object after some game time, whether or not it is active by then.</summary>
    public void Destroy(float delay) => (Get<Expiry>() ?? Add(new Expiry())).DestroyAfter(delay);

    /// <summary>Lets a function build the whole tree before any of it wakes.</summary>
    internal void Build(Action<SceneObject> build)
    {
        _building = true;
        build(this);
        _building = false;
        RefreshActivity();
    }

    internal void Remove()
    {
        if (IsGone) return;
        Hide();

        var family = Descendants();
        family.Add(this);
        foreach (var member in family) member.IsGone = member._doomed = true;
        foreach (var member in family) member.Notify(static component => component.Finish());
        Leave();
    }

    private bool ShouldBeActive => Shown && !_building && !IsGone && (_parent?.IsActive ?? true);

    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive) return;

        List<SceneObject> changed = [];
        SpreadActivity(changed);
        changed.Sort(BuildOrder);

        // Colliders, cameras and the like come first, so that a waking behaviour finds the whole tree in working order.
        foreach (var member in changed) member.RefreshComponents(behaviours: false);
        foreach (var member in changed) member.RefreshComponents(behaviours: true);
    }

    private void SpreadActivity(List<SceneObject> changed)
    {
        if (IsActive == ShouldBeActive) return;
        IsActive = !IsActive;
        changed.Add(this);
        SkipBlend();
        if (IsActive) Enlist();
        else Unlist();

        if (_children is null) return;
        foreach (var child in _children) child.SpreadActivity(changed);
    }

    private void RefreshComponents(bool behaviours)
    {
        foreach (var component in _components)
        {
            if (component is Behaviour == behaviours) component.Refresh();
        }
    }

    private sealed class Expiry : Behaviour
    {
        public void DestroyAfter(float delay) => After(delay, Self.Destroy);
    }
}
