namespace Branvik.Game.World;

/// <summary>Something that tells when it has been destroyed, for scores and mission goals.</summary>
public interface IDestructible
{
    /// <summary>Raised once.</summary>
    event Action? Ruined;
}

/// <summary>
/// A whole structure: one mesh and one collider for as long as nothing harms it. At the first harm it gives way to its
/// <see cref="Parts"/>, whose damage stages are bound to the events here. That is what lets a map hold hundreds of them.
/// </summary>
public sealed class Destructible : Behaviour, IDestructible
{
    /// <summary>What the outer, damaging reach of one blast takes.</summary>
    public const float BlastDamage = 40;

    private float _sinceDamage;
    private bool _isOpen;

    /// <summary>Something small has struck it.</summary>
    public event Action? Grazed;

    /// <summary>A blast has damaged it, or gunfire has done as much.</summary>
    public event Action? Damaged;

    /// <summary>It has caught fire, and will burn down in a few seconds. Raised once.</summary>
    public event Action? Ignited;

    public event Action? Ruined;

    /// <summary>Builds what is shown in place of the object's own look, as a child of it.</summary>
    public Action<SceneObject, Destructible>? Parts { get; init; }

    /// <summary>Lets the parts take a destroying blast in some lesser way, and tells whether they did.</summary>
    public Func<bool>? Withstands { get; set; }

    public float Health { get; set; } = 100;

    /// <summary>Whether the heat of a nuclear blast has reached it.</summary>
    public bool IsScorched { get; set; }

    public bool IsBurning { get; private set; }

    public bool IsRuined { get; private set; }

    /// <summary>Where the last harm came from.</summary>
    public Vector3 HarmOrigin { get; set; }

    public void Graze(float amount) => Harm(amount);

    public void Damage() => Harm(BlastDamage);

    /// <summary>The inner reach of a blast, which ruins it unless it <see cref="Withstands"/> that.</summary>
    public void Blast()
    {
        if (IsRuined) return;
        Open();
        if (Withstands?.Invoke() != true) Ruin();
    }

    public void Ignite()
    {
        if (IsBurning || IsRuined) return;
        IsBurning = true;
        Open();
        Ignited?.Invoke();
        After(Dice.Real(4, 11), Ruin);
    }

    public void Ruin()
    {
        if (IsRuined) return;
        Open();
        (IsRuined, Health) = (true, 0);
        Self.Disable<Collider>();
        Ruined?.Invoke();
    }

    private void Harm(float amount)
    {
        if (IsRuined) return;
        Health -= amount;
        _sinceDamage += amount;
        Open();

        if (Health <= 0) Ruin();
        else if (_sinceDamage < BlastDamage) Grazed?.Invoke();
        else
        {
            _sinceDamage = 0;
            Damaged?.Invoke();
        }
    }

    private void Open()
    {
        if (_isOpen || Parts is null) return;
        _isOpen = true;
        Self.HideLook();
        Self.Place(new Template(nameof(Parts), parts => Parts(parts, this)));
    }
}
