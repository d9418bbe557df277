/*
 * Supplies the shared ranking view with the ladder's own rank from the profile, its two reward
 * labels and the rule that sorts reward items between them.
 */
using Engine.UI;

/// <summary>The damage ladder's ranking: diamonds and ladder tokens of the player's line.</summary>
public class LadderRankingDetail : RankedRankingDetail
{
    public UILabel? myCrystalRewardNumLabel;
    public UILabel? myLadderTokenRewardNumLabel;

    protected override int OwnRank => GameData.Instance.playerInfo.damageLadderRank;

    protected override UILabel? RewardLabelA => myCrystalRewardNumLabel;

    protected override UILabel? RewardLabelB => myLadderTokenRewardNumLabel;

    /// <summary>
    /// Crystals go to label A and ladder tokens to label B; another type of item changes neither
    /// label.
    /// </summary>
    protected override RewardColumn ColumnOf(C_RewardItem item) => item?.Type switch
    {
        REWARD_ITEM_TYPE.Crystal => RewardColumn.A,
        REWARD_ITEM_TYPE.DamageLadderToken => RewardColumn.B,
        _ => RewardColumn.None,
    };
}
