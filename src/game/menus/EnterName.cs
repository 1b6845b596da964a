namespace Branvik.Game.Menus;

/// <summary>The field for the player's name. It also puts the time scale back to normal, whatever scene came before.</summary>
public sealed class EnterName : Behaviour
{
    private const string Prompt = "Enter Name";

    /// <summary>Its placeholder shows the stored name.</summary>
    public required InputField Playername35 { get; init; }

    public string username { get; private set; } = Prompt;

    /// <summary>The name with which the scene started.</summary>
    public string username2 { get; private set; } = "";

    public string Blank { get; } = "";

    /// <summary>The longest name that the field takes.</summary>
    public int lenthOfField { get; } = 20;

    /// <summary>The field's text, which holds what was typed.</summary>
    public Text? Playername { get; private set; }

    protected override void Start()
    {
        Clock.Scale = 1;
        username2 = Store[Keys.PlayerName];
        Playername = Playername35.Display;
        Playername35.Ended += Save;
    }

    protected override void Frame()
    {
        if (username2 != username) Store[Keys.NameStay] = username2;
        username = Store[Keys.PlayerName];
        Playername35.Placeholder?.Value = username != Blank ? username : Prompt;
    }

    private void Save()
    {
        username = Playername!.Value;
        Store[Keys.PlayerName] = username;
        Store[Keys.Winner] = username;
    }
}
