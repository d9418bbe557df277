/*
 * Round-trips messages that carry another encoded message in their `data` bytes. The inner message
 * is encoded first, then its carrier, and a decode method on the carrier turns the bytes back into
 * an object. The event carrier chooses by its `type`: 0 is a started skill, 1 an effect, 2 a buff
 * change, and a decode method asked for another type returns null.
 */
using morvik;
using Testing.Wire;

namespace Protocol.Tests;

public class NestedBodyTests
{
    private static readonly ProtoCodec Codec = ProtoModel.Codec;

    [Fact]
    public void EnterGameRet_DecodesItsBytesAsTheLoginSnapshot()
    {
        var snapshot = (EnterGameCharProto)MessageFiller.Fill(typeof(EnterGameCharProto));
        var body = Codec.Encode(new EnterGameRetProto { data = Codec.Encode(snapshot) });

        var decoded = Codec.Decode<EnterGameRetProto>(body).DecodeEnterGameChar();

        MessageComparer.AssertEqual(snapshot, decoded);
    }

    [Fact]
    public void EnterGameRet_WithoutItsBytes_FailsWithTheDecodeError()
    {
        Assert.Throws<ProtoDecodeException>(() => new EnterGameRetProto().DecodeEnterGameChar());
        // 08 is the key of field 1 as a varint with no value after it, so the body is cut short.
        Assert.Throws<ProtoDecodeException>(() => new EnterGameRetProto { data = Hex.Bytes("08") }.DecodeEnterGameChar());
    }

    [Fact]
    public void PvpEvent_DecodesTheClassItsTypeNames()
    {
        var effect = Event(1, new BeEffectProto { targetIndex = 2, causeId = 5, type = 0, damage = 1500, die = true, timing = 1 });

        var decoded = effect.DecodeBeEffect()!;

        Assert.Equal(1500, decoded.damage);
        Assert.True(decoded.die);
        Assert.Null(effect.DecodeStartSkill());
        Assert.Null(effect.DecodeBuffChange());
        Assert.Equal(7, Event(0, new StartSkillProto { skillId = 7 }).DecodeStartSkill()!.skillId);
        Assert.Equal(9, Event(2, new BuffChangeProto { buffId = 9 }).DecodeBuffChange()!.buffId);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void PvpEvent_OfAnotherType_IsNotDecoded(int type)
    {
        // Bytes that would not decode as any of the three: untouched for other types.
        var other = new PVPMessageProto { type = type, data = Hex.Bytes("FF") };

        Assert.Null(other.DecodeStartSkill());
        Assert.Null(other.DecodeBeEffect());
        Assert.Null(other.DecodeBuffChange());
    }

    [Fact]
    public void PvpEvent_WithBadOrMissingBytes_FailsWithTheDecodeError()
    {
        // Null is kept for a type mismatch; a matching type without bytes must throw instead.
        Assert.Throws<ProtoDecodeException>(() => new PVPMessageProto { type = 1 }.DecodeBeEffect());
        // 09 announces an eight-byte value for field 1, but one byte follows.
        Assert.Throws<ProtoDecodeException>(() => new PVPMessageProto { type = 0, data = Hex.Bytes("09-01") }.DecodeStartSkill());
    }

    /// <summary>
    /// Sends the event through the codec, so tests decode `data` as read from the wire.
    /// </summary>
    private static PVPMessageProto Event<T>(int type, T body)
        where T : class
        => Codec.Decode<PVPMessageProto>(Codec.Encode(new PVPMessageProto { type = type, data = Codec.Encode(body) }));
}
