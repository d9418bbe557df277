public partial class TalentConfigManger
{
    public sealed class TalentConfig
    {
        /// <summary>
        /// Doubles as the key of talentConfigDic, where a later row with the same id replaces the
        /// earlier one.
        /// </summary>
        public int ID;
        public string icon = "";
        public string talentName = "";
        public string talentDescript = "";
        public float primaryAttibutes;
        public float attributeGrowth;
        public int maxLevel;

        /// <summary>The miss row.</summary>
        public TalentConfig()
        {
            // GetTalentConfig logs an error and returns this row for an unknown id, so its callers
            // get an object instead of null and can tell a miss by -1.
            ID = -1;
            maxLevel = 100;
        }

        public TalentConfig(m.TalentConfig row)
        {
            ID = row.ID;
            // An absent text becomes empty, which keeps the string fields non-null after either
            // constructor.
            icon = row.Icon ?? "";
            talentName = row.TalentName ?? "";
            talentDescript = row.TalentDescript ?? "";
            primaryAttibutes = row.PrimaryAttibutes;
            attributeGrowth = row.AttributeGrowth;
            maxLevel = row.MaxLevel;
        }

        public override string ToString()
            => string.Format("ID = {0} talentName = {1} talentDescript {2} primaryAttibutes {3} attributeGrowth {4}",
                ID, talentName, talentDescript, primaryAttibutes, attributeGrowth);
    }

    public sealed class TalentLevelConfig
    {
        public int talentLevel;
        /// <summary>
        /// Points to leave talentLevel, not to reach it: the cumulative list starts 0, 0, so with
        /// rows 1 and 2 costing 5 and 8, entry 2 is 5 and entry 3 is 13.
        /// </summary>
        public double talentLevelUpNeedCount;

        /// <summary>The miss row.</summary>
        public TalentLevelConfig()
        {
            talentLevel = -1;
        }

        public TalentLevelConfig(m.TalentLevelConfig row)
        {
            talentLevel = row.TalentLevel;
            talentLevelUpNeedCount = row.TalentLevelUpNeedCount;
        }

        public override string ToString()
            => string.Format("talentLevel = {0} talentLevelUpNeedCount = {1}", talentLevel, talentLevelUpNeedCount);
    }

    public sealed class TalentCreateConfig
    {
        public int talentCount;
        public long createNeTalentNeedCount;

        /// <summary>
        /// GetTalentCreateConfig returns this on a miss without logging; count and cost both stay
        /// 0, with no -1 marker.
        /// </summary>
        public TalentCreateConfig()
        {
        }

        public TalentCreateConfig(m.TalentCreateConfig row)
        {
            talentCount = row.TalentCount;
            createNeTalentNeedCount = row.CreateNeTalentNeedCount;
        }

        public override string ToString()
            => string.Format("talentCount = {0} createNeTalentNeedCount = {1}", talentCount, createNeTalentNeedCount);
    }
}
