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

    private static Func<byte[], object> Make(string tableName, string method)
    {
        Type rowType = typeof(ProtoBase).Assembly.GetType("m." + tableName)!;
        var decode = typeof(Decoders).GetMethod(method, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!.MakeGenericMethod(rowType);
        return (Func<byte[], object>)decode.CreateDelegate(typeof(Func<byte[], object>));
    }

    private static object Decode<T>(byte[] bytes) => ConfigModel.Instance.Deserialize<List<T>>(bytes.AsSpan())!;

    private static object DecodeGenerated<T>(byte[] bytes) => m.TableRowWire.Of<T>.Codec!.DecodeRows(bytes);
}
