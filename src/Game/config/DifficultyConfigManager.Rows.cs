public partial class DifficultyConfigManager
{
    public partial class DifficultyConfig
    {
        public int ID;
        public int monsterLevelBonous;

        // Rows above id 10 derive their multipliers from the expected-player columns. The six big
        // numbers are made, in a record of their own, on the first read of a multiplier (start-up
        // loads every row, a session reads a few); the values are the same as if computed in the
        // constructor, and the rows never read do not carry them. Each part is published once, so
        // readers on two threads get the same record.
        private readonly LoadedValues loaded;
        private readonly bool fromTable;
        private Multipliers? multipliers;

        public BigDecimal monsterHPMultiplier { get => Derived().hpMultiplier; set => Derived().hpMultiplier = value; }

        public BigDecimal monsterAbilityMultiplier { get => Derived().abilityMultiplier; set => Derived().abilityMultiplier = value; }

        public BigDecimal monsterCriticalParryRateMultiplier { get => Derived().criticalParryRateMultiplier; set => Derived().criticalParryRateMultiplier = value; }

        public BigDecimal monsterHPMultiplier_DMode { get => Derived().hpMultiplierDMode; set => Derived().hpMultiplierDMode = value; }

        public BigDecimal monsterAbilityMultiplier_DMode { get => Derived().abilityMultiplierDMode; set => Derived().abilityMultiplierDMode = value; }

        public BigDecimal monsterCriticalParryRateMultiplier_DMode { get => Derived().criticalParryRateMultiplierDMode; set => Derived().criticalParryRateMultiplierDMode = value; }

        public double goldMultiplier;

        // The drop lists and rewards are made on the first read of any of them, as the multipliers
        // are: start-up loads every row, a session fights a few. Their texts are checked (and bad
        // pieces logged) at load, so the log is the same as if they were made in the constructor.
        private DropParts? drops;

        public List<List<C_Item>> dropGroupIDListList { get => Drops().dropGroups; set => Drops().dropGroups = value; }

        public List<C_Item> dropItemList_DMode { get => Drops().dropsDMode; set => Drops().dropsDMode = value; }

        public int relicDropRate;

        public List<string>? relicDropInfoList { get => Drops().relicDrops; set => Drops().relicDrops = value; }

        public C_Item? runeEnergyDrop { get => Drops().runeEnergy; set => Drops().runeEnergy = value; }

        public C_Item? starNumReward1 { get => Drops().starReward1; set => Drops().starReward1 = value; }

        public C_Item? starNumReward2 { get => Drops().starReward2; set => Drops().starReward2 = value; }

        public C_Item? starNumReward3 { get => Drops().starReward3; set => Drops().starReward3 = value; }

        public double extraMultiplier;

        /// <summary>The default row of a miss: every number 0, no drop groups, no rewards.</summary>
        public DifficultyConfig()
        {
            drops = new DropParts { dropGroups = new(), dropsDMode = new() };
        }

        public DifficultyConfig(m.DifficultyConfig row)
        {
            ID = row.ID;
            monsterLevelBonous = row.MonsterLevelBonous;
            loaded = new LoadedValues(row);
            fromTable = true;
            goldMultiplier = row.GoldMultiplier;
            relicDropRate = row.RelicDropRate;
            extraMultiplier = row.ExtraMultiplier;
            // Nearly every row is plain throughout: its cells were read as numbers in one scan.
            if (loaded.packedCells is null)
            {
                CheckDropTexts(row);
            }
        }

        /// <summary>Items "type:id" separated by ";" (count 1; further parts ignored); an item id of 0 is skipped.</summary>
        public List<C_Item> TranslateConfigToDropGroupIDList(string? inputDropGroupIDString) => DropGroup(inputDropGroupIDString, report: true);

        private List<C_Item> DropGroup(string? text, bool report)
        {
            if (string.IsNullOrEmpty(text))
            {
                return new List<C_Item>();
            }
            ReadOnlySpan<char> all = text;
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
                    if (report)
                    {
                        ConfigText.ReportBadPiece("DifficultyConfig", ID, "DropGroupID", piece.ToString());
                    }
                    continue;
                }
                if (id != 0)
                {
                    items.Add(new C_Item { type = type, ItemID = id, Num = 1 });
                }
            }
            return items;
        }

        /// <summary>Logs the bad pieces of the drop and reward texts, in the order making them would.</summary>
        private void CheckDropTexts(m.DifficultyConfig row)
        {
            CheckDropGroup(row.DropGroupID1);
            CheckDropGroup(row.DropGroupID2);
            CheckDropGroup(row.DropGroupID3);
            CheckDropGroup(row.DropGroupID4);
            CheckDropGroup(row.DropGroupID5);
            CheckDropGroup(row.DropGroupID6);
            CheckDropGroup(row.DropGroupID7);
            CheckDropGroup(row.DropGroupID8);
            CheckDropGroup(row.DropGroupIDd);
            CheckStarReward(row.StarNumReward1, "StarNumReward1");
            CheckStarReward(row.StarNumReward2, "StarNumReward2");
            CheckStarReward(row.StarNumReward3, "StarNumReward3");
        }

        private void CheckDropGroup(string? text)
        {
            // Nearly every cell is plain "type:id" pieces: those are passed in one scan, and only
            // a cell that is not goes through the piece-by-piece parse, which logs what it finds.
            if (CellTextScan.IsPlainPairList(text))
            {
                return;
            }
            ReadOnlySpan<char> all = text;
            foreach (Range range in all.Split(';'))
            {
                ReadOnlySpan<char> piece = all[range];
                if (!piece.IsEmpty && (!ConfigText.TryParseParts(piece, 2, out _, out _, out _, out int parts) || parts < 2))
                {
                    ConfigText.ReportBadPiece("DifficultyConfig", ID, "DropGroupID", piece.ToString());
                }
            }
        }

        private void CheckStarReward(string? text, string column)
        {
            if (!string.IsNullOrEmpty(text) && (!ConfigText.TryParseParts(text, 3, out _, out _, out _, out int parts) || parts < 2))
            {
                ConfigText.ReportBadPiece("DifficultyConfig", ID, column, text);
            }
        }

        private DropParts Drops() => drops ?? LazyInitializer.EnsureInitialized(ref drops, MakeDrops);

        /// <summary>Only a row from the table gets here: the miss row is made with its parts.</summary>
        private DropParts MakeDrops()
        {
            ref readonly LoadedValues row = ref loaded;
            int at = 0;
            byte[]? packed = row.packedCells;
            string?[] texts = row.cellTexts ?? [];
            // The lists are made at their final size and filled without regrowing.
            var groups = new List<List<C_Item>>(DropGroupCount);
            for (int group = 0; group < DropGroupCount; group++)
            {
                groups.Add(packed is null ? DropGroup(texts[group], report: false) : PackedCells.Drops(packed, ref at));
            }
            List<C_Item> dropsDMode = packed is null ? DropGroup(texts[DropGroupCount], report: false) : PackedCells.Drops(packed, ref at);
            C_Item? reward1 = packed is null ? StarReward(texts[DropGroupCount + 1]) : PackedCells.Reward(packed, ref at);
            C_Item? reward2 = packed is null ? StarReward(texts[DropGroupCount + 2]) : PackedCells.Reward(packed, ref at);
            C_Item? reward3 = packed is null ? StarReward(texts[DropGroupCount + 3]) : PackedCells.Reward(packed, ref at);
            return new DropParts
            {
                dropGroups = groups,
                dropsDMode = dropsDMode,
                relicDrops = SplitRelicDropInfo(row.relicDropInfo),
                runeEnergy = new C_Item { type = 5, ItemID = 13, Num = row.runeEnergyDrop },
                starReward1 = reward1,
                starReward2 = reward2,
                starReward3 = reward3,
            };
        }

        private sealed class DropParts
        {
            public required List<List<C_Item>> dropGroups;
            public required List<C_Item> dropsDMode;
            public List<string>? relicDrops;
            public C_Item? runeEnergy;
            public C_Item? starReward1;
            public C_Item? starReward2;
            public C_Item? starReward3;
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

        // Bad texts were logged at load; here they are only left out.
        private static C_Item? StarReward(string? text) =>
            ConfigText.TryParseItem(text, out C_Item? item) ? item : null;

        /// <summary>
        /// Each multiplier whose table value is exactly 1 is replaced by its formula. Every factor is
        /// a big number made from its double, and products run left to right as big-number steps.
        /// </summary>
        private Multipliers Derived() => multipliers ?? LazyInitializer.EnsureInitialized(ref multipliers, MakeMultipliers);

        private Multipliers MakeMultipliers()
        {
            var made = new Multipliers();
            if (fromTable)
            {
                made.SetTable(in loaded);
                if (loaded.id > 10)
                {
                    made.Derive(in loaded);
                }
            }
            return made;
        }

        private sealed class Multipliers
        {
            public BigDecimal hpMultiplier;
            public BigDecimal abilityMultiplier;
            public BigDecimal criticalParryRateMultiplier;
            public BigDecimal hpMultiplierDMode;
            public BigDecimal abilityMultiplierDMode;
            public BigDecimal criticalParryRateMultiplierDMode;

            public void SetTable(in LoadedValues row)
            {
                hpMultiplier = row.hpMultiplier;
                abilityMultiplier = row.abilityMultiplier;
                criticalParryRateMultiplier = row.criticalParryRateMultiplier;
                hpMultiplierDMode = row.hpMultiplierDMode;
                abilityMultiplierDMode = row.abilityMultiplierDMode;
                criticalParryRateMultiplierDMode = row.criticalParryRateMultiplierDMode;
            }

            public void Derive(in LoadedValues row)
            {
                BigDecimal one = 1;
                if (hpMultiplier == one)
                {
                    hpMultiplier = Times(Times(Times(Times(Times(Times(Times((BigDecimal)0.03, row.attackF),
                        row.rankJ), row.starK), row.eqRetL), row.talentN), row.fixSoulM), row.extra);
                }
                if (abilityMultiplier == one)
                {
                    BigDecimal p = NormalFactors(row.defendG, in row);
                    BigDecimal q = NormalFactors(row.hpH, in row);
                    abilityMultiplier = Times(p * 0.5 + q * 300 / 400, row.extra);
                }
                if (criticalParryRateMultiplier == one)
                {
                    criticalParryRateMultiplier = Times(NormalFactors(row.agilityI, in row), row.extra);
                }
                if (hpMultiplierDMode == one)
                {
                    hpMultiplierDMode = DeathModeFactors(Times((BigDecimal)0.3, row.attackS), in row);
                }
                if (abilityMultiplierDMode == one)
                {
                    BigDecimal p = DeathModeFactors(row.defendT, in row);
                    BigDecimal q = DeathModeFactors(row.hpU, in row);
                    abilityMultiplierDMode = p * 0.5 + q * 300 / 400;
                }
                if (criticalParryRateMultiplierDMode == one)
                {
                    criticalParryRateMultiplierDMode = DeathModeFactors(row.agilityV, in row);
                }
            }
        }

        /// <summary>value × J × K × L × N × M.</summary>
        private static BigDecimal NormalFactors(BigDecimal value, in LoadedValues row) =>
            Times(Times(Times(Times(Times(value, row.rankJ), row.starK), row.eqRetL), row.talentN), row.fixSoulM);

        /// <summary>value × W × X × Y × AA × Z × AB × AC.</summary>
        private static BigDecimal DeathModeFactors(BigDecimal value, in LoadedValues row) =>
            Times(Times(Times(Times(Times(Times(Times(value, row.rankW), row.starX), row.eqRetY),
                row.talentAA), row.fixSoulZ), row.ruleAB), row.shinningAC);

        // A step by exactly 1 leaves a big number unchanged (it is already cut to 50 digits), so it is skipped.
        private static BigDecimal Times(BigDecimal value, double factor) => factor == 1.0 ? value : value * factor;
    }
}
