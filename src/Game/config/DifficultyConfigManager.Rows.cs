public partial class DifficultyConfigManager
{
    public class DifficultyConfig
    {
        public int ID;
        public int monsterLevelBonous;
        public BigDecimal monsterHPMultiplier;
        public BigDecimal monsterAbilityMultiplier;
        public BigDecimal monsterCriticalParryRateMultiplier;
        public BigDecimal monsterHPMultiplier_DMode;
        public BigDecimal monsterAbilityMultiplier_DMode;
        public BigDecimal monsterCriticalParryRateMultiplier_DMode;
        public double goldMultiplier;
        public List<List<C_Item>> dropGroupIDListList = new();
        public List<C_Item> dropItemList_DMode = new();
        public int relicDropRate;
        public List<string>? relicDropInfoList;
        public C_Item? runeEnergyDrop;
        public C_Item? starNumReward1;
        public C_Item? starNumReward2;
        public C_Item? starNumReward3;
        public double extraMultiplier;

        /// <summary>The default row of a miss: every number 0, no drop groups, no rewards.</summary>
        public DifficultyConfig()
        {
        }

        public DifficultyConfig(m.DifficultyConfig row)
        {
            ID = row.ID;
            monsterLevelBonous = row.MonsterLevelBonous;
            monsterHPMultiplier = row.MonsterHpMultiplier;
            monsterAbilityMultiplier = row.MonsterAbilityMultiplier;
            monsterCriticalParryRateMultiplier = row.MonsterCriticalParryRateMultiplier;
            monsterHPMultiplier_DMode = row.MonsterHpMultiplierDMode;
            monsterAbilityMultiplier_DMode = row.MonsterAbilityMultiplierDMode;
            monsterCriticalParryRateMultiplier_DMode = row.MonsterCriticalParryRateMultiplierDMode;
            if (ID > 10)
            {
                DeriveMultipliers(row);
            }
            goldMultiplier = row.GoldMultiplier;
            foreach (string? group in new[] { row.DropGroupID1, row.DropGroupID2, row.DropGroupID3, row.DropGroupID4, row.DropGroupID5, row.DropGroupID6, row.DropGroupID7, row.DropGroupID8 })
            {
                dropGroupIDListList.Add(TranslateConfigToDropGroupIDList(group));
            }
            dropItemList_DMode.AddRange(TranslateConfigToDropGroupIDList(row.DropGroupIDd));
            relicDropRate = row.RelicDropRate;
            relicDropInfoList = (row.RelicDropInfo ?? "").Split(';').Where(piece => piece.Length > 0).ToList();
            runeEnergyDrop = new C_Item { type = 5, ItemID = 13, Num = row.RuneEnergyDrop };
            starNumReward1 = StarReward(row.StarNumReward1, "StarNumReward1");
            starNumReward2 = StarReward(row.StarNumReward2, "StarNumReward2");
            starNumReward3 = StarReward(row.StarNumReward3, "StarNumReward3");
            extraMultiplier = row.ExtraMultiplier;
        }

        /// <summary>Items "type:id" separated by ";" (count 1; further parts ignored); an item id of 0 is skipped.</summary>
        public List<C_Item> TranslateConfigToDropGroupIDList(string? inputDropGroupIDString)
        {
            var items = new List<C_Item>();
            if (string.IsNullOrEmpty(inputDropGroupIDString))
            {
                return items;
            }
            foreach (string piece in inputDropGroupIDString.Split(';'))
            {
                if (piece.Length == 0)
                {
                    continue;
                }
                string[] parts = piece.Split(':');
                if (parts.Length < 2 || !ConfigText.TryParseInt(parts[0], out int type) || !ConfigText.TryParseInt(parts[1], out int id))
                {
                    ConfigText.ReportBadPiece("DifficultyConfig", ID, "DropGroupID", piece);
                    continue;
                }
                if (id != 0)
                {
                    items.Add(new C_Item { type = type, ItemID = id, Num = 1 });
                }
            }
            return items;
        }

        private C_Item? StarReward(string? text, string column) =>
            string.IsNullOrEmpty(text) ? null : ConfigText.ParseItem(text, "DifficultyConfig", ID, column);

        /// <summary>
        /// Each multiplier whose table value is exactly 1 is replaced by its formula. Every factor is
        /// a big number made from its double, and products run left to right as big-number steps.
        /// </summary>
        private void DeriveMultipliers(m.DifficultyConfig row)
        {
            BigDecimal one = 1;
            BigDecimal j = row.ExpectedRankFactorJ, k = row.ExpectedStarFactorK, l = row.ExpectedEqRetFactorL;
            BigDecimal n = row.ExpectedTalentFactorN, mFactor = row.ExpectedFixSoulFactorM, extra = row.ExtraMultiplier;
            if (monsterHPMultiplier == one)
            {
                monsterHPMultiplier = (BigDecimal)0.03 * row.ExpectedPlayerAttackF * j * k * l * n * mFactor * extra;
            }
            if (monsterAbilityMultiplier == one)
            {
                BigDecimal p = (BigDecimal)row.ExpectedPlayerDefendG * j * k * l * n * mFactor;
                BigDecimal q = (BigDecimal)row.ExpectedPlayerHPH * j * k * l * n * mFactor;
                monsterAbilityMultiplier = (p * 0.5 + q * 300 / 400) * extra;
            }
            if (monsterCriticalParryRateMultiplier == one)
            {
                monsterCriticalParryRateMultiplier = (BigDecimal)row.ExpectedPlayerAgilityI * j * k * l * n * mFactor * extra;
            }

            BigDecimal w = row.ExpectedRankFactorW, x = row.ExpectedStarFactorX, y = row.ExpectedEqRetFactorY;
            BigDecimal aa = row.ExpectedTalentFactorAA, z = row.ExpectedFixSoulFactorZ, ab = row.ExpectedRuleFactorAB, ac = row.ExpectedShinningFactorAC;
            if (monsterHPMultiplier_DMode == one)
            {
                monsterHPMultiplier_DMode = (BigDecimal)0.3 * row.ExpectedPlayerAttackS * w * x * y * aa * z * ab * ac;
            }
            if (monsterAbilityMultiplier_DMode == one)
            {
                BigDecimal p = (BigDecimal)row.ExpectedPlayerDefendT * w * x * y * aa * z * ab * ac;
                BigDecimal q = (BigDecimal)row.ExpectedPlayerHPU * w * x * y * aa * z * ab * ac;
                monsterAbilityMultiplier_DMode = p * 0.5 + q * 300 / 400;
            }
            if (monsterCriticalParryRateMultiplier_DMode == one)
            {
                monsterCriticalParryRateMultiplier_DMode = (BigDecimal)row.ExpectedPlayerAgilityV * w * x * y * aa * z * ab * ac;
            }
        }
    }
}
