namespace Testing.Wire;

/// <summary>
/// Fills every field of a message with a value that differs from its default, deterministically
/// from the tag: negative and wide numbers, non-ASCII texts, byte arrays with 0 and 255, two
/// list elements, nested messages down to a depth limit (self-nesting classes stop there).
/// </summary>
public static class MessageFiller
{
    public static object Fill(Type type, int depth = 0)
    {
        var message = Activator.CreateInstance(type)!;
        foreach (var field in ContractField.Of(type))
        {
            if (field.Repeated)
            {
                for (var i = 0; i < 2; i++)
                {
                    if (ValueFor(field, field.Tag + i, depth) is { } item)
                    {
                        field.List(message).Add(item);
                    }
                }
            }
            else
            {
                field.Set(message, ValueFor(field, field.Tag, depth));
            }
        }
        return message;
    }

    private static object? ValueFor(ContractField field, int n, int depth)
    {
        var t = field.Element;
        if (t == typeof(int)) return n % 2 == 0 ? -n : n * 1_000_003;
        if (t == typeof(long)) return n % 2 == 0 ? -(1L << 40) - n : (1L << 50) + n;
        if (t == typeof(bool)) return true;
        if (t == typeof(double)) return n % 2 == 0 ? -n - 0.25 : 1e300 / n;
        if (t == typeof(float)) return n + 0.5f;
        if (t == typeof(string)) return $"t{n}é界";
        if (t == typeof(byte[])) return new byte[] { (byte)n, 0, 255 };
        return depth < 3 ? Fill(t, depth + 1) : null;
    }
}
