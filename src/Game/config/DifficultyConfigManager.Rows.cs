public partial class DifficultyConfigManager
{
    public class DifficultyConfig
    {
        public int ID;
        public int monsterLevelBonous;

        // Rows above id 10 derive their multipliers from the expected-player columns. The big-number
        // work is done on the first read of a multiplier (start-up loads every row, a session reads
        // a few); the values are the same as if computed in the constructor.
        private m.DifficultyConfig? pendingDerivation;
        private BigDecimal hpMultiplier;
        private BigDecimal abilityMultiplier;
        private BigDecimal criticalParryRateMultiplier;
        private BigDecimal hpMultiplierDMode;
        private BigDecimal abilityMultiplierDMode;
        private BigDecimal criticalParryRateMultiplierDMode;

        public BigDecimal monsterHPMultiplier { get => Derived().hpMultiplier; set => Derived().hpMultiplier = value; }

        public BigDecimal monsterAbilityMultiplier { get => Derived().abilityMultiplier; set => Derived().abilityMultiplier = value; }

        public BigDecimal monsterCriticalParryRateMultiplier { get => Derived().criticalParryRateMultiplier; set => Derived().criticalParryRateMultiplier = value; }

        public BigDecimal monsterHPMultiplier_DMode { get => Derived().hpMultiplierDMode; set => Derived().hpMultiplierDMode = value; }

        public BigDecimal monsterAbilityMultiplier_DMode { get => Derived().abilityMultiplierDMode; set => Derived().abilityMultiplierDMode = value; }

        public BigDecimal monsterCriticalParryRateMultiplier_DMode { get => Derived().criticalParryRateMultiplierDMode; set => Derived().criticalParryRateMultiplierDMode = value; }

        public double goldMultiplier;
        public List<List<C_Item>> dropGroupIDListList;
        public List<C_Item> dropItemList_DMode;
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
            dropGroupIDListList = new();
            dropItemList_DMode = new();
        }

        public DifficultyConfig(m.DifficultyConfig row)
        {
            ID = row.ID;
            monsterLevelBonous = row.MonsterLevelBonous;
            if (ID > 10)
            {
                pendingDerivation = row;
            }
            else
            {
                SetTableMultipliers(row);
            }
            goldMultiplier = row.GoldMultiplier;
            // Start-up builds every row: the lists are made at their final size and filled without regrowing.
            dropGroupIDListList = new List<List<C_Item>>(DropGroupCount)
            {
                TranslateConfigToDropGroupIDList(row.DropGroupID1),
                TranslateConfigToDropGroupIDList(row.DropGroupID2),
                TranslateConfigToDropGroupIDList(row.DropGroupID3),
                TranslateConfigToDropGroupIDList(row.DropGroupID4),
                TranslateConfigToDropGroupIDList(row.DropGroupID5),
                TranslateConfigToDropGroupIDList(row.DropGroupID6),
                TranslateConfigToDropGroupIDList(row.DropGroupID7),
                TranslateConfigToDropGroupIDList(row.DropGroupID8),
            };
            dropItemList_DMode = TranslateConfigToDropGroupIDList(row.DropGroupIDd);
            relicDropRate = row.RelicDropRate;
            relicDropInfoList = SplitRelicDropInfo(row.RelicDropInfo);
            runeEnergyDrop = new C_Item { type = 5, ItemID = 13, Num = row.RuneEnergyDrop };
            starNumReward1 = StarReward(row.StarNumReward1, "StarNumReward1");
            starNumReward2 = StarReward(row.StarNumReward2, "StarNumReward2");
            starNumReward3 = StarReward(row.StarNumReward3, "StarNumReward3");
            extraMultiplier = row.ExtraMultiplier;
        }

        /// <summary>Items "type:id" separated by ";" (count 1; further parts ignored); an item id of 0 is skipped.</summary>
        public List<C_Item> TranslateConfigToDropGroupIDList(string? inputDropGroupIDString)
        {
            if (string.IsNullOrEmpty(inputDropGroupIDString))
            {
                return new List<C_Item>();
            }
            ReadOnlySpan<char> all = inputDropGroupIDString;
            var items = new List<C_Item>(all.Count(';') + 1);
            foreach (Range range in all.Split(';'))
            {
                ReadOnlySpan<char> piece = all[range];
                if (piece.IsEmpty)
                {
                    continue;
                }
                if (!ConfigText.TryParseParts(piece, 2, out int type, out int id, out _, out int parts) || parts < 2)
                {
                    ConfigText.ReportBadPiece("DifficultyConfig", ID, "DropGroupID", piece.ToString());
                    continue;
                }
                if (id != 0)
                {
                    items.Add(new C_Item { type = type, ItemID = id, Num = 1 });
                }
            }
            return items;
        }

        private const int DropGroupCount = 8;

        /// <summary>The relic drop entries: the non-empty ";"-separated pieces, in order.</summary>
        private static List<string> SplitRelicDropInfo(string? text)
        {
            if (string.IsNullOrEmpty(text))
            {
                return new List<string>();
            }
            ReadOnlySpan<char> all = text;
            var pieces = new List<string>(all.Count(';') + 1);
            foreach (Range range in all.Split(';'))
            {
                ReadOnlySpan<char> piece = all[range];
                if (!piece.IsEmpty)
                {
                    pieces.Add(piece.Length == text.Length ? text : piece.ToString());
                }
            }
            return pieces;
        }

        private C_Item? StarReward(string? text, string column) =>
            string.IsNullOrEmpty(text) ? null : ConfigText.ParseItem(text, "DifficultyConfig", ID, column);

        /// <summary>
        /// Each multiplier whose table value is exactly 1 is replaced by its formula. Every factor is
        /// a big number made from its double, and products run left to right as big-number steps.
        /// </summary>
        private DifficultyConfig Derived()
        {
            if (pendingDerivation != null)
            {
                m.DifficultyConfig row = pendingDerivation;
                pendingDerivation = null;
                SetTableMultipliers(row);
                DeriveMultipliers(row);
            }
            return this;
        }

        private void SetTableMultipliers(m.DifficultyConfig row)
        {
            hpMultiplier = row.MonsterHpMultiplier;
            abilityMultiplier = row.MonsterAbilityMultiplier;
            criticalParryRateMultiplier = row.MonsterCriticalParryRateMultiplier;
            hpMultiplierDMode = row.MonsterHpMultiplierDMode;
            abilityMultiplierDMode = row.MonsterAbilityMultiplierDMode;
            criticalParryRateMultiplierDMode = row.MonsterCriticalParryRateMultiplierDMode;
        }

        private void DeriveMultipliers(m.DifficultyConfig row)
        {
            BigDecimal one = 1;
            if (hpMultiplier == one)
            {
                hpMultiplier = Times(Times(Times(Times(Times(Times(Times((BigDecimal)0.03, row.ExpectedPlayerAttackF),
                    row.ExpectedRankFactorJ), row.ExpectedStarFactorK), row.ExpectedEqRetFactorL), row.ExpectedTalentFactorN), row.ExpectedFixSoulFactorM), row.ExtraMultiplier);
            }
            if (abilityMultiplier == one)
            {
                BigDecimal p = NormalFactors(row.ExpectedPlayerDefendG, row);
                BigDecimal q = NormalFactors(row.ExpectedPlayerHPH, row);
                abilityMultiplier = Times(p * 0.5 + q * 300 / 400, row.ExtraMultiplier);
            }
            if (criticalParryRateMultiplier == one)
            {
                criticalParryRateMultiplier = Times(NormalFactors(row.ExpectedPlayerAgilityI, row), row.ExtraMultiplier);
            }
            if (hpMultiplierDMode == one)
            {
                hpMultiplierDMode = DeathModeFactors(Times((BigDecimal)0.3, row.ExpectedPlayerAttackS), row);
            }
            if (abilityMultiplierDMode == one)
            {
                BigDecimal p = DeathModeFactors(row.ExpectedPlayerDefendT, row);
                BigDecimal q = DeathModeFactors(row.ExpectedPlayerHPU, row);
                abilityMultiplierDMode = p * 0.5 + q * 300 / 400;
            }
            if (criticalParryRateMultiplierDMode == one)
            {
                criticalParryRateMultiplierDMode = DeathModeFactors(row.ExpectedPlayerAgilityV, row);
            }
        }

        /// <summary>value × J × K × L × N × M.</summary>
        private static BigDecimal NormalFactors(BigDecimal value, m.DifficultyConfig row) =>
            Times(Times(Times(Times(Times(value, row.ExpectedRankFactorJ), row.ExpectedStarFactorK), row.ExpectedEqRetFactorL), row.ExpectedTalentFactorN), row.ExpectedFixSoulFactorM);

        /// <summary>value × W × X × Y × AA × Z × AB × AC.</summary>
        private static BigDecimal DeathModeFactors(BigDecimal value, m.DifficultyConfig row) =>
            Times(Times(Times(Times(Times(Times(Times(value, row.ExpectedRankFactorW), row.ExpectedStarFactorX), row.ExpectedEqRetFactorY),
                row.ExpectedTalentFactorAA), row.ExpectedFixSoulFactorZ), row.ExpectedRuleFactorAB), row.ExpectedShinningFactorAC);

        // A step by exactly 1 leaves a big number unchanged (it is already cut to 50 digits), so it is skipped.
        private static BigDecimal Times(BigDecimal value, double factor) => factor == 1.0 ? value : value * factor;
    }
}
