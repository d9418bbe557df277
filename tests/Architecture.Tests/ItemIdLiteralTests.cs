/*
 * Finds bare numbers that stand for a named item id by walking the syntax trees of a compilation.
 * Each tree gets three passes, over call arguments, over assignments and over constant
 * declarations, and each pass adds its own kind of message to one list. A cheap look at the
 * literal's value comes before the semantic model is asked what the number is passed or assigned
 * to. One test expects an empty list for the whole game, the other plants a small source and pins
 * the exact messages, so both depend on the same scan.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Game.Tests.Architecture;

/// <summary>
/// An item id with a fixed meaning is written by its name: no game source passes a bare number to
/// an item parameter (one whose name says "item") or sets an item member to one where
/// <see cref="ItemIds"/> names it, declares a constant of its own with such a number, or keeps a
/// private alias of an <see cref="ItemIds"/> member.
/// </summary>
public class ItemIdLiteralTests
{
    private static readonly Dictionary<int, string> Named = NamedIds.Of(typeof(ItemIds));

    [Fact]
    public void NoGameSource_WritesANamedItemIdAsANumber_OrAliasesIt()
    {
        // Uses the compilation shared by the test run; sources that do not compile throw here
        // before any id is reported.
        var found = NamedLiterals(GameSources.Compiled);

        Assert.True(found.Count == 0, "Write these item ids by their ItemIds name:\n" + string.Join("\n", found));
    }

    [Fact]
    public void Check_FindsNumbersAndAliases_AndLeavesOtherParametersUnnamedNumbersAndPublicNames()
    {
        // The planted text must itself compile, with ItemIds coming from the referenced
        // assemblies. Each reported line has a silent twin: Count(50002) against Twice(50002),
        // whose parameter is "count", and the private Shown against the public RebornStoneID.
        var planted = new Dictionary<string, string>
        {
            ["ui/Bag.cs"] = """
                public class Slot { public int ItemID; public int Count; }
                public static class Bag
                {
                    public static int Count(int itemID) => itemID;
                    public static int Twice(int count) => count * 2;
                    private const int StoneID = 50002;
                    private const int Shown = ItemIds.RebornStone;
                    public const int RebornStoneID = ItemIds.RebornStone;
                    private const int Other = 123456;
                    public static int Use() => Count(50002) + Count(123456) + Twice(50002) + Count(ItemIds.RebornStone) + Shown + StoneID + Other
                        + new Slot { ItemID = 50004, Count = 50004 }.ItemID;
                }
                """,
        };

        // Messages come in pass order, not source order: StoneID is declared above the call
        // Count(50002) yet is listed after it.
        Assert.Equal(
            ["ui/Bag.cs: 50002 is ItemIds.RebornStone", "ui/Bag.cs: ItemID = 50004 is ItemIds.ExpBook",
             "ui/Bag.cs: StoneID = 50002 is ItemIds.RebornStone", "ui/Bag.cs: Shown is a private alias of ItemIds.RebornStone"],
            NamedLiterals(LayerReferenceScanner.Compile(planted, GameSources.References())));
    }

    private static List<string> NamedLiterals((CSharpCompilation Compilation, IReadOnlyList<SyntaxTree> Trees) compiled) =>
        NamedIds.ScanFiles(compiled, NamedLiterals);

    private static List<string> NamedLiterals(CSharpCompilation compilation, SyntaxTree tree)
    {
        var found = new List<string>();
        var model = SemanticModels.Of(compilation, tree);
        var root = tree.GetRoot();
        foreach (var argument in root.DescendantNodes().OfType<ArgumentSyntax>())
        {
            // Tuple elements and array indexes are ArgumentSyntax too, but they bind to no
            // parameter and are skipped here.
            if (NamedValue(argument.Expression) is not { } hit
                || model.GetOperation(argument) is not IArgumentOperation { Parameter: { } parameter }
                || !parameter.Name.Contains("item", StringComparison.OrdinalIgnoreCase))
                continue;
            found.Add($"{tree.FilePath}: {hit.Value} is ItemIds.{hit.Name}");
        }
        // An item member set to a bare number, in an initializer or an assignment.
        foreach (var assignment in root.DescendantNodes().OfType<AssignmentExpressionSyntax>())
        {
            // A member set in an object initializer is also an assignment node, so ItemID = 50004
            // is caught here. Locals and parameters are passed over, whatever their name.
            if (NamedValue(assignment.Right) is not { } hit
                || model.GetSymbolInfo(assignment.Left).Symbol is not (IFieldSymbol or IPropertySymbol)
                || model.GetSymbolInfo(assignment.Left).Symbol!.Name is not { } member
                || !member.Contains("item", StringComparison.OrdinalIgnoreCase))
                continue;
            found.Add($"{tree.FilePath}: {member} = {hit.Value} is ItemIds.{hit.Name}");
        }
        // A constant of its own that restates a named id, or a private one that only renames it.
        foreach (var declarator in root.DescendantNodes().OfType<VariableDeclaratorSyntax>())
        {
            // The grandparent tells fields and local declarations from other declarators, such as
            // those of a for loop, and makes the cast below succeed.
            if (declarator.Parent?.Parent is not (FieldDeclarationSyntax or LocalDeclarationStatementSyntax) || declarator.Initializer?.Value is not { } value)
                continue;
            bool isConst = declarator.Parent.Parent is FieldDeclarationSyntax field ? field.Modifiers.Any(SyntaxKind.ConstKeyword)
                : ((LocalDeclarationStatementSyntax)declarator.Parent.Parent).IsConst;
            if (!isConst)
                continue;
            // A restated number is reported at any accessibility and under any constant name. Only
            // the alias branch asks for private; a local constant has no accessibility, hence
            // NotApplicable.
            if (NamedValue(value) is { } hit)
            {
                found.Add($"{tree.FilePath}: {declarator.Identifier.Text} = {hit.Value} is ItemIds.{hit.Name}");
            }
            else if (model.GetDeclaredSymbol(declarator) is { DeclaredAccessibility: Accessibility.Private or Accessibility.NotApplicable }
                && model.GetSymbolInfo(value).Symbol is IFieldSymbol { ContainingType.Name: nameof(ItemIds) } aliased)
            {
                found.Add($"{tree.FilePath}: {declarator.Identifier.Text} is a private alias of ItemIds.{aliased.Name}");
            }
        }
        return found;
    }

    /// <summary>
    /// Matches the token's int value, not its spelling, so 0xC352 counts as 50002. A long literal
    /// such as 50002L, a negated number or a cast gives null.
    /// </summary>
    private static (int Value, string Name)? NamedValue(ExpressionSyntax expression) =>
        expression is LiteralExpressionSyntax { RawKind: (int)SyntaxKind.NumericLiteralExpression, Token.Value: int value } && Named.TryGetValue(value, out var name)
            ? (value, name)
            : null;
}
