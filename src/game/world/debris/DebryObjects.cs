namespace Branvik.Game.World;

/// <summary>A piece of debris that may burn, and that freezes where it is two seconds after it lands or is shot.</summary>
public sealed class DebryObjects : Behaviour
{
    private const float FreezeDelay = 2;
    private const float HideDelay = 10;

    private bool Once = true;

    /// <summary>Detached at the impact.</summary>
    public SceneObject? RigDisconect { get; init; }

    /// <summary>Hidden ten seconds after the impact.</summary>
    public SceneObject? MainOBJ { get; init; }

    /// <summary>Shown at the impact.</summary>
    public SceneObject? GroundHit { get; init; }

    /// <summary>Shown from the beginning on one piece in five.</summary>
    public SceneObject? CatchFire { get; init; }

    protected override void Wake()
    {
        if (Dice.OneIn(5)) CatchFire?.Show();
    }

    protected override void ContactBegin(Contact contact)
    {
        if (!(contact.Tag == Tags.Ground || Breakage.IsBullet(contact.Tag)) || !Latch.Take(ref Once)) return;
        GroundHit?.Show();
        After(FreezeDelay, DisableAll);
        After(HideDelay, DisableAll2);
        RigDisconect?.Detach();
    }

    private void DisableAll() => Body.Freeze();

    private void DisableAll2() => MainOBJ?.Hide();
}
