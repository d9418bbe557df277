namespace Protocol.Generators;

/// <summary>
/// The matcher of a message class: the writer's walk over the fields, with each write replaced by
/// a compare against the bytes at the position (<c>WireMatch</c>). A nested message's length is
/// read from the bytes and must be exactly what its fields take, so no measuring pass is needed.
/// </summary>
internal sealed partial class ClassWriter
{
    private void WriteMatch()
    {
        Line("");
        Line($"    internal static bool Matches_{name}({full} m, global::System.ReadOnlySpan<byte> b, ref int pos, int depth)");
        Line("    {");
        // Deeper than the encoder goes: it refuses the message, so no encoding matches.
        Line($"        if (depth > {MaxEncodeDepth})");
        Line("        {");
        Line("            return false;");
        Line("        }");
        foreach (var f in fields)
        {
            var match = $"global::WireMatch.Varint(b, ref pos, {Key(f.Tag, WireOf(f.Kind))}u) && {MatchValue(f, "v")}";
            if (f.Repeated)
            {
                var isNull = f.Kind is Kind.String or Kind.Bytes or Kind.Message ? "v == null || " : "";
                Line($"        {{ var list = m.{f.Name}; for (var i = 0; i < list.Count; i++) {{ var v = list[i]; if ({isNull}!({match})) {{ return false; }} }} }}");
            }
            else
            {
                var condition = WriteCondition(f, "v");
                Line(condition == null
                    ? $"        {{ var v = m.{f.Name}; if (!({match})) {{ return false; }} }}"
                    : $"        {{ var v = m.{f.Name}; if (({condition}) && !({match})) {{ return false; }} }}");
            }
        }
        if (extensible)
        {
            var kept = keptField ? "m.KeptUndeclared" : "((global::ProtoBuf.IExtensible)m).GetExtensionObject(false)";
            Line($"        return global::WireMatch.Undeclared(b, ref pos, {kept});");
        }
        else
        {
            Line("        return true;");
        }
        Line("    }");
    }

    private static string MatchValue(Field f, string v) => f.Kind switch
    {
        Kind.Int32 or Kind.Int64 => $"global::WireMatch.Varint(b, ref pos, (ulong)(long){v})",
        Kind.Bool => $"global::WireMatch.Bool(b, ref pos, {v})",
        Kind.Double => $"global::WireMatch.Double(b, ref pos, {v})",
        Kind.Float => $"global::WireMatch.Float(b, ref pos, {v})",
        Kind.String => $"global::WireMatch.Text(b, ref pos, {v})",
        Kind.Bytes => $"global::WireMatch.Bytes(b, ref pos, {v})",
        _ => $"global::WireMatch.Nested(b, ref pos, out var end) && Matches_{f.MessageName}({v}, b, ref pos, depth + 1) && pos == end",
    };
}
