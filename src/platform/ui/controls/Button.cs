namespace Branvik.Platform.Ui;

/// <summary>Acts when a press that began on it ends on it, or when one of its keys goes down.</summary>
public sealed class Button : Control
{
    public Action? Clicked { get; set; }

    /// <summary>Whether it acts as soon as the pointer goes down, as a trigger should.</summary>
    public bool Instant { get; set; }

    /// <summary>One of these is heard each time it acts.</summary>
    public IReadOnlyList<Sound>? Sounds { get; set; }

    private protected override float DownScale => 0.95f;

    internal override void PointerDown()
    {
        if (Instant) Click();
    }

    internal override void PointerUp(bool inside)
    {
        if (inside && !Instant) Click();
    }

    internal override void KeyDown() => Click();

    private void Click()
    {
        Engine.Audio.PlayFlat(Sounds);
        Raise(Clicked);
    }
}
