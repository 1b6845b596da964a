namespace Branvik.Game.Tornado;

/// <summary>What the behaviours of the tornado game have in common. An empty list of templates spawns nothing.</summary>
public abstract class TornadoBehaviour : Behaviour
{
    protected TornadoTally Tally => field ??= Engine.Shared<TornadoTally>();

    /// <summary>Asks the scene's advertising, if it has any, for an interstitial.</summary>
    protected void RequestAd() => Find<MobileADScontrol>(Names.AdControl)?.ShowInterstitialAd();

    /// <summary>Copies any one of the templates in this object's place and at its scale.</summary>
    protected void SpawnScaled(IReadOnlyList<Template> templates)
    {
        if (templates.Count > 0) Scene.Spawn(Dice.Pick(templates), Self.Position, Self.Rotation, copy => copy.LocalScale = Self.LocalScale);
    }

    /// <summary>Copies any one of the templates at this object's position, with no rotation.</summary>
    protected void SpawnUnturned(IReadOnlyList<Template> templates, Vector3 offset = default)
    {
        if (templates.Count > 0) Spawn(Dice.Pick(templates), Self.Position + offset);
    }

    /// <summary>A routine that copies any one of the templates after a random wait.</summary>
    protected IEnumerable<Wait> SpawnWithin(float seconds, IReadOnlyList<Template> templates)
    {
        yield return Seconds(Dice.Real(0, seconds));
        SpawnAny(templates);
    }

    /// <summary>A routine in which the lamps of a wreck flicker and die.</summary>
    protected IEnumerable<Wait> Flicker(SceneObject lamps)
    {
        lamps.Hide();
        yield return Seconds(Dice.Real(0, 2));
        lamps.Show();
        yield return Seconds(Dice.Real(0, 2));
        if (Dice.OneIn(2))
        {
            lamps.Hide();
            yield return Seconds(Dice.Real(0, 3));
            lamps.Show();
        }

        yield return Seconds(Dice.Real(0, 2));
        lamps.Hide();
    }
}
