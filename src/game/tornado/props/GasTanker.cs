namespace Branvik.Game.Tornado;

/// <summary>A tanker that blows up in the tornado's core, and may win the player more time.</summary>
public sealed class GasTanker : TornadoBehaviour
{
    private bool Once = true;

    public bool TimeExt { get; init; }

    public required SceneObject MainTruck { get; init; }

    public required IReadOnlyList<Template> ExplosionTanker { get; init; }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag == Tags.DestructionZone && Latch.Take(ref Once)) After(Dice.Real(0.2f, 1), EXP);
    }

    protected override void ContactBegin(Contact contact)
    {
        if (contact.Tag == Tags.Ground) Body.Release();
    }

    private void EXP()
    {
        if (TimeExt) Require<TextPopUpSmall>(Names.SmallBanner).TimeExtension();
        SpawnUnturned(ExplosionTanker);
        MainTruck.Destroy(0.1f);
    }
}

/// <summary>Cuts the level's clock to two seconds when an explosion reaches it.</summary>
public sealed class TimerTo2 : TornadoBehaviour
{
    private bool OnOff = true;

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Explode && Latch.Take(ref OnOff)) Tally.timeLeft = 2;
    }
}
