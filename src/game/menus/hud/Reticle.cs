namespace Branvik.Game.Menus;

/// <summary>Keeps a widget, placed in the middle of its canvas, on the point of the screen at which the pointer aims.</summary>
public sealed class Reticle : Behaviour
{
    private const float IdleOpacity = 0.7f;
    private const float HeldScale = 0.8f;
    private const float Pace = 18;

    /// <summary>How many window pixels above the pointer that point is.</summary>
    public required Func<float> Lift { get; init; }

    protected override void Frame()
    {
        var (pointer, window) = (Input.Pointer, Engine.Display.WindowSize);
        var pixelsPerUnit = MathF.Min(window.X / Canvas.DesignSize.X, window.Y / Canvas.DesignSize.Y);
        Self.LocalPosition = new Vector3((pointer.Position + Vector2.UnitY * Lift() - window / 2) / pixelsPerUnit, 0);
        Self.LocalScale = Maths.Blend(Self.LocalScale, new Vector3(pointer.Held ? HeldScale : 1), Pace * Clock.RealDelta);
        Self.Require<Widget>().Opacity = pointer.IsOverWidget ? 0 : pointer.Held ? 1 : IdleOpacity;
    }
}

/// <summary>Keeps the text on its object showing a number.</summary>
public sealed class LiveNumber(Func<float> read) : Behaviour
{
    private float? _shown;

    protected override void Frame()
    {
        if (_shown == read()) return;
        _shown = read();
        Self.Require<Text>().Value = _shown.Value.ToText();
    }
}
