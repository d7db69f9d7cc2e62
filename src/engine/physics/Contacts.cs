/*
 * Each step measures every collider, files it by layer in a spatial hash, and lets each trigger
 * look through the layers it senses. The pairs found are compared with those of the step before:
 * pairs that are gone are told as exits, then new ones as entries, nearest first. A pair is known
 * by its two ids, so a collider enabled anew counts as a different one.
 */
namespace Kelmora.Engine;

/// <summary>Finds which colliders overlap, and tells both objects when that begins and ends.</summary>
sealed class Contacts
{
    const float CellSize = 4;

    // A hash for each layer, so that a trigger looks only among what it senses, however crowded the other layers are.
    readonly SpatialHash?[] byLayer = new SpatialHash?[32];
    readonly List<Contact> changes = [];
    Dictionary<(int, int), Contact> current = [];
    Dictionary<(int, int), Contact> previous = [];

    public void Step(List<Collider> colliders)
    {
        (previous, current) = (current, previous);
        // The swap keeps the last step's pairs in previous and reuses the older dictionary for
        // this step's.
        current.Clear();
        FindOverlaps(colliders);

        Collect(previous, current);
        foreach (var exit in changes)
        {
            Tell(exit.Trigger, exit.Other, entered: false);
            Tell(exit.Other, exit.Trigger, entered: false);
        }

        Collect(current, previous);
        changes.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var entry in changes)
        {
            // A listener told earlier in this loop may have disabled or re-enabled either
            // collider.
            if (!entry.IsIntact)
            {
                // Never told, so never a contact: no exit is owed for it later.
                current.Remove(entry.Key);
                continue;
            }

            Tell(entry.Trigger, entry.Other, entered: true);
            Tell(entry.Other, entry.Trigger, entered: true);
        }
    }

    void FindOverlaps(List<Collider> colliders)
    {
        foreach (var hash in byLayer) hash?.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            var volume = collider.Occupied = collider.MeasureStep();
            // Clears the lowest set bit each round: a mask of 6 visits layers 1 and 2.
            for (var layers = collider.Layer; layers != 0; layers &= layers - 1)
                (byLayer[BitOperations.TrailingZeroCount(layers)] ??= new(CellSize)).Add(i, volume.Center, volume.Reach);
        }

        foreach (var trigger in colliders)
        {
            var volume = trigger.Occupied;
            for (var senses = trigger.Senses; senses != 0; senses &= senses - 1)
            {
                if (byLayer[BitOperations.TrailingZeroCount(senses)] is not { } hash) continue;
                foreach (var index in hash.Near(volume.Center, volume.Reach))
                {
                    var other = colliders[index];
                    if (other.Object == trigger.Object || !volume.Overlaps(other.Occupied)) continue;
                    var distance = Vector3.Distance(trigger.StepOrigin, other.Occupied.Center);
                    // Two colliders that sense each other find the same pair twice. The lower id
                    // goes first in the key, so the second find is dropped and the first one's
                    // distance stands.
                    current.TryAdd((Math.Min(trigger.Id, other.Id), Math.Max(trigger.Id, other.Id)), new(trigger, other, distance));
                }
            }
        }
    }

    void Collect(Dictionary<(int, int), Contact> these, Dictionary<(int, int), Contact> notInThose)
    {
        changes.Clear();
        foreach (var (pair, contact) in these)
            if (!notInThose.ContainsKey(pair)) changes.Add(contact);
    }

    static void Tell(Collider listener, Collider other, bool entered)
    {
        for (var i = 0; i < listener.Object.Components.Length; i++)
        {
            // Components that are not running are passed over, so a disabled collider's object
            // hears an exit only through those still running.
            if (listener.Object.Components[i] is not { IsRunning: true } component) continue;
            if (entered) Guard.Run((component, other), static call => call.component.OnContactEnter(call.other));
            else Guard.Run((component, other), static call => call.component.OnContactExit(call.other));
        }
    }

    readonly record struct Contact(Collider Trigger, Collider Other, float Distance)
    {
        /// <summary>
        /// Taken when the overlap is found, because enabling a collider again changes its Id. Key
        /// is built from these, so it still finds the entry in current afterwards.
        /// </summary>
        readonly (int, int) ids = (Trigger.Id, Other.Id);

        public (int, int) Key => (Math.Min(ids.Item1, ids.Item2), Math.Max(ids.Item1, ids.Item2));

        /// <summary>Neither side has been put away, or handed out anew, since the overlap was found.</summary>
        public bool IsIntact => Trigger.IsRunning && Other.IsRunning && ids == (Trigger.Id, Other.Id);
    }
}
