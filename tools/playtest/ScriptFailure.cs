namespace Trundel.Playtest;

/// <summary>A step that did not find what it expected; the script goes on with the next one.</summary>
internal sealed class ScriptFailure(string message) : Exception(message);
