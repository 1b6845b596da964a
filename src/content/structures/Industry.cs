/*
 * Builds warehouses, a factory, tanks, power equipment and stores. The simple ones pass a design
 * or a mesh to Building.Of, Structure.Of or Mast.Of and may add to the template using With. Tanks,
 * the gas ball, the transformer and the coal heap make a Template directly and wire up their own
 * reactions to hits. Meshes come mostly from IndustryModels. Code outside a template's lambda runs
 * once, while code inside it works on one placed object, so shared meshes belong outside and
 * anything with its own state inside.
 */
namespace Branvik.Content.Structures;

/// <summary>Works, stores and the power grid. Doors are to +z.</summary>
public static class Industry
{
    /// <summary>
    /// The width of one roof tooth. The factory's width, its four teeth and the place of its
    /// smokestack all follow from it: 4 * 6 = 24 wide, with the stack at x = 12 + 2.4 = 14.4. A
    /// tooth climbs gently from x = -3 to 2, the side given the roof coat, and drops steeply from 2
    /// to 3, the side given the glass.
    /// </summary>
    private const float SawTooth = 6;

    private static readonly Colour Sheeting = Colour.Hex(0xC3C8CB);

    /// <summary>
    /// Both warehouses use this design, so a change here alters the brick one too, except for its
    /// wall and roof colours.
    /// </summary>
    private static readonly BuildingDesign WarehouseDesign = new("Warehouse", Width: 26, Height: 6.5f, Depth: 15)
    {
        Wall = Colour.Hex(0x7F9BB0),
        Roofing = Sheeting,
        Rise = 2.4f,
        WindowSize = new(2.4f, 1),
        Bay = 4.2f,
        DoorSize = new(5, 4.6f),
        DoorColour = Palette.Amber,
        Roof = (m, design) =>
        {
            // The angle of one roof slope, from the rise over half the depth: 2.4 over 7.5 gives
            // about 17.7 degrees. The skylights need it to lie flat on the roof.
            var slope = float.RadiansToDegrees(MathF.Atan2(design.Rise, design.Depth / 2));
            m.PitchedRoof(design);
            // Half the rise and a quarter of the depth mark the middle of the front slope, at y =
            // 1.2 and z = 3.75. Five skylights span x = -9.6 to 9.6, and the mirror puts five more
            // on the back.
            m.Skylight(1.7f, 4).Pitched(slope).At(0, design.Rise / 2, design.Depth / 4).Spread(5, 4.8f, 0, 0).MirrorZ();
        },
        Trim = (m, design) => m.Box(7, 1.1f, 2.2f, Coats.Concrete).At(8, 0, design.Depth / 2 + 1.1f).MirrorX(),
    };

    private static readonly Template Afterburst = Blasts.Harmless(6);
    private static readonly Material[] Fumes = [new() { Tint = Palette.Rock }, new() { Tint = Palette.Sand }];

    /// <summary>
    /// Smokestack places one of these at its top and destroys it when the stack falls, so the smoke
    /// does not hang over the ruin.
    /// </summary>
    private static readonly Template Plume = new("Plume", plume =>
    {
        plume.Add(Emitters.Smoke(2, Colour.Hex(0xE4E0DC, 0.6f))).Rate = 2;
        plume.With(new ParticalSize { RanSizeMin = 1.3f, RanSizeMax = 2.2f }, new ChangeParticalMaterial { MATop = Fumes });
    });

    /// <summary>26 wide and 19 deep.</summary>
    public static Template Warehouse { get; } = Building.Of(WarehouseDesign, new Worth(1100, People: 8, Points: 3), health: 160);

    public static Template BrickWarehouse { get; } =
        Building.Of(WarehouseDesign.Painted(Palette.Brick, Palette.RoofSlate), new Worth(1100, People: 8, Points: 3), health: 160);

    /// <summary>4 across and 24 high. It smokes until it falls.</summary>
    public static Template Smokestack { get; } = Mast.Of(IndustryModels.Smokestack, width: 3, new Worth(450, Points: 2)).With(stack =>
        stack.WhenDestroyed(stack.Place(Plume, Vector3.UnitY * IndustryModels.Smokestack.Bounds.Max.Y).Destroy));

    /// <summary>A hall under a saw-tooth roof with a smokestack beside it: 32 wide and 17 deep together.</summary>
    public static Template Factory { get; } = Building.Of(
        new("Factory", Width: 4 * SawTooth, Height: 7.5f, Depth: 16)
        {
            Wall = Palette.Brick,
            Roofing = Palette.RoofSlate,
            Rise = 2.8f,
            WindowSize = new(1.8f, 3.4f),
            Bay = 3,
            DoorSize = new(4, 4.4f),
            DoorColour = Palette.Teal,
            Roof = (m, design) => m
                .ExtrudeZ(design.Depth, design.WallCoat, (-SawTooth / 2, 0), (SawTooth / 2, 0), (SawTooth / 2 - 1, design.Rise))
                .PaintedFacing(new(-0.5f, 1, 0), design.RoofCoat).PaintedFacing(new(1, 0.35f, 0), Coats.Window).Spread(4, SawTooth, 0, 0),
        },
        new Worth(1800, People: 24, Points: 4),
        health: 200).With(factory => factory.Place(Smokestack, new Vector3(2 * SawTooth + 2.4f, 0, -4)));

    /// <summary>15 across and 9 high. It blows up, and may set its neighbours off.</summary>
    public static Template OilTank { get; } = Tank(Names.BigOilTank, IndustryModels.OilTank(radius: 7, height: 7), 1500);

    /// <summary>9 across and 14 high.</summary>
    public static Template TallOilTank { get; } = Tank(Names.TallOilTank, IndustryModels.OilTank(radius: 4.2f, height: 13), 1100);

    /// <summary>A ball on legs, 9 across, that goes up in a fireball.</summary>
    public static Template GasTank { get; } = new("Gas tank", tank =>
    {
        // The ball has no health to wear down: one BigBullet or one hit from the Fire group calls
        // BurstViolently.
        var fuel = new fueltankExp { FuelFire = [Blasts.Large], FuelFire1 = [Fragments.BigFire], Building = true };
        tank.Tagged(Tags.MetalSurface).Show(IndustryModels.GasSphere).Solid(Layer.Props).With(fuel)
            .On([Tags.BigBullet, .. Hit.Fire], fuel.BurstViolently)
            .WhenDestroyed(() =>
            {
                // Nothing here takes a Worth as Vulnerable does for the other tanks, so the value
                // is booked by hand when the ball is destroyed.
                new Worth(900, People: 2, Points: 3).Book(tank.Scene);
                tank.Raise(new Template("Gas tank wreck", wreck => wreck.Show(IndustryModels.GasSphereWreck)));
            });
    });

    /// <summary>Arms along x, 22 high. <see cref="PowerLines.String"/> hangs wires between them.</summary>
    public static Template Pylon { get; } = Mast.Of(IndustryModels.Pylon, width: 3, new Worth(250))
        .With(pylon => pylon.WhenDestroyed(() => pylon.Sound(Sounds.Sparks)));

    /// <summary>26 high, with its jib reaching 22 along +z.</summary>
    public static Template Crane { get; } = Mast
        .Of(IndustryModels.CraneMast, width: 3, new Worth(1200, Points: 3), IndustryModels.CraneJib, IndustryModels.CraneCounterweight)
        .WithBeacon(Vector3.UnitY * IndustryModels.CraneMast.Bounds.Max.Y)
        .With(crane => crane.On(Hit.Damage, crane.Add(new CraneControl()).SemiDestroyCrane));

    /// <summary>8 wide and 5 deep.</summary>
    public static Template Transformer { get; } = new(Names.TransformerBoxes, boxes =>
    {
        // Packed with the boxes and handed over below as the InnerObject. It chars the boxes
        // themselves instead of raising a wreck, so their shape stays standing.
        var shorted = boxes.Packed("Short circuit", inner =>
        {
            boxes.SwapMaterial(Material.Charred);
            // The flash and the sparks belong to the packed object, which sits 3 above the ground,
            // level with the works and not at their foot.
            inner.With(Bursts.Sparks(12, 50), Bursts.Flash(16, 0.25f, Colour.Hex(0x9CD0FF))).Sound(Sounds.Sparks, 1);
            inner.Raise(Fragments.HouseFire);
        }, Vector3.UnitY * 3);
        // The short circuit has to exist before this chain, because Vulnerable is given it along
        // with the health of 45.
        boxes.Tagged(Tags.MetalSurface).Show(IndustryModels.Transformers).Solid(Layer.Props | Layer.Markers)
            .With(new BulletHoleControl { DustMaker1 = boxes.Add(Bursts.Dust(3, 0)), DebyMaker1 = boxes.Add(Bursts.Sparks(5, 0)) })
            .Vulnerable(new Typeofhit { ObjectHealth = 45, PlainObject = true, InnerObject = shorted }, new Worth(500, Points: 2));
    });

    /// <summary>Stacks of shipping containers, each 11 wide and 10 deep. The drone reports the first.</summary>
    public static IReadOnlyList<Template> Containers { get; } =
    [
        ContainerStack(seed: 1).With(stack => stack.OnLayer(Layer.Props | Layer.Markers), Names.ContainerInfoPoint),
        ContainerStack(seed: 2),
        ContainerStack(seed: 5),
    ];

    /// <summary>12 across. It only swallows rounds.</summary>
    public static Template CoalHeap { get; } = new("Coal heap", heap => heap
        .Tagged(Tags.Ground).OnLayer(Layer.Props).Show(IndustryModels.CoalHeap).SolidHull()
        .Add(new CoalHit { HitSmall = [CoalDust(1.5f)], HitMedium = [CoalDust(2.5f)], HitBig = [CoalDust(4)] }));

    /// <summary>
    /// A larger round throws up a wider cloud: CoalHeap asks for 1.5, 2.5 and 4.
    /// </summary>
    private static Template CoalDust(float reach) => Fx.Dust(reach, Palette.Soot);

    /// <summary>
    /// The seed picks the stack, and the model comes from the same method that loads the cargo
    /// ship, so a change there shows in both places.
    /// </summary>
    private static Template ContainerStack(int seed) =>
        Structure.Of(IndustryModels.ContainerStack(seed), new Worth(700, Points: 2), metal: true, pieces: 7);

    /// <summary>
    /// Shared by both oil tanks. The wreck, the lid and its plates are worked out once for each
    /// kind of tank, ahead of the lambda, as cutting meshes for every tank placed would repeat the
    /// same work.
    /// </summary>
    private static Template Tank(string name, Mesh model, float dollars)
    {
        var wreck = IndustryModels.BurstTank(model);
        // The cut is measured down from the highest point of the model, so the low and the tall
        // tank both use a cap of the same depth, 2.4.
        var lid = model.Changed("lid", form => form.Trimmed(Vector3.UnitY * (model.Bounds.Max.Y - 2.4f), Vector3.UnitY, Ruins.Hollow));
        var plates = Breakup.Shatter(lid, 4, Ruins.Hollow);
        return new Template(name, tank =>
        {
            // Run for each tank as it is set up, ahead of the packed wreck that throws the shards.
            plates.Prepare();
            // Holds all that follows the explosion: the burst shell, fire, later blasts and flying
            // plates. It becomes OiltankDes below, so it must be made before the health.
            var burst = tank.Packed("Wreck", remains =>
            {
                remains.Show(wreck).Raise(Fragments.BigFire, 2);
                // The delay is drawn for each wreck, between 2 and 5, so tanks that burst together
                // do not flare again in step.
                remains.Add(new SplashDelay { DelayTimer = remains.Engine.Dice.Real(2, 5), Explosion = Afterburst });
                // The timer gets a child of its own, apart from the SplashDelay on the wreck,
                // though both set off the same Afterburst.
                remains.Child("Dregs").Add(new TimerExplode { Explosion = Afterburst });
                // The tank's position is passed as the centre of the throw.
                foreach (var plate in plates.Shards) Pieces.Throw(remains, plate, tank.Position, speed: 17, Pieces.Singed);
            });
            var health = new Typeofhit
            {
                ObjectHealth = 60,
                GarBarrle = true,
                OilTankBig = true,
                OiltankDes = burst,
                ExplosionPoint = tank.Child("Heart", Vector3.UnitY * 3),
                Explosion = [Blasts.Large],
                OilLEAKbig = [Props.BurningOil],
            };
            // The hull takes its shape from the model, so Show comes before SolidHull. Vulnerable
            // ends the chain and ties the health to the value: both tanks share 60 health, 2
            // people and 3 points, and only the dollars differ.
            tank.Tagged(Tags.MetalSurface).OnLayer(Layer.Props | Layer.Markers).Show(model).SolidHull()
                .With(new MaterialChange { Building = true, fueltank = true }).Vulnerable(health, new Worth(dollars, People: 2, Points: 3));
        });
    }
}
