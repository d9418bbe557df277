using System.Globalization;
using Engine.UI;

/// <summary>One row of the buff display: icon, name, time left and strength.</summary>
public class BuffDebuffDisplayProp : UICustomProp
{
    public UISprite? buffDebuffIcon;
    public UILabel? buffNameLabel;
    public UILabel? restTimeLabel;
    public UILabel? buffValueLabel;

    // What the labels show, so a frame that changes neither builds no text.
    private long shownSeconds = long.MinValue;
    private double shownValue = double.NaN;
    private bool valueShown;

    public void ApplyInfo(BuffInfo inputBuffInfo)
    {
        MonsterConfigManager.BuffConfig row = MonsterConfigManager.GetBuffConfig(inputBuffInfo.buffID);
        if (buffDebuffIcon is not null)
        {
            buffDebuffIcon.SpriteName = row.buffIcon;
        }
        if (buffNameLabel is not null)
        {
            buffNameLabel.Text = row.buffName;
        }
        if (restTimeLabel is not null)
        {
            long left = inputBuffInfo.buffTillTime - GameTimeManager.instance.Local_MS;
            long seconds = left < 1 ? -1 : (left / 1000) + 1;
            if (seconds != shownSeconds)
            {
                shownSeconds = seconds;
                restTimeLabel.Text = RestTimeText(left);
            }
        }
        if (buffValueLabel is not null)
        {
            double value = inputBuffInfo.GetBuffValue();
            bool shown = value != 0 && value != 1;
            buffValueLabel.GameObject.SetActive(shown);
            if (!valueShown || !value.Equals(shownValue))
            {
                valueShown = true;
                shownValue = value;
                buffValueLabel.Text = value.ToString("G15", CultureInfo.InvariantCulture);
            }
        }
    }

    /// <summary>Whole seconds rounded up ("1s" for 1 to 999 ms); "N/A" once the end is not in the future.</summary>
    public static string RestTimeText(long millisecondsLeft) =>
        millisecondsLeft < 1 ? "N/A" : ((millisecondsLeft / 1000) + 1).ToString(CultureInfo.InvariantCulture) + "s";
}
