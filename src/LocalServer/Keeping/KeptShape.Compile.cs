/*
 * Builds an expression tree for each of three jobs over one type's fields and compiles it to a
 * delegate: compare with a copy, make a copy, read the number fields as longs. CompileNow runs the
 * three builders and publishes their delegates in the compiled field, where SameFields, CopyFields
 * and RenewFields pick them up through Ready. Position ties it together: Numbers[i] is kept at
 * Bits[i] and Others[i] at Items[i], as in the reflection forms, so a copy made by one form can be
 * compared by the other. Nested values go back through KeptCopy, one level deeper each time.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Peers;

/// <summary>The methods compiled for a type's fields: its comparison, its copy and its numbers' bits, each as its reflection form answers.</summary>
internal sealed partial class KeptShape
{
    /// <summary>
    /// The lookup finds only a non-public static method, and one overload of that name. Were it
    /// public, this would be null, and building the call for a type with other fields would throw
    /// into CompileNow's fallback.
    /// </summary>
    private static readonly MethodInfo SameMethod = typeof(KeptCopy).GetMethod(nameof(KeptCopy.Same), BindingFlags.Static | BindingFlags.NonPublic)!;
    private static readonly MethodInfo CopyMethod = typeof(KeptCopy).GetMethod(nameof(KeptCopy.Copy), BindingFlags.Static | BindingFlags.NonPublic)!;
    private static readonly MethodInfo DoubleBits = typeof(BitConverter).GetMethod(nameof(BitConverter.DoubleToInt64Bits))!;
    private static readonly MethodInfo SingleBits = typeof(BitConverter).GetMethod(nameof(BitConverter.SingleToInt32Bits))!;
    /// <summary>
    /// Single throws unless Node has exactly one public constructor; CompileCopy passes it the
    /// shape, the bits and the items in that order.
    /// </summary>
    private static readonly ConstructorInfo NodeMaker = typeof(KeptCopy.Node).GetConstructors().Single();

    /// <summary>The compiled methods, compiled here when they are not yet.</summary>
    internal Methods CompileNow()
    {
        try
        {
            // All three are built before the one volatile write, so Ready sees either null or the
            // whole set. Overlapping calls may both compile; their results answer alike.
            return compiled ??= new Methods(CompileSame(), CompileCopy(), CompileNumbers());
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException)
        {
            // No compiler here (or a type it cannot read): reflection serves, slower, to the same result.
            return compiled = new Methods(SameFieldsByReflection, CopyFieldsByReflection, NumbersByReflection);
        }
    }

    /// <summary>
    /// One chain of AndAlso that stops at the first difference. With two number fields and one
    /// other it reads: two bits and one item, then bits[0], bits[1], then KeptCopy.Same on
    /// items[0]. The lengths come first because a shorter array would make the indexing throw.
    /// </summary>
    private Func<object, KeptCopy.Node, int, bool> CompileSame()
    {
        ParameterExpression live = Expression.Parameter(typeof(object), "live");
        ParameterExpression copy = Expression.Parameter(typeof(KeptCopy.Node), "copy");
        ParameterExpression depth = Expression.Parameter(typeof(int), "depth");
        ParameterExpression typed = Expression.Variable(Type, "typed");
        ParameterExpression bits = Expression.Variable(typeof(long[]), "bits");
        ParameterExpression items = Expression.Variable(typeof(object?[]), "items");
        Expression inner = Expression.Add(depth, Expression.Constant(1));
        Expression all = Expression.AndAlso(
            Expression.Equal(Expression.ArrayLength(bits), Expression.Constant(Numbers.Length)),
            Expression.Equal(Expression.ArrayLength(items), Expression.Constant(Others.Length)));
        // The numbers first: they cost one read each and most changes are theirs.
        for (int i = 0; i < Numbers.Length; i++)
        {
            all = Expression.AndAlso(all, Expression.Equal(Expression.ArrayIndex(bits, Expression.Constant(i)), BitsOf(Expression.Field(typed, Numbers[i]))));
        }
        for (int i = 0; i < Others.Length; i++)
        {
            all = Expression.AndAlso(all, Expression.Call(SameMethod,
                Expression.Convert(Expression.Field(typed, Others[i]), typeof(object)), Expression.ArrayIndex(items, Expression.Constant(i)), inner));
        }
        // The assignments must precede the chain, which reads all three variables. The live object
        // must be a non-null instance of this shape's type, boxed if that is a struct.
        Expression body = Expression.Block(typeof(bool), [typed, bits, items],
            Expression.Assign(typed, Type.IsValueType ? Expression.Unbox(live, Type) : Expression.Convert(live, Type)),
            Expression.Assign(bits, Expression.Property(copy, nameof(KeptCopy.Node.Bits))),
            Expression.Assign(items, Expression.Property(copy, nameof(KeptCopy.Node.Items))),
            all);
        return Expression.Lambda<Func<object, KeptCopy.Node, int, bool>>(body, live, copy, depth).Compile();
    }

    /// <summary>
    /// Serves RenewFields, which compares the result with the old copy's bits and puts this same
    /// array into the new node if anything changed.
    /// </summary>
    private Func<object, long[]> CompileNumbers()
    {
        ParameterExpression live = Expression.Parameter(typeof(object), "live");
        ParameterExpression typed = Expression.Variable(Type, "typed");
        Expression body = Expression.Block(typeof(long[]), [typed],
            Expression.Assign(typed, Type.IsValueType ? Expression.Unbox(live, Type) : Expression.Convert(live, Type)),
            Expression.NewArrayInit(typeof(long), Numbers.Select(field => BitsOf(Expression.Field(typed, field)))));
        return Expression.Lambda<Func<object, long[]>>(body, live).Compile();
    }

    private Func<object, int, KeptCopy.Node> CompileCopy()
    {
        ParameterExpression live = Expression.Parameter(typeof(object), "live");
        ParameterExpression depth = Expression.Parameter(typeof(int), "depth");
        ParameterExpression typed = Expression.Variable(Type, "typed");
        Expression inner = Expression.Add(depth, Expression.Constant(1));
        Expression bits = Expression.NewArrayInit(typeof(long), Numbers.Select(field => BitsOf(Expression.Field(typed, field))));
        // A text or a decimal is kept as it is (boxed, immutable); anything else is copied in turn.
        Expression items = Expression.NewArrayInit(typeof(object), Others.Select(field =>
        {
            Expression value = Expression.Convert(Expression.Field(typed, field), typeof(object));
            // The field's declared type decides: a null string stays null, while a field declared
            // as object goes through KeptCopy.Copy even when it holds a string.
            return KindOf(field.FieldType) == Kinds.Value ? value : Expression.Call(CopyMethod, value, inner);
        }));
        Expression body = Expression.Block(typeof(KeptCopy.Node), [typed],
            Expression.Assign(typed, Type.IsValueType ? Expression.Unbox(live, Type) : Expression.Convert(live, Type)),
            Expression.New(NodeMaker, Expression.Constant(this), bits, items));
        return Expression.Lambda<Func<object, int, KeptCopy.Node>>(body, live, depth).Compile();
    }

    /// <summary>The same bits as <see cref="BitsOf(object)"/>, of a field read by a compiled method.</summary>
    private static Expression BitsOf(Expression value)
    {
        Type plain = value.Type.IsEnum ? Enum.GetUnderlyingType(value.Type) : value.Type;
        Expression number = value.Type.IsEnum ? Expression.Convert(value, plain) : value;
        // Comparing bits differs from comparing doubles: 0.0 gives 0 and -0.0 gives long.MinValue,
        // so they differ, while a NaN matches itself.
        if (plain == typeof(double))
        {
            return Expression.Call(DoubleBits, number);
        }
        // The 32 bits are widened with their sign, as in the reflection form: -0f gives
        // -2147483648 in both.
        if (plain == typeof(float))
        {
            return Expression.Convert(Expression.Call(SingleBits, number), typeof(long));
        }
        if (plain == typeof(bool))
        {
            return Expression.Condition(number, Expression.Constant(1L), Expression.Constant(0L));
        }
        // Convert is unchecked, so ulong.MaxValue becomes -1 instead of overflowing. No integer
        // type here is wider than 64 bits, so two different values of one field never share a
        // result.
        return Expression.Convert(plain == typeof(char) ? Expression.Convert(number, typeof(int)) : number, typeof(long));
    }
}
