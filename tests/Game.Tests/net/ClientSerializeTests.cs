/*
 * Checks SerializeMsg and DeserializeMsg, which turn a message object into an id with a body
 * stream and back, without any connection. SerializeMsg leaves the stream at its end and
 * DeserializeMsg reads from the current position, so a message fed straight back has to be rewound
 * first.
 */
using Kestrel;
using Kestrel.Network;
using morvik;
using Testing.Wire;

namespace Game.Tests.Net;

public class ClientSerializeTests
{
    private static readonly Client Client = Client.Instance;

    [Fact]
    public void SerializeMsg_PairsTheIdWithTheBody_LeavingTheStreamAtItsEnd()
    {
        var msg = Client.SerializeMsg(1000, new IntIntProto { intValue1 = 1, intValue2 = -1 });

        Assert.Equal(1000, msg.Type);
        Assert.Equal(msg.Data!.Length, msg.Data.Position);
        Assert.True(msg.Data.CanWrite);
        // 08 01 is field 1 with value 1, and 10 is the key of field 2. A negative int32 is
        // extended to 64 bits, so -1 takes ten varint bytes: nine FF and a final 01.
        Assert.Equal("08-01-10-FF-FF-FF-FF-FF-FF-FF-FF-FF-01", Hex.Of(msg.Data.ToArray()));
    }

    [Fact]
    public void SerializeMsg_OfAMessageThatWritesNothing_HasAnEmptyBody()
    {
        var msg = Client.SerializeMsg(103, new IntValuesProto());

        Assert.Equal(0, msg.Data!.Length);
    }

    [Fact]
    public void DeserializeMsg_ReadsAReadOnlyBodyStream_FromItsPosition()
    {
        // The message is 08 05, field 1 with value 5. AA BB stand before it, so a decoder that
        // started at the front of the buffer would fail.
        var frame = Hex.Bytes("AA-BB-08-05");

        var fromReadOnly = Client.DeserializeMsg<IntValueProto>(new ProtoMessage(2, new MemoryStream(frame[2..], writable: false)));
        var fromSlice = Client.DeserializeMsg<IntValueProto>(new ProtoMessage(2, new MemoryStream(frame, 2, 2, false, publiclyVisible: true)));
        var afterSeek = new MemoryStream(frame, writable: false) { Position = 2 };

        Assert.Equal(5, fromReadOnly.value);
        Assert.Equal(5, fromSlice.value);
        Assert.Equal(5, Client.DeserializeMsg<IntValueProto>(new ProtoMessage(2, afterSeek)).value);
        Assert.Equal(afterSeek.Length, afterSeek.Position);
    }

    [Fact]
    public void DeserializeMsg_OfAnEmptyBody_IsAFreshObject()
    {
        var decoded = Client.DeserializeMsg<LoginProto>(new ProtoMessage(1, new MemoryStream()));

        MessageComparer.AssertEqual(new LoginProto(), decoded);
    }

    [Fact]
    public void DeserializeMsg_RoundTripsWhatSerializeMsgMade()
    {
        var sent = (EnterGameCharProto)MessageFiller.Fill(typeof(EnterGameCharProto));
        var msg = Client.SerializeMsg(1, sent);
        // Without this rewind the decoder would find no bytes left and return a fresh object.
        msg.Data!.Position = 0;

        MessageComparer.AssertEqual(sent, Client.DeserializeMsg<EnterGameCharProto>(msg));
    }

    [Fact]
    public void DeserializeMsg_OfABadOrMissingBody_FailsClearly()
    {
        // 08 announces a varint for field 1, but the body ends before its value.
        Assert.Throws<ProtoDecodeException>(() => Client.DeserializeMsg<IntValueProto>(new ProtoMessage(2, new MemoryStream(Hex.Bytes("08")))));
        Assert.Throws<ArgumentException>(() => Client.DeserializeMsg<IntValueProto>(new ProtoMessage(-1, null)));
    }
}
