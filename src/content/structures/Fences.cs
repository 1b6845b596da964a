/*
 * Makes fence templates from a recipe for half a length, which Fence uses twice: two copies form
 * the standing mesh, and two hidden objects wait to fall. A touch from a damaging tag goes to
 * Strike, which finds or adds the FenceHegWallcontrol with its halves and passes it to Split.
 * Split first calls the control, then turns the halves it has let loose into rubble. A fence gets
 * its halves only when it is first struck, so an untouched one stays a single mesh.
 */
namespace Branvik.Content.Structures;

/// <summary>Lengths of fence, hedge and wall that run along z and split in the middle.</summary>
public static class Fences
{
    public const float Length = 10;

    private const float Half = Length / 2;

    /// <summary>
    /// Points 0 to 30 make 30 steps, and five steps make a turn, so the coil winds six times along
    /// one half.
    /// </summary>
    private static readonly Mesh Wire =
        Model.Recipe("Barbed wire", m => m.Pipe(0.07f, Coats.Steel, [.. Enumerable.Range(0, 31).Select(Coil)], sides: 3));

    /// <summary>
    /// Made once from Wire, so it must stay below it; the fences share both meshes.
    /// </summary>
    private static readonly Mesh[] MangledWires = [Wire.Wrecked(0.3f), Wire.Wrecked(0.55f)];

    public static Template Picket { get; } = Fence("Picket fence", Palette.White, picket: true, half: m =>
    {
        m.Box(0.1f, 0.2f, Half, Palette.White).At(0, 0.7f, 0);
        // Seven pales stand 5 / 7, about 0.71, apart, which leaves gaps of about 0.29. They are
        // turned to face x and need both sides, as the fence is seen from either.
        m.Panel(0.42f, 1.3f, Palette.White).TwoSided().Yawed(90).At(0, 0.65f, 0).Spread(7, 0, 0, Half / 7);
    });

    public static Template Rail { get; } = Fence("Rail fence", Palette.Timber, m =>
    {
        // Posts lie 1.25 either side of the half's middle, so the 2.5 spacing carries on across
        // the joint and into the next length.
        m.Box(0.3f, 1.5f, 0.3f, Coats.Timber.Shade(0.8f)).Spread(2, 0, 0, Half / 2);
        m.Box(0.14f, 0.22f, Half, Coats.Timber).At(0, 0.55f, 0).Repeat(2, 0, 0.6f, 0);
    });

    public static Template Hedge { get; } = Fence("Hedge", Palette.DarkLeaf, m =>
        m.Box(1.2f, 1.5f, Half, Palette.DarkLeaf.On(Surface.Foliage)).Tapered(0.7f, 0.98f).Mottled(0.06f));

    public static Template Wall { get; } = Fence("Wall", Palette.Concrete, m =>
    {
        m.Box(0.5f, 2, Half, Coats.Concrete);
        m.Box(0.85f, 2.4f, 0.85f, Coats.Pavement);
    });

    public static Template Barbed { get; } = Fence("Barbed fence", Palette.Steel, barbed: true, half: m =>
    {
        m.Box(0.22f, 2.6f, 0.22f, Coats.Gunmetal).Spread(2, 0, 0, Half / 2);
        m.Box(0.07f, 0.09f, Half, Coats.Steel).At(0, 0.6f, 0).Repeat(3, 0, 0.7f, 0);
    });

    /// <summary>
    /// For i = 0 this gives (0, 3.1, -2.5) and for i = 15 it gives (0, 3.1, 0). The 30f matters:
    /// whole-number division would give 0 for each point but the last.
    /// </summary>
    private static Vector3 Coil(int i) =>
        new(0.4f * MathF.Sin(i * MathF.Tau / 5), 2.7f + 0.4f * MathF.Cos(i * MathF.Tau / 5), Half * (i / 30f - 0.5f));

    /// <summary>
    /// The recipe must be centred on z = 0 and fill Half, because the copies are set 2.5 either
    /// side of the fence's middle. The chips colour tints the burst of fragments, and the two flags
    /// are passed on to the control.
    /// </summary>
    private static Template Fence(string name, Colour chips, Action<Model> half, bool picket = false, bool barbed = false)
    {
        var halfMesh = Model.Recipe($"Half a {name}", half);

        // Wire is thinner than a texel of the sun's map, so it throws no shadow.
        var whole = barbed ? Model.Recipe(name, Lengths(withWire: true), Lengths(withWire: false)) : Model.Recipe(name, Lengths(withWire: false));

        // It is a trigger, so that it holds up no bomb and no vehicle.
        return new Template(name, fence =>
        {
            fence.Show(whole).Trigger(Layer.Props).On(Hit.Fire, () => fence.SwapMaterial(Pieces.Sooty));
            // Only the TotalDestroy tag counts as a hard hit; the others may leave the fence
            // damaged but standing.
            fence.OnTouch([.. Hit.Damage, .. Hit.Destroy, Tags.BigBullet], other => Strike(fence, other.Tag == Tags.TotalDestroy));
        });

        Action<Model> Lengths(bool withWire) => m => m.Group(length =>
        {
            length.Add(halfMesh);
            if (withWire) length.Add(Wire);
        }).Spread(2, 0, 0, Half);

        void Strike(SceneObject fence, bool hard)
        {
            if (hard) fence.Disable<Collider>();
            // When the effect is refused, a hard hit still hides the fence and a soft one changes
            // nothing. A second hit reuses the control, so the halves are not made twice.
            if (Spectacle.Affords(fence, 0.25f)) Split(fence.Get<FenceHegWallcontrol>() ?? AddHalves(fence), hard);
            else if (hard) fence.Hide();
        }

        FenceHegWallcontrol AddHalves(SceneObject fence)
        {
            // Part1 is the half at z = -2.5 and Part2 the one at +2.5.
            SceneObject[] halves = [AddHalf(-1), AddHalf(1)];
            return fence.Add(new FenceHegWallcontrol
            {
                PicketFenceWhite1 = picket,
                Part1 = halves[0],
                Part2 = halves[1],
                Part1Partical = AddDust(halves[0]),
                Part2Partical = AddDust(halves[1]),
                BarbWire1 = barbed ? halves[0].Child("Wire").Show(Wire) : null,
                BarbWire2 = barbed ? halves[1].Child("Wire").Show(Wire) : null,
                BarbWire1mangled11 = MangledWires[0],
                BarbWire1mangled12 = MangledWires[1],
            });

            // A half starts hidden and kinematic, so it neither shows nor falls while the fence
            // stands whole.
            SceneObject AddHalf(int side) => fence.Child("Half", Vector3.UnitZ * (side * Half / 2), Askew(fence.Engine.Dice))
                .Hidden().Show(halfMesh, Pieces.Singed).Trigger(Layer.Debris).KinematicBody(mass: 20);
        }

        SceneObject AddDust(SceneObject part) => part.Packed("Chips", dust => dust.Add(Bursts.Fragments(Looks.Chips(chips), 0.6f, 5, 6)));
    }

    private static Quaternion Askew(Dice dice) => Turn.Euler(0, dice.Spread(7), dice.Spread(20));

    private static void Split(FenceHegWallcontrol fence, bool hard)
    {
        // This must come before the loop, which passes over any half that is still kinematic.
        if (hard) fence.DestroyFencetotal();
        else fence.DestroyFencesemi();

        foreach (var half in (ReadOnlySpan<SceneObject>)[fence.Part1, fence.Part2])
        {
            // A half that is already loose, or has come to rest as scenery and lost its collider, is left as it is.
            if (half.Get<Body>() is not { Kinematic: false } body || half.Get<Rubble>() is not null || half.Get<Collider>() is not { } collider)
            {
                continue;
            }

            collider.IsTrigger = false;
            // The Rubble also marks the half, so a later Split does not push it again.
            half.With(new BlastForce { speed = 45 }, new Rubble());
            body.AngularVelocity = half.Forward * 3;
        }
    }
}
