using System.Numerics;

namespace Engine.UI;

/// <summary>One choice of a <see cref="UIPopupList"/>: the text shown and the value it stands for.</summary>
public sealed record UIPopupListEntry(string Text, object? Data);

/// <summary>
/// A drop-down list. A tap opens it: its entries appear as tappable options under an
/// "Options" child (named "Option", "Option[1]", … by path), and a tap on one selects it and
/// closes the list; a tap on the list while open closes it unchanged. Code may select an entry
/// with or without notification.
/// </summary>
public sealed class UIPopupList : Component, IClickHandler
{
    private readonly List<UIPopupListEntry> entries = [];
    private GameObject? options;

    /// <summary>Called after the selection changed, with this list.</summary>
    public List<Action<UIPopupList>> OnChange { get; } = [];

    /// <summary>A label that shows the selected text, if any.</summary>
    public UILabel? Label { get; set; }

    /// <summary>Height of one option row in UI units, for the opened list's layout.</summary>
    public int OptionHeight { get; set; } = 40;

    public IReadOnlyList<UIPopupListEntry> Items => entries;

    /// <summary>The selected entry, or null.</summary>
    public UIPopupListEntry? Selection { get; private set; }

    /// <summary>The selected entry's text; empty when nothing is selected.</summary>
    public string Value => Selection?.Text ?? string.Empty;

    /// <summary>The selected entry's value; null when nothing is selected.</summary>
    public object? Data => Selection?.Data;

    public bool IsOpen => options is not null;

    public void AddItem(string text, object? data = null) => entries.Add(new UIPopupListEntry(text ?? string.Empty, data));

    /// <summary>Removes every entry and the selection, and closes the list.</summary>
    public void Clear()
    {
        Close();
        entries.Clear();
        Selection = null;
        ShowSelection();
    }

    /// <summary>Selects the first entry with <paramref name="text"/>; notifies when asked and the selection changed. Unknown text selects nothing and returns false.</summary>
    public bool Set(string text, bool notify = true)
    {
        var entry = entries.FirstOrDefault(e => e.Text == text);
        if (entry is null)
        {
            return false;
        }
        Select(entry, notify);
        return true;
    }

    public void Open()
    {
        if (options is not null)
        {
            return;
        }
        options = new GameObject("Options", GameObject);
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            var option = new GameObject("Option", options);
            option.Transform.LocalPosition = new Vector3(0f, -(i + 1) * OptionHeight, 0f);
            new GameObject("Label", option).AddComponent<UILabel>().Text = entry.Text;
            UIEventListener.Get(option).OnClick = _ =>
            {
                Close();
                Select(entry, notify: true);
            };
        }
    }

    public void Close()
    {
        if (options is null)
        {
            return;
        }
        // Hidden at once, gone at the end of the frame.
        options.SetActive(false);
        GameObject.Destroy(options);
        options = null;
    }

    void IClickHandler.OnClick()
    {
        if (IsOpen)
        {
            Close();
        }
        else
        {
            Open();
        }
    }

    /// <summary>A list that goes away closes; its options are already hidden with it, so they only need removing.</summary>
    protected internal override void OnDisable()
    {
        if (options is not null)
        {
            GameObject.Destroy(options);
            options = null;
        }
    }

    private void Select(UIPopupListEntry entry, bool notify)
    {
        var changed = !ReferenceEquals(Selection, entry);
        Selection = entry;
        ShowSelection();
        if (notify && changed)
        {
            foreach (var handler in OnChange.ToArray())
            {
                handler(this);
            }
        }
    }

    private void ShowSelection()
    {
        if (Label is not null)
        {
            Label.Text = Value;
        }
    }
}
