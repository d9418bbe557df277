using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.CodeAnalysis;

namespace Game.Tests.Architecture;

/// <summary>
/// One semantic model per tree of a compilation, shared by every scan of the test run: a model keeps
/// what it has bound, and binding the game's sources is the dearest step of a scan after the compile.
/// </summary>
public static class SemanticModels
{
    private static readonly ConditionalWeakTable<Compilation, ConcurrentDictionary<SyntaxTree, SemanticModel>> byCompilation = new();

    public static SemanticModel Of(Compilation compilation, SyntaxTree tree)
        => byCompilation.GetValue(compilation, _ => new()).GetOrAdd(tree, t => compilation.GetSemanticModel(t));
}
