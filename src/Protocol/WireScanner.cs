/// <summary>
/// Checks the wire structure of a body against the declared fields before the serializer
/// sees it: every key and varint well formed, every fixed value and length-delimited field
/// inside the bytes of its enclosing message, each wire type fitting its declared field,
/// packed runs whole, and message nesting no deeper than the limit. The serializer itself is
/// lenient in places (it takes a fixed32 for an int field, a group for a message field, a
/// fixed32 for a double) and would allocate for a length before finding it runs past the end;
/// this pass makes all of those a clean failure. It allocates nothing and keeps the enclosing
/// messages on a fixed stack of its own, so no input can make it recurse; only the rare
/// multi-byte keys and lengths take the slower helpers.
/// </summary>
internal static partial class WireScanner
{
    public static void Check(ReadOnlySpan<byte> body, MessageLayout layout, int maxDepth)
    {
        if ((uint)maxDepth > MaxSupportedDepth)
        {
            throw new ArgumentOutOfRangeException(nameof(maxDepth));
        }
        // The enclosing messages of the one being read, as (end, layout id) pairs: an explicit
        // stack rather than recursion, so a nested message costs no call and no slice. The
        // position never has its address taken, so it stays in a register.
        Span<int> frames = stackalloc int[2 * (maxDepth + 1)];
        var all = layout.All;
        var depth = 0;
        var end = body.Length;
        var pos = 0;
        while (true)
        {
            if (pos >= end)
            {
                if (depth == 0)
                {
                    return;
                }
                depth--;
                end = frames[2 * depth];
                layout = all[frames[(2 * depth) + 1]];
                continue;
            }
            uint key = body[pos++];
            if (key >= 0x80)
            {
                var read = ReadKeyRest(body, pos, end, key, layout);
                key = (uint)read;
                pos = (int)(read >> 32);
            }
            var actions = layout.Actions;
            var action = key < (uint)actions.Length ? actions[key] : layout.SparseAction(key);
            switch (action)
            {
                case KeyAction.SkipVarint:
                    pos = SkipVarint(body, pos, end, layout);
                    continue;
                case KeyAction.SkipFixed64:
                    if (end - pos < 8)
                    {
                        ThrowTruncated(layout);
                    }
                    pos += 8;
                    continue;
                case KeyAction.SkipFixed32:
                    if (end - pos < 4)
                    {
                        ThrowTruncated(layout);
                    }
                    pos += 4;
                    continue;
                case KeyAction.SkipDelimited:
                case KeyAction.EnterMessage:
                case KeyAction.Packed:
                    break;
                default:
                    // Tag 0, groups (not part of this schema), wire types 6 and 7, or a misfit.
                    ThrowWireType(layout, (int)(key >> 3), (int)(key & 7));
                    break;
            }

            int length;
            if (pos < end && body[pos] < 0x80)
            {
                length = body[pos++];
            }
            else
            {
                var read = ReadLengthRest(body, pos, end, layout);
                length = (int)read;
                pos = (int)(read >> 32);
            }
            if (length > end - pos)
            {
                ThrowLength(layout, (ulong)length, end - pos);
            }

            if (action == KeyAction.EnterMessage)
            {
                if (depth >= maxDepth)
                {
                    ThrowTooDeep(layout, (int)(key >> 3), maxDepth);
                }
                // Step into the nested message; its fields follow at once.
                frames[2 * depth] = end;
                frames[(2 * depth) + 1] = layout.Id;
                depth++;
                end = pos + length;
                layout = layout[(int)(key >> 3)].Nested!;
                continue;
            }
            if (action == KeyAction.Packed)
            {
                ScanPacked(body.Slice(pos, length), layout[(int)(key >> 3)], layout, (int)(key >> 3));
            }
            pos += length;
        }
    }

    /// <summary>Deepest nesting the scanner's stack holds.</summary>
    internal const int MaxSupportedDepth = 64;

    /// <summary>A packed run of numbers: only lists of numbers take one, and it must hold whole values.</summary>
    private static void ScanPacked(ReadOnlySpan<byte> run, FieldSlot slot, MessageLayout layout, int tag)
    {
        if (!slot.Repeated)
        {
            ThrowWireType(layout, tag, 2);
        }
        if (slot.Wire == FieldWire.Varint)
        {
            for (var pos = 0; pos < run.Length;)
            {
                pos = SkipVarint(run, pos, run.Length, layout);
            }
            return;
        }
        var size = slot.Wire == FieldWire.Fixed64 ? 8 : 4;
        if (run.Length % size != 0)
        {
            throw new ProtoDecodeException($"{layout.Type.Name}: packed field {tag} of {run.Length} bytes is not whole {size}-byte values");
        }
    }
}
