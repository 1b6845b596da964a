namespace Branvik.Content.Structures;

/// <summary>Turns a tall, thin model into something that topples away from a blast and breaks up where its head comes down.</summary>
public static class Mast
{
    private const float FootHeight = 1.5f;
    private const float ToppleSpeed = 5;
    private const float ClearAwaySeconds = 6;

    /// <summary>Keep the result in a static property, so that all copies share their pieces.</summary>
    /// <param name="width">Of the part that can be hit.</param>
    /// <param name="sections">Jibs and the like that it carries, each in its place, which come loose when it lands.</param>
    public static Template Of(Mesh model, float width, Worth worth, params Mesh[] sections)
    {
        var whole = Model.Recipe(model.Name, m => Array.ForEach([model, .. sections], mesh => m.Add(mesh)));
        var foot = model.Changed("foot", form => form.Trimmed(Vector3.UnitY * FootHeight, -Vector3.UnitY, Ruins.Hollow).Charred(0.6f));
        var lengths = Breakup.Shatter(model, 3, Ruins.Hollow);
        return new Template(model.Name, mast =>
        {
            lengths.Prepare();
            mast.Tagged(Tags.MetalSurface).Show(whole).StandingBox(width, model.Bounds.Max.Y, width);
            var standing = mast.Breakable(health: 120, worth);
            standing.Ruined += () =>
            {
                mast.SwapMesh(foot);
                mast.Sound(Sounds.MetalGroan);
                var falling = new Template("Falling mast", shaft => BuildShaft(shaft, model, lengths, sections, standing));
                mast.Scene.Spawn(falling, mast.Position, mast.Rotation);
            };
        });
    }

    private static void BuildShaft(SceneObject shaft, Mesh model, Breakup lengths, Mesh[] sections, Destructible standing)
    {
        var height = model.Bounds.Max.Y;
        var away = (shaft.Position - standing.HarmOrigin).Level().Unit();
        if (away == Vector3.Zero) away = shaft.Right;

        // It stands on a narrow box, or it would only rock.
        shaft.OnLayer(Layer.Debris).Show(model, Pieces.Singed).SolidBox(new Vector3(0.6f, height, 0.6f), Vector3.UnitY * height / 2);
        var spin = Vector3.Cross(Vector3.UnitY, away) * (2 * ToppleSpeed / height);
        shaft.Add(new Body { Mass = 900, AngularVelocity = spin, Velocity = away * ToppleSpeed });
        shaft.Child("Head", Vector3.UnitY * height).OnLayer(Layer.Debris).TriggerSphere(2.5f);
        shaft.Add(new CraneCab { CranSectionTop = [.. sections.Select(AddSection)], playsound = Sounds.Metal });
        var segment = shaft.Add(new PowerSegment
        {
            CraneCabControl = true,
            Segment = [.. lengths.Shards.Select(length => shaft.PackedPieces([length], standing, speed: 2))],
            PArtBits = shaft.Packed("Bits", bits => bits.Add(Bursts.Sparks(7)), Vector3.UnitY * height),
            PArtDust = shaft.Packed("Dust", dust => dust.With(Bursts.Dust(6, 10)), Vector3.UnitY * height * 0.7f),
        });

        // One that has lodged against something breaks up where it leans.
        shaft.Animate("Fall").At(ClearAwaySeconds, segment.TotalDestroy).At(ClearAwaySeconds + 1, shaft.Destroy).PlaysWhenShown();

        SceneObject AddSection(Mesh section) =>
            shaft.Child(section.Name).Show(section, Pieces.Singed).Trigger(Layer.Debris).With(new Rubble());
    }
}
