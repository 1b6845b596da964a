/*
 * Counts what the player picks up and drives the guide's animation from those counts. Step writes
 * the trash count to the screen, plays a page when a count is full, then turns a press into a cast
 * from the camera and hands the object hit to the method for its tag. OnOff is the gate for taps:
 * a taken tap closes it and Waitasec opens it again. The page buttons play their animations
 * directly, and Tick3 and SKIP also start StartGame, which loads the next scene after a wait.
 */
namespace Branvik.Game.Menus;

/// <summary>
/// The tap tutorial: a tap takes the piece of trash, token or chest under the finger, and the guide turns its pages as the
/// counts fill. Finishing or skipping the guide heads for the open sea.
/// </summary>
public sealed class @touchhelp : Behaviour
{
    public const string Page1 = "INTRO1";
    public const string Page2 = "INTRO2";
    public const string Page3 = "INTRO3";
    public const string Page3Again = "INTRO3back";
    public const string Page4 = "INTRO4";
    public const string Page5 = "INTRO5";

    /// <summary>
    /// Step also writes this number out as the text " / 20", so the two must change together.
    /// </summary>
    public const float AllTrash = 20;
    public const float AllTokens = 10;

    private const float TapPause = 0.1f;
    private const float SeaDelay = 8;

    /// <summary>A token's effect is scaled to the token's own scale over this.</summary>
    private const float TokenEffectScale = 22;

    /// <summary>
    /// Null until Start has run, so the methods that play a page must not be called before then.
    /// </summary>
    private AnimationPlayer anim = null!;
    private bool onoff1 = true;
    private bool onoff2 = true;

    public required Camera CAM { get; init; }

    public required Layer Maskedlayers { get; init; }

    /// <summary>Carries the guide's pages and their animation.</summary>
    public required SceneObject AwardsAni { get; init; }

    public required Text TrashcountTask1 { get; init; }

    public IReadOnlyList<Sound> TrashSound { get; init; } = [];

    public float Volume { get; init; } = 1;

    public Template? DestroyBubbles { get; init; }

    public Template? HEXdestroy { get; init; }

    public Template? HEXdestroyRec { get; init; }

    public Template? DestroyChest { get; init; }

    public Template? HEXpointTokenCash { get; init; }

    public Template? HEXpointTokenRec { get; init; }

    public Template? HEXpointTokenTresure { get; init; }

    public float TrashCount { get; private set; }

    public float TokenCount { get; private set; }

    /// <summary>Whether a tap is taken; it is not for a moment after each one.</summary>
    public bool OnOff { get; private set; } = true;

    public void Tick1() => anim.Play(Page3);

    public void Tick2() => anim.Play(Page4);

    public void Tick2back() => anim.Play(Page3Again);

    public void Tick3back() => anim.Play(Page5);

    public void Tick3()
    {
        // The tutorial counts as seen from the press, not from the scene change eight seconds
        // later.
        Store.Set(Choices.TapTutorialSeen);
        anim.Play(Page5);
        Run(StartGame());
    }

    public void SKIP()
    {
        Store.Set(Choices.TapTutorialSeen);
        anim.Play(Page1);
        Run(StartGame());
    }

    protected override void Start() => anim = AwardsAni.Require<AnimationPlayer>();

    protected override void Step()
    {
        TrashcountTask1.Value = TrashCount.ToText() + " / 20";
        // Counts only grow, so from 20 pieces on the first test holds at every Step; the latch is
        // what keeps the page from being started over and over.
        if (TrashCount >= AllTrash && Latch.Take(ref onoff1)) anim.Play(Page1);
        if (TokenCount >= AllTokens && Latch.Take(ref onoff2)) anim.Play(Page2);

        // A press that comes while OnOff is false is dropped, not kept for later.
        if (!Input.Pointer.Pressed || !Input.Pointer.Cast(CAM, Maskedlayers, out var hit) || !OnOff) return;
        var item = hit.Collider.Self;
        switch (item.Tag)
        {
            case Tags.Token: TakeToken(item, HEXdestroy); break;
            case Tags.RecycledToken: TakeToken(item, HEXdestroyRec); break;
            case Tags.Trash: TakeTrash(item); break;
            case Tags.TreasureChest: OpenChest(item); break;
            // Returning here skips the pause, so a tap on anything else leaves the gate open.
            default: return;
        }

        // Closed before Waitasec starts, and only Waitasec reopens it, so two pauses cannot
        // overlap.
        OnOff = false;
        Run(Waitasec());
    }

    private void TakeToken(SceneObject token, Template? effect)
    {
        TokenCount++;
        token.Destroy();
        Spawn(DestroyBubbles, token.Position, Self.Rotation);
        // A token of local scale 11 gives 11 / 22 = 0.5. Spawn can return null, and then nothing
        // is scaled.
        Spawn(effect, token.Position, Self.Rotation)?.Scaled(token.LocalScale / TokenEffectScale);
    }

    private void TakeTrash(SceneObject trash)
    {
        TrashCount++;
        Play(TrashSound, Volume);
        trash.Destroy();
        Spawn(HEXpointTokenCash, trash.Position, Self.Rotation);
        Spawn(HEXpointTokenRec, trash.Position, Self.Rotation);
        Spawn(DestroyBubbles, trash.Position, Self.Rotation);
    }

    /// <summary>
    /// Neither count changes here, so a chest does not bring a page nearer.
    /// </summary>
    private void OpenChest(SceneObject chest)
    {
        chest.Destroy();
        Spawn(DestroyChest, chest);
        Spawn(HEXpointTokenTresure, chest.Position);
        Spawn(DestroyBubbles, chest.Position);
    }

    private IEnumerable<Wait> Waitasec()
    {
        yield return Seconds(TapPause);
        OnOff = true;
    }

    private IEnumerable<Wait> StartGame()
    {
        yield return Seconds(SeaDelay);
        Engine.Load(SceneNames.OceanTest);
    }
}

/// <summary>Marks a thing of the tap tutorial; it does nothing.</summary>
public sealed class TouchObjects : Behaviour;
