/*
 * Scans C# syntax trees for integer literals that have a name in FunctionIds and reports where
 * they are passed as function arguments or stored in function-named variables. One test applies
 * the scan to the game's compiled sources and expects no findings; the other applies it to a small
 * planted source and expects two exact ones. Both go through the tuple overload of NamedLiterals,
 * which has NamedIds.ScanFiles run the per-tree overload. The names come from one static lookup
 * that both tests share.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Game.Tests.Architecture;

/// <summary>
/// A function id that has a name is written by its name: no game source passes a bare number to a
/// function-id parameter (one whose name says "function") where <see cref="FunctionIds"/> names it,
/// nor declares a function constant of its own with such a number.
/// </summary>
public class FunctionIdLiteralTests
{
    private static readonly Dictionary<int, string> Named = NamedIds.Of(typeof(FunctionIds));

    [Fact]
    public void NoGameSource_PassesANumberThatHasAName()
    {
        var found = NamedLiterals(GameSources.Compiled);

        // Checks the count rather than using Assert.Empty, so that a failure prints every finding
        // on its own line.
        Assert.True(found.Count == 0, "Write these function ids by name:\n" + string.Join("\n", found));
    }

    [Fact]
    public void Check_FindsANamedNumber_AndLeavesOtherParametersAndUnnamedNumbers()
    {
        // Only two spots should match: Open(47) and GuildFunction = 47. Twice(47) fails on its
        // parameter name "count", 900 has no name in FunctionIds, and the last two Open calls pass
        // a member access and a sum, not literals. The case relies on Guild being 47 and on 900
        // staying unnamed.
        var planted = new Dictionary<string, string>
        {
            ["ui/Gate.cs"] = """
                public static class Gate
                {
                    public static bool Open(int functionID) => functionID > 0;
                    public static int Twice(int count) => count * 2;
                    private const int GuildFunction = 47;
                    private const int FunctionCount = 900;
                    public static bool Use() => Open(47) && Open(900) && Twice(47) > 0 && Open(FunctionIds.Guild) && Open(GuildFunction + FunctionCount);
                }
                """,
        };

        Assert.Equal(["ui/Gate.cs: 47 is FunctionIds.Guild", "ui/Gate.cs: GuildFunction = 47 is FunctionIds.Guild"], NamedLiterals(LayerReferenceScanner.Compile(planted, GameSources.References())));
    }

    /// <summary>
    /// Passes the overload below as a method group; the delegate's parameter types select it, so
    /// this is not recursion.
    /// </summary>
    private static List<string> NamedLiterals((CSharpCompilation Compilation, IReadOnlyList<SyntaxTree> Trees) compiled) =>
        NamedIds.ScanFiles(compiled, NamedLiterals);

    private static List<string> NamedLiterals(CSharpCompilation compilation, SyntaxTree tree)
    {
        var found = new List<string>();
        var model = SemanticModels.Of(compilation, tree);
        foreach (var argument in tree.GetRoot().DescendantNodes().OfType<ArgumentSyntax>())
        {
            // The cheap syntax and lookup tests run first, and the semantic model is asked last,
            // for the parameter the argument binds to. That gives the declared parameter name for
            // positional arguments too. The literal must hold an int: 47L holds a long and -47 is
            // a unary expression, so both are skipped.
            if (argument.Expression is not LiteralExpressionSyntax { RawKind: (int)SyntaxKind.NumericLiteralExpression } literal
                || literal.Token.Value is not int value
                || !Named.TryGetValue(value, out var name)
                || model.GetOperation(argument) is not IArgumentOperation { Parameter: { } parameter }
                || !parameter.Name.Contains("function", StringComparison.OrdinalIgnoreCase))
                continue;
            found.Add($"{tree.FilePath}: {value} is FunctionIds.{name}");
        }
        // A constant of its own that restates a named id.
        foreach (var declarator in tree.GetRoot().DescendantNodes().OfType<VariableDeclaratorSyntax>())
        {
            // Parent is the declaration list and its parent the field or local statement, which
            // leaves out variables of for loops, for example. The const modifier is not tested, so
            // an ordinary field or local counts as well. The initializer must be the bare literal:
            // GuildFunction = 47 matches, 40 + 7 would not.
            if (declarator.Parent?.Parent is not (FieldDeclarationSyntax or LocalDeclarationStatementSyntax)
                || !declarator.Identifier.Text.Contains("function", StringComparison.OrdinalIgnoreCase)
                || declarator.Initializer?.Value is not LiteralExpressionSyntax { Token.Value: int value }
                || !Named.TryGetValue(value, out var name))
                continue;
            found.Add($"{tree.FilePath}: {declarator.Identifier.Text} = {value} is FunctionIds.{name}");
        }
        return found;
    }
}
