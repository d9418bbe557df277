using System.Collections;
using System.Reflection;
using ProtoBuf;

namespace Testing.Wire;

/// <summary>
/// A message class's fields read from its attributes alone, not from the protobuf-net model,
/// so the independent reader and writer of the tests do not share the codec's view of the schema.
/// </summary>
public sealed record ContractField(int Tag, PropertyInfo Property, bool Required, Type Element, bool Repeated)
{
    private static readonly Dictionary<Type, ContractField[]> Cache = new();

    public bool IsMessage => Element.IsDefined(typeof(ProtoContractAttribute), false);

    public object? Get(object message) => Property.GetValue(message);

    public void Set(object message, object? value) => Property.SetValue(message, value);

    public IList List(object message) => (IList)Property.GetValue(message)!;

    public static ContractField[] Of(Type type)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(type, out var fields))
            {
                fields = type.GetProperties()
                    .Select(p => (Property: p, Member: p.GetCustomAttribute<ProtoMemberAttribute>()))
                    .Where(x => x.Member != null)
                    .Select(x =>
                    {
                        var t = x.Property.PropertyType;
                        var repeated = t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>);
                        return new ContractField(x.Member!.Tag, x.Property, x.Member.IsRequired, repeated ? t.GetGenericArguments()[0] : t, repeated);
                    })
                    .OrderBy(f => f.Tag)
                    .ToArray();
                Cache[type] = fields;
            }
            return fields;
        }
    }
}
