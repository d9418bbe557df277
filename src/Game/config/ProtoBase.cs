using Engine;

/// <summary>
/// Common base of the table managers and home of the one table loader. A table file is the
/// encoding of a list of rows written as repeated field 1; rows come back in file order.
/// </summary>
public class ProtoBase
{
    public const string TableFolder = TableFile.Folder;

    /// <summary>
    /// Reads the table <paramref name="filename"/> (bare name, no folder or extension).
    /// A missing or unreadable file logs "&lt;name&gt; is not exit!!! " and yields an empty list;
    /// a file that does not decode is logged and yields an empty list too, so start-up goes on.
    /// </summary>
    public static List<T> LoadPoto<T>(string filename)
    {
        byte[]? bytes = ReadTableBytes(filename);
        if (bytes == null)
        {
            LogMissing(filename);
            return new List<T>();
        }
        return DecodeRows<T>(filename, bytes);
    }

    /// <summary>Decodes table bytes as a list of rows; a malformed file yields an empty list and one error log.</summary>
    public static List<T> DecodeRows<T>(string filename, ReadOnlySpan<byte> bytes) => TableFile.DecodeRows<T>(filename, bytes);

    /// <summary>The faults of a table file that does not decode (as opposed to a fault of the code reading it).</summary>
    internal static bool IsDecodeFault(Exception e) => TableFile.IsDecodeFault(e);

    internal static void LogUndecodable(string filename, Exception e) => TableFile.LogUndecodable(filename, e);

    internal static void LogMissing(string filename) => Log.Error(filename + " is not exit!!! ");

    internal static byte[]? ReadTableBytes(string filename)
    {
        if (GameDefine.assetbundleMode)
        {
            return IOManager.Instance.ReadFileFromPersistentDataPath(TableFolder + filename + ".bytes");
        }
        return ConfigResources.Source.LoadBytes(TableFolder + filename);
    }
}
