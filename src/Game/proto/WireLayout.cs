using System.Collections.Frozen;

/// <summary>How one declared field may appear on the wire; the scanner checks bodies against it.</summary>
internal enum FieldWire : byte
{
    /// <summary>No field of that tag: any well-formed field is kept as an undeclared one.</summary>
    Undeclared,
    /// <summary>int32, int64 and bool: varint.</summary>
    Varint,
    /// <summary>double: fixed64.</summary>
    Fixed64,
    /// <summary>float: fixed32.</summary>
    Fixed32,
    /// <summary>text or byte array: length-delimited, contents not interpreted.</summary>
    Bytes,
    /// <summary>nested message: length-delimited, contents scanned against the nested layout.</summary>
    Message,
}

/// <summary>One declared field: its wire form, whether it is a list, and the layout of a nested message.</summary>
internal readonly record struct FieldSlot(FieldWire Wire, bool Repeated, MessageLayout? Nested);

/// <summary>
/// The declared fields of one message class by tag, built once from the protobuf model.
/// Tags are small (most classes number them 1 to n), so a dense array indexed by tag serves
/// the lookup; a class with a sparse high tag falls back to a frozen dictionary.
/// </summary>
internal sealed class MessageLayout
{
    private const int DenseTagLimit = 256;

    private FieldSlot[] dense = [];
    private FrozenDictionary<int, FieldSlot>? sparse;

    public MessageLayout(Type type) => Type = type;

    public Type Type { get; }

    public FieldSlot this[int tag]
    {
        get
        {
            if ((uint)tag < (uint)dense.Length)
            {
                return dense[tag];
            }
            return sparse != null && sparse.TryGetValue(tag, out var slot) ? slot : default;
        }
    }

    /// <summary>Fills the table; called once per layout while the codec is built, before any scan.</summary>
    public void SetFields(IReadOnlyDictionary<int, FieldSlot> fields)
    {
        var maxTag = fields.Count == 0 ? 0 : fields.Keys.Max();
        if (maxTag < DenseTagLimit)
        {
            dense = new FieldSlot[maxTag + 1];
            foreach (var (tag, slot) in fields)
            {
                dense[tag] = slot;
            }
        }
        else
        {
            sparse = fields.ToFrozenDictionary();
        }
    }
}
