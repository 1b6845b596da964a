namespace Branvik.Platform;

/// <summary>What a routine yields: the game time until it goes on. A zero wait is one frame.</summary>
public readonly record struct Wait(float Seconds);
