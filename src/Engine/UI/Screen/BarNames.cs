using System.Collections.Immutable;

namespace Engine.UI;

/// <summary>
/// The name a bar of bare cells reads with when no label stands beside it: what its object's name
/// says it fills ("HPBar": 生命), so a lone row of cells still says what it measures. A bar named
/// only "Slider" or "Bar" takes its parent's name.
/// </summary>
public static class BarNames
{
    private static readonly ImmutableArray<(string Name, string Word)> Words =
    [
        ("HP", "生命"), ("Life", "生命"), ("Blood", "生命"),
        ("Shield", "护盾"),
        ("Exp", "经验"), ("XP", "经验"),
        ("Stamina", "体力"),
        ("Progress", "进度"),
        ("CountDown", "倒计时"),
        ("Cooldown", "冷却"),
    ];

    /// <summary>The word for the bar on <paramref name="go"/>, or null when its name says nothing of what it fills.</summary>
    public static string? For(GameObject go)
    {
        var name = go.Name.AsSpan();
        if ((name.SequenceEqual("Slider") || name.SequenceEqual("Bar")) && go.Parent is { } parent)
        {
            name = parent.Name.AsSpan();
        }
        foreach (var (known, word) in Words)
        {
            // The name itself, or it with a bar's own ending ("HPBar", "ExpSlider", "OreProgress" ends so too).
            if (name.Equals(known, StringComparison.OrdinalIgnoreCase)
                || (name.StartsWith(known, StringComparison.OrdinalIgnoreCase) && IsBarEnding(name[known.Length..]))
                || (name.EndsWith(known, StringComparison.OrdinalIgnoreCase) && name.Length > known.Length && char.IsUpper(name[^known.Length])))
            {
                return word;
            }
        }
        return null;
    }

    private static bool IsBarEnding(ReadOnlySpan<char> rest) =>
        rest.Equals("Bar", StringComparison.OrdinalIgnoreCase) || rest.Equals("Slider", StringComparison.OrdinalIgnoreCase);
}
