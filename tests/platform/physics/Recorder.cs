/*
 * Keeps a log of physics callbacks for tests to assert on. Attached to an object, it adds an entry
 * with its phase for each callback, in the order they arrive, and the two count methods search
 * those lists. Nothing clears them, so counts cover the component's whole life, and a lasting
 * touch adds a Stay entry each time it is reported.
 */
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;

namespace Trundel.Tests.Platform.Physics;

/// <summary>Writes down the contacts and trigger crossings its object is told of.</summary>
internal sealed class Recorder : Component
{
    public List<(ContactPhase Phase, Contact Contact)> Contacts { get; } = [];

    public List<(ContactPhase Phase, Collider Other)> Triggers { get; } = [];

    public int Count(ContactPhase phase) => Contacts.Count(c => c.Phase == phase);

    public int TriggerCount(ContactPhase phase) => Triggers.Count(c => c.Phase == phase);

    protected override void OnContactEnter(Contact contact) => Contacts.Add((ContactPhase.Enter, contact));

    protected override void OnContactStay(Contact contact) => Contacts.Add((ContactPhase.Stay, contact));

    protected override void OnContactExit(Contact contact) => Contacts.Add((ContactPhase.Exit, contact));

    protected override void OnTriggerEnter(Collider other) => Triggers.Add((ContactPhase.Enter, other));

    protected override void OnTriggerStay(Collider other) => Triggers.Add((ContactPhase.Stay, other));

    protected override void OnTriggerExit(Collider other) => Triggers.Add((ContactPhase.Exit, other));
}
