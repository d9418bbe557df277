/*
 * Fills one row per equipment type with the highest rank worn, then writes the need and effect of
 * two consecutive resonance levels. ApplyInfo does the whole refill, so a change in the profile
 * shows only at its next call. The rows are worked out from the worn pieces, while the level is
 * read from the profile as it stands. Closing runs in two stages: the button starts the animation,
 * and its end switches the object off.
 */
using Engine.UI;
using static EquipmentBonusPopUps;

/// <summary>
/// The equipment resonance pop-up: the best rank worn of each type, the server's resonance
/// level, and what the current and the next level need and give.
/// </summary>
public class EquipmentResonancePopUp : UIBasePopUpPanel
{
    public UILabel? recentResonanceLevelLabel;
    public UILabel? recentResonanceEffectRequirementLabel;
    public UILabel? recentResonanceEffectLabel;
    public UILabel? nextResonanceEffectRequirementLabel;
    public UILabel? nextResonanceEffectLabel;
    public EquipmentOrReinueSOrRSlotProp?[] propArray = [];

    /// <summary>Refills from the current profile and opens.</summary>
    public void ApplyInfo()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        C_PlayerInfo profile = GameData.Instance.playerInfo;
        int[] maxRank = MaxPerType(profile, piece => piece.rank);
        for (int i = 0; i < propArray.Length; i++)
        {
            if (propArray[i] is not { } row)
            {
                continue;
            }
            // Types count from 1 while propArray and maxRank count from 0, so row 0 is captioned
            // as type 1 and reads maxRank[0].
            SetText(row.infoLabel, HelperTools.TranslateEquipmentTypeToString(i + 1));
            // A row past the end of maxRank, or one whose maximum is 0, is drawn as not worn.
            if (i < maxRank.Length && maxRank[i] > 0)
            {
                SetText(row.valueLabel, HelperTools.TranslateRankIDToAwesomeName(maxRank[i]));
                row.RegisterOnClickAction(OpenTypeOnHeroScreen, i + 1);
            }
            else
            {
                SetText(row.valueLabel, GreyColour + Text(LSInfo.未装备));
                row.RegisterOnClickAction(PopUpTauntMessage, 0);
            }
        }
        int level = profile.equipmentResonanceLevel;
        WriteLevel(StarMarkAndResonanceConfigManager.GetEquipmentResonanceConfig(level),
            recentResonanceEffectRequirementLabel, recentResonanceEffectLabel);
        WriteLevel(StarMarkAndResonanceConfigManager.GetEquipmentResonanceConfig(level + 1),
            nextResonanceEffectRequirementLabel, nextResonanceEffectLabel);
        SetText(recentResonanceLevelLabel, level.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The effect text of one resonance level.</summary>
    public string AssembleEffectString(StarMarkAndResonanceConfigManager.EquipmentResonanceConfig config) =>
        TextFormat.Format(Text(LSInfo.Lv_装备全属性x_), config.resonanceLevel, config.rankNeeded,
            HelperTools.TranslateDoubleToGString(config.attributePercentageUp + 1));

    /// <summary>The message for a type nothing is worn of.</summary>
    public void PopUpTauntMessage(int ignored) => PopUpNothingWornMessage();

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        // The object has to stay active until here, or the closing animation would not be seen.
        GameObject.SetActive(false);
    }

    private void WriteLevel(StarMarkAndResonanceConfigManager.EquipmentResonanceConfig config, UILabel? requirement, UILabel? effect)
    {
        SetText(requirement, TextFormat.Format(Text(LSInfo._件装备达到_), config.equipmentNumNeeded,
            HelperTools.TranslateRankIDToAwesomeName(config.rankNeeded)));
        // The bonus is printed as a multiplier: an attributePercentageUp of 0.1 is formatted from
        // 1.1.
        SetText(effect, AssembleEffectString(config));
    }
}
