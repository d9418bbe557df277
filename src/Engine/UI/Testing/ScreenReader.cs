namespace Engine.UI;

/// <summary>
/// Reads the screen as a user sees it: walks the active scene and then the surviving objects,
/// parents before children in child order, skipping inactive objects and anything under a
/// panel whose alpha along the chain is 0. It lists each visible label's plain text, each
/// tappable object (captioned with the visible labels below it) and each input field; what a
/// screen-covering hit area lies over is not tappable, so only its labels are read.
/// </summary>
public static class ScreenReader
{
    public static ScreenText Read()
    {
        var reader = new Walker(ScreenCovers.Find());
        // Each scene numbers its own same-named roots, as paths do.
        reader.WalkSiblings(SceneManager.ActiveScene.RootObjects.ToArray(), parentPath: null, caption: null);
        reader.WalkSiblings(SceneManager.SurvivingScene.RootObjects.ToArray(), parentPath: null, caption: null);
        var title = SceneManager.ActiveScene.Name;
        return new ScreenText(title.Length > 0 ? title : "(no scene)", reader.Items);
    }

    /// <summary>One read: the items so far, and the covers of the moment. Paths are built on the way down.</summary>
    private sealed class Walker(ScreenCovers covers)
    {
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
            if (!go.ActiveSelf || go.IsDestroyed || go.GetComponent<UIPanel>() is { FinalAlpha: <= 0f })
            {
                return;
            }
            if (go.GetComponent<UIInputField>() is { Enabled: true } field && UITouch.Check(go, false, covers) == TapResult.Tapped)
            {
                // The field's own labels show its text; they are not read separately.
                Items.Add(new ScreenItem(ScreenItemKind.Input, path, field.ShownText));
                return;
            }
            if (UITouch.Check(go, true, covers) == TapResult.Tapped)
            {
                var at = Items.Count;
                var own = new List<string>();
                AddLabels(go, own);
                Items.Add(null!);
                WalkSiblings(go.Children.ToArray(), path, own);
                var toggle = go.GetComponent<UIToggle>();
                Items[at] = new ScreenItem(ScreenItemKind.Button, path, string.Join(' ', own)) { Checked = toggle?.Value };
                return;
            }
            if (caption is not null)
            {
                AddLabels(go, caption);
            }
            else
            {
                foreach (var text in LabelTexts(go))
                {
                    Items.Add(new ScreenItem(ScreenItemKind.Label, path, text));
                }
            }
            WalkSiblings(go.Children.ToArray(), path, caption);
        }
    }

    private static void AddLabels(GameObject go, List<string> into) => into.AddRange(LabelTexts(go));

    private static IEnumerable<string> LabelTexts(GameObject go)
    {
        foreach (var label in go.GetComponents<UILabel>())
        {
            if (label.IsVisible && label.ShownText.Trim() is { Length: > 0 } text)
            {
                yield return text;
            }
        }
    }
}
