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

            public readonly string? drop1;
            public readonly string? drop2;
            public readonly string? drop3;
            public readonly string? drop4;
            public readonly string? drop5;
            public readonly string? drop6;
            public readonly string? drop7;
            public readonly string? drop8;
            public readonly string? dropDMode;
            public readonly string? relicDropInfo;
            public readonly string? starReward1;
            public readonly string? starReward2;
            public readonly string? starReward3;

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
                drop1 = row.DropGroupID1;
                drop2 = row.DropGroupID2;
                drop3 = row.DropGroupID3;
                drop4 = row.DropGroupID4;
                drop5 = row.DropGroupID5;
                drop6 = row.DropGroupID6;
                drop7 = row.DropGroupID7;
                drop8 = row.DropGroupID8;
                dropDMode = row.DropGroupIDd;
                relicDropInfo = row.RelicDropInfo;
                starReward1 = row.StarNumReward1;
                starReward2 = row.StarNumReward2;
                starReward3 = row.StarNumReward3;
            }

            /// <summary>
            /// True when every drop and reward cell is in the plain form its parse reads whole
            /// ("type:id" pieces, "type:id[:count]" rewards, digits only), so the load has nothing
            /// to log; false only sends the row through the piece-by-piece check.
            /// </summary>
            public bool AllCellsPlain() =>
                IsPlainDropCell(drop1) && IsPlainDropCell(drop2) && IsPlainDropCell(drop3) && IsPlainDropCell(drop4)
                && IsPlainDropCell(drop5) && IsPlainDropCell(drop6) && IsPlainDropCell(drop7) && IsPlainDropCell(drop8)
                && IsPlainDropCell(dropDMode)
                && IsPlainRewardCell(starReward1) && IsPlainRewardCell(starReward2) && IsPlainRewardCell(starReward3);

            /// <summary>";"-separated "type:id" pieces, empty pieces allowed, anything after a third ":" up to the next ";" unread.</summary>
            private static bool IsPlainDropCell(string? text)
            {
                if (text is null)
                {
                    return true;
                }
                int i = 0;
                while (i < text.Length)
                {
                    if (text[i] == ';')
                    {
                        i++;
                        continue;
                    }
                    if (!SkipNumber(text, ref i) || i == text.Length || text[i] != ':')
                    {
                        return false;
                    }
                    i++;
                    if (!SkipNumber(text, ref i))
                    {
                        return false;
                    }
                    if (i < text.Length && text[i] == ':')
                    {
                        int next = text.IndexOf(';', i);
                        i = next < 0 ? text.Length : next;
                    }
                    else if (i < text.Length && text[i] != ';')
                    {
                        return false;
                    }
                }
                return true;
            }

            /// <summary>Empty, "type:id" or "type:id:count", anything after a third ":" unread.</summary>
            private static bool IsPlainRewardCell(string? text)
            {
                if (string.IsNullOrEmpty(text))
                {
                    return true;
                }
                int i = 0;
                if (!SkipNumber(text, ref i) || i == text.Length || text[i] != ':')
                {
                    return false;
                }
                i++;
                if (!SkipNumber(text, ref i))
                {
                    return false;
                }
                if (i == text.Length)
                {
                    return true;
                }
                if (text[i] != ':')
                {
                    return false;
                }
                i++;
                return SkipNumber(text, ref i) && (i == text.Length || text[i] == ':');
            }

            /// <summary>Moves past a run of one to nine digits (the integers the parse reads by hand).</summary>
            private static bool SkipNumber(string text, ref int i)
            {
                int start = i;
                while (i < text.Length && (uint)(text[i] - '0') <= 9)
                {
                    i++;
                }
                return i - start is > 0 and <= 9;
            }
        }
    }
}
