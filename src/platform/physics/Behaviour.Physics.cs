using System.Collections.Concurrent;
using System.Reflection;

namespace Branvik.Platform;

// Contacts and triggers. They reach the behaviours on a collider's object and on its body's object, disabled ones included.
public abstract partial class Behaviour
{
    private static readonly ConcurrentDictionary<Type, Touch> TouchesByType = new();

    private Touch? _touches;
    private Body? _body;

    protected PhysicsSystem Physics => Engine.Physics;

    /// <summary>The body that this object must carry. Where it is optional, ask <c>Self.Get&lt;Body&gt;()</c>.</summary>
    protected Body Body => _body = _body.IfExists() ?? Self.Require<Body>();

    /// <summary>The events whose hooks this class overrides.</summary>
    internal Touch Touches => _touches ??= TouchesByType.GetOrAdd(GetType(), OverriddenTouches);

    internal void RunTouch(Touch touch, Contact contact)
    {
        switch (touch)
        {
            case Touch.TriggerEnter: TriggerEnter(contact.Other); break;
            case Touch.TriggerStay: TriggerStay(contact.Other); break;
            case Touch.TriggerExit: TriggerExit(contact.Other); break;
            case Touch.ContactBegin: ContactBegin(contact); break;
        }
    }

    /// <summary>Another collider has begun to overlap one of this object's, and at least one of the two is a trigger.</summary>
    protected virtual void TriggerEnter(Collider other)
    {
    }

    /// <summary>In every step of such an overlap.</summary>
    protected virtual void TriggerStay(Collider other)
    {
    }

    /// <summary>The two have moved apart. A collider that is switched off, hidden or destroyed leaves without an exit.</summary>
    protected virtual void TriggerExit(Collider other)
    {
    }

    /// <summary>Two solid colliders have come to touch, and at least one of the two belongs to a free body.</summary>
    protected virtual void ContactBegin(Contact contact)
    {
    }

    private static Touch OverriddenTouches(Type type) => type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
        .Where(method => method.DeclaringType != typeof(Behaviour) && method.GetBaseDefinition().DeclaringType == typeof(Behaviour))
        .Aggregate(Touch.None, (all, method) => Enum.TryParse<Touch>(method.Name, out var touch) ? all | touch : all);
}
