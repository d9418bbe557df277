using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One opponent row of the arena: portrait, peak-grade frame, name, battle power and rank; a tap challenges.</summary>
public class PlayerArenaDetail : Component
{
    public UISprite? playerHeadIcon;
    public UISprite? border;
    public UILabel? playerNameLabel;
    public UILabel? combatPowerLabel;
    public UILabel? rankingLabel;
    public ArenaPanel? theRootPanel;
    public int playerID;
    public C_OpponentInfo? opponentInfo;

    public void ApplyInfo(C_OpponentInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        opponentInfo = info;
        if (playerHeadIcon != null)
        {
            playerHeadIcon.SpriteName = info.isMale ? "MalePortrait" : "FemalePortrait";
        }
        if (border != null)
        {
            border.SpriteName = "ItemBack" + (info.peakArenaGrade >= 1 ? info.peakArenaGrade.ToString(CultureInfo.InvariantCulture) : "");
        }
        SetText(playerNameLabel, string.IsNullOrEmpty(info.name) ? "---" : info.name);
        SetText(combatPowerLabel, HelperTools.TranslateBigDecimalToGString(info.battlePower));
        SetText(rankingLabel, info.rank.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The tap on the row: the team battle screen against this opponent.</summary>
    public void LookPlayerInfo()
    {
        if (opponentInfo != null)
        {
            theRootPanel?.OnPlayerArenaDetailPropClicked(opponentInfo);
        }
    }
}
