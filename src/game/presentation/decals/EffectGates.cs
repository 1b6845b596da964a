namespace Branvik.Game.Presentation;

/// <summary>Removes its object when HD effects have been switched off.</summary>
public sealed class CheckQuality : Behaviour
{
    protected override void Start()
    {
        if (Store.Is(Choices.HdEffectsOff)) Self.Destroy();
    }
}

/// <summary>Hides its object unless all effects are switched on.</summary>
public sealed class EFFECTSon : Behaviour
{
    protected override void Wake()
    {
        if (!Store.Is(Choices.EffectsOn)) Self.Hide();
    }
}
