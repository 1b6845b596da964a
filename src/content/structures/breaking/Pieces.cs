namespace Branvik.Content.Structures;

/// <summary>The solid pieces that things break into. They are made when they break off, and stay where they come to lie.</summary>
public static class Pieces
{
    private const float PieceMass = 40;

    /// <summary>A piece's box is smaller than the piece, which is ragged and may sink into the ground a little.</summary>
    private const float BoxShare = 0.6f;

    /// <summary>The soot on whatever has been through a blast.</summary>
    public static Material Singed { get; } = new() { Soot = 0.3f };

    public static Material Sooty { get; } = new() { Soot = 0.72f };

    /// <summary>A hidden child on which something is built when it is shown.</summary>
    public static SceneObject Packed(this SceneObject parent, string name, Action<SceneObject> build, Vector3 position = default) =>
        parent.Child(name, position).Hidden().With(new Unpack(build));

    /// <summary>A hidden child that throws these pieces of a structure when it is shown.</summary>
    public static SceneObject PackedPieces(this SceneObject parent, IEnumerable<Shard> shards, Destructible whole, float speed) =>
        parent.Packed("Pieces", holder =>
        {
            var material = whole.IsScorched || whole.IsBurning ? Sooty : Singed;
            foreach (var shard in shards) Throw(holder, shard, whole.HarmOrigin, speed, material);
        });

    /// <summary>Sets a piece free in its place within a holder, flying up, outwards and away from a point.</summary>
    public static SceneObject Throw(SceneObject holder, Shard shard, Vector3 from, float speed, Material material) =>
        holder.Place(new Template("Piece", piece =>
        {
            var dice = piece.Engine.Dice;
            var outwards = (piece.Position - from).Level().Unit() * 0.4f + holder.Rotation.Apply(shard.Centre).Level().Unit() * 0.3f;
            piece.Tagged(Tags.Debris).OnLayer(Layer.Debris).Show(shard.Mesh, material).SolidBox(shard.Size * BoxShare);
            piece.Add(new Body
            {
                Mass = PieceMass,
                Drag = 0.15f,
                AngularDrag = 0.5f,
                Velocity = (outwards + Vector3.UnitY * dice.Real(0.6f, 1.1f)) * speed,
                AngularVelocity = dice.Direction() * (speed * 0.3f),
            });
            piece.With(new BlastForce { speed = speed * 2.5f }, new Rubble());
            if (material == Singed && speed > 5 && dice.OneIn(7)) piece.Add(Emitters.BurningTrail(0.9f)).Duration = 2;
        }), shard.Centre);
}
