namespace Engine.UI;

/// <summary>
/// A scroll view's bar: <see cref="UIProgressBar.Value"/> is the position (0 at the start of
/// the content, 1 at its end) and <see cref="BarSize"/> the share of the content in view.
/// </summary>
public sealed class UIScrollBar : UIProgressBar
{
    private float barSize = 1f;

    // Where a list is scrolled to is no state of the game: the list's rows say what is in view.
    public UIScrollBar() => Words = null;

    public float BarSize
    {
        get => barSize;
        set => barSize = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }
}
