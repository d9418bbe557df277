/*
 * Uses the serializer model as the reference for the generated skill-particle codec. A filled
 * message is encoded once, then decoded by both sides, first whole and then with one random change
 * per round. Outcome turns each attempt into a value or an exception, and the two sides must agree
 * on accepting the bytes and on the decoded content.
 */
using Engine;
using Testing.Wire;

namespace Game.Tests.Config;

/// <summary>The skill effect resource's generated codec against the serializer model: whole and mutated bodies decode alike.</summary>
public class SkillParticleCodecTests
{
    [Fact]
    public void Resource_DecodesLikeTheSerializerModel_WholeAndMutated()
    {
        // Without a codec, each decode below would throw a null reference that Outcome catches,
        // hiding the real cause.
        Assert.NotNull(SkillParticleProto.SkillParticleWire.Of<SkillParticleProto.SKILL_PARTICLES>.Codec);
        var random = new SeededRandom(61);
        var failures = new List<string>();
        var resource = (SkillParticleProto.SKILL_PARTICLES)MessageFiller.Fill(typeof(SkillParticleProto.SKILL_PARTICLES));
        byte[] body = Encode(resource);
        Assert.NotEmpty(body);
        // Round 0 takes the whole body, the other 399 a changed one; stopping at 20 failures keeps
        // the report short.
        for (int round = 0; round < 400 && failures.Count < 20; round++)
        {
            byte[] input = round == 0 ? body : Mutate(body, random);
            var expected = Outcome(() => ConfigModel.Instance.Deserialize<SkillParticleProto.SKILL_PARTICLES>(input.AsSpan()));
            var actual = Outcome(() => SkillParticleProto.SkillParticleWire.Of<SkillParticleProto.SKILL_PARTICLES>.Codec!.Decode(input));
            // Bad bytes may make the codec throw ProtoDecodeException and nothing else; the model
            // may reject them with any exception.
            if (actual.Error is { } error && error is not ProtoDecodeException)
            {
                failures.Add($"{Hex.Of(input)}: {error.GetType().Name} escaped");
            }
            else if ((expected.Value == null) != (actual.Value == null))
            {
                failures.Add($"{Hex.Of(input)}: model {expected.Error?.Message ?? "accepts"}, generated {actual.Error?.Message ?? "accepts"}");
            }
            else if (expected.Value != null && !Encode(expected.Value).AsSpan().SequenceEqual(Encode(actual.Value!)))
            {
                failures.Add($"{Hex.Of(input)}: decoded differently");
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    /// <summary>
    /// Both decoded objects are encoded again through the model, so comparing bytes replaces
    /// comparing them field by field.
    /// </summary>
    private static byte[] Encode(SkillParticleProto.SKILL_PARTICLES resource)
    {
        using var stream = new MemoryStream();
        ConfigModel.Instance.Serialize(stream, resource);
        return stream.ToArray();
    }

    /// <summary>
    /// Makes one change to a copy of the sample: flips a bit, cuts the tail, inserts a byte or
    /// removes one. The sample must not be empty, or there is no valid index; a cut at 0 yields an
    /// empty body.
    /// </summary>
    private static byte[] Mutate(byte[] sample, SeededRandom random)
    {
        var body = sample.ToList();
        int at = random.Range(0, body.Count);
        switch (random.Range(0, 4))
        {
            case 0:
                body[at] ^= (byte)(1 << random.Range(0, 8));
                break;
            case 1:
                body.RemoveRange(at, body.Count - at);
                break;
            case 2:
                body.Insert(at, (byte)random.Range(0, 256));
                break;
            default:
                body.RemoveAt(at);
                break;
        }
        return body.ToArray();
    }

    private static (SkillParticleProto.SKILL_PARTICLES? Value, Exception? Error) Outcome(Func<SkillParticleProto.SKILL_PARTICLES> decode)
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
}
