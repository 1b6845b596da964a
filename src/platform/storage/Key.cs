namespace Branvik.Platform.Storage;

/// <summary>The case-sensitive name of a stored float, int or string.</summary>
public readonly record struct Key<T>(string Name);

/// <summary>One fixed value of a string key, such as an option's "on". Any other stored text counts as "not this choice".</summary>
public readonly record struct Choice(Key<string> Key, string Value);
