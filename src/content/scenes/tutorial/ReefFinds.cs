/*
 * Builds the meshes for the reef's trash, tokens and chest, and the templates for what a tap
 * leaves, mostly as static properties made once. Their initialisers run from top to bottom and
 * later ones read earlier ones: the coats feed Token, its small mesh is scaled up to world size,
 * and that mesh goes to Shatter and Reward. A value moved below its reader would still be unset
 * when read. Chest and OpenChest share ChestBox and ChestLid, so the two states match. Vent
 * instead makes a new particle system at each call.
 */
namespace Branvik.Content.Scenes;

/// <summary>What lies on the reef to be tapped (trash, tokens and the chest), and what a tap leaves behind.</summary>
public static class ReefFinds
{
    /// <summary>A token's model is this much smaller than it is shown; its effects are scaled back by the same.</summary>
    public const float TokenScale = 22;

    /// <summary>
    /// Centre to corner of the hexagon at the size shown; in the small model it is 0.62 / 22, about
    /// 0.028.
    /// </summary>
    private const float TokenRadius = 0.62f;

    private static readonly Coat Gold = Palette.Gold.On(Surface.Metal);
    private static readonly Coat DarkGold = Colour.Hex(0xB8862E).On(Surface.Metal);
    private static readonly Coat Recycled = Colour.Hex(0x4CB86A).On(Surface.Paint);
    private static readonly Coat DarkRecycled = Colour.Hex(0x2E7A48).On(Surface.Paint);
    private static readonly Coat Planks = Colour.Hex(0x8A5A36).On(Surface.Wood);

    /// <summary>
    /// Shared by the Bubbles burst and the Vent trickle, so a change here shows in both.
    /// </summary>
    private static readonly ParticleLook Bubble = new()
    {
        Shape = ParticleShape.Ring,
        Colour = Colour.Hex(0xF0FEFF, 0.9f),
        Growth = 0.4f,
        FadeIn = 0.05f,
        FadeOut = 0.3f,
    };

    /// <summary>The kinds of trash, each a model of its own at its real size.</summary>
    public static IReadOnlyList<Mesh> Trash { get; } =
    [
        Model.Recipe("Bottle", m => m.Lathe(10, Colour.Hex(0x3C9A5C).On(Surface.Glass),
            (0, 0), (0.14f, 0), (0.15f, 0.05f), (0.15f, 0.42f), (0.06f, 0.56f), (0.05f, 0.72f), (0.06f, 0.75f), (0, 0.75f))
            .Pitched(90).Rolled(8).At(0, 0.14f, -0.35f)),
        Model.Recipe("Can", m =>
        {
            // The bands are measured along the can while it still stands, so they come before the
            // roll that lays it down. The shift then centres its 0.3 length and lifts it by its
            // 0.1 radius to rest on the sand.
            m.Cylinder(0.1f, 0.3f, Palette.Red.On(Surface.Metal), sides: 10).BandY(0.1f, 0.2f, Palette.White.On(Surface.Paint))
                .BandY(0.27f, 0.3f, Palette.Steel.On(Surface.Metal)).Jittered(0.01f).Rolled(90).At(0.15f, 0.1f, 0);
        }),
        Model.Recipe("Tyre", m => m.Torus(0.42f, 0.16f, Coats.Tyre, sides: 14).Pitched(8).At(0, 0.16f, 0)),
        Model.Recipe("Plastic bag", m => m.Ball(0.4f, Colour.Hex(0xEDEFF2).On(Surface.Glass), detail: 1)
            .Scaled(1.1f, 0.35f, 0.8f).Jittered(0.09f, 6).BandX(-0.1f, 0.15f, Colour.Hex(0x3C74C8).On(Surface.Paint)).At(0, 0.15f, 0)),
        Model.Recipe("Jerrycan", m =>
        {
            m.BevelledBox(0.34f, 0.5f, 0.2f, 0.04f, Palette.Red.On(Surface.Paint)).Rolled(80).At(0.25f, 0.17f, 0);
            m.Cylinder(0.04f, 0.08f, Palette.Black, sides: 6).Rolled(90).At(0.55f, 0.3f, 0);
        }),
        Model.Recipe("Boot", m =>
        {
            var leather = Colour.Hex(0x5A3E2C).On(Surface.Matte);
            m.Box(0.2f, 0.42f, 0.22f, leather).Pitched(-4);
            m.Box(0.2f, 0.14f, 0.42f, leather).At(0, 0, 0.16f);
            // The sole starts at the same height as the foot, so it shows only because it is 0.01
            // wider on each side and a little longer.
            m.Box(0.22f, 0.04f, 0.48f, Palette.Black).At(0, 0, 0.14f);
        }),
        Model.Recipe("Paper cup", m => m.Lathe(10, Palette.White.On(Surface.Paint), (0, 0), (0.07f, 0), (0.1f, 0.26f), (0.09f, 0.26f), (0.06f, 0.02f))
            .BandY(0.1f, 0.16f, Palette.Orange.On(Surface.Paint)).Pitched(85).At(0, 0.1f, -0.13f)),
    ];

    /// <summary>A coin-like hexagon with a star stamped on each face, modelled small: show it scaled by <see cref="TokenScale"/>.</summary>
    public static Mesh CashToken { get; } = Token("Cash token", Gold, DarkGold, Polygons.Star(0.4f, 5, 0.45f));

    /// <summary>The same in green, with three chasing arrows for recycling.</summary>
    public static Mesh RecycledToken { get; } = Token("Recycled token", Recycled, DarkRecycled, Polygons.Circle(0.4f, 3));

    /// <summary>The tokens at the size at which they are shown.</summary>
    public static Mesh CashTokenWorld { get; } = CashToken.Scaled(TokenScale);

    /// <summary>
    /// Scaling by 22 cancels the 1 / 22 in Token, which brings the corner radius back to 0.62.
    /// </summary>
    public static Mesh RecycledTokenWorld { get; } = RecycledToken.Scaled(TokenScale);

    public static Mesh Chest { get; } = Model.Recipe("Treasure chest", m =>
    {
        ChestBox(m);
        ChestLid(m).At(0, 0.8f, -0.45f);
    });

    /// <summary>
    /// The closed chest with its lid thrown back and gold added; swapping one mesh for the other in
    /// place leaves the box where it was.
    /// </summary>
    public static Mesh OpenChest { get; } = Model.Recipe("Open chest", m =>
    {
        ChestBox(m);
        // The lid's own origin is its rear lower edge, so pitching it before the move swings it
        // about the hinge. At 105 degrees it leans 15 past upright.
        ChestLid(m).Pitched(-105).At(0, 0.8f, -0.45f);
        // Squashed to about 0.22 either way in height, the heap runs from 0.56 to 1.0, so its top
        // shows above the 0.8 rim and its underside stays hidden in the box.
        m.Ball(0.55f, Gold, detail: 1).Scaled(1.4f, 0.4f, 0.7f).Jittered(0.06f).At(0, 0.78f, 0);
        // Loose coins on the sand in front: the nearest edge is at z 0.6 - 0.12 = 0.48, just clear
        // of the straps at 0.47.
        foreach (var (x, z) in ((float, float)[])[(-0.9f, 0.7f), (0.8f, 0.6f), (0.3f, 0.9f), (-0.4f, 1.1f)])
        {
            m.Cylinder(0.12f, 0.03f, Gold, sides: 8).At(x, 0.01f, z);
        }
    });

    /// <summary>A burst of bubbles that rise and wobble.</summary>
    public static Template Bubbles { get; } = new("Bubbles", burst => burst.With(new ParticleSystem
    {
        Look = Bubble,
        Burst = 34,
        Size = new Between(0.14f, 0.42f),
        Lifetime = new Between(1.4f, 2.6f),
        Speed = new Between(0.5f, 1.8f),
        Cone = (0, 70),
        Area = new Vector3(0.4f),
        GravityFactor = -0.18f,
        Drag = 1.2f,
        Swirl = 2.5f,
    }, new Transient(3.2f)).Add(new PlaySoundAwake { playsoundclip = Sounds.Bubbles, Volume = 0.6f }));

    /// <summary>A steady trickle of bubbles from a vent in the sand.</summary>
    public static ParticleSystem Vent(float rate) => new()
    {
        Look = Bubble,
        Rate = rate,
        Size = new Between(0.05f, 0.16f),
        Lifetime = new Between(3, 5),
        Speed = new Between(0.3f, 0.7f),
        Cone = (0, 12),
        GravityFactor = -0.09f,
        Swirl = 1.5f,
    };

    /// <summary>A broken cash token: its six wedges fly apart, tumble and fade.</summary>
    public static Template CashBurst { get; } = Shatter("Cash token burst", CashTokenWorld);

    public static Template RecycledBurst { get; } = Shatter("Recycled token burst", RecycledTokenWorld);

    /// <summary>A little token that rises from a tapped piece of trash, turning, and is gone.</summary>
    public static Template CashReward { get; } = Reward("Cash reward", CashTokenWorld, 0.45f, new Vector3(-0.5f, 2.4f, 0));

    /// <summary>
    /// Rises to the right while CashReward rises to the left, so the two part if both start from
    /// one spot.
    /// </summary>
    public static Template RecycledReward { get; } = Reward("Recycled reward", RecycledTokenWorld, 0.45f, new Vector3(0.5f, 2.1f, 0.2f));

    /// <summary>The chest's own reward: a big token that rises and glows.</summary>
    public static Template TreasureReward { get; } = Reward("Treasure reward", CashTokenWorld, 1.6f, new Vector3(0, 3.5f, 0), glows: true);

    /// <summary>The opened chest, with its hoard shining.</summary>
    public static Template ChestOpened { get; } = new("Opened chest", chest =>
    {
        // Has no Transient, unlike the bursts and rewards, so nothing here limits how long the
        // opened chest stays.
        chest.Show(OpenChest);
        chest.Child("Shine", new Vector3(0, 1.4f, 0.3f)).Add(new Light { Colour = Colour.Hex(0xFFD27A), Intensity = 3, Range = 6 });
        chest.Child("Sparkle", new Vector3(0, 0.9f, 0)).Add(new ParticleSystem
        {
            Look = Looks.Spark with { Colour = Colour.Hex(0xFFE8A0), EndColour = Colour.Hex(0xFFC040), Heat = 3 },
            Rate = 7,
            Size = new Between(0.05f, 0.12f),
            Lifetime = new Between(0.6f, 1.3f),
            Speed = new Between(0.3f, 1),
            Cone = (0, 40),
            Area = new Vector3(0.7f, 0.1f, 0.4f),
            GravityFactor = -0.05f,
        });
        chest.Add(new PlaySoundAwake { playsoundclip = Sounds.Star, Volume = 0.8f });
    });

    private static Mesh Token(string name, Coat face, Coat rim, IEnumerable<Vector2> stamp) => Model.Recipe(name, m =>
    {
        var hexagon = Polygons.Circle(TokenRadius, 6).ToArray();
        // Lowered by half its thickness, then pitched so that the token stands upright with its
        // faces along z, at 0.08 either way. The smaller face plate reaches 0.09 and the stamps
        // sit at 0.1, so each layer stands clear of the one beneath.
        m.Prism(0.16f, rim, hexagon.Select(p => (p.X, p.Y)).ToArray()).At(0, -0.08f, 0).Pitched(90);
        m.Prism(0.18f, face, Polygons.Circle(TokenRadius * 0.82f, 6).Select(p => (p.X, p.Y)).ToArray()).At(0, -0.09f, 0).Pitched(90);
        var mark = stamp.ToArray();
        m.Badge(mark, rim).At(0, 0, 0.1f);
        // Turned half round so that the stamp on the back faces outwards too.
        m.Badge(mark, rim).Yawed(180).At(0, 0, -0.1f);
    }).Scaled(1 / TokenScale);

    private static void ChestBox(Model m)
    {
        m.Box(1.6f, 0.8f, 0.9f, Planks).Mottled(0.1f, 2);
        // Each strap is 0.04 deeper and 0.02 taller than the planks, so it stands 0.02 proud at
        // front, back and top instead of lying in the same plane.
        foreach (var x in (float[])[-0.55f, 0.55f]) m.Box(0.12f, 0.82f, 0.94f, DarkGold).At(x, 0, 0);
        m.Box(0.22f, 0.26f, 0.06f, Gold).At(0, 0.5f, 0.46f);
    }

    /// <summary>
    /// Returns the lid unplaced, with its hinge edge at the origin, so that each caller can pitch
    /// it and then set it on the box.
    /// </summary>
    private static Form ChestLid(Model m) => m.Group(lid =>
    {
        lid.ExtrudeX(1.6f, Planks, (0, 0), (0.9f, 0), (0.85f, 0.25f), (0.45f, 0.4f), (0.05f, 0.25f)).Mottled(0.1f, 3);
        foreach (var x in (float[])[-0.55f, 0.55f])
        {
            // The plank outline pushed out by about 0.02, at the same x as the box's straps so
            // that the bands run on when the lid is shut.
            lid.ExtrudeX(0.12f, DarkGold, (-0.02f, 0), (0.92f, 0), (0.87f, 0.27f), (0.45f, 0.43f), (0.03f, 0.27f)).At(x, 0, 0);
        }
    });

    private static Template Shatter(string name, Mesh token)
    {
        // Cut once, outside the builder, and as soon as the static property is set, so the token
        // mesh must already exist.
        var breakup = Breakup.Shatter(token, 6, DarkGold);
        return new Template(name, burst =>
        {
            foreach (var (index, shard) in breakup.Shards.Index())
            {
                // Dropping z keeps the flight in the plane of the token's face. The 0.01 upward
                // nudge gives a wedge centred on the axis a direction, where normalising zero
                // would give NaN. A centre at (0.4, 0) yields about (1.6, 0.04), and the 0.6 lift
                // below ends it near (1.6, 0.64).
                var away = Vector3.Normalize(shard.Centre with { Z = 0 } + new Vector3(0, 0.01f, 0)) * 1.6f;
                var piece = burst.Child("Wedge").Show(shard.Mesh);
                // The index varies the tumble: wedge 0 turns (140, 0, 90) degrees and wedge 5
                // turns (290, 350, 90). Each wedge has shrunk to nothing when the movement ends at
                // 1.1 s.
                piece.Animate("Fly").PlaysWhenShown()
                    .Move(piece, (0, Vector3.Zero), (1.1f, away + Vector3.UnitY * 0.6f))
                    .Turn(piece, (0, Vector3.Zero), (1.1f, new Vector3(140 + index * 30, index * 70, 90)))
                    .Scale(piece, (0, 1f), (0.7f, 0.9f), (1.1f, 0f));
            }
            // Must outlast the 1.1 s animation, or the wedges would vanish before they have shrunk
            // away.
            burst.Add(new Transient(1.2f));
            burst.Add(new PlaySoundAwake { playsoundclip = Sounds.Coin, Volume = 0.7f });
        });
    }

    private static Template Reward(string name, Mesh token, float size, Vector3 rise, bool glows = false) => new(name, reward =>
    {
        // The child is animated and the root stays at the spawn point, so the rise is measured
        // from there.
        var shown = reward.Child("Token").Show(token).Scaled(size);
        // Hung on the moving token, so the light climbs with it.
        if (glows) shown.Child("Glow").Add(new Light { Colour = Colour.Hex(0xFFD27A), Intensity = 2.5f, Range = 5 });
        // The scale keys carry the size themselves: at 0.45 the token starts at 0.135, is full by
        // 0.3 s, holds until 1.2 s and is gone at 1.6 s, after one and a half turns.
        shown.Animate("Rise").PlaysWhenShown()
            .Move(shown, (0, new Vector3(0, 0.3f, 0)), (1.6f, rise))
            .Turn(shown, (0, Vector3.Zero), (1.6f, new Vector3(0, 540, 0)))
            .Scale(shown, (0, size * 0.3f), (0.3f, size), (1.2f, size), (1.6f, 0f));
        // Leaves 0.1 s after the last key; lengthen it along with the animation.
        reward.Add(new Transient(1.7f));
    });
}
