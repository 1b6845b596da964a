namespace Branvik.Platform;

// The components that an object carries.
public sealed partial class SceneObject
{
    // Replaced on every change, so a component may add or remove another while the array is walked.
    private Component[] _components = [];

    public ReadOnlySpan<Component> Components => _components;

    /// <summary>Attaches a component. On an active object it wakes before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        _components = [.. _components, component];
        component.AttachTo(this);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>A component that the object must carry; its absence is an error that names it.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new KeyNotFoundException($"\"{this}\" carries no {typeof(T).Name}.");

    /// <summary>The component on this object or on its nearest ancestor that has one.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? _parent?.GetAbove<T>();

    /// <summary>The component on this object or on its first descendant that has one, active or not.</summary>
    public T? GetBelow<T>()
        where T : class => GetAllBelow<T>().FirstOrDefault();

    /// <summary>All such components on this object and its descendants, active or not.</summary>
    public IEnumerable<T> GetAllBelow<T>()
        where T : class => Descendants().Prepend(this).SelectMany(member => member._components.OfType<T>());

    internal void Drop(Component dropped) => _components = Array.FindAll(_components, component => component != dropped);

    private void Notify(Action<Component> message)
    {
        foreach (var component in _components) message(component);
    }

    private void NotifyFamily(Action<Component> message)
    {
        Notify(message);
        for (var i = 0; i < Children.Count; i++) Children[i].NotifyFamily(message);
    }
}
