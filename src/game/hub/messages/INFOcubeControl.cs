namespace Branvik.Game.Hub;

/// <summary>An invisible marker that, once the bomber has passed it, shows its texts and a target line, or launches aircraft.</summary>
public sealed class INFOcubeControl : Behaviour
{
    private const float SubTextDelay = 2;

    private bool Just1 = true;

    /// <summary>For the big line.</summary>
    public string InfoText { get; init; } = "";

    /// <summary>For the small line and the drone's.</summary>
    public string InfoTextSUB { get; init; } = "";

    public bool SubText { get; init; }

    public bool DronText { get; init; }

    public bool AddTargetLine { get; init; }

    public Template? TargetLine { get; init; }

    /// <summary>The line and the texts come some ten seconds later.</summary>
    public bool ExtraTime { get; init; }

    /// <summary>Launches the <see cref="PlaneList"/> and shows nothing.</summary>
    public bool SpawnPlane { get; init; }

    public IReadOnlyList<Template> PlaneList { get; init; } = [];

    /// <summary>The pop-up channel, which is gone once the level has ended.</summary>
    private TextPopUp? PlaneMain => Find<TextPopUp>(Names.BomberPlane);

    public void GiveInfo()
    {
        if (!Latch.Take(ref Just1)) return;
        if (SpawnPlane)
        {
            var spawner = Require<PlaneSpawner>(Names.FlySpawnPoint);
            spawner.InfoSpawnList = PlaneList;
            spawner.SpawnFromList();
            return;
        }

        After(ExtraTime ? 15.5f : 3.5f, Displaytextdelay);
        if (AddTargetLine) After(ExtraTime ? 10.4f : 1, LoadTargetLine);
    }

    protected override void Start() => Self.HideLook();

    private void LoadTargetLine() => TargetLineSetting.Place(TargetLine, Self, Self);

    private void Displaytextdelay()
    {
        PlaneMain?.PlaceHolderText = InfoText;
        PlaneMain?.INFOcubeDisplay();
        if (SubText) After(SubTextDelay, SubCopy);
        if (DronText) DronTextdisplay();
    }

    private void SubCopy()
    {
        PlaneMain?.PlaceHolderText = InfoTextSUB;
        PlaneMain?.SubTextCopy();
    }

    private void DronTextdisplay()
    {
        var DronTextControl = Find<DronePopuptext>(Names.DroneText);
        DronTextControl?.PlaceHolderCopy = InfoTextSUB;
        DronTextControl?.RandomTEXT();
    }
}
