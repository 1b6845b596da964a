namespace Branvik.Platform.Ui;

/// <summary>A value from 0 at the left to 1 at the right, which the player drags.</summary>
public class Slider : Control
{
    /// <summary>Setting it moves the knob and does not raise <see cref="Changed"/>.</summary>
    public float Value
    {
        get;
        set
        {
            field = value > 0 ? MathF.Min(value, 1) : 0;
            ShowValue();
        }
    }

    /// <summary>Raised when the player has changed the value.</summary>
    public Action? Changed { get; set; }

    /// <summary>A widget below this one that travels from end to end.</summary>
    public required Widget Knob { get; init; }

    /// <summary>A gauge that is filled as far as the value.</summary>
    public Gauge? Level { get; init; }

    internal override void PointerHeld(Vector2 screenPoint)
    {
        var before = Value;
        Value = 0.5f + Area.ToWidget(screenPoint).X / (Area.Size.X - Knob.Size.X);
        if (Value != before) Raise(Changed);
    }

    protected override void Wake() => ShowValue();

    private protected virtual void ShowValue()
    {
        Slide(Knob);
        Level?.Fill = Value;
    }

    /// <summary>Lines a widget up with its parent's left edge at 0, and with its right edge at 1.</summary>
    private protected void Slide(Widget widget) => widget.Place = widget.Place with { Anchor = widget.Place.Anchor with { X = Value } };
}

/// <summary>A slider that moves a wide widget sideways behind the narrower one that holds it.</summary>
public sealed class ScrollBar : Slider
{
    public required Widget Content { get; init; }

    private protected override void ShowValue()
    {
        base.ShowValue();
        Slide(Content);
    }
}
