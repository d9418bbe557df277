/*
 * Paints the offered bosses from the player's wantedInfo and handles clicks on them and on the
 * refresh button. Every repaint goes through RefreshWantedBoss, which reads the shared player data
 * and not a message, so that data must be updated before ReceiveRefreshWantedList or
 * Handle_BeginWantedBoss is called. A slot's index is also its boss's index in the offered list,
 * and StartABossBattle uses it to hand the boss to thePanel.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>The wanted tab: the offered bosses in their three slots, the refresh-token count and the refresh button.</summary>
public class WantedLabel1 : Component
{
    /// <summary>
    /// The diamond price of a refresh without a token. The text key of the prompt in
    /// OnRefreshBtnClick names 100 as well, so the two must change together.
    /// </summary>
    public const int RefreshPrice = 100;

    public WantedBossPanel? thePanel;
    public GameObject? wantedPart;
    public GameObject? emptyPart;
    public List<UILabel> BossLVList = [];
    public List<UISprite> BossIconList = [];
    public List<UISprite> BossBorderList = [];
    public List<UILabel> BossNameList = [];
    public List<GameObject> BossSlotList = [];
    public UILabel? Item22Num;
    public int mItem22Num;

    private static C_PlayerInfo Player => GameData.Instance.playerInfo;

    /// <summary>
    /// Read anew on each use; missing wanted info counts as an empty list.
    /// </summary>
    private List<C_WantedBoss> Offered => Player.wantedInfo?.wantedList ?? [];

    public void Init() => RefreshWantedBoss();

    /// <summary>Fills as many slots as there are, and no more; a slot without a boss is hidden.</summary>
    public void RefreshWantedBoss()
    {
        List<C_WantedBoss> offered = Offered;
        bool empty = offered.Count == 0;
        wantedPart?.SetActive(!empty);
        emptyPart?.SetActive(empty);
        if (empty)
        {
            return;
        }
        for (int i = 0; i < BossSlotList.Count; i++)
        {
            BossSlotList[i].SetActive(i < offered.Count);
        }
        // The shortest list sets the limit, so no index runs past its end: 3 bosses with 3 labels
        // but 2 icons fill 2 slots.
        int slots = Math.Min(offered.Count, Math.Min(Math.Min(BossLVList.Count, BossIconList.Count), Math.Min(BossBorderList.Count, BossNameList.Count)));
        for (int i = 0; i < slots; i++)
        {
            C_WantedBoss boss = offered[i];
            BossLVList[i].Text = boss.level.ToString(CultureInfo.InvariantCulture);
            BossIconList[i].SpriteName = WantedBossNames.Portrait(boss.bossID);
            BossBorderList[i].SpriteName = WantedBossNames.Frame(boss.rarity);
            BossNameList[i].Text = WantedBossNames.ColouredName(boss.bossID, boss.rarity);
        }
        mItem22Num = WantedBossPanel.ItemCount(WantedBossPanel.RefreshTokenID);
        Item22Num?.Text = mItem22Num.ToString(CultureInfo.InvariantCulture);
    }

    public void OnWantedBossClick(GameObject clicked)
    {
        ArgumentNullException.ThrowIfNull(clicked);
        // The slot is known by its object's name, so renaming these objects breaks the click; any
        // other name means the first slot.
        int index = clicked.Name switch
        {
            "WantedBoss2" => 1,
            "WantedBoss3" => 2,
            _ => 0,
        };
        StartABossBattle(index);
    }

    public void OnWantedBoss1Click() => StartABossBattle(0);

    public void OnWantedBoss2Click() => StartABossBattle(1);

    public void OnWantedBoss3Click() => StartABossBattle(2);

    public void StartABossBattle(int index)
    {
        List<C_WantedBoss> offered = Offered;
        // An index with no boss behind it is ignored, as when the list has shrunk since the last
        // paint.
        if (index >= 0 && index < offered.Count)
        {
            thePanel?.ReceiveStartBattle(offered[index]);
        }
    }

    public void OnRefreshBtnClick()
    {
        // Counts the tokens afresh and does not rely on mItem22Num, which is only as new as the
        // last repaint.
        if (WantedBossPanel.ItemCount(WantedBossPanel.RefreshTokenID) >= 1)
        {
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.SendRefreshWantedList(WantedBossPanel.RefreshTokenID);
            return;
        }
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(LSInfo.刷新令不足_是否使用100个钻石进行刷新), UseDiamondRefreshWantedList, null);
    }

    public void UseDiamondRefreshWantedList()
    {
        if (Player.Diamond < RefreshPrice)
        {
            // Passes the shortfall: a player with 30 diamonds is told of 70.
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpDiamondNotEnough(RefreshPrice - Player.Diamond);
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        // Sends 0 where the token path sends RefreshTokenID.
        NetSender.instance.SendRefreshWantedList(0);
    }

    public void ReceiveRefreshWantedList(C_RefreshWanted refresh) => RefreshWantedBoss();

    public void Handle_BeginWantedBoss() => RefreshWantedBoss();
}
