namespace Branvik.Game;

/// <summary>The kinds of harm, as the tags that carry them. Bind a damage stage with <c>thing.On(Hit.Destroy, stage)</c>.</summary>
public static class Hit
{
    /// <summary>The outer front of a blast. Whatever is destroyed has been touched by this first, or in the same step.</summary>
    public static IReadOnlyList<string> Damage { get; } = [Tags.Explode];

    /// <summary>The inner front of a blast.</summary>
    public static IReadOnlyList<string> Destroy { get; } = [Tags.TotalDestroy];

    /// <summary>The heat of a nuclear blast. It runs just ahead of <see cref="Destroy"/> and reaches as far.</summary>
    public static IReadOnlyList<string> Nuke { get; } = [Tags.NukeDamage];

    /// <summary>Napalm, phosphorus, burning fuel and the fringe of a nuclear blast.</summary>
    public static IReadOnlyList<string> Fire { get; } = [Tags.Fire];

    /// <summary>The chemical cloud, which harms only what lives.</summary>
    public static IReadOnlyList<string> Poison { get; } = [Tags.Acid];

    public static IReadOnlyList<string> Bullet { get; } = [Tags.SmallBullet, Tags.MediumBullet, Tags.BigBullet];
}
