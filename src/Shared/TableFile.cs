using Engine;
using ProtoBuf;

/// <summary>
/// The table file format both sides read: the encoding of a list of rows written as repeated
/// field 1, under one folder of the packaged resources; rows come back in file order.
/// </summary>
public static class TableFile
{
    public const string Folder = "Config/ClientProto/";

    /// <summary>Decodes table bytes as a list of rows; a malformed file yields an empty list and one error log.</summary>
    public static List<T> DecodeRows<T>(string filename, ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty)
        {
            return new List<T>();
        }
        try
        {
            // The row codecs generated at build time; the serializer model only for a row type without one.
            return m.TableRowWire.Of<T>.Codec is { } codec
                ? codec.DecodeRows(bytes)
                : ConfigModel.Instance.Deserialize<List<T>>(bytes) ?? new List<T>();
        }
        catch (Exception e) when (IsDecodeFault(e))
        {
            LogUndecodable(filename, e);
            return new List<T>();
        }
    }

    /// <summary>The faults of a table file that does not decode (as opposed to a fault of the code reading it).</summary>
    internal static bool IsDecodeFault(Exception e)
        => e is ProtoDecodeException or ProtoException or EndOfStreamException or OverflowException or InvalidOperationException or ArgumentException;

    internal static void LogUndecodable(string filename, Exception e)
        => Log.Error(filename + " does not decode, the table stays empty: " + e.Message);
}
