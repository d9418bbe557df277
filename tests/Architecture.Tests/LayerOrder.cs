namespace Game.Tests.Architecture;

/// <summary>
/// The folders of the game assembly from the bottom up, as docs/architecture.md draws them: a
/// file may name what the folders before its own declare. Files at the root of the assembly
/// (the process-wide reset) sit above every folder.
/// </summary>
public static class LayerOrder
{
    public static readonly IReadOnlyList<string> Folders =
    [
        "core",
        "config",
        "model",
        "battle/rules",
        "net",
        "app",
        "ui",
        "battle/scene",
        "features",
        "guides",
    ];

    /// <summary>
    /// The folders below the network layer, in a strict order: nothing in them names what a later
    /// folder declares, and no allow-list entry may excuse it.
    /// </summary>
    public static readonly IReadOnlyList<string> BelowTheNetwork = Folders.TakeWhile(f => f != "net").ToList();

    /// <summary>The folder a file belongs to: the longest listed folder its path starts with, or "" at the root.</summary>
    public static string FolderOf(string file)
        => Folders.Where(f => file.StartsWith(f + "/", StringComparison.Ordinal)).OrderByDescending(f => f.Length).FirstOrDefault() ?? "";

    /// <summary>Position of a file's folder in the order; the root comes last.</summary>
    public static int IndexOf(string file)
    {
        var folder = FolderOf(file);
        return folder.Length == 0 ? Folders.Count : Folders.IndexOf(folder);
    }

    private static int IndexOf(this IReadOnlyList<string> list, string item)
    {
        for (var i = 0; i < list.Count; i++)
            if (list[i] == item)
                return i;
        return -1;
    }
}
