namespace Branvik.Game.Aircraft;

/// <summary>Leans the bomber's models into its sideways motion, and lets them sway a little in level flight.</summary>
public sealed class Banking : Behaviour
{
    private const float RollPerSpeed = -1.7f;
    private const float YawPerSpeed = 1.1f;
    private const float SharePerStep = 0.05f;
    private const float SwayDegrees = 1.6f;
    private const float DipDegrees = 17;

    public required Body Plane { get; init; }

    /// <summary>While this camera on its left is live, the bomber dips a wing to it so as not to be seen edge-on.</summary>
    public Camera? Onlooker { get; set; }

    protected override void Step()
    {
        var sideways = Plane.Velocity.X;
        var sway = SwayDegrees * MathF.Sin(Clock.SceneTime * 0.7f);
        var dip = Onlooker is { IsLive: true } ? DipDegrees : 0;
        var lean = Turn.Euler(0, sideways * YawPerSpeed, sideways * RollPerSpeed + sway + dip);
        Self.LocalRotation = Turn.Blend(Self.LocalRotation, lean, SharePerStep);
    }
}
