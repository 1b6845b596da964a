namespace Branvik.Game.World;

/// <summary>An invisible marker that keeps a section of the map hidden until the spawner's volume reaches it.</summary>
public sealed class WaterCube : Behaviour
{
    private const float HideDelay = 2;

    public SceneObject? Content { get; init; }

    public SceneObject? Content2 { get; init; }

    /// <summary>Hidden two seconds after <see cref="Content"/> has appeared.</summary>
    public SceneObject? HideObjectHolders { get; init; }

    public void ShowContent()
    {
        Content?.Show();
        Content2?.Show();
        if (Content is not null) After(HideDelay, HideObjects);
    }

    protected override void Wake()
    {
        Self.HideLook();
        Content?.Hide();
        Content2?.Hide();
    }

    private void HideObjects() => HideObjectHolders?.Hide();
}
