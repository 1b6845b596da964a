namespace Branvik.Platform;

/// <summary>A thing in a scene: a name, a tag, a pose, children and components. This file holds its identity and family.</summary>
public sealed partial class SceneObject
{
    public const string Untagged = "Untagged";

    private SceneObject? _parent;
    private List<SceneObject>? _children;
    private string _name;
    private string _tag = Untagged;

    internal SceneObject(Scene scene, string name, SceneObject? parent)
    {
        Scene = scene;
        Id = scene.NextId();
        _name = name;
        Join(parent);
    }

    public Scene Scene { get; }

    public Engine Engine => Scene.Engine;

    /// <summary>Counts up through a scene in the order of building.</summary>
    public int Id { get; }

    public string Name
    {
        get => _name;
        set => Relabel(value, _tag);
    }

    public string Tag
    {
        get => _tag;
        set => Relabel(_name, value);
    }

    /// <summary>Decides what the object's colliders meet. Children do not inherit it.</summary>
    public Layer Layer
    {
        get;
        set
        {
            field = value;
            Notify(static component => component.LayerChanged());
        }
    } = Layer.Default;

    /// <summary>Null for a top-level object.</summary>
    public SceneObject? Parent => _parent == Scene.Root ? null : _parent;

    public IReadOnlyList<SceneObject> Children => _children ?? (IReadOnlyList<SceneObject>)[];

    internal static IComparer<SceneObject> BuildOrder { get; } = Comparer<SceneObject>.Create(static (a, b) => a.Id - b.Id);

    /// <summary>Adds an empty child at a local pose.</summary>
    public SceneObject Child(string name, Vector3 position = default, Quaternion? rotation = null)
    {
        var child = NewChild(name, position, rotation);
        child.RefreshActivity();
        return child;
    }

    /// <summary>Adds a copy of a template as a child at a local pose. <paramref name="prepare"/> sees it before it wakes.</summary>
    public SceneObject Place(Template template, Vector3 position = default, Quaternion? rotation = null, Action<SceneObject>? prepare = null)
    {
        var copy = NewChild(template.Name, position, rotation);
        copy.Build(template.Build + prepare);
        return copy;
    }

    /// <summary>Moves the object under another, or to the top level, keeping its place in the world.</summary>
    public void AttachTo(SceneObject? parent)
    {
        parent ??= Scene.Root;
        if (parent == _parent || IsGone || parent.IsGone) return;
        if (parent.IsWithin(this)) throw new InvalidOperationException($"\"{Name}\" cannot be attached to its own descendant.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Leave();
        Join(parent);
        KeepWorldPose(position, rotation, scale);
        NotifyFamily(static component => component.Reattached());
        RefreshActivity();
    }

    public void Detach() => AttachTo(null);

    /// <summary>Whether this is the given object or one of its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (_parent?.IsWithin(ancestor) ?? false);

    /// <summary>Everything below this object, active or not, each parent before its children.</summary>
    public List<SceneObject> Descendants()
    {
        List<SceneObject> found = [];
        Collect(found);
        return found;
    }

    /// <summary>The first descendant of this name, active or not.</summary>
    public SceneObject? Descendant(string name) => Descendants().Find(each => each.Name == name) ?? Scene.Missing(Sought.Child, name, this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private SceneObject NewChild(string name, Vector3 position, Quaternion? rotation) =>
        new(Scene, name, this) { LocalPosition = position, LocalRotation = rotation ?? Quaternion.Identity };

    private void Collect(List<SceneObject> found)
    {
        if (_children is null) return;
        foreach (var child in _children)
        {
            found.Add(child);
            child.Collect(found);
        }
    }

    private void Join(SceneObject? parent)
    {
        _parent = parent;
        if (parent is not null) (parent._children ??= []).Add(this);
    }

    // Short-lived objects are the latest children, so the search starts from the end.
    private void Leave() => _parent?._children!.RemoveAt(_parent._children.LastIndexOf(this));

    private void Relabel(string name, string tag)
    {
        if (IsActive) Unlist();
        (_name, _tag) = (name, tag);
        if (IsActive) Enlist();
    }

    private void Enlist()
    {
        if (_parent is null) return;
        Scene.ByName.Add(_name, this);
        if (_tag != Untagged) Scene.ByTag.Add(_tag, this);
    }

    private void Unlist()
    {
        Scene.ByName.Remove(_name, this);
        Scene.ByTag.Remove(_tag, this);
    }
}
