namespace Branvik.Platform.Ui;

/// <summary>
/// Gives an object under a <see cref="Canvas"/> a rectangle; an object without one has its parent's. The object's local position
/// moves it from its place, and its local scale and roll act about its centre, so widgets are animated like anything else.
/// </summary>
public sealed class Widget(Place place) : Component
{
    public Place Place { get; set; } = place;

    public Vector2 Size
    {
        get => Place.Size;
        set => Place = Place with { Size = value };
    }

    /// <summary>Fades the widget and all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether what lies below it is cut off at its edges.</summary>
    public bool Clips { get; init; }

    /// <summary>If set, the widget is placed about the point of the screen where this object appears, and hidden with it.</summary>
    public SceneObject? PinnedTo { get; set; }

    /// <summary>Whether it fades as it slides under what can be pressed on a canvas above its own, as a label on the world does under the controls.</summary>
    public bool GivesWay { get; init; }
}
