namespace Branvik.Content.Effects;

/// <summary>The pieces from which a blast is put together, each added to the blast's object.</summary>
public static class BlastKit
{
    /// <summary>By how many seconds the destroying front follows the damaging one.</summary>
    private const float DestroyLag = 0.04f;

    /// <summary>How much farther a blast throws things than it damages them.</summary>
    private const float ThrowReach = 1.15f;

    /// <summary>The colour of burnt ground.</summary>
    public static Colour Char { get; } = Colour.Hex(0x2A211E, 0.86f);

    /// <summary>How fast the front of a blast of this reach spreads: slowly enough to be watched.</summary>
    public static float FrontSpeed(float reach) => 26 + reach * 0.55f;

    /// <summary>A mark of this radius that glows for a while and stays for the sortie.</summary>
    public static Template Scorch(float radius, DecalPattern pattern = DecalPattern.Scorch) => new("Scorch", mark => mark.With(
        new Decal { Pattern = pattern, Radii = new(radius), Colour = Char, Reach = 2 + radius * 0.12f, Smoulders = 8 + radius },
        new Decalstartrotation()));

    /// <summary>A hole with a rim of this radius, in its scorch.</summary>
    public static Template Crater(float radius) => Scorch(radius * 2.6f).With(
        crater => crater.Child("Rim").Show(DropModels.Crater).Scaled(new Vector3(radius, MathF.Min(radius, 3 + radius * 0.4f), radius)),
        "Crater");

    extension(SceneObject blast)
    {
        /// <summary>A trigger sphere with this tag that grows from the blast's centre.</summary>
        public SceneObject Front(string tag, float reach, float speed, float delay = 0, float linger = 0)
        {
            var front = blast.Child("Front").Tagged(tag).OnLayer(Layer.Blasts);
            front.Add(new BlastFront { Reach = reach, Speed = speed, Delay = delay, Linger = linger });
            return blast;
        }

        /// <summary>Damages and destroys within these distances, and throws what comes loose.</summary>
        public SceneObject Harms(float destroys, float damages, bool nuclear = false)
        {
            var speed = FrontSpeed(damages);
            blast.Front(Tags.Explode, damages, speed);
            if (nuclear) blast.Front(Tags.NukeDamage, destroys, speed).Front(Tags.Fire, damages * 0.85f, speed, DestroyLag);
            if (destroys > 0) blast.Front(Tags.TotalDestroy, destroys, speed, DestroyLag);
            return blast.With(new Shockwave { Reach = damages * ThrowReach, Speed = speed, Kick = 5 + 2.6f * MathF.Sqrt(damages) });
        }

        /// <summary>Booms and shakes the view as befits a blast that damages this far.</summary>
        public SceneObject Booms(float damages, IReadOnlyList<Sound>? sounds = null)
        {
            sounds ??= damages switch
            {
                < 4 => Sounds.Firecracker,
                < 10 => Sounds.SmallBlast,
                < 18 => Sounds.MediumBlast,
                < 36 => Sounds.BigBlast,
                _ => Sounds.HugeBlast,
            };
            blast.Add(new PlaySoundAwake { playsoundclip = sounds, PlayAwakeOne = true });
            return blast.With(new BombShakeOptions
            {
                ShakeSmall = damages is >= 10 and < 20,
                ShakeMedium = damages is >= 20 and < 45,
                ShakeBig = damages >= 45,
            });
        }

        /// <summary>Puts a template on the ground below, a moment later. On water it puts the second, if any.</summary>
        public SceneObject Leaves(Template onGround, Template? onWater = null) =>
            blast.With(new ReactionSpeed { GroundShock = [onGround], WaterShock = onWater is null ? [] : [onWater] });

        /// <summary>Removes the object once a front of this reach has passed, and so many seconds more.</summary>
        public SceneObject Passes(float damages, float seconds = 1.5f) =>
            blast.With(new Transient(damages * ThrowReach / FrontSpeed(damages) + seconds));
    }
}
