namespace Branvik.Platform.Ui;

/// <summary>Works out where every shown widget is, and lists the elements from the back to the front.</summary>
public sealed class Arrangement(Engine engine)
{
    /// <summary>In widget units: how near a widget that gives way comes to a control before it starts to fade.</summary>
    private const float GivingWayReach = 24;

    private readonly List<Canvas> _canvases = [];
    private readonly List<Element> _elements = [];
    private readonly List<(int First, int End, int CanvasEnd)> _givingWay = [];

    /// <summary>Brings every element's <see cref="Element.Area"/> up to date. The list is good until the next call.</summary>
    public IReadOnlyList<Element> Arrange()
    {
        _canvases.Clear();
        foreach (var canvas in engine.Scene.Live<Canvas>()) _canvases.Add(canvas);
        _canvases.Sort(static (a, b) => (a.Order, a.Self.Id).CompareTo((b.Order, b.Self.Id)));

        _elements.Clear();
        _givingWay.Clear();
        var window = Area.OfWindow(Vector2.Max(Vector2.One, engine.Display.WindowSize));
        foreach (var canvas in _canvases)
        {
            var first = _givingWay.Count;
            Collect(canvas.Self, window);
            for (var i = first; i < _givingWay.Count; i++) _givingWay[i] = _givingWay[i] with { CanvasEnd = _elements.Count };
        }

        GiveWay();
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

    /// <summary>
    /// Adds the usable controls from the front to the back, as far as the first modal panel. One that has slid out of the
    /// window, as a drawer that is put away does, is out of reach of its keys too.
    /// </summary>
    internal void ListReachable(List<Control> controls)
    {
        var window = (Vector2.Zero, Vector2.Max(Vector2.One, engine.Display.WindowSize));
        for (var i = _elements.Count - 1; i >= 0 && _elements[i] is not Panel { Modal: true }; i--)
        {
            if (_elements[i] is Control { IsLive: true, TakesPresses: true } control && Gap(Bounds(control), window) < 0) controls.Add(control);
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
            if (!child.IsActive || child.Get<Canvas>() is not null || Locate(child, area) is not { } inner) continue;

            var first = _elements.Count;
            Collect(child, inner);
            if (child.Get<Widget>() is { GivesWay: true }) _givingWay.Add((first, _elements.Count, 0));
        }
    }

    /// <summary>Fades each widget that gives way as it nears what takes presses on the canvases above its own, and hides it there.</summary>
    private void GiveWay()
    {
        foreach (var (first, end, canvasEnd) in _givingWay)
        {
            var opacity = 1f;
            for (var i = first; i < end && opacity > 0; i++)
            {
                var own = Bounds(_elements[i]);
                var reach = GivingWayReach * _elements[i].Area.Scale;
                for (var j = canvasEnd; j < _elements.Count; j++)
                {
                    if (_elements[j].TakesPresses) opacity = MathF.Min(opacity, Math.Clamp(Gap(own, Bounds(_elements[j])) / reach, 0, 1));
                }
            }

            if (opacity >= 1) continue;
            for (var i = first; i < end; i++) _elements[i].Area = _elements[i].Area with { Opacity = _elements[i].Area.Opacity * opacity };
        }
    }

    /// <summary>What is drawn of an element, in window pixels: a text only as far as its letters and their backing reach.</summary>
    private static (Vector2 Low, Vector2 High) Bounds(Element element)
    {
        var area = element.Area;
        if (element is not Text text) return Ordered(area.Corners);

        var layout = text.Layout;
        var half = layout.Size / 2 + (text.Backing is null ? Vector2.Zero : Text.BackingMargin);
        return Ordered((Vector2.Transform(layout.Centre - half, area.ToScreen), Vector2.Transform(layout.Centre + half, area.ToScreen)));
    }

    private static (Vector2 Low, Vector2 High) Ordered((Vector2 A, Vector2 B) corners) =>
        (Vector2.Min(corners.A, corners.B), Vector2.Max(corners.A, corners.B));

    /// <summary>How far apart two rectangles are, in window pixels; 0 or less where they overlap.</summary>
    private static float Gap((Vector2 Low, Vector2 High) a, (Vector2 Low, Vector2 High) b)
    {
        var apart = Vector2.Max(a.Low - b.High, b.Low - a.High);
        return MathF.Max(apart.X, apart.Y);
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
