using Engine;
using Engine.UI;

/// <summary>The alert mark: shown or hidden through its own object, with an optional count.</summary>
public class SingleAlertMark : Component
{
    public UILabel? alertNumLabel;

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

    public void Hide() => GameObject.SetActive(false);

    public void Show(int inputNum)
    {
        Show();
        if (alertNumLabel != null)
        {
            alertNumLabel.Text = inputNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
