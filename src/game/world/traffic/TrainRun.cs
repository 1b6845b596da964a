namespace Branvik.Game.World;

/// <summary>Hauls a train along its line, and brakes it to a stand once any of its cars is derailed or the line ends.</summary>
public sealed class TrainRun : Behaviour
{
    /// <summary>Units per second, each second.</summary>
    private const float Braking = 6;

    public required Course Line { get; init; }

    /// <summary>From the locomotive backwards.</summary>
    public required IReadOnlyList<TrainControl> Cars { get; init; }

    /// <summary>From the middle of one car to that of the next.</summary>
    public required float Spacing { get; init; }

    /// <summary>How far along the line the locomotive is.</summary>
    public required float Distance { get; set; }

    public required float Speed { get; set; }

    protected override void Step()
    {
        var mustStop = Distance + Spacing + Speed * Speed / Braking > Line.Length;
        Distance += Speed * Clock.Delta;
        for (var i = 0; i < Cars.Count; i++)
        {
            mustStop |= Cars[i].IsDerailed;
            if (Cars[i].IsDerailed) continue;
            var along = Distance - i * Spacing;
            (Cars[i].Self.Position, Cars[i].Self.Rotation) = (Line.At(along), Line.HeadingAt(along, Spacing));
        }

        if (mustStop) Speed = Maths.Towards(Speed, 0, Braking * Clock.Delta);
        Resting = Speed == 0;
    }
}
