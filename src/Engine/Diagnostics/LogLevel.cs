/*
 * Severity of a log entry, rising from Debug (0) to Error (3).
 */
namespace Engine;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
