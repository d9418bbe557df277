using System.Reflection;
using ProtoBuf;
using ProtoBuf.Meta;

/// <summary>
/// The client's one protobuf-net model: every message class of namespace <c>morvik</c>, with
/// the wire rules applied that the attributes alone do not give (see ProtoModel.Rules.cs),
/// compiled once and frozen. The library's default model is never used, so nothing else in
/// the process can change how a message goes on the wire. The built codec is immutable and
/// safe to share between threads; there is nothing to reset.
/// </summary>
public static partial class ProtoModel
{
    /// <summary>Deepest message nesting a received body may have below its top-level message.</summary>
    public const int MaxDepth = 64;

    private const string MessageNamespace = "morvik";

    /// <summary>
    /// The codec over every message class, through the codecs generated at build time. The
    /// protobuf-net model behind it (one to two seconds to build for the whole schema) is built
    /// only if something needs it.
    /// </summary>
    public static ProtoCodec Codec { get; } = new(() => BuildParts(ContractsIn(typeof(ProtoModel).Assembly, MessageNamespace)), MaxDepth, generated: true);

    /// <summary>The contract classes of one namespace, in a fixed order.</summary>
    internal static List<Type> ContractsIn(Assembly assembly, string ns)
        => assembly.GetTypes()
            .Where(t => t.Namespace == ns && t.IsClass && t.IsDefined(typeof(ProtoContractAttribute), false))
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .ToList();

    /// <summary>
    /// Builds a codec over exactly these contract classes. A class that nests a class outside
    /// the set, or a field of a type the schema does not have, fails here rather than on the wire.
    /// </summary>
    internal static ProtoCodec Build(IReadOnlyCollection<Type> contracts)
    {
        var (model, layouts) = BuildParts(contracts);
        return new ProtoCodec(model, layouts, MaxDepth);
    }

    private static (TypeModel Model, IReadOnlyDictionary<Type, MessageLayout> Layouts) BuildParts(IReadOnlyCollection<Type> contracts)
    {
        var model = RuntimeTypeModel.Create("MorvikProtoModel");
        foreach (var type in contracts)
        {
            model.Add(type, applyDefaultBehaviour: true);
        }
        // Every nested class must be one of the contracts: an unknown one is a schema fault.
        model.AutoAddMissingTypes = false;

        var layouts = contracts.ToDictionary(t => t, t => new MessageLayout(t));
        MessageLayout.Register([.. layouts.Values]);
        foreach (var type in contracts)
        {
            var meta = model[type];
            var fields = new Dictionary<int, FieldSlot>();
            foreach (var field in meta.GetFields())
            {
                fields.Add(field.FieldNumber, ApplyWireRules(type, field, layouts));
            }
            layouts[type].SetFields(fields);
        }

        // A second guard behind the scanner's exact check; also stops encoding a cyclic graph.
        model.MaxDepth = MaxDepth + 2;
        model.CompileInPlace();
        model.Freeze();
        return (model, layouts);
    }
}
