namespace Branvik.Content.Campaign;

/// <summary>Sets the goals of <see cref="Goals"/> into an area, by name. <see cref="GoalPlans"/> does the same from a map's plan.</summary>
public static class GoalMarkers
{
    /// <summary>A paratrooper who lands this near to the middle of a site has reached it.</summary>
    public const float SiteRadius = 16;

    private const float TurnSeconds = 14;

    /// <summary>The ground that the main view shows, about the plane.</summary>
    private static readonly Plot View = new(new(0, 25), Width: 300, Depth: 150);

    private static readonly Material Signal = new() { Unlit = true, TwoSided = true, Brightness = 1.5f };
    private static readonly Template Smoke = Fx.Smoke(1.6f, colour: Palette.Orange.WithOpacity(0.8f));

    /// <summary>Gives the hub its area's totals, and counts what earlier visits have done.</summary>
    public static void Tally(LevelPointControl hub)
    {
        var goals = Goals.Of(hub.Scene.Name).ToArray();
        hub.ALLtargets = goals.Count(goal => goal.Kind == GoalKind.Destroy);
        hub.ALLRescues = goals.Count(goal => goal.Kind == GoalKind.Rescue);
        hub.ALLbuildings = goals.Count(goal => goal.Kind == GoalKind.Capture);
        foreach (var goal in goals.Where(goal => hub.Engine.Store.Is(Choices.GoalDone(goal.Name, goal.Scene)))) hub.CountGoal(goal.Kind);
    }

    /// <summary>Makes a goal of destroying this thing, and returns the marker, which rides on it.</summary>
    public static GoalMarker AsGoal(this SceneObject target, string name)
    {
        var size = target.GetBelow<Look>()?.Mesh.Bounds.Size ?? Vector3.One;
        var marker = target.MarkGoal(name, radius: Math.Clamp(0.7f * MathF.Max(size.X, size.Z), 9, 22), height: size.Y + 1);
        target.WhenDestroyed(marker.Achieve);
        return marker;
    }

    /// <summary>Adds the landing zone of a capture or a rescue at a point on the ground, and returns its marker.</summary>
    public static GoalMarker GoalSite(this SceneObject parent, string name, Vector3 position)
    {
        var site = parent.Child(name, position);
        var isRescue = Find(site, name).Kind == GoalKind.Rescue;
        var marker = site.MarkGoal(name, SiteRadius, height: 0.6f, isRescue ? null : PlayersFlag(site));
        marker.Self.OnLayer(Layer.Sensors).TriggerSphere(SiteRadius);
        if (!isRescue) return marker;

        marker.Self.Child("Camp").Show(GoalModels.Camp);
        marker.Self.Place(Smoke, new Vector3(9, 0, 7));
        return marker;
    }

    /// <summary>A bare marker above this object, for a goal whose <see cref="GoalMarker.Achieve"/> the caller binds.</summary>
    public static GoalMarker MarkGoal(this SceneObject parent, string name, float radius, float height, SceneObject? trophy = null)
    {
        var goal = Find(parent, name);
        var colour = goal.Kind switch { GoalKind.Capture => Ink.Amber, GoalKind.Rescue => Ink.Text, _ => Ink.Red };
        // The far view of the biggest bomb sweeps the markers away with the fires, or their names would hang in its cloud.
        var marker = parent.Child($"Goal {name}").Tagged(Tags.NukeDisable);
        marker.Rotation = Quaternion.Identity;
        var reticle = marker.Child("Reticle", Vector3.UnitY * height).With(Glowing(GoalModels.Reticle, colour));
        reticle.Animate("Turn").Eased(Ease.Linear).Looping().PlaysWhenShown().Swing(reticle, Vector3.UnitY, (0, 0), (TurnSeconds, 360));
        reticle.Scaled(radius);
        if (goal.Kind == GoalKind.Destroy) marker.Child("Pointer", Vector3.UnitY * (height + 2)).Add(Glowing(GoalModels.Pointer, colour));

        NameInView(marker, goal.Title, new Vector3(0, height, radius), colour);
        return marker.Add(new GoalMarker { Goal = name, Kind = goal.Kind, Title = goal.Title, Trophy = trophy });
    }

    private static Goal Find(SceneObject place, string name) => Goals.Of(place.Scene.Name).Single(goal => goal.Name == name);

    private static Look Glowing(Mesh mesh, Colour colour) => new() { Mesh = mesh, Material = Signal, Tint = colour, CastsShadow = false };

    /// <summary>A name tag and a target line, only while the plane is overhead, or the horizon would be full of them.</summary>
    private static void NameInView(SceneObject marker, string title, Vector3 tagPlace, Colour colour)
    {
        var nearby = marker.Child("Nearby").Hidden().With(new SpawnLine { LineTargeter = TargetLines.Info });
        nearby.Canvas("Name", order: -1).NameTag(title, marker.Child("Tag", tagPlace), colour, stalk: 8, givesWay: true);
        marker.Add(new ShownWhile(nearby, () =>
            marker.Scene.Find(Names.BomberPlane) is { } plane && View.DistanceTo((marker.Position - plane.Position).OnMap()) < 0));
    }

    /// <summary>A pole, up which the player's flag runs once the site is taken, while another is spread out for the pilot to see.</summary>
    private static SceneObject PlayersFlag(SceneObject site)
    {
        const float FlagScale = 2.2f;
        var pole = site.Child("Flagpole", new Vector3(-3, 0, 7)).Show(GoalModels.Flagpole);
        var colours = site.Child("Colours").Hidden();
        var flag = colours.Child("Flag", pole.LocalPosition, Turn.Euler(35, 0, 0)).Scaled(FlagScale)
            .With(new Look { Mesh = FlagDesigns.Meshes[0], Material = FlagDesigns.Cloth }, new FlagTexturePlayer { Flags = FlagDesigns.Meshes });
        var sheet = colours.Child("Ground sheet", new Vector3(0, 0.4f, -2), Turn.Euler(90, 0, 0))
            .With(new SpriteLook(FlagDesigns.Sprites[0], 12, 8), new FlagTextureChSprite { FlagSP = FlagDesigns.Sprites });
        colours.Animate("Raise").PlaysWhenShown()
            .Move(flag, (0, pole.LocalPosition + Vector3.UnitY * FlagScale), (3, pole.LocalPosition with { Y = GoalModels.PoleHeight - FlagScale }))
            .Scale(sheet, (0, 0.01f), (1.2f, 1));
        return colours;
    }
}
