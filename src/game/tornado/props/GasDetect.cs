namespace Branvik.Game.Tornado;

/// <summary>A gas cylinder that the tornado's wind frees, and that springs a leak and flies off when it is treated roughly.</summary>
public sealed class GasDetect : TornadoBehaviour
{
    public required SceneObject GasLeak { get; init; }

    protected override void TriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.WindZone:
                Self.Get<Collider>()?.IsTrigger = false;
                Body.Release();
                break;
            case Tags.DestructionZone when SpringsLeak():
                After(Dice.Whole(0, 1), Triggers);
                break;
            case Tags.UpperZone:
                After(0, Triggers);
                break;
        }
    }

    private bool SpringsLeak() => Tally.EFlevel switch
    {
        2 => Dice.OneIn(4),
        3 => Dice.OneIn(3),
        4 => !Dice.OneIn(3),
        _ => Tally.EFlevel == Countdown.Strongest,
    };

    private void Triggers()
    {
        GasLeak.Show();
        Self.Require<GasBurst>().Enabled = true;
    }
}
