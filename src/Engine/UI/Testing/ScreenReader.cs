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
        var items = new List<ScreenItem>();
        var covers = ScreenCovers.Find();
        var roots = SceneManager.ActiveScene.RootObjects.Concat(SceneManager.SurvivingScene.RootObjects);
        foreach (var root in roots.ToArray())
        {
            Walk(root, items, caption: null, covers);
        }
        var title = SceneManager.ActiveScene.Name;
        return new ScreenText(title.Length > 0 ? title : "(no scene)", items);
    }

    private static void Walk(GameObject go, List<ScreenItem> items, List<string>? caption, ScreenCovers covers)
    {
        if (!go.ActiveInHierarchy || go.GetComponent<UIPanel>() is { FinalAlpha: <= 0f })
        {
            return;
        }
        if (go.GetComponent<UIInputField>() is { Enabled: true } field && UITouch.Check(go, false, covers) == TapResult.Tapped)
        {
            // The field's own labels show its text; they are not read separately.
            items.Add(new ScreenItem(ScreenItemKind.Input, UIPath.Of(go), field.ShownText));
            return;
        }
        if (UITouch.Check(go, true, covers) == TapResult.Tapped)
        {
            var at = items.Count;
            var own = new List<string>();
            AddLabels(go, own);
            items.Add(null!);
            foreach (var child in go.Children.ToArray())
            {
                Walk(child, items, own, covers);
            }
            var toggle = go.GetComponent<UIToggle>();
            items[at] = new ScreenItem(ScreenItemKind.Button, UIPath.Of(go), string.Join(' ', own)) { Checked = toggle?.Value };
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
                items.Add(new ScreenItem(ScreenItemKind.Label, UIPath.Of(go), text));
            }
        }
        foreach (var child in go.Children.ToArray())
        {
            Walk(child, items, caption, covers);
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
