/// <summary>
/// The narrowing the serializer's default model applies when a table row's number arrives in
/// a wider fixed form than its field: out of range is a decode fault, never a silent wrap.
/// </summary>
public static class WireLenient
{
    public static int ToInt32(ref WireReader reader, long value)
        => value is < int.MinValue or > int.MaxValue ? reader.ThrowOverflow() : (int)value;

    public static uint ToUInt32(ref WireReader reader, long value)
        => (ulong)value > uint.MaxValue ? (uint)reader.ThrowOverflow() : (uint)value;

    public static float ToSingle(ref WireReader reader, double value)
    {
        var narrowed = (float)value;
        if (float.IsInfinity(narrowed) && !double.IsInfinity(value))
        {
            reader.ThrowOverflow();
        }
        return narrowed;
    }
}
