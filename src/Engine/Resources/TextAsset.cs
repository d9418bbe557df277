using System.Text;

namespace Engine;

/// <summary>A packaged text or binary file; text registered as text is read back as UTF-8 bytes and the other way round.</summary>
public sealed class TextAsset
{
    private readonly byte[] bytes;

    public TextAsset(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        Text = text;
        bytes = Encoding.UTF8.GetBytes(text);
    }

    public TextAsset(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        bytes = (byte[])data.Clone();
        Text = Encoding.UTF8.GetString(bytes);
    }

    public string Text { get; }

    /// <summary>A copy of the file's bytes, so a reader cannot change the packaged asset.</summary>
    public byte[] Bytes => (byte[])bytes.Clone();

    public override string ToString() => Text;
}
