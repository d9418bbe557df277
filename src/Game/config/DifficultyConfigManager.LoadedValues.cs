public partial class DifficultyConfigManager
{
    public partial class DifficultyConfig
    {
        /// <summary>
        /// The table values the parts made on first read are made from, copied at load into the
        /// row itself (the load hands every table row in one reused decoded row). Only these are
        /// kept: no second object per row, and nothing the row does not read later.
        /// </summary>
        private readonly struct LoadedValues
        {
            public readonly int id;
            public readonly int runeEnergyDrop;

            public readonly double hpMultiplier;
            public readonly double abilityMultiplier;
            public readonly double criticalParryRateMultiplier;
            public readonly double hpMultiplierDMode;
            public readonly double abilityMultiplierDMode;
            public readonly double criticalParryRateMultiplierDMode;

            public readonly double attackF;
            public readonly double defendG;
            public readonly double hpH;
            public readonly double agilityI;
            public readonly double rankJ;
            public readonly double starK;
            public readonly double eqRetL;
            public readonly double fixSoulM;
            public readonly double talentN;
            public readonly double extra;

            public readonly double attackS;
            public readonly double defendT;
            public readonly double hpU;
            public readonly double agilityV;
            public readonly double rankW;
            public readonly double starX;
            public readonly double eqRetY;
            public readonly double fixSoulZ;
            public readonly double talentAA;
            public readonly double ruleAB;
            public readonly double shinningAC;

            public readonly string? relicDropInfo;

            /// <summary>The nine drop cells and three reward cells as numbers, when every one is plain (nearly every row).</summary>
            public readonly byte[]? packedCells;

            /// <summary>The same twelve cells as texts, kept only when one of them is not plain.</summary>
            public readonly string?[]? cellTexts;

            public LoadedValues(m.DifficultyConfig row)
            {
                id = row.ID;
                runeEnergyDrop = row.RuneEnergyDrop;
                hpMultiplier = row.MonsterHpMultiplier;
                abilityMultiplier = row.MonsterAbilityMultiplier;
                criticalParryRateMultiplier = row.MonsterCriticalParryRateMultiplier;
                hpMultiplierDMode = row.MonsterHpMultiplierDMode;
                abilityMultiplierDMode = row.MonsterAbilityMultiplierDMode;
                criticalParryRateMultiplierDMode = row.MonsterCriticalParryRateMultiplierDMode;
                attackF = row.ExpectedPlayerAttackF;
                defendG = row.ExpectedPlayerDefendG;
                hpH = row.ExpectedPlayerHPH;
                agilityI = row.ExpectedPlayerAgilityI;
                rankJ = row.ExpectedRankFactorJ;
                starK = row.ExpectedStarFactorK;
                eqRetL = row.ExpectedEqRetFactorL;
                fixSoulM = row.ExpectedFixSoulFactorM;
                talentN = row.ExpectedTalentFactorN;
                extra = row.ExtraMultiplier;
                attackS = row.ExpectedPlayerAttackS;
                defendT = row.ExpectedPlayerDefendT;
                hpU = row.ExpectedPlayerHPU;
                agilityV = row.ExpectedPlayerAgilityV;
                rankW = row.ExpectedRankFactorW;
                starX = row.ExpectedStarFactorX;
                eqRetY = row.ExpectedEqRetFactorY;
                fixSoulZ = row.ExpectedFixSoulFactorZ;
                talentAA = row.ExpectedTalentFactorAA;
                ruleAB = row.ExpectedRuleFactorAB;
                shinningAC = row.ExpectedShinningFactorAC;
                relicDropInfo = row.RelicDropInfo;
                packedCells = PackedCells.TryPack(row);
                if (packedCells is null)
                {
                    cellTexts =
                    [
                        row.DropGroupID1, row.DropGroupID2, row.DropGroupID3, row.DropGroupID4, row.DropGroupID5, row.DropGroupID6,
                        row.DropGroupID7, row.DropGroupID8, row.DropGroupIDd, row.StarNumReward1, row.StarNumReward2, row.StarNumReward3,
                    ];
                }
            }
        }
    }
}
