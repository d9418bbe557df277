using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using ProtoBuf;

namespace Peers;

/// <summary>
/// How <see cref="KeptCopy"/> walks a type, found once a type: as a value, a dictionary, a list,
/// another collection, or by its fields (a protocol message by every field, any other object by
/// the fields <see cref="KeptFields"/> keeps). The fields of a type are compared and copied by
/// methods compiled for it, which read them without reflection and compare numbers without
/// boxing: the keeper compares the sets an answer touched and the whole player after every
/// answer. They are compiled on a pool thread when the type is first compared, so neither an
/// answer nor the frame (waiting on the player's lock) waits for the compiler; until they are
/// there, the fields are read by reflection, to the same result.
/// </summary>
internal sealed partial class KeptShape
{
    public enum Kinds
    {
        Value,
        Never,
        Dictionary,
        List,
        Enumerable,
        Fields,
    }

    private static readonly ConcurrentDictionary<Type, KeptShape> Shapes = new();

    private volatile Methods? compiled;
    private int compiling;

    private KeptShape(Type type)
    {
        Type = type;
        Kind = KindOf(type);
        FieldInfo[] fields = Kind != Kinds.Fields ? [] : typeof(IExtensible).IsAssignableFrom(type) ? [.. MessageFields(type)] : [.. KeptFields.Fields(type)];
        Numbers = [.. fields.Where(field => IsNumber(field.FieldType))];
        Others = [.. fields.Where(field => !IsNumber(field.FieldType))];
    }

    public Type Type { get; }

    public Kinds Kind { get; }

    /// <summary>For <see cref="Kinds.Fields"/>: the fields of a number type, kept as bits.</summary>
    public FieldInfo[] Numbers { get; }

    /// <summary>For <see cref="Kinds.Fields"/>: the other fields, each copied in turn.</summary>
    public FieldInfo[] Others { get; }

    public static KeptShape Of(Type type) => Shapes.GetOrAdd(type, static type => new KeptShape(type));

    /// <summary>The compiled comparison and copy of a type's fields.</summary>
    internal sealed record Methods(Func<object, KeptCopy.Node, int, bool> Same, Func<object, int, KeptCopy.Node> Copy, Func<object, long[]> Numbers);

    /// <summary>Whether the fields of <paramref name="live"/>, of this shape's type, match the copied ones.</summary>
    public bool SameFields(object live, KeptCopy.Node copy, int depth) =>
        Ready(ask: true) is { } methods ? methods.Same(live, copy, depth) : SameFieldsByReflection(live, copy, depth);

    /// <summary>A copy of the fields of <paramref name="live"/>, of this shape's type, each other value as <see cref="KeptCopy"/> copies it.</summary>
    public KeptCopy.Node CopyFields(object live, int depth) =>
        Ready(ask: false) is { } methods ? methods.Copy(live, depth) : CopyFieldsByReflection(live, depth);

    /// <summary>
    /// The compiled methods, or null until they are compiled on a pool thread: asked for by the
    /// first comparison, not by a copy, so the first kept state (every part copied once, at the
    /// start) compiles nothing and only the types compared after answers are compiled.
    /// </summary>
    private Methods? Ready(bool ask)
    {
        if (compiled is { } methods)
        {
            return methods;
        }
        if (ask && Interlocked.Exchange(ref compiling, 1) == 0)
        {
            ThreadPool.UnsafeQueueUserWorkItem(static shape => shape.CompileNow(), this, preferLocal: false);
        }
        return null;
    }

    /// <summary>What <see cref="SameFields"/> answers until the compiled method is there.</summary>
    internal bool SameFieldsByReflection(object live, KeptCopy.Node copy, int depth)
    {
        if (copy.Bits.Length != Numbers.Length || copy.Items.Length != Others.Length)
        {
            return false;
        }
        for (int i = 0; i < Numbers.Length; i++)
        {
            if (copy.Bits[i] != BitsOf(Numbers[i].GetValue(live)!))
            {
                return false;
            }
        }
        for (int i = 0; i < Others.Length; i++)
        {
            if (!KeptCopy.Same(Others[i].GetValue(live), copy.Items[i], depth + 1))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// A copy of the fields of <paramref name="live"/> that shares with <paramref name="old"/>,
    /// a copy of the same type, every value still the same: after a change only what changed
    /// is copied again.
    /// </summary>
    public KeptCopy.Node RenewFields(object live, KeptCopy.Node old, int depth)
    {
        long[] bits = Ready(ask: false) is { } methods ? methods.Numbers(live) : NumbersByReflection(live);
        bool same = bits.AsSpan().SequenceEqual(old.Bits);
        var items = new object?[Others.Length];
        for (int i = 0; i < Others.Length; i++)
        {
            object? value = Others[i].GetValue(live);
            items[i] = KeptCopy.Same(value, old.Items[i], depth + 1) ? old.Items[i] : KeptCopy.Renew(value, old.Items[i], depth + 1);
            same &= ReferenceEquals(items[i], old.Items[i]);
        }
        return same ? old : new KeptCopy.Node(this, bits, items);
    }

    /// <summary>What the compiled method reads of the number fields until it is there.</summary>
    internal long[] NumbersByReflection(object live)
    {
        var bits = new long[Numbers.Length];
        for (int i = 0; i < Numbers.Length; i++)
        {
            bits[i] = BitsOf(Numbers[i].GetValue(live)!);
        }
        return bits;
    }

    /// <summary>What <see cref="CopyFields"/> makes until the compiled method is there.</summary>
    internal KeptCopy.Node CopyFieldsByReflection(object live, int depth)
    {
        long[] bits = NumbersByReflection(live);
        var items = new object?[Others.Length];
        for (int i = 0; i < Others.Length; i++)
        {
            items[i] = KeptCopy.Copy(Others[i].GetValue(live), depth + 1);
        }
        return new KeptCopy.Node(this, bits, items);
    }

    /// <summary>A field kept as bits: a boolean, a character, an integer, an enum or a binary floating-point number.</summary>
    private static bool IsNumber(Type type)
    {
        Type plain = type.IsEnum ? Enum.GetUnderlyingType(type) : type;
        return plain.IsPrimitive && plain != typeof(IntPtr) && plain != typeof(UIntPtr);
    }

    /// <summary>
    /// The bits of a boxed number: a floating-point number's own (0 and -0 are written
    /// differently, and a NaN is the same NaN), an integer's value.
    /// </summary>
    private static long BitsOf(object number) => number switch
    {
        double value => BitConverter.DoubleToInt64Bits(value),
        float value => BitConverter.SingleToInt32Bits(value),
        bool value => value ? 1 : 0,
        char value => value,
        ulong value => unchecked((long)value),
        Enum value when Enum.GetUnderlyingType(value.GetType()) == typeof(ulong) => unchecked((long)Convert.ToUInt64(value, System.Globalization.CultureInfo.InvariantCulture)),
        _ => Convert.ToInt64(number, System.Globalization.CultureInfo.InvariantCulture),
    };

    /// <summary>A value kept as it is, compared as the writer would tell it apart.</summary>
    public static bool SameValue(object live, object copy) => live switch
    {
        string text => copy is string kept && string.Equals(text, kept, StringComparison.Ordinal),
        // By bits: 0 and -0 are written differently, and a NaN is the same NaN.
        double number => copy is double kept && BitConverter.DoubleToInt64Bits(number) == BitConverter.DoubleToInt64Bits(kept),
        float number => copy is float kept && BitConverter.SingleToInt32Bits(number) == BitConverter.SingleToInt32Bits(kept),
        // 1.0 and 1.00 are equal but written differently.
        decimal money => copy is decimal kept && money == kept && money.Scale == kept.Scale,
        // A boxed number or enum equals only one of its own type.
        _ => live.Equals(copy),
    };

    // In the writer's order of cases, so each value is walked as it is written.
    private static Kinds KindOf(Type type)
    {
        if (type == typeof(string) || type == typeof(bool) || type == typeof(char) || type == typeof(int) || type == typeof(long)
            || type == typeof(short) || type == typeof(byte) || type == typeof(sbyte) || type == typeof(uint) || type == typeof(ulong)
            || type == typeof(ushort) || type == typeof(float) || type == typeof(decimal) || type == typeof(double) || type.IsEnum)
        {
            return Kinds.Value;
        }
        if (typeof(IExtension).IsAssignableFrom(type))
        {
            return Kinds.Never;
        }
        if (typeof(IExtensible).IsAssignableFrom(type))
        {
            return Kinds.Fields;
        }
        if (typeof(IDictionary).IsAssignableFrom(type))
        {
            return Kinds.Dictionary;
        }
        if (type.IsArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)))
        {
            return Kinds.List;
        }
        return typeof(IEnumerable).IsAssignableFrom(type) ? Kinds.Enumerable : Kinds.Fields;
    }

    /// <summary>Every instance field of a message class, its base classes' included: its encoding is made of them.</summary>
    private static IEnumerable<FieldInfo> MessageFields(Type type)
    {
        for (Type? t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (FieldInfo field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                yield return field;
            }
        }
    }
}
