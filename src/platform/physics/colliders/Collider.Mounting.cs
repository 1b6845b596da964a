using Jitter2.Dynamics;

namespace Branvik.Platform.Physics;

// How a collider's pieces are held in the space, and how they are brought in line with what has happened to it.
public abstract partial class Collider
{
    private Space? _space;
    private Changes _changes;
    private Mount _mount;
    private Anchor? _anchor;
    private Vector3 _measuredScale;

    private enum Mount
    {
        None,

        /// <summary>In the tree of triggers.</summary>
        Trigger,

        /// <summary>In the solver, on an anchor of its own.</summary>
        Anchor,

        /// <summary>In the solver, as a part of a free body.</summary>
        Body,
    }

    /// <summary>Counts up through a scene. Events are delivered in this order.</summary>
    internal int Id { get; private set; }

    internal Piece[] Pieces { get; private set; } = [];

    /// <summary><see cref="Body"/> as it was when the collider was last settled.</summary>
    internal Body? Owner { get; private set; }

    internal OverlapTable.Member Overlaps => field ??= new OverlapTable.Member();

    internal void Note(Changes changes)
    {
        if (_space is null) return;
        if (_changes == Changes.None) _space.Unsettled(this);
        _changes |= changes;
    }

    internal void Settle()
    {
        var changes = _changes;
        _changes = Changes.None;
        if (_space is not { } space) return;

        if (changes.Has(Changes.Mounting) || _mount == Mount.None || !Space.HasSoundPose(Self)) Remount(space);
        else Follow(space, resized: changes.Has(Changes.Size) || Self.Scale != _measuredScale);

        if (changes.Has(Changes.Life) || _mount == Mount.None) space.Overlaps.Forget(this);
        if (_mount != Mount.None) space.Overlaps.Moved(this);
    }

    /// <summary>Where its one piece is, along the axes of an object at or above its own.</summary>
    internal (Vector3 Offset, Quaternion Tilt) PoseWithin(SceneObject frame)
    {
        if (frame == Self) return (Pieces[0].Middle, Quaternion.Identity);
        var undo = Quaternion.Conjugate(frame.Rotation);
        return (undo.Apply(Self.Position + Self.Rotation.Apply(Pieces[0].Middle) - frame.Position), undo * Self.Rotation);
    }

    private void Remount(Space space)
    {
        Unmount(space);
        Owner = Body;
        if (!IsLive || Owner is { IsWithdrawn: true } || !Space.HasSoundPose(Self)) return;

        Pieces = new Piece[PieceCount];
        for (var i = 0; i < Pieces.Length; i++) Pieces[i] = new Piece(this);
        MeasurePieces();

        if (IsTrigger)
        {
            _mount = Mount.Trigger;
            Pieces[0].PlaceInWorld(Self.Position, Self.Rotation);
            space.TreeOf(Pieces[0]).AddProxy(Pieces[0], active: false);
        }
        else if (Owner is { IsFree: true })
        {
            _mount = Mount.Body;
            Pieces[0].Locate(Self.Position + Self.Rotation.Apply(Pieces[0].Middle), Self.Rotation);
            Owner.Solids.Add(this);
            Owner.Note(Changes.Mounting);
        }
        else
        {
            (_mount, _anchor) = (Mount.Anchor, new Anchor(space, this));
        }
    }

    private void Unmount(Space space)
    {
        if (_mount == Mount.Trigger) space.TreeOf(Pieces[0]).RemoveProxy(Pieces[0]);
        if (_mount == Mount.Body)
        {
            Pieces[0].RigidBody?.RemoveShape(Pieces[0], MassInertiaUpdateMode.Preserve);
            Owner!.Solids.Remove(this);
            Owner.Note(Changes.Mounting);
        }

        _anchor?.Remove();
        (_mount, _anchor, Pieces) = (Mount.None, null, []);
    }

    private void Follow(Space space, bool resized)
    {
        if (resized) MeasurePieces();
        if (_mount == Mount.Trigger && Pieces[0].PlaceInWorld(Self.Position, Self.Rotation)) space.TreeOf(Pieces[0]).Update(Pieces[0]);
        if (_mount == Mount.Body && (resized || !Owner!.StillHolds(this))) Owner!.Note(Changes.Mounting);
        _anchor?.Follow(resized);
    }

    private void MeasurePieces()
    {
        _measuredScale = Self.Scale;
        for (var i = 0; i < Pieces.Length; i++)
        {
            var (volume, middle) = Measure(i, _measuredScale);
            Pieces[i].Volume = volume;
            Pieces[i].Middle = Centre.IsFinite() ? (Centre + middle) * _measuredScale : Vector3.Zero;
        }
    }
}
