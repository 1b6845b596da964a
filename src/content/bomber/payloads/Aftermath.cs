namespace Branvik.Content.Bomber;

/// <summary>What the bombs share in what they leave behind: craters, fires, embers, and things that happen a moment later.</summary>
internal static class Aftermath
{
    private const float EmberSeconds = 6;

    /// <summary>Small fires of several sizes and lengths.</summary>
    public static IReadOnlyList<Template> Fires { get; } = [Fx.Fire(2.2f, 9), Fx.Fire(2.8f, 13), Fx.Fire(3.4f, 16)];

    /// <summary>Glowing ground that is gone in a few seconds.</summary>
    public static Template Embers(float radius) => new("Embers", embers => embers.With(
        new Decal { Radii = new(radius), Colour = Looks.Soot, Reach = 9, Smoulders = EmberSeconds, Lifetime = EmberSeconds },
        new DecalDestroyer { lifeTime = EmberSeconds },
        new Decalstartrotation()));

    /// <summary>A crater of this radius that smokes, with a fire on its rim when HD effects are on.</summary>
    public static Template SmokingCrater(float radius) => BlastKit.Crater(radius).With(crater =>
    {
        crater.Place(Fx.Smoke(MathF.Min(radius * 0.8f, 7), seconds: radius), Vector3.UnitY);
        crater.Child("Rim fire", crater.Engine.Decor.Direction().Level().Unit() * radius)
            .Add(new ScorchADD { ExplosionScorch = [BlastKit.Scorch(radius * 1.3f)], FireStart = Fires, Fire = true });
    });

    extension(SceneObject blast)
    {
        /// <summary>Copies a template at an offset from the blast, some seconds after it.</summary>
        public SceneObject Then(float seconds, Template template, Vector3 offset = default)
        {
            var later = blast.Child("Later", offset);
            later.Animate("Wait").At(seconds, () => blast.Scene.Spawn(template, later.Position)).PlaysWhenShown();
            return blast;
        }

        /// <summary>Spreads copies over a ring of ground, the farther the later, as a front of this speed reaches them.</summary>
        public SceneObject Strews(int count, IReadOnlyList<Template> templates, Between distance, float speed, float delay = 0)
        {
            var dice = blast.Engine.Dice;
            var first = dice.Whole(0, 1000);
            for (var i = 0; i < count; i++)
            {
                var away = distance.At(MathF.Sqrt((i + 0.5f) / count));
                blast.Then(delay + away / speed, dice.Pick(templates), Formations.Around(Formations.Scatter(first + i)) * away);
            }

            return blast;
        }

        public SceneObject MakesNews(string type) => blast.With(new ADDtoNews { TypeOfBombNews = type });
    }
}
