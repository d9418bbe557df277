/*
 * ApplyInfo is the entry point: it shows the panel, draws the shared companion rows, writes the
 * star counts over them, sums the counts and looks up the star-mark level for that sum. Closing
 * runs in two steps, with OnCloseBtnClicked starting the animation and OnCloseAnimationFinished
 * hiding the object.
 */
using Engine.UI;
using static RetinueDetailBonusPopUpRows;

/// <summary>The companions' star mark: the stars of the ten best counted companions, their total, and this level and the next.</summary>
public class RetinueDetailStarMarkPopUp : UIBasePopUpPanel
{
    public EquipmentOrReinueSOrRSlotProp?[] propArray = new EquipmentOrReinueSOrRSlotProp?[Positions];
    public UILabel? totalStarNumLabel;
    public UILabel? recentStarMarkRequirementLabel;
    public UILabel? recentStarMarkEffectLabel;
    public UILabel? nextStarMarkRequirementLabel;
    public UILabel? nextStarMarkEffectLabel;

    public void ApplyInfo()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        // Has to come before the loop: it draws the rows with their stars hidden, and the loop
        // shows them again only where there is a companion to count.
        DrawRows(propArray, OnRetinueSlotClicked, hideStars: true);
        // The star count is raise. With fewer companions than Positions the list is simply
        // shorter, and with none the total stays 0.
        List<int> stars = GameData.Instance.playerInfo.GetAllRetinue().Select(r => r.raise).OrderByDescending(s => s).Take(Positions).ToList();
        int total = 0;
        for (int i = 0; i < stars.Count && i < propArray.Length; i++)
        {
            if (propArray[i] is { } row)
            {
                SetText(row.valueLabel, "x" + stars[i]);
                row.SetStarVisibility(true);
            }
            // Added outside the row check, so a companion counts even when its row is not
            // assigned. Stars 5, 3 and 3 give 11.
            total += stars[i];
        }
        StarMarkAndResonanceConfigManager.RetinueStarMarkConfig recent = StarMarkAndResonanceConfigManager.GetRetinueStarMarkConfigWithTotalStarNum(total);
        // The next level is found by number, one above the level the total has reached, not by a
        // star count.
        StarMarkAndResonanceConfigManager.RetinueStarMarkConfig next = StarMarkAndResonanceConfigManager.GetRetinueStarMarkConfig(recent.starMarkLevel + 1);
        SetText(recentStarMarkEffectLabel, AssembleEffectString(recent));
        SetText(recentStarMarkRequirementLabel, TextFormat.Format(T(472), recent.totalStarNeeded));
        SetText(nextStarMarkEffectLabel, AssembleEffectString(next));
        SetText(nextStarMarkRequirementLabel, TextFormat.Format(T(472), next.totalStarNeeded));
        SetText(totalStarNumLabel, total.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public static int GetRebornTimesNeeded(int retinueSlotNum) => RetinueDetailBonusPopUpRows.GetRebornTimesNeeded(retinueSlotNum);

    public static string AssembleEffectString(StarMarkAndResonanceConfigManager.RetinueStarMarkConfig row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return RetinueDetailBonusPopUpRows.AssembleEffectString(row.starMarkLevel, row.totalStarNeeded, row.attributePercentageUp);
    }

    public void OnRetinueSlotClicked(int retinueSlotNum)
    {
    }

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
    }
}
