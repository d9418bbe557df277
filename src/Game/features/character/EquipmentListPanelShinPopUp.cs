/*
 * Shows the shine level that the player's total aptitude reaches beside the level after it. PopUp
 * activates the window, starts its animation and reads the total and both config rows afresh, so
 * the text is current at each opening but does not follow later changes while it is open. Closing
 * takes two steps: the button starts the animation, and its end deactivates the object.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>The equipment shine pop-up: the shine level the total aptitude reaches and the next one, with their effects.</summary>
public class EquipmentListPanelShinPopUp : UIBasePopUpPanel
{
    public UILabel? recentLevelLabel;
    public UILabel? totalAptitudeLabel;
    public UILabel? recentRequirementLabel;
    public UILabel? recentEffectLabel;
    public UILabel? nextLevelLabel;
    public UILabel? nextRequirementLabel;
    public UILabel? nextEffectLabel;

    public void PopUp()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        float total = GameData.Instance.playerInfo.equipmentTotalApptitudeNum;
        EquipmentConfigManger.EquipmentShinningConfig recent = EquipmentConfigManger.GetEquipmentShinningConfigByTotalApptitude(total);
        // The second row is found by level and not by aptitude: a total that reaches level 3 is
        // shown beside row 4.
        EquipmentConfigManger.EquipmentShinningConfig next = EquipmentConfigManger.GetEquipmentShinningConfig(recent.equipmentShinningLevel + 1);
        SetText(recentLevelLabel, Text(recent.equipmentShinningLevel));
        SetText(totalAptitudeLabel, total.ToString(CultureInfo.InvariantCulture));
        SetText(recentRequirementLabel, Text(recent.totalApptitude));
        SetText(recentEffectLabel, Effect(recent));
        SetText(nextLevelLabel, Text(next.equipmentShinningLevel));
        SetText(nextRequirementLabel, Text(next.totalApptitude));
        SetText(nextEffectLabel, Effect(next));
    }

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished() => GameObject.SetActive(false);

    /// <summary>
    /// The config holds a fraction, so 0.05 is turned into 5 before it is formatted as a
    /// percentage.
    /// </summary>
    private static string Effect(EquipmentConfigManger.EquipmentShinningConfig row) =>
        "+" + HelperTools.TranslateDoubleToGString(row.attributeValueUp * 100) + "%";

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
