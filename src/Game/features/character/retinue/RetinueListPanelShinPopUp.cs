/*
 * Reads the player's total companion aptitude, looks up the shine level it reaches and writes that
 * level and the following one into the labels. Each PopUp call reads the total again, so no
 * figures carry over between openings. Closing only starts an animation; the window is hidden when
 * that animation ends.
 */
using Engine;
using Engine.UI;

/// <summary>The companions' shine: the level the player's total companion aptitude reaches, its threshold and effect, and the next level's.</summary>
public partial class RetinueListPanelShinPopUp : UIBasePopUpPanel
{
    public UILabel? recentLevelLabel;
    public UILabel? totalApptitudeLabel;
    public UILabel? recentThresholdLabel;
    public UILabel? recentEffectLabel;
    public UILabel? nextLevelLabel;
    public UILabel? nextThresholdLabel;
    public UILabel? nextEffectLabel;

    public void PopUp()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        float total = GameData.Instance.playerInfo.retinueTotalApptitudeNum;
        RetinueConfigManger.RetinueShinningConfig recent = RetinueConfigManger.GetRetinueShinConfigByTotalApptitude(total);
        // Found by level number, not by threshold: at level 3 this asks for the row of level 4.
        RetinueConfigManger.RetinueShinningConfig next = RetinueConfigManger.GetRetinueShinConfig(recent.shinningLevel + 1);
        SetText(recentLevelLabel, Num(recent.shinningLevel));
        SetText(totalApptitudeLabel, total.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetText(recentThresholdLabel, Num(recent.totalApptitude));
        SetText(recentEffectLabel, Effect(recent));
        SetText(nextLevelLabel, Num(next.shinningLevel));
        SetText(nextThresholdLabel, Num(next.totalApptitude));
        SetText(nextEffectLabel, Effect(next));
    }

    /// <summary>
    /// The stored value is a fraction, so 0.5 is scaled to 50 and shown as a percentage.
    /// </summary>
    private static string Effect(RetinueConfigManger.RetinueShinningConfig row) => "+" + HelperTools.TranslateDoubleToGString(row.attributeValueUp * 100) + "%";

    private static string Num(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        // Hiding waits until here because an inactive window could not show its closing animation;
        // the tutorial step follows once the window is gone.
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
        TutorialManager.Instance.OnTutorialStep();
    }
}
