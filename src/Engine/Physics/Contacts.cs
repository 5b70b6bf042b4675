/*
 * Turns collider overlaps into enter, stay, exit and collision callbacks, once per physics step.
 * Pairs from earlier steps are reviewed first, then colliders that moved look for new partners,
 * and both stages only queue events. Callbacks run last, when no loop over the colliders is open,
 * so they may switch colliders on or off. Volumes and HasMoved must be current when Update is
 * called; Update then clears the flag.
 */
namespace Engine;

/// <summary>Keeps track of which colliders touch and tells their components.</summary>
sealed class Contacts
{
    /// <summary>Solids touch within this distance, because the solver keeps them from overlapping.</summary>
    public const float Skin = 0.02f;

    /// <summary>A fast body is tested this often along its way, so that it cannot skip a thin trigger.</summary>
    const float SweepSpacing = 0.2f;

    readonly List<(Collider A, Collider B)> touching = [];
    /// <summary>
    /// Holds the same pairs as the list above, for quick lookup. A pair is stored in one order
    /// only, so a search has to ask for both.
    /// </summary>
    readonly HashSet<(Collider A, Collider B)> known = [];
    readonly List<(Collider A, Collider B, ContactEvent Event)> events = [];

    public void Update(List<Collider> colliders)
    {
        ReviewKnownPairs();
        foreach (var collider in colliders)
        {
            if (collider.HasMoved && collider.IsPresent)
                FindNewPairs(collider, colliders);
            collider.HasMoved = false;
        }

        foreach (var (a, b, contact) in events)
        {
            // An earlier callback of this step may have switched either of them off.
            if (!a.IsPresent || !b.IsPresent)
                continue;
            Tell(a, contact, b);
            Tell(b, contact, a);
        }

        events.Clear();
    }

    static bool IsTriggerPair(Collider a, Collider b) => a.IsTrigger || b.IsTrigger;

    /// <summary>
    /// Comparing bodies also rules out a collider against itself and two colliders without a body,
    /// since null equals null.
    /// </summary>
    static bool CanMeet(Collider a, Collider b) =>
        a.Body != b.Body && (IsTriggerPair(a, b) || a.Body is { IsKinematic: false } || b.Body is { IsKinematic: false });

    static bool Touch(Collider a, Collider b)
    {
        if (!IsTriggerPair(a, b))
            return (a.Volume with { Radius = a.Volume.Radius + Skin }).Overlaps(b.Volume);

        // Only relative motion counts. Samples run back from the present pose: a travel of 0.5
        // gives (int)2.5 + 1 = 3 samples, at 0, 1/3 and 2/3 of the way back, and no travel gives
        // one.
        var travel = a.Travel - b.Travel;
        var samples = (int)(travel.Length() / SweepSpacing) + 1;
        for (var i = 0; i < samples; i++)
        {
            if ((a.Volume with { Center = a.Volume.Center - travel * i / samples }).Overlaps(b.Volume))
                return true;
        }

        return false;
    }

    static void Tell(Collider collider, ContactEvent contact, Collider other)
    {
        Tell(collider.Owner, contact, other);
        // A body on the collider's own object was reached by the call above and must not be told
        // twice.
        if (collider.Body is { } body && body.Owner != collider.Owner)
            Tell(body.Owner, contact, other);
    }

    static void Tell(SceneObject listener, ContactEvent contact, Collider other)
    {
        // Indexed, because a callback may add or remove components, which would break a foreach.
        for (var i = 0; i < listener.Components.Count; i++)
        {
            try
            {
                if (listener.Components[i] is { IsRunning: true } component)
                    component.Receive(contact, other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    void ReviewKnownPairs()
    {
        // Runs backwards so that RemoveAt shifts only entries already reviewed.
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            var (a, b) = touching[i];
            // If neither has moved, the overlap can't have changed and the shape test is skipped.
            var stays = a.IsPresent && b.IsPresent && (!(a.HasMoved || b.HasMoved) || Touch(a, b));
            if (IsTriggerPair(a, b))
                events.Add((a, b, stays ? ContactEvent.TriggerStay : ContactEvent.TriggerExit));
            if (stays)
                continue;
            touching.RemoveAt(i);
            known.Remove((a, b));
        }
    }

    void FindNewPairs(Collider moved, List<Collider> colliders)
    {
        foreach (var other in colliders)
        {
            if (!other.IsNear(moved.Min, moved.Max) || !other.IsPresent || !CanMeet(moved, other))
                continue;
            if (known.Contains((moved, other)) || known.Contains((other, moved)) || !Touch(moved, other))
                continue;

            known.Add((moved, other));
            touching.Add((moved, other));
            events.Add((moved, other, IsTriggerPair(moved, other) ? ContactEvent.TriggerEnter : ContactEvent.CollisionEnter));
        }
    }
}
