namespace Branvik.Game.World;

/// <summary>
/// The top of a tall building that collapses in two stages: first it sheds things from its roof and slumps,
/// then the segments below it fall, each more slowly than the one above, twisting as they go.
/// </summary>
public sealed class SegmentControl : Behaviour
{
    private const float OwnDrag = 1.4f;
    private const int MostSegments = 6;

    /// <summary>For each lower segment: its drag, which of the drawn axes and speeds it takes, and what that speed is divided by.</summary>
    private static readonly (float Drag, int Axis, int Speed, float Divisor)[] Falls =
        [(1.5f, 0, 0, 1), (2, 1, 1, 1.1f), (2.5f, 0, 2, 1.2f), (3, 2, 3, 1.3f), (3.5f, 1, 1, 1.4f), (3.8f, 0, 1, 1.4f)];

    /// <summary>The axes of spin.</summary>
    private readonly Vector3[] RD = new Vector3[3];

    /// <summary>The speeds of spin, in degrees per second.</summary>
    private readonly float[] TS = new float[4];

    /// <summary>Whether the lower segments have yet to be released.</summary>
    private bool Once = true;

    public SegmentControl() => StopRot = true;

    /// <summary>Large parts on top, each of which drops one time in four at the first stage.</summary>
    public IReadOnlyList<SceneObject> UpperSegment { get; init; } = [];

    public SceneObject? UpperSegmentRadarOther { get; init; }

    /// <summary>Up to six segments, from the top down.</summary>
    public IReadOnlyList<SceneObject?> SegmentLower { get; init; } = [];

    /// <summary>A segment that breaks as soon as the collapse begins.</summary>
    public SceneObject? SubRoofSeg { get; init; }

    /// <summary>Small parts of the roof, each of which drops one time in two at the first stage.</summary>
    public IReadOnlyList<SceneObject> RoofSegmant { get; init; } = [];

    /// <summary>Whether the first stage has run.</summary>
    public bool SecondHit { get; private set; }

    public bool StopRot
    {
        get => Resting;
        private set => Resting = value;
    }

    /// <summary>The first stage. When it comes again, the second stage comes with it.</summary>
    public void SegmentSemiDes()
    {
        if (SecondHit)
        {
            Self.Tag = Tags.Untagged;
            SegmentDestroy();
        }

        SecondHit = true;
        foreach (var part in RoofSegmant.Where(_ => Dice.OneIn(2)))
        {
            part.Get<BoxCollider>()?.Enabled = true;
            part.LetFall();
        }

        foreach (var part in UpperSegment.Append(UpperSegmentRadarOther))
        {
            if (part is not null && Dice.OneIn(4)) part.LetFall();
        }

        Self.Release().Drag = OwnDrag;
    }

    /// <summary>The second stage, after the first if that has not run.</summary>
    public void SegmentDestroy()
    {
        if (!SecondHit) SegmentSemiDes();
        StopRot = false;
        for (var i = 0; i < RD.Length; i++) RD[i] = new Vector3(Dice.Whole(-360, 359));
        for (var i = 0; i < TS.Length; i++) TS[i] = Dice.Real(0.1f, 8);
    }

    /// <summary>Sets off the segments' debris from the bottom up, and later ends the spinning.</summary>
    public IEnumerable<Wait> DestroyDebry()
    {
        for (var i = MostSegments - 1; i >= 0; i--)
        {
            SegmentLower.ElementAtOrDefault(i)?.Get<DestroyAllwindows>()?.StartDebry();
            yield return Seconds(i > 0 ? Dice.Real(0.5f, 0.8f) : Dice.Real(3, 4));
        }

        StopRot = true;
    }

    protected override void Wake()
    {
        foreach (var part in RoofSegmant) part.Disable<BoxCollider>();
    }

    protected override void Step()
    {
        if (Latch.Take(ref Once)) ReleaseSegments();
        if (SegmentLower is [not null, ..]) Self.Spin(RD[0], TS[0]);
        for (var i = 0; i < SegmentLower.Count; i++) SegmentLower[i]?.Spin(RD[Falls[i].Axis], TS[Falls[i].Speed] / Falls[i].Divisor);
    }

    private void ReleaseSegments()
    {
        for (var i = 0; i < SegmentLower.Count; i++) SegmentLower[i]?.Release().Drag = Falls[i].Drag;
        if (SegmentLower is not [not null, ..]) return;

        Run(DestroyDebry());
        Self.Release().Drag = OwnDrag;
        SubRoofSeg?.Get<DestroyAllwindows>()?.DestroySeg();
    }
}
