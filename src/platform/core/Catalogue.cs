namespace Branvik.Platform;

/// <summary>Everything that can be asked for by name: the scenes and the resources.</summary>
public sealed class Catalogue
{
    private readonly Dictionary<string, Action<SceneObject>> _scenes = [];
    private readonly Dictionary<string, object> _resources = [];

    public IEnumerable<string> SceneNames => _scenes.Keys;

    public IEnumerable<string> ResourceNames => _resources.Keys;

    /// <summary>Adds or replaces a scene: a function that builds its objects under the root it is given.</summary>
    public Catalogue AddScene(string name, Action<SceneObject> build)
    {
        _scenes[name] = build;
        return this;
    }

    public Catalogue AddResource(string name, object resource)
    {
        _resources[name] = resource;
        return this;
    }

    /// <summary>Adds templates as resources under their own names.</summary>
    public Catalogue AddTemplates(params IEnumerable<Template> templates)
    {
        foreach (var template in templates) AddResource(template.Name, template);
        return this;
    }

    public T Resource<T>(string name)
        where T : class =>
        _resources.GetValueOrDefault(name) as T ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} resource \"{name}\".");

    internal Action<SceneObject> Scene(string name) =>
        _scenes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");
}
