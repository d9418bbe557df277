using Google.Protobuf;

namespace Bench.Baseline;

/// <summary>Top-level encode and decode of the baseline: one exact-size array out, one new object in.</summary>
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
}
