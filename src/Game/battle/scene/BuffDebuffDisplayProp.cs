using System.Globalization;
using Engine.UI;

/// <summary>One row of the buff display: icon, name, time left and strength.</summary>
public class BuffDebuffDisplayProp : UICustomProp
{
    public UISprite? buffDebuffIcon;
    public UILabel? buffNameLabel;
    public UILabel? restTimeLabel;
    public UILabel? buffValueLabel;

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
            restTimeLabel.Text = RestTimeText(inputBuffInfo.buffTillTime - GameTimeManager.instance.Local_MS);
        }
        if (buffValueLabel is not null)
        {
            double value = inputBuffInfo.GetBuffValue();
            bool shown = value != 0 && value != 1;
            buffValueLabel.GameObject.SetActive(shown);
            buffValueLabel.Text = value.ToString("G15", CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Whole seconds rounded up ("1s" for 1 to 999 ms); "N/A" once the end is not in the future.</summary>
    public static string RestTimeText(long millisecondsLeft) =>
        millisecondsLeft < 1 ? "N/A" : ((millisecondsLeft / 1000) + 1).ToString(CultureInfo.InvariantCulture) + "s";
}
