using System.Text;

namespace Engine.UI;

public enum UIInputType
{
    Standard,
    /// <summary>Shown as one '*' per character; the value stays readable to code.</summary>
    Password,
}

/// <summary>
/// A one-line text field. Typed text is cut at <see cref="CharacterLimit"/> (0 for none) and
/// loses control characters; its label shows the text, masked for passwords, or
/// <see cref="DefaultText"/> while empty. Submit runs <see cref="OnSubmit"/>.
/// </summary>
public sealed class UIInputField : Component, IClickHandler
{
    public const char MaskCharacter = '*';

    private string value = string.Empty;

    /// <summary>Called after the text changed, with this field.</summary>
    public List<Action<UIInputField>> OnChange { get; } = [];

    /// <summary>Called when the field is submitted, with this field.</summary>
    public List<Action<UIInputField>> OnSubmit { get; } = [];

    /// <summary>The label that shows the field; set when built.</summary>
    public UILabel? Label { get; set; }

    public UIInputType InputType { get; set; } = UIInputType.Standard;

    /// <summary>Most characters the field holds; 0 means no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Hint shown while the field is empty.</summary>
    public string DefaultText { get; set; } = string.Empty;

    /// <summary>True while the field has the keyboard focus: after a tap or <see cref="Focus"/>, until it is submitted.</summary>
    public bool IsSelected { get; private set; }

    /// <summary>The text. Setting it applies the limit and notifies <see cref="OnChange"/> when it changes.</summary>
    public string Value
    {
        get => value;
        set => SetValue(Clean(value ?? string.Empty, CharacterLimit));
    }

    /// <summary>What the label shows: the hint while empty, stars for a password, else the text.</summary>
    public string ShownText =>
        value.Length == 0 ? DefaultText
        : InputType == UIInputType.Password ? new string(MaskCharacter, value.Length)
        : value;

    /// <summary>Types <paramref name="text"/> after the current text as far as the limit allows; returns how many characters went in.</summary>
    public int Type(string text)
    {
        var before = value.Length;
        SetValue(Clean(value + text, CharacterLimit));
        return value.Length - before;
    }

    /// <summary>Empties the field and types <paramref name="text"/>, as a user replacing the text does.</summary>
    public void Replace(string text) => Value = text;

    /// <summary>Gives the field the keyboard focus, as a tap on it does.</summary>
    public void Focus() => IsSelected = true;

    public void Submit()
    {
        IsSelected = false;
        foreach (var handler in OnSubmit.ToArray())
        {
            handler(this);
        }
    }

    protected internal override void Start() => ShowText();

    void IClickHandler.OnClick() => IsSelected = true;

    private void SetValue(string newValue)
    {
        if (newValue == value)
        {
            ShowText();
            return;
        }
        value = newValue;
        ShowText();
        foreach (var handler in OnChange.ToArray())
        {
            handler(this);
        }
    }

    private void ShowText()
    {
        if (Label is not null)
        {
            Label.Text = ShownText;
            // The field's own text must not turn into colour markup on the label.
            Label.SupportsColorTags = false;
        }
    }

    private static string Clean(string text, int limit)
    {
        var kept = new StringBuilder(text.Length);
        foreach (var c in text)
        {
            if (!char.IsControl(c))
            {
                kept.Append(c);
            }
        }
        if (limit > 0 && kept.Length > limit)
        {
            // Never keep half of a surrogate pair.
            var cut = char.IsHighSurrogate(kept[limit - 1]) ? limit - 1 : limit;
            kept.Length = cut;
        }
        return kept.ToString();
    }
}
