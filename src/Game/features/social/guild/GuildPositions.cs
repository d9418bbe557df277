using System.Globalization;
using Engine.UI;

/// <summary>What the guild pages share about members: the player's own position, the portrait, the position and donation texts.</summary>
public static class GuildPositions
{
    private const long OneDay = 86_400_000;

    /// <summary>The player's position in the cached guild; -1 when absent.</summary>
    public static int OwnPosition() =>
        GameData.Instance.unionDetailCache?.GetTargetPlayerPosition(GameData.Instance.playerInfo.ID) ?? -1;

    public static string PositionText(int type) => LSCManager.GetLS(type switch
    {
        0 => LSInfo.会长,
        1 => LSInfo.副会长,
        _ => LSInfo.会员,
    });

    /// <summary>Never, today, or whole days ago.</summary>
    public static string LastDonation(long lastDonateTime, long nowMs)
    {
        if (lastDonateTime == 0)
        {
            return LSCManager.GetLS(LSInfo.从未捐献);
        }
        long days = (nowMs - lastDonateTime) / OneDay;
        return days < 1 ? LSCManager.GetLS(LSInfo.今天) : days.ToString(CultureInfo.InvariantCulture) + LSCManager.GetLS(LSInfo.天前);
    }

    public static string Reborns(int reborns) => reborns.ToString(CultureInfo.InvariantCulture) + LSCManager.GetLS(LSInfo.转);

    public static void ApplyPortrait(UISprite? portrait, UISprite? border, bool isMale, int peakArenaGrade)
    {
        portrait?.SpriteName = isMale ? "MalePortrait" : "FemalePortrait";
        if (border != null)
        {
            border.SpriteName = "ItemBack" + (peakArenaGrade >= 1 ? peakArenaGrade.ToString(CultureInfo.InvariantCulture) : "");
            border.MakePixelPerfect();
        }
    }
}
