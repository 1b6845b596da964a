namespace Branvik.Content.Scenes;

/// <summary>
/// A float that rides the swell under it: where the swell hops from one height to the next, the float rises and falls to meet it
/// as a weight on a spring does, and leans as it goes, so that it is never drawn jumping.
/// </summary>
internal sealed class RidesTheSwell(SceneObject swell) : Behaviour
{
    /// <summary>How quickly it answers the swell, in radians per second: it swings about once in 1.6 s.</summary>
    private const float Stiffness = 4;

    /// <summary>Below 1 it overshoots a little before it settles, as a float does.</summary>
    private const float Damping = 0.6f;

    /// <summary>Degrees of lean for each unit per second that it rises or falls.</summary>
    private const float Lean = 7;

    /// <summary>A longer frame than this is taken in pieces, so that the spring never runs away.</summary>
    private const float LongestPiece = 0.05f;

    private float _height;
    private float _rising;

    protected override void Start() => _height = swell.Position.Y;

    protected override void Frame()
    {
        for (var left = Clock.Delta; left > 0; left -= LongestPiece)
        {
            var piece = MathF.Min(left, LongestPiece);
            _rising += (Stiffness * Stiffness * (swell.Position.Y - _height) - 2 * Damping * Stiffness * _rising) * piece;
            _height += _rising * piece;
        }

        Self.Position = Self.Position with { Y = _height };
        Self.Rotation = swell.Rotation * Turn.Euler(_rising * Lean, 0, _rising * Lean * 0.6f);
    }
}
