/*
 * Feeds damaged or hostile bodies to the decoder and requires ProtoDecodeException wherever
 * decoding does not succeed. A table of hand-written bodies covers single faults, SelfNested
 * builds records of a chosen depth to probe the nesting limit, and a seeded random loop covers the
 * rest. The table must fail in each row, while the random bodies may also decode, since noise can
 * happen to be a valid message.
 */
using Engine;
using morvik;
using Testing.Wire;

namespace Protocol.Tests;

/// <summary>Bodies that must fail with the one decode error, and never more than that.</summary>
public class MalformedBodyTests
{
    private static readonly ProtoCodec Codec = ProtoModel.Codec;

    /// <summary>
    /// Each row holds a label for the failure message, the class to decode as, and the body. In
    /// 0A-05-41 the prefix promises five bytes and one follows. The value 80-80-80-80-10 is 16
    /// &lt;&lt; 28 = 4294967296, the first number past 32 bits. In the row for a nested length past
    /// its parent, the inner length 8 would fit the whole body but not the two-byte record around
    /// it.
    /// </summary>
    public static TheoryData<string, Type, string> MalformedBodies => new()
    {
        { "varint cut short", typeof(IntValueProto), "08-FF" },
        { "key without value", typeof(IntValueProto), "08" },
        { "text cut short", typeof(StringValueProto), "0A-05-41" },
        { "fixed64 cut short", typeof(DoubleValueProto), "09-00-00-F0-3F" },
        { "nested record cut short", typeof(StageLeaveProto), "1A-03-08" },
        { "varint for a double", typeof(DoubleValueProto), "08-01" },
        { "fixed32 for a double", typeof(DoubleValueProto), "0D-00-00-80-3F" },
        { "fixed64 for an int", typeof(IntValueProto), "09-01-00-00-00-00-00-00-00" },
        { "fixed32 for a bool", typeof(BoolValueProto), "0D-01-00-00-00" },
        { "varint for a text", typeof(StringValueProto), "08-01" },
        { "length-delimited for a single int", typeof(IntValueProto), "0A-01-05" },
        { "group for a message", typeof(StageLeaveProto), "1B-08-01-1C" },
        { "undeclared group", typeof(IntValueProto), "13-14" },
        { "wire type 6", typeof(IntValueProto), "0E" },
        { "wire type 7 on an undeclared tag", typeof(IntValueProto), "17" },
        { "field tag 0", typeof(IntValueProto), "00-01" },
        { "varint over ten bytes", typeof(LongValueProto), "08-FF-FF-FF-FF-FF-FF-FF-FF-FF-FF-01" },
        { "int32 value out of range", typeof(IntValueProto), "08-80-80-80-80-10" },
        { "packed varints cut inside the run", typeof(IntValuesProto), "0A-02-01-81" },
        { "packed doubles not a multiple of 8", typeof(PveBattleResultProto), "12-03-01-02-03" },
        { "huge length prefix", typeof(StringValueProto), "0A-FF-FF-FF-FF-07" },
        { "length past 64 bits of bytes", typeof(EnterGameRetProto), "0A-FF-FF-FF-FF-FF-FF-FF-FF-FF-01" },
        { "nested length past its parent", typeof(StageLeaveProto), "1A-02-0A-08-08-01-08-01-08-01-08-01" },
        { "huge length on an undeclared tag", typeof(IntValueProto), "12-FF-FF-FF-7F" },
    };

    [Theory]
    [MemberData(nameof(MalformedBodies))]
    public void MalformedBody_FailsWithTheDecodeError(string fault, Type type, string hex)
    {
        // Record.Exception returns null when nothing is thrown, and the message then reads
        // "decoded".
        var error = Record.Exception(() => EncodingRulesTests.Decode(type, Hex.Bytes(hex)));
        Assert.True(error is ProtoDecodeException, $"{fault}: {error?.GetType().Name ?? "decoded"}");
    }

    /// <summary>
    /// The depth counts the moveByEvent records below the outermost one. The depth of 100,000
    /// checks that the limit stops the descent early: a stack overflow cannot be caught in .NET and
    /// would end the whole test run.
    /// </summary>
    [Theory]
    [InlineData(64, true)]
    [InlineData(65, false)]
    [InlineData(100_000, false)]
    public void SelfNesting_DecodesUpToTheDepthLimit(int depth, bool decodes)
    {
        var body = SelfNested(depth);
        if (decodes)
        {
            var level = Codec.Decode<BeliefGoResultProto>(body);
            for (var i = 0; i < depth; i++)
            {
                level = level.moveByEvent!;
            }
            Assert.Equal(1, level.currentIndex);
        }
        else
        {
            Assert.Throws<ProtoDecodeException>(() => Codec.Decode<BeliefGoResultProto>(body));
        }
    }

    [Fact]
    public void RandomBytes_EitherDecodeOrFailWithTheDecodeError()
    {
        // The fixed seed makes a failing round repeatable; each round depends on the draws before
        // it.
        var random = new SeededRandom(1234);
        var buffer = new byte[64];
        var snapshot = Codec.Encode(MessageFiller.Fill(typeof(EnterGameCharProto)));
        for (var round = 0; round < 3000; round++)
        {
            // Half pure noise, half a real snapshot with a few bytes flipped or cut.
            byte[] body;
            if (round % 2 == 0)
            {
                // The buffer only supplies an array of the drawn length, which may be zero, so the
                // empty body is covered too.
                body = buffer.AsSpan(0, random.Range(0, buffer.Length)).ToArray();
                for (var i = 0; i < body.Length; i++)
                {
                    body[i] = (byte)random.Range(0, 256);
                }
            }
            else
            {
                // At least one byte is kept, because the flips below need a position to write to.
                body = snapshot.AsSpan(0, random.Range(1, snapshot.Length + 1)).ToArray();
                for (var flips = 0; flips < 3; flips++)
                {
                    body[random.Range(0, body.Length)] = (byte)random.Range(0, 256);
                }
            }
            var error = Record.Exception(() => Codec.Decode<EnterGameCharProto>(body));
            Assert.True(error is null or ProtoDecodeException, $"round {round}: {error}");
        }
    }

    /// <summary>A BeliefGoResultProto whose moveByEvent chain is <paramref name="depth"/> records deep.</summary>
    private static byte[] SelfNested(int depth)
    {
        // Built from the innermost record outwards, back to front in one array.
        var lengths = new int[depth + 1];
        // The innermost record is two bytes: key 0x10 (field 2, varint) and value 1. Each level
        // adds a key byte and a length prefix, giving 2, 4, 6 and so on until a length of 128
        // needs a two-byte prefix. All sizes are computed first so that the array can be allocated
        // once.
        lengths[0] = 2;
        for (var i = 1; i <= depth; i++)
        {
            lengths[i] = 1 + VarintSize(lengths[i - 1]) + lengths[i - 1];
        }
        var body = new byte[lengths[depth]];
        var pos = body.Length - 2;
        body[pos] = 0x10;
        body[pos + 1] = 0x01;
        for (var i = 0; i < depth; i++)
        {
            var length = (uint)lengths[i];
            // Steps back over the key and length prefix, then writes them forwards, so the prefix
            // ends exactly where the inner record starts. After the last level pos is 0.
            pos -= 1 + VarintSize(lengths[i]);
            // 0x6A is tag 13 with wire type 2, the length-delimited form of a nested record.
            body[pos] = 0x6A;
            for (var at = pos + 1; ; length >>= 7)
            {
                // Writes seven bits per byte, lowest first, with the top bit set while more
                // follow: 128 becomes 80-01.
                body[at++] = (byte)(length < 0x80 ? length : (length & 0x7F) | 0x80);
                if (length < 0x80)
                {
                    break;
                }
            }
        }
        return body;
    }

    /// <summary>
    /// Must agree with the bytes the loop in SelfNested writes. Four bytes suffice for lengths
    /// below 1 &lt;&lt; 28, far above what the tested depths reach.
    /// </summary>
    private static int VarintSize(int value) => value < 0x80 ? 1 : value < 0x4000 ? 2 : value < 0x200000 ? 3 : 4;
}
