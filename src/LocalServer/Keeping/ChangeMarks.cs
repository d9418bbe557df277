namespace Peers;

/// <summary>
/// Which reply sets may have changed since the player was last kept: the set that answered, every
/// set an answer or a change looked up through the registry, the sets a day turn reached, or all
/// of them for a change that names none. The keeper rebuilds only those, so an answer that changes
/// nothing costs the few sets it touched.
/// </summary>
internal sealed class ChangeMarks
{
    private readonly Lock gate = new();
    private readonly HashSet<IReplySet> sets = [];
    private bool all = true;

    public void Touch(IReplySet set)
    {
        lock (gate)
        {
            if (!all)
            {
                sets.Add(set);
            }
        }
    }

    public void TouchAll()
    {
        lock (gate)
        {
            all = true;
            sets.Clear();
        }
    }

    /// <summary>The sets touched since the last take, or null for all of them; the marks then start empty.</summary>
    public IReplySet[]? Take()
    {
        lock (gate)
        {
            IReplySet[]? taken = all ? null : [.. sets];
            all = false;
            sets.Clear();
            return taken;
        }
    }
}
