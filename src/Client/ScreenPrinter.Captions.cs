using Engine.UI;

namespace HeadlessClient;

// Which label titles which value, and the parts of the screen a path lies in.
public sealed partial class ScreenPrinter
{
    /// <summary>
    /// A caption followed by the value it titles, as every layout pairs them: the caption's object
    /// is named "Caption" or "Title" (or ends so) and the value is the next label of the same
    /// parent, neither covered.
    /// </summary>
    public static bool TitlesValue(ScreenItem title, ScreenItem value)
    {
        if (title.Kind != ScreenItemKind.Label || value.Kind != ScreenItemKind.Label || title.Disabled || value.Disabled
            || title.CoveredLayer is not null || value.CoveredLayer is not null || title.Path == value.Path || !IsTitle(title.Text))
        {
            return false;
        }
        // A caption whose value is empty sits right before the next caption: it titles nothing then.
        return IsTitleName(title.Path) && !IsTitleName(value.Path) && ParentSpan(title.Path).SequenceEqual(ParentSpan(value.Path));
    }

    private static bool IsTitleName(string path)
    {
        var name = path.AsSpan(path.LastIndexOf('/') + 1);
        return name.EndsWith("Caption", StringComparison.Ordinal) || name.EndsWith("Title", StringComparison.Ordinal);
    }

    // Read for every pair of neighbours in every frame that changed: no string made.
    private static ReadOnlySpan<char> ParentSpan(string path)
    {
        var slash = path.LastIndexOf('/');
        return slash < 0 ? [] : path.AsSpan(0, slash);
    }

    /// <summary>For each label a caption titles, the caption's text.</summary>
    public static Dictionary<ScreenItem, string> Captions(ScreenText screen)
    {
        var captions = new Dictionary<ScreenItem, string>(ReferenceEqualityComparer.Instance);
        for (var i = 1; i < screen.Items.Count; i++)
        {
            if (TitlesValue(screen.Items[i - 1], screen.Items[i]))
            {
                captions[screen.Items[i]] = ScreenText.OneLine(screen.Items[i - 1].Text);
            }
        }
        return captions;
    }

    // A plain loop: the generic range search boxes its bounds until the runtime optimizes it, and
    // this runs for every pair of neighbours in every frame that changed.
    private static bool IsTitle(string text)
    {
        if (text.Length is 0 or > 16)
        {
            return false;
        }
        foreach (var c in text)
        {
            if (c is >= '0' and <= '9')
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The part of the screen a path lies in: its first two steps.</summary>
    private static string Branch(string path)
    {
        var first = path.IndexOf('/');
        var second = first < 0 ? -1 : path.IndexOf('/', first + 1);
        return second < 0 ? path : path[..second];
    }

    private static string Parent(string path)
    {
        var slash = path.LastIndexOf('/');
        return slash < 0 ? string.Empty : path[..slash];
    }
}
