/*
 * Keeps each key's objects sorted by Id, so lookups by name or tag meet the earliest built first,
 * whatever order they became active in.
 */
namespace Branvik.Platform;

/// <summary>Objects by a key, each key's in the order in which they were built.</summary>
internal sealed class ObjectIndex
{
    private readonly Dictionary<string, List<SceneObject>> _objects = [];
    /// <summary>
    /// Shared by all absent keys, so it must stay empty.
    /// </summary>
    private readonly List<SceneObject> _none = [];

    public List<SceneObject> this[string key] => _objects.GetValueOrDefault(key, _none);

    public void Add(string key, SceneObject member)
    {
        if (!_objects.TryGetValue(key, out var members)) _objects[key] = members = [];
        // With Ids 2, 5 and 9 held, adding 7 gives ~2, so it goes in at 2.
        var place = members.BinarySearch(member, SceneObject.BuildOrder);
        if (place < 0) members.Insert(~place, member);
    }

    public void Remove(string key, SceneObject member)
    {
        var members = this[key];
        var place = members.BinarySearch(member, SceneObject.BuildOrder);
        if (place >= 0) members.RemoveAt(place);
    }

    public void Clear() => _objects.Clear();
}
