/*
 * Turns a press in the room into an action: Frame picks the object under the pointer and Tap
 * chooses by its tag, a route that TapOn shares. Views, side menu and doors are moved by flags on
 * animation players, and the rest of the work is left to the component that was tapped or linked.
 * ShowRoom undoes the file, map and vault views. DoorA, DrawOpen and VaultOpen hold the state from
 * which the next tap goes on.
 */
namespace Branvik.Game.Menus;

/// <summary>The hangar as a menu: a tap on a thing in the room acts by that thing's tag.</summary>
public sealed class TouchObjects2 : Behaviour
{
    private const int DoorStates = 3;

    /// <summary>Its object's animation player moves it between the views.</summary>
    public required Camera CAM { get; init; }

    public required Layer Maskedlayers { get; init; }

    public required AnimationPlayer AnimSideMenu { get; init; }

    public required ScreenResolutionSet ResulutionEffects { get; init; }

    public required SHOPwindow ComputerLaptop { get; init; }

    public required GoldWarehouseControl GoldRoomControl { get; init; }

    public required GoldBoxControl GoldBox1 { get; init; }

    public required AnimationPlayer VaultDoor { get; init; }

    public required AnimationPlayer DrawsRedbutton { get; init; }

    public required AnimationPlayer PlaneSellect { get; init; }

    /// <summary>The notice of bank income.</summary>
    public SceneObject? BankBox { get; init; }

    public required SceneObject CODEBOX { get; init; }

    /// <summary>The panel of each mission goal, by the goal's name.</summary>
    public required IReadOnlyDictionary<string, SceneObject> GoalPanels { get; init; }

    /// <summary>The vault's sounds.</summary>
    public required IReadOnlyList<Sound> playsound { get; init; }

    public float Soundlevel { get; init; } = 1;

    /// <summary>0 is open, 1 closed and 2 half open.</summary>
    public int DoorA { get; private set; }

    /// <summary>The file that was last paged back.</summary>
    public SceneObject? Filing { get; private set; }

    public bool DrawOpen { get; private set; }

    public bool VaultOpen { get; private set; }

    /// <summary>
    /// Read from the player's own flag, so it stays right when TurnPage, OpenLaptop or ShowRoom
    /// sets that flag without going through SideMenu.
    /// </summary>
    public bool SideMonoff => AnimSideMenu.IsSet(HangarCues.SideMenuIn);

    private AnimationPlayer Views => CAM.Self.Require<AnimationPlayer>();

    public void SideMenu() => AnimSideMenu.Set(HangarCues.SideMenuIn, !SideMonoff);

    public void CheckTheGold() => GoldRoomControl.CheckGoldBoxes();

    public void ShowMap() => Views.Set(HangarCues.MapView, true);

    /// <summary>Acts as a tap on that thing of the room would, for the name tags that stand above them.</summary>
    public void TapOn(SceneObject thing) => Tap(thing);

    /// <summary>Steps back from the files, the map or the vault.</summary>
    public void ShowRoom()
    {
        Views.Set(HangarCues.FileView, false);
        Views.Set(HangarCues.MapView, false);
        AnimSideMenu.Set(HangarCues.SideMenuIn, false);
        // SwingVault is a toggle, so the check is needed: called with the vault shut, it would
        // open it.
        if (VaultOpen) SwingVault();
    }

    protected override void Start()
    {
        foreach (var panel in GoalPanels.Values) panel.Hide();
        CODEBOX.Hide();
        After(0.05f, CheckTheGold);
    }

    protected override void Frame()
    {
        if (Input.Pointer.Pressed && Input.Pointer.Pick(CAM, Maskedlayers) is { } tapped) Tap(tapped);
    }

    /// <summary>
    /// A tag without a case does nothing. The cases that use Require expect that component on the
    /// tapped object, while a goal may lack its MissionGoals.
    /// </summary>
    private void Tap(SceneObject tapped)
    {
        switch (tapped.Tag)
        {
            case HangarTags.HireSwitch: ResulutionEffects.HIRED(); break;
            case HangarTags.MusicSwitch: ResulutionEffects.MUSIC(); break;
            case HangarTags.EffectsSwitch: ResulutionEffects.EffectsOnOff(); break;
            case HangarTags.ResolutionSwitch: ResulutionEffects.ChangeRes(); break;
            case HangarTags.MaxUnitsSwitch: ResulutionEffects.MAXunitsOnOff(); break;
            case HangarTags.File: TurnPage(tapped.Require<FileControl>()); break;
            case HangarTags.FileClose: PageBack(tapped); break;
            case HangarTags.Table: ShowRoom(); break;
            case HangarTags.Contract: ShowMap(); break;
            case HangarTags.Drawer: tapped.Require<AnimationPlayer>().Set(HangarCues.Open, DrawOpen = !DrawOpen); break;
            case HangarTags.Door: MoveDoor(tapped.Require<AnimationPlayer>()); break;
            case HangarTags.Laptop: OpenLaptop(tapped.Require<ComputerControl>()); break;
            case HangarTags.Flag: tapped.Require<FlagChange>().ChangeFlagImage(); break;
            case HangarTags.PrivacyPolicy: Services.OpenPage(Services.Settings.PrivacyPolicyPage); break;
            case HangarTags.Quit: Services.Quit(); break;
            case HangarTags.FreeAmmo: TakeFreeAmmo(tapped); break;
            case HangarTags.Goal: OpenGoalPanel(tapped.Get<MissionGoals>()); break;
            case HangarTags.Codeword: CODEBOX.Show(); break;
            case HangarTags.Vault: SwingVault(); break;
        }
    }

    /// <summary>
    /// FileView and MapView are separate flags, so the map's must be cleared here to leave the
    /// files as the only one of the two set.
    /// </summary>
    private void TurnPage(FileControl file)
    {
        file.OpenFileSwitch();
        Views.Set(HangarCues.FileView, true);
        Views.Set(HangarCues.MapView, false);
        AnimSideMenu.Set(HangarCues.SideMenuIn, true);
        PlaneSellect.Play(HangarCues.PlaneChoiceOut);
    }

    private void PageBack(SceneObject spine)
    {
        // The tapped spine carries the tag, but the FileControl is on its first child, so that
        // child must be there and come first.
        Filing = spine.Children[0];
        Filing.Require<FileControl>().BackFileSwitch();
    }

    private void MoveDoor(AnimationPlayer door)
    {
        // Steps from 0 to 1 to 2 and back to 0: open, closed, half open, open again. At 0 both
        // flags below are false, which stands for open.
        DoorA = (DoorA + 1) % DoorStates;
        door.Set(HangarCues.DoorHalfOpen, DoorA == 2);
        door.Set(HangarCues.DoorClosed, DoorA == 1);
    }

    private void OpenLaptop(ComputerControl laptop)
    {
        BankBox?.Hide();
        Views.Set(HangarCues.LaptopView, true);
        AnimSideMenu.Set(HangarCues.SideMenuIn, false);
        laptop.LaptopOn();
    }

    private void TakeFreeAmmo(SceneObject gift)
    {
        ComputerLaptop.FreeCentreGunammo();
        gift.Hide();
    }

    private void OpenGoalPanel(MissionGoals? goal)
    {
        Log("Collider Hit");
        if (goal is null || !GoalPanels.TryGetValue(goal.MissionGoalName, out var panel)) return;
        panel.Show();
        // Must follow Show: a panel with OnEnablePlay begins silent typing when shown, and
        // StartTypeing stops that and types with sound.
        panel.Get<TypeOutMenu>()?.StartTypeing();
    }

    private void SwingVault()
    {
        VaultOpen = !VaultOpen;
        Views.Set(HangarCues.VaultView, VaultOpen);
        VaultDoor.Set(HangarCues.Open, VaultOpen);
        // Closing only moves the camera and the door; the stock check, the sounds and the gold
        // count belong to opening.
        if (!VaultOpen) return;

        ComputerLaptop.CheckBefore();
        DrawsRedbutton.Play(HangarCues.RedButtonOut);
        Play(playsound, Soundlevel);
        GoldRoomControl.CheckGoldBoxes();
        // Must come after CheckGoldBoxes, which fills boxes only when there are more than 100 bars
        // in all. With exactly 100 it hides the first box's single mesh and shows loose bars; this
        // call then finds 100 >= 100 and swaps them for the mesh.
        GoldBox1.CheckFirstBox();
    }
}
