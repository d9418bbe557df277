/// <summary>
/// Which bundles a bundle needs: one line per bundle, "name.ab:dependency.ab,other.ab", every
/// dependency listed (direct or not). Blank lines are skipped.
/// </summary>
public sealed class AssetBundleManifest
{
    private readonly Dictionary<string, string[]> dependencies = new(StringComparer.Ordinal);
    private readonly List<string> bundles = [];

    public static AssetBundleManifest Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var manifest = new AssetBundleManifest();
        foreach (string raw in text.Split('\r', '\n'))
        {
            string line = raw.Trim();
            if (line.Length == 0)
            {
                continue;
            }
            int colon = line.IndexOf(':', StringComparison.Ordinal);
            string name = (colon < 0 ? line : line[..colon]).Trim();
            string[] needs = colon < 0 ? [] : line[(colon + 1)..].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (name.Length > 0 && manifest.dependencies.TryAdd(name, needs))
            {
                manifest.bundles.Add(name);
            }
        }
        return manifest;
    }

    /// <summary>The manifest's text for these bundles and their dependencies.</summary>
    public static string Write(IEnumerable<(string Bundle, string[] Dependencies)> bundles) =>
        string.Join("\n", bundles.Select(b => b.Bundle + ":" + string.Join(",", b.Dependencies)));

    public string[] GetAllAssetBundles() => [.. bundles];

    public string[] GetAllDependencies(string assetBundleName) =>
        dependencies.TryGetValue(assetBundleName, out string[]? needs) ? [.. needs] : [];
}
