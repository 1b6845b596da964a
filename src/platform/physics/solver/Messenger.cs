namespace Branvik.Platform.Physics;

/// <summary>The physics events, named as their hooks on <see cref="Behaviour"/> are, in the order of their delivery.</summary>
[Flags]
internal enum Touch
{
    None = 0,
    TriggerEnter = 1 << 0,
    TriggerStay = 1 << 1,
    TriggerExit = 1 << 2,
    ContactBegin = 1 << 3,
    Triggers = TriggerEnter | TriggerStay | TriggerExit,
}

/// <summary>Collects a step's events and delivers them afterwards, in an order that is the same in every run.</summary>
internal sealed class Messenger(Faults faults)
{
    private readonly List<Message> _messages = [];

    /// <summary>The events that some behaviour on the collider's object, or on its body's, has a hook for.</summary>
    public static Touch Heard(Collider collider) =>
        Heard(collider.Self) | (collider.Owner is { } body && body.Self != collider.Self ? Heard(body.Self) : Touch.None);

    /// <summary>The share says how far into the step it happened, so that a shot meets what is nearer first.</summary>
    public void Post(Touch touch, Contact contact, float share = 1) =>
        _messages.Add(new Message(touch, share, OverlapTable.Key(contact.Own, contact.Other), contact));

    public void Deliver()
    {
        _messages.Sort(static (a, b) => ((int)a.Touch, a.Share, a.Pair).CompareTo(((int)b.Touch, b.Share, b.Pair)));
        Message previous = default;
        foreach (var message in _messages)
        {
            // A body may touch several triangles of one mesh at once.
            if (message.Touch == previous.Touch && message.Pair == previous.Pair) continue;
            previous = message;

            // Both sides hear of it even if the first switches its collider off, but what is spent takes no part in later events.
            if (!message.Contact.Own.IsLive || !message.Contact.Other.IsLive) continue;
            var (ownBody, otherBody) = (message.Contact.Own.Owner, message.Contact.Other.Owner);
            Tell(message.Touch, message.Contact, ownBody);
            Tell(message.Touch, message.Contact.Reversed, otherBody);
        }

        _messages.Clear();
    }

    private static Touch Heard(SceneObject target)
    {
        var heard = Touch.None;
        foreach (var component in target.Components)
        {
            if (component is Behaviour behaviour) heard |= behaviour.Touches;
        }

        return heard;
    }

    private void Tell(Touch touch, Contact contact, Body? body)
    {
        Tell(contact.Own.Self, touch, contact);
        if (body is not null && body.Self != contact.Own.Self) Tell(body.Self, touch, contact);
    }

    private void Tell(SceneObject target, Touch touch, Contact contact)
    {
        foreach (var component in target.Components)
        {
            if (component is not Behaviour { IsGone: false } behaviour || !behaviour.Touches.Has(touch) || !target.IsActive) continue;
            faults.Guard(behaviour, (touch, contact), static (each, message) => each.RunTouch(message.touch, message.contact));
        }
    }

    private readonly record struct Message(Touch Touch, float Share, long Pair, Contact Contact);
}
