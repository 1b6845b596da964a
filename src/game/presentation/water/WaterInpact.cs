namespace Branvik.Game.Presentation;

/// <summary>A water surface that splashes when something falls on it, and lets that thing sink.</summary>
public sealed class WaterInpact : Behaviour
{
    /// <summary>It waits this many seconds for whatever was built afloat to settle.</summary>
    private const float SensingDelay = 15;

    private bool SenceNow;

    public IReadOnlyList<Template> SplashSmall { get; init; } = [];

    public IReadOnlyList<Template> SplashMedium { get; init; } = [];

    public IReadOnlyList<Template> SplashBig { get; init; } = [];

    /// <summary>For the cannon's shells.</summary>
    public IReadOnlyList<Template> SplashBigAA { get; init; } = [];

    /// <summary>Something light has fallen in. From then on everything makes this splash; so too for the other two classes.</summary>
    public bool SmallSpl { get; set; }

    public bool MediumSpl { get; set; }

    public bool BigSpl { get; set; }

    protected override void Start() => After(SensingDelay, SensorDelay);

    protected override void ContactBegin(Contact contact)
    {
        if (!SenceNow) return;

        var thing = contact.Other.Self;
        if (contact.Tag == Tags.BigBullet && SplashBigAA.Count > 0)
        {
            SpawnAny(SplashBigAA, contact.Point, Self.Rotation);
            thing.Hide();
        }
        else if (contact.Tag is Tags.BodyPart or Tags.CarPart or Tags.DoorWindow or Tags.MetalSurface
            || contact.Name is Names.RightLeg or Names.LeftLeg)
        {
            Sink(contact, massPerDrag: 15);
        }
        else if (contact.Tag == Tags.Untagged)
        {
            Sink(contact, massPerDrag: 3);
            if (SmallSpl || MediumSpl || BigSpl) thing.Destroy(SmallSpl ? 8 : MediumSpl ? 18 : 22);
        }
    }

    private void SensorDelay() => SenceNow = true;

    private void Sink(Contact contact, float massPerDrag)
    {
        contact.Other.Enabled = false;
        if (contact.Other.Self.Get<Body>() is { } body)
        {
            if (body.Mass >= 80) body.Mass = 100;
            BigSpl |= body.Mass >= 50;
            MediumSpl |= body.Mass is >= 25 and <= 49;
            SmallSpl |= body.Mass is >= 1 and <= 24;
            body.Drag += body.Mass / massPerDrag;
            body.AngularDrag += 1;
        }

        if (SmallSpl) SpawnAny(SplashSmall, contact.Point, Self.Rotation);
        if (MediumSpl) SpawnAny(SplashMedium, contact.Point, Self.Rotation);
        if (BigSpl) SpawnAny(SplashBig, contact.Point, Self.Rotation);
    }
}
