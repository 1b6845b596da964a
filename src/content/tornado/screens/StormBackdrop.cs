/*
 * Dresses a scene with the first level's land, a tornado of one column and one collar, and the
 * storm around it, then returns the camera so that the caller can move it. The funnel has two
 * wandering paths, named by ParticalLightUpMenu's states, and carries three circling objects.
 */
namespace Branvik.Content.Tornado;

/// <summary>The scenery behind the tornado game's screens: a tornado at full strength, standing on the first level's farms.</summary>
internal static class StormBackdrop
{
    private static readonly Vector2 Foot = new(26, 74);

    /// <summary>Returns the camera.</summary>
    public static SceneObject Build(SceneObject scene, bool menu)
    {
        var land = FarmLevels.All[0].Land;
        land.RaiseAsSight(scene);
        var tornado = scene.Child(Names.Tornado, land.World(Foot));
        var shape = FunnelShape.All[^2];
        var funnel = tornado.Child(Names.MenuTornado).With(SoundSource.Looping(Sounds.TornadoLoop, 0.35f));
        Funnels.Column(funnel, shape);
        Funnels.Collar(funnel, shape);
        Wander(ParticalLightUpMenu.UsualState, new Vector3(3, 0, 2));
        Wander(ParticalLightUpMenu.RareState, new Vector3(-4, 0, 5));
        foreach (var (index, mesh) in ((Mesh[])[FarmTraffic.Small(Cars.Saloon), Livestock.Cow.Scaled(0.6f), Trees.Oak.Scaled(0.4f)]).Index())
        {
            // Gives radii 7.5, 8.5 and 9.5 at heights 11, 8 and 5, which keeps the three apart.
            Whirl(funnel, mesh, radius: 7.5f + index, height: 11 - 3 * index, phase: 130 * index);
        }

        Storm.Surround(scene, tornado, menu);
        tornado.Child("Glow", Vector3.UnitY * 8).Add(new ParticalLightUpMenu { Partical = [Skins.Cloud, Skins.Collar], Partical4 = Skins.HighCloud });
        scene.Child(Names.AdControl).With(new MobileADScontrol());
        return TornadoCameras.Mount(scene, Names.MainCamera, land.World(new Vector2(-9, 32), height: 8), pitch: -2, yaw: 12);

        // The path ends where it starts, so the loop has no jump.
        void Wander(string state, Vector3 to) => funnel.Animate(state).Move(funnel, (0, Vector3.Zero), (9, to), (18, Vector3.Zero)).Looping();
    }

    private static void Whirl(SceneObject funnel, Mesh mesh, float radius, float height, float phase)
    {
        var arm = funnel.Child("Arm", Vector3.UnitY * height, Turn.Euler(9, phase, 0));
        var load = arm.Child("Load", Vector3.UnitX * radius).Show(mesh);
        // A round takes 0.6 seconds per unit of radius, 4.5 at 7.5, so the loads all fly at about
        // the same speed. The load makes two whole turns meanwhile, and linear easing hides the
        // seam of the loop.
        arm.Animate("Whirl").Eased(Ease.Linear).Looping().PlaysWhenShown()
            .Swing(arm, Vector3.UnitY, (0, 0), (radius * 0.6f, 360)).Swing(load, Vector3.One, (0, 0), (radius * 0.6f, 720));
    }
}
