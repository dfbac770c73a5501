namespace Tarvine.Engine;

public enum LogLevel { Info, Warning, Error }

/// <param name="Crash">The unhandled exception that the line reports, if it does.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Crash = null);
