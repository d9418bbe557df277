/*
 * Turns a table file's bytes into rows through delegates built by reflection, because the row type
 * is known only by its name at run time. For and GeneratedFor share Make, differ only in the
 * private generic method they name, and keep separate caches, so the reflection is paid on a
 * table's first request and not inside later timings. ReusedRowFor builds a new delegate on each
 * call, so a caller that measures it should fetch it once beforehand.
 */
using System.Collections.Concurrent;

namespace Bench.Config;

/// <summary>Per table, protobuf-net alone decoding the file into its list of rows (the baseline).</summary>
public static class Decoders
{
    private static readonly ConcurrentDictionary<string, Func<byte[], object>> ByTable = new(StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<string, Func<byte[], object>> GeneratedByTable = new(StringComparer.Ordinal);

    public static Func<byte[], object> For(string tableName) => ByTable.GetOrAdd(tableName, t => Make(t, nameof(Decode)));

    /// <summary>The generated row codec alone decoding the file.</summary>
    public static Func<byte[], object> GeneratedFor(string tableName) => GeneratedByTable.GetOrAdd(tableName, t => Make(t, nameof(DecodeGenerated)));

    /// <summary>The generated row codec reading the file into one reused row and keeping nothing: the load's floor.</summary>
    public static Func<byte[], int> ReusedRowFor(string tableName)
    {
        // The table name must match a type in namespace m of the assembly that holds TableFile;
        // for an unknown name the lookup yields null and MakeGenericMethod throws.
        Type rowType = typeof(TableFile).Assembly.GetType("m." + tableName)!;
        var read = typeof(Decoders).GetMethod(nameof(ReadReused), System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!.MakeGenericMethod(rowType);
        return (Func<byte[], int>)read.CreateDelegate(typeof(Func<byte[], int>));
    }

    private static Func<byte[], object> Make(string tableName, string method)
    {
        Type rowType = typeof(TableFile).Assembly.GetType("m." + tableName)!;
        var decode = typeof(Decoders).GetMethod(method, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!.MakeGenericMethod(rowType);
        // The generic methods return object rather than List<T>, so one delegate type fits every
        // row type and callers need no type argument.
        return (Func<byte[], object>)decode.CreateDelegate(typeof(Func<byte[], object>));
    }

    private static object Decode<T>(byte[] bytes) => ConfigModel.Instance.Deserialize<List<T>>(bytes.AsSpan())!;

    private static int ReadReused<T>(byte[] bytes)
        where T : class
    {
        // Zero means either an empty file or a table whose codec is not a TableRowCodec<T>, so a
        // zero count does not by itself prove the file has no rows.
        if (m.TableRowWire.Of<T>.Codec is not TableRowCodec<T> codec || bytes.Length == 0)
        {
            return 0;
        }
        T row = codec.NewRow();
        WireReader reader = codec.OpenRows(bytes);
        int rows = 0;
        // The reader goes by reference so its position carries over between calls, and the same
        // row object is refilled each time, leaving only the count to return.
        while (codec.ReadNextRow(ref reader, bytes.Length, row))
        {
            rows++;
        }
        return rows;
    }

    private static object DecodeGenerated<T>(byte[] bytes) => m.TableRowWire.Of<T>.Codec!.DecodeRows(bytes);
}
