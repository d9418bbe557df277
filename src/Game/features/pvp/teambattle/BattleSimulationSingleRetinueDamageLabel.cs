using Engine;
using Engine.UI;

/// <summary>The small number or text that pops up over a fighter or a player card and plays its own clip.</summary>
public class BattleSimulationSingleRetinueDamageLabel : Component
{
    public const string ClipName = "DamageLabelAnimation";

    public UILabel? damageLabel;

    public void ApplyInfo(string text)
    {
        GameObject.GetComponent<Animation>()?.Play(ClipName);
        if (damageLabel != null)
        {
            damageLabel.Text = text;
        }
    }

    public void ApplyInfo(long number) => ApplyInfo(HelperTools.TranslateLongToGString(number));
}
