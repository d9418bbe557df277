using Engine.UI;

/// <summary>
/// The one way screens set a label's text. A layout may leave any label out, so every caller
/// writes through here instead of checking the label itself.
/// </summary>
internal static class LabelText
{
    public static void SetText(UILabel? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
