using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Game.Tests.Architecture;

/// <summary>The game assembly's sources as they stand in the repository, and what they compile against.</summary>
public static class GameSources
{
    /// <summary>The repository's root: the first folder above the test run that holds the solution file.</summary>
    public static string RepositoryRoot { get; } = FindRoot();

    private static readonly Lazy<(CSharpCompilation Compilation, IReadOnlyList<SyntaxTree> Trees)> compiled =
        new(() => LayerReferenceScanner.Compile(Load(), References()));

    /// <summary>
    /// The game's sources compiled once for every check of the test run that reads them whole: a
    /// compilation of the whole assembly is the dearest step of those checks.
    /// </summary>
    public static (CSharpCompilation Compilation, IReadOnlyList<SyntaxTree> Trees) Compiled => compiled.Value;

    /// <summary>Every C# file of src/Game (build output left out), keyed by its path under src/Game with '/'.</summary>
    public static IReadOnlyDictionary<string, string> Load()
    {
        var root = Path.Combine(RepositoryRoot, "src", "Game");
        return Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Select(path => (path, relative: Path.GetRelativePath(root, path).Replace('\\', '/')))
            .Where(f => !f.relative.StartsWith("obj/", StringComparison.Ordinal) && !f.relative.StartsWith("bin/", StringComparison.Ordinal))
            .ToDictionary(f => f.relative, f => File.ReadAllText(f.path), StringComparer.Ordinal);
    }

    /// <summary>The framework's assemblies of the test run.</summary>
    public static IReadOnlyList<MetadataReference> FrameworkReferences()
        => ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(p => (MetadataReference)MetadataReference.CreateFromFile(p))
            .ToList();

    /// <summary>The framework plus the assemblies the game references (engine, protocol, shared tables, protobuf-net), from the test run's folder.</summary>
    public static IReadOnlyList<MetadataReference> References()
    {
        var own = new[] { "Engine.dll", "Protocol.dll", "Shared.dll" }.Select(n => Path.Combine(AppContext.BaseDirectory, n));
        var protobuf = Directory.EnumerateFiles(AppContext.BaseDirectory, "protobuf-net*.dll");
        return FrameworkReferences()
            .Concat(own.Concat(protobuf).Select(p => (MetadataReference)MetadataReference.CreateFromFile(p)))
            .ToList();
    }

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Morvik.slnx")))
                return dir.FullName;
        throw new DirectoryNotFoundException("no Morvik.slnx above " + AppContext.BaseDirectory);
    }
}
