namespace Branvik.Game.Aircraft;

/// <summary>Leans the bomber's models into its sideways motion, and lets them sway a little in level flight.</summary>
public sealed class Banking : Behaviour
{
    private const float RollPerSpeed = -1.7f;
    private const float YawPerSpeed = 1.1f;
    private const float SharePerStep = 0.05f;
    private const float SwayDegrees = 1.6f;

    public required Body Plane { get; init; }

    protected override void Step()
    {
        var sideways = Plane.Velocity.X;
        var sway = SwayDegrees * MathF.Sin(Clock.SceneTime * 0.7f);
        var lean = Turn.Euler(0, sideways * YawPerSpeed, sideways * RollPerSpeed + sway);
        Self.LocalRotation = Turn.Blend(Self.LocalRotation, lean, SharePerStep);
    }
}
