namespace Branvik.Game.Tornado;

/// <summary>A building's light, which goes out, at once or with a flicker, when the tornado or a power cut reaches it.</summary>
public sealed class PowerON : Behaviour
{
    /// <summary>Blinks out as the level starts.</summary>
    public bool BLINK { get; init; }

    /// <summary>Whether it reacts to being reached.</summary>
    public bool LightsON { get; init; }

    public required SceneObject LightON { get; init; }

    protected override void Start()
    {
        if (BLINK) Run(BlinkOut());
    }

    protected override void TriggerEnter(Collider other)
    {
        if (!LightsON || other.Tag is not (Tags.IronCannon or Tags.DestructionZone)) return;

        if (Dice.OneIn(3)) Run(BlinkOut());
        else LightON.Hide();
    }

    private IEnumerable<Wait> BlinkOut()
    {
        var blicktime = Dice.Real(0.05f, 0.4f);
        (bool Lit, float Seconds)[] blinks = [(false, 2 * blicktime), (true, blicktime), (false, blicktime), (true, 0.07f)];
        foreach (var (lit, seconds) in blinks)
        {
            LightON.Shown = lit;
            yield return Seconds(seconds);
        }

        LightON.Hide();
    }
}
