namespace Branvik.Platform;

/// <summary>What a lookup asked for.</summary>
public enum Sought
{
    /// <summary>An active object of a name.</summary>
    Name,

    /// <summary>An active object of a tag.</summary>
    Tag,

    /// <summary>A component of a type on the object of a name.</summary>
    Component,

    /// <summary>A descendant of an object by name.</summary>
    Child,
}

/// <summary>A lookup by a behaviour that found nothing.</summary>
/// <param name="Asker">The component whose call made the lookup.</param>
/// <param name="Key">The name, tag or component type that was sought.</param>
/// <param name="On">The object that was searched, for a component or a child.</param>
public sealed record Miss(Component Asker, Sought Kind, string Key, string? On = null)
{
    public override string ToString() => $"{Faults.Place(Asker)} found no " + Kind switch
    {
        Sought.Name => $"object \"{Key}\"",
        Sought.Tag => $"object tagged \"{Key}\"",
        Sought.Component => $"{Key} on \"{On}\"",
        _ => $"child \"{Key}\" of \"{On}\"",
    };
}
