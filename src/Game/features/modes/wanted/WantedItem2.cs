/*
 * Paints one ranking row from a C_RankListResponseDetail in a single Init call. The row keeps no
 * reference to the detail, so a changed ranking needs Init again.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>A ranking row: the player's name, damage, level, portrait, arena frame, rank and reborns.</summary>
public class WantedItem2 : Component
{
    public new UILabel? Name;
    public UILabel? Hurt;
    public UILabel? Level;
    public UISprite? Icon;
    public UISprite? Border;
    public UILabel? RankLabel;
    public UISprite? RankSprite;
    public UILabel? Reward;

    public void Init(C_RankListResponseDetail detail)
    {
        ArgumentNullException.ThrowIfNull(detail);
        Name?.Text = detail.playerName ?? "";
        Hurt?.Text = HelperTools.TranslateBigDecimalToGString(detail.damage);
        Level?.Text = detail.playerLevel.ToString(CultureInfo.InvariantCulture);
        Icon?.SpriteName = detail.isMale ? "Male" : "Female";
        if (Border != null)
        {
            // Grade 3 gives "ItemBack3"; a grade below 1 gives plain "ItemBack".
            Border.SpriteName = "ItemBack" + (detail.peakArenaGrade >= 1 ? detail.peakArenaGrade.ToString(CultureInfo.InvariantCulture) : "");
            Border.MakePixelPerfect();
        }
        // The rank shows as a medal or as a number: rank 2 leaves the label empty and asks for
        // medal 2, while rank 7 writes "7" and asks for medal 4.
        bool podium = detail.rank < 4;
        RankLabel?.Text = podium ? "" : detail.rank.ToString(CultureInfo.InvariantCulture);
        RankSprite?.SpriteName = SpriteWordTable.PodiumMedal(podium ? detail.rank : 4);
        Reward?.Text = detail.reborns.ToString(CultureInfo.InvariantCulture);
    }
}
