/*
 * Walks the raw bytes of each table and collects problems instead of throwing. `Check` finds the
 * row class by table name and reads its columns by reflection, `CheckTable` splits the file into
 * rows, and `CheckRow` compares each field with the columns. `Skip` and `TryVarint` move a shared
 * position forward, so the walk stops where the next boundary can no longer be found.
 */
using System.Reflection;
using ProtoBuf;

namespace Testing.Config;

/// <summary>
/// Checks table files against their row types without trusting the decoder: every row must be a
/// field-1 record, and every row must carry each declared column once with the column's wire
/// type. Each problem names table, row (from 0, in file order) and field.
/// </summary>
public static class TableLint
{
    /// <summary>
    /// `Row` is -1 when the problem concerns the whole table, and `Field` is "-" when no field can
    /// be named.
    /// </summary>
    public sealed record Problem(string Table, int Row, string Field, string What)
    {
        public override string ToString() => Table + " row " + Row + " field " + Field + ": " + What;
    }

    public static List<Problem> Check(IReadOnlyDictionary<string, byte[]> tables)
    {
        var problems = new List<Problem>();
        // Ordinal order keeps the report the same whatever order the dictionary yields.
        foreach ((string table, byte[] bytes) in tables.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            Type? rowType = typeof(TableFile).Assembly.GetType("m." + table);
            if (rowType == null)
            {
                problems.Add(new Problem(table, -1, "-", "no row type m." + table));
                continue;
            }
            CheckTable(table, bytes, Columns(rowType), problems);
        }
        return problems;
    }

    private static Dictionary<int, (string Name, int WireType)> Columns(Type rowType)
    {
        var columns = new Dictionary<int, (string, int)>();
        foreach (PropertyInfo property in rowType.GetProperties())
        {
            // Properties without the attribute are not columns and are left out.
            ProtoMemberAttribute? member = property.GetCustomAttribute<ProtoMemberAttribute>();
            if (member != null)
            {
                columns[member.Tag] = (property.Name, WireTypeOf(property.PropertyType));
            }
        }
        return columns;
    }

    /// <summary>
    /// Anything but string, double and float counts as a varint, wire type 0.
    /// </summary>
    private static int WireTypeOf(Type type) => type == typeof(string) ? 2 : type == typeof(double) ? 1 : type == typeof(float) ? 5 : 0;

    private static void CheckTable(string table, byte[] bytes, Dictionary<int, (string Name, int WireType)> columns, List<Problem> problems)
    {
        int position = 0;
        int row = 0;
        while (position < bytes.Length)
        {
            // 0x0A is field 1 with wire type 2. The tests run left to right, each reading on from
            // the last, and the length is compared with the remaining bytes before it is cast to
            // int.
            if (!TryVarint(bytes, ref position, out ulong key) || key != 0x0A || !TryVarint(bytes, ref position, out ulong length)
                || length > (ulong)(bytes.Length - position))
            {
                problems.Add(new Problem(table, row, "-", "not a length-delimited field-1 record"));
                // Without a valid length the start of the next row is unknown, so the rest of the
                // table is given up.
                return;
            }
            CheckRow(table, row, bytes.AsSpan(position, (int)length), columns, problems);
            position += (int)length;
            row++;
        }
    }

    private static void CheckRow(string table, int row, ReadOnlySpan<byte> body, Dictionary<int, (string Name, int WireType)> columns, List<Problem> problems)
    {
        var seen = new HashSet<int>();
        byte[] copy = body.ToArray();
        int position = 0;
        while (position < copy.Length)
        {
            if (!TryVarint(copy, ref position, out ulong key))
            {
                problems.Add(new Problem(table, row, "-", "truncated field key"));
                return;
            }
            // The low three bits are the wire type and the rest is the tag: key 0x12 is tag 2,
            // wire type 2.
            int tag = (int)(key >> 3);
            int wireType = (int)(key & 7);
            string field = columns.TryGetValue(tag, out var column) ? column.Name : "tag " + tag;
            // A field gets at most one of these three problems, so a repeated column's wire type
            // is not compared.
            if (!columns.ContainsKey(tag))
            {
                problems.Add(new Problem(table, row, field, "undeclared tag"));
            }
            else if (!seen.Add(tag))
            {
                problems.Add(new Problem(table, row, field, "repeated"));
            }
            else if (column.WireType != wireType)
            {
                problems.Add(new Problem(table, row, field, "wire type " + wireType + ", expected " + column.WireType));
            }
            // Skips by the wire type found in the bytes, not the expected one, so the walk stays
            // aligned after a mismatch.
            if (!Skip(copy, ref position, wireType))
            {
                problems.Add(new Problem(table, row, field, "truncated value"));
                // Returning here also leaves out the missing-column check, as the unread remainder
                // might hold those columns.
                return;
            }
        }
        foreach ((int tag, (string name, _)) in columns)
        {
            // A column with the wrong wire type was still seen, so it is not reported as missing
            // too.
            if (!seen.Contains(tag))
            {
                problems.Add(new Problem(table, row, name, "missing"));
            }
        }
    }

    private static bool Skip(byte[] bytes, ref int position, int wireType)
    {
        switch (wireType)
        {
            case 0:
                return TryVarint(bytes, ref position, out _);
            case 1:
                // The position may pass the end here; the false result then makes the caller stop
                // before using it.
                position += 8;
                return position <= bytes.Length;
            case 5:
                position += 4;
                return position <= bytes.Length;
            case 2:
                if (!TryVarint(bytes, ref position, out ulong length) || length > (ulong)(bytes.Length - position))
                {
                    return false;
                }
                position += (int)length;
                return true;
            // Other wire types have no length known here, so the row ends as a truncated value.
            default:
                return false;
        }
    }

    private static bool TryVarint(byte[] bytes, ref int position, out ulong value)
    {
        value = 0;
        // Reads at most ten bytes, enough for 64 bits at seven per byte. AC 02 gives 44 + (2 << 7)
        // = 300. Input that ends early, or a tenth byte that still has its high bit set, returns
        // false with the position already moved.
        for (int shift = 0; shift < 70 && position < bytes.Length; shift += 7)
        {
            byte next = bytes[position++];
            value |= (ulong)(next & 0x7F) << shift;
            if ((next & 0x80) == 0)
            {
                return true;
            }
        }
        return false;
    }
}
