namespace Branvik.Game.Presentation;

/// <summary>Lets its object exist by chance: once in <see cref="MAXchance"/> − 1 times.</summary>
public sealed class RandomStuff : Behaviour
{
    public required int MAXchance { get; init; }

    /// <summary>The roll that keeps the object.</summary>
    public int EnableOn { get; init; } = 1;

    /// <summary>The roll.</summary>
    public int ShowMe { get; private set; }

    protected override void Wake()
    {
        ShowMe = Dice.Whole(1, MAXchance - 1);
        if (ShowMe != EnableOn) Self.Hide();
    }
}

/// <summary>Grows its object by a random factor of up to <see cref="MultiplyAmount"/>.</summary>
public sealed class RandomSize : Behaviour
{
    public required float MultiplyAmount { get; init; }

    public Vector3 OigScale { get; private set; }

    public Vector3 NewScale { get; private set; }

    protected override void Start()
    {
        OigScale = Self.LocalScale;
        NewScale = OigScale * Dice.Real(1, MultiplyAmount);
        Self.LocalScale = NewScale;
    }
}

/// <summary>Shifts its object at random along x. Its world position becomes its local one, so its parent belongs at the origin.</summary>
public sealed class RandomPositionX : Behaviour
{
    private const float DefaultLeast = -90;

    /// <summary>0 stands for −90.</summary>
    public float RanPosMin { get; init; }

    public float RanPosMax { get; init; }

    protected override void Start() =>
        Self.LocalPosition = Self.Position + Vector3.UnitX * Dice.Real(RanPosMin == 0 ? DefaultLeast : RanPosMin, RanPosMax);
}

/// <summary>Shifts its object at random over the ground, twice as far along x as along z.</summary>
public sealed class PositionChanger : Behaviour
{
    public float maxDistance { get; init; } = 4;

    public Vector3 originalPosition { get; private set; }

    protected override void Wake()
    {
        originalPosition = Self.Position;
        Self.Position += new Vector3(Dice.Spread(2 * maxDistance), 0, Dice.Spread(maxDistance));
    }
}

/// <summary>Rolls its object by a random angle.</summary>
public sealed class RandomStartRotation : Behaviour
{
    public float maxRotationX { get; init; } = 360;

    protected override void Start() => Self.Rotate(Local.Forward, Dice.Spread(maxRotationX));
}

/// <summary>Frees its object from its parent and aims it steeply upwards on a random heading.</summary>
public sealed class RandomRotateStart : Behaviour
{
    private const float Pitch = -43;

    protected override void Wake()
    {
        Self.Detach();
        Self.Rotation = Turn.Euler(Pitch, Dice.Whole(0, 359), 0);
    }
}
