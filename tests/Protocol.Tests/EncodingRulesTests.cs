/*
 * Pins the codec's wire format with bodies written out in hex and checks what decoding makes of
 * them. A second implementation, IndependentWire, is run on many of the same messages, so the
 * codec is not judged only by its own round trip. Tests that know the message type call the codec
 * directly; those that go over many types use the Encode and Decode helpers, which bind the
 * generic methods by reflection.
 */
using morvik;
using Testing.Wire;

namespace Protocol.Tests;

/// <summary>Byte-exact checks of how fields go on the wire and come back.</summary>
public class EncodingRulesTests
{
    private static readonly ProtoCodec Codec = ProtoModel.Codec;

    /// <summary>
    /// Each row holds a rule name, a message and its exact body. A tag byte is the field number
    /// times eight plus the wire type, so 08 is field 1 as a varint and 12 is field 2 with a
    /// length. A null text writes nothing while an empty required one writes tag and length 0, as
    /// the first and third rows show. An int of -1 is sign-extended to 64 bits, hence nine FF and a
    /// 01.
    /// </summary>
    public static TheoryData<string, object, string> HandCheckedBodies => new()
    {
        { "required fields only, all empty", new LoginProto { userid = "", loginsession = "" }, "08-00-12-00-1A-00" },
        { "optional int -1 takes ten bytes", new LoginProto { thirdpartyid = 1, userid = "u", loginsession = "s", serverid = -1 },
            "08-01-12-01-75-1A-01-73-20-FF-FF-FF-FF-FF-FF-FF-FF-FF-01" },
        { "absent required texts write nothing", new LoginProto { thirdpartyid = 2, usertype = "" }, "08-02" },
        { "double is fixed64", new DoubleValueProto { value = 1.0 }, "09-00-00-00-00-00-00-F0-3F" },
        { "float is fixed32", new WeaponEnchantProto { id = 1, type = 0, value = 1.0f }, "08-01-10-00-1D-00-00-80-3F" },
        { "required int64 -1", new LongValueProto { value = -1 }, "08-FF-FF-FF-FF-FF-FF-FF-FF-FF-01" },
        { "required false is written", new BoolValueProto { value = false }, "08-00" },
        { "repeated ints unpacked", MakeIntValues(1, 2), "08-01-08-02" },
        { "empty list writes nothing", MakeIntValues(), "" },
        { "optional zero writes nothing", new ActivityIntValueProto { mainId = 5, singleId = 0 }, "08-05" },
        { "present empty message", new StageProcessProto { stageId = 3, rankId = 1, progress = 2, battleInfo = new() }, "08-03-10-01-18-02-2A-00" },
        { "present record writes its required numbers", new StageLeaveProto { stageId = 3, stageType = 1, openedStageDetail = new() },
            "08-03-10-01-1A-06-08-00-10-00-18-00" },
        { "present empty bytes", new EnterGameRetProto { data = [] }, "0A-00" },
        { "absent bytes", new EnterGameRetProto(), "" },
        { "required empty text", new StringValueProto { value = "" }, "0A-00" },
        { "text is UTF-8", new StringValueProto { value = "é" }, "0A-02-C3-A9" },
        { "bytes inside an event", new PVPMessageProto { type = 1, data = [0x08, 0x05] }, "08-01-12-02-08-05" },
        { "self-nested empty record", new BeliefGoResultProto { moveByEvent = new() }, "10-00-18-00-20-00-6A-06-10-00-18-00-20-00" },
    };

    [Theory]
    [MemberData(nameof(HandCheckedBodies))]
    public void Message_EncodesToHandCheckedBytes_AndDecodesBack(string rule, object message, string hex)
    {
        var encoded = Encode(message);
        // Assert.True is used so that a failure names the rule and shows the bytes produced.
        Assert.True(hex == Hex.Of(encoded), $"{rule}: {Hex.Of(encoded)}");
        Assert.Equal(hex, Hex.Of(IndependentWire.Write(message)));
        MessageComparer.AssertEqual(message, Decode(message.GetType(), encoded));
    }

    [Fact]
    public void PackedRuns_DecodeToTheSameLists()
    {
        Assert.Equal([1, 2], Codec.Decode<IntValuesProto>(Hex.Bytes("0A-02-01-02")).values);
        // The length 0B is 11 bytes: ten for -1 and one for 1.
        Assert.Equal([-1, 1], Codec.Decode<IntValuesProto>(Hex.Bytes("0A-0B-FF-FF-FF-FF-FF-FF-FF-FF-FF-01-01")).values);
        // A packed run and a single field of the same list append in order.
        Assert.Equal([1.0, 2.0, 3.0],
            Codec.Decode<PveBattleResultProto>(Hex.Bytes("12-10-00-00-00-00-00-00-F0-3F-00-00-00-00-00-00-00-40-11-00-00-00-00-00-00-08-40")).expGain);
    }

    [Fact]
    public void UndeclaredTags_AreKept_AndWrittenBackAfterTheKnownFields()
    {
        // The declared field 1 (08-05) arrives second, among undeclared fields of three wire
        // types: varint 10-07, length-prefixed 1A-01-41 and fixed32 25-01-02-03-04.
        var decoded = Codec.Decode<IntValueProto>(Hex.Bytes("10-07-08-05-1A-01-41-25-01-02-03-04"));

        Assert.Equal(5, decoded.value);
        // Field 1 moves to the front, and the undeclared fields follow in the order they arrived.
        Assert.Equal("08-05-10-07-1A-01-41-25-01-02-03-04", Hex.Of(Codec.Encode(decoded)));
    }

    [Fact]
    public void RepeatedOccurrences_LastScalarWins_AndMessagesMerge()
    {
        // The scalar 10 comes twice, as 1 and then 2. The nested message 6A also comes twice,
        // first with only 10-05 and then with only 18-07; merging keeps the 5 beside the 7, where
        // replacing would lose it.
        var decoded = Codec.Decode<BeliefGoResultProto>(Hex.Bytes("10-01-6A-02-10-05-10-02-6A-02-18-07"));

        Assert.Equal(2, decoded.currentIndex);
        Assert.Equal(5, decoded.moveByEvent!.currentIndex);
        Assert.Equal(7, decoded.moveByEvent.beliefPoint);
    }

    /// <summary>
    /// Bytes are replaced, not joined: 01 followed by 02 gives 02. A later empty occurrence counts
    /// as well and leaves an empty value.
    /// </summary>
    [Theory]
    [InlineData("0A-01-01-0A-01-02", "02")]
    [InlineData("0A-01-01-0A-00", "")]
    [InlineData("0A-00-0A-01-02", "02")]
    public void RepeatedOccurrences_OfASingularBytesField_LastOneWins(string body, string expected)
    {
        var decoded = Codec.Decode<EnterGameRetProto>(Hex.Bytes(body));

        Assert.Equal(expected, Hex.Of(decoded.data!));
        Assert.Equal(expected, Hex.Of(((EnterGameRetProto)IndependentWire.Read(Hex.Bytes(body), typeof(EnterGameRetProto))).data!));
    }

    [Fact]
    public void EmptyBody_OfEveryClass_DecodesToAFreshObject()
    {
        // Differences are collected rather than asserted one by one, so a single run reports every
        // failing class.
        var failures = new List<string>();
        foreach (var type in Codec.MessageTypes)
        {
            var difference = MessageComparer.FirstDifference(Activator.CreateInstance(type), Decode(type, []), type.Name);
            if (difference != null)
            {
                failures.Add(difference);
            }
        }
        Assert.Empty(failures);
    }

    [Fact]
    public void FreshObjectOfEveryClass_EncodesOnlyItsRequiredNumbers()
    {
        var failures = new List<string>();
        foreach (var type in Codec.MessageTypes)
        {
            var fresh = Activator.CreateInstance(type)!;
            // The expected bytes come from the independent writer, since no hex is written by hand
            // per class. A fresh LoginProto, for example, gives 08-00: its required number at zero
            // and no texts.
            var expected = Hex.Of(IndependentWire.Write(fresh));
            var actual = Hex.Of(Encode(fresh));
            if (expected != actual)
            {
                failures.Add($"{type.Name}: {actual}, expected {expected}");
            }
        }
        Assert.Empty(failures);
    }

    /// <summary>
    /// Fills the list the message already holds; called without arguments it leaves that list
    /// empty.
    /// </summary>
    private static IntValuesProto MakeIntValues(params int[] values)
    {
        var message = new IntValuesProto();
        message.values.AddRange(values);
        return message;
    }

    /// <summary>
    /// The type argument is taken from the object at run time, because callers hold the message
    /// only as object.
    /// </summary>
    internal static byte[] Encode(object message)
        => (byte[])typeof(ProtoCodec).GetMethod(nameof(ProtoCodec.Encode))!.MakeGenericMethod(message.GetType()).Invoke(Codec, [message])!;

    internal static object Decode(Type type, byte[] body)
    {
        try
        {
            return typeof(ProtoCodec).GetMethod(nameof(ProtoCodec.Decode))!.MakeGenericMethod(type).Invoke(Codec, [new ReadOnlyMemory<byte>(body)])!;
        }
        catch (System.Reflection.TargetInvocationException e) when (e.InnerException != null)
        {
            // Invoke wraps whatever the codec throws in a TargetInvocationException. Throwing the
            // inner one lets a caller assert on the codec's own exception type.
            throw e.InnerException;
        }
    }
}
