using System.Reflection;

namespace Branvik.Tests.Content;

/// <summary>
/// Plays every scene, then copies every template into the scene where a player meets it, and notes what the behaviours looked
/// for and did not find, which behaviours were met, and where each scene leads. It runs once for all the wiring tests.
/// </summary>
public sealed class Survey
{
    private const float SceneSeconds = 5;
    private const float CopySeconds = 1;

    /// <summary>Ahead of the bomber, where the spawner's slab wakes what it passes, on the ground.</summary>
    private static readonly Vector3 AheadOfThePlane = new(0, 0, 85);

    private const float BomberGround = 14;

    private readonly Dictionary<Template, (string Declared, string Host)> _templates = new(ReferenceEqualityComparer.Instance);

    public Survey()
    {
        foreach (var (declared, template) in DeclaredTemplates()) _templates.TryAdd(template, (declared, HostByPlace(template, declared)));
        foreach (var scene in Scenes) Play(scene);
        foreach (var scene in Scenes)
        {
            foreach (var frontFirst in (bool[])[false, true])
            {
                Crawl(scene, presses: 1, frontFirst);
                Crawl(scene, presses: 2, frontFirst);
            }
        }

        foreach (var (scene, play) in Journeys) Travel(scene, play);
        foreach (var host in _templates.Values.Select(each => each.Host).Distinct().Order(StringComparer.Ordinal).ToArray()) Copy(host);
    }

    public static string[] Scenes { get; } = [.. GameCatalogue.Create().SceneNames.Order(StringComparer.Ordinal)];

    /// <summary>What the behaviours looked for and did not find, each with where it was played: a scene, or a template's copy in a scene.</summary>
    public List<(string Place, string Scene, Miss Miss)> Misses { get; } = [];

    /// <summary>The names that each scene's objects carried at some moment, with those of the templates copied into it.</summary>
    public Dictionary<string, HashSet<string>> NamesIn { get; } = Scenes.ToDictionary(scene => scene, _ => new HashSet<string>(StringComparer.Ordinal));

    /// <summary>The tags that any object of each game carried at some moment, by the game.</summary>
    public Dictionary<Game, HashSet<string>> TagsCarried { get; } = Enum.GetValues<Game>().ToDictionary(game => game, _ => new HashSet<string>(StringComparer.Ordinal));

    /// <summary>The games of the program, each of which gives tags its own meanings.</summary>
    public enum Game
    {
        /// <summary>The start, which leads into the other three.</summary>
        WayIn,
        Bomber,
        Tornado,
        Tutorial,
    }

    public static Game GameOf(string scene) => scene switch
    {
        SceneNames.Start => Game.WayIn,
        SceneNames.TapTutorial or SceneNames.OceanTest => Game.Tutorial,
        SceneNames.TornadoMenu or SceneNames.ScoreScreen => Game.Tornado,
        _ when Enumerable.Range(1, LevelGoals.FreeRoam).Select(SceneNames.TornadoLevel).Contains(scene) => Game.Tornado,
        _ => Game.Bomber,
    };

    /// <summary>Every behaviour class that some scene or template carries.</summary>
    public HashSet<Type> Met { get; } = [];

    /// <summary>The scenes that each scene loaded while it was played.</summary>
    public Dictionary<string, SortedSet<string>> Leads { get; } = Scenes.ToDictionary(scene => scene, _ => new SortedSet<string>(StringComparer.Ordinal));

    public int TemplateCount => _templates.Count;

    /// <summary>Buttons that nothing happens on.</summary>
    public SortedSet<string> Unbound { get; } = new(StringComparer.Ordinal);

    /// <summary>The static templates of the content, with where they are declared.</summary>
    public static IEnumerable<(string Declared, Template Template)> DeclaredTemplates()
    {
        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var type in typeof(GameCatalogue).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            var fields = type.GetFields(Static).Where(field => !field.IsLiteral).Select(field => (field.Name, field.FieldType, Value: (Func<object?>)(() => field.GetValue(null))));
            var properties = type.GetProperties(Static).Where(property => property.GetIndexParameters().Length == 0)
                .Select(property => (property.Name, property.PropertyType, Value: (Func<object?>)(() => property.GetValue(null))));
            foreach (var (name, kind, value) in fields.Concat(properties))
            {
                if (!IsTemplates(kind)) continue;
                foreach (var template in TemplatesIn(value())) yield return ($"{type.FullName}.{name}", template);
            }
        }
    }

    private static bool IsTemplates(Type kind) => kind == typeof(Template) || typeof(IEnumerable<Template>).IsAssignableFrom(kind);

    private static IEnumerable<Template> TemplatesIn(object? value) => value switch
    {
        Template one => [one],
        IEnumerable<Template> many => many,
        _ => [],
    };

    /// <summary>The templates that a component holds, as a designer would have set them, each with the field that holds it.</summary>
    private static IEnumerable<(string Field, Template Template)> HeldBy(Component component)
    {
        for (var type = component.GetType(); type != typeof(Component) && type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var held = $"{type.Name}.{field.Name.Replace("<", "").Split('>')[0]}";

                // A hidden child that is built only when it is first shown holds the recipe of a template.
                if (field.FieldType == typeof(Action<SceneObject>) && field.GetValue(component) is Action<SceneObject> build)
                {
                    yield return (held, new Template(component.Self.Name, build));
                }

                if (!IsTemplates(field.FieldType)) continue;
                foreach (var template in TemplatesIn(field.GetValue(component))) yield return (held, template);
            }
        }
    }

    /// <summary>A template that no scene holds is met in the game its content belongs to.</summary>
    private static string HostByPlace(Template template, string declared) => declared switch
    {
        _ when declared.StartsWith("Branvik.Content.Tornado.", StringComparison.Ordinal) => SceneNames.TornadoLevel(10),
        _ when declared.StartsWith("Branvik.Content.Hangar.", StringComparison.Ordinal) => SceneNames.Hangar,
        _ when declared.StartsWith($"{typeof(OpenSea).FullName}.", StringComparison.Ordinal) => SceneNames.OceanTest,
        _ when TutorialContent.Any(type => declared.StartsWith($"{type.FullName}.", StringComparison.Ordinal)) => SceneNames.TapTutorial,
        _ => SceneNames.Area2,
    };

    private static readonly Type[] TutorialContent = [typeof(TapTutorialScene), typeof(ReefFinds)];

    private Driver Open(string scene, bool record, Action<Engine>? prepare = null)
    {
        var engine = new Engine(new EngineOptions { Catalogue = GameCatalogue.Create() });
        prepare?.Invoke(engine);
        if (record) engine.Missed += miss => Note(scene, scene, miss);
        engine.SceneLoaded += loaded => Arrived(loaded);
        var game = new Driver(engine);
        return game.Open(scene);
    }

    private readonly HashSet<string> _noted = new(StringComparer.Ordinal);

    private void Note(string place, string scene, Miss miss)
    {
        if (_noted.Add($"{place}|{miss}")) Misses.Add((place, scene, miss));
    }

    private string? _from;

    private void Arrived(Scene scene)
    {
        if (_from is { } from && from != scene.Name) Leads[from].Add(scene.Name);
        Meet(scene);
    }

    private void Meet(Scene scene)
    {
        foreach (var thing in scene.Root.Descendants())
        {
            NamesIn[scene.Name].Add(thing.Name);
            TagsCarried[GameOf(scene.Name)].Add(thing.Tag);
        }

        foreach (var component in scene.Root.GetAllBelow<Component>())
        {
            if (component is Behaviour) Met.Add(component.GetType());
            foreach (var (field, template) in HeldBy(component))
            {
                // The first scene that holds a template is where it is copied; a template that only a template holds goes with it.
                // Templates that are made for each holder are copied once for each field and name.
                if (!_held.Add(template)) continue;
                if (_templates.TryGetValue(template, out var known)) _templates[template] = known with { Host = _copying ?? scene.Name };
                else if (_madeFor.Add((field, template.Name))) _templates[template] = ($"{field} held by \"{component.Self}\"", _copying ?? scene.Name);
            }
        }
    }

    private readonly HashSet<Template> _held = new(ReferenceEqualityComparer.Instance);

    private readonly HashSet<(string Field, string Name)> _madeFor = [];

    private string? _copying;

    private void Play(string scene)
    {
        _from = scene;
        var game = Open(scene, record: true);
        for (var second = 0; second < SceneSeconds && game.Scene.Name == scene; second++)
        {
            game.Seconds(1);
            Meet(game.Scene);
        }

        Unbound.UnionWith(game.All<Button>().Where(button => button.Clicked is null).Select(button => $"{scene}: {button.Self}"));
    }

    /// <summary>The ways on that take more than pressing each button in turn, played from an empty store.</summary>
    private static readonly (string Scene, Action<Driver> Play)[] Journeys =
    [
        (SceneNames.Start, game => game.Tap("AIR ATTACK").Seconds(1)),
        .. WarArea.All.Select(area => (SceneNames.Hangar, (Action<Driver>)(game => game.Seconds(1).Tap("FLY").Seconds(1.5f).Tap(area.Location).Tap(area.Location).Seconds(1)))),
        (SceneNames.Hangar, game => game.Tap("Doorway").Seconds(3).Tap("ERASE ALL PROGRESS").Seconds(1).Tap("ERASE EVERYTHING").Seconds(1)),
        (SceneNames.TornadoLevel(2), game => new StormDriver(game).GoTo(game.Scene.FindTagged(Tags.TimeTrialGate)!.Position)),
    ];

    private void Travel(string scene, Action<Driver> play)
    {
        _from = scene;
        play(Open(scene, record: false));
    }

    /// <summary>
    /// Presses every button that can be reached, once or twice, from the back or from the front, as a player who tries everything
    /// would, with everything unlocked.
    /// </summary>
    private void Crawl(string scene, int presses, bool frontFirst)
    {
        _from = scene;
        var pressed = new HashSet<string>(StringComparer.Ordinal);
        Driver? game = null;
        for (var press = 0; press < CrawlPresses; press++)
        {
            if (game is null || game.Scene.Name != scene) game = Open(scene, record: false, Unlocked);
            var shown = game.Engine.Widgets.Arrange().OfType<Button>().ToArray();
            var next = (frontFirst ? shown.Reverse() : shown).FirstOrDefault(button => !pressed.Contains(button.Self.ToString()) && CanReach(game, button));
            if (next is null)
            {
                // Some presses lead on only after a while.
                game.Seconds(LeadOnSeconds);
                return;
            }

            pressed.Add(next.Self.ToString());
            for (var time = 0; time < presses && game.Scene.Name == scene && CanReach(game, next); time++) game.Tap(next.Self).Seconds(1);
        }
    }

    private const int CrawlPresses = 80;

    private const float LeadOnSeconds = 15;

    private static bool CanReach(Driver game, Button button)
    {
        try
        {
            game.PointOn(button.Self);
            return button.Area.Opacity > 0;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>A store in which every level is open and every stock is full.</summary>
    private static void Unlocked(Engine engine)
    {
        engine.Store.StockUp();
        engine.Store[Keys.TornadoLevelsCleared] = 10;
        engine.Store[Keys.BomberVisits] = 2;
    }

    private void Copy(string host)
    {
        _from = null;
        _copying = host;
        Driver? game = null;
        var done = new HashSet<Template>(ReferenceEqualityComparer.Instance);
        while (_templates.Where(each => each.Value.Host == host && !done.Contains(each.Key)).Select(each => each.Key).FirstOrDefault() is { } template)
        {
            done.Add(template);
            if (game is null || game.Scene.Name != host || Ended(game.Scene)) game = Open(host, record: false);
            var place = $"{host}: {template.Name} ({_templates[template].Declared})";
            game.Engine.Missed += Record;
            var copy = game.Scene.Spawn(template, Where(game.Scene));
            Meet(game.Scene);
            game.Seconds(CopySeconds);
            Meet(game.Scene);
            game.Engine.Missed -= Record;
            if (copy.Exists()) copy.Destroy();
            game.Frames();

            // What the scene misses by itself is noted with the scene.
            void Record(Miss miss)
            {
                if (!_noted.Contains($"{host}|{miss}")) Note(place, host, miss);
            }
        }
    }

    private static bool Ended(Scene scene) =>
        scene.Root.GetBelow<LevelPointControl>() is { } hub && (hub.ReasonLevelEnd != EndReasons.None || scene.Find(Names.BomberPlane) is null);

    private static Vector3 Where(Scene scene)
    {
        if (scene.Root.Children.FirstOrDefault(each => each.Name == Names.BomberPlane) is { } plane)
        {
            return (plane.Position + AheadOfThePlane) with { Y = BomberGround };
        }

        return scene.Root.Descendants().FirstOrDefault(each => each.Name == Names.Tornado) is { } tornado ? tornado.Position + new Vector3(6, 0, 6) : Vector3.Zero;
    }
}
