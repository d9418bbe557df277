using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace Bench.Baseline;

/// <summary>
/// Lets the coded streams read into and write from one of the client's message objects:
/// the generated field code runs inside Google.Protobuf's own parse and write contexts, as
/// protoc's output does. Readers are pooled per class so nesting costs no extra allocation.
/// </summary>
internal abstract class BaselineMessage<T> : IBufferMessage
    where T : class
{
    public T Value = null!;

    public MessageDescriptor Descriptor => throw new NotSupportedException("baseline readers carry no descriptor");

    public void MergeFrom(CodedInputStream input) => input.ReadRawMessage(this);

    public void WriteTo(CodedOutputStream output) => output.WriteRawMessage(this);

    public int CalculateSize() => Size();

    void IBufferMessage.InternalMergeFrom(ref ParseContext ctx) => Merge(ref ctx);

    void IBufferMessage.InternalWriteTo(ref WriteContext ctx) => WriteFields(ref ctx);

    protected abstract void Merge(ref ParseContext input);

    protected abstract void WriteFields(ref WriteContext output);

    protected abstract int Size();
}
