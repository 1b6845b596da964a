namespace Branvik.Game.Tornado;

/// <summary>Brightens shared materials, the more the nearer to the tornado it starts, and lets them sink back.</summary>
public class ParticalLightUp : Behaviour
{
    /// <summary>The grey at which the materials come to rest.</summary>
    public const float RestingGrey = (Dimmest - FadePerStep) / FullBrightness;

    private const float FadePerStep = 0.15f;
    private const float Dimmest = 3.4f;
    private const float Brightest = 7;
    private const float FullBrightness = 6;

    /// <summary>At this distance it starts at between one and two times full brightness.</summary>
    private const float Reach = 12;

    private float intens;

    public required IReadOnlyList<Material> Partical { get; init; }

    protected override void Start()
    {
        var distance = MathF.Max(Self.DistanceTo(Require(Names.Tornado)), 1) / Reach;
        intens = Dice.Real(FullBrightness / distance, 2 * FullBrightness / distance);
    }

    protected sealed override void Step()
    {
        intens -= FadePerStep;
        Shine(intens);
        intens = Math.Clamp(intens, Dimmest, Brightest);
    }

    protected virtual void Shine(float level)
    {
        for (var i = 0; i < Partical.Count; i++) Engine.Tints[Partical[i]] = Colour.White.Shade(MathF.Max(level, 0) / FullBrightness);
    }
}

/// <summary>Lights the menu's tornado likewise, and picks its dance.</summary>
public sealed class ParticalLightUpMenu : ParticalLightUp
{
    public const string UsualState = "MenuTor";
    public const string RareState = "MenuTor2";

    /// <summary>Lit less than the others.</summary>
    public required Material Partical4 { get; init; }

    protected override void Start()
    {
        base.Start();
        Require<AnimationPlayer>(Names.MenuTornado).Play(Dice.OneIn(3) ? RareState : UsualState);
    }

    protected override void Shine(float level)
    {
        base.Shine(level);
        Engine.Tints[Partical4] = Colour.White.Shade(MathF.Max(level, 0) * 0.125f);
    }
}
