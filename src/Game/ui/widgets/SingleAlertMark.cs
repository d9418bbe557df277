using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>A red alert mark on a button, plain or with a count; shown by activating its own object.</summary>
public partial class SingleAlertMark : Component
{
    public UILabel? alertNumLabel;

    /// <summary>Shown when the flag is set, else hidden.</summary>
    public void ApplyInfo(bool inputAvailability)
    {
        if (inputAvailability)
        {
            Show();
        }
        else
        {
            Hide();
        }
    }

    public void Show() => GameObject.SetActive(true);

    /// <summary>Shown with the count in decimal.</summary>
    public void Show(int n)
    {
        GameObject.SetActive(true);
        if (alertNumLabel != null)
        {
            alertNumLabel.Text = n.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void Hide() => GameObject.SetActive(false);
}
