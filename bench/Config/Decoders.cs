using System.Collections.Concurrent;

namespace Bench.Config;

/// <summary>Per table, protobuf-net alone decoding the file into its list of rows (the baseline).</summary>
public static class Decoders
{
    private static readonly ConcurrentDictionary<string, Func<byte[], object>> ByTable = new(StringComparer.Ordinal);

    public static Func<byte[], object> For(string tableName) => ByTable.GetOrAdd(tableName, Make);

    private static Func<byte[], object> Make(string tableName)
    {
        Type rowType = typeof(ProtoBase).Assembly.GetType("m." + tableName)!;
        var decode = typeof(Decoders).GetMethod(nameof(Decode), System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!.MakeGenericMethod(rowType);
        return (Func<byte[], object>)decode.CreateDelegate(typeof(Func<byte[], object>));
    }

    private static object Decode<T>(byte[] bytes) => ConfigModel.Instance.Deserialize<List<T>>(bytes.AsSpan())!;
}
