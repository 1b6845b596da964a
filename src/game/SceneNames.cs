namespace Branvik.Game;

/// <summary>Every scene's name.</summary>
public static class SceneNames
{
    // The way in.
    public const string Start = "Start";

    // The bomber game.
    public const string IntroExplosion = "IntroExplosion";
    public const string Hangar = "BRV2MENU";
    public const string ProgressReset = "ProgressReset";
    public const string IntroLevel = "IntroLevel";
    public const string TrainingLevel = "TrainingLevel";
    public const string Area2 = "AREA2";
    public const string Area3 = "AREA3";
    public const string Area4 = "AREA4";
    public const string Area5 = "AREA5";
    public const string Area6 = "AREA6";
    public const string Area7 = "AREA7";

    // The tornado game.
    public const string TornadoMenu = "MenuWQ";
    public const string ScoreScreen = "ScoreScreen";

    // The tap tutorial.
    public const string TapTutorial = "TapTutorial";
    public const string OceanTest = "OceanTest";

    /// <summary>Tornado level 1 to 9, or 10 for free roam.</summary>
    public static string TornadoLevel(int number) => $"LEVEL{number}";
}
