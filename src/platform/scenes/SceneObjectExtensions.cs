using System.Diagnostics.CodeAnalysis;

namespace Branvik.Platform;

/// <summary>Tests on references that may be unset or gone, and chainable set-up for scene data.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Whether the reference is set and its object has not been destroyed. A hidden object exists.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsGone: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsGone: false };

    /// <summary>The object, or null once it is gone.</summary>
    public static SceneObject? IfExists(this SceneObject? target) => target.Exists() ? target : null;

    public static T? IfExists<T>(this T? component)
        where T : Component => component.Exists() ? component : null;

    /// <summary>Shows so many of the objects from the first on, and hides the rest.</summary>
    public static void ShowFirst(this IReadOnlyList<SceneObject> objects, int count)
    {
        for (var i = 0; i < objects.Count; i++) objects[i].Shown = i < count;
    }

    extension(SceneObject target)
    {
        public SceneObject Named(string name)
        {
            target.Name = name;
            return target;
        }

        public SceneObject Tagged(string tag)
        {
            target.Tag = tag;
            return target;
        }

        public SceneObject OnLayer(Layer layer)
        {
            target.Layer = layer;
            return target;
        }

        public SceneObject Scaled(float scale) => target.Scaled(new Vector3(scale));

        public SceneObject Scaled(Vector3 scale)
        {
            target.LocalScale = scale;
            return target;
        }

        public SceneObject Hidden()
        {
            target.Hide();
            return target;
        }

        /// <summary>Adds components and returns the object, where <see cref="SceneObject.Add"/> returns the component.</summary>
        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components) target.Add(component);
            return target;
        }
    }
}
