/*
 * Turns a brief player record into the texts, colours and sprite names of a friend row. ApplyState
 * writes the line that State composes, and ApplyPortrait sets the icon and border. Nothing is kept
 * between calls.
 */
using System.Globalization;
using Engine.UI;

/// <summary>What the friend screen's player rows share: the online or offline line and the portrait.</summary>
public static class FriendRowText
{
    /// <summary>
    /// In milliseconds: 24 * 60 * 60 * 1000.
    /// </summary>
    private const long OneDay = 86_400_000;
    private static readonly Color Online = new(67f / 255, 221f / 255, 56f / 255);
    private static readonly Color Offline = new(110f / 255, 107f / 255, 106f / 255);

    /// <summary>Online now, offline under a day, or offline for whole days.</summary>
    public static string State(C_BriefPlayer player, long nowMs)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (player.inGame)
        {
            return LSCManager.GetLS(LSInfo.在线);
        }
        // Integer division drops the started day: 36 hours give 1, 23 hours give 0. A leave time
        // ahead of nowMs gives zero or less and so reads as plain offline.
        long days = (nowMs - player.leaveTime) / OneDay;
        return days < 1 ? LSCManager.GetLS(LSInfo.离线)
            : TextFormat.Format(LSCManager.GetLS(LSInfo.离线_天), days);
    }

    public static void ApplyState(UILabel? label, C_BriefPlayer player)
    {
        if (label == null)
        {
            return;
        }
        label.Text = State(player, GameTimeManager.instance.Local_MS);
        label.Color = player.inGame ? Online : Offline;
    }

    public static void ApplyPortrait(UISprite? icon, UISprite? border, C_BriefPlayer player)
    {
        icon?.SpriteName = player.isMale ? "Male" : "Female";
        if (border != null)
        {
            // A grade below 1 gives the plain "ItemBack", grade 3 gives "ItemBack3".
            border.SpriteName = "ItemBack" + (player.peakArenaGrade >= 1 ? player.peakArenaGrade.ToString(CultureInfo.InvariantCulture) : "");
            border.MakePixelPerfect();
        }
    }

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
