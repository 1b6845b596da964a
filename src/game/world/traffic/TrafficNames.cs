namespace Branvik.Game.World;

/// <summary>The names of what vehicles, aircraft and creatures take from the catalogue.</summary>
public static class TrafficNames
{
    public const string TyreSmoke = "TyreSmoke";
    public const string CrowdPop = "CrowdPop";
    public const string Eaten = "EATEN";
    public const string CrashMaterial = "PhysicMaterials/Crash";
}
