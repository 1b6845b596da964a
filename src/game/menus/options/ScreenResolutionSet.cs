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

    public bool Alleffects { get; private set; }

    public bool MAXunits { get; private set; }

    public bool hire { get; private set; }

    public bool music { get; private set; }

    /// <summary>The screen's own width, as recorded on the first run.</summary>
    public int ScreenWoriginal { get; private set; }

    public int ScreenHoriginal { get; private set; }

    /// <summary>The width asked for, before it is rounded down to whole pixels.</summary>
    public float ScreenW { get; private set; }

    public float ScreenH { get; private set; }

    public int FinalWidth { get; private set; }

    public int FinalHieght { get; private set; }

    public void ChangeRes()
    {
        LowRes = !LowRes;
        CheckResolution();
    }

    public void EffectsOnOff() => EffectsTick.Shown = Alleffects = Toggle.Alleffects.Flip(Store);

    public void MAXunitsOnOff()
    {
        MAXunitsTick.Shown = MAXunits = Toggle.MAXunits.Flip(Store);
        X2.CheckMaxPopNow();
    }

    public void HIRED() => HireTick.Shown = hire = Toggle.Hire.Flip(Store);

    public void MUSIC() => MusicTick.Shown = music = Toggle.Music.Flip(Store);

    /// <summary>Applies the resolution, always from the size that was recorded on the first run.</summary>
    public void CheckResolution()
    {
        var divisor = LowRes ? ScreeRESdevide : HighResolutionDivisor;
        LowResTick.Shown = LowRes;
        (ScreenW, ScreenH) = (ScreenWoriginal / divisor, ScreenHoriginal / divisor);
        (FinalWidth, FinalHieght) = ((int)ScreenW, (int)ScreenH);
        Engine.Display.TargetFrameRate = FrameRate;
        Engine.Display.Resolution = new Vector2(FinalWidth, FinalHieght);

        // A level's options may have lowered these, and would otherwise go on capping a high resolution here.
        if (!LowRes) (Engine.Display.RenderScale, Engine.Display.MipmapLimit) = (1, 0);
        Toggle.LowRes.Set(Store, LowRes);
    }

    protected override void Start()
    {
        (ScreenWoriginal, ScreenHoriginal) = (Store[Keys.ScreenWidth], Store[Keys.ScreenHeight]);
        if (ScreenWoriginal == 0)
        {
            LowRes = true;
            (ScreenWoriginal, ScreenHoriginal) = ((int)Engine.Display.ScreenSize.X, (int)Engine.Display.ScreenSize.Y);
            (Store[Keys.ScreenWidth], Store[Keys.ScreenHeight]) = (ScreenWoriginal, ScreenHoriginal);
        }

        FirstRunOptions.Fill(Store);
        EffectsTick.Shown = Alleffects = Toggle.Alleffects.IsOn(Store);
        MAXunitsTick.Shown = MAXunits = Toggle.MAXunits.IsOn(Store);
        HireTick.Shown = hire = Toggle.Hire.IsOn(Store);
        MusicTick.Shown = music = Toggle.Music.IsOn(Store);
        LowRes = Toggle.LowRes.Read(Store) ?? LowRes;
        CheckResolution();
    }
}
