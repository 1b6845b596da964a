namespace Branvik.Game.Hub;

/// <summary>Why a bomber level ended, as the statistics screen says it.</summary>
public static class EndReasons
{
    public const string None = "Level Ended";
    public const string MapEnd = "You reached map end, Defcon Update";
    public const string OutOfFuel = "no fuel, landing in progress";
    public const string ShotDown = "You were shot down";
    public const string EveryoneDead = "Automated message: Everyone is dead";
}
