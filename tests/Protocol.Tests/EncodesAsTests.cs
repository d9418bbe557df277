using System.Reflection;
using morvik;
using ProtoBuf;
using Testing.Wire;

namespace Protocol.Tests;

/// <summary>
/// The in-place compare of a message with an encoding against the plain way: encode it and compare
/// the bytes. Every verdict must be the same, whatever changed.
/// </summary>
public class EncodesAsTests
{
    private static readonly ProtoCodec Codec = ProtoModel.Codec;

    private static readonly MethodInfo EncodesAsMethod = typeof(EncodesAsTests).GetMethod(nameof(EncodesAsOf), BindingFlags.NonPublic | BindingFlags.Static)!;
    private static readonly MethodInfo EncodeMethod = typeof(ProtoCodec).GetMethod(nameof(ProtoCodec.Encode))!;
    private static readonly MethodInfo DecodeMethod = typeof(ProtoCodec).GetMethods().Single(m => m.Name == nameof(ProtoCodec.Decode) && m.GetParameters().Length == 1);

    private static readonly Type[] MessageTypes = typeof(LoginProto).Assembly.GetTypes()
        .Where(t => t.Namespace == "morvik" && t.IsDefined(typeof(ProtoContractAttribute), false))
        .OrderBy(t => t.Name, StringComparer.Ordinal)
        .ToArray();

    [Fact]
    public void EveryClass_MatchesItsEncoding_AndEachFieldChanged_IsJudgedAsTheBytesAre()
    {
        var failures = new List<string>();
        foreach (var type in MessageTypes)
        {
            var filled = MessageFiller.Fill(type);
            var encoding = Encode(type, filled);
            if (!EncodesAs(type, filled, encoding))
            {
                failures.Add($"{type.Name}: its own encoding does not match");
            }
            if (encoding.Length > 0 && EncodesAs(type, filled, encoding[..^1]))
            {
                failures.Add($"{type.Name}: matches its encoding cut by a byte");
            }
            if (EncodesAs(type, filled, [.. encoding, 0]))
            {
                failures.Add($"{type.Name}: matches its encoding with a byte more");
            }
            foreach (var field in ContractField.Of(type))
            {
                foreach (var change in Changes(field))
                {
                    var changed = Decode(type, encoding);
                    change(changed);
                    var now = Encode(type, changed);
                    if (EncodesAs(type, changed, encoding) != now.AsSpan().SequenceEqual(encoding) || !EncodesAs(type, changed, now))
                    {
                        failures.Add($"{type.Name}.{field.Property.Name}: judged unlike its bytes {Hex.Of(now)} against {Hex.Of(encoding)}");
                    }
                }
            }
        }
        Assert.Empty(failures);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("", "a")]
    [InlineData("abc", "abd")]
    [InlineData("abc", "abcd")]
    [InlineData("名字", "名字")]
    [InlineData("名字", "名宇")]
    [InlineData("aé", "ab")]
    [InlineData("\ud83d\ude00", "\ud83d\ude00")]
    // A lone surrogate is written as the replacement character, so the two encode alike.
    [InlineData("lone \ud800", "lone \ufffd")]
    [InlineData("LONG界", "LONG界")]
    [InlineData("LONG界", "LONG畍")]
    public void Texts_MatchExactlyWhenTheirBytesDo(string held, string now)
    {
        // Past the compare's stack buffer: three hundred characters of three bytes each.
        string Long(string text) => text.StartsWith("LONG", StringComparison.Ordinal) ? new string('字', 300) + text : text;
        var encoding = Codec.Encode(new StringValueProto { value = Long(held) });
        var message = new StringValueProto { value = Long(now) };
        Assert.Equal(Codec.Encode(message).AsSpan().SequenceEqual(encoding), Codec.EncodesAs(message, encoding));
        Assert.True(Codec.EncodesAs(message, Codec.Encode(message)));
    }

    [Theory]
    [InlineData(0.0, -0.0)]
    [InlineData(double.NaN, double.NaN)]
    [InlineData(1.5, 1.5000000000000002)]
    [InlineData(-1.0, -1.0)]
    public void Doubles_MatchByTheirBits(double held, double now)
    {
        var encoding = Codec.Encode(new DoubleValueProto { value = held });
        var message = new DoubleValueProto { value = now };
        Assert.Equal(BitConverter.DoubleToInt64Bits(held) == BitConverter.DoubleToInt64Bits(now), Codec.EncodesAs(message, encoding));
    }

    [Theory]
    // An undeclared varint field after the declared one, kept by decoding and written back.
    [InlineData("0A-01-61-10-05", "0A-01-61-10-05", true)]
    [InlineData("0A-01-61-10-05", "0A-01-61-10-06", false)]
    [InlineData("0A-01-61-10-05", "0A-01-61", false)]
    [InlineData("0A-01-61", "0A-01-61-10-05", false)]
    // A length in a longer form than the encoder writes.
    [InlineData("0A-01-61", "0A-81-00-61", false)]
    public void KeptUndeclaredFieldsAndLengthForms_MatchAsTheBytesDo(string decodedHex, string encodingHex, bool matches)
    {
        var message = Codec.Decode<StringValueProto>(Hex.Bytes(decodedHex));
        var encoding = Hex.Bytes(encodingHex);
        Assert.Equal(Codec.Encode(message).AsSpan().SequenceEqual(encoding), matches);
        Assert.Equal(matches, Codec.EncodesAs(message, encoding));
    }

    [Fact]
    public void ANestedMessage_MustTakeExactlyItsLength()
    {
        // The same bytes after the length, 08-01-10-07, once as the boss's two fields, once as one
        // of them and the change type that follows: only the length tells them apart.
        var held = Codec.Encode(new BossInfoChangeProto { bossListInfo = new WantedBossDetailProto { instId = 1, bossId = 7 } });
        var now = new BossInfoChangeProto { bossListInfo = new WantedBossDetailProto { instId = 1 }, changeType = 7 };
        Assert.Equal("0A-04-08-01-10-07", Hex.Of(held));
        Assert.Equal("0A-02-08-01-10-07", Hex.Of(Codec.Encode(now)));
        Assert.False(Codec.EncodesAs(now, held));
    }

    /// <summary>Ways to change a field that may or may not change its encoding: a step, a clear, an element more.</summary>
    private static IEnumerable<Action<object>> Changes(ContractField field)
    {
        var t = field.Element;
        if (field.Repeated)
        {
            object? element = t == typeof(int) ? -1 : t == typeof(long) ? 1L << 40 : t == typeof(bool) ? false
                : t == typeof(double) ? double.NaN : t == typeof(float) ? -0f : t == typeof(string) ? "新" : t == typeof(byte[]) ? new byte[] { 7 }
                : MessageFiller.Fill(t, 2);
            yield return m => field.List(m).Add(element);
            yield return m => field.List(m).Clear();
            yield break;
        }
        if (field.IsMessage)
        {
            yield return m => field.Set(m, null);
            yield return m => field.Set(m, field.Get(m) is null ? MessageFiller.Fill(t, 2) : Activator.CreateInstance(t));
            yield break;
        }
        yield return m => field.Set(m, field.Get(m) switch
        {
            int i => i + 1,
            long l => l - 1,
            bool b => !b,
            double d => -d,
            float f => f * 2,
            string s => s + "é",
            byte[] bytes => (byte[])[.. bytes, 9],
            _ => null,
        });
        // Back to the default: an optional field at its default is not written at all.
        yield return m => field.Set(m, t == typeof(string) ? "" : t == typeof(byte[]) ? null : Activator.CreateInstance(t));
    }

    private static bool EncodesAs(Type type, object message, byte[] encoding)
        => (bool)EncodesAsMethod.MakeGenericMethod(type).Invoke(null, [message, encoding])!;

    // A span cannot pass through a reflection call: the array goes in, the span is made here.
    private static bool EncodesAsOf<T>(object message, byte[] encoding)
        where T : class => Codec.EncodesAs((T)message, encoding);

    private static byte[] Encode(Type type, object message) => (byte[])EncodeMethod.MakeGenericMethod(type).Invoke(Codec, [message])!;

    private static object Decode(Type type, byte[] body) => DecodeMethod.MakeGenericMethod(type).Invoke(Codec, [new ReadOnlyMemory<byte>(body)])!;
}
