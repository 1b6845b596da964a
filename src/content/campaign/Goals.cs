/*
 * Holds the fixed list of what there is to do in each area, as plain data that other code looks up
 * by scene and name. Small factories make a goal of each kind without a scene, In stamps the scene
 * on a whole group, and All joins the groups when the class is first used. Of then picks out one
 * area's goals: GoalMarkers.Tally counts them for the hub's totals, and GoalMarkers.Find takes a
 * goal's kind and title from them when its marker is built. Nothing here records progress, which
 * lies in the store under the goal's name and scene.
 */
namespace Branvik.Content.Campaign;

/// <summary>A mission goal. Its name and its scene's together are its key in the store.</summary>
public sealed record Goal(string Name, string Scene, GoalKind Kind, string Title, string Clue);

/// <summary>The 44 mission goals, which the hangar's map lists and the areas hold. Left and right are as the pilot sees them.</summary>
public static class Goals
{
    /// <summary>
    /// A name must occur only once within its scene, because GoalMarkers.Find uses Single, which
    /// throws on a duplicate as well as on a missing name. Area code asks for goals by these exact
    /// strings, so a rename has to be made there too, and it also changes the key under which a
    /// finished goal is stored. A title or clue can change without touching either. A goal counts
    /// towards its area's total as soon as it is listed, whether or not a marker is placed:
    /// TrainingLevel gives 8 targets, 3 rescues and 2 buildings.
    /// </summary>
    public static IReadOnlyList<Goal> All { get; } =
    [
        .. In(SceneNames.TrainingLevel,
            Destroy("MainTarget1", "ORLEK", "The head of the arms business. He spends his days by the pool of his mansion in the forest."),
            Capture("BuildingCapture1", "SAM STATION", "Its missiles cover the whole valley. We want it in one piece."),
            Capture("BuildingCapture2", "FUEL FARM", "Orlek's trucks fill up at these tanks. We want them in one piece."),
            Destroy("RandomFarmer1", "FARMER BRUSK", "He keeps rifles under his hay and never leaves the farmhouse."),
            Destroy("RandomFarmer2", "FARMER TELM", "Brusk's cousin and book-keeper, in the farmhouse beside the silo."),
            Rescue("RandomRescue1", "DOWNED PILOT", "He has laid out an SOS in an open field."),
            Rescue("RandomRescue2", "OUR INFORMER", "She is waiting on the shore of the lake."),
            Rescue("RandomRescue3", "LOST PATROL", "Last heard from in a clearing in the forest, far to the left."),
            Destroy("HiddenTarget1", "THE FORGER", "Orlek's papers are made in the village church."),
            Destroy("HiddenTarget2", "THE LOOKOUT", "He watches the sky from the top of a water tower."),
            Destroy("HiddenTarget3", "THE QUARTERMASTER", "A lone brick warehouse among the fields, far to the right."),
            Destroy("HiddenTarget4", "THE HERMIT", "A shed deep in the forest holds more than firewood."),
            Destroy("HiddenTarget5", "THE ELECTRICIAN", "Follow the power line to its transformers.")),
        .. In(SceneNames.Area2,
            Destroy("A2TARGET1", "THE BANKER", "He washes Orlek's money in the first bank you come to."),
            Destroy("A2TARGET2", "THE AUDITOR", "She keeps the second set of books in the bank farthest upriver."),
            Destroy("A2TARGET3", "THE LAWYER", "He has the top floor of the first tower you come to."),
            Destroy("A2TARGET4", "THE BROKER", "She sells futures in wars from the last tower in town."),
            Destroy("A2TARGET5", "THE REFINER", "His private tank is in the twin oil depots far to the left, below the factories."),
            Destroy("A2TARGET6", "THE OIL BARON", "He counts his barrels in the depot by the railway, far to the right."),
            Destroy("A2TARGET7", "THE FOREMAN", "The leftmost factory by the railway does not make tractors."),
            Destroy("A2TARGET8", "THE SHIPPER", "His crates wait in the warehouse nearest the river."),
            Destroy("A2TARGET9", "THE PREACHER", "He blesses the guns in the first church you come to."),
            Destroy("A2TARGET10", "THE SWITCHMAN", "He hides among the transformers, where the power line ends."),
            Destroy("A2TARGET11", "THE RANCHER", "The barn by the first power line, far to the right, has no cows in it."),
            Destroy("A2TARGET12", "THE ANGLER", "He has retired to the mansion nearest the upper falls."),
            Destroy("A2TARGET13", "THE COURIER", "He lives in the first house beyond the railway, ready to run."),
            Rescue("A2RESCUE1", "STRANDED CREW", "They came down beside the highway, to the right of the first houses."),
            Rescue("A2RESCUE2", "THE WITNESS", "She is waiting in the park among the towers."),
            Rescue("A2RESCUE3", "THE DEFECTOR", "He jumped from a train and lies by the railway, far to the right."),
            Rescue("A2RESCUE4", "THE SURVEYORS", "They are camped in the wood just left of the upper falls.")),
        .. In(SceneNames.Area3,
            Destroy("A3Reset", "LAUNCH CONTROL", "The bunker under the great radar dome can reset the world. Get there first.")),
        .. In(SceneNames.Area4,
            Destroy("A4TARGETCARRIER", "THE CARRIER", "The pride of Orlek's fleet lies in open water."),
            Destroy("A4TARGETSUB1", "THE SUBMARINE", "It has surfaced beyond the carrier, far from the shore."),
            Destroy("A4TARGETHOTEL", "THE HOTEL", "The buyers are meeting in the big hotel on the beach."),
            Destroy("A4TARGET1", "THE HARBOUR MASTER", "He works from the warehouse on the quay."),
            Destroy("A4TARGET2", "THE CRANE DRIVER", "The last crane in the port lifts what customs never see."),
            Destroy("A4TARGET3", "THE FUEL DEALER", "He supplies the fleet from the tanks behind the port."),
            Destroy("A4TARGET4", "THE KEEPER", "He signals to the smugglers from the lighthouse."),
            Destroy("A4TARGET5", "THE SMUGGLER", "His cargo ship lies at anchor off the port."),
            Destroy("A4TARGET6", "THE BIRDWATCHER", "His villa overlooks the flamingos' lagoon."),
            Rescue("A4RESCUE1", "THE CASTAWAY", "Washed up on the first beach you come to."),
            Rescue("A4RESCUE2", "THE DOCKER", "He got out with the manifests and hides behind the containers."),
            Rescue("A4RESCUE3", "THE DIVERS", "They are waiting on the small island."),
            Rescue("A4RESCUE4", "THE WAITER", "He overheard too much at the hotel, and fled inland among the palms.")),
    ];

    /// <summary>
    /// Filters anew each time it is enumerated, and keeps the order of the list. A scene without
    /// goals, such as Area5, gives an empty sequence rather than an error, so Tally sets its totals
    /// to zero, while a lookup by name there throws.
    /// </summary>
    public static IEnumerable<Goal> Of(string scene) => All.Where(goal => goal.Scene == scene);

    /// <summary>
    /// The factories leave Scene empty, and this fills it in on a copy of each record, so the scene
    /// is written once for a group. A goal put into All without passing through here would keep the
    /// empty scene, and Of would not find it under its area.
    /// </summary>
    private static IEnumerable<Goal> In(string scene, params Goal[] goals) => goals.Select(goal => goal with { Scene = scene });

    /// <summary>
    /// The kind decides the look of the marker: this one is red and has a pointer above it. The
    /// marker is bound to a thing in the area, through AsGoal when it is destroyed or AsShipGoal
    /// when a ship's engine dies.
    /// </summary>
    private static Goal Destroy(string name, string title, string clue) => new(name, "", GoalKind.Destroy, title, clue);

    /// <summary>
    /// Belongs with GoalSite, which gives any site that is not a rescue a flagpole and the player's
    /// flag as its trophy.
    /// </summary>
    private static Goal Capture(string name, string title, string clue) => new(name, "", GoalKind.Capture, title, clue);

    /// <summary>
    /// Also placed by GoalSite, which sets up a camp and orange smoke for this kind instead of a
    /// flag, and leaves the marker without a trophy.
    /// </summary>
    private static Goal Rescue(string name, string title, string clue) => new(name, "", GoalKind.Rescue, title, clue);
}
