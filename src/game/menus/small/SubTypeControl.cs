namespace Branvik.Game.Menus;

/// <summary>Changes a heading and an icon when the chosen plane is the Tu-95.</summary>
public sealed class SubTypeControl : Behaviour
{
    public required Text Heading { get; init; }

    /// <summary>Left empty, the heading stays as it is.</summary>
    public string HeadingCopy { get; init; } = "";

    public required Image ImageIcon { get; init; }

    public required Texture SelectIcon { get; init; }

    protected override void Start()
    {
        if (!Store.Is(Choices.Tu95)) return;
        if (HeadingCopy.Length > 0) Heading.Value = HeadingCopy;
        ImageIcon.Sprite = SelectIcon;
    }
}
