using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The reborn screen: the level the next reborn needs, the reborn stones held against those
/// needed, and the stats before and after. Its button refuses below the level cap, buys
/// missing stones, or asks the server for the reborn.
/// </summary>
public partial class RebornPanel : Component
{
    public const int RebornStoneID = ItemIds.RebornStone;
    private const int ConsumableItemType = 5;

    public UILabel? rebornLevelLimitLabel;
    public RebornDetailInfo?[] renbornDetailInfo = new RebornDetailInfo?[2];
    public RebornDisplayInfo? displayInfo;
    public GeneralItem? firstIngrediantGeneralItem;
    public UILabel? firstIngrediantNumLabel;
    public GeneralItem? secondIngrediantGeneralItem;
    public UILabel? secondIngrediantNumLabel;
    public C_Item firstIngrediantItemCache = new();
    public C_Item secondIngrediantItemCache = new();
    public bool rebornStoneIsNotEnough;

    /// <summary>The level a player with this many reborns must reach before the next one.</summary>
    public static int LevelCap(int rebornTimes) => (rebornTimes * 100) + 100;

    /// <summary>Fills the screen from the profile and prepares what the result screen will compare.</summary>
    public void ApplyInfo(C_PlayerInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        int r = info.rebornTimes;
        int level = info.Lv;
        PlayerEXPConfigManager.RebornConfig before = PlayerEXPConfigManager.GetRebornConfig(r);
        PlayerEXPConfigManager.RebornConfig after = PlayerEXPConfigManager.GetRebornConfig(r + 1);
        int held = (int)info.GetItemNum(RebornStoneID);

        firstIngrediantItemCache = new C_Item { type = ConsumableItemType, Num = held, ItemID = RebornStoneID };
        firstIngrediantGeneralItem?.ApplyInfo(firstIngrediantItemCache);

        int shownCap = level < 100 ? 100 : LevelCap(r);
        SetText(rebornLevelLimitLabel, string.Format(CultureInfo.InvariantCulture, LSCManager.GetLS(LSInfo.等级达到_级), shownCap));

        int need = before.needRebornStoneNum;
        string count = held.ToString(CultureInfo.InvariantCulture) + "/" + need.ToString(CultureInfo.InvariantCulture);
        rebornStoneIsNotEnough = held - need < 0;
        SetText(firstIngrediantNumLabel, rebornStoneIsNotEnough ? "[FF0000]" + count + "[-]" : count);

        var beforeStats = new PlayerBattleInfo(before.attributeMultiplier, level);
        var afterStats = new PlayerBattleInfo(after.attributeMultiplier, level);
        long points = info.GetRecentActivatedTalentSystem(false).remainTalent;
        long pointsAfter = points + before.talentPt;
        Column(0, level, beforeStats, points, r);
        Column(1, level, afterStats, pointsAfter, r + 1);

        displayInfo = new RebornDisplayInfo(
            LevelCap(r), beforeStats.HP, beforeStats.damageAttack, points,
            LevelCap(r) + 100, afterStats.HP, afterStats.damageAttack, pointsAfter);
    }

    public void Refresh() => ApplyInfo(GameData.Instance.playerInfo);

    /// <summary>Below the cap a message; short of stones the stone purchase; otherwise the reborn request.</summary>
    public void OnRebornBtnClicked()
    {
        C_PlayerInfo p = GameData.Instance.playerInfo;
        UIMain? main = UIMain.Instance;
        if (p.Lv < LevelCap(p.rebornTimes))
        {
            main?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.升满才能转生), LSCManager.GetLS(LSInfo.快去升级));
            return;
        }
        if (rebornStoneIsNotEnough)
        {
            main?.RegisterBuyTimesServerResponse(Refresh);
            main?.OnBuyRebornStoneBtnClicked();
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_HUMAN_REBORN(1);
    }

    public void HowToGetFirstIngrediant() => UIMain.Instance?.ShowHowToGetIt(firstIngrediantItemCache);

    public void HowToGetSecondIngrediant() => UIMain.Instance?.ShowHowToGetIt(secondIngrediantItemCache);

    public void OnReturnClick() => UIMain.Instance?.ReturnToLastUIState();

    private void Column(int index, int level, PlayerBattleInfo stats, long points, int rebornTimes)
    {
        RebornDetailInfo? column = index < renbornDetailInfo.Length ? renbornDetailInfo[index] : null;
        if (column == null)
        {
            return;
        }
        column.GameObject.SetActive(true);
        column.ApplyInfo(level, stats.HP, stats.damageAttack, points, rebornTimes);
    }
}
