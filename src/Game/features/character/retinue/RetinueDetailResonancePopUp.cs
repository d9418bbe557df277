/*
 * Shows the companions' rank resonance: the highest ranks in a row of slots, then requirement and
 * effect for the player's level and the one after it. ApplyInfo draws the slots with DrawRows,
 * writes the rank names over them, and fills the labels from two config rows. Requirement and
 * AssembleEffectString turn a row into text, the latter through the helper class shared with the
 * other bonus rows. The level itself is read from the player and not worked out here.
 */
using Engine.UI;
using static RetinueDetailBonusPopUpRows;

/// <summary>The companions' resonance: the ranks of the ten best counted companions, and the player's level and the next.</summary>
public class RetinueDetailResonancePopUp : UIBasePopUpPanel
{
    /// <summary>
    /// Entries may be null; the rank loop skips such a slot without shifting the others.
    /// </summary>
    public EquipmentOrReinueSOrRSlotProp?[] propArray = new EquipmentOrReinueSOrRSlotProp?[Positions];
    public UILabel? recentResonanceLevelLabel;
    public UILabel? recentResonanceRequirementLabel;
    public UILabel? recentResonanceEffectLabel;
    public UILabel? nextResonanceRequirementLabel;
    public UILabel? nextResonanceEffectLabel;

    public void ApplyInfo()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        C_PlayerInfo player = GameData.Instance.playerInfo;
        // Runs before the loop below, so the rank names written there are the final text of the
        // value labels.
        DrawRows(propArray, OnRetinueSlotClicked, hideStars: false);
        // Sorting before taking keeps the best: ranks 3, 9 and 5 fill the first three slots as 9,
        // 5, 3.
        List<int> ranks = player.GetAllRetinue().Select(r => r.rank).OrderByDescending(r => r).Take(Positions).ToList();
        // Bounded by both lengths. With fewer companions than slots, the remaining labels keep
        // what DrawRows left in them.
        for (int i = 0; i < ranks.Count && i < propArray.Length; i++)
        {
            SetText(propArray[i]?.valueLabel, HelperTools.TranslateRankIDToAwesomeName(ranks[i]));
        }
        StarMarkAndResonanceConfigManager.RetinueResonanceConfig recent = StarMarkAndResonanceConfigManager.GetRetinueResonanceConfig(player.retinueResonanceLevel);
        // The next step is simply the reached level plus one, so level 4 asks for the row of level
        // 5.
        StarMarkAndResonanceConfigManager.RetinueResonanceConfig next = StarMarkAndResonanceConfigManager.GetRetinueResonanceConfig(player.retinueResonanceLevel + 1);
        SetText(recentResonanceRequirementLabel, Requirement(recent));
        SetText(recentResonanceEffectLabel, AssembleEffectString(recent));
        SetText(nextResonanceRequirementLabel, Requirement(next));
        SetText(nextResonanceEffectLabel, AssembleEffectString(next));
        SetText(recentResonanceLevelLabel, player.retinueResonanceLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private static string Requirement(StarMarkAndResonanceConfigManager.RetinueResonanceConfig row) =>
        TextFormat.Format(T(265), row.retinueNumNeeded, HelperTools.TranslateRankIDToAwesomeName(row.rankNeeded));

    /// <summary>
    /// The class name in the call is needed: the bare name would mean this method itself and
    /// recurse without end.
    /// </summary>
    public static int GetRebornTimesNeeded(int retinueSlotNum) => RetinueDetailBonusPopUpRows.GetRebornTimesNeeded(retinueSlotNum);

    public static string AssembleEffectString(StarMarkAndResonanceConfigManager.RetinueResonanceConfig row)
    {
        ArgumentNullException.ThrowIfNull(row);
        // Qualified as well, because the bare name finds this class's own one-argument method and
        // not the three-argument helper.
        return RetinueDetailBonusPopUpRows.AssembleEffectString(row.resonanceLevel, row.rankNeeded, row.attributePercentageUp);
    }

    public void OnRetinueSlotClicked(int retinueSlotNum)
    {
    }

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    /// <summary>
    /// The object is switched off only after the closing animation has played.
    /// </summary>
    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
    }
}
