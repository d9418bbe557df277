namespace Testing.Wire;

/// <summary>Bodies in tests are written as "08-2A" hex strings.</summary>
public static class Hex
{
    public static string Of(ReadOnlySpan<byte> bytes) => BitConverter.ToString(bytes.ToArray());

    public static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace("-", "").Replace(" ", ""));
}
