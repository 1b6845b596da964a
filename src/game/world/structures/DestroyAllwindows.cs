namespace Branvik.Game.World;

/// <summary>One segment of a tall building. It bursts into pieces and glass, once, when another falls on it or on request.</summary>
public sealed class DestroyAllwindows : Behaviour
{
    private bool Once = true;

    /// <summary>Raised as it bursts.</summary>
    public event Action? Burst;

    public IReadOnlyList<WindowDoor> Window { get; init; } = [];

    /// <summary>Hidden debris effects.</summary>
    public IReadOnlyList<SceneObject> Debry { get; init; } = [];

    /// <summary>Hidden pre-broken pieces.</summary>
    public IReadOnlyList<SceneObject> Segment { get; init; } = [];

    public void DestroySeg()
    {
        if (Latch.Take(ref Once)) Run(DestroyGlass());
    }

    public void StartDebry()
    {
        foreach (var debris in Debry) debris.Show();
    }

    public IEnumerable<Wait> DestroyGlass()
    {
        Self.HideLook();
        foreach (var piece in Segment) piece.BreakOff();
        Burst?.Invoke();

        for (var i = 0; i < Window.Count; i++)
        {
            if (i > 0) yield return Seconds(Dice.Real(0, 0.4f));
            Window[i].DestroyTotal();
        }
    }

    /// <summary>Shows the debris one after another.</summary>
    public IEnumerable<Wait> DestroyDebry()
    {
        for (var i = 0; i < Debry.Count; i++)
        {
            if (i > 0) yield return Seconds(Dice.Real(0, i == 1 ? 0.3f : 1));
            Debry[i].Show();
        }
    }

    protected override void ContactBegin(Contact contact)
    {
        if (contact.Tag == Tags.BuildingSegment) DestroySeg();
    }
}
