// The standard CRC-32 (the one ZIP uses), which checks bundle files before use.
public static partial class AssetBundleUtility
{
    /// <summary>The byte table of the standard CRC-32 (reflected polynomial 0xEDB88320), as ZIP uses it.</summary>
    public static readonly uint[] Crc32Table = BuildCrc32Table();

    /// <summary>The CRC-32 of the file's bytes in uppercase hexadecimal without leading zeros.</summary>
    public static string GetCRC32(string paramPath) =>
        Crc32(File.ReadAllBytes(paramPath)).ToString("X", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The standard CRC-32 of a block: start value all ones, the table above, final complement.</summary>
    public static uint Crc32(ReadOnlySpan<byte> bytes) => ~Crc32Append(0xFFFFFFFFu, bytes);

    /// <summary>The running CRC state after <paramref name="bytes"/>: start from all ones, complement at the end.</summary>
    public static uint Crc32Append(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (byte b in bytes)
        {
            crc = Crc32Table[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }
        return crc;
    }

    private static uint[] BuildCrc32Table()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }
            table[n] = c;
        }
        return table;
    }
}
