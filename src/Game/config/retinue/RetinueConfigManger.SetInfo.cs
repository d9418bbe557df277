public partial class RetinueConfigManger
{
    /// <summary>
    /// One set (bond) bonus of a retinue. Owned retinue records share these objects with the
    /// row, so a trigger flag set through one is seen through all.
    /// </summary>
    public sealed class RetinueSetInfo
    {
        public int targetRetinueID;
        public string targetRetinueName = "";
        public bool isTriggered;

        // Start-up makes a set info for every bond of every retinue and a session reads few of
        // their bonuses, so the record (with its sub-records) is made on the first read.
        private BonusBattleInfo? bonus;
        private bool hasRaise;
        private int raiseAttributeType;
        private int raiseValue;

        public BonusBattleInfo bonusBattleInfo
        {
            get => bonus ?? LazyInitializer.EnsureInitialized(ref bonus, MakeBonus);
            set => bonus = value;
        }

        public RetinueSetInfo()
        {
        }

        public RetinueSetInfo(int partnerID, int attributeType, int attributeValue)
        {
            targetRetinueID = partnerID;
            hasRaise = true;
            raiseAttributeType = attributeType;
            raiseValue = attributeValue;
            PercentageRaiseCodes.WarnIfUnknown(attributeType, attributeValue);
        }

        /// <summary>A record of a cell checked (and its codes warned about) at load.</summary>
        internal static RetinueSetInfo Checked(int partnerID, int attributeType, int attributeValue)
            => new() { targetRetinueID = partnerID, hasRaise = true, raiseAttributeType = attributeType, raiseValue = attributeValue };

        private BonusBattleInfo MakeBonus() => hasRaise ? PercentageRaiseCodes.RecordOf(raiseAttributeType, raiseValue) : new BonusBattleInfo();

        public override string ToString() => (isTriggered ? "[00FF00]" : "[808080]") + targetRetinueName + "\n";

        public string ToStringWithPercentage()
        {
            string with = LSCManager.GetLS(LSInfo.与);
            string together = LSCManager.GetLS(LSInfo.同时上阵);
            return isTriggered
                ? "[00FF00]·  " + with + "[-] [ffd995]" + targetRetinueName + "[-] [00FF00]" + together + "[-]" + bonusBattleInfo.GetPercentageUpChineseString()
                : "[808080]·  " + with + " " + targetRetinueName + " " + together + bonusBattleInfo.GetPercentageUpGrayChineseString() + "[-]";
        }
    }

    /// <summary>One peak-arena set bonus: a partner retinue and a flat or percentage raise.</summary>
    public sealed class PeakSetInfo
    {
        public int retinueID;
        public int attributeType;
        public int attributeValue;

        public string GetTypeStringValue()
        {
            // Types 1 to 10 are named by the texts 883 to 892, in order.
            return attributeType is >= 1 and <= 10 ? LSCManager.GetLS((LSInfo)(882 + attributeType)) : "";
        }

        public string GetValueStringValue()
            => attributeValue + (attributeType is 1 or 8 ? "%" : "");

        public string ToStringWithPercentage()
        {
            bool inFormation = GameData.Instance.playerInfo.GetPeakInFormationAllRetinues().Contains(retinueID);
            string format = LSCManager.GetLS(inFormation ? LSInfo.绿色的与_同时上阵_ : LSInfo.灰色的与_同时上阵_);
            RetinueConfig partner = GetRetinueConfig(retinueID);
            return TextFormat.Format(format, partner.prefix + partner.name, GetTypeStringValue() + "+" + GetValueStringValue());
        }
    }
}
