/*
 * Opens the start scene and lets it run five seconds.
 */
namespace Branvik.Playtest;

/// <summary>The way in.</summary>
public sealed class StartMoments : IMoments
{
    public IEnumerable<Moment> Moments => [new("start", game => game.Open(SceneNames.Start).Seconds(5))];
}
