namespace Branvik.Content.Structures;

/// <summary>What it counts for to destroy something.</summary>
/// <param name="People">The most that are inside.</param>
/// <param name="Points">Promotion points.</param>
public readonly record struct Worth(float Dollars, int People = 0, int Points = 1, bool Military = false)
{
    /// <summary>The bill for damaging it.</summary>
    public Worth Repairs => new(MathF.Round(Dollars * 0.15f), Points: 0);

    /// <summary>Books it on the level's hub.</summary>
    public void Book(Scene scene) => scene.Spawn(new Template("Score", AddScores), default);

    private void AddScores(SceneObject score)
    {
        if (People > 0)
        {
            var dead = score.Engine.Dice.Whole(People / 3, People);
            score.Add(new QuickScoreAdd { CasultiesAdd = true, Ammount = dead });
            score.Add(new QuickScoreAdd { CivilianCasuties = !Military, MilataryCasuties = Military, Ammount = dead });
        }

        // This one refreshes the HUD, so it comes last.
        score.With(new QuickScoreAdd { EconamyAdd = true, Ammount = Dollars, SpecialAmmount = Points }, new Transient(0));
    }
}

/// <summary>Binds the kinds of hit to the damage stages of structures and props.</summary>
public static class Harm
{
    extension(SceneObject target)
    {
        /// <summary>The hub of the level that the object is in, if that has one.</summary>
        internal LevelPointControl? LevelHub => target.Scene.Find(Names.LevelControl)?.Get<LevelPointControl>();

        /// <summary>Makes the object a prop whose collider is a box that stands on its origin.</summary>
        internal SceneObject StandingBox(float width, float height, float depth, bool isTrigger = false) => target.OnLayer(Layer.Props)
            .With(new BoxCollider { Size = new(width, height, depth), Centre = Vector3.UnitY * height / 2, IsTrigger = isTrigger });

        /// <summary>Calls the action once, when this structure or prop is destroyed.</summary>
        public SceneObject WhenDestroyed(Action action)
        {
            var destructible = target.GetBelow<IDestructible>()
                ?? throw new InvalidOperationException($"\"{target}\" cannot be destroyed.");
            destructible.Ruined += action;
            return target;
        }

        /// <summary>Lets rounds, blasts and fire harm an object that has a collider, and books what that is worth.</summary>
        public Destructible Breakable(float health, Worth worth, Action<SceneObject, Destructible>? parts = null)
        {
            var whole = target.Add(new Destructible { Health = health, Parts = parts });
            whole.Damaged += () => worth.Repairs.Book(target.Scene);
            whole.Ruined += () => worth.Book(target.Scene);
            target.OnTouch(Kinds, other => Strike(whole, other));
            return whole;
        }

        /// <summary>Adds a prop's health and binds each kind of hit to the loss that fits it.</summary>
        public SceneObject Vulnerable(Typeofhit prop, Worth worth) => target.With(prop)
            .On(Tags.SmallBullet, prop.TakeDamage)
            .On(Tags.MediumBullet, prop.TakeMediumDamage)
            .On([Tags.BigBullet, .. Hit.Damage], prop.TakeMajorDamage)
            .On([.. Hit.Destroy, .. Hit.Fire], prop.TotalDestroy)
            .WhenDestroyed(() => worth.Book(target.Scene));
    }

    private static readonly string[] Kinds = [.. Hit.Bullet, .. Hit.Damage, .. Hit.Fire, .. Hit.Nuke, .. Hit.Destroy];

    private static void Strike(Destructible whole, Collider other)
    {
        whole.HarmOrigin = other.Self.Position;
        switch (other.Tag)
        {
            case Tags.SmallBullet: whole.Graze(2); break;
            case Tags.MediumBullet: whole.Graze(5); break;
            case Tags.BigBullet: whole.Graze(20); break;
            case Tags.Explode: whole.Damage(); break;
            case Tags.Fire: whole.Ignite(); break;
            case Tags.NukeDamage: whole.IsScorched = true; break;
            case Tags.TotalDestroy: whole.Blast(); break;
        }
    }
}
