/*
 * Types short reports on the drone's text, one at a time. The public report methods hand their
 * alternative wordings to Report, which draws one and runs Message as a routine. ShowText is the
 * gate between them: Message closes it while letters appear and opens it for the hold, so a report
 * made during typing is lost, not queued. The opening message passes the same gate but leaves
 * running routines alone.
 */
namespace Branvik.Game.Hub;

/// <summary>The drone's one-line read-out, on "Text.drone": it reports what the plane is flying past.</summary>
public sealed class DronePopuptext : Behaviour
{
    private const float OpeningDelay = 5;
    private const float HoldSeconds = 8;

    /// <summary>Whether the line takes a request: false while it is typing. A message that is only being held is cut off.</summary>
    public bool ShowText { get; private set; } = true;

    /// <summary>The message of <see cref="RandomTEXT"/>.</summary>
    public string PlaceHolderCopy { get; set; } = "";

    /// <summary>
    /// Built on first use around the Text on this same object, then kept.
    /// </summary>
    private MessageLine Line => field ??= new(Self.Require<Text>());

    public void OILtanks() => Report("OIL STORAGE TANK", "OIL TANK STORAGE");

    public void PowerTransformer() => Report("POWER TRANSFORMER", "TRANSFORMER UNIT");

    public void EnemieVehicle() => Report("ENEMY VEHICLE SPOTTED", "ENEMY VEHICLE IN RANGE");

    public void EnemieSAMsite() => Report("ENEMY SAM SITE SPOTTED", "ENEMY SAM SITE IN RANGE");

    public void FriendlySAMsite() => Report("FRIENDLY GROUND TO AIR SITE", "FRIENDLY SAM POSITION");

    public void EnemieGUNsite() => Report("ENEMY GUN POSITION SPOTTED", "ENEMY GUN POSITION");

    public void FriendlyGUNsite() => Report("FRIENDLY GUN POSITION", "FRIENDLY GUN POST");

    public void ShippingContainers() => Report("Shipping Containers");

    public void SkySkraperBuilding() => Report("Hi rise building", "SkyScraper");

    public void CivilianKilled() => Report("CIVILIAN KILLED", "TARGET KILLED");

    public void SoldierKilled() => Report("SOLDIER KILLED", "TARGET KILLED", "SPECAIL FORCES KILLED", "MISSION SPECILEST KILLED");

    public void LiveStockKilled() => Report("LIVESTOCK KILLED", "TARGET KILLED");

    public void Tank() => Report("TANK TARGETED", "M2 TANK SCANNED", "TANK IN VIEW", "TANK IN TARGET AREA");

    public void SAMsitetext() => Report("WARNING TURRET DETECTED", "DESTROY TURRET!", "SAM / AA TARGET");

    public void Hitlistargetext() => Report("TOP PRIORITY TARGET IN AREA", "HIT-LIST TARGET IN AREA", "INTEL IS PICKING UP A MAIN TARGET");

    public void SOStext() => Report("DEPLOY MILITARY MEDICS, SOS SIGNAL DETECTED!");

    public void DropSiteText() => Report("DROP MARINES AT RED SMOKE TO COLLECT AMMO", "AMMO SITE IN VIEW");

    public void FuelTrucktext() => Report("DESTROY FUEL TRUCK WITH AA GUNS", "DESTROY FUEL TRUCK FOR MORE FUEL - USE AA GUNS");

    /// <summary>Shows <see cref="PlaceHolderCopy"/>.</summary>
    public void RandomTEXT() => Report(PlaceHolderCopy);

    /// <summary>The opening message, which stops nothing.</summary>
    public void StartText()
    {
        // If a report is typing when the delay runs out, the opening message is skipped for good.
        if (ShowText) Run(Message(Dice.Pick(["UPDATING MISSION PLAN", "MISSION SCAN", "UPDATING AREA INTEL", "MAP INTEL UPDATED"])));
    }

    protected override void Start() => After(OpeningDelay, StartText);

    private void Report(params string[] wordings)
    {
        if (!ShowText) return;
        // With the gate open, the previous message is at most being held. Left running, its fade
        // would hit the new text: a report 3 seconds into the hold would be faded 5 seconds later.
        StopRoutines();
        // On an inactive object nothing starts, so ShowText stays true for later reports.
        if (Self.IsActive) Run(Message(Dice.Pick(wordings)));
    }

    private IEnumerable<Wait> Message(string message)
    {
        ShowText = false;
        Line.Appear(0.9f, 0.2f);
        // At 0.05 seconds a letter, "TANK IN VIEW" keeps the gate closed for about 0.6 seconds.
        foreach (var pause in Typewriter.Type(message, Line.Show)) yield return pause;

        // Must come before the hold, or reports would be refused for 8 more seconds.
        ShowText = true;
        yield return Seconds(HoldSeconds);

        // Reached only if no report cut the hold short.
        Line.FadeTo(0, 1.6f);
    }
}
