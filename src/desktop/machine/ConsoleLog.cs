using Microsoft.Extensions.Logging;

namespace Branvik.Desktop.Machine;

/// <summary>Writes log lines of at least the given level to the standard error stream.</summary>
public sealed class ConsoleLog(LogLevel lowest = LogLevel.Information) : ILogger
{
    public bool IsEnabled(LogLevel level) => level >= lowest;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
    {
        if (!IsEnabled(level)) return;
        var line = $"{level}: {format(state, error)}";
        Console.Error.WriteLine(error is null ? line : line + Environment.NewLine + error);
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;
}
