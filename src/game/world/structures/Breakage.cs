namespace Branvik.Game.World;

/// <summary>The small things that breaking objects have in common. Each does nothing where the object lacks what it needs.</summary>
public static class Breakage
{
    extension(SceneObject target)
    {
        public void HideLook() => target.Get<Look>()?.Enabled = false;

        public void SwapMesh(Mesh? mesh)
        {
            if (mesh is not null) target.Get<Look>()?.Mesh = mesh;
        }

        public void SwapMaterial(Material? material)
        {
            if (material is not null) target.Get<Look>()?.Material = material;
        }

        public void Disable<T>()
            where T : Component => target.Get<T>()?.Enabled = false;

        /// <summary>Frees a pre-broken piece from its parent and shows it, to behave by its own body.</summary>
        public void BreakOff()
        {
            target.Detach();
            target.Show();
        }
    }

    /// <summary>Whether a tag is that of a round from one of the player's guns.</summary>
    public static bool IsBullet(string tag) => tag is Tags.SmallBullet or Tags.MediumBullet or Tags.BigBullet;
}
