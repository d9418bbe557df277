/*
 * Compares two codecs obtained from ProtoModel.Codec: the codec itself, and the one
 * WithoutGenerated returns, which serves as the reference. A test either builds message objects
 * and encodes them on both sides, or hands both sides a body and compares the outcome: both reject
 * it, or both accept it and agree on the result. Codecs.Of turns a run-time Type into typed
 * delegates, and Outcome turns a thrown exception into a value, so that accepting and rejecting
 * can be compared in one expression. Loops over the message classes collect faults in a list and
 * assert at the end, so one run can report several classes.
 */
using System.Reflection;
using Engine;
using morvik;
using Testing.Wire;

namespace Protocol.Tests;

/// <summary>
/// The generated codecs against the protobuf-net model behind the structure check: the same
/// bytes for the same objects, and for mutated bodies of every class the same accept or
/// reject and the same bytes when each side encodes what it decoded.
/// </summary>
public class GeneratedCodecTests
{
    private static readonly ProtoCodec Generated = ProtoModel.Codec;
    private static readonly ProtoCodec Reference = ProtoModel.Codec.WithoutGenerated();

    /// <summary>
    /// Reflection promises no order, so the ordinal sort fixes one. The mutation test depends on
    /// it: its single seeded random sequence runs across the classes, and another order would give
    /// each class other bodies. Adding a class shifts the bodies of those sorted after it in the
    /// same way.
    /// </summary>
    private static readonly Type[] MessageTypes = typeof(LoginProto).Assembly.GetTypes()
        .Where(t => t.Namespace == "morvik" && t.IsDefined(typeof(ProtoBuf.ProtoContractAttribute), false))
        .OrderBy(t => t.Name, StringComparer.Ordinal)
        .ToArray();

    /// <summary>
    /// The two UsesGenerated checks guard the rest of the class: if both codecs took the same path,
    /// the comparisons would hold without testing anything. The list names classes that have no
    /// codec, while the count also fails when MessageWire counts more than the classes found here.
    /// </summary>
    [Fact]
    public void EveryMessageClass_HasAGeneratedCodec_AndTheClientCodecUsesIt()
    {
        Assert.True(Generated.UsesGenerated);
        Assert.False(Reference.UsesGenerated);
        var missing = MessageTypes.Where(t => MessageWire.For(t) == null).Select(t => t.Name).ToList();
        Assert.Empty(missing);
        Assert.Equal(MessageWire.Count, MessageTypes.Length);
    }

    [Fact]
    public void FilledMessages_EncodeToTheSameBytes_AndDecodeBackTheSame()
    {
        var failures = new List<string>();
        foreach (var type in MessageTypes)
        {
            var message = MessageFiller.Fill(type);
            var expected = Codecs.Of(type).Encode(Reference, message);
            var actual = Codecs.Of(type).Encode(Generated, message);
            if (!expected.AsSpan().SequenceEqual(actual))
            {
                failures.Add($"{type.Name}: {Hex.Of(expected)} vs {Hex.Of(actual)}");
                // Decoding bytes already known to differ would only report the same fault a second
                // time.
                continue;
            }
            var back = Codecs.Of(type).Decode(Generated, actual);
            if (MessageComparer.FirstDifference(message, back, type.Name) is { } difference)
            {
                failures.Add(difference);
            }
        }
        Assert.Empty(failures);
    }

    /// <summary>
    /// The comparison is on bytes because value equality would hide the cases of interest: -0
    /// equals 0 yet has another bit pattern, and NaN does not equal itself. The text 1E-320 is a
    /// subnormal double but lies below the smallest float, so the cast gives 0 and only the double
    /// fields receive a non-zero value.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-0")]
    [InlineData("NaN")]
    [InlineData("-Infinity")]
    [InlineData("1E-320")]
    public void OddFloatingValues_InRequiredAndOptionalFields_EncodeAlike(string value)
    {
        var d = double.Parse(value, System.Globalization.CultureInfo.InvariantCulture);
        var f = (float)d;
        var failures = new List<string>();
        foreach (var type in MessageTypes)
        {
            var fields = ContractField.Of(type).Where(x => !x.Repeated && (x.Element == typeof(double) || x.Element == typeof(float))).ToList();
            if (fields.Count == 0)
            {
                continue;
            }
            var message = Activator.CreateInstance(type)!;
            foreach (var field in fields)
            {
                // The cast to object keeps the conditional from having type double. Without it f
                // would be widened and boxed as a double, which is the wrong type for a float
                // property set through reflection.
                field.Set(message, field.Element == typeof(double) ? (object)d : f);
            }
            var expected = Codecs.Of(type).Encode(Reference, message);
            var actual = Codecs.Of(type).Encode(Generated, message);
            if (!expected.AsSpan().SequenceEqual(actual))
            {
                failures.Add($"{type.Name}: {Hex.Of(expected)} vs {Hex.Of(actual)}");
            }
        }
        Assert.Empty(failures);
    }

    /// <summary>
    /// Each body starts from the reference encoding of a filled message, so that many mutations
    /// still land in meaningful fields. The checks run in order: an unexpected exception type, then
    /// accept against reject, then the re-encoded bytes. A failed step skips the later ones for
    /// that body.
    /// </summary>
    [Fact]
    public void MutatedBodies_OfEveryClass_AreJudgedAndReencodedAlike()
    {
        var random = new SeededRandom(2027);
        var failures = new List<string>();
        var decoded = 0;
        var bodies = 0;
        foreach (var type in MessageTypes)
        {
            var codecs = Codecs.Of(type);
            var sample = codecs.Encode(Reference, MessageFiller.Fill(type));
            // Samples under 8 bytes offer few places to edit and get 24 rounds instead of 64. The
            // limit of 20 failures is shared by all classes: once it is reached, the remaining
            // ones run no rounds and the report stays readable.
            var rounds = sample.Length < 8 ? 24 : 64;
            for (var round = 0; round < rounds && failures.Count < 20; round++)
            {
                var body = Mutate(sample, random);
                bodies++;
                var expected = Outcome(() => codecs.Decode(Reference, body));
                var actual = Outcome(() => codecs.Decode(Generated, body));
                // Only the generated side is held to ProtoDecodeException here. The reference may
                // reject with another type, since just the fact of its rejection is compared
                // below.
                if (actual.Error is { } error && error is not ProtoDecodeException)
                {
                    failures.Add($"{type.Name} {Hex.Of(body)}: {error.GetType().Name} escaped: {error.Message}");
                    continue;
                }
                if ((expected.Value == null) != (actual.Value == null))
                {
                    failures.Add($"{type.Name} {Hex.Of(body)}: reference {(expected.Value == null ? "rejects: " + expected.Error!.Message : "accepts")}, generated {(actual.Value == null ? "rejects: " + actual.Error!.Message : "accepts")}");
                    continue;
                }
                // Both sides rejected the body, so there is nothing to encode and it does not
                // count as decoded.
                if (expected.Value == null)
                {
                    continue;
                }
                decoded++;
                var again = codecs.Encode(Reference, expected.Value);
                var ours = codecs.Encode(Generated, actual.Value!);
                // Encoding the reference's object with the generated codec tells the two halves
                // apart. If crossed matches again but ours does not, the decoders built different
                // objects; if crossed differs, the encoders disagree on one and the same object.
                var crossed = codecs.Encode(Generated, expected.Value);
                if (!again.AsSpan().SequenceEqual(ours) || !again.AsSpan().SequenceEqual(crossed))
                {
                    failures.Add($"{type.Name} {Hex.Of(body)}: re-encoded {Hex.Of(again)} vs {Hex.Of(ours)} / {Hex.Of(crossed)}");
                }
            }
        }
        Assert.Empty(failures);
        // The mutations must leave enough bodies readable for the re-encoding to be compared.
        Assert.True(decoded > bodies / 10, $"{decoded} of {bodies} decoded");
    }

    /// <summary>
    /// In these bodies 08 is the key of field 1 and 10 that of field 2, both as varints. For
    /// example 08-96-01 carries 0x16 + (1 &lt;&lt; 7) = 150, and 08-80-80-80-80-00 spends five
    /// bytes on a zero. The value 80-80-80-80-F0-FF-FF-FF-FF-01 has 32 low zero bits under 32 ones,
    /// so a reader that looked at the low half alone would take it for 0.
    /// </summary>
    [Theory]
    [InlineData("08-80-80-80-80-00")]
    [InlineData("08-FF-FF-FF-FF-0F")]
    [InlineData("08-FF-FF-FF-FF-FF-FF-FF-FF-FF-01")]
    [InlineData("08-80-80-80-80-F0-FF-FF-FF-FF-01")]
    [InlineData("08-80-80-80-80-F0-FF-FF-FF-FF-03")]
    [InlineData("88-80-80-80-80-00-01")]
    [InlineData("10-80-80-80-80-80-80-80-80-80-02")]
    [InlineData("10-80-00")]
    [InlineData("12-80-80-80-80-00")]
    [InlineData("1A-80-80-80-80-80-00")]
    [InlineData("F8-FF-FF-FF-0F-01")]
    [InlineData("F8-FF-FF-FF-1F-01")]
    // The same with eight bytes of further fields after them, so the varint is read as one word.
    [InlineData("08-80-80-80-80-00-18-00-18-00-18-00-18-00")]
    [InlineData("08-FF-FF-FF-FF-0F-18-00-18-00-18-00-18-00")]
    [InlineData("08-FF-FF-FF-FF-1F-18-00-18-00-18-00-18-00")]
    [InlineData("08-FF-FF-FF-FF-FF-FF-FF-FF-FF-01-18-00-18-00-18-00-18-00")]
    [InlineData("08-80-80-80-80-F0-FF-FF-FF-FF-01-18-00-18-00-18-00-18-00")]
    [InlineData("08-96-01-18-00-18-00-18-00-18-00")]
    [InlineData("10-FF-FF-FF-FF-FF-FF-FF-7F-18-00-18-00-18-00-18-00")]
    [InlineData("10-80-80-80-80-80-80-80-80-80-02-18-00-18-00-18-00-18-00")]
    // Two-byte keys and values, read inline: overlong ones, a zero key, an undeclared tag, one cut short.
    [InlineData("88-00-05")]
    [InlineData("80-00-05")]
    [InlineData("80-01-05")]
    [InlineData("08-80-00")]
    [InlineData("08-FF-7F")]
    [InlineData("08-81")]
    [InlineData("10-80-01-08-01")]
    public void OverlongAndEdgeVarints_AreJudgedAlike(string hex)
    {
        var body = Hex.Bytes(hex);
        // The same bytes run against several classes because the declared type of a field decides
        // how its varint is judged: a value too large for an int can still fit a long, and a tag
        // declared in one class is unknown in another.
        foreach (var type in new[] { typeof(IntValueProto), typeof(BoolValueProto), typeof(LongValueProto), typeof(StageLeaveProto), typeof(IntValuesProto) })
        {
            var codecs = Codecs.Of(type);
            var expected = Outcome(() => codecs.Decode(Reference, body));
            var actual = Outcome(() => codecs.Decode(Generated, body));
            Assert.True((expected.Value == null) == (actual.Value == null), $"{type.Name}: {expected.Error?.Message} / {actual.Error?.Message}");
            if (expected.Value != null)
            {
                Assert.Equal(Hex.Of(codecs.Encode(Reference, expected.Value)), Hex.Of(codecs.Encode(Generated, actual.Value!)));
            }
        }
    }

    /// <summary>
    /// Key 22 opens field 4 as a nested record. In 22-02-08-80-30-01 that record is just 08-80,
    /// whose varint is unfinished; a reader running on into the parent would take 80-30 as 6144 and
    /// lose the parent's field 6. In the last case the nested length is 8 while its key and double
    /// need 9 bytes, so the final 3F lies outside the record.
    /// </summary>
    [Theory]
    // A varint whose last byte still says "more" at the end of a nested message: the parent's bytes after it are not its.
    [InlineData("22-02-08-80-30-01-30-01-30-01-30-01-30-01")]
    [InlineData("22-06-08-FF-FF-FF-FF-8F-30-01-30-01-30-01-30-01")]
    [InlineData("22-03-08-96-01-30-01-30-01-30-01-30-01-30-01")]
    [InlineData("22-08-08-96-01-10-FF-FF-FF-0F-30-01-30-01-30-01-30-01")]
    // Fields out of tag order and repeated: the switch after the ordered reads.
    [InlineData("30-05-22-02-10-07-30-06-22-02-08-03")]
    // A double read inline, and one cut short, at the top and inside a nested message.
    [InlineData("19-00-00-00-00-00-00-F0-3F")]
    [InlineData("19-00-00-00-00-00-00-F0")]
    [InlineData("22-08-19-00-00-00-00-00-00-F0-3F")]
    public void NestedVarintsAndFieldOrder_AreJudgedAlike(string hex)
    {
        var body = Hex.Bytes(hex);
        var codecs = Codecs.Of(typeof(StageStepProto));
        var expected = Outcome(() => codecs.Decode(Reference, body));
        var actual = Outcome(() => codecs.Decode(Generated, body));
        Assert.True((expected.Value == null) == (actual.Value == null), $"{expected.Error?.Message} / {actual.Error?.Message}");
        if (expected.Value != null)
        {
            Assert.Equal(Hex.Of(codecs.Encode(Reference, expected.Value)), Hex.Of(codecs.Encode(Generated, actual.Value!)));
        }
    }

    /// <summary>
    /// Lengths of 32 and 33 characters sit on either side of a power of two, and the other texts
    /// mix one-byte and longer UTF-8 sequences. The decoded text is compared with what the
    /// reference decodes and not with the input, so the test claims agreement, not a perfect round
    /// trip.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("7")]
    [InlineData("123456789012E45")]
    [InlineData("an ASCII text of thirty-two char")]
    [InlineData("an ASCII text of thirty-three chr")]
    [InlineData("名字123")]
    [InlineData("a\u00e9b")]
    [InlineData("\ud83d\ude00 after a pair")]
    [InlineData("lone \ud800 surrogate")]
    public void Texts_AsciiOrNot_EncodeAndDecodeAlike(string text)
    {
        var codecs = Codecs.Of(typeof(StringValueProto));
        var message = new StringValueProto { value = text };
        var expected = codecs.Encode(Reference, message);
        Assert.Equal(Hex.Of(expected), Hex.Of(codecs.Encode(Generated, message)));
        var back = (StringValueProto)codecs.Decode(Generated, expected);
        Assert.Equal(((StringValueProto)codecs.Decode(Reference, expected)).value, back.value);
    }

    [Theory]
    // Bytes that are not UTF-8 (a stray continuation, a cut sequence, a byte never used) among ASCII.
    [InlineData("0A-03-61-80-62")]
    [InlineData("0A-02-61-E5")]
    [InlineData("0A-03-FF-61-62")]
    // A length of two bytes (the body then holds the 128 bytes it announces); each body also cut by one byte.
    [InlineData("0A-80-01")]
    public void TextBytes_ThatAreNotUtf8OrLong_AreJudgedAlike(string hex)
    {
        var body = Hex.Bytes(hex);
        if (hex == "0A-80-01")
        {
            // The bytes 80-01 are the varint 128, so 128 letters complete the body at 131 bytes.
            body = [.. body, .. Enumerable.Repeat((byte)'x', 128)];
        }
        var codecs = Codecs.Of(typeof(StringValueProto));
        var expected = Outcome(() => codecs.Decode(Reference, body));
        var actual = Outcome(() => codecs.Decode(Generated, body));
        Assert.True((expected.Value == null) == (actual.Value == null), $"{expected.Error?.Message} / {actual.Error?.Message}");
        // When both sides rejected the body, the null-conditional access compares null with null
        // and passes.
        Assert.Equal(((StringValueProto?)expected.Value)?.value, ((StringValueProto?)actual.Value)?.value);
        // Without its last byte the body holds one byte less than its length prefix announces.
        // Only accept or reject is compared for it.
        var cut = body[..^1];
        Assert.Equal(Outcome(() => codecs.Decode(Reference, cut)).Value == null, Outcome(() => codecs.Decode(Generated, cut)).Value == null);
    }

    /// <summary>
    /// Applies one to three random edits to a copy, leaving the sample intact for the next round.
    /// An edit may change the length, even down to zero, so the position is drawn afresh from the
    /// current count each time. Cases that need an existing byte are guarded by the count; on an
    /// empty body they fall to the default, which then does nothing.
    /// </summary>
    private static byte[] Mutate(byte[] sample, SeededRandom random)
    {
        var body = new List<byte>(sample);
        var edits = random.Range(1, 4);
        for (var i = 0; i < edits; i++)
        {
            var at = body.Count == 0 ? 0 : random.Range(0, body.Count);
            switch (random.Range(0, 6))
            {
                case 0 when body.Count > 0:
                    body[at] ^= (byte)(1 << random.Range(0, 8));
                    break;
                case 1 when body.Count > 0:
                    // Cuts everything from the chosen position on; position 0 leaves an empty
                    // body.
                    body.RemoveRange(at, body.Count - at);
                    break;
                case 2:
                    body.Insert(at, (byte)random.Range(0, 256));
                    break;
                // The key byte joins a tag and a wire type, so tag 5 with type 2 gives 0x2A. From
                // tag 16 on the shifted value sets the top bit and the key runs into the next
                // byte; from tag 32 on the cast keeps only the low eight bits, so tag 33 comes out
                // as tag 1.
                case 3:
                    // A short undeclared or declared field spliced in at a random place.
                    byte[] field = [(byte)((random.Range(1, 40) << 3) | random.Range(0, 8)), (byte)random.Range(0, 256), (byte)random.Range(0, 256)];
                    body.InsertRange(at, field);
                    break;
                case 4 when body.Count > 0:
                    // Both values have the continuation bit set, so a varint hit here runs on into
                    // the bytes that follow.
                    body[at] = random.Range(0, 2) == 0 ? (byte)0x80 : (byte)0xFF;
                    break;
                default:
                    if (body.Count > 0)
                    {
                        body.RemoveAt(at);
                    }
                    break;
            }
        }
        return body.ToArray();
    }

    /// <summary>
    /// Catches every exception type on purpose, leaving it to the caller to judge which ones are
    /// acceptable. Callers read a null Value as a rejection and may then use Error.
    /// </summary>
    private static (object? Value, Exception? Error) Outcome(Func<object> decode)
    {
        try
        {
            return (decode(), null);
        }
        catch (Exception e)
        {
            return (null, e);
        }
    }

    /// <summary>Typed calls into a codec for a class known only at run time.</summary>
    private sealed class Codecs
    {
        /// <summary>
        /// Reflection and delegate creation happen once per class; later calls reuse the stored
        /// pair.
        /// </summary>
        private static readonly Dictionary<Type, Codecs> Cache = new();

        public required Func<ProtoCodec, byte[], object> Decode { get; init; }

        public required Func<ProtoCodec, object, byte[]> Encode { get; init; }

        public static Codecs Of(Type type)
        {
            // A Dictionary does not support reads during a write, so the lock covers the lookup as
            // well as the insertion.
            lock (Cache)
            {
                if (!Cache.TryGetValue(type, out var codecs))
                {
                    // DecodeAs and EncodeAs are private and static, hence the binding flags. Their
                    // signatures mention T nowhere, which lets one delegate type serve every
                    // closed version.
                    var decode = typeof(Codecs).GetMethod(nameof(DecodeAs), BindingFlags.NonPublic | BindingFlags.Static)!.MakeGenericMethod(type);
                    var encode = typeof(Codecs).GetMethod(nameof(EncodeAs), BindingFlags.NonPublic | BindingFlags.Static)!.MakeGenericMethod(type);
                    codecs = new Codecs
                    {
                        Decode = decode.CreateDelegate<Func<ProtoCodec, byte[], object>>(),
                        Encode = encode.CreateDelegate<Func<ProtoCodec, object, byte[]>>(),
                    };
                    Cache[type] = codecs;
                }
                return codecs;
            }
        }

        private static object DecodeAs<T>(ProtoCodec codec, byte[] body)
            where T : class
            => codec.Decode<T>(body);

        /// <summary>
        /// The cast throws InvalidCastException if the message is not of the class the delegates
        /// were made for.
        /// </summary>
        private static byte[] EncodeAs<T>(ProtoCodec codec, object message)
            where T : class
            => codec.Encode((T)message);
    }
}
