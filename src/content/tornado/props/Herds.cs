/*
 * Builds the templates from which the farm animals and a walking field robot are spawned. Cows,
 * sheep and pigs go through Grazer, which sets up the bodies, has Gaits make the animations, and
 * adds a landing trigger that carries the thud and its score. The chicken, the bull and the robot
 * are put together by hand. Meshes, popups and remains are made outside the spawn lambdas, so the
 * animals of one template share them.
 */
namespace Branvik.Content.Tornado;

/// <summary>The farmland's animals. They are larger than life, so that they can be told apart in the air.</summary>
internal static class Herds
{
    private const float Scale = 0.52f;

    private static readonly Mesh ChickenMesh = Livestock.Chicken.Scaled(0.7f);
    private static readonly Mesh BullMesh = Livestock.BrownCow.Scaled(0.62f);

    /// <summary>The spot round which a herd grazes.</summary>
    public static Template Pasture { get; } = new("Pasture", spot => spot.Tagged(Tags.Pasture));

    public static Template Cow { get; } = Grazer(Livestock.Cow.Scaled(Scale), Sounds.Cow, points: 8, Counted.Cows);

    public static Template Sheep { get; } = Grazer(Livestock.Sheep.Scaled(Scale * 1.2f), Sounds.Sheep, points: 5, Counted.Sheep);

    public static Template Pig { get; } = Grazer(Livestock.Pig.Scaled(Scale * 1.2f), Sounds.Pig, points: 5, kind: null);

    /// <summary>It has more curiosity than sense.</summary>
    public static Template Chicken { get; } = new("Chicken", chicken =>
    {
        // The animations swing this child and not the root, which holds the box and the body, so
        // pecking leaves the collision shape still.
        var figure = chicken.Child("Figure").Show(ChickenMesh);
        figure.Animate("Peck").Swing(figure, Vector3.UnitX, (0, 0), (0.9f, 0), (1.1f, 40), (1.3f, 0)).Looping().PlaysWhenShown();
        figure.Animate(GetHeavy.ChickenState).Swing(figure, Vector3.UnitZ, (0, -30), (0.1f, 30), (0.2f, 0)).At(0, () => figure.Sound(Sounds.Chicken));
        chicken.OnLayer(Layer.People).SolidBox(ChickenMesh.Bounds.Size, ChickenMesh.Bounds.Centre).KinematicBody(Heft.Scrap).Tumbling().With(
            new ANIMALmove { MoveAnimal = 0.04f },
            new GetHeavy { Chicken = true, Animation = figure.Require<AnimationPlayer>(), EWD = true, EaryWindDetect = [Wreckage.Feathers] });
    });

    /// <summary>He faces the storm and backs away from it.</summary>
    public static Template Bull { get; } = new("Bull", bull => bull.Show(BullMesh).Solid(Layer.People).KinematicBody(Heft.Lorry).Tumbling()
        .With(new GetHeavy(), new Footmove { COW = true, FootSpeed = -0.4f }));

    /// <summary>A scarecrow on legs that stalks the tornado.</summary>
    public static Template FieldRobot { get; } = Robot();

    private static Template Robot()
    {
        Template[] remains = [Wreckage.Of(FarmModels.FieldRobot, pieces: 4, Palette.Steel, Sounds.Metal).Worth(25)];
        // Footmove drives the bull too, with a FootSpeed of -0.4. The positive sign here sends the
        // robot towards the storm instead of away from it.
        return new Template("Field robot", robot => robot.Show(FarmModels.FieldRobot).Trigger(Layer.Units).With(
            new Footmove { Robot = true, FootSpeed = 1.6f, waitspeed = 0.4f, wigglerate = 1, wiggleMagnitude = 0.2f },
            new Walldestroy { DeleteSpawnT = true, WindowExp = remains }));
    }

    /// <summary>
    /// The kind also picks the species flags: Cows sets Walldestroy.Cow, Sheep sets ScoreADD.Sheep,
    /// and null sets GetHeavy.Pig and leaves the animal without a counted target. Another animal
    /// passed with null would therefore be handled as a pig.
    /// </summary>
    private static Template Grazer(Mesh mesh, IReadOnlyList<Sound> voice, float points, Counted? kind)
    {
        // Made from the same points as AddPoints below, so that the popup and the score agree.
        var popup = Wreckage.Popup(points);
        return new Template(mesh.Name, animal =>
        {
            var bulk = mesh.Bounds;
            var frame = animal.Child("Frame").OnLayer(Layer.People).SolidBox(bulk.Size, bulk.Centre);
            var figure = frame.Child("Figure").Show(mesh).Solid(Layer.People).KinematicBody(Heft.Animal);
            // The frame's box is the solid shape to begin with. The figure's own collider starts
            // disabled, so that the two do not act at once.
            figure.Require<Collider>().Enabled = false;
            var moves = Gaits(frame, figure, voice);
            var thud = animal.Packed("Thud", dust => dust.With(
                Bursts.Dust(1.2f, 5), new ScoreADD { Sheep = kind == Counted.Sheep }, new AddPoints { PointVALUE = points, DestroyPopup = popup }));

            // FollowMotion is given the Pasture tag to follow, so a grazer needs a Pasture spot on
            // its map. Both behaviours drive the same animation player.
            animal.KinematicBody(Heft.Animal).Tumbling().With(
                new GetHeavy { Pig = kind is null, Animation = moves },
                new FollowMotion
                {
                    Animal = true,
                    GoDown = true,
                    FollowTag = Tags.Pasture,
                    FollowOfset = 4,
                    mySpeed = 0.7f,
                    RandomAddspeed = 0.4f,
                    Anim = moves,
                    bones = [figure.Require<Body>()],
                    playsoundclip = voice,
                });
            animal.Landing(bulk, new Walldestroy { Sparks = true, Cow = kind == Counted.Cows, SparksIT = thud }, kind);
        });
    }

    /// <summary>
    /// The run state and the pig state both hand over to Gallop by name, so that clip must exist on
    /// the same player.
    /// </summary>
    private static AnimationPlayer Gaits(SceneObject frame, SceneObject figure, IReadOnlyList<Sound> voice)
    {
        const string Gallop = "Gallop";
        frame.Animate("Graze").Swing(figure, Vector3.UnitX, (0, 0), (1.5f, 0), (2.2f, 13), (4.3f, 13), (5, 0)).Looping().PlaysWhenShown();
        frame.Animate(FollowMotion.RunState).At(0.1f, () => frame.Sound(voice, 0.5f)).Then(Gallop);
        // The first and last keys are both -14, so the loop closes without a jump.
        frame.Animate(Gallop).Swing(figure, Vector3.UnitX, (0, -14), (0.15f, 14), (0.3f, -14)).Looping();
        frame.Animate(GetHeavy.PigState).Swing(figure, Vector3.UnitX, (0, 35), (0.2f, -25), (0.4f, 35)).Then(Gallop);
        return frame.Require<AnimationPlayer>();
    }
}
