/// <summary>The midnight reset of the daily counters of several modes.</summary>
public class C_ZeroClockRefreshResponse
{
    public double mysteryCaveAdvanceExp;
    public int mysteryCaveCurLevel;
    public int mysteryCaveDayRemain;
    public int mysteryCaveTurnRemain;
    public List<C_Tool> mysteryCaveTool = new();
    public int blackMarketCaptureNum;
    public int blackMarketHitNum;
    public int blackMarketRefreshNum;
    public int greateSecretPlaceBattleTimes;
    public BigDecimal wantedTotalDamage;
    public List<int> wantedAlreadyGot = new();
    public int wantedChallengeTimes;
    public int wishTimes;
    public List<int> weeklyGiftGotList = new();
    public List<int> dailyGiftGotList = new();
    public int wantedBossKillNum;
}

/// <summary>A stamina change; the stamina notice refreshes only for a <see cref="Reason"/> other than 0.</summary>
public class C_StaminaChange
{
    public int Stamina;
    public long LastStaminaUseTime;
    public int Reason;
}

public class C_EnergyChange
{
    public double Energy;
    public long LastEnergyUseTime;
}

public class C_BattlePowerChange
{
    public int type;
    public BigDecimal battlePower;
}

/// <summary>The item counts after a one-key operation: item id with its new count, and relic ids.</summary>
public class C_OneKeyItemsChange
{
    public int result;
    public List<C_IntPair>? itemIDPairList;
    public List<C_IntPair>? relicItemPairList;
}
