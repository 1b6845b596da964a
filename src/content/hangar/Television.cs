namespace Branvik.Content.Hangar;

/// <summary>The set on which the news runs.</summary>
internal static class Television
{
    private const float PictureWidth = 1.9f;

    private static readonly Mesh Set = Model.Recipe("Television", m =>
    {
        m.BevelledBox(PictureWidth + 0.16f, 1.22f, 0.2f, 0.04f, Palette.Black.On(Surface.Paint)).At(0, 0, 0.11f);
        m.Cylinder(0.025f, 12, HangarKit.Girder, sides: 6).At(0.6f, 1.2f, 0.1f).MirrorX();
    });

    /// <returns>The set, whose origin is the middle of its lower edge.</returns>
    public static SceneObject Hang(SceneObject root)
    {
        var set = root.Prop(Set, new Vector3(2.75f, 4.15f, 5.6f), yaw: 16);
        NewsScreen.Television(set.Child("Picture", new Vector3(0, 0.61f, 0)), PictureWidth);
        return set;
    }
}
