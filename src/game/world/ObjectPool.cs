namespace Branvik.Game.World;

/// <summary>
/// Keeps ready-made copies of four small effects. A caller sets <see cref="SpawnTrans"/> and asks for one;
/// a member comes back by hiding itself, and a pool grows when all of its members are out.
/// </summary>
public sealed class ObjectPool : Behaviour
{
    /// <summary>The size of both splat pools everywhere but in the crowded city.</summary>
    private const int UsualSplats = 20;

    private readonly List<SceneObject> objectPool = [];
    private readonly List<SceneObject> objectPoolbs = [];
    private readonly List<SceneObject> objectPoolwrof = [];
    private readonly List<SceneObject> objectPoolwindow = [];

    public required Template NBSplatprefab { get; init; }

    public required Template BloodSplatspfb { get; init; }

    public required Template WhiteRoofTpfb { get; init; }

    public required Template Windowpfb { get; init; }

    /// <summary>Where the members that are handed out are put.</summary>
    public SceneObject? SpawnTrans { get; set; }

    /// <summary>The first size of the splat pool; those of the blood-splat, roof-tile and window pools follow.</summary>
    public int poolSize { get; set; } = 80;

    public int poolSizebs { get; set; } = 40;

    public int poolSizewr { get; init; } = 20;

    public int poolSizewind { get; init; } = 20;

    public SceneObject GetObjectFromPool() => HandOut(objectPool, NBSplatprefab);

    public SceneObject GetBSFromPool() => HandOut(objectPoolbs, BloodSplatspfb);

    public SceneObject GetObjPoolwroof() => HandOut(objectPoolwrof, WhiteRoofTpfb);

    public SceneObject GetObjPoolWindow() => HandOut(objectPoolwindow, Windowpfb);

    /// <summary>The level's pool, if it has one, set to hand out its members at an object.</summary>
    public static ObjectPool? At(SceneObject place)
    {
        var pool = place.Scene.Find(Names.LevelControl)?.Get<ObjectPool>();
        pool?.SpawnTrans = place;
        return pool;
    }

    protected override void Start()
    {
        if (Scene.Name != SceneNames.Area7) poolSize = poolSizebs = UsualSplats;
        Fill(objectPool, NBSplatprefab, poolSize);
        Fill(objectPoolbs, BloodSplatspfb, poolSizebs);
        Fill(objectPoolwrof, WhiteRoofTpfb, poolSizewr);
        Fill(objectPoolwindow, Windowpfb, poolSizewind);
    }

    private void Fill(List<SceneObject> pool, Template template, int size)
    {
        for (var made = 0; made < size; made++) pool.Add(Scene.Spawn(template, default, prepare: static member => member.Hide()));
    }

    private SceneObject HandOut(List<SceneObject> pool, Template template)
    {
        var place = (SpawnTrans ?? Self).Position;
        if (pool.Find(static member => !member.IsActive && !member.IsGone) is { } free)
        {
            free.Position = place;
            free.Show();
            return free;
        }

        pool.Add(Spawn(template, place));
        return pool[^1];
    }
}
