using System.Buffers.Binary;

namespace Kestrel.Network;

/// <summary>
/// Reads server frames (id: 2 bytes unsigned, length: 4 bytes signed, body) through a buffer of
/// its own, a read's worth at a time: every complete frame the buffer holds becomes a message,
/// and their bodies share one new array per run. A burst of small frames so costs one socket read
/// and one body allocation per run rather than per frame. A length of 0 or below is an empty
/// body; a frame larger than the buffer is read into an array of its own.
/// </summary>
internal sealed class FrameReader
{
    public const int HeaderLength = 6;

    public const int DefaultBufferLength = 64 * 1024;

    private readonly Stream source;
    private readonly Action? beforeRead;
    private readonly byte[] buffer;
    private int start;
    private int end;

    /// <param name="source">The byte stream of one connection; only this reader reads it.</param>
    /// <param name="bufferLength">The most one read takes; a larger frame gets an array of its own.</param>
    /// <param name="beforeRead">Called before every read of the source, which may block.</param>
    public FrameReader(Stream source, int bufferLength = DefaultBufferLength, Action? beforeRead = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(bufferLength, HeaderLength);
        this.source = source;
        this.beforeRead = beforeRead;
        buffer = new byte[bufferLength];
    }

    /// <summary>Whether a complete frame is already buffered, so the next run needs no read.</summary>
    public bool HasBufferedFrame
    {
        get
        {
            int available = end - start;
            if (available < HeaderLength)
            {
                return false;
            }
            int length = BinaryPrimitives.ReadInt32BigEndian(buffer.AsSpan(start + 2));
            return length < 1 || (length <= MaxBody && available - HeaderLength >= length);
        }
    }

    private static int MaxBody => Client.MaxIncomingBodyLength;

    /// <summary>
    /// Appends the next frames to <paramref name="into"/>, reading only when no complete frame is
    /// buffered. False when the stream ended first (a partial frame at the end is dropped); the
    /// frames before the end were returned by earlier calls.
    /// </summary>
    /// <exception cref="InvalidDataException">The next frame announces more than <see cref="Client.MaxIncomingBodyLength"/> bytes; the frames before it came first.</exception>
    public bool ReadRun(List<ProtoMessage> into)
    {
        while (true)
        {
            if (TakeBufferedFrames(into) > 0)
            {
                return true;
            }
            int available = end - start;
            if (available >= HeaderLength && HeaderBodyLength() > buffer.Length - HeaderLength)
            {
                var large = ReadLargeFrame();
                if (large == null)
                {
                    return false;
                }
                into.Add(large);
                return true;
            }
            if (start > 0)
            {
                buffer.AsSpan(start, available).CopyTo(buffer);
                start = 0;
                end = available;
            }
            beforeRead?.Invoke();
            int read = source.Read(buffer, end, buffer.Length - end);
            if (read < 1)
            {
                return false;
            }
            end += read;
        }
    }

    /// <summary>The body length of the buffered header, checked against the limit.</summary>
    private int HeaderBodyLength()
    {
        int length = BinaryPrimitives.ReadInt32BigEndian(buffer.AsSpan(start + 2));
        if (length > MaxBody)
        {
            int id = BinaryPrimitives.ReadUInt16BigEndian(buffer.AsSpan(start));
            throw new InvalidDataException(
                "message " + id + " announces a body of " + length + " bytes, over the limit of " + MaxBody);
        }
        return Math.Max(length, 0);
    }

    // Two passes: find the complete frames and their bodies' size, then copy the bodies into one
    // array. A frame announcing too much stops the first pass; it throws once the frames before
    // it have been handed on.
    private int TakeBufferedFrames(List<ProtoMessage> into)
    {
        int frames = 0;
        int bodyBytes = 0;
        int at = start;
        while (end - at >= HeaderLength)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(buffer.AsSpan(at + 2));
            if (length > MaxBody)
            {
                break;
            }
            length = Math.Max(length, 0);
            if (end - at - HeaderLength < length)
            {
                break;
            }
            frames++;
            bodyBytes += length;
            at += HeaderLength + length;
        }
        if (frames == 0)
        {
            if (end - start >= HeaderLength)
            {
                // Throws when the first buffered frame announces too much.
                HeaderBodyLength();
            }
            return 0;
        }
        byte[] bodies = bodyBytes == 0 ? [] : new byte[bodyBytes];
        int bodyAt = 0;
        for (int i = 0; i < frames; i++)
        {
            int id = BinaryPrimitives.ReadUInt16BigEndian(buffer.AsSpan(start));
            int length = Math.Max(BinaryPrimitives.ReadInt32BigEndian(buffer.AsSpan(start + 2)), 0);
            start += HeaderLength;
            buffer.AsSpan(start, length).CopyTo(bodies.AsSpan(bodyAt));
            into.Add(new ProtoMessage(id, bodies, bodyAt, length));
            start += length;
            bodyAt += length;
        }
        if (start == end)
        {
            start = end = 0;
        }
        return frames;
    }

    private ProtoMessage? ReadLargeFrame()
    {
        int id = BinaryPrimitives.ReadUInt16BigEndian(buffer.AsSpan(start));
        int length = HeaderBodyLength();
        var body = new byte[length];
        int buffered = end - start - HeaderLength;
        buffer.AsSpan(start + HeaderLength, buffered).CopyTo(body);
        start = end = 0;
        int offset = buffered;
        while (offset < length)
        {
            beforeRead?.Invoke();
            int read = source.Read(body, offset, length - offset);
            if (read < 1)
            {
                return null;
            }
            offset += read;
        }
        return new ProtoMessage(id, body, 0, length);
    }
}
