/*
 * Grades a log entry's severity; Logger reports exceptions as Error.
 */
namespace Fennox.Engine;

public enum LogLevel { Info, Warning, Error }
