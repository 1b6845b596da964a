namespace Branvik.Platform;

// The pose as it is drawn. What a physics step changed is blended from its earlier value, so that motion is smooth at any
// frame rate and in slow motion; what a frame changed is drawn as it is.
public sealed partial class SceneObject
{
    private Earlier<Vector3> _earlierPosition;
    private Earlier<Quaternion> _earlierRotation;
    private Earlier<Vector3> _earlierScale;

    /// <summary>Whether the last step moved this object or one above it, so that its drawn pose changes from frame to frame.</summary>
    public bool IsBlending
    {
        get
        {
            var clock = Engine.Clock;
            return _earlierPosition.Holds(clock) || _earlierRotation.Holds(clock) || _earlierScale.Holds(clock)
                || (Parent?.IsBlending ?? false);
        }
    }

    public Matrix4x4 DrawnMatrix
    {
        get
        {
            var settled = Matrix;
            if (!IsBlending) return settled;

            var clock = Engine.Clock;
            var share = clock.StepShare;
            var local = Compose(
                _earlierPosition.Holds(clock) ? Vector3.Lerp(_earlierPosition.Value, _localPosition, share) : _localPosition,
                _earlierRotation.Holds(clock) ? Quaternion.Lerp(_earlierRotation.Value, _localRotation, share) : _localRotation,
                _earlierScale.Holds(clock) ? Vector3.Lerp(_earlierScale.Value, _localScale, share) : _localScale);
            return Parent is { } parent ? local * parent.DrawnMatrix : local;
        }
    }

    public Vector3 DrawnPosition => DrawnMatrix.Translation;

    /// <summary>Call after a jump made in a step, so that the object is not drawn sweeping across it.</summary>
    public void SkipBlend() => (_earlierPosition, _earlierRotation, _earlierScale) = (default, default, default);

    /// <summary>A value as it was before the step that changed it.</summary>
    private struct Earlier<T>
        where T : struct
    {
        private long _step;

        public T Value { get; private set; }

        public readonly bool Holds(Clock clock) => _step != 0 && _step == clock.StepCount;

        public void Note(T value, Clock? clock)
        {
            if (clock is not { InStep: true }) _step = 0;
            else if (!Holds(clock)) (Value, _step) = (value, clock.StepCount);
        }
    }
}
