namespace Branvik.Game.Menus;

/// <summary>Now and then plays a glint on its own object's animation player.</summary>
public sealed class GlintControl : Behaviour
{
    public const string Glint = "ButtonGlint";

    private float _timer;

    /// <summary>Seconds from the last glint to the next.</summary>
    public float Delaynow { get; private set; }

    protected override void Start() => Delaynow = Dice.Real(0.5f, 17);

    protected override void Step()
    {
        _timer += Clock.Delta;
        if (_timer < Delaynow) return;
        Self.Require<AnimationPlayer>().Play(Glint);
        _timer = 0;
        Delaynow = Dice.Real(1, 35);
    }
}
