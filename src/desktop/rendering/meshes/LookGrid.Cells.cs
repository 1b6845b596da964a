using System.Runtime.InteropServices;

namespace Branvik.Desktop.Rendering;

internal sealed partial class LookGrid
{
    /// <summary>
    /// The looks whose centres lie over one square of ground, in groups of those that are drawn alike, and a box that has grown
    /// to hold them all.
    /// </summary>
    internal sealed class Cell((int, int) place)
    {
        private readonly Dictionary<GroupKey, Group> _groupOf = [];

        public (int, int) Place => place;

        public List<Group> Groups { get; } = [];

        public int Count { get; private set; }

        public Bounds Box { get; private set; }

        public void Add(Placement member)
        {
            Box = Count++ == 0 ? member.Box : Box.Including(member.Box);
            var key = GroupKey.Of(member);
            if (!_groupOf.TryGetValue(key, out var group))
            {
                _groupOf[key] = group = new Group(key) { Slot = Groups.Count };
                Groups.Add(group);
            }

            group.Add(member);
            member.Cell = this;
        }

        /// <summary>Takes in the new box and instance of a member that stays, unless it is now drawn otherwise than its group.</summary>
        public bool Keep(Placement member)
        {
            if (member.Group is not { } group || group.Key != GroupKey.Of(member)) return false;

            Box = Count == 1 ? member.Box : Box.Including(member.Box);
            group.Refresh(member);
            return true;
        }

        public void Remove(Placement member)
        {
            var group = member.Group!;
            group.Remove(member);
            Count--;
            member.Cell = null;
            if (group.Members.Count > 0) return;

            var last = Groups[group.Slot] = Groups[^1];
            last.Slot = group.Slot;
            Groups.RemoveAt(Groups.Count - 1);
            _groupOf.Remove(group.Key);
        }
    }

    /// <summary>What the looks of a group share: a pass that takes one of them whole draws them all alike.</summary>
    internal readonly record struct GroupKey(Batch Batch, bool CastsShadow, bool OnMapOnly)
    {
        public static GroupKey Of(Placement placement) => new(placement.Batch, placement.CastsShadow, placement.OnMapOnly);
    }

    /// <summary>The looks of one cell that are drawn alike, with their instances side by side, so that a pass can take all at once.</summary>
    internal sealed class Group(GroupKey key)
    {
        public GroupKey Key => key;

        public Batch Batch => key.Batch;

        public List<Placement> Members { get; } = [];

        /// <summary>The members' instances, in the same order.</summary>
        public List<Instance> Instances { get; } = [];

        public ReadOnlySpan<Instance> InstanceSpan => CollectionsMarshal.AsSpan(Instances);

        /// <summary>Holds every member's box. Like the cell's, it only grows while the group lives.</summary>
        public Bounds Box { get; private set; }

        /// <summary>No member is smaller. It does not grow when the smallest goes, which only has the group taken whole less often.</summary>
        public float SmallestRadius { get; private set; }

        /// <summary>Its place in its cell's list.</summary>
        public int Slot { get; set; }

        public void Add(Placement member)
        {
            (Box, SmallestRadius) = Members.Count == 0
                ? (member.Box, member.Radius)
                : (Box.Including(member.Box), MathF.Min(SmallestRadius, member.Radius));
            (member.Group, member.Slot) = (this, Members.Count);
            Members.Add(member);
            Instances.Add(member.Instance);
        }

        public void Refresh(Placement member)
        {
            (Box, SmallestRadius) = Members.Count == 1
                ? (member.Box, member.Radius)
                : (Box.Including(member.Box), MathF.Min(SmallestRadius, member.Radius));
            Instances[member.Slot] = member.Instance;
        }

        public void Remove(Placement member)
        {
            var slot = member.Slot;
            var last = Members[slot] = Members[^1];
            Instances[slot] = Instances[^1];
            last.Slot = slot;
            Members.RemoveAt(Members.Count - 1);
            Instances.RemoveAt(Instances.Count - 1);
            member.Group = null;
        }
    }
}
