namespace Branvik.Game.Presentation;

/// <summary>An object's own axes by name.</summary>
internal static class Local
{
    public static Vector3 Up => Vector3.UnitY;

    public static Vector3 Down => -Vector3.UnitY;

    public static Vector3 Forward => Vector3.UnitZ;

    public static Vector3 Back => -Vector3.UnitZ;

    public static Vector3 Right => Vector3.UnitX;

    /// <summary>Turns about one of the object's own axes for as long as the current step or frame lasts.</summary>
    public static void Spin(this SceneObject target, Vector3 axis, float degreesPerSecond) =>
        target.Rotate(axis, degreesPerSecond * target.Engine.Clock.Delta);

    /// <summary>Moves along one of the object's own axes for as long as the current step or frame lasts.</summary>
    public static void Slide(this SceneObject target, Vector3 axis, float unitsPerSecond) =>
        target.Move(axis * (unitsPerSecond * target.Engine.Clock.Delta));

    /// <summary>Three whole numbers, each drawn from the same range.</summary>
    public static Vector3 WholeVector(this Dice dice, int lowest, int highest) =>
        new(dice.Whole(lowest, highest), dice.Whole(lowest, highest), dice.Whole(lowest, highest));
}
