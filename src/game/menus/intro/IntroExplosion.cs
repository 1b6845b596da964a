namespace Branvik.Game.Menus;

/// <summary>
/// The first visit's opening: a blast watched in slow motion, then the hangar. The slow time scale is left for the hangar's
/// name field to put right.
/// </summary>
public sealed class IntroExplosion : Behaviour
{
    public const float SlowMotion = 0.6f;

    protected override void Wake()
    {
        Clock.Scale = SlowMotion;
        After(1, nukeCAM);
    }

    public void nukeCAM() => Run(Backtomenu());

    private IEnumerable<Wait> Backtomenu()
    {
        yield return Seconds(5);
        Engine.Load(SceneNames.Hangar);
    }
}
