namespace Branvik.Game.Tornado;

/// <summary>The farmland's lightning, its cloud shadows, the information panel that opens a level, and the help overlay.</summary>
public sealed class ShipFeatures : Behaviour
{
    public const string HelpOpenState = "HELP2in";
    public const string HelpCloseState = "HELP2";

    private SceneObject SpawnPoint = null!;
    private SceneObject? ButtonX;
    private SceneObject? CloudShaddows;
    private SceneObject? Helpme2;
    private AnimationPlayer? anim1;

    /// <summary>Seconds since the last bolt.</summary>
    private float timer;

    /// <summary>The player has not closed the information panel.</summary>
    private bool off = true;

    /// <summary>The cloud shadows are on.</summary>
    private bool onoff = true;

    /// <summary>The help overlay is closed.</summary>
    private bool onoff2 = true;

    /// <summary>The lightning bolts.</summary>
    public required IReadOnlyList<Template> projectile { get; init; }

    /// <summary>The seconds after a bolt for which the lightning button does nothing.</summary>
    public float coolDown { get; init; }

    /// <summary>The menu has lightning whatever the time of day.</summary>
    public bool Menu { get; init; }

    /// <summary>By day no lightning strikes by itself.</summary>
    public bool DN { get; set; }

    private AnimationPlayer anim2 => Require<AnimationPlayer>(Names.HelpOverlay);

    public void Lightning()
    {
        if (coolDown < timer) Fire();
    }

    /// <summary>Three bolts, the first at once.</summary>
    public void Fire()
    {
        Strike();
        Run(StrikeWithin(6, 10));
        timer = 0;
    }

    /// <summary>Switches the cloud shadows.</summary>
    public void CornFields()
    {
        onoff = !onoff;
        CloudShaddows?.Shown = onoff;
    }

    public void HELP()
    {
        onoff2 = !onoff2;
        anim2.Play(onoff2 ? HelpCloseState : HelpOpenState);
        Run(onoff2 ? ShowHelpIcon() : CloseHelpLater());
    }

    public void MinimizeGenral()
    {
        anim1?.Play(GeneralUpdate.FoldState);
        ButtonX?.Hide();
        off = false;
    }

    protected override void Start()
    {
        anim1 = Find<AnimationPlayer>(Names.HintPanel);
        ButtonX = Find(Names.CloseButton);
        CloudShaddows = Find(Names.CloudShadows);
        SpawnPoint = Require(Names.LightningOrigin);
        Helpme2 = Find(Names.HelpIcon);
        Run(Inform());
        Helpme2?.Hide();
        if (Menu) After(2, CheckMenuLN);
    }

    protected override void Frame()
    {
        timer += Clock.Delta;
        if (DN || Clock.Delta == 0 || timer <= Dice.Real(0.7f, 5)) return;

        Run(StrikeWithin(3));
        timer = 0;
    }

    private void CheckMenuLN() => DN = false;

    private void Strike()
    {
        if (projectile.Count > 0) Spawn(Dice.Pick(projectile), SpawnPoint);
    }

    private IEnumerable<Wait> StrikeWithin(params float[] longestWaits)
    {
        foreach (var longest in longestWaits)
        {
            yield return Seconds(Dice.Real(0.5f, longest));
            Strike();
        }
    }

    private IEnumerable<Wait> Inform()
    {
        yield return Seconds(1);
        anim1?.Play(GeneralUpdate.DropState);
        yield return Seconds(10);
        if (!off || ButtonX is null) yield break;

        if (ButtonX.IsActive) anim1?.Play(GeneralUpdate.FoldState);
        yield return Seconds(2);
        ButtonX.Hide();
    }

    private IEnumerable<Wait> CloseHelpLater()
    {
        yield return Seconds(14);
        anim2.Play(HelpCloseState);
        onoff2 = true;
    }

    private IEnumerable<Wait> ShowHelpIcon()
    {
        yield return Seconds(3);
        Helpme2?.Show();
        yield return Seconds(4);
        Helpme2?.Hide();
    }
}
