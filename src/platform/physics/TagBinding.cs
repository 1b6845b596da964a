namespace Branvik.Platform.Physics;

/// <summary>"When something with this tag touches me, call that", for contacts and trigger entries alike.</summary>
internal sealed class TagBinding : Behaviour
{
    private (string Tag, Action<Collider> Action)[] _bindings = [];

    public void Bind(string tag, Action<Collider> action) => _bindings = [.. _bindings, (tag, action)];

    protected override void TriggerEnter(Collider other) => Touched(other);

    protected override void ContactBegin(Contact contact) => Touched(contact.Other);

    private void Touched(Collider other)
    {
        var touching = other.Tag;
        foreach (var (tag, action) in _bindings)
        {
            if (tag == touching) action(other);
        }
    }
}

public static class TagBindingExtensions
{
    extension(SceneObject target)
    {
        /// <summary>Calls the action whenever a collider with this tag touches or enters one of the object's or its body's.</summary>
        public SceneObject On(string tag, Action action) => target.On([tag], action);

        public SceneObject On(IEnumerable<string> tags, Action action) => target.OnTouch(tags, _ => action());

        /// <summary>As <c>On</c>, for an action that needs to know what touched.</summary>
        public SceneObject OnTouch(IEnumerable<string> tags, Action<Collider> action)
        {
            var binding = target.Get<TagBinding>() ?? target.Add(new TagBinding());
            foreach (var tag in tags) binding.Bind(tag, action);
            return target;
        }
    }
}
