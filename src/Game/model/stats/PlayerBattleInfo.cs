/// <summary>The player's combat stat record: drop raises, ability levels, enemy-kind raises, conditional bonuses and skill slots.</summary>
public partial class PlayerBattleInfo : BaseBattleInfo
{
    public int ID;
    public string playerName = "";
    public double goldDropRateUp;
    public double expDropRateUp;
    public double MFRateUp;
    public double exploreUp;
    public double talentUp;
    public int multiStrikeLevel;
    public int assistantAttackLevel;
    public int blessingLevel;
    public int resistanceLevel;
    public int activeSkillPercentageUp;
    public float damagePercentageUpAgainstZako;
    public float damagePercentageUpAgainstElite;
    public float damagePercentageUpAgainstBoss;
    public float damagePercentageUpAgainstGuildBoss;
    public float damagePercentageUpAgainstWantedBoss;

    /// <summary>Critical probability added in percentage points.</summary>
    public float extraCriticalRate;

    /// <summary>Parry probability added in percentage points.</summary>
    public float extraParryRate;
    public float damageReductionAndParryDamagePercentageUpAgainstElite;
    public float damageReductionAndParryDamagePercentageUpAgainstBoss;

    /// <summary>Seconds taken off every skill cooldown.</summary>
    public float extraCoolDownReduction;
    public float shieldValuePercentageUp;

    /// <summary>Set by the battle scene while current hit points equal the maximum.</summary>
    public bool HPFullIsTriggered;
    public BonusBattleInfo bonusBattleInfoWhenHPFull;

    /// <summary>Set by the battle scene while the player carries at least one debuff.</summary>
    public bool HasDebuffIsTriggered;
    public BonusBattleInfo bonusBattleInfoWhenHasDebuff;

    /// <summary>Set by the battle scene while current over maximum hit points is at most 0.5.</summary>
    public bool HPUnder50PercentIsTriggered;
    public BonusBattleInfo bonusBattleInfoWhenHPUnder50Percent;

    /// <summary>Companion id per main formation slot 0 to 4.</summary>
    public List<int> retinueIDList;

    /// <summary>Active skill id per slot.</summary>
    public List<int> skillIDList;
    public List<bool> isAdvancedList;
    public List<PlayerSkillInfo> playerSkillInfoList;

    /// <summary>Companion of each activated passive trigger, parallel to <see cref="activatedTriggerSkillIDList"/>.</summary>
    public List<int> activatedTriggerRelatedRetinueIDList;
    public List<int> activatedTriggerSkillIDList;

    /// <summary>The empty player record, with its three conditional records and six lists.</summary>
    public PlayerBattleInfo()
    {
        bonusBattleInfoWhenHPFull = new BonusBattleInfo();
        bonusBattleInfoWhenHasDebuff = new BonusBattleInfo();
        bonusBattleInfoWhenHPUnder50Percent = new BonusBattleInfo();
        retinueIDList = new List<int>();
        skillIDList = new List<int>();
        isAdvancedList = new List<bool>();
        playerSkillInfoList = new List<PlayerSkillInfo>();
        activatedTriggerRelatedRetinueIDList = new List<int>();
        activatedTriggerSkillIDList = new List<int>();
    }
}
