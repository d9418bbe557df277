using System.Collections.Frozen;
using System.Runtime.CompilerServices;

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

/// <summary>What the scanner does with one field key (tag and wire type) of a message.</summary>
internal enum KeyAction : byte
{
    /// <summary>Tag 0, a group, wire type 6 or 7, or a wire type that does not fit the declared field.</summary>
    Invalid,
    SkipVarint,
    SkipFixed64,
    SkipFixed32,
    /// <summary>Text, byte array or an undeclared length-delimited field: skipped whole.</summary>
    SkipDelimited,
    /// <summary>A nested message: its fields are scanned in turn.</summary>
    EnterMessage,
    /// <summary>A length-delimited run on a list of numbers: must hold whole values.</summary>
    Packed,
}

/// <summary>One declared field: its wire form, whether it is a list, and the layout of a nested message.</summary>
internal readonly record struct FieldSlot(FieldWire Wire, bool Repeated, MessageLayout? Nested);

/// <summary>
/// The declared fields of one message class by tag, built once from the protobuf model.
/// Tags are small (most classes number them 1 to n), so dense arrays indexed by tag serve
/// the scanner's lookup, one byte per tag on the hot path; a class with a sparse high tag
/// keeps those fields in a frozen dictionary.
/// </summary>
internal sealed class MessageLayout
{
    private const int DenseTagLimit = 256;

    /// <summary>By tag: the field's <see cref="FieldWire"/>, or'ed with <see cref="RepeatedFlag"/> for lists.</summary>
    internal byte[] Wires = [];

    /// <summary>By tag: the nested layout of a message field.</summary>
    internal MessageLayout?[] Nested = [];

    internal const byte RepeatedFlag = 0x80;

    /// <summary>By key value (tag shifted left by three, or'ed with the wire type) for every tag up to the highest dense one.</summary>
    internal KeyAction[] Actions = [];

    private FrozenDictionary<int, FieldSlot>? sparse;

    public MessageLayout(Type type) => Type = type;

    /// <summary>This layout's index in <see cref="All"/>.</summary>
    internal int Id { get; private set; }

    /// <summary>Every layout of the codec, by id; shared by all of them.</summary>
    internal MessageLayout[] All { get; private set; } = [];

    /// <summary>Numbers the layouts of one codec so the scanner can keep ids rather than references on its stack.</summary>
    public static void Register(MessageLayout[] all)
    {
        for (var i = 0; i < all.Length; i++)
        {
            all[i].Id = i;
            all[i].All = all;
        }
    }

    public Type Type { get; }

    public FieldSlot this[int tag]
        => (uint)tag < (uint)Wires.Length
            ? new FieldSlot((FieldWire)(Wires[tag] & ~RepeatedFlag), (Wires[tag] & RepeatedFlag) != 0, Nested[tag])
            : Sparse(tag);

    private FieldSlot Sparse(int tag) => sparse != null && sparse.TryGetValue(tag, out var slot) ? slot : default;

    /// <summary>Fills the tables; called once per layout while the codec is built, before any scan.</summary>
    public void SetFields(IReadOnlyDictionary<int, FieldSlot> fields)
    {
        var dense = fields.Where(f => f.Key < DenseTagLimit).ToList();
        var size = dense.Count == 0 ? 0 : dense.Max(f => f.Key) + 1;
        Wires = new byte[size];
        Nested = new MessageLayout?[size];
        foreach (var (tag, slot) in dense)
        {
            Wires[tag] = (byte)((byte)slot.Wire | (slot.Repeated ? RepeatedFlag : 0));
            Nested[tag] = slot.Nested;
        }
        Actions = new KeyAction[size << 3];
        for (var key = 8; key < Actions.Length; key++)
        {
            Actions[key] = ActionFor((FieldWire)(Wires[key >> 3] & ~RepeatedFlag), (Wires[key >> 3] & RepeatedFlag) != 0, key & 7);
        }
        var high = fields.Where(f => f.Key >= DenseTagLimit).ToList();
        sparse = high.Count == 0 ? null : high.ToFrozenDictionary(f => f.Key, f => f.Value);
    }

    /// <summary>The action for a key of a tag beyond the dense table.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    internal KeyAction SparseAction(uint key)
    {
        var tag = (int)(key >> 3);
        if (tag == 0)
        {
            return KeyAction.Invalid;
        }
        var slot = (uint)tag < (uint)Wires.Length ? this[tag] : Sparse(tag);
        return ActionFor(slot.Wire, slot.Repeated, (int)(key & 7));
    }

    private static KeyAction ActionFor(FieldWire declared, bool repeated, int wire) => (declared, wire) switch
    {
        (FieldWire.Undeclared or FieldWire.Varint, 0) => KeyAction.SkipVarint,
        (FieldWire.Undeclared or FieldWire.Fixed64, 1) => KeyAction.SkipFixed64,
        (FieldWire.Undeclared or FieldWire.Fixed32, 5) => KeyAction.SkipFixed32,
        (FieldWire.Undeclared or FieldWire.Bytes, 2) => KeyAction.SkipDelimited,
        (FieldWire.Message, 2) => KeyAction.EnterMessage,
        (FieldWire.Varint or FieldWire.Fixed64 or FieldWire.Fixed32, 2) when repeated => KeyAction.Packed,
        _ => KeyAction.Invalid,
    };
}
