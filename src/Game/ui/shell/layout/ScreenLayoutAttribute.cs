/// <summary>
/// Marks the static method that builds a screen's template, by its path under the UI template
/// folder ("SmallPanel/EnchantPanel"). The method takes nothing and returns a new root object;
/// <see cref="ScreenLayouts.RegisterAll"/> finds every marked method of the game once.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ScreenLayoutAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
