namespace Brask;

/// <summary>The CRC-32 a zip entry records (the bundles' standard table), computed as its bytes are copied.</summary>
internal static class UpdateCrc32
{
    public const uint Start = 0xFFFFFFFFu;

    public static uint Append(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (byte b in bytes)
        {
            crc = AssetBundleUtility.Crc32Table[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }
        return crc;
    }

    public static uint Finish(uint crc) => ~crc;
}
