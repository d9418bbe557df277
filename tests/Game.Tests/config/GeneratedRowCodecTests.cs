/*
 * Takes the protobuf row types of namespace m by reflection, fills sample rows of each, and checks
 * the generated codecs and the table writer against the serializer model. As the types are known
 * only at run time, the tests work on untyped lists, and Rows binds its generic helpers to one
 * type as delegates. Decoded rows are compared by encoding them again and comparing bytes.
 * Failures are collected as text and asserted at the end, so one run reports on many types.
 */
using System.Reflection;
using Engine;
using Testing.Wire;

namespace Game.Tests.Config;

/// <summary>
/// The table row codecs generated at build time against the serializer model the tables were
/// written with: every row type has one, and whole and mutated table files decode alike.
/// </summary>
public class GeneratedRowCodecTests
{
    /// <summary>
    /// Ordinal sorting fixes the order of the types. The mutation test draws from one seeded
    /// sequence across all types, so another order would give each type other mutations.
    /// </summary>
    private static readonly Type[] RowTypes = typeof(TableFile).Assembly.GetTypes()
        .Where(t => t.Namespace == "m" && t.IsDefined(typeof(ProtoBuf.ProtoContractAttribute), false))
        .OrderBy(t => t.Name, StringComparer.Ordinal)
        .ToArray();

    [Fact]
    public void EveryRowType_HasAGeneratedCodec()
    {
        // Without this check the next assertion would pass on an empty set, for instance if the
        // namespace or the attribute no longer matched.
        Assert.NotEmpty(RowTypes);
        Assert.Empty(RowTypes.Where(t => m.TableRowWire.For(t) == null).Select(t => t.Name));
    }

    [Fact]
    public void TableFiles_DecodeToTheSameRows_WholeAndMutated()
    {
        // The seed is fixed, so a failing mutation comes back on the next run as long as the types
        // and their encoded samples stay the same.
        var random = new SeededRandom(148);
        var failures = new List<string>();
        foreach (var type in RowTypes)
        {
            var rows = Rows.Of(type);
            var table = (System.Collections.IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type))!;
            table.Add(MessageFiller.Fill(type));
            // The row without values sits between two filled ones, so a decoder that carried
            // values over from the first row would give different bytes.
            table.Add(Activator.CreateInstance(type));
            table.Add(MessageFiller.Fill(type));
            var file = rows.Encode(table);
            // Round 0 takes the file whole and rounds 1 to 39 a fresh mutation of the intact file,
            // so damage does not add up. The limit of 20 failures is shared: once it is reached,
            // later types run no rounds.
            for (var round = 0; round < 40 && failures.Count < 20; round++)
            {
                var body = round == 0 ? file : Mutate(file, random);
                // Exceptions are turned into values so that both decoders run on the same bytes.
                // When both refuse the bytes, none of the branches for differing results applies
                // and the round passes.
                var expected = Outcome(() => rows.DecodeWithModel(body));
                var actual = Outcome(() => rows.DecodeGenerated(body));
                // This check comes first because the generated decoder may refuse input only with
                // ProtoDecodeException; another exception counts as a failure even where the model
                // refuses the bytes too.
                if (actual.Error is { } error && error is not ProtoDecodeException)
                {
                    failures.Add($"{type.Name} {Hex.Of(body)}: {error.GetType().Name} escaped");
                }
                else if ((expected.Value == null) != (actual.Value == null))
                {
                    // One side accepted what the other refused. Past this branch both values are
                    // present or both absent, which the comparison below relies on.
                    failures.Add($"{type.Name} {Hex.Of(body)}: model {expected.Error?.Message ?? "accepts"}, generated {actual.Error?.Message ?? "accepts"}");
                }
                else if (expected.Value != null && !rows.Encode(expected.Value).AsSpan().SequenceEqual(rows.Encode(actual.Value!)))
                {
                    failures.Add($"{type.Name} {Hex.Of(body)}: rows differ");
                }
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Fact]
    public void RowAtATimeRead_GivesEachRowAsTheWholeDecodeDoes()
    {
        var failures = new List<string>();
        int cursors = 0;
        foreach (var type in RowTypes)
        {
            var rows = Rows.Of(type);
            var table = (System.Collections.IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type))!;
            // Full rows, empty rows and rows holding every other field, in turns: a field the
            // previous row held must go back to a new row's value when the next one lacks it.
            object full = MessageFiller.Fill(type);
            // For a type with tags 1, 2 and 3 the rows hold 1-2-3, nothing, 1-3, 2, 1-2-3, 1-3 and
            // nothing, so fields are dropped and regained between neighbours.
            table.Add(full);
            table.Add(Activator.CreateInstance(type));
            table.Add(HalfOf(full, odd: false));
            table.Add(HalfOf(full, odd: true));
            table.Add(full);
            table.Add(HalfOf(full, odd: false));
            table.Add(Activator.CreateInstance(type));
            var file = rows.Encode(table);
            // The reference is the generated whole decode, not the model; the test of whole and
            // mutated files ties that decode to the model.
            var expected = rows.DecodeGenerated(file);
            List<object>? readOneByOne = rows.ReadOneByOne(file);
            if (readOneByOne == null)
            {
                // A type without the row-at-a-time read is passed over, not failed; the count
                // after the loop keeps this from hiding a general loss of that read.
                continue;
            }
            cursors++;
            if (readOneByOne.Count != expected.Count)
            {
                failures.Add($"{type.Name}: {readOneByOne.Count} rows read one by one, {expected.Count} whole");
                // With unequal counts the loop below could index past the shorter list, so the
                // type is left after one message.
                continue;
            }
            for (var i = 0; i < expected.Count; i++)
            {
                // Each row is encoded alone, as a list of one, so that a difference can be
                // reported with its row number.
                var want = rows.Encode(new List<object> { expected[i]! });
                var got = rows.Encode(new List<object> { readOneByOne[i] });
                if (!want.AsSpan().SequenceEqual(got))
                {
                    failures.Add($"{type.Name} row {i}: {Hex.Of(got)}, whole decode {Hex.Of(want)}");
                }
            }
        }
        Assert.True(cursors > 100, "only " + cursors + " row types read a row at a time");
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    /// <summary>A copy of the row holding only its even (or odd) fields in tag order; the others as a new row has them.</summary>
    private static object HalfOf(object row, bool odd)
    {
        Type type = row.GetType();
        object half = Activator.CreateInstance(type)!;
        // Even and odd mean the position in tag order, not the tag number: with tags 1, 2 and 4
        // the even half keeps 1 and 4 and the odd half keeps 2. Properties without ProtoMember are
        // left out, as they have no tag.
        PropertyInfo[] fields = type.GetProperties()
            .Where(p => p.GetCustomAttribute<ProtoBuf.ProtoMemberAttribute>() != null)
            .OrderBy(p => p.GetCustomAttribute<ProtoBuf.ProtoMemberAttribute>()!.Tag)
            .ToArray();
        for (int i = odd ? 1 : 0; i < fields.Length; i += 2)
        {
            fields[i].SetValue(half, fields[i].GetValue(row));
        }
        return half;
    }

    [Fact]
    public void TableFileWriter_WritesTheBytesOfTheSerializerModel()
    {
        var failures = new List<string>();
        foreach (var type in RowTypes)
        {
            var table = (System.Collections.IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type))!;
            table.Add(MessageFiller.Fill(type));
            table.Add(Activator.CreateInstance(type));
            table.Add(MessageFiller.Fill(type));
            var rows = Rows.Of(type);
            var written = rows.Encode(table);
            // Equal bytes are a stricter demand than equal rows: field order, number encoding and
            // the treatment of default values must all match the model.
            var expected = rows.EncodeWithModel(table);
            if (!written.AsSpan().SequenceEqual(expected))
            {
                failures.Add($"{type.Name}: written {Hex.Of(written)}, model {Hex.Of(expected)}");
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    private static byte[] Mutate(byte[] sample, SeededRandom random)
    {
        var body = sample.ToList();
        // The index must point at an existing byte, so the sample may not be empty and the upper
        // bound has to be exclusive.
        var at = random.Range(0, body.Count);
        // With bytes A B C and index 1, the four cases flip one bit of B, cut the file to A,
        // insert a random byte before B, or remove B. A cut at index 0 leaves an empty file.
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

    /// <summary>
    /// Catches every exception type on purpose of the comparison: the caller decides which types
    /// are allowed. A null Value is read as a refusal.
    /// </summary>
    private static (object? Value, Exception? Error) Outcome(Func<System.Collections.IList> decode)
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

    private sealed class Rows
    {
        public required Func<byte[], System.Collections.IList> DecodeGenerated { get; init; }

        public required Func<byte[], System.Collections.IList> DecodeWithModel { get; init; }

        public required Func<object, byte[]> Encode { get; init; }

        /// <summary>Copies of the reused row after each row-at-a-time read; null for a type without that read.</summary>
        public required Func<byte[], List<object>?> ReadOneByOne { get; init; }

        public required Func<object, byte[]> EncodeWithModel { get; init; }

        public static Rows Of(Type type)
        {
            // The helpers are found by name among the private static methods, so each name must
            // stay free of overloads, and each signature must fit the delegate type it is bound to
            // below.
            MethodInfo Method(string name) => typeof(Rows).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!.MakeGenericMethod(type);
            return new Rows
            {
                DecodeGenerated = Method(nameof(Generated)).CreateDelegate<Func<byte[], System.Collections.IList>>(),
                DecodeWithModel = Method(nameof(WithModel)).CreateDelegate<Func<byte[], System.Collections.IList>>(),
                Encode = Method(nameof(EncodeRows)).CreateDelegate<Func<object, byte[]>>(),
                ReadOneByOne = Method(nameof(OneByOne)).CreateDelegate<Func<byte[], List<object>?>>(),
                EncodeWithModel = Method(nameof(EncodeRowsWithModel)).CreateDelegate<Func<object, byte[]>>(),
            };
        }

        private static System.Collections.IList Generated<T>(byte[] bytes) => m.TableRowWire.Of<T>.Codec!.DecodeRows(bytes);

        private static List<object>? OneByOne<T>(byte[] bytes)
            where T : class
        {
            // Only codecs of this kind offer the reading of single rows; null tells the caller
            // that the type has none.
            if (m.TableRowWire.Of<T>.Codec is not TableRowCodec<T> codec)
            {
                return null;
            }
            var copies = new List<object>();
            T row = codec.NewRow();
            // The reader is passed by ref so that each call goes on where the previous one
            // stopped; bytes.Length marks the end of the rows.
            WireReader reader = codec.OpenRows(bytes);
            while (codec.ReadNextRow(ref reader, bytes.Length, row))
            {
                // The row is reused: its state now is copied through an encode and decode.
                copies.Add(codec.DecodeRows(TableFileWriter.Encode([row]))[0]!);
            }
            return copies;
        }

        private static System.Collections.IList WithModel<T>(byte[] bytes) => ConfigModel.Instance.Deserialize<List<T>>(bytes.AsSpan())!;

        /// <summary>
        /// The untyped list is cast element by element, so a row of another type would throw
        /// instead of being written.
        /// </summary>
        private static byte[] EncodeRows<T>(object rows) => TableFileWriter.Encode(((System.Collections.IEnumerable)rows).Cast<T>());

        private static byte[] EncodeRowsWithModel<T>(object rows)
        {
            using var stream = new MemoryStream();
            // The rows are gathered into a List<T>, the same shape that WithModel asks the model
            // to read.
            ConfigModel.Instance.Serialize(stream, ((System.Collections.IEnumerable)rows).Cast<T>().ToList());
            return stream.ToArray();
        }
    }
}
