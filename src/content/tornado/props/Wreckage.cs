namespace Branvik.Content.Tornado;

/// <summary>What the farmland's props leave when they break: flying pieces, dust, noise, and the score.</summary>
internal static class Wreckage
{
    private const float PopupSeconds = 1.5f;

    /// <summary>A piece's box is smaller than the piece, which is ragged.</summary>
    private const float BoxShare = 0.6f;

    private static readonly Template ScarredEarth = new("Scar", scar => scar.Add(
        new Decal { Pattern = DecalPattern.Stain, Colour = Colour.Hex(0x4A3424, 0.8f), Radii = new Vector2(1.5f), Reach = 0.3f, Lifetime = 60 }));

    public static Template Leaves { get; } = Chips(Looks.Shards(Palette.Leaf), size: 0.32f, count: 9);

    public static Template Straw { get; } = Chips(Looks.Splinters(Palette.Wheat), size: 0.4f, count: 16);

    public static Template Splinters { get; } = Chips(Looks.Splinters(Palette.Timber), size: 0.45f, count: 10);

    public static Template Glass { get; } = Chips(Looks.Shards(Colour.Hex(0xA8D4E8)), size: 0.26f, count: 10).Sounding(Sounds.Glass);

    public static Template Feathers { get; } = Chips(Looks.Shards(Palette.White), size: 0.2f, count: 10);

    public static Template Dust { get; } = Fx.Once("Dust", () => [Bursts.Dust(1.6f, 6)]);

    public static Template SmallFire { get; } = Fx.Fire(1.2f, seconds: 20);

    /// <summary>A handful of chips that the tornado's wind takes hold of.</summary>
    public static Template Chips(ParticleLook look, float size, int count) => new("Chips", chips => chips.With(
        new ParticleSystem
        {
            Look = look,
            Material = Skins.Debris,
            Burst = count,
            Size = new Between(0.5f, 1.2f) * size,
            Lifetime = (1.3f, 2.6f),
            Speed = (3, 9),
            Cone = (0, 55),
            Area = new Vector3(0.8f, 0.4f, 0.8f),
            Upright = true,
            GravityFactor = 0.4f,
            Drag = 0.8f,
            Swirl = 90,
            Windage = 0.7f,
        },
        new Transient(0.2f)));

    /// <summary>The damage in dollars, floating up from where it was done.</summary>
    public static Template Popup(float points) => new("Pop-up", popup =>
    {
        var dollars = MathF.Round(points * AddPoints.FullMultiplier).ToText();
        var pin = popup.Canvas("Pop-up", order: -1).Pin("Pin", popup);
        var text = pin.Headline($"+${dollars}", Place.Centre(0, 0, 200, 44), points < 20 ? 24 : 34, Ink.Amber);
        popup.Animate("Rise").PlaysWhenShown().Move(text.Self, (0, Vector3.UnitY * 30), (PopupSeconds, Vector3.UnitY * 110))
            .Scale(text.Self, (0, 0.4f), (0.15f, 1)).Value(opacity => text.Opacity = opacity, (1, 1), (PopupSeconds, 0));
        popup.Add(new Transient(PopupSeconds));
    });

    /// <summary>Remains that throw the pieces of a model and a cloud of dust.</summary>
    public static Template Of(Mesh whole, int pieces, Colour core, IReadOnlyList<Sound> sounds, Mesh? stump = null)
    {
        var breakup = Breakup.Shatter(whole, pieces, core);
        var chips = Chips(Looks.Splinters(core), size: 0.5f, count: 3 * pieces);
        return new Template($"{whole.Name} wreck", wreck =>
        {
            foreach (var shard in breakup.Shards) Piece(wreck, shard).Add(new Rubble());
            if (stump is not null) wreck.Show(stump);
            wreck.Place(chips, Vector3.UnitY);
            wreck.Place(Dust);
        }).Sounding(sounds);
    }

    /// <summary>A loose piece in its place within a wreck, tossed up and tumbling.</summary>
    public static SceneObject Piece(SceneObject wreck, Shard shard, float mass = Heft.Scrap)
    {
        var dice = wreck.Engine.Dice;
        var piece = wreck.Child("Piece", shard.Centre).OnLayer(Layer.Debris).Show(shard.Mesh, Skins.Debris).SolidBox(shard.Size * BoxShare);
        var toss = dice.Direction() * 3 + Vector3.UnitY * 4;
        return piece.With(new Body { Mass = mass * dice.Real(0.7f, 3.2f), Drag = 0.2f, Velocity = toss, AngularVelocity = dice.Direction() * 4 });
    }

    extension(Template remains)
    {
        /// <summary>The remains, scoring as they appear.</summary>
        public Template Worth(float points, Counted? kind = null)
        {
            var popup = Popup(points);
            return remains.With(wreck => wreck.Add(new AddPoints { PointVALUE = points, Kind = kind, DestroyPopup = popup }));
        }

        /// <summary>The remains, scoring a trifle without a pop-up.</summary>
        public Template WorthCents(float points) => remains.With(wreck => wreck.Add(new AddPoints { PointVALUE = points, Divide = true }));

        public Template Sounding(IReadOnlyList<Sound> sounds, float volume = 0.7f) => remains.With(wreck => wreck.Sound(sounds, volume));

        public Template Scarring() => remains.With(wreck => wreck.Scene.Spawn(ScarredEarth, wreck.Position with { Y = SmallWorld.GroundLevel }));
    }

    extension(SceneObject prop)
    {
        /// <summary>Marks the point above a prop at which the goal marker stands.</summary>
        public SceneObject Target(Counted kind, float height) => prop.Child("Target", Vector3.UnitY * height).With(new TornadoTarget(kind));

        /// <summary>Gives a kinematic prop a tumble as the wind frees it, so that it does not rise like a lift.</summary>
        public SceneObject Tumbling() => prop.On(Tags.UpperZone, () => prop.Get<Body>()?.AngularVelocity = prop.Engine.Dice.Direction() * 3.5f);
    }
}
