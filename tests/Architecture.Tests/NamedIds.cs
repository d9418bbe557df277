using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Game.Tests.Architecture;

/// <summary>What the id literal checks share: the numbers a class of named ids names, and a scan of every file.</summary>
internal static class NamedIds
{
    /// <summary>Each number the class names, with its first name.</summary>
    public static Dictionary<int, string> Of(Type ids) => ids
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral && f.FieldType == typeof(int))
        .GroupBy(f => (int)f.GetRawConstantValue()!)
        .ToDictionary(g => g.Key, g => g.First().Name);

    /// <summary>The scan of each file on its own, side by side (the first tree, the shared usings, left out); the findings in file order.</summary>
    public static List<string> ScanFiles((CSharpCompilation Compilation, IReadOnlyList<SyntaxTree> Trees) compiled, Func<CSharpCompilation, SyntaxTree, List<string>> scan)
    {
        var (compilation, trees) = compiled;
        var byTree = new List<string>[trees.Count];
        Parallel.For(1, trees.Count, i => byTree[i] = scan(compilation, trees[i]));
        return [.. byTree.Skip(1).SelectMany(found => found)];
    }
}
