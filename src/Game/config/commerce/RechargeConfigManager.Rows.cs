public partial class RechargeConfigManager
{
    /// <summary>One VIP level: experience needed, privileges and purchase limits.</summary>
    public sealed class VipConfig
    {
        /// <summary>The line announcing the early second talent page, hidden before feature version 2.</summary>
        private const string EarlyTalentPageLine = "[ff8200]·提前開啟第二頁天賦頁[-]\n";

        /// <summary>
        /// Also the table key: ReadData files the row under the same column and raises topVIPLevel
        /// to the highest one.
        /// </summary>
        public int vipLevel;
        public int vipExp;
        public string? description;
        public int ruleForceUpgradeTimes;
        /// <summary>
        /// Copied unscaled as a float, unlike goldDropRateUp, expDropRateUp and MFUp, which become
        /// whole percents.
        /// </summary>
        public float stoneRefineCriticalRate;
        public int buyRebornStoneTimes;
        public int buyArenaTimes;
        public int buySingleBossTimes;
        public int buyStaminaTimes;
        public int buyGoblinsTreasuresTimes;
        public int buySecretPlaceTimes;
        public int buyGrandSecretTimes;
        public int buyMineTimes;
        public int paiedSmashPotTimes;
        /// <summary>
        /// A whole percent: a table value of 0.25 is held as 25, so code that multiplies by it must
        /// divide by 100. The same holds for expDropRateUp and MFUp.
        /// </summary>
        public int goldDropRateUp;
        public int expDropRateUp;
        public int MFUp;
        public int mysteryStoneBagCapacity;
        public int buyDiceTimes;
        public int buyControlledDiceTimes;
        public int wishTimes;
        public int vipBagPrice;
        public int buyPeakArenaTimes;

        /// <summary>
        /// The empty row that GetVipConfig returns after logging a missing level, and
        /// GetTopVIPConfig while no table is loaded. Its limits are 0 and its description is null.
        /// </summary>
        public VipConfig()
        {
        }

        public VipConfig(m.VipConfig row)
        {
            vipLevel = row.VipLevel;
            vipExp = row.VipExp;
            description = row.Description;
            ruleForceUpgradeTimes = row.RuleForceUpgradeTimes;
            stoneRefineCriticalRate = row.StoneRefineCriticalRate;
            buyRebornStoneTimes = row.BuyRebornStoneTimes;
            buyArenaTimes = row.BuyArenaTimes;
            buySingleBossTimes = row.BuySingleBossTimes;
            buyStaminaTimes = row.BuyStaminaTimes;
            buyGoblinsTreasuresTimes = row.BuyGoblinsTreasuresTimes;
            buySecretPlaceTimes = row.BuySecretPlaceTimes;
            // Comes from the row's BuyGriftTimes, so a search for the field name alone will not
            // find the column.
            buyGrandSecretTimes = row.BuyGriftTimes;
            buyMineTimes = row.BuyMineTimes;
            paiedSmashPotTimes = row.PaiedSmashPotTimes;
            // Parts of a percent are lost here: 0.124 becomes 12.
            goldDropRateUp = ToWholePercent(row.goldDropRateUp);
            expDropRateUp = ToWholePercent(row.expDropRateUp);
            MFUp = ToWholePercent(row.MFUp);
            mysteryStoneBagCapacity = row.MyateryStoneBagCapacity;
            buyDiceTimes = row.BuyDiceTimes;
            buyControlledDiceTimes = row.BuyControlledDiceTimes;
            wishTimes = row.WishTimes;
            vipBagPrice = row.VipBagPrice;
            buyPeakArenaTimes = row.BuyPeakArenaTimes;
        }

        /// <summary>The description, without the early-talent-page line while the feature version is 1 or less.</summary>
        public string? GetProcessedDescription()
        {
            // The null test keeps Replace from being called on null. The version is read on each
            // call, so the result can change once FunctionVersion passes 1 and should not be
            // cached across that point.
            if (FunctionVersionManager.Instance.FunctionVersion > 1 || description == null)
            {
                return description;
            }
            // Ordinal matching removes only text equal to the constant, colour tags and final line
            // break included. A line that differs by one character, or ends without the break,
            // stays. The stored description is not changed.
            return description.Replace(EarlyTalentPageLine, "", StringComparison.Ordinal);
        }

        /// <summary>
        /// A drop-rate fraction as a whole percent. The product is formed in single precision, where
        /// 0.53 x 100 is 52.999996; truncating it would give 52, so it is rounded to the nearest
        /// percent (halves to even, so 0.005 stays 0).
        /// </summary>
        internal static int ToWholePercent(float fraction) => (int)MathF.Round(fraction * 100f);
    }

    /// <summary>One diamond goods entry of the recharge screen.</summary>
    public sealed class RechargeConfig
    {
        public int id;
        public int id_ios;
        public int price;
        public string? name;
        public string? description;
        public string? descriptionForFirstCharge;
        public int getCryStal;
        public int vipExp;
        public string? mark;
        /// <summary>
        /// True for a record made without a row. ReadData keeps only goods where it is true, so it
        /// adds no hidden goods to rechargeConfigDic.
        /// </summary>
        public bool showInClient = true;

        public RechargeConfig()
        {
        }

        public RechargeConfig(m.RechargeConfig row)
        {
            id = row.ID;
            price = row.Price;
            name = row.Name;
            description = row.Description;
            descriptionForFirstCharge = row.DescriptionForFirstCharge;
            getCryStal = row.GetCryStal;
            vipExp = row.VipExp;
            mark = row.Mark;
            // Must be set before the constructor returns: ReadData tests it on the finished record
            // and yields null in place of a hidden one.
            showInClient = row.ShowInClient;
        }
    }

    public sealed class MonthCardConfig
    {
        public int id;
        public string? name;
        public int price;
        public int rewardRightNow;
        public int dailyReward;
        public int getDays;

        public MonthCardConfig()
        {
        }

        public MonthCardConfig(m.MonthCardConfig row)
        {
            id = row.ID;
            // The name is taken from the row's Remark column.
            name = row.Remark;
            price = row.Price;
            rewardRightNow = row.RewardRightNow;
            dailyReward = row.DailyReward;
            getDays = row.GetDays;
        }
    }

    /// <summary>Diamond prices of the n-th purchase of each buyable retry.</summary>
    public sealed class ConsumeConfig
    {
        /// <summary>
        /// The purchase ordinal and the table key. GetConsumeConfig also compares it to find the
        /// highest row for an ordinal the table lacks: with rows 1 to 10, a request for 12 gets row
        /// 10, and so does a request for 0.
        /// </summary>
        public int consumeTimes;
        public int buySingleBossConsume;
        public int buyStaminaConsume;
        public int arenaConsume;
        public int secretPlaceConsume;
        public int ladderConsume;
        public int goblinsTreasuresConsume;
        public int mineConsume;
        public int wantedBossConsume;
        public int wishConsume;
        public int buyRebornStoneConsume;
        public int guildBossConsume;
        public int fruitPrice;
        public int buyDicePrice;
        public int buyControlledDicePrice;
        public int peakArenaConsume;

        /// <summary>
        /// Leaves every price at 0. GetConsumeConfig returns such a row only while its table is
        /// empty.
        /// </summary>
        public ConsumeConfig()
        {
        }

        public ConsumeConfig(m.ConsumeConfig row)
        {
            // One row holds the prices of different purchase kinds for the same ordinal, so a
            // caller picks the row by count and then the field by kind.
            consumeTimes = row.ConsumeTimes;
            buySingleBossConsume = row.BuySingleBossTimesConsume;
            buyStaminaConsume = row.BuyStaminaConsume;
            arenaConsume = row.ArenaConsume;
            secretPlaceConsume = row.SecretPlaceConsume;
            ladderConsume = row.LadderConsume;
            goblinsTreasuresConsume = row.GoblinsTreasuresConsume;
            mineConsume = row.MineConsume;
            wantedBossConsume = row.WantedConsume;
            wishConsume = row.WishConsume;
            buyRebornStoneConsume = row.RebornStoneConsume;
            guildBossConsume = row.BuyGuildBossConsume;
            fruitPrice = row.FruitPrice;
            buyDicePrice = row.DicePrice;
            buyControlledDicePrice = row.ControlledDicePrice;
            peakArenaConsume = row.PeakArenaConsume;
        }
    }
}
