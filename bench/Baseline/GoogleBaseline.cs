using Google.Protobuf;

namespace Bench.Baseline;

/// <summary>
/// Top-level encode and decode of the baseline: one exact-size array out, one new object in.
/// Two entry points each: the coded streams, and Google's cheapest, the span overloads
/// (<c>MergeFrom(ReadOnlySpan&lt;byte&gt;)</c>, <c>WriteTo(Span&lt;byte&gt;)</c>), which skip the
/// stream object and its buffer.
/// </summary>
internal static partial class GoogleBaseline
{
    public static byte[] Encode<T, TReader>(T message, TReader writer)
        where T : class
        where TReader : BaselineMessage<T>
    {
        writer.Value = message;
        var buffer = new byte[writer.CalculateSize()];
        var output = new CodedOutputStream(buffer);
        output.WriteRawMessage(writer);
        output.CheckNoSpaceLeft();
        return buffer;
    }

    public static T Decode<T, TReader>(byte[] body, TReader reader)
        where T : class, new()
        where TReader : BaselineMessage<T>
    {
        reader.Value = new T();
        new CodedInputStream(body).ReadRawMessage(reader);
        return reader.Value;
    }

    /// <summary>The encoding through <c>WriteTo(Span&lt;byte&gt;)</c>, which also checks the span is filled exactly.</summary>
    public static byte[] EncodeSpan<T, TReader>(T message, TReader writer)
        where T : class
        where TReader : BaselineMessage<T>
    {
        writer.Value = message;
        var buffer = new byte[writer.CalculateSize()];
        MessageExtensions.WriteTo(writer, buffer.AsSpan());
        return buffer;
    }

    /// <summary>The decode through <c>MergeFrom(ReadOnlySpan&lt;byte&gt;)</c>.</summary>
    public static T DecodeSpan<T, TReader>(ReadOnlySpan<byte> body, TReader reader)
        where T : class, new()
        where TReader : BaselineMessage<T>
    {
        reader.Value = new T();
        MessageExtensions.MergeFrom(reader, body);
        return reader.Value;
    }
}
