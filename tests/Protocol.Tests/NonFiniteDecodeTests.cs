using morvik;

namespace Protocol.Tests;

/// <summary>
/// No number the server sends may be NaN or infinite: the client's decode reads every such float
/// or double (nested ones and lists included) as 0 and counts them, the generated decoders as they
/// read and the reference model after it, alike; every finite value stays exactly as sent.
/// </summary>
public class NonFiniteDecodeTests
{
    public static TheoryData<string> Codecs => ["generated", "reference"];

    private static ProtoCodec CodecNamed(string name) => name == "generated" ? ProtoModel.Codec : ProtoModel.Codec.WithoutGenerated();

    [Theory]
    [MemberData(nameof(Codecs))]
    public void RepeatedDoubles_ReadNaNAndInfinityAs0_AndCountThem(string codec)
    {
        var sent = new PveBattleResultProto { winner = 1 };
        sent.expGain.AddRange([1.5, double.NaN, double.PositiveInfinity, -1e308, double.NegativeInfinity, double.Epsilon]);
        byte[] body = ProtoModel.Codec.Encode(sent);

        var read = CodecNamed(codec).DecodeFinite<PveBattleResultProto>(body, out int zeroed);

        Assert.Equal([1.5, 0, 0, -1e308, 0, double.Epsilon], read.expGain);
        Assert.Equal(3, zeroed);
    }

    [Theory]
    [MemberData(nameof(Codecs))]
    public void FloatsOfNestedRecords_ReadNaNAndInfinityAs0_AndCountThem(string codec)
    {
        var sent = new WeaponProto { id = 7 };
        sent.enchant.AddRange([new WeaponEnchantProto { id = 1, value = float.NaN }, new WeaponEnchantProto { id = 2, value = 2.5f }, new WeaponEnchantProto { id = 3, value = float.NegativeInfinity }]);
        byte[] body = ProtoModel.Codec.Encode(sent);

        var read = CodecNamed(codec).DecodeFinite<WeaponProto>(body, out int zeroed);

        Assert.Equal([(1, 0f), (2, 2.5f), (3, 0f)], read.enchant.Select(e => (e.id, e.value)));
        Assert.Equal(2, zeroed);
    }

    [Theory]
    [MemberData(nameof(Codecs))]
    public void FiniteBody_CountsNothing_AndThePlainDecodeReadsEveryNumberAsSent(string codec)
    {
        byte[] body = ProtoModel.Codec.Encode(new DoubleValueProto { value = double.MaxValue });
        byte[] nan = ProtoModel.Codec.Encode(new DoubleValueProto { value = double.NaN });

        Assert.Equal(double.MaxValue, CodecNamed(codec).DecodeFinite<DoubleValueProto>(body, out int zeroed).value);
        Assert.Equal(0, zeroed);
        // Only the client's read makes them 0: a plain decode (the local server's) reads them as sent.
        Assert.True(double.IsNaN(CodecNamed(codec).Decode<DoubleValueProto>(nan).value));
    }
}
