public partial class PlayerBattleInfo
{
    private const int NewbieTopLevel = 100;

    /// <summary>
    /// The player's base stats before any bonus. Without a rebirth multiplier (exactly 1) they come
    /// from the newbie table (levels above 100 read row 100); otherwise they grow with the square of
    /// the level times the multiplier.
    /// </summary>
    public PlayerBattleInfo(double rebornAttributeMultiplier, int playerLevel)
        : this()
    {
        BattleLogic weights = BattleLogic.Instance;
        // Exact comparison: only the multiplier of no rebirth, 1, selects the newbie table.
        if (rebornAttributeMultiplier != 1)
        {
            BigDecimal levelSquared = (BigDecimal)playerLevel * playerLevel;
            BigDecimal multiplier = rebornAttributeMultiplier;
            HP = weights.HPMultiplier * levelSquared * multiplier;
            recentHP = HP;
            damageAttack = weights.damageMultiplier * levelSquared * multiplier;
            battlePower = (BigDecimal)2 * levelSquared * multiplier;
        }
        else
        {
            NewbieConfigManager.NewbiePlayerConfig row = NewbieConfigManager.GetNewbiePlayerConfig(Math.Min(playerLevel, NewbieTopLevel));
            HP = row.newbiePlayerHP;
            recentHP = HP;
            damageAttack = row.newbiePlayerDamageAttack;
            battlePower = (HP / weights.HPMultiplier) + (damageAttack / weights.damageMultiplier);
        }
        PrefixID = -1;
        race = -1;
    }
}
