using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Branvik.Platform;

/// <summary>What the host gives an engine. The defaults touch nothing outside the process.</summary>
public sealed record EngineOptions
{
    public required Catalogue Catalogue { get; init; }

    public long Seed { get; init; } = 1;

    /// <summary>Whether a behaviour's exception is thrown on as a <see cref="BehaviourFault"/> instead of being logged.</summary>
    public bool Strict { get; init; } = true;

    public ILogger Log { get; init; } = NullLogger.Instance;

    /// <summary>The host keeps the store, and disposes it when the game is over.</summary>
    public Store Store { get; init; } = new();

    public Settings Settings { get; init; } = new();

    public IDevice Device { get; init; } = new HeadlessDevice();
}
