/// <summary>A snapshot of the hero's stats, compared with the next one to make the change lines.</summary>
public class AttributeChangeLandMark
{
    /// <summary>
    /// The constructor and CopyFrom both fill this object through its own CopyFrom instead of
    /// pointing it at the player's record. If it referred to the live record, SetLandMark would
    /// compare that record with itself and find no changed stat.
    /// </summary>
    public BaseBattleInfo thePlayerBaseBattleInfo = new();
    public int equipmentStarMarkLevel;
    public int equipmentResonanceLevel;
    public int equipmentShineLevel;
    public int retinueStarMarkLevel;
    public int retinueResonanceLevel;
    public int retinueShineLevel;
    /// <summary>
    /// These two stay in single precision because FloatBonus subtracts and rounds them as floats;
    /// the double rates below go through Bonus.
    /// </summary>
    public float extraCriticalRate;
    public float extraParryRate;
    public double goldDropRateUp;
    public double expDropRateUp;
    public double MFRateUp;
    public double exploreUp;
    /// <summary>
    /// Bonus widens these whole numbers to double, and its format decides the look:
    /// multiStrikeLevel going from 3 to 5 gives "+2", while blessingLevel doing the same gives
    /// "+2.00%".
    /// </summary>
    public int multiStrikeLevel;
    public int assistantAttackLevel;
    public int blessingLevel;
    public int resistanceLevel;
    public int activeSkillPercentageUp;

    public AttributeChangeLandMark()
    {
    }

    /// <summary>Takes the snapshot; the battle record must be the player's own (a <see cref="PlayerBattleInfo"/>).</summary>
    public AttributeChangeLandMark(BaseBattleInfo playerBattleInfo, C_PlayerInfo targetPlayerInfo)
    {
        ArgumentNullException.ThrowIfNull(targetPlayerInfo);
        // A null record fails this type test too, so it ends in the ArgumentException below and
        // not in an ArgumentNullException.
        if (playerBattleInfo is not PlayerBattleInfo player)
        {
            throw new ArgumentException("The stat snapshot needs the player's own battle record.", nameof(playerBattleInfo));
        }
        thePlayerBaseBattleInfo.CopyFrom(player);
        // The six equipment and retinue levels come from the player info, everything after them
        // from the battle record.
        equipmentStarMarkLevel = targetPlayerInfo.equipmentStarMarkLevel;
        equipmentResonanceLevel = targetPlayerInfo.equipmentResonanceLevel;
        equipmentShineLevel = targetPlayerInfo.equipmentShineLevel;
        retinueStarMarkLevel = targetPlayerInfo.retinueStarMarkLevel;
        retinueResonanceLevel = targetPlayerInfo.retinueResonanceLevel;
        retinueShineLevel = targetPlayerInfo.retinueShineLevel;
        extraCriticalRate = player.extraCriticalRate;
        extraParryRate = player.extraParryRate;
        goldDropRateUp = player.goldDropRateUp;
        expDropRateUp = player.expDropRateUp;
        MFRateUp = player.MFRateUp;
        exploreUp = player.exploreUp;
        multiStrikeLevel = player.multiStrikeLevel;
        assistantAttackLevel = player.assistantAttackLevel;
        blessingLevel = player.blessingLevel;
        resistanceLevel = player.resistanceLevel;
        activeSkillPercentageUp = player.activeSkillPercentageUp;
    }

    /// <summary>
    /// SetLandMark calls this only after the change lines are queued, since it overwrites the old
    /// values they are made from. A new compared field must be copied here as well as in the
    /// constructor: if a level rose from 3 to 4 but stayed 3 here, each later SetLandMark would
    /// queue the same rise again.
    /// </summary>
    public void CopyFrom(AttributeChangeLandMark targetLandMark)
    {
        ArgumentNullException.ThrowIfNull(targetLandMark);
        thePlayerBaseBattleInfo.CopyFrom(targetLandMark.thePlayerBaseBattleInfo);
        equipmentStarMarkLevel = targetLandMark.equipmentStarMarkLevel;
        equipmentResonanceLevel = targetLandMark.equipmentResonanceLevel;
        equipmentShineLevel = targetLandMark.equipmentShineLevel;
        retinueStarMarkLevel = targetLandMark.retinueStarMarkLevel;
        retinueResonanceLevel = targetLandMark.retinueResonanceLevel;
        retinueShineLevel = targetLandMark.retinueShineLevel;
        extraCriticalRate = targetLandMark.extraCriticalRate;
        extraParryRate = targetLandMark.extraParryRate;
        goldDropRateUp = targetLandMark.goldDropRateUp;
        expDropRateUp = targetLandMark.expDropRateUp;
        MFRateUp = targetLandMark.MFRateUp;
        exploreUp = targetLandMark.exploreUp;
        multiStrikeLevel = targetLandMark.multiStrikeLevel;
        assistantAttackLevel = targetLandMark.assistantAttackLevel;
        blessingLevel = targetLandMark.blessingLevel;
        resistanceLevel = targetLandMark.resistanceLevel;
        activeSkillPercentageUp = targetLandMark.activeSkillPercentageUp;
    }
}
