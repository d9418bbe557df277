/*
 * Turns message objects into protobuf bytes and back, finding tags and element types through
 * ContractField. Writing walks the fields in tag order and recurses through Write for nested
 * messages, each into its own buffer. Reading loops over the keys in the input, looks each tag up
 * and recurses through ReadInto on the nested bytes. No state is kept between calls, but
 * ContractField caches each type's field list.
 */
using Google.Protobuf;
using static Google.Protobuf.WireFormat;

namespace Testing.Wire;

/// <summary>
/// A second proto2 implementation for cross-checks: Google.Protobuf's coded streams driven by
/// the classes' attributes. It writes by the client's rules (required always, optional only when
/// not the zero default, texts/bytes/messages whenever present, lists unpacked) and reads any
/// valid encoding, packed runs included.
/// </summary>
public static class IndependentWire
{
    public static byte[] Write(object message)
    {
        using var buffer = new MemoryStream();
        var output = new CodedOutputStream(buffer);
        WriteFields(output, message);
        // The coded stream holds bytes in its own buffer, so without this flush the array taken
        // next could be short or empty.
        output.Flush();
        return buffer.ToArray();
    }

    public static object Read(byte[] body, Type type)
    {
        var message = Activator.CreateInstance(type)!;
        ReadInto(new CodedInputStream(body), message);
        return message;
    }

    /// <summary>
    /// Null is tested before Required, so a required field holding null writes nothing and raises
    /// no error, while a required 0 is written.
    /// </summary>
    private static void WriteFields(CodedOutputStream output, object message)
    {
        foreach (var field in ContractField.Of(message.GetType()))
        {
            if (field.Repeated)
            {
                foreach (var item in field.List(message))
                {
                    // Each item gets its own key and no zero check, so a list of 1 and 0 under tag
                    // 1 becomes 08 01 08 00.
                    WriteValue(output, field, item);
                }
            }
            else if (field.Get(message) is { } value && (field.Required || !IsZeroDefault(value)))
            {
                WriteValue(output, field, value);
            }
        }
    }

    /// <summary>
    /// NaN is not equal to zero and is written; -0.0 compares equal to 0.0, so an optional one is
    /// left out.
    /// </summary>
    private static bool IsZeroDefault(object value) => value switch
    {
        int i => i == 0,
        long l => l == 0,
        double d => d == 0.0,
        float f => f == 0f,
        bool b => !b,
        string s => s.Length == 0,
        _ => false, // byte arrays and messages are written whenever present
    };

    private static void WriteValue(CodedOutputStream output, ContractField field, object value)
    {
        switch (value)
        {
            case int i: output.WriteTag(field.Tag, WireType.Varint); output.WriteInt32(i); break;
            case long l: output.WriteTag(field.Tag, WireType.Varint); output.WriteInt64(l); break;
            case bool b: output.WriteTag(field.Tag, WireType.Varint); output.WriteBool(b); break;
            case double d: output.WriteTag(field.Tag, WireType.Fixed64); output.WriteDouble(d); break;
            case float f: output.WriteTag(field.Tag, WireType.Fixed32); output.WriteFloat(f); break;
            case string s: output.WriteTag(field.Tag, WireType.LengthDelimited); output.WriteString(s); break;
            case byte[] bytes: output.WriteTag(field.Tag, WireType.LengthDelimited); output.WriteBytes(ByteString.CopyFrom(bytes)); break;
            // A nested message is written to bytes first because its length must precede its
            // content. One with nothing to write still gets its key and a length of 0, which keeps
            // it distinct from an absent one.
            default: output.WriteTag(field.Tag, WireType.LengthDelimited); output.WriteBytes(ByteString.CopyFrom(Write(value))); break;
        }
    }

    private static void ReadInto(CodedInputStream input, object message)
    {
        var fields = ContractField.Of(message.GetType()).ToDictionary(f => f.Tag);
        uint key;
        // ReadTag returns 0 at the end of the input, which ends the loop.
        while ((key = input.ReadTag()) != 0)
        {
            if (!fields.TryGetValue(GetTagFieldNumber(key), out var field))
            {
                // The value of an unknown tag must be consumed, or its bytes would be taken for
                // the next key.
                input.SkipLastField();
                continue;
            }
            // Texts, byte arrays and messages are length-delimited even as single elements, so
            // only the other element types can be a packed run here. With an int list at tag 1, 0A
            // 02 01 02 adds 1 and 2.
            if (field.Repeated && GetTagWireType(key) == WireType.LengthDelimited && !field.IsMessage
                && field.Element != typeof(string) && field.Element != typeof(byte[]))
            {
                var run = new CodedInputStream(input.ReadBytes().ToByteArray());
                while (!run.IsAtEnd)
                {
                    field.List(message).Add(ReadValue(run, field, null));
                }
            }
            else if (field.Repeated)
            {
                field.List(message).Add(ReadValue(input, field, null));
            }
            else
            {
                // A scalar that occurs again overwrites the earlier value, so the last one wins.
                field.Set(message, ReadValue(input, field, field.IsMessage ? field.Get(message) : null));
            }
        }
    }

    private static object ReadValue(CodedInputStream input, ContractField field, object? existing)
    {
        var t = field.Element;
        if (t == typeof(int)) return input.ReadInt32();
        if (t == typeof(long)) return input.ReadInt64();
        if (t == typeof(bool)) return input.ReadBool();
        if (t == typeof(double)) return input.ReadDouble();
        if (t == typeof(float)) return input.ReadFloat();
        if (t == typeof(string)) return input.ReadString();
        if (t == typeof(byte[])) return input.ReadBytes().ToByteArray();
        // A message that occurs again merges into the one read before.
        var nested = existing ?? Activator.CreateInstance(t)!;
        ReadInto(new CodedInputStream(input.ReadBytes().ToByteArray()), nested);
        return nested;
    }
}
