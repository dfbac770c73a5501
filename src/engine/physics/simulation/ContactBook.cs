/*
 * Turns the touches reported during a step into hooks on the components concerned. Report files
 * each pair under one entry and marks it as touching; Deliver, called after a step's reports,
 * compares that mark with what was already begun. It clears the mark again, so a pair must be
 * reported in each step to go on.
 */
namespace Tarvine.Engine;

/// <summary>Remembers which colliders touch, and after each step tells their objects what has begun, stayed and ended.</summary>
sealed class ContactBook
{
    readonly List<Entry> entries = [];
    readonly Dictionary<(Collider, Collider), Entry> byPair = [];

    /// <summary>The two touch in this step. A pair may be reported many times.</summary>
    public void Report(Contact contact, bool isTrigger)
    {
        // The lower id goes first, so that A with B and B with A share an entry.
        if (contact.Own.InstanceId > contact.Other.InstanceId) contact = contact.Reversed;
        if (!byPair.TryGetValue((contact.Own, contact.Other), out var entry))
        {
            // The first contact is stored whole because later reports keep its relative velocity.
            entries.Add(byPair[(contact.Own, contact.Other)] = entry = new Entry(isTrigger) { Contact = contact });
        }
        (entry.Contact, entry.Touches) = (contact with { RelativeVelocity = entry.Contact.RelativeVelocity }, true);
    }

    public void Deliver()
    {
        var kept = 0;
        // Kept entries slide forward over ended ones: if the second of three ends, the third moves
        // to index 1 and the tail from 2 is cut.
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            var (own, other) = (entry.Contact.Own, entry.Contact.Other);

            // An earlier hook of this step may have taken one of the two away.
            if (entry.Touches && own.IsRunning && other.IsRunning)
            {
                if (!entry.HasBegun) Tell(entry, entry.IsTrigger ? ContactHook.TriggerEntered : ContactHook.Began);
                else if (!entry.IsTrigger) Tell(entry, ContactHook.Stays);
                (entry.HasBegun, entry.Touches, entries[kept++]) = (true, false, entry);
                continue;
            }
            byPair.Remove((own, other));
            // A pair that never began ends without a hook.
            if (entry.HasBegun) Tell(entry, entry.IsTrigger ? ContactHook.TriggerExited : ContactHook.Ended);
        }
        entries.RemoveRange(kept, entries.Count - kept);
    }

    static void Tell(Entry entry, ContactHook hook)
    {
        TellSide(entry.Contact, hook);
        TellSide(entry.Contact.Reversed, hook);
    }

    static void TellSide(Contact contact, ContactHook hook)
    {
        // Looked up first, since the collider's own hooks may change which body it has.
        var body = contact.Own.Body?.Owner;
        TellObject(contact.Own.Owner, contact, hook);
        if (body != null && body != contact.Own.Owner) TellObject(body, contact, hook);
    }

    static void TellObject(SceneObject target, Contact contact, ContactHook hook)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } component) component.Call(hook, contact);
        }
    }

    sealed class Entry(bool isTrigger)
    {
        public readonly bool IsTrigger = isTrigger;
        public Contact Contact;
        public bool Touches, HasBegun;
    }
}
