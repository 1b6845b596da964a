namespace Branvik.Platform.Ui;

/// <summary>
/// A steering pad. It lies on the lens of every camera, so <see cref="Pointer.Pick"/> finds its object, with that object's tag,
/// at any window shape and field of view. A press on it is the world's, and one of its keys holds the pointer on it.
/// </summary>
public sealed class Pad : Control
{
    private protected override float DownScale => 0.94f;
}
