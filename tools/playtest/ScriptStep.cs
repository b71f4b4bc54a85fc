namespace Trundel.Playtest;

/// <summary>One step of a script: where it stands, its words, and the verb that plays it.</summary>
internal sealed record ScriptStep(int Line, string Text, ScriptVerb Verb, string[] Args);
