namespace Game.Tests.Architecture;

/// <summary>A known reference against the folder order that the game's design makes on purpose.</summary>
/// <param name="From">Where the reference starts: a folder ("net"), a file ("model/state/GameData.Chat.cs"),
/// or a file-name prefix ending in '*' ("ui/shell/UIMain*": every part of the shell anywhere under ui/).</param>
/// <param name="To">The named type, as <see cref="TypeReference.Type"/> spells it, or a folder ending in '/'
/// ("features/"): every type declared there.</param>
/// <param name="Why">One line: the design cross-call this is.</param>
public readonly record struct AllowedReference(string From, string To, string Why)
{
    public bool Covers(TypeReference reference)
        => CoversFile(reference.File) && CoversTarget(reference);

    /// <summary>
    /// Whether the entry could cover a file of a folder below the network layer: it starts in
    /// one of them, or names a folder (or a root prefix) that holds one.
    /// </summary>
    public bool StartsBelowTheNetwork()
    {
        var folder = From.EndsWith('*') ? From[..(From.LastIndexOf('/') + 1)] : From + "/";
        return LayerOrder.BelowTheNetwork.Any(f => (f + "/").StartsWith(folder, StringComparison.Ordinal) || folder.StartsWith(f + "/", StringComparison.Ordinal));
    }

    private bool CoversFile(string file)
    {
        if (!From.EndsWith('*'))
            return file == From || file.StartsWith(From + "/", StringComparison.Ordinal);
        // "folder/Prefix*": a file anywhere under the folder whose name starts with the prefix,
        // so a part of the shell keeps its entry when it moves to a sub-folder or is renamed.
        var slash = From.LastIndexOf('/');
        var folder = From[..(slash + 1)];
        var prefix = From[(slash + 1)..^1];
        return file.StartsWith(folder, StringComparison.Ordinal)
               && Path.GetFileName(file).StartsWith(prefix, StringComparison.Ordinal);
    }

    private bool CoversTarget(TypeReference reference)
        => To.EndsWith('/')
            ? LayerOrder.FolderOf(reference.TargetFile) + "/" == To
            : reference.Type == To;
}

/// <summary>Checks type references against <see cref="LayerOrder"/> and an allow-list.</summary>
public static class LayerCheck
{
    /// <summary>References from a file to a type declared only in a later folder.</summary>
    public static IEnumerable<TypeReference> WrongWay(IEnumerable<TypeReference> references)
        => references.Where(r => LayerOrder.IndexOf(r.TargetFile) > LayerOrder.IndexOf(r.File));

    /// <summary>The wrong-way references no allow-list entry covers, one line each: file, type, where the type lives.</summary>
    /// <exception cref="ArgumentException">An entry starts below the network layer, where the order is strict; the entries are named.</exception>
    public static IReadOnlyList<string> Unlisted(IEnumerable<TypeReference> references, IEnumerable<AllowedReference> allowed)
    {
        var list = allowed.ToList();
        var refused = list.Where(a => a.StartsBelowTheNetwork()).ToList();
        if (refused.Count > 0)
            throw new ArgumentException(
                "below the network layer (" + string.Join(", ", LayerOrder.BelowTheNetwork) + ") the order is strict; move the code or go through an interface the upper layer registers, instead of listing:\n"
                + string.Join("\n", refused), nameof(allowed));
        return WrongWay(references)
            .Where(r => !list.Any(a => a.Covers(r)))
            .Select(r => $"{r.File}: {r.Type} ({LayerOrder.FolderOf(r.TargetFile)}/, {r.TargetFile})")
            .Distinct()
            .ToList();
    }

    /// <summary>Allow-list entries that no wrong-way reference needs any more, or only references another entry covers too.</summary>
    public static IReadOnlyList<AllowedReference> Unused(IEnumerable<TypeReference> references, IEnumerable<AllowedReference> allowed)
    {
        // An entry counts only while it covers a reference no other entry covers: one made
        // redundant by a wider entry is dead weight that hides what the list really allows.
        var list = allowed.ToList();
        var needed = new bool[list.Count];
        foreach (var reference in WrongWay(references))
        {
            var sole = -1;
            for (var i = 0; i < list.Count; i++)
            {
                if (!list[i].Covers(reference))
                    continue;
                if (sole >= 0)
                {
                    sole = -1;
                    break;
                }
                sole = i;
            }
            if (sole >= 0)
                needed[sole] = true;
        }
        return list.Where((_, i) => !needed[i]).ToList();
    }
}
