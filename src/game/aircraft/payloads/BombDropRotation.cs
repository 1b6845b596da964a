namespace Branvik.Game.Aircraft;

/// <summary>Makes a bomb tumble a little in its first second.</summary>
public sealed class BombDropRotation : Behaviour
{
    /// <summary>The spin in rad/s.</summary>
    private Vector3 V3;

    public bool Spins => !Resting;

    protected override void Start()
    {
        V3 = new Vector3(Dice.Real(-0.3f, 1), Dice.Real(-0.3f, 1), Dice.Whole(-1, 0));
        After(1, spin);
    }

    protected override void Step() => Body.AngularVelocity = V3;

    private void spin() => Resting = true;
}
