namespace Branvik.Content.Scenes;

/// <summary>
/// An arms convoy: army vehicles nose to tail, each keeping to the lane behind a marker of its own. A round of the heavy
/// machine gun stops one in two or three hits and wrecks it in four; a bomb's blast takes it at once.
/// </summary>
public static class Convoy
{
    private const float Speed = 2.6f;
    private const float MarkerLead = 7;
    private static readonly Colour Olive = Colour.Hex(0x6E7048);

    private static readonly Kind[] Kinds =
    [
        new(ArmyVehicles.Jeep, Health: 30),
        new(ArmyVehicles.ArmouredCar, Health: 60),
        new(ArmyVehicles.Truck, Health: 60),
        new(ArmyVehicles.RocketTruck, Health: 60),
        new(Trucks.FuelTruck.In(Olive), Health: 45, Fuel: true, NewsTypes.FuelTruck),
        new(ArmyVehicles.Tank, Health: 90, News: NewsTypes.Tank),
    ];

    /// <summary>The order in which they drive, by their place in the list of kinds, the leader first.</summary>
    private static readonly int[] Column = [0, 1, 2, 2, 3, 4, 2, 5, 2, 0, 2, 3, 2, 1, 4, 2, 0];

    /// <summary>The vehicles, the leader first, each with the gap that it keeps to the one ahead.</summary>
    public static IEnumerable<(Template Vehicle, float Gap)> Vehicles =>
        Column.Select(kind => (Kinds[kind].Template, Kinds[kind].Design.Whole.Bounds.Size.Z + 6));

    /// <summary>Sets the convoy on a lane, its leader at <paramref name="head"/> along it, driving on from the start.</summary>
    /// <returns>The vehicles, the leader first.</returns>
    public static IReadOnlyList<VEHICLEcontrol> Drive(SceneObject parent, Game.World.Course lane, float head)
    {
        var column = new List<VEHICLEcontrol>();
        var distance = head;
        foreach (var (template, gap) in Vehicles)
        {
            var copy = parent.Place(template, lane.At(distance), lane.HeadingAt(distance, gap - 6));
            var vehicle = copy.Require<VEHICLEcontrol>();
            var marker = parent.Child("Convoy marker", lane.At(distance + MarkerLead)).Add(new LaneMarker
            {
                Vehicle = vehicle,
                Lane = lane,
                Distance = distance + MarkerLead,
                Lead = MarkerLead,
                Ahead = column.LastOrDefault(),
            });
            vehicle.CustomTarget = marker.Self;
            column.Add(vehicle);
            distance -= gap;
        }
        return column;
    }

    private sealed record Kind(VehicleDesign Design, float Health, bool Fuel = false, string? News = null)
    {
        public Template Template => field ??= Build(this);
    }

    private static Template Build(Kind kind)
    {
        var design = kind.Design;
        var size = design.Whole.Bounds;
        var wreck = new Template($"{design.Name} wreck", hulk =>
        {
            hulk.Show(design.BurntOut).Tagged(Tags.CarPart);
            hulk.Place(Fx.Fire(kind.Fuel ? 3 : 1.8f, seconds: 20), new Vector3(0, size.Max.Y * 0.6f, 0));
            hulk.Place(Fx.Smoke(kind.Fuel ? 4 : 2.5f, seconds: 45), new Vector3(0, size.Max.Y, 0));
        });
        return new Template(design.Name, vehicle =>
        {
            var body = vehicle.Child("Body").Show(design.Whole);
            vehicle.Tagged(Tags.Car).OnLayer(Layer.Units).SolidBox(size.Size, size.Centre).KinematicBody(mass: 8);
            vehicle.Add(new PlayConstantSound { otherClip = [Sounds.TruckLoop], Soundlevel = 0.25f });
            var control = vehicle.Add(new VEHICLEcontrol
            {
                CAR = body,
                mySpeed = Speed,
                myTurnSpeed = 1.6f,
                CarHealth = kind.Health,
                MilitaryVehicle = true,
                countasCiv = kind.Fuel,
                DontDisable = true,
                FollowCustomTarget = true,
                MilitaryPart = body,
                CARsemiDestroy = design.Dented,
                DESTROYEDcar = [wreck],
                CarExplosion = [kind.Fuel ? Blasts.Medium : Blasts.Small],
                playsound = Sounds.TruckHorn,
                playsoundEnginFail = Sounds.CarCrash,
                RecordNews = kind.News is not null,
                TypeOfVehicleNews = kind.News ?? "",
            });
            vehicle.On(Tags.SmallBullet, control.HealthHit)
                .On(Tags.MediumBullet, control.HealthHitmedium)
                .On([Tags.BigBullet, .. Hit.Damage], control.HealthHitBig)
                .On(Hit.Destroy, control.TotalDestroy)
                .On(Hit.Nuke, control.HealthHitBMassive);
        });
    }
}
