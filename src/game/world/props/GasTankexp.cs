namespace Branvik.Game.World;

/// <summary>A vehicle's gas tank. Hits set it alight and kill the engine, then blow it up, and at last make blasts pop all round.</summary>
public sealed class GasTankexp : Behaviour
{
    private const float HitDamage = 7;
    private const float BurningHealth = 40;
    private const float PopHeight = 5;

    private float Gastankhealth;

    /// <summary>The health that is left until the popping begins.</summary>
    private float GastankhealthMaxed;

    private bool Once = true;

    /// <summary>The flames, hidden until it is alight.</summary>
    public required SceneObject Ignighter { get; init; }

    /// <summary>One of the popping blasts.</summary>
    public Template? Explode { get; init; }

    public void GasTankHit()
    {
        Gastankhealth -= HitDamage;
        GastankhealthMaxed -= HitDamage;
        if (Gastankhealth < BurningHealth)
        {
            Ignighter.Show();
            Self.GetAbove<VEHICLEcontrol>()?.EngineDie();
            if (Gastankhealth < 0 && Latch.Take(ref Once)) Spawn(Resource(BreakageNames.VehicleGasBlast));
        }

        if (GastankhealthMaxed >= 0 || Explode is null) return;
        Spawn(Explode, Self.Position + new Vector3(Dice.Whole(-3, 2), PopHeight, Dice.Whole(-3, 2)));
    }

    protected override void Start() => (Gastankhealth, GastankhealthMaxed) = (Dice.Whole(50, 99), Dice.Whole(120, 399));
}
