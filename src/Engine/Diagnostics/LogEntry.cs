/*
 * Immutable pair compared by value, handed to sinks and captures alike.
 */
namespace Engine;

public readonly record struct LogEntry(LogLevel Level, string Text);
