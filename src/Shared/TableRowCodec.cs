/// <summary>
/// The generated codec of a table row of plain values, which can also read a table file one row
/// at a time into a single reused row, so a load that copies each row into its own client row
/// makes no decoded row per table row.
/// </summary>
public abstract class TableRowCodec<T> : WireCodec<T>
    where T : class
{
    /// <summary>A new row to read into.</summary>
    public abstract T NewRow();

    /// <summary>A reader over a whole table file.</summary>
    public abstract WireReader OpenRows(ReadOnlySpan<byte> body);

    /// <summary>
    /// Resets <paramref name="row"/> to a new row's values and reads the next table row into it;
    /// false at the end of the file. Every fault is a <see cref="ProtoDecodeException"/>.
    /// </summary>
    public abstract bool ReadNextRow(ref WireReader r, int end, T row);
}
