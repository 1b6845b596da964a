namespace Branvik.Tests.Content;

/// <summary>The plainer meshes that throw the shadows of finer ones, as a flight over the river town meets them.</summary>
public sealed class CasterTests
{
    /// <summary>How far a caster's outline may stand off its mesh's, or fall short of it, as a share of the mesh's size.</summary>
    private const float Slack = 0.15f;

    /// <summary>The least slack along any axis, for thin things.</summary>
    private const float Least = 0.25f;

    /// <summary>Fine work whose caster leaves out, on purpose, what is thinner than a texel of the sun's map.</summary>
    private static readonly string[] FineWork = ["Crowd", "Barbed fence"];

    [Fact]
    public void Each_caster_over_the_town_has_fewer_faces_than_its_mesh_and_the_same_outline_and_height()
    {
        // Far enough for the boats on the river to have set out.
        var scene = Stage.Open(SceneNames.Area2).SkipOpening().Seconds(30).Scene;
        var meshes = new HashSet<Mesh>();
        foreach (var look in scene.Live<Look>())
        {
            if (look.Mesh?.Caster is not null && !FineWork.Contains(look.Mesh.Name)) meshes.Add(look.Mesh);
        }

        var names = meshes.Select(mesh => mesh.Name).ToHashSet();
        Assert.All((string[])["Parked car", "Town house", "Cottage", "Tug", "Oil tank"], name => Assert.Contains(name, names));
        Assert.All(meshes, mesh =>
        {
            var (whole, caster) = (mesh.Bounds, mesh.Caster!.Bounds);
            var slack = Vector3.Max(whole.Size * Slack, new Vector3(Least));
            Assert.True(mesh.Caster.Vertices.Length < mesh.Vertices.Length, $"{mesh.Name} throws its shadow from as many faces");
            // What stands on the ground throws the shadow of its outline from above and of its top; below, wheels may be left out.
            var beyond = Vector3.Max(whole.Min - caster.Min, caster.Max - whole.Max) with { Y = caster.Max.Y - whole.Max.Y };
            var shortOf = Vector3.Max(caster.Min - whole.Min, whole.Max - caster.Max) with { Y = whole.Max.Y - caster.Max.Y };
            Assert.True(Within(beyond, slack), $"{mesh.Name}'s shadow reaches past it: {caster} against {whole}");
            Assert.True(Within(shortOf, slack), $"{mesh.Name}'s shadow falls short of it: {caster} against {whole}");
        });
    }

    private static bool Within(Vector3 gap, Vector3 slack) => gap.X < slack.X && gap.Y < slack.Y && gap.Z < slack.Z;
}
