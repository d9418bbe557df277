
public partial class RetinueConfigManger
{
    /// <summary>One retinue definition as the client uses it.</summary>
    public sealed class RetinueConfig
    {
        public int ID;
        public int realID;
        public string prefix = "";
        public string name = "";
        public string relatedPrefabName = "";
        public float scale;
        public float YOffest;
        public string portrait = "";
        public int heroType;
        public string apptitudeTypeName = "";
        public int startLevel;
        public int startRaise;
        public int needCrackNum;
        public string aptitude = "";
        public float dpsMultiplier;
        public float hpsMultiplier;
        public float hpMultiplier;
        public float totalAptitude;
        // Start-up makes a row for every retinue and reads the skills and slots of the player's few,
        // so the skill records and the slot arrays are made from the row's numbers on their first
        // read (seven objects a row otherwise). The miss row makes them at once.
        private RetinueSkill? activeSkill;
        private RetinueSkill[]? passiveSkills;
        private int[]? peakPassives;
        private int[]? runes;
        private readonly SkillAndSlotNumbers numbers;

        public RetinueSkill retinueActiveSkill
        {
            get => activeSkill ?? LazyInitializer.EnsureInitialized(ref activeSkill, numbers.ActiveSkill);
            set => activeSkill = value;
        }

        public RetinueSkill[] retinuePassiveSkill
        {
            get => passiveSkills ?? LazyInitializer.EnsureInitialized(ref passiveSkills, numbers.PassiveSkills);
            set => passiveSkills = value;
        }

        public int peakActiveSkill;

        public int[] peakPassiveSkills
        {
            get => peakPassives ?? LazyInitializer.EnsureInitialized(ref peakPassives, numbers.PeakPassiveSkills);
            set => peakPassives = value;
        }

        // Start-up reads only the partner ids of the set infos (to count placed partners), so the
        // records are made from the kept text on their first read (the text is checked at load).
        private List<RetinueSetInfo>? setInfos;
        private readonly string? setInfoText;

        public List<RetinueSetInfo> retinueSetInfoList
        {
            get => setInfos ?? LazyInitializer.EnsureInitialized(ref setInfos, MakeSetInfos);
            set => setInfos = value;
        }

        // Start-up makes a row for every retinue and a session reads the peak sets and awake powers
        // of few, so both are parsed from the kept texts on their first read (checked at load).
        private List<PeakSetInfo>? peakSets;
        private readonly string? peakSetText;
        private List<int>? awakePowers;
        private readonly string? awakePowerText;

        public List<PeakSetInfo> peakSetInfoList
        {
            get => peakSets ?? LazyInitializer.EnsureInitialized(ref peakSets, ParsePeakSets);
            set => peakSets = value;
        }

        public int[] runeSlots
        {
            get => runes ?? LazyInitializer.EnsureInitialized(ref runes, numbers.RuneSlots);
            set => runes = value;
        }

        public int relatedCrackNumID;
        public int exclusiveEquipment;
        public int soulContractPartner;

        public List<int> awakePowerIDList
        {
            get => awakePowers ?? LazyInitializer.EnsureInitialized(ref awakePowers, ParseAwakePowers);
            set => awakePowers = value;
        }

        public int awakeConsumeItemID;
        public int ENnum;

        /// <summary>The miss row: level 1, raise 1, scale 1, no skills, sets or powers.</summary>
        public RetinueConfig()
        {
            ID = -1;
            startLevel = 1;
            startRaise = 1;
            scale = 1f;
            activeSkill = new();
            passiveSkills = [new(), new(), new()];
            peakPassives = new int[3];
            setInfos = new();
            runes = new int[4];
        }

        public RetinueConfig(m.EntourageConfig row)
        {
            ID = row.ID;
            realID = row.RealID;
            prefix = row.Prefix ?? "";
            name = row.Name ?? "";
            relatedPrefabName = row.relatedPrefabName ?? "";
            scale = row.Scale;
            YOffest = row.YAxisOffset;
            portrait = row.Portrait ?? "";
            heroType = row.HeroType;
            apptitudeTypeName = row.ApptitudeTypeName ?? "";
            startLevel = row.StartLevel;
            startRaise = row.StartRaise;
            needCrackNum = row.NeedCrackNum;
            aptitude = row.Aptitude ?? "";
            dpsMultiplier = row.dpsMultiplier;
            hpsMultiplier = row.hpsMultiplier;
            hpMultiplier = row.hpMultiplier;
            // Single precision, summed in this order.
            totalAptitude = hpMultiplier + (dpsMultiplier + hpsMultiplier);

            setInfoText = row.SetInfo;
            ConfigTextParser.ForEachTriple(setInfoText, "EntourageConfig", row.ID, "SetInfo", 0,
                static (_, _, type, value) => PercentageRaiseCodes.WarnIfUnknown(type, value));
            peakSetText = row.PeakSetInfo;
            ConfigTextParser.CheckTriples(peakSetText, "EntourageConfig", row.ID, "PeakSetInfo");

            numbers = new SkillAndSlotNumbers(row);
            peakActiveSkill = row.PeakActiveSkill;
            relatedCrackNumID = row.RelatedCrackNumID;
            exclusiveEquipment = row.ExclusiveEquipment;
            soulContractPartner = row.SoulContractPartner;
            awakePowerText = row.AwakePowerString;
            ConfigText.CheckIntList(awakePowerText, "EntourageConfig", row.ID, "AwakePowerString");
            awakeConsumeItemID = row.AwakeConsumeItemID;
        }

        private List<PeakSetInfo> ParsePeakSets() => ConfigTextParser.ParseCheckedTriples(peakSetText,
            static (partner, type, value) => new PeakSetInfo { retinueID = partner, attributeType = type, attributeValue = value });

        private List<int> ParseAwakePowers() => ConfigText.ParseCheckedIntList(awakePowerText);

        // The records as a post-process would leave them: partner names of the current table, untriggered.
        private List<RetinueSetInfo> MakeSetInfos()
        {
            List<RetinueSetInfo> list = ConfigTextParser.ParseCheckedTriples(setInfoText, RetinueSetInfo.Checked);
            foreach (RetinueSetInfo setInfo in list)
            {
                setInfo.targetRetinueName = retinueConfigDic.TryGetValue(setInfo.targetRetinueID, out RetinueConfig? partner) ? partner.prefix + partner.name : "";
            }
            return list;
        }

        /// <summary>How many set partners are in the counter's ids, without making the records.</summary>
        internal int CountPartnersIn(SetPartnerCounter placedIDs) => placedIDs.CountIn(setInfos, static setInfo => setInfo.targetRetinueID, setInfoText);

        /// <summary>Refreshes the partner names of every set info and clears their trigger state.</summary>
        public void PostProcess()
        {
            if (setInfos == null)
            {
                // Records not made yet take the names on their first read; a missing partner is logged now, as the refresh would.
                ConfigTextParser.ForEachTriple(setInfoText, null, 0, "", 0, static (_, partner, _, _) =>
                {
                    if (!retinueConfigDic.ContainsKey(partner))
                    {
                        ConfigMisses.Error("GetRetinueConfig failed ID = " + partner);
                    }
                });
                return;
            }
            foreach (RetinueSetInfo setInfo in setInfos)
            {
                RetinueConfig partner = GetRetinueConfig(setInfo.targetRetinueID);
                setInfo.targetRetinueName = partner.prefix + partner.name;
                setInfo.isTriggered = false;
            }
        }

        public override string ToString()
            => string.Format(
                "ID = {0} name = {1} startLevel {2} startRaise {3} needCrackNum {4} dpsMultiplier {5} hpsMultiplier {6} hpMultiplier {7} relatedCrackNumID {8} aptitude{9} exclusiveEquipment{10} soulContractPartner{11}",
                ID, name, startLevel, startRaise, needCrackNum, dpsMultiplier, hpsMultiplier, hpMultiplier, relatedCrackNumID, aptitude, exclusiveEquipment, soulContractPartner);
    }

    public sealed class RetinueSkill
    {
        public int SkillID;
        public int SkillUnlockRank;
        public int skillAdvanceRank;

        public RetinueSkill()
        {
        }

        public RetinueSkill(int skillID, int unlockRank, int advanceRank)
        {
            SkillID = skillID;
            SkillUnlockRank = unlockRank;
            skillAdvanceRank = advanceRank;
        }
    }

    public sealed class RetinueExpConfig
    {
        public int expID;
        public double expBase;
        public int expBookCost;

        public RetinueExpConfig()
        {
        }

        public RetinueExpConfig(m.EntourageExpConfig row)
        {
            expID = row.ExpID;
            expBase = row.ExpBase;
            expBookCost = row.ExpBookCost;
        }
    }

    public sealed class RetinueRankConfig
    {
        public int rankID;
        public int rarityColorID;
        public string suffix = "";
        public double attributeMultiplier;

        // Made from the row's numbers on the first read, as the retinue rows' slots are.
        private int[]? runes;
        private readonly int rune1, rune2, rune3, rune4;

        public int[] runeSlots
        {
            get => runes ?? LazyInitializer.EnsureInitialized(ref runes, MakeRuneSlots);
            set => runes = value;
        }

        public int needPlayerRebornTimes;

        public RetinueRankConfig()
        {
            runes = new int[4];
        }

        public RetinueRankConfig(m.EntourageRankConfig row)
        {
            rankID = row.RankID;
            rarityColorID = row.RarityColorID;
            suffix = row.suffix ?? "";
            attributeMultiplier = row.AttributeMultiplier;
            rune1 = row.RuneSlot1;
            rune2 = row.RuneSlot2;
            rune3 = row.RuneSlot3;
            rune4 = row.RuneSlot4;
            needPlayerRebornTimes = row.NeedPlayerRebornTimes;
        }

        private int[] MakeRuneSlots() => [rune1, rune2, rune3, rune4];
    }

    public sealed class RetinueRaiseConfig
    {
        public int raiseID;
        public int crackNumNeeded;
        public int raiseStoneNum;
        public double attributeMultiplier;
        public int needPlayerRebornTimes;

        public RetinueRaiseConfig()
        {
        }

        public RetinueRaiseConfig(m.EntourageRaiseConfig row)
        {
            raiseID = row.RaiseID;
            crackNumNeeded = row.CrackNumNeeded;
            raiseStoneNum = row.RaiseStoneNum;
            attributeMultiplier = row.AttributeMultiplier;
            needPlayerRebornTimes = row.NeedPlayerRebornTimes;
        }
    }

    public sealed class RetinueShinningConfig
    {
        public int shinningLevel;
        public int totalApptitude;
        public double attributeValueUp;

        public RetinueShinningConfig()
        {
        }

        public RetinueShinningConfig(m.EntourageShineConfig row)
        {
            shinningLevel = row.ShinningLevel;
            totalApptitude = row.TotalApptitude;
            attributeValueUp = row.AttributeValueUp;
        }
    }
}
