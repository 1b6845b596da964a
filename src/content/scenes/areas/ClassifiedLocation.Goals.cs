namespace Branvik.Content.Scenes;

// The launch control bunker, beside the great radar dome.
public static partial class ClassifiedLocation
{
    private static void DrawGoals(Land land) => land.MarkTarget("A3Reset", At(7.5f, 10.5f), Military.Bunker);
}
