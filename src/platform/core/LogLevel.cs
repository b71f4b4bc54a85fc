/*
 * Grades log lines; the member's name is printed in them, as "[Warning] ...".
 */
namespace Trundel.Platform.Core;

public enum LogLevel { Info, Warning, Error }
