namespace Branvik.Platform.Ui;

/// <summary>Works out where every shown widget is, and lists the elements from the back to the front.</summary>
public sealed class Arrangement(Engine engine)
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<Element> _elements = [];

    /// <summary>Brings every element's <see cref="Element.Area"/> up to date. The list is good until the next call.</summary>
    public IReadOnlyList<Element> Arrange()
    {
        _canvases.Clear();
        foreach (var canvas in engine.Scene.Live<Canvas>()) _canvases.Add(canvas);
        _canvases.Sort(static (a, b) => (a.Order, a.Self.Id).CompareTo((b.Order, b.Self.Id)));

        _elements.Clear();
        var window = Area.OfWindow(Vector2.Max(Vector2.One, engine.Display.WindowSize));
        foreach (var canvas in _canvases) Collect(canvas.Self, window);
        return _elements;
    }

    /// <summary>The front element that takes presses at a point of the window. A control stands for all that is drawn on it.</summary>
    internal Element? ElementAt(Vector2 screenPoint)
    {
        for (var i = _elements.Count - 1; i >= 0; i--)
        {
            var element = _elements[i];
            if (!element.TakesPresses || !element.Area.Contains(screenPoint)) continue;
            return element as Control ?? element.Self.GetAbove<Control>() ?? element;
        }

        return null;
    }

    /// <summary>Adds the usable controls from the front to the back, as far as the first modal panel.</summary>
    internal void ListReachable(List<Control> controls)
    {
        for (var i = _elements.Count - 1; i >= 0 && _elements[i] is not Panel { Modal: true }; i--)
        {
            if (_elements[i] is Control { IsLive: true, TakesPresses: true } control) controls.Add(control);
        }
    }

    private void Collect(SceneObject owner, Area area)
    {
        if (owner.Get<Control>() is { } control)
        {
            control.Area = area;
            _elements.Add(control);
            area = control.Dress(area);
        }

        foreach (var component in owner.Components)
        {
            if (component is not Graphic { IsLive: true } graphic) continue;
            graphic.Area = area;
            _elements.Add(graphic);
        }

        for (var i = 0; i < owner.Children.Count; i++)
        {
            var child = owner.Children[i];
            if (child.IsActive && child.Get<Canvas>() is null && Locate(child, area) is { } inner) Collect(child, inner);
        }
    }

    private Area? Locate(SceneObject child, Area parent)
    {
        var widget = child.Get<Widget>();
        if (widget?.PinnedTo is { } target)
        {
            if (!target.IsActive || Camera.ShownIn(engine.Scene)?.ToScreen(target.Position) is not { } point) return null;
            parent = parent with { ToScreen = parent.ToScreen with { Translation = point }, Size = Vector2.Zero };
        }

        var place = widget?.Place ?? Place.Fill();
        var right = child.LocalRotation.Apply(Vector3.UnitX) * child.LocalScale.X;
        var up = child.LocalRotation.Apply(Vector3.UnitY) * child.LocalScale.Y;
        var centre = place.CentreIn(parent.Size) + child.LocalPosition.AsVector2();
        var area = parent with
        {
            ToScreen = new Matrix3x2(right.X, right.Y, up.X, up.Y, centre.X, centre.Y) * parent.ToScreen,
            Size = place.SizeIn(parent.Size),
            Opacity = parent.Opacity * (widget?.Opacity ?? 1),
        };
        return widget is { Clips: true } ? area.Clipped() : area;
    }
}
