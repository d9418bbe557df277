namespace Engine;

/// <summary>A hook threw during a frame; the original exception is the inner one.</summary>
public sealed class FrameException : Exception
{
    public FrameException(int frame, Exception inner)
        : base($"Frame {frame} failed: {inner.Message}", inner) => Frame = frame;

    public FrameException()
    {
    }

    public FrameException(string message)
        : base(message)
    {
    }

    public FrameException(string message, Exception inner)
        : base(message, inner)
    {
    }

    public int Frame { get; }
}
