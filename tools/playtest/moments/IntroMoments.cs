namespace Branvik.Playtest;

/// <summary>The intro flight, the opening blast, the tap tutorial and the open sea.</summary>
public sealed class IntroMoments : IMoments
{
    public IEnumerable<Moment> Moments =>
    [
        new("area-intro", game => Strafe(game.Open(SceneNames.IntroLevel).SkipOpening().Seconds(9))),
        new("area-intro-checkpoint", game => game.Open(SceneNames.IntroLevel).SkipOpening().FlyTo(290).Seconds(1)),
        new("intro-explosion", game => game.Open(SceneNames.IntroExplosion).Seconds(3.2f)),
        new("intro-explosion-cloud", game => game.Open(SceneNames.IntroExplosion).Seconds(8)),
        new("tap-tutorial", game => TapSome(game.Open(SceneNames.TapTutorial).Seconds(2))),
        new("tap-tutorial-guide", game => TapAll(game.Open(SceneNames.TapTutorial).Frames()).Seconds(1)),
        new("ocean", game => game.Open(SceneNames.OceanTest).Seconds(12)),
        new("ocean-opening", game => game.Open(SceneNames.OceanTest).Seconds(0.5f)),
        new("ocean-funnel", game => game.Open(SceneNames.OceanTest).Seconds(47.5f)),
        new("area-intro-camp", game => game.Open(SceneNames.IntroLevel).SkipOpening().JumpTo(70, -20).Seconds(1)),
        new("area-intro-camp-wreck", game =>
        {
            game.Engine.Store.StockUp();
            var rig = game.Open(SceneNames.IntroLevel).SkipOpening().All<MilitaryExplode>().MinBy(each => each.Self.Position.Z)!;
            game.LineUpOn(rig.Self.Position).Drop(Payload.Tnt).Until(() => rig.SmokeFire!.IsActive, 15).Seconds(2);
        }),
    ];

    /// <summary>Wrecks the convoy's nearest vehicle and catches the gun on the next.</summary>
    private static Driver Strafe(Driver game)
    {
        var convoy = game.All<VEHICLEcontrol>().OrderBy(vehicle => Vector3.Distance(vehicle.Self.Position, game.Plane.Position)).ToArray();
        game.FireAt(convoy[0].Self, seconds: 10, done: () => !convoy[0].CAR.Shown).Seconds(1.5f);
        return game.FireAt(convoy[1].Self, seconds: 0.6f);
    }

    /// <summary>Clears the reef of trash and tokens, which brings up the guide's second page.</summary>
    private static Driver TapAll(Driver game)
    {
        foreach (var tag in (string[])[Tags.Trash, Tags.Token, Tags.RecycledToken])
        {
            foreach (var item in game.Scene.FindAllTagged(tag)) game.Tap(item).Seconds(0.12f);
        }
        return game;
    }

    /// <summary>Takes a few pieces of trash and a token, and catches their bubbles and rewards on the way up.</summary>
    private static Driver TapSome(Driver game)
    {
        foreach (var trash in game.Scene.FindAllTagged(Tags.Trash).Take(4)) game.Tap(trash).Seconds(0.3f);
        return game.Tap(game.Scene.FindAllTagged(Tags.Token)[2]).Seconds(0.35f);
    }
}
