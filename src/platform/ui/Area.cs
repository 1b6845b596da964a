namespace Branvik.Platform.Ui;

/// <summary>A widget's rectangle as it is on the screen now, with what it inherits from the widgets above it.</summary>
/// <param name="ToScreen">From widget units about the rectangle's centre to window pixels, both with y up.</param>
/// <param name="Highlight">How much lighter it is drawn, from 0 to 1, because it belongs to a control in use.</param>
/// <param name="ClipLow">With <paramref name="ClipHigh"/>, the corners of the part of the window in which it can be seen.</param>
public readonly record struct Area(Matrix3x2 ToScreen, Vector2 Size, float Opacity, float Highlight, Vector2 ClipLow, Vector2 ClipHigh)
{
    /// <summary>In window pixels.</summary>
    public Vector2 Centre => ToScreen.Translation;

    /// <summary>Window pixels to a widget unit.</summary>
    public float Scale => MathF.Max(ToScreen.X.Length(), ToScreen.Y.Length());

    /// <summary>Whether it is neither turned, mirrored nor squeezed.</summary>
    public bool IsUpright => ToScreen is { M12: 0, M21: 0, M11: > 0 } && ToScreen.M11 == ToScreen.M22;

    /// <summary>The bottom left and top right corners in window pixels, for a widget that is not turned.</summary>
    public (Vector2 Low, Vector2 High) Corners => (Vector2.Transform(-Size / 2, ToScreen), Vector2.Transform(Size / 2, ToScreen));

    /// <summary>A point of the screen in widget units from the centre; not a number while the widget is scaled to nothing.</summary>
    public Vector2 ToWidget(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen, out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    public bool Contains(Vector2 screenPoint) =>
        Vector2.Clamp(screenPoint, ClipLow, ClipHigh) == screenPoint
        && Vector2.LessThanOrEqualAll(Vector2.Abs(ToWidget(screenPoint)), Size / 2);

    internal static Area OfWindow(Vector2 window)
    {
        var scale = MathF.Min(window.X / Canvas.DesignSize.X, window.Y / Canvas.DesignSize.Y);
        return new Area(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(window / 2), window / scale, 1, 0, Vector2.Zero, window);
    }

    internal Area Clipped()
    {
        var (low, high) = Corners;
        low = Vector2.Clamp(low, ClipLow, ClipHigh);
        return this with { ClipLow = low, ClipHigh = Vector2.Clamp(high, low, ClipHigh) };
    }
}
