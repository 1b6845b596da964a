namespace Branvik.Content.Tornado;

/// <summary>How vehicles and animals notice that they have been dropped.</summary>
internal static class Landings
{
    private const float Margin = 0.12f;

    /// <summary>
    /// Adds a landing trigger. At first it covers only the upper half, so that it meets the ground if its owner is rolled over;
    /// once its owner has been carried off it covers all of it.
    /// </summary>
    public static SceneObject Landing(this SceneObject owner, Bounds bulk, Walldestroy landed, Counted? kind)
    {
        var whole = bulk.Size + new Vector3(2 * Margin);
        var landing = owner.Child("Landing").OnLayer(Layer.Units).With(landed);
        var trigger = landing.Add(new BoxCollider { IsTrigger = true, Size = whole with { Y = whole.Y / 2 }, Centre = bulk.Centre + Vector3.UnitY * whole.Y / 4 });
        owner.On(Tags.UpperZone, () =>
        {
            if (owner.Position.Y > SmallWorld.GroundLevel + 2 * Margin) (trigger.Size, trigger.Centre) = (whole, bulk.Centre);
        });

        if (kind is { } counted) landing.On(Tags.Ground, owner.Target(counted, bulk.Max.Y + 0.5f).Hide);
        return owner;
    }
}
