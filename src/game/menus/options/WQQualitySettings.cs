namespace Branvik.Game.Menus;

/// <summary>The options that take effect at once inside a scene: rendering resolution, HD effects and the master volume.</summary>
public sealed class WQQualitySettings : Behaviour
{
    private const float LowRenderScale = 0.45f;

    private SceneObject? _clouds;
    private SceneObject? _puddles;

    /// <summary>Set in a menu scene, where the HD-effects switch does nothing.</summary>
    public bool Menu { get; init; }

    public required SceneObject LowResIcon { get; init; }

    public required SceneObject HiResIcon { get; init; }

    public SceneObject? HDRon { get; init; }

    public SceneObject? HDRoff { get; init; }

    public Slider? Vslider { get; init; }

    public bool LowRes { get; private set; }

    public bool HDReffects { get; private set; }

    /// <summary>Everything tagged "QualitySet" when the scene woke: shown only with HD effects.</summary>
    public IReadOnlyList<SceneObject> QualityAssets { get; private set; } = [];

    public void ChangeRes()
    {
        LowRes = !LowRes;
        CheckResolution();
    }

    public void CheckResolution()
    {
        Engine.Display.RenderScale = LowRes ? LowRenderScale : 1;
        Engine.Display.MipmapLimit = LowRes ? 1 : 0;

        // The hangar may have asked for a low resolution, which would otherwise go on capping a high one here.
        if (!LowRes) Engine.Display.Resolution = null;
        LowResIcon.Shown = LowRes;
        HiResIcon.Shown = !LowRes;
        Toggle.LowRes.Set(Store, LowRes);
    }

    public void HDROnOff()
    {
        HDReffects = !HDReffects;
        if (Menu) return;
        Toggle.HdEffects.Set(Store, HDReffects);
        ApplyEffects();
    }

    /// <summary>Takes the volume from the slider.</summary>
    public void changeRes()
    {
        if (Vslider is not null) Store[Keys.Volume] = Audio.Volume = Vslider.Value;
    }

    protected override void Wake() => QualityAssets = Scene.FindAllTagged(Tags.QualitySet);

    protected override void Start()
    {
        _clouds = Find(Names.CloudShadows);
        _puddles = Find(Names.Puddles);

        // Only an absent volume gets the default: one that was turned down to nothing stays there.
        if (!Store.Has(Keys.Volume)) Store[Keys.Volume] = 1;
        Vslider?.Value = Store[Keys.Volume];
        changeRes();

        if (!Menu) RestoreEffects();
        LowRes = Toggle.LowRes.IsOn(Store);
        CheckResolution();
    }

    private void RestoreEffects()
    {
        Toggle.HdEffects.DefaultToOn(Store);
        if (Toggle.HdEffects.Read(Store) is not { } on) return;
        HDReffects = on;
        ApplyEffects();
    }

    private void ApplyEffects()
    {
        Engine.Display.HdEffects = HDReffects;
        HDRoff?.Shown = !HDReffects;
        foreach (var extra in QualityAssets.Concat([HDRon, _clouds, _puddles])) extra.IfExists()?.Shown = HDReffects;
    }
}
