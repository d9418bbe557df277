/// <summary>
/// Marks the static method that builds a screen's template, by its path under the UI template
/// folder ("SmallPanel/EnchantPanel"). The method takes nothing and returns a new root object;
/// the build writes every marked method into the table <see cref="ScreenLayouts.RegisterAll"/> registers.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ScreenLayoutAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
