using Engine;
using Engine.UI;

/// <summary>
/// What the threshold reward pages share: the title, and passing a claim's outcome to the rows,
/// a refusal included, so no row stays waiting after it.
/// </summary>
public abstract class ThresholdActivityPanel : Component
{
    public UILabel? titleLabel;

    protected abstract ThresholdPropRoot? Rows { get; }

    public void OnServerConfirm() => Rows?.OnServerConfirmed();

    public void OnServerFailedConfirm() => Rows?.OnServerFailedConfirmed();

    protected void SetTitle(string title)
    {
        if (titleLabel != null)
        {
            titleLabel.Text = title;
        }
    }
}
