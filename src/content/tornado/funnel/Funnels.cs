namespace Branvik.Content.Tornado;

/// <summary>Builds the tornado's funnels: what is seen of each, and its zones and winds.</summary>
internal static class Funnels
{
    /// <summary>What rises above this has been carried off.</summary>
    private const float UpperZoneFloor = 2.8f;

    /// <summary>Bodies climb in circles to this height, and are flung out there.</summary>
    private const float FlingHeight = 11.5f;

    private const float TurbineReach = 45;
    private const float WritheSeconds = 9;

    /// <summary>Only the cores of EF3 and above reach up to this height.</summary>
    public const float StrongCoreHeight = 7;

    /// <summary>A whole funnel. Its zones and winds are hidden unless it is the first; <paramref name="arrived"/> is called as they show.</summary>
    public static SceneObject Build(SceneObject parent, FunnelShape shape, Action? arrived = null)
    {
        var funnel = parent.Child(Names.Funnel(shape.Strength));
        var forces = Forces(funnel, shape);
        forces.Shown = shape.Strength == Countdown.Weakest;
        if (arrived is not null) forces.Animate("Arrive").At(0, arrived).PlaysWhenShown();

        var column = Column(funnel, shape);
        var collar = Collar(funnel, shape);
        var (body, veil) = (column.Children[0].Require<Look>(), column.Children[1].Require<Look>());
        var thread = new Vector3(0.15f, 1, 0.15f);
        funnel.Animate("Form").Scale(column, (0, thread), (1.2f, Vector3.One)).PlaysWhenShown();
        funnel.Animate(StopParticals.FadeState).ScaleTo(column, 2, thread);
        funnel.Animate(StopParticals.SpriteFadeState).ScaleTo(column, 2, thread)
            .Value(opacity => body.Tint = veil.Tint = Colour.White.WithOpacity(opacity), (0.8f, 1), (2, 0));

        return funnel.With(
            new OnEnableOBJs { obj = forces },
            new TranslateObject { Enabled = false },
            new StopParticals
            {
                Partical = [.. column.GetAllBelow<ParticleSystem>()],
                Force = [forces],
                SpinClouds = [collar],
                Anim = funnel.Require<AnimationPlayer>(),
            });
    }

    /// <summary>The visible column. Turning it slowly makes its bends travel up it.</summary>
    public static SceneObject Column(SceneObject funnel, FunnelShape shape)
    {
        var column = funnel.Child("Column");
        column.Child("Body").Show(shape.Body, Skins.Funnel).Add(new UVScroller_C { MainoffsetX = 0.55f, MainoffsetY = -0.22f });
        // The veil is drawn over whatever fades inside it.
        column.Child("Veil").Show(shape.Veil, Skins.Veil).With(new ScrollTexture { scrollSpeed = -0.3f }, new renderlayer { layeamount = 1 });
        column.With(
            FunnelVapour.Wisps(shape),
            FunnelVapour.Billows(shape),
            FunnelVapour.Skirt(shape),
            FunnelVapour.Litter(shape, Looks.Chips(Palette.Bark)),
            FunnelVapour.Litter(shape, Looks.Splinters(shape.Strength > Countdown.Weakest ? Palette.RoofRed : Palette.Timber)));
        column.Animate("Writhe").Swing(column, Vector3.UnitY, (0, 0), (WritheSeconds, 360)).Eased(Ease.Linear).Looping().PlaysWhenShown();
        return column;
    }

    public static SceneObject Collar(SceneObject funnel, FunnelShape shape) => funnel.Child("Collar")
        .With(FunnelVapour.Tiers(Skins.Collar, shape.Mouth * 0.72f, shape.Mouth + 7, SmallWorld.CloudBase - 0.5f, rise: 2.2f, count: 110));

    /// <summary>The four zones, the winds and the roar.</summary>
    public static SceneObject Forces(SceneObject funnel, FunnelShape shape)
    {
        var forces = funnel.Child("Forces");
        var coreTop = shape.Strength == Countdown.Weakest ? StrongCoreHeight - 2 : StrongCoreHeight + 7;
        var upperSize = new Vector3(2.2f * shape.Wind, FlingHeight, 2.2f * shape.Wind);
        Zone(Tags.WindZone).TriggerCapsule(shape.Wind, 2 * (FlingHeight + shape.Wind));
        Zone(Tags.DestructionZone).TriggerCapsule(shape.Core, 2 * coreTop);
        Zone(Tags.UpperZone).TriggerBox(upperSize, Vector3.UnitY * (UpperZoneFloor + FlingHeight / 2));
        Zone(Tags.TurbineZone).OnLayer(Layer.Sweep).TriggerSphere(TurbineReach);

        forces.Add(new ForceField
        {
            Radius = shape.Wind + 2.5f,
            Height = FlingHeight,
            Inward = 33,
            Around = float.Lerp(18, 24, shape.Might),
            Upward = 17,
            Drag = 1.5f,
            RimStrength = 0.85f,
            FullMass = shape.Lifts,
        });
        forces.Child("Outflow", Vector3.UnitY * (FlingHeight + 1))
            .Add(new ForceField { Radius = shape.Wind + 4, Height = 12, Inward = -7, Around = 4, Upward = 7, Drag = 0.5f });

        forces.Add(new WindZone { Strength = -26, Radius = shape.Wind * 2.4f });
        forces.Add(SoundSource.Looping(Sounds.TornadoLoop, float.Lerp(0.6f, 1, shape.Might))).Pitch = float.Lerp(1.2f, 0.8f, shape.Might);
        return forces;

        SceneObject Zone(string tag) => forces.Child(tag).Tagged(tag).OnLayer(Layer.Tornado);
    }
}
