using ProtoBuf;
using ProtoBuf.Meta;

public static partial class ProtoModel
{
    /// <summary>
    /// Sets one field of the model to the client's wire rules and returns how the field may
    /// appear in a received body:
    /// <list type="bullet">
    /// <item>numbers travel in their plain form whatever format an attribute names: int32, int64
    /// and bool as two's-complement varints, double as fixed64, float as fixed32;</item>
    /// <item>a required number or bool is always written;</item>
    /// <item>an optional number, bool or text is written only when it differs from its zero default;</item>
    /// <item>a text, byte array or message, required or optional, is written whenever it is present
    /// (an empty one included) and not at all when absent, so these are non-required to the library;</item>
    /// <item>lists are written one field per element, never packed; packed runs are accepted on read.</item>
    /// </list>
    /// </summary>
    private static FieldSlot ApplyWireRules(Type owner, ValueMember field, Dictionary<Type, MessageLayout> layouts)
    {
        var memberType = field.MemberType;
        var repeated = memberType.IsGenericType && memberType.GetGenericTypeDefinition() == typeof(List<>);
        var element = repeated ? memberType.GetGenericArguments()[0] : memberType;
        var wire = WireOf(owner, field, element, layouts);

        field.DataFormat = DataFormat.Default;
        if (repeated)
        {
            field.IsPacked = false;
            field.IsRequired = false;
            return new FieldSlot(wire, true, layouts.GetValueOrDefault(element));
        }

        if (wire is FieldWire.Message || element == typeof(byte[]) || (element == typeof(string) && field.IsRequired))
        {
            // Present values are written as they are; absent ones write nothing.
            field.IsRequired = false;
            field.DefaultValue = null;
        }
        else if (!field.IsRequired)
        {
            field.DefaultValue = ZeroDefault(owner, field, element);
        }
        return new FieldSlot(wire, false, layouts.GetValueOrDefault(element));
    }

    private static FieldWire WireOf(Type owner, ValueMember field, Type element, Dictionary<Type, MessageLayout> layouts)
    {
        if (element == typeof(int) || element == typeof(long) || element == typeof(bool))
        {
            return FieldWire.Varint;
        }
        if (element == typeof(double))
        {
            return FieldWire.Fixed64;
        }
        if (element == typeof(float))
        {
            return FieldWire.Fixed32;
        }
        if (element == typeof(string) || element == typeof(byte[]))
        {
            return FieldWire.Bytes;
        }
        if (layouts.ContainsKey(element))
        {
            return FieldWire.Message;
        }
        throw new InvalidOperationException(
            $"{owner.Name}.{field.Name}: field type {element.Name} is not a wire schema type or a message class of the model");
    }

    /// <summary>
    /// The schema's optional defaults are always the zero of the type. A missing default is
    /// supplied; a declared non-zero one is a transcription fault and stops the build.
    /// </summary>
    private static object ZeroDefault(Type owner, ValueMember field, Type element)
    {
        object zero = element == typeof(int) ? 0
            : element == typeof(long) ? 0L
            : element == typeof(double) ? 0.0
            : element == typeof(float) ? 0f
            : element == typeof(bool) ? false
            : "";
        var declared = field.DefaultValue;
        var isZero = declared switch
        {
            null => true,
            string s => s.Length == 0 && element == typeof(string),
            bool b => !b,
            IConvertible c when element != typeof(string) => c.ToDouble(null) == 0.0,
            _ => false,
        };
        if (!isZero)
        {
            throw new InvalidOperationException($"{owner.Name}.{field.Name}: default {declared} is not the zero of {element.Name}");
        }
        return zero;
    }
}
