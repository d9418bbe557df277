using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Game.Tests.Architecture;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Game.Tests.Config;

/// <summary>One call that fills a localised text's holes: the text's key, how many values it passes, and where.</summary>
/// <param name="Key">The localised-text key whose text is the format.</param>
/// <param name="Values">The number of values the call passes (for a replace of "{n}", n + 1).</param>
/// <param name="Exact">False for a replace of one hole: the text needs that hole, others may stay for later replaces.</param>
/// <param name="Site">File and line of the formatting call, and of the calls that handed it the key or values.</param>
/// <param name="Beside">The literal text the key's text is joined with in the format (<c>GetLS(key) + "（{0}/{1}）"</c>): holes of its own.</param>
public readonly record struct TextFormatCall(int Key, int Values, bool Exact, string Site, string Beside = "");

/// <summary>
/// Finds, in the game's sources, every call that formats a localised text: <c>string.Format</c> and
/// the helpers shaped like it (a string <c>format</c> followed by the values), and
/// <c>Replace("{n}", …)</c>, whose format comes from <c>LSCManager.GetLS(key)</c> directly or through a
/// local, a field or a parameter (followed to the callers, so a helper that formats a key it is
/// handed is checked at each call with that call's values).
/// </summary>
public static class TextFormatCallScanner
{
    private const int CallerDepth = 3;

    private static readonly Regex Hole = new(@"^\{(\d+)\}$", RegexOptions.CultureInvariant);

    /// <summary>Scans sources compiled as the game's are for the checks that read them whole, the first tree holding the implicit usings.</summary>
    public static IReadOnlyList<TextFormatCall> Scan((CSharpCompilation Compilation, IReadOnlyList<SyntaxTree> Trees) compiled)
    {
        var (compilation, trees) = compiled;
        var index = new SourceIndex(compilation, trees.Skip(1));
        var found = new ConcurrentBag<TextFormatCall>();
        Parallel.ForEach(index.Invocations, invocation =>
        {
            foreach (TextFormatCall call in FormatCalls(index, invocation))
            {
                found.Add(call);
            }
        });
        return [.. found.Distinct().OrderBy(c => c.Key).ThenBy(c => c.Site, StringComparer.Ordinal)];
    }

    private static IEnumerable<TextFormatCall> FormatCalls(SourceIndex index, IInvocationOperation invocation)
    {
        IMethodSymbol method = invocation.TargetMethod;
        if (method.Name == "Replace" && method.ContainingType.SpecialType == SpecialType.System_String
            && invocation.Arguments.Length >= 2 && invocation.Arguments[0].Value.ConstantValue is { HasValue: true, Value: string hole }
            && Hole.Match(hole) is { Success: true } match && invocation.Instance is { } text)
        {
            int needed = int.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) + 1;
            (IOperation[] textParts, string textBeside) = Joined(text, Binding.None);
            foreach ((int key, string site) in textParts.SelectMany(part => Keys(index, part, Binding.None, 0)))
            {
                yield return new TextFormatCall(key, needed, false, Site(invocation) + site, textBeside);
            }
            yield break;
        }
        int format = FormatParameter(method);
        if (format < 0)
        {
            yield break;
        }
        IArgumentOperation? formatArgument = invocation.Arguments.FirstOrDefault(a => a.Parameter?.Ordinal == format);
        if (formatArgument is null)
        {
            yield break;
        }
        IArgumentOperation[] values = [.. invocation.Arguments.Where(a => a.Parameter is { } p && p.Ordinal > format)];
        foreach (Binding binding in Bindings(index, invocation, formatArgument, values))
        {
            int? count = ValueCount(index, values, binding);
            if (count is null)
            {
                continue;
            }
            (IOperation[] parts, string beside) = Joined(formatArgument.Value, binding);
            foreach ((int key, string site) in parts.SelectMany(part => Keys(index, part, binding, 0)))
            {
                yield return new TextFormatCall(key, count.Value, true, Site(invocation) + site + binding.Sites, beside);
            }
        }
    }

    /// <summary>
    /// A format joined with "+" from parts: the parts that are not literal text, and the literal text
    /// they are joined with (its holes count with the key's), a parameter read as the literal the
    /// bound call passes it; a format of one part is that part alone.
    /// </summary>
    private static (IOperation[] Parts, string Beside) Joined(IOperation format, Binding binding)
    {
        var parts = new List<IOperation>();
        var beside = new System.Text.StringBuilder();
        var pending = new Stack<IOperation>();
        pending.Push(format);
        while (pending.Count > 0)
        {
            IOperation part = Unwrap(pending.Pop());
            if (part is IParameterReferenceOperation parameter && binding.Argument(parameter.Parameter) is { } bound
                && Unwrap(bound.Value).ConstantValue is { HasValue: true, Value: string handed })
            {
                beside.Append(handed);
            }
            else if (part is IBinaryOperation { OperatorKind: BinaryOperatorKind.Add } join && join.Type?.SpecialType == SpecialType.System_String)
            {
                pending.Push(join.RightOperand);
                pending.Push(join.LeftOperand);
            }
            else if (part.ConstantValue is { HasValue: true, Value: string literal })
            {
                beside.Append(literal);
            }
            else
            {
                parts.Add(part);
            }
        }
        return ([.. parts], beside.ToString());
    }

    /// <summary>The ordinal of a method's format parameter: string.Format's, or a string named format right before the values.</summary>
    private static int FormatParameter(IMethodSymbol method)
    {
        IParameterSymbol? format = method.Parameters.FirstOrDefault(p => p.Type.SpecialType == SpecialType.System_String && p.Name is "format" or "template");
        if (format is null)
        {
            return -1;
        }
        bool stringFormat = method.Name == "Format" && method.ContainingType.SpecialType == SpecialType.System_String;
        IParameterSymbol[] after = [.. method.Parameters.Skip(format.Ordinal + 1)];
        bool valuesFollow = after.Length > 0 && after.All(p => p.IsParams || p.Type.SpecialType is SpecialType.System_Object or SpecialType.System_String
            || p.Type is IArrayTypeSymbol { ElementType.SpecialType: SpecialType.System_Object });
        return stringFormat || valuesFollow ? format.Ordinal : -1;
    }

    /// <summary>
    /// The contexts to read the call in: none when neither its format nor its values come from the
    /// enclosing method's parameters; else one per call of the enclosing method, its arguments bound.
    /// </summary>
    private static IEnumerable<Binding> Bindings(SourceIndex index, IOperation call, IArgumentOperation format, IArgumentOperation[] values)
    {
        IMethodSymbol? enclosing = EnclosingMethod(call);
        bool usesParameters = enclosing != null && values.Append(format).Any(a => a.Value.DescendantsAndSelf().OfType<IParameterReferenceOperation>().Any());
        if (!usesParameters)
        {
            return [Binding.None];
        }
        return index.CallsOf(enclosing!).Select(caller => new Binding(caller, Binding.None));
    }

    /// <summary>The values a call passes: its expanded arguments, or those of the caller's params array it hands on.</summary>
    private static int? ValueCount(SourceIndex index, IArgumentOperation[] values, Binding binding)
    {
        if (values.Length == 1 && values[0].Parameter?.Type is IArrayTypeSymbol && values[0].ArgumentKind != ArgumentKind.ParamArray)
        {
            IOperation passed = Unwrap(values[0].Value);
            if (ArrayLength(index, passed) is { } length)
            {
                return length;
            }
            if (passed is IParameterReferenceOperation reference && binding.Argument(reference.Parameter) is { } handed)
            {
                return handed.ArgumentKind == ArgumentKind.ParamArray && Unwrap(handed.Value) is IArrayCreationOperation { Initializer: { } handedInit }
                    ? handedInit.ElementValues.Length
                    : null;
            }
            return null;
        }
        if (values.Length == 1 && values[0].ArgumentKind == ArgumentKind.ParamArray)
        {
            return Unwrap(values[0].Value) is IArrayCreationOperation { Initializer: { } init } ? init.ElementValues.Length : 0;
        }
        return values.Length;
    }

    /// <summary>The length of an array written out: a creation, a collection expression (spreads of such arrays counted in) or a local holding one.</summary>
    private static int? ArrayLength(SourceIndex index, IOperation array)
    {
        array = Unwrap(array);
        switch (array)
        {
            case IArrayCreationOperation { Initializer: { } init }:
                return init.ElementValues.Length;
            case ICollectionExpressionOperation collection:
                int total = 0;
                foreach (IOperation element in collection.Elements)
                {
                    int? part = element is ISpreadOperation spread ? ArrayLength(index, spread.Operand) : 1;
                    if (part is null)
                    {
                        return null;
                    }
                    total += part.Value;
                }
                return total;
            case ILocalReferenceOperation local when index.AssignmentsTo(local.Local).ToList() is [var only]:
                return ArrayLength(index, only);
            default:
                return null;
        }
    }

    /// <summary>The keys whose text an expression can hold, each with the sites that handed it on.</summary>
    private static IEnumerable<(int Key, string Site)> Keys(SourceIndex index, IOperation value, Binding binding, int depth)
    {
        value = Unwrap(value);
        switch (value)
        {
            case IInvocationOperation { TargetMethod: { Name: "GetLS", ContainingType.Name: "LSCManager" } } getLS when getLS.Arguments.Length == 1:
                foreach ((int key, string site) in KeyValues(index, getLS.Arguments[0].Value, binding, depth))
                {
                    yield return (key, site);
                }
                break;
            case IInvocationOperation wrapper when depth < CallerDepth && wrapper.TargetMethod.ReturnType.SpecialType == SpecialType.System_String
                && wrapper.TargetMethod.Parameters.Any(p => p.Type.Name == nameof(LSInfo) || p.Type.SpecialType == SpecialType.System_Int32):
                // A helper handed a key that returns its text: its returned values, read with this call's arguments.
                foreach (IOperation returned in index.ReturnsOf(wrapper.TargetMethod))
                {
                    foreach (var k in Keys(index, returned, new Binding(wrapper, binding), depth + 1))
                    {
                        yield return k;
                    }
                }
                break;
            case IConditionalOperation conditional:
                foreach (var k in Keys(index, conditional.WhenTrue, binding, depth).Concat(conditional.WhenFalse is { } f ? Keys(index, f, binding, depth) : []))
                {
                    yield return k;
                }
                break;
            case ICoalesceOperation coalesce:
                foreach (var k in Keys(index, coalesce.Value, binding, depth).Concat(Keys(index, coalesce.WhenNull, binding, depth)))
                {
                    yield return k;
                }
                break;
            case IParameterReferenceOperation parameter:
                foreach (var k in FromParameter(index, parameter, binding, depth, Keys))
                {
                    yield return k;
                }
                break;
            case ILocalReferenceOperation or IFieldReferenceOperation or IPropertyReferenceOperation when depth < CallerDepth:
                ISymbol target = value switch
                {
                    ILocalReferenceOperation l => l.Local,
                    IFieldReferenceOperation f => f.Field.OriginalDefinition,
                    _ => ((IPropertyReferenceOperation)value).Property.OriginalDefinition,
                };
                foreach (IOperation assigned in index.AssignmentsTo(target))
                {
                    // A local is read in the same call as its assignment; a member's value may come from anywhere.
                    Binding inner = target is ILocalSymbol ? binding : Binding.None;
                    foreach (var k in Keys(index, assigned, inner, depth + 1))
                    {
                        yield return k;
                    }
                }
                break;
        }
    }

    /// <summary>The key constants an expression of the key type can hold.</summary>
    private static IEnumerable<(int Key, string Site)> KeyValues(SourceIndex index, IOperation value, Binding binding, int depth)
    {
        value = Unwrap(value);
        if (value.ConstantValue is { HasValue: true, Value: int key })
        {
            yield return (key, "");
            yield break;
        }
        if (value is IParameterReferenceOperation parameter)
        {
            foreach (var k in FromParameter(index, parameter, binding, depth, KeyValues))
            {
                yield return k;
            }
        }
        else if (value is IConditionalOperation conditional)
        {
            foreach (var k in KeyValues(index, conditional.WhenTrue, binding, depth).Concat(conditional.WhenFalse is { } f ? KeyValues(index, f, binding, depth) : []))
            {
                yield return k;
            }
        }
    }

    private static IEnumerable<(int Key, string Site)> FromParameter(SourceIndex index, IParameterReferenceOperation parameter, Binding binding, int depth,
        Func<SourceIndex, IOperation, Binding, int, IEnumerable<(int, string)>> follow)
    {
        if (binding.Argument(parameter.Parameter) is { } bound)
        {
            foreach ((int key, string site) in follow(index, bound.Value, binding.Parent, depth + 1))
            {
                yield return (key, site);
            }
            yield break;
        }
        if (depth >= CallerDepth || parameter.Parameter.ContainingSymbol is not IMethodSymbol method)
        {
            yield break;
        }
        foreach (IInvocationOperation caller in index.CallsOf(method))
        {
            IArgumentOperation? argument = caller.Arguments.FirstOrDefault(a => SymbolEqualityComparer.Default.Equals(a.Parameter?.OriginalDefinition, parameter.Parameter.OriginalDefinition));
            if (argument is null || argument.ArgumentKind == ArgumentKind.DefaultValue)
            {
                continue;
            }
            foreach ((int key, string site) in follow(index, argument.Value, Binding.None, depth + 1))
            {
                yield return (key, " via " + Site(caller) + site);
            }
        }
    }

    private static IOperation Unwrap(IOperation value)
    {
        while (value is IConversionOperation or IParenthesizedOperation)
        {
            value = value is IConversionOperation c ? c.Operand : ((IParenthesizedOperation)value).Operand;
        }
        return value;
    }

    private static IMethodSymbol? EnclosingMethod(IOperation operation)
    {
        SyntaxNode? node = operation.Syntax;
        SemanticModel? model = operation.SemanticModel;
        for (; node != null && model != null; node = node.Parent)
        {
            if (node is BaseMethodDeclarationSyntax or LocalFunctionStatementSyntax)
            {
                return model.GetDeclaredSymbol(node) as IMethodSymbol;
            }
            if (node is AnonymousFunctionExpressionSyntax)
            {
                return null;
            }
        }
        return null;
    }

    private static string Site(IOperation operation)
    {
        FileLinePositionSpan span = operation.Syntax.GetLocation().GetLineSpan();
        return span.Path + ":" + (span.StartLinePosition.Line + 1);
    }

    /// <summary>The arguments of one call of the enclosing method, and the call that enclosed that one.</summary>
    private sealed class Binding(IInvocationOperation? call, Binding? parent)
    {
        public static readonly Binding None = new(null, null);

        public Binding Parent => parent ?? None;

        public string Sites => call is null ? "" : " via " + Site(call) + Parent.Sites;

        public IArgumentOperation? Argument(IParameterSymbol parameter) =>
            call?.Arguments.FirstOrDefault(a => SymbolEqualityComparer.Default.Equals(a.Parameter?.OriginalDefinition, parameter.OriginalDefinition));
    }

    /// <summary>Every invocation of the sources, by callee, and every value assigned to a local, field or property.</summary>
    private sealed class SourceIndex
    {
        private readonly Dictionary<ISymbol, List<IInvocationOperation>> calls = new(SymbolEqualityComparer.Default);
        private readonly Dictionary<ISymbol, List<IOperation>> assignments = new(SymbolEqualityComparer.Default);

        public List<IInvocationOperation> Invocations { get; } = [];

        private readonly Compilation compilation;

        public SourceIndex(Compilation compilation, IEnumerable<SyntaxTree> trees)
        {
            this.compilation = compilation;
            var perTree = trees.AsParallel().Select(tree => Collect(SemanticModels.Of(compilation, tree), tree)).ToList();
            foreach ((List<IInvocationOperation> invocations, List<(ISymbol, IOperation)> assigned) in perTree)
            {
                foreach (IInvocationOperation invocation in invocations)
                {
                    Invocations.Add(invocation);
                    ISymbol callee = invocation.TargetMethod.ReducedFrom ?? invocation.TargetMethod.OriginalDefinition;
                    (calls.TryGetValue(callee, out var list) ? list : calls[callee] = []).Add(invocation);
                }
                foreach ((ISymbol target, IOperation value) in assigned)
                {
                    (assignments.TryGetValue(target, out var list) ? list : assignments[target] = []).Add(value);
                }
            }
        }

        public IEnumerable<IInvocationOperation> CallsOf(IMethodSymbol method) =>
            calls.GetValueOrDefault(method.OriginalDefinition) ?? [];

        public IEnumerable<IOperation> AssignmentsTo(ISymbol target) => assignments.GetValueOrDefault(target) ?? [];

        /// <summary>The values a source method returns: its expression body or its return statements.</summary>
        public IEnumerable<IOperation> ReturnsOf(IMethodSymbol method)
        {
            foreach (SyntaxReference reference in method.OriginalDefinition.DeclaringSyntaxReferences)
            {
                SyntaxNode declaration = reference.GetSyntax();
                SemanticModel model = SemanticModels.Of(compilation, declaration.SyntaxTree);
                if (declaration is MethodDeclarationSyntax { ExpressionBody: { } arrow } && model.GetOperation(arrow.Expression) is { } body)
                {
                    yield return body;
                }
                foreach (ReturnStatementSyntax statement in declaration.DescendantNodes().OfType<ReturnStatementSyntax>())
                {
                    if (statement.Expression is { } expression && model.GetOperation(expression) is { } returned)
                    {
                        yield return returned;
                    }
                }
            }
        }

        private static (List<IInvocationOperation>, List<(ISymbol, IOperation)>) Collect(SemanticModel model, SyntaxTree tree)
        {
            var invocations = new List<IInvocationOperation>();
            var assigned = new List<(ISymbol, IOperation)>();
            foreach (SyntaxNode node in tree.GetRoot().DescendantNodes())
            {
                switch (node)
                {
                    case InvocationExpressionSyntax when model.GetOperation(node) is IInvocationOperation invocation:
                        invocations.Add(invocation);
                        break;
                    case AssignmentExpressionSyntax when model.GetOperation(node) is ISimpleAssignmentOperation { Target: var target, Value: var value } && Assigned(target) is { } symbol:
                        assigned.Add((symbol, value));
                        break;
                    case VariableDeclaratorSyntax { Initializer: { } initializer } declarator when model.GetDeclaredSymbol(declarator) is { } declared
                        && model.GetOperation(initializer.Value) is { } initial:
                        assigned.Add((declared is ILocalSymbol ? declared : declared.OriginalDefinition, initial));
                        break;
                    case PropertyDeclarationSyntax { Initializer: { } propertyInitializer } property when model.GetDeclaredSymbol(property) is { } declaredProperty
                        && model.GetOperation(propertyInitializer.Value) is { } propertyValue:
                        assigned.Add((declaredProperty.OriginalDefinition, propertyValue));
                        break;
                }
            }
            return (invocations, assigned);
        }

        private static ISymbol? Assigned(IOperation target) => target switch
        {
            ILocalReferenceOperation l => l.Local,
            IFieldReferenceOperation f => f.Field.OriginalDefinition,
            IPropertyReferenceOperation p => p.Property.OriginalDefinition,
            _ => null,
        };
    }
}
