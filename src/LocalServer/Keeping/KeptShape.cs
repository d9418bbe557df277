using System.Collections;
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using ProtoBuf;

namespace Peers;

/// <summary>
/// How <see cref="KeptCopy"/> walks a type, found once a type: as a value, a dictionary, a list,
/// another collection, or by its fields (a protocol message by every field, any other object by
/// the fields <see cref="KeptFields"/> keeps). The fields of a type are compared and copied by
/// methods compiled for it, which read them without reflection and compare numbers without
/// boxing: the keeper compares the sets an answer touched and the whole player after every
/// answer. They are compiled on a pool thread when the type is first walked, so neither an
/// answer nor the frame (waiting on the player's lock) waits for the compiler; until they are
/// there, the fields are read by reflection, to the same result.
/// </summary>
internal sealed class KeptShape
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

    private static readonly MethodInfo SameMethod = typeof(KeptCopy).GetMethod(nameof(KeptCopy.Same), BindingFlags.Static | BindingFlags.NonPublic)!;
    private static readonly MethodInfo CopyMethod = typeof(KeptCopy).GetMethod(nameof(KeptCopy.Copy), BindingFlags.Static | BindingFlags.NonPublic)!;
    private static readonly MethodInfo DoubleBits = typeof(BitConverter).GetMethod(nameof(BitConverter.DoubleToInt64Bits))!;
    private static readonly MethodInfo SingleBits = typeof(BitConverter).GetMethod(nameof(BitConverter.SingleToInt32Bits))!;
    private static readonly MethodInfo TextEquals = typeof(string).GetMethod(nameof(string.Equals), [typeof(string), typeof(string), typeof(StringComparison)])!;

    private volatile Methods? compiled;
    private int compiling;

    private KeptShape(Type type)
    {
        Type = type;
        Kind = KindOf(type);
        Fields = Kind != Kinds.Fields ? [] : typeof(IExtensible).IsAssignableFrom(type) ? [.. MessageFields(type)] : [.. KeptFields.Fields(type)];
    }

    public Type Type { get; }

    public Kinds Kind { get; }

    /// <summary>The fields walked, in the writer's order, for <see cref="Kinds.Fields"/>.</summary>
    public FieldInfo[] Fields { get; }

    public static KeptShape Of(Type type) => Shapes.GetOrAdd(type, static type => new KeptShape(type));

    /// <summary>The compiled comparison and copy of a type's fields.</summary>
    internal sealed record Methods(Func<object, object?[], int, bool> Same, Func<object, int, object?[]> Copy);

    /// <summary>Whether the fields of <paramref name="live"/>, of this shape's type, match the copied ones.</summary>
    public bool SameFields(object live, object?[] items, int depth) =>
        Ready() is { } methods ? methods.Same(live, items, depth) : SameFieldsByReflection(live, items, depth);

    /// <summary>A copy of the fields of <paramref name="live"/>, of this shape's type, each as <see cref="KeptCopy"/> copies a value.</summary>
    public object?[] CopyFields(object live, int depth) =>
        Ready() is { } methods ? methods.Copy(live, depth) : CopyFieldsByReflection(live, depth);

    /// <summary>The compiled methods, or null while they are compiled on a pool thread (asked for at the first call).</summary>
    private Methods? Ready()
    {
        if (compiled is { } methods)
        {
            return methods;
        }
        if (Interlocked.Exchange(ref compiling, 1) == 0)
        {
            ThreadPool.UnsafeQueueUserWorkItem(static shape => shape.CompileNow(), this, preferLocal: false);
        }
        return null;
    }

    /// <summary>What <see cref="SameFields"/> answers until the compiled method is there.</summary>
    internal bool SameFieldsByReflection(object live, object?[] items, int depth)
    {
        if (items.Length != Fields.Length)
        {
            return false;
        }
        for (int i = 0; i < Fields.Length; i++)
        {
            if (!KeptCopy.Same(Fields[i].GetValue(live), items[i], depth + 1))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>What <see cref="CopyFields"/> makes until the compiled method is there.</summary>
    internal object?[] CopyFieldsByReflection(object live, int depth)
    {
        var items = new object?[Fields.Length];
        for (int i = 0; i < Fields.Length; i++)
        {
            items[i] = KeptCopy.Copy(Fields[i].GetValue(live), depth + 1);
        }
        return items;
    }

    /// <summary>The compiled methods, compiled here when they are not yet.</summary>
    internal Methods CompileNow()
    {
        try
        {
            return compiled ??= new Methods(CompileSame(), CompileCopy());
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException)
        {
            // No compiler here (or a type it cannot read): reflection serves, slower, to the same result.
            return compiled = new Methods(SameFieldsByReflection, CopyFieldsByReflection);
        }
    }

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

    private Func<object, object?[], int, bool> CompileSame()
    {
        ParameterExpression live = Expression.Parameter(typeof(object), "live");
        ParameterExpression items = Expression.Parameter(typeof(object?[]), "items");
        ParameterExpression depth = Expression.Parameter(typeof(int), "depth");
        ParameterExpression typed = Expression.Variable(Type, "typed");
        Expression inner = Expression.Add(depth, Expression.Constant(1));
        Expression all = Expression.Equal(Expression.ArrayLength(items), Expression.Constant(Fields.Length));
        for (int i = 0; i < Fields.Length; i++)
        {
            all = Expression.AndAlso(all, FieldTest(Fields[i].FieldType, Expression.Field(typed, Fields[i]), Expression.ArrayIndex(items, Expression.Constant(i)), inner));
        }
        Expression body = Expression.Block(typeof(bool), [typed],
            Expression.Assign(typed, Type.IsValueType ? Expression.Unbox(live, Type) : Expression.Convert(live, Type)),
            all);
        return Expression.Lambda<Func<object, object?[], int, bool>>(body, live, items, depth).Compile();
    }

    private Func<object, int, object?[]> CompileCopy()
    {
        ParameterExpression live = Expression.Parameter(typeof(object), "live");
        ParameterExpression depth = Expression.Parameter(typeof(int), "depth");
        ParameterExpression typed = Expression.Variable(Type, "typed");
        Expression inner = Expression.Add(depth, Expression.Constant(1));
        var values = new List<Expression>();
        foreach (FieldInfo field in Fields)
        {
            Expression value = Expression.Convert(Expression.Field(typed, field), typeof(object));
            // A number, an enum or a text is kept as it is (boxed); anything else is copied in turn.
            values.Add(KindOf(field.FieldType) == Kinds.Value ? value : Expression.Call(CopyMethod, value, inner));
        }
        Expression body = Expression.Block(typeof(object?[]), [typed],
            Expression.Assign(typed, Type.IsValueType ? Expression.Unbox(live, Type) : Expression.Convert(live, Type)),
            Expression.NewArrayInit(typeof(object), values));
        return Expression.Lambda<Func<object, int, object?[]>>(body, live, depth).Compile();
    }

    /// <summary>A field of a number type compares inline, unboxed; any other through <see cref="KeptCopy.Same"/>.</summary>
    private static Expression FieldTest(Type declared, Expression value, Expression item, Expression depth)
    {
        Type plain = declared.IsEnum ? Enum.GetUnderlyingType(declared) : declared;
        if (plain == typeof(double) || plain == typeof(float))
        {
            MethodInfo bits = plain == typeof(double) ? DoubleBits : SingleBits;
            return Expression.AndAlso(Expression.TypeEqual(item, declared),
                Expression.Equal(Expression.Call(bits, Expression.Unbox(item, declared)), Expression.Call(bits, value)));
        }
        if (plain == typeof(string))
        {
            return Expression.AndAlso(Expression.OrElse(Expression.Equal(item, Expression.Constant(null)), Expression.TypeEqual(item, typeof(string))),
                Expression.Call(TextEquals, value, Expression.Convert(item, typeof(string)), Expression.Constant(StringComparison.Ordinal)));
        }
        Type? wide = plain == typeof(bool) ? typeof(bool)
            : plain == typeof(long) || plain == typeof(ulong) || plain == typeof(int) || plain == typeof(uint) ? plain
            : plain == typeof(short) || plain == typeof(ushort) || plain == typeof(byte) || plain == typeof(sbyte) || plain == typeof(char) ? typeof(int)
            : null;
        if (wide is null)
        {
            return Expression.Call(SameMethod, Expression.Convert(value, typeof(object)), item, depth);
        }
        return Expression.AndAlso(Expression.TypeEqual(item, declared),
            Expression.Equal(Expression.Convert(Expression.Unbox(item, declared), wide), Expression.Convert(value, wide)));
    }
}
