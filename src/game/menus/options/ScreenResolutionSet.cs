namespace Branvik.Game.Menus;

/// <summary>The hangar's five option switches, each with a tick. Every change is stored at once.</summary>
public sealed class ScreenResolutionSet : Behaviour
{
    private const float HighResolutionDivisor = 1.22f;
    private const int FrameRate = 50;

    /// <summary>What the screen's width and height are divided by in low resolution.</summary>
    public required float ScreeRESdevide { get; init; }

    public required SceneObject LowResTick { get; init; }

    public required SceneObject EffectsTick { get; init; }

    public required SceneObject MAXunitsTick { get; init; }

    public required SceneObject HireTick { get; init; }

    public required SceneObject MusicTick { get; init; }

    /// <summary>The label beside the unit-count switch.</summary>
    public required CheckMaxPop X2 { get; init; }

    public bool LowRes { get; private set; }

    public int FinalWidth { get; private set; }

    public int FinalHieght { get; private set; }

    public void ChangeRes()
    {
        LowRes = !LowRes;
        CheckResolution();
    }

    public void EffectsOnOff() => EffectsTick.Shown = Toggle.Alleffects.Flip(Store);

    public void MAXunitsOnOff()
    {
        MAXunitsTick.Shown = Toggle.MAXunits.Flip(Store);
        X2.CheckMaxPopNow();
    }

    public void HIRED() => HireTick.Shown = Toggle.Hire.Flip(Store);

    public void MUSIC() => MusicTick.Shown = Toggle.Music.Flip(Store);

    /// <summary>Applies the resolution, always from the size that was recorded on the first run.</summary>
    public void CheckResolution()
    {
        var divisor = LowRes ? ScreeRESdevide : HighResolutionDivisor;
        LowResTick.Shown = LowRes;
        FinalWidth = (int)(Store[Keys.ScreenWidth] / divisor);
        FinalHieght = (int)(Store[Keys.ScreenHeight] / divisor);
        Engine.Display.TargetFrameRate = FrameRate;
        Engine.Display.Resolution = new Vector2(FinalWidth, FinalHieght);

        // A level's options may have lowered these, and would otherwise go on capping a high resolution here.
        if (!LowRes) (Engine.Display.RenderScale, Engine.Display.MipmapLimit) = (1, 0);
        Toggle.LowRes.Set(Store, LowRes);
    }

    protected override void Start()
    {
        if (Store[Keys.ScreenWidth] == 0)
        {
            LowRes = true;
            Store[Keys.ScreenWidth] = (int)Engine.Display.ScreenSize.X;
            Store[Keys.ScreenHeight] = (int)Engine.Display.ScreenSize.Y;
        }

        FirstRunOptions.Fill(Store);
        EffectsTick.Shown = Toggle.Alleffects.IsOn(Store);
        MAXunitsTick.Shown = Toggle.MAXunits.IsOn(Store);
        HireTick.Shown = Toggle.Hire.IsOn(Store);
        MusicTick.Shown = Toggle.Music.IsOn(Store);
        LowRes = Toggle.LowRes.Read(Store) ?? LowRes;
        CheckResolution();
    }
}
