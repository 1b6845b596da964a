namespace Branvik.Game.Aircraft;

/// <summary>Every two seconds, cuts its body's speed down to a cap. The camera rig sets the bomber's cap by view and zoom.</summary>
public sealed class MaxSpeed : Behaviour
{
    private const float CheckSeconds = 2;

    /// <summary>In units per second.</summary>
    public float maxSpeed { get; set; } = 20;

    public float timer1 { get; private set; } = 4;

    public bool OnOff { get; private set; }

    /// <summary>A routine that lowers the cap after five seconds.</summary>
    public IEnumerable<Wait> Reload()
    {
        yield return Seconds(5);
        maxSpeed = 3.2f;
        yield return Seconds(7);
        OnOff = true;
    }

    protected override void Start() => OnOff = true;

    protected override void Step()
    {
        timer1 += Clock.Delta;
        if (timer1 < CheckSeconds) return;
        timer1 = 0;
        if (Body.Velocity.Length() > maxSpeed) Body.Velocity = Body.Velocity.Unit() * maxSpeed;
    }
}
