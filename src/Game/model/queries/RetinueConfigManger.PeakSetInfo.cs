public partial class RetinueConfigManger
{
    /// <summary>A peak set bonus's line reads whether its partner stands in the player's peak formation.</summary>
    public sealed partial class PeakSetInfo
    {
        public string ToStringWithPercentage()
        {
            bool inFormation = GameData.Instance.playerInfo.GetPeakInFormationAllRetinues().Contains(retinueID);
            string format = LSCManager.GetLS(inFormation ? LSInfo.绿色的与_同时上阵_ : LSInfo.灰色的与_同时上阵_);
            RetinueConfig partner = GetRetinueConfig(retinueID);
            return TextFormat.Format(format, partner.prefix + partner.name, GetTypeStringValue() + "+" + GetValueStringValue());
        }
    }
}
