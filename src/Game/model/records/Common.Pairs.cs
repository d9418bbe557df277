/*
 * Small two-value records whose message constructors copy both values once, so a pair does not
 * follow later changes to its message.
 */
using morvik;

/// <summary>
/// Equality is by reference, since Equals is not overridden: two pairs holding 1 and 2 are
/// different keys in a set.
/// </summary>
public class C_IntPair
{
    public int Value1;
    public int Value2;

    public C_IntPair(int value1, int value2)
    {
        Value1 = value1;
        Value2 = value2;
    }

    public C_IntPair(IntIntProto proto)
    {
        Value1 = proto.intValue1;
        Value2 = proto.intValue2;
    }
}

public class C_IntLongPair
{
    public int value1;
    public long value2;

    public C_IntLongPair(IntLongProto proto)
    {
        value1 = proto.intValue1;
        // The message's intValue2 lands in a long field; narrowing value2 to int could lose large
        // values.
        value2 = proto.intValue2;
    }
}

/// <summary>An id with a value; also the key-value entry of request bodies.</summary>
public class C_KeyPair
{
    public int ID;
    public long Value;

    public C_KeyPair(int id, long value)
    {
        ID = id;
        Value = value;
    }

    public C_KeyPair(VariableValueProto proto)
    {
        ID = proto.id;
        Value = proto.value;
    }
}

public class C_BoolPair
{
    public int ID;
    public bool Value;

    public C_BoolPair(IntBoolProto proto)
    {
        // The message's plain integer serves as the ID here.
        ID = proto.intValue;
        Value = proto.boolValue;
    }
}

public class C_StringString
{
    public string? stringValue1;
    public string? stringValue2;
}

public class C_Tool
{
    public int type;
    public int level;
}
