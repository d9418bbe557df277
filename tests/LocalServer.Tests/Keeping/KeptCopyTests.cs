/*
 * Checks that a kept copy matches an object exactly when the object would be written as the same
 * text. Changes lists mutations of a Fixture with the expected verdict, and Text writes the object
 * through KeptFields as the yardstick. Copies are taken by reflection and by the compiled method,
 * and each is compared by both, so the two ways must agree on the node layout as well as on the
 * verdict. The other tests cover a message with an unknown field and the server's live player and
 * sets.
 */
using System.Buffers;
using System.Text.Json;
using morvik;

namespace Peers.Tests;

/// <summary>
/// The keeper's copy of a part says "unchanged" exactly when the part would write the same kept
/// text: every kind of field, compared by reflection and by the compiled method alike, and the
/// real player and reply sets match their own copies, so a read rebuilds nothing.
/// </summary>
public sealed class KeptCopyTests
{
    public enum Tone
    {
        Low,
        High,
    }

    public struct Spot
    {
        public int X;
        public string? Name;
    }

    /// <summary>
    /// The initial values are the baseline for Changes: the row "same values anew" repeats 3, "a",
    /// [1, 2], 5 and 1.0m, so a new initial value here has to be repeated there.
    /// </summary>
    public sealed class Fixture
    {
        public int Count = 3;
        public long Big = 1L << 40;
        /// <summary>
        /// The largest value, beyond the range of long; its row counts down, as counting up would
        /// wrap to 0.
        /// </summary>
        public ulong Huge = ulong.MaxValue;
        public bool Flag;
        public char Letter = 'a';
        public byte Small = 7;
        /// <summary>
        /// Starts at 0.0, which equals -0.0 under ==, although the two are written differently. A
        /// plain comparison would miss that row.
        /// </summary>
        public double Ratio;
        public float Single = 1.5f;
        /// <summary>
        /// 1.0m and 1.00m are equal as numbers but differ in scale, and the written text shows the
        /// scale.
        /// </summary>
        public decimal Money = 1.0m;
        public string? Text = "a";
        public Tone Shade;
        public int? Maybe;
        public Spot At;
        public List<int> Numbers = [1, 2];
        public int[] Row = [4];
        public Dictionary<int, string> Names = new() { [1] = "one" };
        public HashSet<string> Tags = ["x"];
        public Queue<double> Waiting = new([0.5]);
        public IntValueProto? Message = new() { value = 5 };
        public List<IntValueProto> Messages = [new() { value = 1 }];
    }

    /// <summary>
    /// Each row gives a name for the failure message, the mutation, and whether the text must stay
    /// the same, which holds only for the last two rows.
    /// </summary>
    public static TheoryData<string, Action<Fixture>, bool> Changes() => new()
    {
        { "int", f => f.Count++, false },
        { "long", f => f.Big++, false },
        { "ulong", f => f.Huge--, false },
        { "bool", f => f.Flag = true, false },
        { "char", f => f.Letter = 'b', false },
        { "byte", f => f.Small++, false },
        { "double to -0", f => f.Ratio = -0.0, false },
        { "double to NaN", f => f.Ratio = double.NaN, false },
        { "float", f => f.Single = 2, false },
        { "decimal scale", f => f.Money = 1.00m, false },
        { "text", f => f.Text = "b", false },
        { "text to null", f => f.Text = null, false },
        { "enum", f => f.Shade = Tone.High, false },
        { "nullable", f => f.Maybe = 0, false },
        { "struct field", f => f.At.X = 1, false },
        { "struct text", f => f.At.Name = "", false },
        { "list added", f => f.Numbers.Add(3), false },
        { "list item", f => f.Numbers[0] = 9, false },
        { "list order", f => f.Numbers.Reverse(), false },
        { "array item", f => f.Row[0] = 5, false },
        { "dictionary value", f => f.Names[1] = "uno", false },
        { "dictionary added", f => f.Names[2] = "two", false },
        { "set added", f => f.Tags.Add("y"), false },
        { "queue moved", f => f.Waiting.Enqueue(f.Waiting.Dequeue() + 1), false },
        { "message field", f => f.Message!.value = 6, false },
        { "message to null", f => f.Message = null, false },
        { "nested message", f => f.Messages[0].value = 2, false },
        { "message added", f => f.Messages.Add(new IntValueProto()), false },
        { "same values anew", f => (f.Count, f.Text, f.Numbers, f.Message, f.Money) = (3, new string('a', 1), [1, 2], new IntValueProto { value = 5 }, 1.0m), true },
        { "changed and back", f => { f.Count++; f.Count--; f.Names.Remove(1); f.Names[1] = "one"; }, true },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Copy_MatchesExactly_WhenTheTextIsTheSame(string change, Action<Fixture> apply, bool same)
    {
        var fixture = new Fixture();
        string before = Text(fixture);
        KeptShape shape = KeptShape.Of(typeof(Fixture));
        // The copy as reflection takes it and as the compiled method does, each compared both ways.
        KeptCopy.Node[] copies = [shape.CopyFieldsByReflection(fixture, 0), shape.CompileNow().Copy(fixture, 0)];
        foreach (KeptCopy.Node items in copies)
        {
            // Every copy must match before the change; otherwise a comparison that always answers
            // false would pass nearly all the rows.
            Assert.True(shape.SameFieldsByReflection(fixture, items, 0));
            Assert.True(shape.CompileNow().Same(fixture, items, 0));
        }

        // The fixture is changed in place, so a copy that shared its lists or messages would
        // change along with it: after Numbers[0] = 9 it would hold 9 too and wrongly match.
        apply(fixture);

        // The row's expectation is checked against the real text first, so a wrong flag in Changes
        // is told apart from a wrong comparison.
        Assert.True(same == (Text(fixture) == before), change + ": the text itself");
        foreach (KeptCopy.Node items in copies)
        {
            Assert.True(same == shape.SameFieldsByReflection(fixture, items, 0), change + " by reflection");
            Assert.True(same == shape.CompileNow().Same(fixture, items, 0), change + " compiled");
        }
        // This copy comes from another Fixture instance, so the match has to rest on values and
        // not on references.
        Assert.Equal(same, KeptCopy.Of(new Fixture()).Matches(fixture));
        // Taken anew from the first copy, sharing what did not change: it holds the change, and only it.
        KeptCopy renewed = KeptCopy.Of(new Fixture()).Renewed(fixture);
        // The NaN row needs more than == here, since NaN is unequal to itself and the renewed copy
        // would not match.
        Assert.True(renewed.Matches(fixture), change + " renewed");
        Assert.Equal(same, renewed.Matches(new Fixture()));
    }

    [Fact]
    public void MessageWithFieldsThisBuildDoesNotKnow_NeverMatches()
    {
        // Field 15, not in the message: its bytes ride in the message's extension, which is not copied.
        byte[] body = [.. ProtoModel.Codec.Encode(new IntValueProto { value = 5 }), 0x78, 0x01];
        // 0x78 is 15 * 8 + 0, the tag of field 15 as a varint, and 0x01 is its value.
        IntValueProto message = ProtoModel.Codec.Decode<IntValueProto>(body);

        // Even the very message the copy was taken from must count as changed, because the copy
        // cannot vouch for the extension bytes. The next line shows that the same value without
        // them does match.
        Assert.False(KeptCopy.Of(message).Matches(message));
        Assert.True(KeptCopy.Of(new IntValueProto { value = 5 }).Matches(new IntValueProto { value = 5 }));
    }

    [Fact]
    public void RealPlayerAndSets_MatchTheirCopies_UntilTheyChange()
    {
        using var server = new LocalServer(LocalPlayerProfile.Veteran);
        // Held throughout, so that code taking the same lock cannot change the player between a
        // copy and its comparison.
        lock (server.Replies.Player)
        {
            object[] parts = [server.Replies.Player, FriendBook.Of(server.Replies.Player), GuildHall.Of(server.Replies.Player), .. server.Replies.Sets];
            foreach (object part in parts)
            {
                KeptShape shape = KeptShape.Of(part.GetType());
                KeptCopy.Node items = shape.CompileNow().Copy(part, 0);
                // The compiled copy is compared by reflection and, on the next line, the reflected
                // copy by the compiled method.
                Assert.True(shape.SameFieldsByReflection(part, items, 0), part.GetType().Name + " by reflection");
                Assert.True(shape.CompileNow().Same(part, shape.CopyFieldsByReflection(part, 0), 0), part.GetType().Name + " compiled");
            }
            KeptCopy player = KeptCopy.Of(server.Replies.Player);
            PlayerWallet.Gold(server.Replies.Player, 1);
            Assert.False(player.Matches(server.Replies.Player));
            KeptCopy renewed = player.Renewed(server.Replies.Player);
            Assert.True(renewed.Matches(server.Replies.Player));
            // Taking the one gold back restores the first state: the renewed copy stops matching
            // and the old one matches again, so Renewed left the copy it started from untouched.
            PlayerWallet.Gold(server.Replies.Player, -1);
            Assert.False(renewed.Matches(server.Replies.Player));
            Assert.True(player.Matches(server.Replies.Player));
        }
    }

    private static string Text(object owner)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it into the buffer, so the block has to end before
        // WrittenSpan is read.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            KeptFields.Write(writer, owner);
        }
        return System.Text.Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}
