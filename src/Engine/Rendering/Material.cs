namespace Engine;

/// <summary>A named look a renderer draws with; the headless client draws nothing, so the name is all it keeps.</summary>
public sealed partial class Material(string name)
{
    public string Name { get; } = name ?? throw new ArgumentNullException(nameof(name));

    public override string ToString() => Name;
}
