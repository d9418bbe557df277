using System.Collections.Concurrent;
using System.Globalization;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Game.Tests.Architecture;

/// <summary>One file naming a type (or a member of a type) of the same source set.</summary>
/// <param name="File">Path of the naming file, relative to the source root, with '/'.</param>
/// <param name="Type">The named type as the code spells it (namespace-qualified where it has one).</param>
/// <param name="TargetFile">The file that declares what is named: the member's own part, or the type's earliest part.</param>
public readonly record struct TypeReference(string File, string Type, string TargetFile);

/// <summary>
/// Compiles a set of C# sources with Roslyn and lists, per file, the types of the same set it
/// names: a type written in the file (declarations, casts, <c>new</c>, static calls) and the
/// declaring type of every member it uses. Types of referenced assemblies (engine, protocol,
/// framework) are not listed.
/// </summary>
public static class LayerReferenceScanner
{
    private static readonly string[] ImplicitUsings =
    [
        "System", "System.Collections.Generic", "System.IO", "System.Linq",
        "System.Net.Http", "System.Threading", "System.Threading.Tasks",
    ];

    /// <summary>Compiles the sources (relative path → text) against the given assemblies; the first tree holds the implicit usings.</summary>
    /// <exception cref="InvalidOperationException">The sources do not compile; the first errors are named.</exception>
    public static (CSharpCompilation Compilation, IReadOnlyList<SyntaxTree> Trees) Compile(IReadOnlyDictionary<string, string> sources, IEnumerable<MetadataReference> references)
    {
        var options = new CSharpParseOptions(LanguageVersion.Latest);
        var trees = new List<SyntaxTree>
        {
            CSharpSyntaxTree.ParseText(string.Concat(ImplicitUsings.Select(u => $"global using global::{u};\n")), options, "(implicit usings)"),
        };
        trees.AddRange(sources.Select(s => CSharpSyntaxTree.ParseText(s.Value, options, s.Key)));

        // Named as the game assembly, so what the projects below show only the game is visible here too.
        var compilation = CSharpCompilation.Create(
            "Game",
            trees,
            references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable, allowUnsafe: true));

        // Source generators do not run here, so the generated halves of partial methods
        // (regular expressions) are missing, and the generated registries of the table rows and the
        // skill effect resource and the table of screen layouts are seen only as the built assembly's
        // internal types; nothing else may fail.
        var errors = compilation.GetDiagnostics()
            .Where(d => d.Severity == DiagnosticSeverity.Error && d.Id != "CS8795"
                && !(d.Id == "CS0122" && IsGeneratedRegistry(d.GetMessage(CultureInfo.InvariantCulture))))
            .Take(5)
            .ToList();
        if (errors.Count > 0)
            throw new InvalidOperationException("the sources do not compile, so their references cannot be told:\n" + string.Join("\n", errors));

        return (compilation, trees);
    }

    /// <summary>Scans the sources (relative path → text) against the given assemblies.</summary>
    /// <exception cref="InvalidOperationException">The sources do not compile; the first errors are named.</exception>
    public static IReadOnlyList<TypeReference> Scan(IReadOnlyDictionary<string, string> sources, IEnumerable<MetadataReference> references)
        => Scan(Compile(sources, references));

    /// <summary>Scans sources compiled by <see cref="Compile"/>.</summary>
    public static IReadOnlyList<TypeReference> Scan((CSharpCompilation Compilation, IReadOnlyList<SyntaxTree> Trees) compiled)
    {
        var (compilation, trees) = compiled;
        var found = new ConcurrentBag<TypeReference>();
        Parallel.ForEach(trees.Skip(1), tree =>
        {
            var model = SemanticModels.Of(compilation, tree);
            var seen = new HashSet<(string, string)>();
            foreach (var node in tree.GetRoot().DescendantNodes())
            {
                if (node is not SimpleNameSyntax name)
                    continue;
                foreach (var target in TargetsOf(model.GetSymbolInfo(name)))
                {
                    if (!seen.Add((target.Type, target.File)))
                        continue;
                    found.Add(new TypeReference(tree.FilePath, target.Type, target.File));
                }
            }
        });
        return found.OrderBy(r => r.File, StringComparer.Ordinal).ThenBy(r => r.Type, StringComparer.Ordinal).ToList();
    }

    private static IEnumerable<(string Type, string File)> TargetsOf(SymbolInfo info)
    {
        var symbol = info.Symbol ?? (info.CandidateSymbols.Length == 1 ? info.CandidateSymbols[0] : null);
        switch (symbol)
        {
            case null:
                yield break;
            case INamedTypeSymbol type:
                // A type named outright: it is reachable from here if any of its parts is.
                foreach (var t in WithTypeArguments(type))
                    if (EarliestSourceFile(t) is { } file)
                        yield return (Display(t), file);
                break;
            case IMethodSymbol { MethodKind: MethodKind.Constructor } ctor:
                if (EarliestSourceFile(ctor.ContainingType) is { } ctorFile)
                    yield return (Display(ctor.ContainingType), ctorFile);
                break;
            case IFieldSymbol or IPropertySymbol or IEventSymbol or IMethodSymbol:
                // A member used: the part that declares it is what this file depends on.
                var member = symbol is IMethodSymbol { ReducedFrom: { } reduced } ? reduced : symbol.OriginalDefinition;
                if (member.ContainingType is { } owner && SourceFile(member) is { } memberFile)
                    yield return (Display(owner), memberFile);
                break;
        }
    }

    private static IEnumerable<INamedTypeSymbol> WithTypeArguments(INamedTypeSymbol type)
    {
        yield return (INamedTypeSymbol)type.OriginalDefinition;
        foreach (var argument in type.TypeArguments.OfType<INamedTypeSymbol>())
            foreach (var inner in WithTypeArguments(argument))
                yield return inner;
    }

    private static string? SourceFile(ISymbol symbol)
        => symbol.DeclaringSyntaxReferences.FirstOrDefault()?.SyntaxTree.FilePath;

    private static string? EarliestSourceFile(INamedTypeSymbol type)
        => type.DeclaringSyntaxReferences.Select(r => r.SyntaxTree.FilePath).OrderBy(LayerOrder.IndexOf).FirstOrDefault();

    private static string Display(INamedTypeSymbol type)
        => type.ToDisplayString(SymbolDisplayFormat.CSharpErrorMessageFormat);

    private static bool IsGeneratedRegistry(string message) =>
        message.Contains("'TableRowWire'", StringComparison.Ordinal) || message.Contains("'SkillParticleWire'", StringComparison.Ordinal)
        || message.Contains("'ScreenLayoutTable'", StringComparison.Ordinal) || message.Contains("'DispatchRowSets'", StringComparison.Ordinal);
}
