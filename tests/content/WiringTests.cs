namespace Branvik.Tests.Content;

/// <summary>Every scene stands up by itself, finds all that its behaviours look for, and binds everything that can be pressed.</summary>
public sealed class WiringTests(Survey survey) : IClassFixture<Survey>
{
    /// <summary>Behaviours that no player meets: the reference's spares, which only tests carry.</summary>
    private static readonly string[] Spares =
    [
        nameof(testcode), nameof(Heathbar), nameof(HealthPLUI), nameof(CargoPlanAA), nameof(CargoPlanAAFIRE), nameof(PlaneSpawnpoints),
        nameof(UserControl2), nameof(RoboControl),
    ];

    /// <summary>Names of objects that come and go as the game plays, so that a lookup may well find none.</summary>
    private static readonly string[] Passing = [AudioSystem.OneShotName];

    /// <summary>What a behaviour looks for only in case it is there, and skips where it is not.</summary>
    private static readonly (Type Asker, string Key)[] Optional =
    [
        (typeof(ShipFeatures), Names.HintPanel), (typeof(ShipFeatures), Names.CloseButton), (typeof(ShipFeatures), Names.HelpIcon),
        (typeof(GuidedMissileControl), Names.FlyAimPoint),
        (typeof(BombShakeOptions), Names.BomberPlane),
    ];

    /// <summary>The extras that the HD-effects switch shows and hides, which only some scenes have.</summary>
    private static readonly (Type Asker, string Key)[] Awaited =
    [
        (typeof(WQQualitySettings), Names.Puddles),
    ];

    public static TheoryData<string> Scenes => [.. Survey.Scenes];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_plays_by_itself_and_binds_every_button(string scene)
    {
        // The stage is strict: a resource or animation state that a behaviour needs and does not find fails the test.
        var game = Stage.Open(scene).Seconds(5);

        Assert.Empty(game.All<Button>().Where(button => button.Clicked is null).Select(button => button.Self.ToString()));
    }

    [Fact]
    public void A_lookup_that_finds_nothing_is_reported_with_the_behaviour_that_made_it()
    {
        var misses = new List<Miss>();
        var game = Stage.Build(root => root.Child("Fan"), engine => engine.Missed += misses.Add);
        game.Scene.Spawn(new Template("Fan", fan => fan.Add(new fanlookat())), Vector3.Zero);
        game.Frames();

        var miss = Assert.Single(misses);
        Assert.Equal((typeof(fanlookat), Sought.Name, Names.FarCollider), (miss.Asker.GetType(), miss.Kind, miss.Key));
    }

    [Fact]
    public void Nothing_that_a_behaviour_looks_for_is_missing_where_it_plays()
    {
        Assert.True(survey.TemplateCount >= Survey.DeclaredTemplates().Select(each => each.Template).Distinct().Count());
        None(survey.Misses.Where(each => Broken(each.Scene, each.Miss)).Select(each => $"{each.Place}: {each.Miss}"));
    }

    [Fact]
    public void Every_scene_is_reached_from_another_and_leads_on()
    {
        var reached = survey.Leads.SelectMany(each => each.Value.Where(to => to != each.Key)).ToHashSet();

        None(Survey.Scenes.Where(scene => scene != SceneNames.Start && !reached.Contains(scene)).Select(scene => $"nothing leads to {scene}")
            .Concat(survey.Leads.Where(each => each.Value.Count == 0).Select(each => $"{each.Key} leads nowhere")));
    }

    [Fact]
    public void Every_button_of_every_scene_is_bound() => None(survey.Unbound);

    [Fact]
    public void Every_behaviour_is_carried_by_a_scene_or_template_where_a_player_meets_it()
    {
        var behaviours = typeof(LevelPointControl).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Behaviour)) && !type.IsAbstract);
        var unmet = behaviours.Where(type => !survey.Met.Contains(type) && DoesSomething(type) && !Spares.Contains(type.Name));

        None(unmet.Select(type => $"{type.Name} is met nowhere"));
    }

    // A name that nothing in the scene ever carries, or a tag that nothing in the scene's own game ever carries, is a broken name.
    private bool Broken(string scene, Miss miss) => !Optional.Concat(Awaited).Contains((miss.Asker.GetType(), miss.Key)) && miss.Kind switch
    {
        Sought.Name => !survey.NamesIn[scene].Contains(miss.Key) && !Passing.Contains(miss.Key),
        Sought.Tag => !survey.TagsCarried[Survey.GameOf(scene)].Contains(miss.Key),
        _ => true,
    };

    private static void None(IEnumerable<string> faults)
    {
        var found = faults.ToList();
        Assert.True(found.Count == 0, $"{found.Count}:\n{string.Join("\n", found)}");
    }

    /// <summary>Whether a class does anything at all: a mark that only carries values does not.</summary>
    private static bool DoesSomething(Type type) =>
        type.GetMethods(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.DeclaredOnly)
            .Any(method => !method.IsSpecialName);
}
