namespace Branvik.Platform;

/// <summary>The objects of one loaded scene. Finding sees active objects only, in the order in which they were built.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _doomed = [];
    private readonly Dictionary<Type, object> _rosters = [];
    private int _lastId;

    internal Scene(Engine engine, string name)
    {
        Engine = engine;
        Name = name;
        Behaviours = new BehaviourLoop(engine.Faults);
        Root = new SceneObject(this, name, parent: null);
    }

    /// <summary>Raised in the midst of a look's being shown, hidden, moved or altered: note it, and read the look later.</summary>
    public event Action<Look>? LookChanged;

    public Engine Engine { get; }

    public string Name { get; }

    /// <summary>What the top-level objects hang from. It never moves and is nobody's <see cref="SceneObject.Parent"/>.</summary>
    public SceneObject Root { get; }

    public Atmosphere Atmosphere { get; set; } = new();

    internal BehaviourLoop Behaviours { get; }

    internal ObjectIndex ByName { get; } = new();

    internal ObjectIndex ByTag { get; } = new();

    public SceneObject? Find(string name) => ByName[name] is [var first, ..] ? first : Missing(Sought.Name, name);

    /// <summary>Finds an object that the scene must have; its absence is an error that names it.</summary>
    public SceneObject Require(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"Scene \"{Name}\" has no active object \"{name}\".");

    public SceneObject? FindTagged(string tag) => ByTag[tag] is [var first, ..] ? first : Missing(Sought.Tag, tag);

    /// <summary>A snapshot, so the objects may be hidden or retagged while it is walked.</summary>
    public SceneObject[] FindAllTagged(string tag)
    {
        SceneObject[] found = [.. Tagged(tag)];
        if (found.Length == 0) Missing(Sought.Tag, tag);
        return found;
    }

    /// <summary>The active object with this tag that is closest to a point; the earliest built wins a tie.</summary>
    public SceneObject? Nearest(string tag, Vector3 point)
    {
        SceneObject? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var candidate in Tagged(tag))
        {
            var distance = Vector3.DistanceSquared(candidate.Position, point);
            if (distance < least) (nearest, least) = (candidate, distance);
        }

        return nearest ?? Missing(Sought.Tag, tag);
    }

    /// <summary>
    /// Copies a template to a place in the world. <paramref name="prepare"/> sees the finished copy before it wakes.
    /// The copy is awake when this returns and starts before its first frame or step.
    /// </summary>
    public SceneObject Spawn(Template template, Vector3 position, Quaternion? rotation = null, Action<SceneObject>? prepare = null) =>
        Root.Place(template, position, rotation, prepare);

    /// <summary>The live components of one kind, which join in <c>SwitchedOn</c> and leave in <c>SwitchedOff</c>.</summary>
    public Roster<T> Live<T>()
        where T : Component
    {
        if (!_rosters.TryGetValue(typeof(T), out var roster)) _rosters[typeof(T)] = roster = new Roster<T>();
        return (Roster<T>)roster;
    }

    /// <summary>True while the whole scene is being taken down, when a system may skip the removal of single pieces.</summary>
    internal bool IsUnloading { get; private set; }

    internal int NextId() => _lastId++;

    internal SceneObject? Missing(Sought kind, string key, SceneObject? on = null)
    {
        Engine.NoteMiss(kind, key, on);
        return null;
    }

    internal void NoteChange(Look look) => LookChanged?.Invoke(look);

    internal void Doom(SceneObject doomed) => _doomed.Add(doomed);

    internal void RemoveDestroyed()
    {
        // Removing one object may doom another, so the list can grow under the loop.
        for (var i = 0; i < _doomed.Count; i++) _doomed[i].Remove();
        _doomed.Clear();
    }

    internal void Unload()
    {
        IsUnloading = true;
        ByName.Clear();
        ByTag.Clear();
        Root.Remove();
    }

    // Nearly everything is untagged, so that one tag is not worth an index.
    private List<SceneObject> Tagged(string tag) =>
        tag == SceneObject.Untagged ? [.. Root.Descendants().Where(each => each.IsActive && each.Tag == tag)] : ByTag[tag];
}
