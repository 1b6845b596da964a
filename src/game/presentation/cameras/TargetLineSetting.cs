namespace Branvik.Game.Presentation;

/// <summary>A line that for a few seconds joins "LINEspawn" to a target that the plane is passing, with a marker on the target.</summary>
public sealed class TargetLineSetting : Behaviour
{
    /// <summary>The marker, hidden until the line shows.</summary>
    public required SceneObject TargetCircle { get; init; }

    /// <summary>Shows the line even while the target-line option is off.</summary>
    public bool InfoAlwaysOn { get; init; }

    /// <summary>The target, which whoever copies the line sets.</summary>
    public SceneObject? LinePositionEnd { get; set; }

    private SceneObject? LinePositionStart { get; set; }

    private bool Show { get => !Resting; set => Resting = !value; }

    /// <summary>Copies a line template at one object and points it at another. An unset template places nothing.</summary>
    public static SceneObject? Place(Template? template, SceneObject from, SceneObject target) => template is null
        ? null
        : from.Scene.Spawn(template, from.Position, from.Rotation, line => line.Require<TargetLineSetting>().LinePositionEnd = target);

    public void StartLine()
    {
        Show = true;
        TargetCircle.Show();
        if (Self.IsActive) Step();
    }

    public void DisableLine() => Self.Hide();

    protected override void Wake()
    {
        if (!InfoAlwaysOn && Store.Is(Choices.TargetLinesOff)) DisableLine();
    }

    protected override void Start()
    {
        LinePositionStart = Find(Names.LineSpawn);
        Show = false;
        TargetCircle.Hide();
        After(Dice.Real(4.5f, 4.9f), StartLine);
        After(Dice.Real(7, 7.8f), DisableLine);
    }

    protected override void Step()
    {
        if (LinePositionStart is null) return;
        if (!LinePositionEnd.Exists())
        {
            DisableLine();
            return;
        }

        Self.Require<Line>().Join(LinePositionStart.Position, LinePositionEnd.Position);
        TargetCircle.Position = LinePositionEnd.Position;
    }
}
