namespace Engine.UI;

/// <summary>
/// Reads the screen as a user sees it: walks the active scene and then the surviving objects,
/// parents before children in child order, skipping inactive objects, anything under a
/// panel whose alpha along the chain is 0 and anything placed wholly beside the screen
/// (<see cref="OffScreen"/>). It lists each visible label's plain text (and the word
/// of each visible sprite that has one, <see cref="SpriteWords"/>), each
/// tappable object (captioned with the visible labels below it; a list's rows kept apart) and
/// each input field; a disabled button reads as a label marked disabled, and what a
/// screen-covering hit area lies over is not tappable, so only its labels are read, marked with
/// the layer they belong to.
/// </summary>
public static class ScreenReader
{
    public static ScreenText Read()
    {
        var offScreen = new HashSet<GameObject>();
        OffScreen.Find(SceneManager.ActiveScene.RootObjects, offScreen);
        OffScreen.Find(SceneManager.SurvivingScene.RootObjects, offScreen);
        var reader = new Walker(ScreenCovers.Find(), offScreen);
        // Each scene numbers its own same-named roots, as paths do.
        reader.WalkSiblings(SceneManager.ActiveScene.RootObjects.ToArray(), parentPath: null, caption: null);
        reader.WalkSiblings(SceneManager.SurvivingScene.RootObjects.ToArray(), parentPath: null, caption: null);
        var title = SceneManager.ActiveScene.Name;
        return new ScreenText(title.Length > 0 ? title : "(no scene)", reader.Items);
    }

    /// <summary>One read: the items so far, and the covers of the moment. Paths are built on the way down.</summary>
    private sealed class Walker(ScreenCovers covers, HashSet<GameObject> offScreen)
    {
        // The rows of the list being read, by their objects: each row gathers its own texts.
        private Dictionary<GameObject, List<string>>? rowCaptions;

        public List<ScreenItem> Items { get; } = [];

        public void WalkSiblings(IReadOnlyList<GameObject> siblings, string? parentPath, List<string>? caption)
        {
            var seen = new Dictionary<string, int>(StringComparer.Ordinal);
            foreach (var go in siblings)
            {
                seen.TryGetValue(go.Name, out var number);
                seen[go.Name] = number + 1;
                var segment = UIPath.Segment(go.Name, number);
                Walk(go, parentPath is null ? segment : parentPath + "/" + segment, caption);
            }
        }

        private void Walk(GameObject go, string path, List<string>? caption)
        {
            // Parents were active, so the object's own flag decides.
            if (!go.ActiveSelf || go.IsDestroyed || offScreen.Contains(go) || go.GetComponent<UIPanel>() is { FinalAlpha: <= 0f })
            {
                return;
            }
            if (rowCaptions is not null && rowCaptions.TryGetValue(go, out var row))
            {
                caption = row;
            }
            if (go.GetComponent<UIInputField>() is { Enabled: true } field && UITouch.Check(go, false, covers) == TapResult.Tapped)
            {
                // The field's own labels show its text; they are not read separately.
                Items.Add(new ScreenItem(ScreenItemKind.Input, path, field.ShownText));
                return;
            }
            var check = UITouch.Check(go, true, covers);
            if (check == TapResult.Tapped)
            {
                ReadButton(go, path);
                return;
            }
            if (check == TapResult.Disabled && go.GetComponent<UIButton>() is not null)
            {
                var at = Items.Count;
                var own = new List<string>();
                AddLabels(go, own);
                Items.Add(null!);
                WalkSiblings(go.Children.ToArray(), path, own);
                Items[at] = new ScreenItem(ScreenItemKind.Label, path, ScreenText.JoinLabels(own)) { Disabled = true, CoveredLayer = Layer(go, path) };
                return;
            }
            if (caption is not null)
            {
                AddLabels(go, caption);
            }
            else
            {
                var layer = check == TapResult.Covered ? Layer(go, path) : null;
                foreach (var text in LabelTexts(go))
                {
                    Items.Add(new ScreenItem(ScreenItemKind.Label, path, text) { CoveredLayer = layer });
                }
            }
            WalkSiblings(go.Children.ToArray(), path, caption);
        }

        private void ReadButton(GameObject go, string path)
        {
            var at = Items.Count;
            var own = new List<string>();
            AddLabels(go, own);
            Items.Add(null!);
            var outerRows = rowCaptions;
            var rows = own.Count == 0 ? FindRows(go) : null;
            rowCaptions = rows?.ToDictionary(r => r, _ => new List<string>());
            var rowsOfThis = rowCaptions;
            WalkSiblings(go.Children.ToArray(), path, own);
            rowCaptions = outerRows;
            var toggle = go.GetComponent<UIToggle>();
            IReadOnlyList<ScreenItem> rowItems = rows is null
                ? []
                : [.. rows.Where(r => rowsOfThis![r].Count > 0).Select(r => new ScreenItem(ScreenItemKind.Label, UIPath.Of(r), ScreenText.JoinLabels(rowsOfThis![r])))];
            var text = rowItems.Count > 0 ? string.Join(' ', rowItems.Select(r => r.Text)) : ScreenText.JoinLabels(own);
            Items[at] = new ScreenItem(ScreenItemKind.Button, path, text) { Checked = toggle?.Value, Rows = rowItems, Scrolls = go.GetComponent<UIScrollView>() is not null };
        }

        /// <summary>The path of the layer a cover lies over this object in, or null when none does.</summary>
        private string? Layer(GameObject go, string path) =>
            covers.CoverOver(go) is { } cover ? CoveredBranch(path, UIPath.Of(cover)) : null;
    }

    /// <summary>
    /// The rows of a list that takes taps as a whole: below a scroll view, or a grid, the first
    /// level (down a chain of single containers) where two or more children hold texts. A grid's
    /// children are its rows however few, so a list of one row is not read as that row's labels.
    /// </summary>
    private static List<GameObject>? FindRows(GameObject list)
    {
        var isList = list.GetComponent<UIScrollView>() is not null;
        var container = list;
        for (var depth = 0; depth < 4; depth++)
        {
            var lays = container.GetComponent<UIGrid>() is not null || container.GetComponent<UIWrapContent>() is not null;
            isList |= lays;
            var holders = container.Children.Where(c => c.ActiveSelf && !c.IsDestroyed && HoldsText(c)).ToList();
            if (holders.Count >= 2 || (lays && holders.Count == 1))
            {
                return isList ? holders : null;
            }
            if (holders.Count == 0 || LabelTexts(container).Any())
            {
                return null;
            }
            container = holders[0];
        }
        return null;
    }

    private static bool HoldsText(GameObject go) =>
        go.ActiveSelf && (LabelTexts(go).Any() || go.Children.Any(HoldsText));

    /// <summary>The item's path down to the first step that leaves the cover's own branch.</summary>
    internal static string CoveredBranch(string path, string coverPath)
    {
        var steps = path.Split('/');
        var coverSteps = coverPath.Split('/');
        var same = 0;
        while (same < steps.Length && same < coverSteps.Length && steps[same] == coverSteps[same])
        {
            same++;
        }
        return string.Join('/', steps.Take(Math.Min(steps.Length, same + 1)));
    }

    private static void AddLabels(GameObject go, List<string> into) => into.AddRange(LabelTexts(go));

    private static IEnumerable<string> LabelTexts(GameObject go)
    {
        // A sprite that says something by its look reads as its word, before the labels over it.
        foreach (var sprite in go.GetComponents<UISprite>())
        {
            if (sprite.IsVisible && SpriteWords.For(sprite.SpriteName) is { } word)
            {
                yield return word;
            }
        }
        foreach (var label in go.GetComponents<UILabel>())
        {
            if (label.IsVisible && label.ShownText.Trim() is { Length: > 0 } text)
            {
                yield return text;
            }
        }
    }
}
