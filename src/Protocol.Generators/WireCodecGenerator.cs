using System.Collections.Generic;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Protocol.Generators;

/// <summary>
/// Emits, for every contract class of the message namespace (<c>morvik</c>) and the table row
/// namespace (<c>m</c>, with the skill effect resource of <c>SkillParticleProto</c>), a decoder,
/// a measuring pass and an encoder from its field attributes,
/// plus one registry per namespace that hands out the codec of a class. Messages follow the
/// client's strict wire rules; table rows take every wire form the serializer's default model
/// reads, since table files come from that model.
/// </summary>
[Generator]
public sealed class WireCodecGenerator : IIncrementalGenerator
{
    private const string ContractAttribute = "ProtoBuf.ProtoContractAttribute";

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var classes = context.SyntaxProvider.ForAttributeWithMetadataName(
                ContractAttribute,
                static (node, _) => node is ClassDeclarationSyntax,
                static (ctx, _) => Describe((INamedTypeSymbol)ctx.TargetSymbol))
            .Where(static c => c != null)
            .Select(static (c, _) => c!);

        context.RegisterSourceOutput(classes, static (spc, c) => spc.AddSource(c.HintName, c.Source));
        context.RegisterSourceOutput(classes.Collect(), static (spc, all) =>
        {
            foreach (var group in all.GroupBy(c => c.Namespace).OrderBy(g => g.Key, System.StringComparer.Ordinal))
            {
                spc.AddSource(RegistryName(group.Key) + ".Registry.g.cs", Registry(group.Key, group.OrderBy(c => c.Name, System.StringComparer.Ordinal).ToList()));
            }
        });
    }

    /// <summary>The registry class of a namespace: the messages, the table rows, the skill effect resource.</summary>
    internal static string RegistryName(string ns) => ns switch
    {
        "m" => "TableRowWire",
        "SkillParticleProto" => "SkillParticleWire",
        _ => "MessageWire",
    };

    /// <summary>Config data (table rows and the skill effect resource) reads numbers as the serializer's default model does.</summary>
    internal static bool IsConfig(string ns) => ns != "morvik";

    /// <summary>The generated source of one class, or null when the class is outside the two namespaces or has a field the codecs do not know.</summary>
    private static GeneratedClass? Describe(INamedTypeSymbol type)
    {
        var ns = type.ContainingNamespace?.ToDisplayString() ?? "";
        if ((ns != "morvik" && ns != "m" && ns != "SkillParticleProto") || type.ContainingType != null || type.IsAbstract || type.IsGenericType)
        {
            return null;
        }
        if (!type.InstanceConstructors.Any(c => c.Parameters.Length == 0 && c.DeclaredAccessibility == Accessibility.Public))
        {
            return null;
        }
        var fields = new List<Field>();
        foreach (var member in type.GetMembers().OfType<IPropertySymbol>())
        {
            var attribute = member.GetAttributes().FirstOrDefault(a => a.AttributeClass?.ToDisplayString() == "ProtoBuf.ProtoMemberAttribute");
            if (attribute == null)
            {
                continue;
            }
            if (attribute.ConstructorArguments.Length == 0 || attribute.ConstructorArguments[0].Value is not int tag || tag < 1)
            {
                return null;
            }
            var required = attribute.NamedArguments.Any(a => a.Key == "IsRequired" && a.Value.Value is true);
            var field = FieldOf(member, tag, required);
            if (field == null)
            {
                return null;
            }
            fields.Add(field);
        }
        fields.Sort((a, b) => a.Tag.CompareTo(b.Tag));
        if (fields.Select(f => f.Tag).Distinct().Count() != fields.Count)
        {
            return null;
        }
        var extensible = type.AllInterfaces.Any(i => i.ToDisplayString() == "ProtoBuf.IExtensible");
        var keptField = extensible
            && type.GetMembers("extensionObject").OfType<IFieldSymbol>().Any(f => !f.IsStatic && f.Type.ToDisplayString().TrimEnd('?') == "ProtoBuf.IExtension")
            && type.DeclaringSyntaxReferences.All(r => r.GetSyntax() is ClassDeclarationSyntax c && c.Modifiers.Any(m => m.Text == "partial"));
        var source = new ClassWriter(ns, type.Name, fields, extensible, NewInstanceHoldsDefaults(type), keptField).Write();
        return new GeneratedClass(ns, type.Name, $"{RegistryName(ns)}.{type.Name}.g.cs", source);
    }

    /// <summary>
    /// True when a new instance holds every field's default value (zero, false, null): no base
    /// class, no declared instance constructor and no field or property initializer in any part.
    /// </summary>
    private static bool NewInstanceHoldsDefaults(INamedTypeSymbol type)
    {
        if (type.BaseType?.SpecialType != SpecialType.System_Object || type.InstanceConstructors.Any(c => !c.IsImplicitlyDeclared))
        {
            return false;
        }
        foreach (var member in type.GetMembers())
        {
            if (member.IsStatic || member is not (IFieldSymbol or IPropertySymbol))
            {
                continue;
            }
            foreach (var reference in member.DeclaringSyntaxReferences)
            {
                var node = reference.GetSyntax();
                if (node is VariableDeclaratorSyntax { Initializer: not null } or PropertyDeclarationSyntax { Initializer: not null })
                {
                    return false;
                }
            }
        }
        return true;
    }

    private static Field? FieldOf(IPropertySymbol property, int tag, bool required)
    {
        var type = property.Type;
        var repeated = false;
        if (type is INamedTypeSymbol { IsGenericType: true } generic
            && generic.OriginalDefinition.ToDisplayString() == "System.Collections.Generic.List<T>")
        {
            repeated = true;
            type = generic.TypeArguments[0];
        }
        else if (property.SetMethod == null)
        {
            return null;
        }
        var kind = KindOf(type);
        if (kind == Kind.None)
        {
            return null;
        }
        var typeName = kind == Kind.Message ? type.WithNullableAnnotation(NullableAnnotation.NotAnnotated).ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat) : "";
        var messageName = kind == Kind.Message ? type.Name : "";
        return new Field(tag, property.Name, kind, repeated, required, typeName, messageName);
    }

    private static Kind KindOf(ITypeSymbol type)
    {
        switch (type.SpecialType)
        {
            case SpecialType.System_Int32: return Kind.Int32;
            case SpecialType.System_Int64: return Kind.Int64;
            case SpecialType.System_Boolean: return Kind.Bool;
            case SpecialType.System_Double: return Kind.Double;
            case SpecialType.System_Single: return Kind.Float;
            case SpecialType.System_String: return Kind.String;
        }
        if (type is IArrayTypeSymbol { Rank: 1 } array && array.ElementType.SpecialType == SpecialType.System_Byte)
        {
            return Kind.Bytes;
        }
        if (type is INamedTypeSymbol named && named.TypeKind == TypeKind.Class
            && named.GetAttributes().Any(a => a.AttributeClass?.ToDisplayString() == ContractAttribute)
            && named.ContainingNamespace?.ToDisplayString() == type.ContainingNamespace?.ToDisplayString())
        {
            return Kind.Message;
        }
        return Kind.None;
    }

    private static string Registry(string ns, List<GeneratedClass> classes)
    {
        var name = RegistryName(ns);
        var sb = new StringBuilder();
        sb.AppendLine("// <auto-generated/>");
        sb.AppendLine("#nullable enable");
        sb.AppendLine($"namespace {ns};");
        sb.AppendLine();
        sb.AppendLine($"internal static partial class {name}");
        sb.AppendLine("{");
        sb.AppendLine($"    /// <summary>Number of classes with a generated codec.</summary>");
        sb.AppendLine($"    internal const int Count = {classes.Count};");
        sb.AppendLine();
        sb.AppendLine("    /// <summary>The generated codec of a class, or null when it has none.</summary>");
        sb.AppendLine("    internal static object? For(global::System.Type type)");
        sb.AppendLine("    {");
        sb.AppendLine("        switch (type.Name)");
        sb.AppendLine("        {");
        foreach (var c in classes)
        {
            sb.AppendLine($"            case \"{c.Name}\": return New_{c.Name}(type);");
        }
        sb.AppendLine("            default: return null;");
        sb.AppendLine("        }");
        sb.AppendLine("    }");
        sb.AppendLine();
        // Each class's type and codec are named in a method of its own, kept out of the switch: a
        // precompiled method loads every type it names before its first run, and the switch would
        // load them all at the first lookup.
        foreach (var c in classes)
        {
            sb.AppendLine("    [global::System.Runtime.CompilerServices.MethodImpl(global::System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]");
            sb.AppendLine($"    private static object? New_{c.Name}(global::System.Type type) => type == typeof(global::{ns}.{c.Name}) ? new {c.Name}_Codec() : null;");
        }
        sb.AppendLine();
        sb.AppendLine("    /// <summary>The codec of <typeparamref name=\"T\"/>, found once per class.</summary>");
        sb.AppendLine("    internal static class Of<T>");
        sb.AppendLine("    {");
        sb.AppendLine("        public static readonly global::WireCodec<T>? Codec = For(typeof(T)) as global::WireCodec<T>;");
        sb.AppendLine("    }");
        sb.AppendLine("}");
        return sb.ToString();
    }
}

internal enum Kind
{
    None,
    Int32,
    Int64,
    Bool,
    Double,
    Float,
    String,
    Bytes,
    Message,
}

internal sealed class Field
{
    public Field(int tag, string name, Kind kind, bool repeated, bool required, string typeName, string messageName)
    {
        Tag = tag;
        Name = name;
        Kind = kind;
        Repeated = repeated;
        Required = required;
        TypeName = typeName;
        MessageName = messageName;
    }

    public int Tag { get; }
    public string Name { get; }
    public Kind Kind { get; }
    public bool Repeated { get; }
    public bool Required { get; }
    public string TypeName { get; }
    public string MessageName { get; }
}

/// <summary>What the pipeline carries per class: only strings, so it compares by value and caches.</summary>
internal sealed class GeneratedClass : System.IEquatable<GeneratedClass>
{
    public GeneratedClass(string ns, string name, string hintName, string source)
    {
        Namespace = ns;
        Name = name;
        HintName = hintName;
        Source = source;
    }

    public string Namespace { get; }
    public string Name { get; }
    public string HintName { get; }
    public string Source { get; }

    public bool Equals(GeneratedClass? other) => other != null && other.HintName == HintName && other.Source == Source;

    public override bool Equals(object? obj) => Equals(obj as GeneratedClass);

    public override int GetHashCode() => HintName.GetHashCode();
}
