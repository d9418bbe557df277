namespace Engine;

/// <summary>A named look a renderer draws with; the headless client draws nothing, so it keeps the name and the values set on it.</summary>
public sealed class Material(string name)
{
    private readonly Dictionary<string, UI.Color> colors = new(StringComparer.Ordinal);

    public string Name { get; } = name ?? throw new ArgumentNullException(nameof(name));

    /// <summary>Sets the named colour property of the shader, such as "_Color".</summary>
    public void SetColor(string property, UI.Color color) => colors[property] = color;

    /// <summary>The named colour property; white when never set.</summary>
    public UI.Color GetColor(string property) => colors.TryGetValue(property, out var color) ? color : UI.Color.White;

    public override string ToString() => Name;
}
