/*
 * Sorts the reward items of a skill battle ranking line into two label columns by item ID, and
 * supplies the player's own rank from the shared player info.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>The skill battle's ranking: the two raise stones of the player's line; any other item is logged and skipped.</summary>
public class SkillRankingDetail : RankedRankingDetail
{
    public const int EquipmentStoneID = ItemIds.EquipmentRaiseStone;
    public const int RetinueStoneID = ItemIds.RetinueRaiseStone;

    public UILabel? EquipmentRSNumLabel;
    public UILabel? RetinueRSNumLabel;

    protected override int OwnRank => GameData.Instance.playerInfo.skillBattleRank;

    protected override UILabel? RewardLabelA => EquipmentRSNumLabel;

    protected override UILabel? RewardLabelB => RetinueRSNumLabel;

    protected override RewardColumn ColumnOf(C_RewardItem item)
    {
        // A null item gives a null ID, which matches neither stone, so it falls to the default
        // branch and is logged as ID 0.
        switch (item?.ID)
        {
            case EquipmentStoneID:
                return RewardColumn.A;
            case RetinueStoneID:
                return RewardColumn.B;
            default:
                Log.Error("SkillRankingDetail skips reward item ID = " + (item?.ID ?? 0).ToString(CultureInfo.InvariantCulture));
                return RewardColumn.None;
        }
    }
}
