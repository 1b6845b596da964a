namespace Branvik.Platform;

// The player's hands. Everything goes through the pointer and the keys, so what cannot be reached on the screen cannot be used.
public sealed partial class Driver
{
    /// <summary>Taps the shown control of this name or, if there is none, the object of this name in the world.</summary>
    public Driver Tap(string name) => Tap(Target(name));

    public Driver Tap(SceneObject target) => Tap(PointOn(target));

    public Driver Tap(Vector2 screenPoint) => Hold(screenPoint).Release();

    /// <summary>Presses and stays down until <see cref="Release()"/>.</summary>
    public Driver Hold(string name) => Hold(Target(name));

    /// <inheritdoc cref="Hold(string)"/>
    public Driver Hold(SceneObject target) => Hold(PointOn(target));

    /// <inheritdoc cref="Hold(string)"/>
    public Driver Hold(Vector2 screenPoint)
    {
        Engine.Input.ReportMouseAt(screenPoint);
        return After(Engine.Input.ReportMouseDown);
    }

    public Driver Release() => After(Engine.Input.ReportMouseUp);

    public Driver MoveTo(Vector2 screenPoint) => After(() => Engine.Input.ReportMouseAt(screenPoint));

    /// <summary>Drags from the middle of a control by a distance in window pixels.</summary>
    public Driver Drag(string name, Vector2 by)
    {
        var from = PointOn(Target(name));
        return Hold(from).MoveTo(from + by).Release();
    }

    public Driver Press(Key key) => Hold(key).Release(key);

    public Driver Hold(Key key) => After(() => Engine.Input.ReportKeyDown(key));

    public Driver Release(Key key) => After(() => Engine.Input.ReportKeyUp(key));

    /// <summary>Types into the input field that has the keys: the one tapped last, or one that took them when it was shown.</summary>
    public Driver Type(string text)
    {
        foreach (var character in text.EnumerateRunes()) Engine.Input.ReportTyped(character.ToString());
        return Frames();
    }

    /// <summary>The texts that can be read on the canvases now.</summary>
    public IReadOnlyList<string> ShownTexts() =>
    [
        .. Engine.Widgets.Arrange().OfType<Text>()
            .Where(text => text.Opacity * text.Area.Opacity > 0 && text.Area.Contains(text.Area.Centre))
            .Select(text => text.Value),
    ];

    /// <summary>Where a point of the world is in the window. That it is out of view is an error.</summary>
    public Vector2 PointOn(Vector3 worldPoint) =>
        Camera.ShownIn(Scene)?.ToScreen(worldPoint) is { } point
        && Vector2.Clamp(point, Vector2.Zero, Engine.Display.WindowSize) == point
            ? point
            : throw new InvalidOperationException($"{worldPoint} is not in view in scene \"{Scene.Name}\".");

    /// <summary>Where a control or an object of the world is in the window. That it is hidden or covered is an error.</summary>
    public Vector2 PointOn(SceneObject target)
    {
        if (!target.IsActive) throw new InvalidOperationException($"\"{target}\" is not shown.");

        Engine.Widgets.Arrange();
        var control = target.Get<Control>();
        var point = control?.Area.Centre ?? PointOn(target.ToWorld(target.Get<Collider>()?.Centre ?? Vector3.Zero));
        var front = Engine.Widgets.ElementAt(point);
        if (front == control) return point;
        throw new InvalidOperationException($"\"{target}\" cannot be reached: \"{front?.Self.ToString() ?? "nothing"}\" is at {point}.");
    }

    private SceneObject Target(string name) =>
        Engine.Widgets.Arrange().LastOrDefault(element => element is Control && element.Self.Name == name)?.Self ?? Scene.Require(name);

    private Driver After(Action report)
    {
        report();
        return Frames();
    }
}
