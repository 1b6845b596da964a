namespace Branvik.Game.Menus;

/// <summary>Keeps the screen awake, and opens the two web pages for the menu's buttons.</summary>
public sealed class Appdontsleep : Behaviour
{
    public void PrivacyPo() => Services.OpenPage(Services.Settings.PrivacyPolicyPage);

    public void MoreGames() => Services.OpenPage(Services.Settings.VideoChannelPage);

    protected override void Start() => Services.KeepAwake();
}
