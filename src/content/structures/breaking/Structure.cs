namespace Branvik.Content.Structures;

/// <summary>Turns any model into something that is dented by blasts, bursts into pieces and leaves a wreck.</summary>
public static class Structure
{
    private const float ThrowSpeed = 9;

    /// <summary>Keep the result in a static property, so that all copies share their broken looks.</summary>
    /// <param name="model">Stands on its origin. Its collider is the box round it.</param>
    /// <param name="health">A blast's outer reach takes 40 and a round 2 to 20. The inner reach destroys whatever the health.</param>
    /// <param name="blast">Set off when it is destroyed.</param>
    /// <param name="metal">Every bomb bursts on it. Otherwise heavy bombs go through.</param>
    public static Template Of(Mesh model, Worth worth, float health = 100, Template? blast = null, bool metal = false, int pieces = 6)
    {
        var broken = new BrokenLooks(model, pieces, metal ? Sounds.Metal : Sounds.Rubble);
        return new Template(model.Name, structure =>
        {
            broken.Prepare();
            structure.Tagged(metal ? Tags.MetalSurface : Tags.Roof).Show(model).Solid(Layer.Props);
            var whole = structure.Breakable(health, worth, broken.BuildParts);
            if (blast is not null) whole.Ruined += () => structure.Raise(blast, model.Bounds.Centre.Y);
        });
    }

    private sealed class BrokenLooks(Mesh model, int pieces, IReadOnlyList<Sound> crash)
    {
        private readonly Mesh[] _damaged = [Ruins.Holed(Ruins.Unglazed(model), seed: 1)];
        private readonly Mesh _wreck = Ruins.Collapsed(model);

        public Breakup Shattered { get; } = Breakup.Shatter(model, pieces, Ruins.Hollow);

        /// <summary>Has the broken looks made on other threads, so that the moment of harm does not stall.</summary>
        public void Prepare()
        {
            Shattered.Prepare();
            foreach (var mesh in (Mesh[])[.. _damaged, _wreck]) mesh.Prepare();
        }

        private float Width => MathF.Min(model.Bounds.Size.X, model.Bounds.Size.Z);

        private Template Burst => field ??= Fx.Shatter(Looks.Shards(Ruins.MainColour(model)), 0.4f * MathF.Sqrt(Width), Width + 4, 21);

        private Template Fire => field ??= Fx.Fire(Math.Clamp(Width * 0.4f, 1.5f, 6), seconds: 16);

        public void BuildParts(SceneObject parts, Destructible whole)
        {
            var stages = parts.Show(model).Add(new ObjectSubTotalDes
            {
                SemiDes1 = _damaged,
                TotalDes1 = parts.Child("Wreck").Hidden().Show(_wreck),
                TotalDes2 = parts.Packed("Pieces", holder => BurstApart(holder, whole)),
            });
            whole.Damaged += stages.DestroyObjsemi;
            whole.Ignited += () =>
            {
                if (Spectacle.Affords(parts, 0.5f)) stages.CatchFireNow();
                parts.SwapMaterial(Pieces.Sooty);
            };
            whole.Ruined += stages.DestroyObjtotal;
        }

        // Pieces cut from a solid model are bulky, so they fly smaller than they stood.
        private void BurstApart(SceneObject holder, Destructible whole)
        {
            if (!Spectacle.Affords(holder)) return;
            holder.Sound(crash);
            holder.Raise(Burst, model.Bounds.Centre.Y);
            if (holder.Engine.Dice.OneIn(2)) holder.Raise(Fire, 1);
            foreach (var shard in Shattered.Shards) Pieces.Throw(holder, shard, whole.HarmOrigin, ThrowSpeed, Pieces.Singed).Scaled(0.6f);
        }
    }
}
