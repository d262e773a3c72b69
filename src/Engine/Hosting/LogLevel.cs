/*
 * Marks each log entry's severity, so hosts can filter, as HeadlessHost.Errors does.
 */
namespace Quorvane.Engine.Hosting;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
