/*
 * Builds named objects with their components already attached, so tests can find them by path.
 * Label, Button and Panel all start from Child, where a null parent is passed on to the object's
 * constructor.
 */
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Small builders for UI objects in tests.</summary>
internal static class UiObjects
{
    public static GameObject Child(GameObject? parent, string name) => new(name, parent);

    public static UILabel Label(GameObject? parent, string name, string text)
    {
        var label = Child(parent, name).AddComponent<UILabel>();
        label.Text = text;
        return label;
    }

    /// <summary>A button with a sprite and a caption label below it.</summary>
    public static UIButton Button(GameObject? parent, string name, string caption, Action? onClick = null)
    {
        var go = Child(parent, name);
        var sprite = go.AddComponent<UISprite>();
        sprite.SpriteName = "btn_normal";
        var button = go.AddComponent<UIButton>();
        button.DisabledSprite = "btn_grey";
        // Without a handler the click list gets no entry, so callers can add their own later.
        if (onClick is not null)
        {
            button.OnClick.Add(onClick);
        }
        // The caption is a child named "Label", reachable under the button's own name.
        Label(go, "Label", caption);
        return button;
    }

    public static UIPanel Panel(GameObject? parent, string name, float alpha = 1f)
    {
        var panel = Child(parent, name).AddComponent<UIPanel>();
        panel.Alpha = alpha;
        return panel;
    }
}
