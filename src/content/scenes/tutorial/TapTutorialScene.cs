/*
 * Builds the reef scene in one pass: camera and water, then the reef, the finds to tap, and the
 * counter and guide on the canvas. The spot tables at the top feed both the placing of the finds
 * and the planting of the reef, which keeps clear of them. Each find is tagged, made solid on the
 * props layer and given a TouchObjects, and a single touchhelp component receives the camera, that
 * layer, the counter, the guide and the effects. The guide's buttons call methods of touchhelp, so
 * that component has to exist before the pages are made. Page states are matched by the names that
 * touchhelp defines.
 */
namespace Branvik.Content.Scenes;

/// <summary>
/// The tap tutorial: a sunlit reef, littered with twenty pieces of trash, ten tokens adrift above the sand and a chest half
/// hidden among the rocks, and a guide of five pages that follows the clean-up. It ends in the open sea.
/// </summary>
public static class TapTutorialScene
{
    private const float PageWidth = 560;
    private const float PageHeight = 150;
    /// <summary>
    /// Seconds that a page takes to slide and grow into place.
    /// </summary>
    private const float PageSlide = 0.45f;

    /// <summary>Trash is shown larger than life, so that every piece can be told apart from the reef.</summary>
    private const float TrashSize = 1.7f;

    /// <summary>
    /// The camera looks along +z and about 24 degrees down (6.8 of drop over 15 of depth), so spots
    /// with a larger z lie further back.
    /// </summary>
    private static readonly Vector3 Eye = new(0, 7.2f, -10.5f);
    private static readonly Vector3 LookAt = new(0, 0.4f, 4.5f);

    private static readonly Atmosphere Water = Atmosphere.Underwater with { HazeStart = 9, HazeDensity = 0.04f, Shafts = 0.7f };

    /// <summary>
    /// Twenty spots, with the yaw in degrees. The counter's "0 / 20" and the guide's texts state
    /// the number in words of their own, so a change in length has to be made there too. The order
    /// matters as well, for the index picks the kind of trash.
    /// </summary>
    private static readonly (float X, float Z, float Yaw)[] TrashSpots =
    [
        (-7.6f, -1.2f, 20), (-4.8f, 1.4f, 110), (-3.1f, -0.6f, 60), (1.6f, 0.3f, 200), (5.8f, -1.2f, 140), (7.4f, 0.9f, 300),
        (-9.4f, 4.1f, 80), (-6.1f, 5.9f, 250), (-3.2f, 3.6f, 10), (0.1f, 4.8f, 170), (3.1f, 2.9f, 90), (6.2f, 5.1f, 330),
        (9.6f, 4.6f, 40), (-7.6f, 9.1f, 190), (-3.6f, 8.6f, 280), (1.1f, 9.6f, 70), (4.6f, 8.1f, 150), (8.2f, 9.4f, 230),
        (-0.9f, 1.6f, 320), (2.6f, 6.6f, 5),
    ];

    /// <summary>
    /// Height is measured from the sand under the token, not from y = 0. The guide speaks of ten
    /// tokens, and the index decides which are cash.
    /// </summary>
    private static readonly (float X, float Z, float Height)[] TokenSpots =
    [
        (-6.4f, 2.6f, 1.5f), (-2.9f, 0.1f, 1.2f), (0.6f, 2.9f, 1.8f), (4.1f, 1.1f, 1.3f), (7.1f, 3.1f, 1.6f),
        (-8.1f, 7.1f, 2), (-4.6f, 5.6f, 1.4f), (2.1f, 7.6f, 2.2f), (5.6f, 6.6f, 1.5f), (-0.6f, 10.4f, 2.4f),
    ];

    private static readonly (float X, float Z) ChestSpot = (5.2f, 11.2f);

    private static readonly Colour[] CoralColours =
        [Colour.Hex(0xF07A6A), Colour.Hex(0xF4A640), Colour.Hex(0xC872C8), Colour.Hex(0x6FC8C0), Colour.Hex(0xF2D25A), Colour.Hex(0xE8546E)];

    /// <summary>
    /// Eighteen meshes: six branching corals and three each of brain, fan, tubes and anemone, so a
    /// third of the picks are branching. CoralColours has to stay above this field, for it would
    /// still be null if it were initialised later.
    /// </summary>
    private static readonly Mesh[] Corals =
    [
        .. CoralColours.Select((colour, i) => SeaFloor.Branching(colour, i)), .. CoralColours.Take(3).Select(SeaFloor.Brain),
        .. CoralColours.Skip(2).Take(3).Select(SeaFloor.Fan), .. CoralColours.Skip(1).Take(3).Select(SeaFloor.Tubes),
        .. CoralColours.Skip(3).Select(SeaFloor.Anemone),
    ];

    private static readonly Mesh[] Kelps = [SeaFloor.Kelp(5, 1), SeaFloor.Kelp(7, 2), SeaFloor.Kelp(4, 3)];

    /// <summary>
    /// Seconds is the time for one circuit, and its sign gives the direction: -19 means 19 seconds
    /// the other way round.
    /// </summary>
    private static readonly (Mesh Fish, int Count, float Radius, float Height, Vector2 Centre, float Seconds)[] Schools =
    [
        (SeaFloor.Fish(Colour.Hex(0xF4A43A), Colour.Hex(0xF6F0E0)), 9, 9, 4.2f, new(-2, 9), 26),
        (SeaFloor.Fish(Colour.Hex(0x3C8CE0), Colour.Hex(0xF2D25A)), 7, 6, 3, new(5, 6), -19),
        (SeaFloor.Fish(Colour.Hex(0xE8E4D8), Colour.Hex(0x3C4C5C)), 14, 14, 6.5f, new(0, 16), 40),
    ];

    public static void Build(SceneObject scene)
    {
        // The clock belongs to the engine and not to the scene, so the scene sets its own speed
        // rather than rely on the scale it finds.
        scene.Engine.Clock.Scale = 1;
        scene.Scene.Atmosphere = Water;
        var camera = scene.Child(Names.MainCamera, Eye, Turn.Look(LookAt - Eye)).Add(new Camera { FieldOfView = 52, Near = 0.3f });
        camera.Self.Child(Names.AudioListener).Add(new Listener());
        camera.Self.Add(SoundSource.Looping(Sounds.UnderwaterLoop, 0.55f));

        Reef(scene.Child("Reef"));
        var items = scene.Child("Finds");
        // The kinds are dealt out in turn, so spots that follow each other in the table differ as
        // long as there are several kinds. An empty list of kinds would fail here with a division
        // by zero.
        foreach (var (i, (x, z, yaw)) in TrashSpots.Index()) Trash(items, ReefFinds.Trash[i % ReefFinds.Trash.Count], x, z, yaw);
        // Even indices are cash and odd ones recycled, which gives five of each.
        foreach (var (i, (x, z, height)) in TokenSpots.Index()) Token(items, i % 2 == 0, x, z, height, i);
        items.Child(Tags.TreasureChest, Floor(ChestSpot.X, ChestSpot.Z), Turn.Yaw(200)).Tagged(Tags.TreasureChest)
            .Show(ReefFinds.Chest).Solid(Layer.Props).With(new TouchObjects());

        var canvas = scene.Canvas("Guide");
        // The counter and the guide are made first because touchhelp is handed both. The guide is
        // still an empty group at this point; Pages fills it and gives it its animation player.
        var counter = Counter(canvas);
        var guide = canvas.Group("Awards");
        // Maskedlayers names the same layer that the trash, the tokens and the chest are made
        // solid on, so the two have to change together.
        var help = scene.Child("TouchHelp").Add(new touchhelp
        {
            CAM = camera,
            Maskedlayers = Layer.Props,
            AwardsAni = guide,
            TrashcountTask1 = counter,
            TrashSound = [.. Sounds.Bubbles, .. Sounds.Coin],
            Volume = 0.7f,
            DestroyBubbles = ReefFinds.Bubbles,
            HEXdestroy = ReefFinds.CashBurst,
            HEXdestroyRec = ReefFinds.RecycledBurst,
            DestroyChest = ReefFinds.ChestOpened,
            HEXpointTokenCash = ReefFinds.CashReward,
            HEXpointTokenRec = ReefFinds.RecycledReward,
            HEXpointTokenTresure = ReefFinds.TreasureReward,
        });
        Pages(guide, help);

        // Skipping plays the first page, which speaks of a clean sea floor; this one says what happens instead.
        var surfacing = Page(canvas, "Surfacing", "SURFACING", "You leave the reef for now. Up above, a ship is running through the ice.");
        // The button starts without an action because its handler refers to the button itself,
        // which can't be named until it exists.
        var skip = canvas.Button("SKIP", Place.TopRight(24, 24, 132, 48), null, Ink.Panel, Key.Escape);
        skip.Clicked = () =>
        {
            // The page that this plays belongs to the guide, so hiding the guide hides it too. The
            // surfacing page hangs on the canvas instead and can be shown while the guide is gone.
            help.SKIP();
            (guide.Shown, surfacing.Shown, skip.Self.Shown) = (false, true, false);
        };
    }

    /// <summary>
    /// Uses the function that shapes the sand mesh, so objects follow its swell. The mesh samples
    /// it only every 1.5 units and is flat in between, so the two can differ slightly; a negative
    /// "above" sinks an object a little, which hides such a gap.
    /// </summary>
    private static Vector3 Floor(float x, float z, float above = 0) => new(x, SeaFloor.HeightAt(new(x, z)) + above, z);

    private static void Trash(SceneObject items, Mesh kind, float x, float z, float yaw) =>
        items.Child(Tags.Trash, Floor(x, z, -0.04f), Turn.Yaw(yaw)).Tagged(Tags.Trash).Show(kind).Solid(Layer.Props)
            .Scaled(TrashSize).With(new TouchObjects());

    /// <summary>A token that hangs in the water, turning slowly and bobbing.</summary>
    private static void Token(SceneObject items, bool cash, float x, float z, float height, int index)
    {
        // The spot stays put and the token moves inside it. The animation's positions are offsets
        // from zero, so a token without this parent would be drawn to the origin of the finds. The
        // light sits on the spot and doesn't bob.
        var spot = items.Child("Token spot", Floor(x, z, height));
        var token = spot.Child(cash ? Tags.Token : Tags.RecycledToken).Tagged(cash ? Tags.Token : Tags.RecycledToken)
            .Show(cash ? ReefFinds.CashToken : ReefFinds.RecycledToken).Scaled(ReefFinds.TokenScale).Solid(Layer.Props).With(new TouchObjects());
        // Gives 2.6, 3.0 or 3.4 seconds for a rise and fall, so neighbours in the table drift out
        // of step.
        var bob = 2.6f + index % 3 * 0.4f;
        // The turn ends 360 degrees past its start, which is the same facing, so the loop has no
        // jump. Index 3, for example, goes from 120 to 480 degrees, and the starting angles differ
        // from token to token.
        token.Animate("Drift").Looping().PlaysWhenShown()
            .Move(token, (0, Vector3.Zero), (bob / 2, new Vector3(0, 0.28f, 0)), (bob, Vector3.Zero))
            .Turn(token, (0, new(0, index * 40, 0)), (bob * 2, new(0, index * 40 + 180, 0)), (bob * 4, new(0, index * 40 + 360, 0)));
        // Runs from 1 for the first token to 1.36 for the tenth, which keeps tokens with the same
        // bob from staying in step.
        token.Require<AnimationPlayer>().Speed = 1 + index * 0.04f;
        spot.Child("Glint").Add(new Light { Colour = cash ? Colour.Hex(0xFFD27A) : Colour.Hex(0x8CF0A0), Intensity = 0.8f, Range = 2.2f });
    }

    private static Text Counter(SceneObject canvas)
    {
        var panel = canvas.Panel("Trash count", Place.TopLeft(24, 24, 300, 96));
        panel.Caption("TRASH COLLECTED", Place.TopLeft(18, 12, 260, 20));
        // This label is returned and handed to touchhelp as its trash count. The text here is only
        // the starting value, and its total is written out rather than taken from TrashSpots.
        var count = panel.Label("0 / 20", Place.TopLeft(18, 34, 260, 54), 52, Ink.Amber, Align.Left);
        canvas.Typed("Tap trash, tokens and the chest", Place.TopLeft(36, 136, 360, 22), 18, Ink.Text, Align.Left).Backing = Ink.Sheet;
        return count;
    }

    /// <summary>The opening hint and the five pages, each of which slides up into view as its state plays.</summary>
    private static void Pages(SceneObject guide, touchhelp help)
    {
        var hint = Page(guide, "Hint", "CLEAN UP THE REEF", "Twenty pieces of trash lie on the sea floor. Tap each one to take it away.");
        // The table of states below picks pages by their index in this array, so the order here
        // has to match it. Each panel also bears the name of its state.
        var pages = new[]
        {
            Page(guide, touchhelp.Page1, "SEA FLOOR CLEAN", "All twenty pieces are gone. Now tap the ten tokens that drift above the sand."),
            Page(guide, touchhelp.Page2, "TEN TOKENS", "Gold tokens pay, green ones are recycled. Somewhere among the rocks a chest is waiting.",
                ("NEXT", help.Tick1)),
            Page(guide, touchhelp.Page3, "ONE TAP, ONE FIND", "A tap takes the one thing under it. Two taps at once only count as one.",
                ("NEXT", help.Tick2)),
            Page(guide, touchhelp.Page4, "READY TO SURFACE", "That is all there is to it. The same taps aim the guns and open the doors.",
                ("BACK", help.Tick2back), ("ONWARD", help.Tick3back)),
            Page(guide, touchhelp.Page5, "THE OPEN SEA", "Up above, a ship is running through the ice. Surface, and watch it.",
                ("SURFACE", help.Tick3)),
        };

        // The player sits on the guide, the same object that touchhelp holds as AwardsAni.
        var player = guide.Add(new AnimationPlayer());
        // Six states serve five pages: Page3Again shows the third page a second time, but slides
        // it in from above instead of from below.
        foreach (var (state, page) in ((string, int)[])[
            (touchhelp.Page1, 0), (touchhelp.Page2, 1), (touchhelp.Page3, 2), (touchhelp.Page3Again, 2), (touchhelp.Page4, 3), (touchhelp.Page5, 4)])
        {
            var shown = pages[page];
            var from = new Vector3(0, state == touchhelp.Page3Again ? 60 : -60, 0);
            // Each state switches off the hint and all other pages at time 0 before it shows its
            // own, so states can follow each other in any order without leaving two pages on
            // screen.
            var animation = player.State(state).Eased(Ease.Out).Activate(hint, (0, false));
            foreach (var other in pages.Where(other => other != shown)) animation.Activate(other, (0, false));
            animation.Activate(shown, (0, true)).Move(shown, (0, from), (PageSlide, Vector3.Zero)).Scale(shown, (0, 0.96f), (PageSlide, 1f));
        }
    }

    private static SceneObject Page(SceneObject guide, string name, string title, string text, params (string Label, Action Clicked)[] buttons)
    {
        var page = guide.Panel(name, Place.Bottom(0, 28, PageWidth, PageHeight), Ink.Sheet);
        // The title gives up 150 for each button beside it: it is 504 wide with none, 354 with one
        // and 204 with two.
        page.Label(title, Place.TopLeft(28, 18, PageWidth - 56 - buttons.Length * 150, 44), 40, Ink.Amber, Align.Left);
        page.Block(Place.Top(0, 70, PageWidth - 56, 1));
        page.Typed(text, Place.TopLeft(28, 82, PageWidth - 56, 44), 18, Ink.Text).Wrap = true;
        foreach (var (i, (label, clicked)) in buttons.Index())
        {
            // Buttons are laid out from the right edge, with the last one outermost: of two, the
            // first stands 174 in and the second 24. At 136 wide and 150 apart they leave a gap of
            // 14.
            var place = Place.TopRight(24 + (buttons.Length - 1 - i) * 150, 10, 136, 38);
            // The last button is the main one: amber and bound to Enter. Any other gets Backspace,
            // so a page has distinct keys for two buttons at most.
            var primary = i == buttons.Length - 1;
            page.Button(label, place, clicked, primary ? Ink.Amber : Ink.Raised, primary ? Key.Enter : Key.Backspace);
        }
        // Only the panel named "Hint" starts in view; renaming it would leave the guide empty at
        // the start. The surfacing page is hidden here too, until the player skips.
        if (name != "Hint") page.Hide();
        return page;
    }

    private static void Reef(SceneObject reef)
    {
        reef.Child("Sand").Show(SeaFloor.Sand);
        reef.Child("Wreck", Floor(-15, 26, -1.2f), Turn.Euler(-4, 62, 14)).Show(SeaFloor.Wreck);

        // Corals and rocks fill the ground that the finds leave free, thickest round the edges and towards the back.
        var taken = TrashSpots.Select(s => new Vector2(s.X, s.Z)).Concat(TokenSpots.Select(s => new Vector2(s.X, s.Z)))
            .Append(new Vector2(ChestSpot.X, ChestSpot.Z)).ToArray();
        // Counts cells, including those left empty, so each cell keeps its own draws. Moving a
        // find therefore changes only the growth near it, while a change of the grid reshuffles
        // the whole reef.
        var seed = 0;
        for (var z = -4f; z < 40; z += 1.7f)
        {
            for (var x = -30f; x < 30; x += 1.9f)
            {
                seed++;
                // The offsets are smaller than the steps of 1.9 and 1.7, so a point stays within
                // its own cell and the grid doesn't show.
                var point = new Vector2(x + 1.4f * Scatter.Share(seed, 1, 7), z + 1.2f * Scatter.Share(seed, 2, 7));
                // How far the point lies outside the clearing, which reaches 8 to either side and
                // back to z = 11; it is negative inside.
                var edge = MathF.Max(MathF.Abs(point.X) - 8, point.Y - 11);
                // The chance to grow is 0.25 on the rim and rises by 0.12 a unit, so from 6.25
                // outside every cell passes. At (0, 5) edge is -6 and the chance -0.47, so the
                // middle stays bare. Whatever the chance, nothing grows within 1.6 of a find.
                if (Scatter.Share(seed, 3, 7) > 0.25f + 0.12f * edge || taken.Any(spot => Vector2.Distance(spot, point) < 1.6f)) continue;

                var pick = Scatter.Share(seed, 4, 7);
                var size = 0.7f + 0.6f * Scatter.Share(seed, 5, 7);
                var yaw = 360 * Scatter.Share(seed, 6, 7);
                var at = Floor(point.X, point.Y, -0.1f);
                // The first fifth of the draw gives rocks, the next 0.12 kelp and the rest corals.
                if (pick < 0.2f) reef.Child("Rock", at, Turn.Yaw(yaw)).Show(SeaFloor.Rocks[seed % 3]).Scaled(size * 1.2f);
                else if (pick < 0.32f && edge > -3) Kelp(reef, at, seed, size);
                else reef.Child("Coral", at, Turn.Yaw(yaw)).Show(Corals[seed % Corals.Length]).Scaled(size);
            }
        }

        foreach (var (fish, count, radius, height, centre, seconds) in Schools) School(reef, fish, count, radius, height, centre, seconds);
        foreach (var (x, z) in ((float, float)[])[(-5.5f, 3), (3.4f, 8.9f), (8.7f, 1.8f), (-9, 10)])
        {
            reef.Child("Vent", Floor(x, z)).Add(ReefFinds.Vent(2.2f));
        }
        // At 22 specks a second that live 6 to 9 seconds, about 165 drift at once.
        reef.Child("Marine snow", new Vector3(0, 5, 8)).Add(new ParticleSystem
        {
            Look = Looks.Spray with { Colour = Colour.Hex(0xDCF4F0, 0.35f), Growth = 0 },
            Rate = 22,
            Size = new Between(0.03f, 0.07f),
            Lifetime = new Between(6, 9),
            Speed = new Between(0.05f, 0.2f),
            Area = new Vector3(26, 9, 22),
            GravityFactor = 0.003f,
            Swirl = 0.4f,
        });
    }

    private static void Kelp(SceneObject reef, Vector3 at, int seed, float size)
    {
        // The cell's number picks the mesh, the yaw and the time of the sway: cell 6 gets the
        // first mesh, 282 degrees and 7 seconds.
        var frond = reef.Child("Kelp", at, Turn.Yaw(seed * 47)).Show(Kelps[seed % Kelps.Length]).Scaled(size);
        var sway = 5 + seed % 4;
        // The keys set the whole turn, so each repeats the yaw; with 0 there, all fronds would
        // face the same way. The first and last keys are equal, which closes the loop, and
        // dividing by 2f keeps the half second that whole numbers would drop.
        frond.Animate("Sway").Looping()
            .Turn(frond, (0, new(-4, seed * 47, 3)), (sway / 2f, new(5, seed * 47, -4)), (sway, new(-4, seed * 47, 3)));
        // Sway isn't set to play when shown, as the tokens' drift is, but is named to this
        // component, so the two names have to agree.
        frond.Add(new PlayRandomAnim { PlayClip = ["Sway"] });
    }

    /// <summary>Fish that circle a point, nose to tail, at slightly different depths.</summary>
    private static void School(SceneObject reef, Mesh fish, int count, float radius, float height, Vector2 centre, float seconds)
    {
        // Only this pivot is animated; the fish are fixed to it and are carried round together.
        var pivot = reef.Child("School", centre.AtHeight(height));
        var clockwise = seconds > 0;
        for (var i = 0; i < count; i++)
        {
            // Works out as i * 225 / count degrees plus a small stray, so the school fills part of
            // the ring and leaves a gap between its head and its tail. Nine fish stand 25 degrees
            // apart.
            var angle = i * 25f / count * 9 + 7 * Scatter.Share(i, 1, count);
            var place = Compass.Heading(angle) * (radius + 1.2f * Scatter.Share(i, 2, count));
            // A quarter turn from the spoke points the nose along the circle. The sign follows the
            // direction of the swim, or the fish would go backwards.
            var heading = angle + (clockwise ? 90 : -90);
            pivot.Child("Fish", place.AtHeight(0.8f * Scatter.Share(i, 3, count) - 0.4f), Turn.Yaw(heading)).Show(fish)
                .Scaled(1.6f + 0.8f * Scatter.Share(i, 4, count));
        }
        // Linear easing keeps the speed even across the seam of the loop, where any other would
        // make the school slow down once a circuit. The sign of seconds is used up by the
        // direction, so the time takes its absolute value.
        pivot.Animate("Swim").Eased(Ease.Linear).Looping().PlaysWhenShown()
            .Turn(pivot, (0, Vector3.Zero), (MathF.Abs(seconds), new(0, clockwise ? 360 : -360, 0)));
    }
}
