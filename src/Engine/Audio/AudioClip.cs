namespace Engine;

/// <summary>A named sound of a given length; the headless client plays no sound.</summary>
public sealed class AudioClip(string name, float length)
{
    public string Name { get; } = name ?? throw new ArgumentNullException(nameof(name));

    public float Length { get; } = length >= 0f ? length : throw new ArgumentOutOfRangeException(nameof(length), length, "A clip length cannot be negative.");

    public override string ToString() => Name;
}
