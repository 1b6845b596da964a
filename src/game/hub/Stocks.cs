namespace Branvik.Game.Hub;

/// <summary>The fourteen payloads, in the order in which the selector steps through them.</summary>
public enum Payload
{
    Tnt,
    BunkerBuster,
    Moab,
    Nuke2kt,
    Nuke15kt,
    FuelBomb,
    Toxic,
    Napalm,
    WhitePhosphorus,
    CruiseMissile,
    GuidedMissile,
    Nuke1mt,
    Nuke100mt,
    SpaceLaser,
}

/// <summary>The bomber's three guns, in the order in which the selector steps through them.</summary>
public enum GunType
{
    Cannon,
    Gatling,
    FiftyCal,
}

/// <summary>Where each stock is kept in the store.</summary>
public static class StockKeys
{
    /// <summary>Each gun has a standard round, which is grade 0, and grades 1 to 3.</summary>
    public const int Grades = 4;

    public static IReadOnlyList<Payload> Payloads { get; } = Enum.GetValues<Payload>();

    public static IReadOnlyList<GunType> Guns { get; } = Enum.GetValues<GunType>();

    public static Key<float> Of(Payload payload) => payload switch
    {
        Payload.Tnt => Keys.TntBombs,
        Payload.BunkerBuster => Keys.BunkerBusters,
        Payload.Moab => Keys.Moabs,
        Payload.Nuke2kt => Keys.Nukes2Kt,
        Payload.Nuke15kt => Keys.Nukes15Kt,
        Payload.FuelBomb => Keys.FuelBombs,
        Payload.Toxic => Keys.ChemicalBombs,
        Payload.Napalm => Keys.NapalmBombs,
        Payload.WhitePhosphorus => Keys.PhosphorusBombs,
        Payload.CruiseMissile => Keys.CruiseMissiles,
        Payload.GuidedMissile => Keys.GuidedMissiles,
        Payload.Nuke1mt => Keys.Nukes1Mt,
        Payload.Nuke100mt => Keys.Nukes100Mt,
        Payload.SpaceLaser => Keys.LaserShots,
        _ => throw new ArgumentOutOfRangeException(nameof(payload)),
    };

    public static Key<float> Of(GunType gun, int grade) => gun switch
    {
        GunType.Cannon => Keys.CannonAmmo[grade],
        GunType.Gatling => Keys.GatlingAmmo[grade],
        GunType.FiftyCal => Keys.FiftyCalAmmo[grade],
        _ => throw new ArgumentOutOfRangeException(nameof(gun)),
    };
}
