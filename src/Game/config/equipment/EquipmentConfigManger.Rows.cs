
public partial class EquipmentConfigManger
{
    /// <summary>One equipment definition as the client uses it.</summary>
    public sealed class EquipmentConfig
    {
        public int ID;
        public int realID;
        public string name = "";
        public string clickEffectPrefabName = "";
        public int itemType;
        public string description = "";
        public string aptitude = "";
        public int needCrackNum;
        public int startRaise;
        public int HP;
        public int damage;
        public int damageReduction;
        public int criticalRate;
        public int criticalDamage;
        public int parryRate;
        public int parryDamage;
        public int totalAptitudeNum;
        public int specialEffectNo;
        public int specialEffectValue;
        public float enchantEffectPercentageCeiling;
        public float enchantEffectPerfentageFloor;

        // Start-up makes a row for every equipment and reads the gem slots of the player's few, so
        // the array is made from the row's four numbers on its first read.
        private int[]? gems;
        private readonly int gem1, gem2, gem3, gem4;

        public int[] gemSlots
        {
            get => gems ?? LazyInitializer.EnsureInitialized(ref gems, MakeGemSlots);
            set => gems = value;
        }

        public int crackID;
        // Start-up makes a row for every equipment and a session reads the awake powers of few, so
        // the list is parsed from the kept text on its first read (the text is checked at load).
        private List<int>? awakePowers;
        private readonly string? awakePowerText;

        public List<int> awakePowerIDList
        {
            get => awakePowers ?? LazyInitializer.EnsureInitialized(ref awakePowers, ParseAwakePowers);
            set => awakePowers = value;
        }

        // Start-up reads only the partner ids of the set infos (to count worn partners), so the
        // records are made from the kept text on their first read (the text is checked at load).
        private List<EquipmentSetInfo>? setInfos;
        private readonly string? setInfoText;

        public List<EquipmentSetInfo> equipmentSetInfoList
        {
            get => setInfos ?? LazyInitializer.EnsureInitialized(ref setInfos, MakeSetInfos);
            set => setInfos = value;
        }

        public int awakeConsumeItemID;
        public int ENnum;
        public bool showInList = true;

        /// <summary>The miss row. Its gem slots are four empty kinds so a slot query cannot fail.</summary>
        public EquipmentConfig()
        {
            ID = -1;
            itemType = 1;
            gems = new int[4];
            setInfos = new();
        }

        public EquipmentConfig(m.EquipmentConfig row)
        {
            ID = row.ID;
            realID = row.RealID;
            name = row.Name ?? "";
            clickEffectPrefabName = row.ClickEffectPrefabName ?? "";
            itemType = row.ItemType;
            description = row.Description ?? "";
            aptitude = row.Aptitude ?? "";
            needCrackNum = row.NeedCrackNum;
            startRaise = row.StartRaise;
            HP = row.HP;
            damage = row.Damage;
            damageReduction = row.DamageReduction;
            criticalRate = row.CriticalRate;
            criticalDamage = row.CriticalDamage;
            parryRate = row.ParryRate;
            parryDamage = row.ParryDamage;
            totalAptitudeNum = HP + damage + damageReduction + criticalRate + criticalDamage + parryRate + parryDamage;
            specialEffectNo = 1;
            specialEffectValue = 0;
            enchantEffectPercentageCeiling = row.EnchantEffectPercentageCeiling;
            enchantEffectPerfentageFloor = row.EnchantEffectPercentageFloor;
            setInfoText = row.SetInfo;
            ConfigTextParser.ForEachTriple(setInfoText, "EquipmentConfig", row.ID, "SetInfo", 0,
                static (_, _, code, value) => PercentageRaiseCodes.WarnIfUnknown(code, value));
            gem1 = row.GemSlot1;
            gem2 = row.GemSlot2;
            gem3 = row.GemSlot3;
            gem4 = row.GemSlot4;
            crackID = row.CrackID;
            awakePowerText = row.AwakePowerString;
            ConfigText.CheckIntList(awakePowerText, "EquipmentConfig", row.ID, "AwakePowerString");
            awakeConsumeItemID = row.AwakeConsumeItemID;
        }

        private List<int> ParseAwakePowers() => ConfigText.ParseCheckedIntList(awakePowerText);

        private int[] MakeGemSlots() => [gem1, gem2, gem3, gem4];

        // The records as a post-process would leave them: partner names of the current table, untriggered.
        private List<EquipmentSetInfo> MakeSetInfos()
        {
            List<EquipmentSetInfo> list = ConfigTextParser.ParseCheckedTriples(setInfoText, EquipmentSetInfo.Checked);
            foreach (EquipmentSetInfo setInfo in list)
            {
                setInfo.targetEquipmentName = equipmentConfigDic.TryGetValue(setInfo.targetEquipmentID, out EquipmentConfig? partner) ? partner.name : "";
            }
            return list;
        }

        /// <summary>Refreshes the partner names of every set info and clears their trigger state.</summary>
        public void PosetProcess()
        {
            if (setInfos != null)
            {
                foreach (EquipmentSetInfo setInfo in setInfos)
                {
                    setInfo.PostProcess();
                }
                return;
            }
            // Records not made yet take the names on their first read; a missing partner is logged now, as the refresh would.
            ConfigTextParser.ForEachTriple(setInfoText, null, 0, "", 0, static (_, partner, _, _) =>
            {
                if (!equipmentConfigDic.ContainsKey(partner))
                {
                    ConfigMisses.Error("GetEquipmentConfig failed ID = " + partner);
                }
            });
        }

        /// <summary>How many set partners are in <paramref name="wornIDs"/>, without making the records.</summary>
        internal int CountPartnersIn(SetPartnerCounter wornIDs) => wornIDs.CountIn(setInfos, static setInfo => setInfo.targetEquipmentID, setInfoText);

        public override string ToString()
            => string.Format(
                "ID = {0} name = {1} itemType {2} description {3} aptitude {4} needCrackNum {5} startRaise {6} HP {7} damage {8} damageReduction {9} criticalRate {10} criticalDamage {11} parryRate {12} parryDamage {13}",
                ID, name, itemType, description, aptitude, needCrackNum, startRaise, HP, damage, damageReduction, criticalRate, criticalDamage, parryRate, parryDamage);
    }

    /// <summary>
    /// One set partner of an equipment. Weapon records share these objects with the row, so a
    /// trigger state set through one weapon is seen through all of them.
    /// </summary>
    public sealed class EquipmentSetInfo
    {
        public int targetEquipmentID;
        public string targetEquipmentName = "";
        public bool isTriggered;

        // Start-up makes a set info for every partner of every equipment and a session reads few of
        // their bonuses, so the record (with its sub-records) is made on the first read.
        private BonusBattleInfo? bonus;
        private bool hasRaise;
        private int raiseAttributeCode;
        private int raiseValue;

        public BonusBattleInfo bonusBattleInfo
        {
            get => bonus ?? LazyInitializer.EnsureInitialized(ref bonus, MakeBonus);
            set => bonus = value;
        }

        public EquipmentSetInfo()
        {
        }

        public EquipmentSetInfo(int partnerID, int attributeCode, int value)
        {
            targetEquipmentID = partnerID;
            hasRaise = true;
            raiseAttributeCode = attributeCode;
            raiseValue = value;
            PercentageRaiseCodes.WarnIfUnknown(attributeCode, value);
        }

        /// <summary>A record of a cell checked (and its codes warned about) at load.</summary>
        internal static EquipmentSetInfo Checked(int partnerID, int attributeCode, int value)
            => new() { targetEquipmentID = partnerID, hasRaise = true, raiseAttributeCode = attributeCode, raiseValue = value };

        private BonusBattleInfo MakeBonus() => hasRaise ? PercentageRaiseCodes.RecordOf(raiseAttributeCode, raiseValue) : new BonusBattleInfo();

        public void PostProcess()
        {
            EquipmentConfig partner = GetEquipmentConfig(targetEquipmentID);
            targetEquipmentName = partner.name;
            isTriggered = false;
        }

        public override string ToString() => (isTriggered ? "[00FF00]" : "[808080]") + targetEquipmentName + "\n";

        public string ToStringWithPercentage()
        {
            string equipmentText = LSCManager.GetLS(LSInfo.装备);
            string bonusText = bonusBattleInfo.GetPercentageUpChineseStringForEquipmentInfo();
            return isTriggered
                ? "[00FF00]·  " + equipmentText + "[-] [ffd995]" + targetEquipmentName + "[-] [00FF00]：+" + bonusText + "[-]"
                : "[808080]·  " + equipmentText + " " + targetEquipmentName + " ：+" + bonusText + "[-]";
        }
    }

    public sealed class EquipmentLevelConfig
    {
        public int levelID;
        public double hundredNeedGoldNum;
        public double needGoldNumMultiplier;
        public long needGoldNum;

        public EquipmentLevelConfig()
        {
        }

        public EquipmentLevelConfig(m.EquipmentLevelConfig row)
        {
            levelID = row.Level;
            hundredNeedGoldNum = row.HundredNeedGoldNum;
            needGoldNumMultiplier = row.NeedGoldNumMultiplier;
            needGoldNum = row.NeedGoldNum;
        }
    }

    public sealed class EquipmentRankConfig
    {
        public int rankID;
        public int rarityColorID;
        public string suffix = "";
        public double attributeMultiplier;
        public float extraAttribute;
        public int maxBreakThroughApptitudeMultiplier;
        public int needPlayerRebornTimes;

        /// <summary>The miss row: a plain rank that changes nothing.</summary>
        public EquipmentRankConfig()
        {
            attributeMultiplier = 1;
            rarityColorID = 1;
            suffix = "+0";
        }

        public EquipmentRankConfig(m.EquipmentRankConfig row)
        {
            rankID = row.RankID;
            rarityColorID = row.RarityColorID;
            suffix = row.suffix ?? "";
            attributeMultiplier = row.AttributeMultiplier;
            extraAttribute = row.ExtraAttribute;
            maxBreakThroughApptitudeMultiplier = row.ApptitudeMultiplier;
            needPlayerRebornTimes = row.NeedPlayerRebornTimes;
        }
    }

    public sealed class EquipmentRaiseConfig
    {
        public int raiseID;
        public int crackNumNeeded;
        public int raiseStoneNum;
        public double attributeMultiplier;
        public int needPlayerRebornTimes;

        /// <summary>The miss row: a raise that changes nothing.</summary>
        public EquipmentRaiseConfig()
        {
            attributeMultiplier = 1;
        }

        public EquipmentRaiseConfig(m.EquipmentRaiseConfig row)
        {
            raiseID = row.RaiseID;
            crackNumNeeded = row.CrackNumNeeded;
            raiseStoneNum = row.RaiseStoneNum;
            attributeMultiplier = row.AttributeMultiplier;
            needPlayerRebornTimes = row.NeedPlayerRebornTimes;
        }
    }

    public sealed class EquipmentEnchantConfig
    {
        public int equipmentEnchantType;
        public string icon = "";
        public string description = "";

        // Made on the first read, as the set infos' records are.
        private BonusBattleInfo? bonus;
        private readonly bool fromRow;
        private readonly int loadedType;

        public BonusBattleInfo bonusBattleInfo
        {
            get => bonus ?? LazyInitializer.EnsureInitialized(ref bonus, MakeBonus);
            set => bonus = value;
        }

        /// <summary>The miss row: type 1 with an empty bonus record.</summary>
        public EquipmentEnchantConfig()
        {
            equipmentEnchantType = 1;
        }

        public EquipmentEnchantConfig(m.EquipmentEnchantConfig row)
        {
            equipmentEnchantType = row.EquipmentEnchantType;
            icon = row.Icon ?? "";
            description = row.Description ?? "";
            fromRow = true;
            loadedType = equipmentEnchantType;
            PercentageRaiseCodes.WarnIfUnknown(equipmentEnchantType, 1);
        }

        private BonusBattleInfo MakeBonus() => fromRow ? PercentageRaiseCodes.RecordOf(loadedType, 1) : new BonusBattleInfo();
    }

    public sealed class EquipmentShinningConfig
    {
        public int equipmentShinningLevel;
        public int totalApptitude;
        public double attributeValueUp;

        public EquipmentShinningConfig()
        {
        }

        public EquipmentShinningConfig(m.EquipmentShineConfig row)
        {
            equipmentShinningLevel = row.ShinningLevel;
            totalApptitude = row.TotalApptitude;
            attributeValueUp = row.AttributeValueUp;
        }
    }
}
