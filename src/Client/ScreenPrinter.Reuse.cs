using System.Text;
using Engine.UI;

namespace HeadlessClient;

// What the printer works out from a screen, kept for the next frame: the reader hands over the
// same snapshot when nothing changed and the same items where they read as before, so a frame
// that changed one text costs about that text, not the whole screen.
public sealed partial class ScreenPrinter
{
    private readonly record struct ItemStrings(string Key, string Value, string? Place);

    // Each item's strings: those of the screen keyed last, and those of the one before it.
    private Dictionary<ScreenItem, ItemStrings> itemStrings = new(ReferenceEqualityComparer.Instance);
    private Dictionary<ScreenItem, ItemStrings> itemStringsBefore = new(ReferenceEqualityComparer.Instance);

    // The key and screen of each path met, so a text that changed in its place builds only its value.
    private const int MostPathsKept = 4096;
    private readonly Dictionary<string, (ScreenItemKind Kind, string Key, string? Place)> pathStrings = new(StringComparer.Ordinal);

    private ScreenText? keyedOf;
    private readonly List<(string Key, ScreenItem Item, string Value)> keyed = [];
    private ScreenText? captionsOf;
    private readonly Dictionary<ScreenItem, string> captionsRead = new(ReferenceEqualityComparer.Instance);
    private ScreenText? titledOf;
    private readonly Dictionary<int, int> titledRead = [];
    private ScreenText? screensOf;
    private readonly Dictionary<string, (string Name, bool Covered, int Items)> screensRead = new(StringComparer.Ordinal);
    private ScreenText? structureOf;
    private string structureRead = string.Empty;
    private readonly List<ScreenItem> structureItems = [];

    // The scratch of one pass over the changes.
    private readonly StringBuilder changesText = new();
    private readonly HashSet<string> presentKeys = new(StringComparer.Ordinal);
    private readonly HashSet<string> takenKeys = new(StringComparer.Ordinal);
    private readonly List<(string Caption, string Reading, string Path)> clockLines = [];
    private readonly List<(string Line, string Shown, string Path)> changedLines = [];
    private readonly List<(string Text, string Path)> wentTexts = [];
    private readonly List<KeyValuePair<string, string>> absent = [];
    private readonly List<(string Screen, string Name)> openedScreens = [];

    private ItemStrings StringsOf(ScreenItem item)
    {
        if (!itemStrings.TryGetValue(item, out var strings))
        {
            strings = itemStringsBefore.Remove(item, out var before) ? before : MakeStrings(item);
            itemStrings[item] = strings;
        }
        return strings;
    }

    /// <summary>The screen's items keyed (see <see cref="FillKeyed"/>); the same list until another screen is keyed.</summary>
    private List<(string Key, ScreenItem Item, string Value)> Keyed(ScreenText screen)
    {
        if (!ReferenceEquals(screen, keyedOf))
        {
            // The strings of items no longer shown go with the screen before last.
            (itemStringsBefore, itemStrings) = (itemStrings, itemStringsBefore);
            itemStrings.Clear();
            FillKeyed(screen, keyed);
            keyedOf = screen;
        }
        return keyed;
    }

    private Dictionary<ScreenItem, string> CaptionsOf(ScreenText screen)
    {
        if (!ReferenceEquals(screen, captionsOf))
        {
            captionsRead.Clear();
            for (var i = 1; i < screen.Items.Count; i++)
            {
                if (TitlesValue(screen.Items[i - 1], screen.Items[i]))
                {
                    captionsRead[screen.Items[i]] = ScreenText.OneLine(screen.Items[i - 1].Text);
                }
            }
            captionsOf = screen;
        }
        return captionsRead;
    }

    private Dictionary<int, int> TitledValuesOf(ScreenText screen, List<(string Key, ScreenItem Item, string Value)> keyedScreen)
    {
        if (!ReferenceEquals(screen, titledOf))
        {
            FillTitledValues(keyedScreen, titledRead);
            titledOf = screen;
        }
        return titledRead;
    }

    private Dictionary<string, (string Name, bool Covered, int Items)> ScreensOf(ScreenText screen)
    {
        if (!ReferenceEquals(screen, screensOf))
        {
            FillScreens(screen, screensRead);
            screensOf = screen;
        }
        return screensRead;
    }

    /// <summary><see cref="Structure"/> of the screen, built again only when its buttons or their places differ.</summary>
    private string StructureOf(ScreenText screen)
    {
        if (ReferenceEquals(screen, structureOf))
        {
            return structureRead;
        }
        var same = structureOf is not null && screen.Title == structureOf.Title;
        var count = 0;
        for (var i = 0; i < screen.Items.Count && same; i++)
        {
            var item = screen.Items[i];
            if (!item.IsTappable && !item.Disabled)
            {
                continue;
            }
            same = count < structureItems.Count && structureItems[count] is var was
                && was.Kind == item.Kind && was.Disabled == item.Disabled && was.Path == item.Path && was.Rows.Count == item.Rows.Count;
            count++;
        }
        if (!same || count != structureItems.Count)
        {
            structureRead = Structure(screen);
            structureItems.Clear();
            for (var i = 0; i < screen.Items.Count; i++)
            {
                if (screen.Items[i] is { } item && (item.IsTappable || item.Disabled))
                {
                    structureItems.Add(item);
                }
            }
        }
        structureOf = screen;
        return structureRead;
    }
}
