using Testing.Wire;

namespace Protocol.Tests;

/// <summary>
/// Cross-checks against Google.Protobuf: every class, with every field set to a non-default
/// value, must encode to exactly the bytes the independent writer produces, be read back by
/// the independent reader, and decode the independent writer's bytes to an equal object.
/// </summary>
public class InteropTests
{
    [Fact]
    public void EveryClass_FilledWithNonDefaults_MatchesTheIndependentImplementation()
    {
        var failures = new List<string>();
        var types = ProtoModel.Codec.MessageTypes.OrderBy(t => t.Name, StringComparer.Ordinal).ToList();
        foreach (var type in types)
        {
            var message = MessageFiller.Fill(type);
            var ours = EncodingRulesTests.Encode(message);
            var theirs = IndependentWire.Write(message);
            if (!ours.AsSpan().SequenceEqual(theirs))
            {
                failures.Add($"{type.Name}: encodes {Hex.Of(ours)}, independent {Hex.Of(theirs)}");
                continue;
            }
            var difference = MessageComparer.FirstDifference(message, IndependentWire.Read(ours, type), type.Name + " read by the independent reader")
                ?? MessageComparer.FirstDifference(message, EncodingRulesTests.Decode(type, theirs), type.Name + " decoded");
            if (difference != null)
            {
                failures.Add(difference);
            }
        }
        Assert.Empty(failures);
        Assert.Equal(813, types.Count);
    }

    [Fact]
    public void IndependentPackedAndReorderedFields_DecodeToTheSameObject()
    {
        // Google's writer packs repeated numbers and may put fields in any order; both must read the same.
        var output = new MemoryStream();
        var coded = new Google.Protobuf.CodedOutputStream(output);
        coded.WriteTag(2, Google.Protobuf.WireFormat.WireType.LengthDelimited);
        coded.WriteLength(16);
        coded.WriteDouble(1.5);
        coded.WriteDouble(-2.0);
        coded.WriteTag(1, Google.Protobuf.WireFormat.WireType.Varint);
        coded.WriteInt32(-7);
        coded.Flush();

        var decoded = ProtoModel.Codec.Decode<morvik.PveBattleResultProto>(output.ToArray());

        Assert.Equal(-7, decoded.winner);
        Assert.Equal([1.5, -2.0], decoded.expGain);
    }
}
