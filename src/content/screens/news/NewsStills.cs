/*
 * Makes the layered pictures behind the headlines. Each still pairs a painted backdrop with a
 * photograph of models, and lists where flames stand in it. One Lens ties the layers together:
 * Photo takes the models through it, Fire projects points on the ground with it, and Landscape
 * reverses it to learn which spot of ground lies under a pixel. Hedges asks the same FieldAt and
 * IsHedged as the painted fields, so its models stand on the painted lines. The scenes draw their
 * chances from fixed seeds or from the field's own numbers.
 */
namespace Branvik.Content.Screens;

/// <summary>A news picture in layers, so that video can play between and over them.</summary>
/// <param name="Fires">Where flames stand in the picture, and how wide they are.</param>
internal sealed record NewsStill(Texture Backdrop, Texture Subject, params (Vector2 Foot, float Width)[] Fires)
{
    /// <summary>The width of the cloud on the horizon, if there is one.</summary>
    public float MushroomWidth { get; init; }
}

/// <summary>The pictures of the news: photographs of the game's own models in front of painted skies.</summary>
internal static class NewsStills
{
    private const int Width = NewsScreen.Width;
    private const int Height = NewsScreen.Height;
    /// <summary>
    /// The horizon's height in pixels, shared by the lens and the painted ground. Models would
    /// float or sink against the backdrop if the two differed.
    /// </summary>
    private const float SkyLine = 330;
    private const float FieldWidth = 46;
    private const float FieldDepth = 30;

    /// <summary>Keeps the edges of the fields off the middle of the picture.</summary>
    private static readonly Vector2 FieldsOffset = new(17, 9);

    /// <summary>Where the subject of a picture stands: as near as it can be without going behind the headline.</summary>
    private static readonly Vector3 Spot = new(0, 0, 36);

    /// <summary>
    /// Static members are set in the order they are written, and the stills below read Lens, Day
    /// and Inferno while they are being made, so these have to stay above them.
    /// </summary>
    private static readonly Lens Lens = new(Width, Height, SkyLine, FocalLength: 900, EyeHeight: 5, Haze: Colour.Hex(0xD8BFA6));
    private static readonly Colour[] Crops = [Palette.Wheat, Palette.Crop, Colour.Hex(0x94694A), Palette.Grass, Colour.Hex(0xBDBE58)];
    private static readonly Texture Day = Landscape(0x5F8FC0, 0xE4C8B0, 0x7E9E4C, farming: 0.7f);
    private static readonly Texture Inferno = Landscape(0x3A1F2C, 0xFFA850, 0x4A3A2C, farming: 0.25f);

    /// <summary>The middle of the horizon.</summary>
    public static Vector2 Horizon => new(Width / 2f, SkyLine + 8);

    public static NewsStill Tank { get; } = Wreck(ArmyVehicles.Tank.Whole, yaw: 245, roll: 5, onRoad: true);

    public static NewsStill FuelTruck { get; } = Wreck(Trucks.FuelTruck.Whole, yaw: 255, roll: -9, onRoad: true);

    public static NewsStill MedicalTruck { get; } = Wreck(Cars.Ambulance.Whole, yaw: 115, roll: 8, onRoad: true);

    /// <summary>
    /// This still and the two helicopters share the jet's body and differ only in yaw and roll, so
    /// a change to that mesh shows in three stories.
    /// </summary>
    public static NewsStill Drone { get; } = Wreck(Bombers.Jet.Body, yaw: 130, roll: -24);

    public static NewsStill BusinessHelicopter { get; } = Wreck(Bombers.Jet.Body, yaw: 250, roll: 20);

    public static NewsStill Plane { get; } = Wreck(CivilPlanes.Airliner.Mesh, yaw: 235, roll: 10);

    public static NewsStill TransportHelicopter { get; } = Wreck(Bombers.Jet.Body, yaw: 110, roll: -14);

    public static NewsStill BombedStreet { get; } =
        new(Day, Photo(set => Town(set, 50, burnt: 2)), Fire(-14, 5, 47, 11), Fire(15, 4, 47, 13), Fire(2, 0, 40, 5));

    public static NewsStill GreatFire { get; } =
        new(Inferno, Photo(set => Town(set, 70, burnt: 1)), Fire(-28, 1, 62, 17), Fire(27, 1, 62, 19), Fire(0, 0, 60, 26));

    /// <summary>
    /// The cloud plays between backdrop and photograph, so the houses stand in front of it.
    /// </summary>
    public static NewsStill SmallNuke { get; } = new(Day, Photo(set => Town(set, 120, burnt: 4))) { MushroomWidth = 330 };

    public static NewsStill BigNuke { get; } = new(Inferno, Photo(set => Town(set, 170, burnt: 1))) { MushroomWidth = 410 };

    /// <summary>
    /// Each fire burns a little nearer than one of the burst spheres in Tanks, at 52 before 58 and
    /// 66 before 70. Move them together.
    /// </summary>
    public static NewsStill Ruins { get; } = new(Day, Photo(Tanks), Fire(-11, 1, 52, 14), Fire(20, 1, 66, 14));

    public static NewsStill Depot { get; } = new(Room(0x51635C), Photo(Racks));

    public static NewsStill Gold { get; } = new(Room(0x2C3A52), Photo(Ingots));

    public static Texture WeatherMap { get; } = Painter.Picture("Weather map", Width, Height, PaintWeather);

    private static Texture Photo(Action<SceneObject> arrange) =>
        Painter.Picture("News picture", Width, Height, p => p.Fill(Photograph.Of(Lens, arrange)));

    /// <summary>
    /// A width shrinks with distance as the models do: 9 across at a distance of 34 becomes about
    /// 238 pixels. The distance must be above zero.
    /// </summary>
    private static (Vector2, float) Fire(float x, float y, float z, float width) =>
        (Lens.Project(new(x, y, z)), width * Lens.FocalLength / z);

    private static NewsStill Wreck(Mesh mesh, float yaw, float roll, bool onRoad = false) => new(
        Day,
        Photo(set =>
        {
            const float Length = 19;
            // The longer side on the ground becomes 19 units whatever the mesh's own size, which
            // lets one pair of fires suit every wreck.
            var scale = Length / MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z);
            // Lifts the mesh by its lowest point, measured before yaw and roll are applied.
            set.Child("Wreck", Spot with { Y = -mesh.Bounds.Min.Y * scale }, Turn.Euler(0, yaw, roll))
                .Show(mesh.Charred(0.45f)).Scaled(scale);
            if (onRoad) Road(set, Spot.Z);
            Woods(set, 62);
        }),
        Fire(3, 2, 34, 9),
        Fire(-8, 0, 32, 3));

    /// <summary>Two rows of houses along a street, of which one in every so many is burnt out.</summary>
    private static void Town(SceneObject set, float distance, int burnt)
    {
        Road(set, distance - 12);
        Hedges(set, distance - 22);
        // Starts behind the second row of houses, which stands at distance + 20.
        Woods(set, distance + 34);
        for (var i = -9; i <= 9; i++)
        {
            foreach (var row in (int[])[0, 1])
            {
                // Adding 9 keeps the index from going negative, as i starts at -9. The back row
                // begins three designs further on, so that it does not simply repeat the front.
                var design = Houses.All[(i + 9 + 3 * row) % Houses.All.Count];
                var house = set.Place(design, new(14 * i + 6 * row, 0, distance + 20 * row), Turn.Yaw(192));
                // With burnt at 4, the houses at i = -9, -5, -1, 3 and 7 burn in both rows; with
                // 1, all do. Zero would throw.
                if ((i + 1) % burnt != 0) continue;
                foreach (var look in house.GetAllBelow<Look>()) look.Mesh = look.Mesh.Charred(0.8f);
            }
        }
    }

    private static void Road(SceneObject set, float distance) => set.Child("Road", new(0, 0, distance)).Show(Model.Recipe("Road", m =>
    {
        m.Tile(400, 14, Palette.Road);
        // Raised by 0.05 so that the dashes do not share a plane with the road.
        m.Tile(3, 0.4f, Colour.White).At(0, 0.05f, -3).Spread(50, 7, 0, 0);
    }));

    private static void Woods(SceneObject set, float nearest)
    {
        // A fixed seed gives the same wood each time. A draw added or removed in the loop shifts
        // all those after it.
        var dice = new Dice(7);
        for (var i = 0; i < 70; i++)
        {
            var distance = nearest + i * 2.5f;
            // The view reaches about 0.62 of the distance to either side (560 / 900), so 0.66
            // scatters trees just past its edges.
            set.Child("Tree", new(dice.Spread(distance * 0.66f), 0, distance)).Show(dice.Pick(Trees.Broadleaves));
            var scrub = new Vector3(dice.Spread(40), 0, dice.Real(46, 100));
            // Leaves the middle clear for the subject.
            if (MathF.Abs(scrub.X) > 13) set.Child("Scrub", scrub).Show(dice.OneIn(4) ? Undergrowth.Rock : Undergrowth.Bush).Scaled(0.45f);
        }
    }

    private static void Tanks(SceneObject set)
    {
        Woods(set, 100);
        set.Child("Burst", new(-11, 0, 58)).Show(IndustryModels.GasSphereWreck);
        set.Child("Burst", new(20, 0, 70)).Show(IndustryModels.GasSphereWreck);
        set.Child("Whole", new(4, 0, 84)).Show(IndustryModels.GasSphere.Charred(0.4f));
        set.Child("Stack", new(-36, 0, 88), Turn.Euler(0, 0, 9)).Show(IndustryModels.Smokestack.Charred(0.5f));
        set.Child("Pylon", new(38, 0, 82), Turn.Euler(0, 20, -22)).Show(IndustryModels.Pylon);
    }

    /// <summary>Shelves of bombs with gaps in them.</summary>
    private static void Racks(SceneObject set) => set.Child("Racks", Spot).Show(Model.Recipe("Racks", m =>
    {
        var bomb = BombDesigns.Tnt.Mesh;
        m.Box(0.5f, 14, 0.5f, Palette.RoofRed).Spread(6, 9, 0, 0).Spread(2, 0, 0, 4);
        m.Box(45, 0.3f, 4, Coats.Steel).At(0, 0.6f, 0).Repeat(4, 0, 4.2f, 0);
        // Five places to a shelf. Places 3, 7, 11 and 12 stay empty, which leaves eleven bombs on
        // the lower three of the four shelves.
        foreach (var place in Enumerable.Range(0, 15).Where(place => place % 4 != 3 && place != 12))
        {
            // Place 8 is the fourth on the second shelf: 8 % 5 * 9 - 18 = 9 across and 2.3 + 4.2 =
            // 6.5 up.
            m.Add(bomb).Scaled(7.5f / bomb.Bounds.Size.Z).Yawed(90).At(place % 5 * 9 - 18, 2.3f + place / 5 * 4.2f, -0.5f);
        }
    }));

    private static void Ingots(SceneObject set) => set.Child("Gold", Spot, Turn.Yaw(24)).Show(Model.Recipe("Ingots", m =>
    {
        for (var layer = 0; layer < 6; layer++)
        {
            m.Box(3.4f, 1.8f, 7, Colour.Hex(0xFFD257)).Tapered(0.75f, 0.9f).Spread(7 - layer, 3.7f, 0, 0).At(0, 1.8f * layer, 0);
        }
    }));

    /// <summary>A backdrop is soft anyway, so it is painted at half the detail.</summary>
    private static Texture Backdrop(Action<Painter> paint) => Painter.Picture("Backdrop", Width, Height, paint, detail: 0.5f);

    /// <param name="farming">How much the crops show over the bare ground.</param>
    private static Texture Landscape(int zenith, int horizon, int ground, float farming) => Backdrop(p =>
    {
        // Sky, clouds, hills and ground all blend from this one colour, so they meet softly at the
        // horizon.
        var haze = Colour.Hex(horizon);
        p.Fill(Brush.Vertical(0, Colour.Hex(zenith), SkyLine, haze));
        p.Fill(new Brush(point => Colour.Blend(haze, Colour.White, 0.5f)
            .WithOpacity(0.7f * Maths.Share(0.55f, 0.8f, ValueNoise.Layered(point / new Vector2(260, 50), 5)))));
        // Twenty-nine points, 40 apart, span the width of 1120. A hill may dip up to 10 below the
        // horizon, but the ground is painted next and covers that.
        p.Shape(Colour.Blend(haze, Colour.Hex(zenith), 0.3f).Shade(0.88f), [[
            .. Enumerable.Range(0, 29).Select(i => new Vector2(i * 40, SkyLine + 10 - 90 * ValueNoise.Layered(new Vector2(i * 0.25f, 0)))),
            new(Width, SkyLine + 1),
            new(0, SkyLine + 1)]]);
        p.Box(new Brush(Field), 0, SkyLine, Width, Height);

        // Patches that shrink with distance, as they would lie on the ground, and fields over them.
        Colour Field(Vector2 point)
        {
            // The 6 keeps this above zero on the horizon itself, where the next line divides by
            // it.
            var below = point.Y - SkyLine + 6;
            var patch = ValueNoise.Layered(new Vector2((point.X - Width / 2f) * 0.5f, 900) / below);
            var soil = Colour.Hex(ground).Shade(0.72f + 0.55f * patch);
            // The lens in reverse: a pixel 125 below the horizon shows ground 5 * 900 / 125 = 36
            // away, the distance of Spot. The floor of 0.5 prevents a division by zero on the
            // horizon.
            var depth = Lens.EyeHeight * Lens.FocalLength / MathF.Max(point.Y - SkyLine, 0.5f);
            var farmed = Farmland(soil, new Vector2((point.X - Width / 2f) * depth / Lens.FocalLength, depth), farming);
            // Haze is gone from 64 pixels below the horizon, which is ground about 70 away.
            return Colour.Blend(haze, farmed, 0.3f + below / 100);
        }
    });

    /// <summary>Fields of crops in furrows, each field with its own crop and way of ploughing, and a dark line of hedge round it.</summary>
    /// <param name="ground">A point on the ground, across and away from the eye.</param>
    /// <param name="farming">How much of its colour the crop puts over the soil.</param>
    private static Colour Farmland(Colour soil, Vector2 ground, float farming)
    {
        const float FurrowPitch = 1.6f, Hedge = 0.9f, FurrowsFadeBy = 150;
        var (column, row) = FieldAt(ground);
        // Measured from the field's near left corner. Ground (0, 36) falls in column 0, row 1, at
        // (17, 15), well inside its edges.
        var within = ground + FieldsOffset - new Vector2(column * FieldWidth, row * FieldDepth);
        // The last argument differs for crop, ploughing and hedge, so that one choice does not
        // decide another. The same field gets the same answers at each of its pixels.
        var crop = Colour.Blend(soil, Crops[(int)(Scatter.Share(column, row, 3) * Crops.Length)], farming);

        var along = Scatter.Share(column, row, 5) < 0.5f ? within.X : within.Y;
        // Furrows fade out by a distance of 150, where one of them is only about a third of a
        // pixel deep and would turn to speckle.
        var furrow = MathF.Sin(along * MathF.Tau / FurrowPitch) * 0.1f * Maths.Clamp01(1 - ground.Y / FurrowsFadeBy);
        var edge = MathF.Min(MathF.Min(within.X, FieldWidth - within.X), MathF.Min(within.Y, FieldDepth - within.Y) * 1.6f);
        var hedged = edge < Hedge && IsHedged(column, row);
        return hedged ? Colour.Blend(crop, Palette.DarkLeaf.Shade(0.7f), farming) : crop.Shade(1 + furrow);
    }

    /// <summary>
    /// Rounds down, where a plain cast would round towards zero and join the fields on either side
    /// of it: X = -20 gives -3 / 46, which belongs to column -1.
    /// </summary>
    private static (int Column, int Row) FieldAt(Vector2 ground) =>
        ((int)MathF.Floor((ground.X + FieldsOffset.X) / FieldWidth), (int)MathF.Floor((ground.Y + FieldsOffset.Y) / FieldDepth));

    private static bool IsHedged(int column, int row) => Scatter.Share(column, row, 7) < 0.75f;

    /// <summary>Real hedges along the near and left edges of the hedged fields that lie before the town.</summary>
    private static void Hedges(SceneObject set, float farthest)
    {
        const float Nearest = 45;
        var trimmed = new Vector3(1, 0.5f, 1);
        var piece = Undergrowth.RowLength;
        // The first row is 2, whose near edge is at 51. A town at 120 passes 98 and gets rows at
        // 51 and 81; the towns at 50 and 70 end too near for any.
        for (var row = (int)MathF.Ceiling((Nearest + FieldsOffset.Y) / FieldDepth); row * FieldDepth - FieldsOffset.Y < farthest; row++)
        {
            var z = row * FieldDepth - FieldsOffset.Y;
            // Half the width of the view at this distance, and one piece more so that no gap shows
            // at the sides.
            var reach = Width / 2f * z / Lens.FocalLength + piece;
            for (var x = -reach; x < reach; x += piece)
            {
                var (column, _) = FieldAt(new Vector2(x, z + 1));
                if (IsHedged(column, row)) set.Child("Hedge", new(x, 0, z), Turn.Yaw(90)).Show(Undergrowth.Hedgerow).Scaled(trimmed);
            }

            for (var column = (int)MathF.Floor((-reach + FieldsOffset.X) / FieldWidth); column * FieldWidth - FieldsOffset.X < reach; column++)
            {
                if (!IsHedged(column, row)) continue;
                // Begins half a piece in, as a piece is placed by its middle.
                for (var along = piece / 2; along < FieldDepth && z + along < farthest; along += piece)
                {
                    set.Child("Hedge", new(column * FieldWidth - FieldsOffset.X, 0, z + along)).Show(Undergrowth.Hedgerow).Scaled(trimmed);
                }
            }
        }
    }

    private static Texture Room(int wall) => Backdrop(p =>
    {
        // This line on the floor is 50 away by the lens (4500 / 90), so a subject at Spot stands
        // in front of the wall.
        const float Floor = SkyLine + 90;
        var colour = Colour.Hex(wall);
        p.Fill(Brush.Radial(Width / 2f, SkyLine, Width * 0.6f, colour.Shade(1.5f), colour.Shade(0.5f)));
        for (var x = 40; x < Width; x += 80) p.Box(Colour.Black.WithOpacity(0.2f), x, 0, 4, Floor);
        p.Box(Brush.Vertical(Floor, colour.Shade(0.9f), Height, colour.Shade(1.8f)), 0, Floor, Width, Height);
    });

    private static void PaintWeather(Painter p)
    {
        p.Fill(new Brush(point =>
        {
            var offshore = ((point - new Vector2(560, 270)) / new Vector2(520, 300)).Length();
            // Land is whatever rises above 0.45. At the middle of the map noise of 0.03 is enough;
            // on the ellipse where offshore is 1 it takes 0.65, so the sea closes in towards the
            // edges.
            var height = ValueNoise.Layered(point / 170, 3) + 0.42f - 0.62f * offshore;
            var sea = Colour.Blend(Colour.Hex(0x1C4F74), Colour.Hex(0x4C9CB0), (height - 0.2f) * 4);
            var land = Colour.Blend(Colour.Hex(0x9CB352), Colour.Hex(0x477C48), (height - 0.45f) * 2.5f);
            // The large factor squeezes the change into a height of 0.005, which draws a sharp
            // coast.
            return Colour.Blend(sea, land, (height - 0.45f) * 200);
        }));
        (int, int, string, int)[] towns = [(330, 210, "TROUT SPRING", 19), (470, 400, "BERRY FARMS", 24), (880, 380, "NORTHVIEW", 17)];
        foreach (var (x, y, town, degrees) in towns)
        {
            p.Star(Ink.Amber, x - 42, y - 14, 30, points: 10, waist: 0.68f).Write(Ink.Text, $"{degrees}°", x + 26, y - 14, 56);
            p.Box(Ink.Panel, x - 70, y + 20, 140, 28).Write(Ink.Text, town, x, y + 34, 22);
        }
    }
}
