namespace Branvik.Game.World;

/// <summary>On a defence's shell: touching the plane counts as a hit on it. What becomes of the shell is its template's business.</summary>
public sealed class EnemieAA : Behaviour
{
    /// <summary>The shell is a gatling's, which takes more of them to hurt.</summary>
    public bool GattlingGun { get; init; }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player || other.Self.Get<PlayerHealthFuel>() is not { } vitals) return;
        if (GattlingGun) vitals.TakeGattlinghit();
        else vitals.TakeAAhit();
    }
}
