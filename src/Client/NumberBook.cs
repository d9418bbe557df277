namespace HeadlessClient;

/// <summary>
/// What a session's numbering remembers: the number each button has owned since it first showed,
/// and which parts of the screen have shown together. A button is its path and, in a list row, the
/// record the row shows. Two buttons may own one number only when they never show together: their
/// paths part at two siblings (two screens of one container, two tabs) never on the screen at the
/// same time. Shared by the numberings dealt from one first numbering; main thread only.
/// </summary>
internal sealed class NumberBook
{
    // More present children than this under one object show together whatever comes later: a
    // list's rows, a screen's many widgets. Their pairs are not kept one by one.
    private const int Crowd = 16;

    // A child seen with this many of its siblings, and with half of those ever shown, is a bar (the
    // navigation beside every screen, the screens' container beside every box): it may show with
    // any of them, so none shares its numbers.
    private const int Steady = 3;

    // Bounds against a session that scrolls through ever new records: past them the owners numbered
    // or taken back longest ago are forgotten, and what showed together is learnt again. A button
    // on the screen keeps its number in the numbering itself whatever the book forgets.
    internal const int MostOwned = 4096;
    internal const int MostPairs = 1 << 16;

    private readonly Dictionary<(string Path, string? Record), (int Number, long Used)> owned = [];
    private readonly Dictionary<int, List<(string Path, string? Record)>> owners = [];
    // The pairs of siblings seen together, each keyed "object\u0001step\u0001step" (the steps in
    // order), and the objects whose children crowd; looked up by spans, so a check builds no string.
    private readonly HashSet<string> together = new(StringComparer.Ordinal);
    private readonly HashSet<string> crowded = new(StringComparer.Ordinal);
    // How many siblings each child has shown with, keyed "object\u0001step", and how many children
    // of each object have shown beside another.
    private readonly Dictionary<string, int> partners = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> children = new(StringComparer.Ordinal);
    private char[] key = new char[256];
    private long uses;

    /// <summary>How many buttons own a number now.</summary>
    internal int Count => owned.Count;

    /// <summary>The number the button owns, or null when it never showed.</summary>
    public int? Owned(string path, string? record)
    {
        if (!owned.TryGetValue((path, record), out var own))
        {
            return null;
        }
        owned[(path, record)] = (own.Number, ++uses);
        return own.Number;
    }

    /// <summary>Makes <paramref name="number"/> the button's own, in place of any it owned before.</summary>
    public void Own(string path, string? record, int number)
    {
        var key = (path, record);
        if (owned.TryGetValue(key, out var before))
        {
            owners[before.Number].Remove(key);
        }
        owned[key] = (number, ++uses);
        if (!owners.TryGetValue(number, out var list))
        {
            list = [];
            owners[number] = list;
        }
        list.Add(key);
        if (owned.Count > MostOwned)
        {
            ForgetOldest();
        }
    }

    /// <summary>Whether a button at <paramref name="path"/> may not take <paramref name="number"/>: it belongs to one that may show with it.</summary>
    public bool Taken(int number, string path)
    {
        if (!owners.TryGetValue(number, out var list))
        {
            return false;
        }
        foreach (var (owner, _) in list)
        {
            if (MayShowTogether(path, owner))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Notes that the buttons at <paramref name="paths"/> are on the screen together.</summary>
    public void Together(IReadOnlyCollection<string> paths)
    {
        if (paths.Count < 2)
        {
            return;
        }
        if (together.Count > MostPairs)
        {
            together.Clear();
            partners.Clear();
            children.Clear();
        }
        Note([.. paths], 0);
    }

    // The paths all share their first `start` characters (a node's path and its slash, or nothing).
    private void Note(List<string> paths, int start)
    {
        var groups = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        foreach (var path in paths)
        {
            if (path.Length <= start)
            {
                continue;
            }
            var end = path.IndexOf('/', start);
            var step = end < 0 ? path[start..] : path[start..end];
            if (!groups.TryGetValue(step, out var group))
            {
                group = [];
                groups[step] = group;
            }
            group.Add(path);
        }
        if (groups.Count >= 2)
        {
            var node = start == 0 ? string.Empty : paths[0][..(start - 1)];
            if (groups.Count > Crowd)
            {
                crowded.Add(node);
            }
            else if (!crowded.Contains(node))
            {
                var steps = groups.Keys.ToList();
                for (var i = 0; i < steps.Count; i++)
                {
                    for (var j = i + 1; j < steps.Count; j++)
                    {
                        if (together.GetAlternateLookup<ReadOnlySpan<char>>().Add(Key(node, steps[i], steps[j])))
                        {
                            AddPartner(node, steps[i]);
                            AddPartner(node, steps[j]);
                        }
                    }
                }
            }
        }
        foreach (var (step, group) in groups)
        {
            if (group.Count > 1)
            {
                Note(group, start + step.Length + 1);
            }
        }
    }

    private void AddPartner(string node, string child)
    {
        var lookup = partners.GetAlternateLookup<ReadOnlySpan<char>>();
        var partner = Key(node, child, default);
        lookup.TryGetValue(partner, out var count);
        if (count == 0)
        {
            children[node] = children.GetValueOrDefault(node) + 1;
        }
        lookup[partner] = count + 1;
    }

    private bool IsSteady(ReadOnlySpan<char> node, ReadOnlySpan<char> child)
    {
        partners.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(Key(node, child, default), out var count);
        children.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(node, out var seen);
        return count >= Steady && 2 * count >= seen;
    }

    /// <summary>
    /// The key of a pair of siblings (their steps in order) in the book's own buffer, or of one
    /// child when <paramref name="b"/> is empty.
    /// </summary>
    private ReadOnlySpan<char> Key(ReadOnlySpan<char> node, ReadOnlySpan<char> a, ReadOnlySpan<char> b)
    {
        if (!b.IsEmpty && a.SequenceCompareTo(b) > 0)
        {
            var first = b;
            b = a;
            a = first;
        }
        var length = node.Length + 1 + a.Length + (b.IsEmpty ? 0 : 1 + b.Length);
        if (key.Length < length)
        {
            key = new char[Math.Max(length, key.Length * 2)];
        }
        node.CopyTo(key);
        var at = node.Length;
        key[at++] = '\u0001';
        a.CopyTo(key.AsSpan(at));
        at += a.Length;
        if (!b.IsEmpty)
        {
            key[at++] = '\u0001';
            b.CopyTo(key.AsSpan(at));
            at += b.Length;
        }
        return key.AsSpan(0, at);
    }

    /// <summary>
    /// Whether two buttons may be on the screen together: one lies within the other, or their paths
    /// part at two siblings that have shown together, or of which one is steady (it has shown with
    /// several of its siblings, half of those ever shown), or under an object whose children crowd.
    /// </summary>
    private bool MayShowTogether(string path, string other)
    {
        var at = 0;
        while (true)
        {
            var end = path.IndexOf('/', at);
            var otherEnd = other.IndexOf('/', at);
            var step = end < 0 ? path.AsSpan(at) : path.AsSpan(at, end - at);
            var otherStep = otherEnd < 0 ? other.AsSpan(at) : other.AsSpan(at, otherEnd - at);
            if (!step.SequenceEqual(otherStep))
            {
                var node = at == 0 ? [] : path.AsSpan(0, at - 1);
                return crowded.GetAlternateLookup<ReadOnlySpan<char>>().Contains(node)
                    || together.GetAlternateLookup<ReadOnlySpan<char>>().Contains(Key(node, step, otherStep))
                    || IsSteady(node, step) || IsSteady(node, otherStep);
            }
            if (end < 0 || otherEnd < 0)
            {
                // The same button, or one within the other.
                return true;
            }
            at = end + 1;
        }
    }

    private void ForgetOldest()
    {
        foreach (var (key, own) in owned.OrderBy(e => e.Value.Used).Take(owned.Count - MostOwned * 3 / 4).ToList())
        {
            owned.Remove(key);
            owners[own.Number].Remove(key);
        }
    }
}
