/*
 * Collects the formatted text of each entry logged at Warning or above, in logging order, for a
 * test to inspect; lower levels are dropped before their text is formatted.
 */
using Microsoft.Extensions.Logging;

namespace Branvik.Tests;

/// <summary>Keeps what is logged as a warning or worse.</summary>
public sealed class RecordingLog : ILogger
{
    public List<string> Lines { get; } = [];

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel level) => level >= LogLevel.Warning;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
    {
        if (IsEnabled(level)) Lines.Add(format(state, error));
    }
}
