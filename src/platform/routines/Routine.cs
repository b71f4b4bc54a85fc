/*
 * Holds the state of one routine: its enumerator, its owner and what it waits for, where Kind
 * decides which of the resume fields the scheduler reads.
 */
using System.Collections;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Routines;

/// <summary>A running routine: a method that waits between its steps, resumed by the engine.</summary>
public sealed class Routine : IAwaitable
{
    internal Routine(IEnumerator body, Component? owner)
    {
        Body = body;
        Owner = owner;
    }

    internal IEnumerator Body { get; }

    public Component? Owner { get; }

    public bool IsDone { get; internal set; }

    internal WaitKind Kind { get; set; }

    internal double ResumeAt { get; set; }

    internal long ResumeFrame { get; set; }

    internal Func<bool>? Condition { get; set; }

    internal IAwaitable? Awaited { get; set; }

    internal bool IsDelayedCall { get; set; }

    /// <summary>
    /// Only marks it: the scheduler skips done routines and removes them at the end of a frame.
    /// </summary>
    public void Stop() => IsDone = true;
}

internal enum WaitKind { NextFrame, GameSeconds, RealSeconds, Condition, Awaited, EndOfFrame, PhysicsStep }
