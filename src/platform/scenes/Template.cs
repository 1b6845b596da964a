namespace Branvik.Platform;

/// <summary>A recipe for an object and its children. A copy is one more call of <paramref name="Build"/> on a new object.</summary>
public sealed record Template(string Name, Action<SceneObject> Build)
{
    /// <summary>A variant that builds this template and then changes the result.</summary>
    public Template With(Action<SceneObject> change, string? name = null) => new(name ?? Name, Build + change);
}
