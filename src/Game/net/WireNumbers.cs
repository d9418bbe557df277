using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Engine;
using ProtoBuf;

namespace Kestrel.Network;

/// <summary>
/// No number the server sends may be NaN or infinite: such a value would show as "NaN" or
/// "Infinity" and spread into every sum it joins. Every such float or double of a decoded
/// message (nested ones and lists included) reads as 0, with one warning for the message, which
/// the dispatch's repeat counting gates. Every finite value stays exactly as sent.
/// </summary>
public static class WireNumbers
{
    private static readonly ConcurrentDictionary<Type, Shape> Shapes = new();

    // Made once, so a walk allocates no delegate.
    private static readonly Func<Type, Shape> MakeShape = Shape.Of;

    /// <summary>
    /// The message with its NaN and infinite numbers made 0. <paramref name="body"/> is its
    /// encoded form: a body in which no such number can be spelled is not walked at all.
    /// </summary>
    public static T Finite<T>(T message, ReadOnlySpan<byte> body, int id)
        where T : class
    {
        if (!MayHoldNonFinite(body))
        {
            return message;
        }
        int zeroed = Clear(message, 0);
        if (zeroed > 0)
        {
            Log.Warning("Message " + NetDispatchTable.NameOf(id) + " carried " + zeroed + " NaN or infinite number(s), read as 0");
        }
        return message;
    }

    // A NaN or infinite double has all eleven exponent bits set, a float all eight: in either
    // the little-endian top byte is 0x7F or 0xFF and the byte below it has its high bit set.
    private static bool MayHoldNonFinite(ReadOnlySpan<byte> body)
    {
        int from = 1;
        while (from < body.Length)
        {
            int found = body[from..].IndexOfAny((byte)0x7F, (byte)0xFF);
            if (found < 0)
            {
                return false;
            }
            int at = from + found;
            if (body[at - 1] >= 0x80)
            {
                return true;
            }
            from = at + 1;
        }
        return false;
    }

    // The codec bounds how deep messages nest; this bound only keeps a cycle from looping.
    private const int MaxDepth = 100;

    private static int Clear(object message, int depth)
    {
        if (depth > MaxDepth)
        {
            return 0;
        }
        Shape shape = Shapes.GetOrAdd(message.GetType(), MakeShape);
        int zeroed = 0;
        foreach (PropertyInfo number in shape.Doubles)
        {
            if (!double.IsFinite((double)number.GetValue(message)!))
            {
                number.SetValue(message, 0d);
                zeroed++;
            }
        }
        foreach (PropertyInfo number in shape.Floats)
        {
            if (!float.IsFinite((float)number.GetValue(message)!))
            {
                number.SetValue(message, 0f);
                zeroed++;
            }
        }
        foreach (PropertyInfo list in shape.Lists)
        {
            zeroed += ClearList(list.GetValue(message), depth);
        }
        foreach (PropertyInfo nested in shape.Messages)
        {
            if (nested.GetValue(message) is { } inner)
            {
                zeroed += Clear(inner, depth + 1);
            }
        }
        return zeroed;
    }

    private static int ClearList(object? value, int depth)
    {
        int zeroed = 0;
        switch (value)
        {
            case List<double> doubles:
                for (int i = 0; i < doubles.Count; i++)
                {
                    if (!double.IsFinite(doubles[i]))
                    {
                        doubles[i] = 0;
                        zeroed++;
                    }
                }
                break;
            case List<float> floats:
                for (int i = 0; i < floats.Count; i++)
                {
                    if (!float.IsFinite(floats[i]))
                    {
                        floats[i] = 0;
                        zeroed++;
                    }
                }
                break;
            case IList items:
                for (int i = 0; i < items.Count; i++)
                {
                    if (items[i] is { } item)
                    {
                        zeroed += Clear(item, depth + 1);
                    }
                }
                break;
        }
        return zeroed;
    }

    // A message class's wire members: its numbers, its lists of numbers or messages, its messages.
    private sealed record Shape(PropertyInfo[] Doubles, PropertyInfo[] Floats, PropertyInfo[] Lists, PropertyInfo[] Messages)
    {
        public static Shape Of(Type type)
        {
            var members = type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(p => p.GetCustomAttribute<ProtoMemberAttribute>() != null && p.CanRead && p.GetIndexParameters().Length == 0)
                .ToList();
            return new Shape(
                [.. members.Where(p => p.PropertyType == typeof(double) && p.CanWrite)],
                [.. members.Where(p => p.PropertyType == typeof(float) && p.CanWrite)],
                [.. members.Where(p => p.PropertyType.IsGenericType && p.PropertyType.GetGenericTypeDefinition() == typeof(List<>) && IsNumberOrMessage(p.PropertyType.GetGenericArguments()[0]))],
                [.. members.Where(p => IsMessage(p.PropertyType))]);
        }

        private static bool IsNumberOrMessage(Type type) => type == typeof(double) || type == typeof(float) || IsMessage(type);

        private static bool IsMessage(Type type) => type.IsClass && type.GetCustomAttribute<ProtoContractAttribute>() != null;
    }
}
