namespace Brask;

/// <summary>
/// The CRC-32 a zip entry records (polynomial 0xEDB88320), computed as its bytes are copied.
/// Each unpack makes its own small table, so no process-wide state is kept.
/// </summary>
internal sealed class UpdateCrc32
{
    public const uint Start = 0xFFFFFFFFu;

    private readonly uint[] table = MakeTable();

    public uint Append(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (byte b in bytes)
        {
            crc = table[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }
        return crc;
    }

    public static uint Finish(uint crc) => ~crc;

    private static uint[] MakeTable()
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
