/// <summary>
/// A body that cannot be read as the message class it was handed to: cut short, a wire type
/// that does not fit its field, nesting deeper than the codec allows, or a length that runs
/// past the bytes it sits in. The one error a decode raises, whatever went wrong underneath.
/// </summary>
public sealed class ProtoDecodeException : Exception
{
    public ProtoDecodeException(string message)
        : base(message)
    {
    }

    public ProtoDecodeException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
