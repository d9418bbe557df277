using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using ProtoBuf;

/// <summary>
/// The protobuf-net path's finite rule, which the generated decoders apply as they read: every
/// NaN or infinite float or double of a decoded message (nested ones and lists included) made 0.
/// That path serves classes without a generated codec and the tests' reference codec.
/// </summary>
internal static class NonFiniteWalk
{
    private static readonly ConcurrentDictionary<Type, Shape> Shapes = new();

    // Made once, so a walk allocates no delegate.
    private static readonly Func<Type, Shape> MakeShape = Shape.Of;

    // The codec bounds how deep messages nest; this bound only keeps a cycle from looping.
    private const int MaxDepth = 100;

    /// <summary>Makes the message's NaN and infinite numbers 0; how many there were.</summary>
    public static int Clear(object message) => Clear(message, 0);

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
