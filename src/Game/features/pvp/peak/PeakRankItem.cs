using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One line of the peak ranking: server and name, points, reborns, portrait and grade frame, rank, and the season rewards of the rank.</summary>
public class PeakRankItem : Component
{
    public new UILabel? Name;
    public UILabel? Points;
    public GameObject? reward1Root;
    public GameObject? reward2Root;
    public UILabel? Reward1;
    public UILabel? Reward2;
    public UILabel? Level;
    public UILabel? RankNum;
    public UISprite? RankIcon;
    public UISprite? Icon;
    public UISprite? Border;

    /// <summary>Each optional part is set on every fill, as the row is pooled.</summary>
    public void Init(C_RankListResponseDetail entry, bool isSelf)
    {
        ArgumentNullException.ThrowIfNull(entry);
        SetText(Name, (isSelf ? "[00ff00]" : "[ffff00]") + entry.serverName + ". " + entry.playerName + "[-]");
        // The peak list carries the points in the damage column.
        SetText(Points, ((int)entry.damage).ToString(CultureInfo.InvariantCulture));
        SetText(Level, entry.reborns.ToString(CultureInfo.InvariantCulture) + " " + LSCManager.GetLS(LSInfo.转));
        if (Icon != null)
        {
            Icon.SpriteName = entry.isMale ? "MalePortrait" : "FemalePortrait";
        }
        if (Border != null)
        {
            Border.SpriteName = entry.hitNum >= 1 ? "ItemBack" + entry.hitNum.ToString(CultureInfo.InvariantCulture) : "ItemBack";
            Border.MakePixelPerfect();
        }
        bool podium = entry.rank is >= 1 and <= 3;
        SetText(RankNum, podium ? "" : entry.rank.ToString(CultureInfo.InvariantCulture));
        if (RankIcon != null)
        {
            RankIcon.SpriteName = SpriteWordTable.PodiumMedal(podium ? entry.rank : 4);
        }
        List<C_RewardItem> items = entry.rewardItems?.Items ?? [];
        ShowReward(reward1Root, Reward1, items.Find(item => item.Type == REWARD_ITEM_TYPE.WarriorGold));
        ShowReward(reward2Root, Reward2, items.Find(item => item.Type == REWARD_ITEM_TYPE.PeakGold));
    }

    private static void ShowReward(GameObject? root, UILabel? label, C_RewardItem? item)
    {
        root?.SetActive(item != null);
        if (item != null)
        {
            SetText(label, PeakArenaPanel.Count(item.Num));
        }
    }
}
