/*
 * Walks two message objects in parallel over the fields ContractField lists, recursing into list
 * elements and nested messages, and stops at the first mismatch. FirstDifference returns null for
 * equality or a text starting with the path, which AssertEqual turns into a test failure.
 */
using System.Collections;
using Xunit;

namespace Testing.Wire;

/// <summary>Field-by-field equality of two message objects; the failure names the path of the first difference.</summary>
public static class MessageComparer
{
    public static void AssertEqual(object? expected, object? actual, string path = "")
    {
        var difference = FirstDifference(expected, actual, path.Length == 0 ? expected?.GetType().Name ?? "" : path);
        Assert.True(difference == null, difference);
    }

    /// <summary>
    /// Both objects must be of the same class, since the fields are taken from the expected one and
    /// its properties are read on both.
    /// </summary>
    public static string? FirstDifference(object? expected, object? actual, string path)
    {
        if (expected == null || actual == null)
        {
            // At least one side is null here, so the reference comparison holds only when both
            // are.
            return expected == actual ? null : $"{path}: {Show(expected)} vs {Show(actual)}";
        }
        switch (expected)
        {
            case byte[] e:
                return e.AsSpan().SequenceEqual((byte[])actual) ? null : $"{path}: bytes differ";
            case double d:
                // Comparing bits makes a NaN equal to one with the same bits and tells 0.0 from
                // -0.0, the reverse of what == gives.
                return BitConverter.DoubleToInt64Bits(d) == BitConverter.DoubleToInt64Bits((double)actual) ? null : $"{path}: {d} vs {actual}";
            case float f:
                return BitConverter.SingleToInt32Bits(f) == BitConverter.SingleToInt32Bits((float)actual) ? null : $"{path}: {f} vs {actual}";
            case string or int or long or bool:
                return expected.Equals(actual) ? null : $"{path}: {Show(expected)} vs {Show(actual)}";
        }
        foreach (var field in ContractField.Of(expected.GetType()))
        {
            var fieldPath = $"{path}.{field.Property.Name}";
            if (field.Repeated)
            {
                IList e = field.List(expected), a = field.List(actual);
                // Checked before the elements, so the loop can index both lists by one counter.
                if (e.Count != a.Count)
                {
                    return $"{fieldPath}: {e.Count} elements vs {a.Count}";
                }
                for (var i = 0; i < e.Count; i++)
                {
                    // The index joins the path, so a mismatch in a second element reads like
                    // Root.Items[1].Name.
                    if (FirstDifference(e[i], a[i], $"{fieldPath}[{i}]") is { } d)
                    {
                        return d;
                    }
                }
            }
            else if (FirstDifference(field.Get(expected), field.Get(actual), fieldPath) is { } d)
            {
                return d;
            }
        }
        return null;
    }

    private static string Show(object? value) => value switch
    {
        null => "absent",
        string s => $"\"{s}\"",
        _ => value.ToString() ?? "",
    };
}
