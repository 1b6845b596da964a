namespace Branvik.Game.Aircraft;

/// <summary>Gives a cracked-glass overlay a random look and angle, then hides it until the damage calls for it.</summary>
public sealed class GlassRotation : Behaviour
{
    private static readonly Vector3 Stretched = new(1.5f, 0.45f, 1);

    public required Texture DamSprite1 { get; init; }

    public required Texture DamSprite2 { get; init; }

    public required Texture DamSprite3 { get; init; }

    protected override void Start()
    {
        Self.Rotate(Vector3.UnitZ, Dice.Whole(0, 359));
        var TypeCrack = Dice.Whole(1, 8);
        Self.Require<Image>().Sprite = TypeCrack switch
        {
            <= 5 => DamSprite1,
            <= 7 => DamSprite2,
            _ => DamSprite3,
        };
        if (TypeCrack > 5) Self.LocalScale = Stretched;
        Self.Hide();
    }
}
