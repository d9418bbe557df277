using System.Globalization;
using Engine.UI;
using static EquipmentBonusPopUps;

/// <summary>
/// The equipment star-mark pop-up: the most raise stars worn of each type, their total, and the
/// star-mark level that total reaches with the next level's need.
/// </summary>
public class EquipmentStarMarkPopUp : UIBasePopUpPanel
{
    public UILabel? totalStarNumLabel;
    public UILabel? recentStarMarkRequirementLabel;
    public UILabel? recentStarMarkEffectLabel;
    public UILabel? nextStarMarkRequirementLabel;
    public UILabel? nextStarMarkEffectLabel;
    public EquipmentOrReinueSOrRSlotProp?[] propArray = [];

    /// <summary>Refills from the current profile and opens.</summary>
    public void ApplyInfo()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        int[] maxRaise = MaxPerType(GameData.Instance.playerInfo, piece => piece.raise);
        int total = 0;
        foreach (int m in maxRaise)
        {
            // Only positive counts are shown as reached, so only they add to the total.
            total += Math.Max(m, 0);
        }
        for (int i = 0; i < propArray.Length; i++)
        {
            if (propArray[i] is not { } row)
            {
                continue;
            }
            SetText(row.infoLabel, HelperTools.TranslateEquipmentTypeToString(i + 1));
            bool reached = i < maxRaise.Length && maxRaise[i] > 0;
            if (reached)
            {
                SetText(row.valueLabel, "x" + maxRaise[i].ToString(CultureInfo.InvariantCulture));
                row.RegisterOnClickAction(OpenTypeOnHeroScreen, i + 1);
            }
            else
            {
                SetText(row.valueLabel, GreyColour + Text(LSInfo.未获得));
                row.RegisterOnClickAction(PopUpTauntMessage, 0);
            }
            row.SetStarVisibility(reached);
        }
        StarMarkAndResonanceConfigManager.EquipmentStarMarkConfig current =
            StarMarkAndResonanceConfigManager.GetEquipmentStarConfigWithTotalStarNum(total);
        WriteLevel(current, recentStarMarkRequirementLabel, recentStarMarkEffectLabel);
        WriteLevel(StarMarkAndResonanceConfigManager.GetEquipmentStarConfig(current.starMarkLevel + 1),
            nextStarMarkRequirementLabel, nextStarMarkEffectLabel);
        SetText(totalStarNumLabel, total.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The effect text of one star-mark level.</summary>
    public string AssembleEffectString(StarMarkAndResonanceConfigManager.EquipmentStarMarkConfig config) =>
        TextFormat.Format(Text(LSInfo.Lv_装备全属性x_), config.starMarkLevel, config.totalStarNeeded,
            HelperTools.TranslateDoubleToGString(config.attributePercentageUp + 1));

    /// <summary>The message for a type nothing is worn of.</summary>
    public void PopUpTauntMessage(int ignored) => PopUpNothingWornMessage();

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
    }

    private void WriteLevel(StarMarkAndResonanceConfigManager.EquipmentStarMarkConfig config, UILabel? requirement, UILabel? effect)
    {
        SetText(effect, AssembleEffectString(config));
        SetText(requirement, TextFormat.Format(Text(LSInfo.装备总星数达到_), config.totalStarNeeded));
    }
}
