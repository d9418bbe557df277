/*
 * Turns the trigger overlaps found in a step into enter and exit calls. AddTriggerPair collects
 * them in NextTriggerPairs, and FireTriggers merges that list with TriggerPairs, the overlaps of
 * the step before, into Ended and Began. Tell and TellObject then pass each change to the
 * components of both sides. DropTriggerPairsOf feeds Ended directly when a collider leaves the
 * world.
 */
namespace Engine;

internal static partial class PhysicsWorld
{
    private static readonly List<TriggerPair> TriggerPairs = [];
    private static readonly List<TriggerPair> NextTriggerPairs = [];
    private static readonly List<TriggerPair> Ended = [];
    private static readonly List<TriggerPair> Began = [];

    private static void AddTriggerPair(Collider a, Collider b)
    {
        // The lower id goes first, so a pair looks the same whichever way the sweep met it, and
        // the merge can match it between steps.
        NextTriggerPairs.Add(a.Id < b.Id ? new TriggerPair(a, b) : new TriggerPair(b, a));
    }

    /// <summary>A collider that leaves the world ends its overlaps; the others hear it at the next step.</summary>
    private static void DropTriggerPairsOf(Collider collider)
    {
        for (int i = 0; i < TriggerPairs.Count; i++)
        {
            var pair = TriggerPairs[i];
            if (ReferenceEquals(pair.A, collider) || ReferenceEquals(pair.B, collider))
            {
                Ended.Add(pair);
                // Removal shifts the next pair into this slot, so the index steps back to visit
                // it. The remaining pairs stay sorted, as the merge requires.
                TriggerPairs.RemoveAt(i--);
            }
        }
    }

    /// <summary>Compares this step's overlaps with the last step's, both sorted by collider ids, and calls exits, then enters.</summary>
    private static void FireTriggers(Action<Exception> onError)
    {
        NextTriggerPairs.Sort(TriggerPair.ByIds);
        int i = 0;
        int j = 0;
        while (i < TriggerPairs.Count || j < NextTriggerPairs.Count)
        {
            // A used-up list counts as larger. With old pairs (1,2), (3,4) and new pairs (1,2),
            // (2,5), the first match, (2,5) begins, and then (3,4) ends because the new list has
            // run out.
            int order = i == TriggerPairs.Count ? 1 : j == NextTriggerPairs.Count ? -1 : TriggerPair.ByIds.Compare(TriggerPairs[i], NextTriggerPairs[j]);
            if (order < 0)
            {
                Ended.Add(TriggerPairs[i++]);
            }
            else if (order > 0)
            {
                Began.Add(NextTriggerPairs[j++]);
            }
            else
            {
                i++;
                j++;
            }
        }
        // The lists are brought up to date before any handler runs, so a handler that unregisters
        // a collider edits the current overlaps.
        TriggerPairs.Clear();
        TriggerPairs.AddRange(NextTriggerPairs);
        NextTriggerPairs.Clear();
        // Indexed because an exit handler may unregister a collider and append to Ended; those
        // pairs are then told in this same loop. Pairs appended by enter handlers wait for the
        // next step.
        for (int k = 0; k < Ended.Count; k++)
        {
            var pair = Ended[k];
            Tell(pair.A, pair.B, enter: false, onError);
            Tell(pair.B, pair.A, enter: false, onError);
        }
        Ended.Clear();
        for (int k = 0; k < Began.Count; k++)
        {
            var pair = Began[k];
            Tell(pair.A, pair.B, enter: true, onError);
            Tell(pair.B, pair.A, enter: true, onError);
        }
        Began.Clear();
    }

    // The collider's own object hears it, and the object of its body when that is another one.
    private static void Tell(Collider self, Collider other, bool enter, Action<Exception> onError)
    {
        // An earlier handler may have destroyed or detached this side, so it is checked before
        // each call.
        if (self.IsDestroyed || !self.IsAttached)
        {
            return;
        }
        var go = self.GameObject;
        TellObject(go, other, enter, onError);
        if (self.Body is { IsDestroyed: false } body && !ReferenceEquals(body.GameObject, go))
        {
            TellObject(body.GameObject, other, enter, onError);
        }
    }

    private static void TellObject(GameObject go, Collider other, bool enter, Action<Exception> onError)
    {
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed || !component.Enabled)
            {
                continue;
            }
            // Caught for each component, so one failing handler does not keep the rest from being
            // called, provided onError returns.
            try
            {
                if (enter && component is ITriggerEnterHandler entering)
                {
                    entering.OnTriggerEnter(other);
                }
                else if (!enter && component is ITriggerExitHandler leaving)
                {
                    leaving.OnTriggerExit(other);
                }
            }
            catch (Exception ex)
            {
                onError(ex);
            }
        }
    }

    private readonly record struct TriggerPair(Collider A, Collider B)
    {
        public static readonly IComparer<TriggerPair> ByIds = new IdOrder();

        private sealed class IdOrder : IComparer<TriggerPair>
        {
            /// <summary>
            /// Orders by the first collider's id, then the second's. Both the sort and the merge
            /// use it, so they must agree on this order.
            /// </summary>
            public int Compare(TriggerPair x, TriggerPair y)
            {
                int first = x.A.Id.CompareTo(y.A.Id);
                return first != 0 ? first : x.B.Id.CompareTo(y.B.Id);
            }
        }
    }
}
