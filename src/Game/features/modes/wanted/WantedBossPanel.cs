/*
 * Runs the tabs of the wanted-boss screen and builds their rows. Init takes the wanted record from
 * the profile and fires a toggle; OnToggleClick then sets mWantedState and opens the matching tab.
 * List tabs go through NewContainer, which drops the old rows, then Rows, which clones a template,
 * and last ResetScroll. The ranking is filled in two steps: OpenRankPanel only sends the request
 * and CreateRankList draws the reply. Items1List, Items3List and mParent describe the same set of
 * rows and are cleared together, since the reply methods find rows through those lists.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// The wanted-boss screen: the offered bosses, the boss list of found and shared bosses, the
/// ranking and the kill-count rewards, and the fight pop-up. The server owns every boss and count;
/// the screen sends requests and redraws from the profile's wanted record and the replies.
/// </summary>
public partial class WantedBossPanel : Component
{
    /// <summary>
    /// Which tab's rows currently exist. Reply methods test it before touching rows, and NoneState,
    /// set by Close, makes them leave the lists alone.
    /// </summary>
    public enum WANTED_STATE
    {
        NoneState = 0,
        WantedState = 1,
        BossState = 2,
        RankState = 3,
        RewardState = 4,
    }

    /// <summary>One boss row and the instance it shows.</summary>
    public sealed class ITEM1
    {
        public int InstanceID;
        /// <summary>
        /// Null when the cloned template carries no WantedItem1; the entry still keeps its place in
        /// the list and in the row positions.
        /// </summary>
        public WantedItem1? Item;
    }

    /// <summary>One reward row and the reward id it shows.</summary>
    public sealed class ITEM3
    {
        public int ID;
        public WantedItem3? Item;
    }

    public const int ChallengeTokenID = ItemIds.ChallengeTicket;
    public const int RefreshTokenID = 22;
    public const int RankType = 3;

    /// <summary>
    /// Local y of row i is top minus step times i: boss and ranking rows sit at 148, 0, -148, and
    /// reward rows at 114, -100, -314.
    /// </summary>
    private const int BossRowTop = 148;
    private const int BossRowStep = 148;
    private const int RewardRowTop = 114;
    private const int RewardRowStep = 214;

    /// <summary>
    /// Null until Init, which takes the profile's own record or an empty one;
    /// ReceiveRefreshWantedList takes it again from the profile.
    /// </summary>
    public C_Wanted? mWanted;
    public WANTED_STATE mWantedState;
    public List<ITEM1> Items1List = [];
    public List<ITEM3> Items3List = [];
    /// <summary>
    /// Parent of all rows of the open list. Destroying this one object removes them together, which
    /// is why ClearItemList needs no loop.
    /// </summary>
    public GameObject? mParent;
    /// <summary>
    /// This and the next two fields hold the pending fight between the diamond question and its
    /// confirmation.
    /// </summary>
    public C_WantedBoss? mOperateBoss;
    public int mBattleType;
    public int mNeedDiamondNum;

    /// <summary>Row templates: 0 boss row, 1 ranking row, 2 reward row.</summary>
    public List<GameObject> ItemPrefabList = [];
    public UILabel? Item5Num;
    public UILabel? MyRankNum;
    public UILabel? MyRewardNum;
    public SingleAlertMark? singleAlertMarkOnBossListToggle;
    public SingleAlertMark? singleAlertMarkOnRewardToggle;
    public List<UIToggle> ToggleList = [];
    public GameObject? WantedPanel;
    public GameObject? ListPanel;
    public GameObject? listPanelChild;
    public GameObject? MyRankPanel;
    public GameObject? descriptionRoot;
    public WantedLabel1? theWantedLabel1;
    public WantedStartBattle? WantedStartBattlePanel;

    private static C_PlayerInfo Player => GameData.Instance.playerInfo;

    /// <summary>
    /// A missing record reads as an empty list, so the boss list draws no rows and ClearBossList
    /// sends nothing.
    /// </summary>
    private List<C_WantedBoss> ShareList => mWanted?.shareList ?? [];

    /// <summary>The held count of an item as a whole number; 0 when the bag has none.</summary>
    public static int ItemCount(int itemID) => (int)Player.GetItemNum(itemID);

    public void Init()
    {
        mWanted = Player.wantedInfo ?? new C_Wanted();
        Item5NumRefresh();
        RefreshSingleAlertMarkOnRewardToggle();
        RefreshSingleAlertMarkOnBossToggle();
        WantedStartBattlePanel?.GameObject.SetActive(false);
        descriptionRoot?.SetActive(false);
        // With at least one offered boss the screen opens on the offer tab, index 0; with none it
        // opens on the boss list, index 1.
        int first = mWanted.wantedList.Count >= 1 ? 0 : 1;
        if (ToggleList.Count > first)
        {
            // The toggle may still be on from the last visit. Switching it off and then on with
            // notifyUnchanged makes OnToggleClick run, so the tab is rebuilt from the fresh
            // record; the off notification returns early there.
            ToggleList[first].Set(false, notify: true);
            ToggleList[first].Set(true, notify: true, notifyUnchanged: true);
        }
    }

    public void Close()
    {
        // Leaving the screen from the boss tab counts as leaving that tab, so the finished bosses
        // are reported here too. The state is reset afterwards, and a second Close therefore sends
        // nothing.
        if (mWantedState == WANTED_STATE.BossState)
        {
            ClearBossList();
        }
        mWantedState = WANTED_STATE.NoneState;
    }

    public void OnToggleClick(UIToggle toggle)
    {
        ArgumentNullException.ThrowIfNull(toggle);
        // Being switched off is reported to this handler as well; only the tab that is now on
        // opens anything.
        if (!toggle.Value)
        {
            return;
        }
        // mWantedState still names the tab being left at this point, so this check has to run
        // before the switch overwrites it.
        if (mWantedState == WANTED_STATE.BossState)
        {
            ClearBossList();
        }
        // The cases match the object names the layout gives the tabs, not their captions. An
        // unknown name changes neither the state nor the shown parts.
        switch (toggle.GameObject.Name)
        {
            case "item1":
                mWantedState = WANTED_STATE.WantedState;
                OpenWantedPanel();
                break;
            case "item2":
                mWantedState = WANTED_STATE.BossState;
                OpenBossPanel();
                break;
            case "item3":
                mWantedState = WANTED_STATE.RankState;
                OpenRankPanel();
                break;
            case "item4":
                mWantedState = WANTED_STATE.RewardState;
                OpenRewardPanel();
                break;
        }
    }

    public void OnCloseBtnClick() => UIMain.Instance?.ReturnToLastUIState();

    public void OnDescriptionBtnClicked() => descriptionRoot?.SetActive(true);

    public void OnCloseDescriptionBtnClicked() => descriptionRoot?.SetActive(false);

    public void OpenWantedPanel()
    {
        ShowParts(wanted: true, rank: false);
        ClearItemList();
        theWantedLabel1?.Init();
    }

    public void OpenBossPanel()
    {
        ShowParts(wanted: false, rank: false);
        CreateWantedBossList();
    }

    public void OpenRewardPanel()
    {
        ShowParts(wanted: false, rank: false);
        CreateRewardList();
    }

    public void OpenRankPanel()
    {
        ShowParts(wanted: false, rank: true);
        // The rows of the previous tab go before the request is sent, so the list stays empty, and
        // the player's own line shows dashes, until CreateRankList gets the reply.
        ClearItemList();
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendRankList(RankType);
        MyRankNum?.Text = "---";
        MyRewardNum?.Text = "---";
    }

    /// <summary>Living bosses before their escape and killed bosses the player hit stay; the server drops the others.</summary>
    public void ClearBossList()
    {
        // Without a time manager the clock reads 0, which lies before any positive escape time, so
        // no living boss is then taken for escaped.
        long now = GameTimeManager.instance?.Local_MS ?? 0;
        foreach (C_WantedBoss boss in ShareList)
        {
            // A boss with 500 HP and escape time 10000 counts as escaped from 10000 on, not at
            // 9999. A boss at 0 HP is judged only by isAttack, whatever its escape time.
            bool escaped = boss.curHp > 0 && now >= boss.escapeTime;
            bool killedUnhit = boss.curHp <= 0 && !boss.isAttack;
            if (escaped || killedUnhit)
            {
                // Only the request goes out here. A row disappears when the reply reaches
                // ReceiveBossOparete, provided the boss tab is open then.
                NetSender.instance.SendBossOperate(boss.instanceID, true);
            }
        }
    }

    public void CreateWantedBossList()
    {
        GameObject? parent = NewContainer();
        if (parent == null || ItemPrefabList.Count < 1)
        {
            return;
        }
        List<C_WantedBoss> bosses = ShareList;
        // One row is made per boss in the same order, so index i names the same boss in both lists
        // below.
        List<GameObject> rows = Rows(ItemPrefabList[0], parent, bosses.Count, i => BossRowTop - (BossRowStep * i));
        for (int i = 0; i < rows.Count; i++)
        {
            WantedItem1? item = rows[i].GetComponent<WantedItem1>();
            item?.Init(bosses[i]);
            Items1List.Add(new ITEM1 { InstanceID = bosses[i].instanceID, Item = item });
        }
        ResetScroll();
    }

    public void CreateRewardList()
    {
        GameObject? parent = NewContainer();
        if (parent == null || ItemPrefabList.Count < 3 || mWanted == null)
        {
            return;
        }
        C_Wanted wanted = mWanted;
        // The rewards are copied so that hasGot can be worked out from alreadyGotList, and the
        // list sorted, without changing the profile's record.
        var rewards = wanted.rewardList.Select(reward => new C_WantedReward
        {
            id = reward.id, rewards = reward.rewards, killNum = reward.killNum, hasGot = wanted.alreadyGotList.Contains(reward.id),
        }).ToList();
        // List.Sort is not stable, so two rewards with the same claim state and the same threshold
        // may come out in either order.
        rewards.Sort(CompareWantedReward);
        List<GameObject> rows = Rows(ItemPrefabList[2], parent, rewards.Count, i => RewardRowTop - (RewardRowStep * i));
        for (int i = 0; i < rows.Count; i++)
        {
            WantedItem3? item = rows[i].GetComponent<WantedItem3>();
            item?.Init(rewards[i], rewards[i].hasGot, wanted.killNum);
            Items3List.Add(new ITEM3 { ID = rewards[i].id, Item = item });
        }
        ResetScroll();
    }

    /// <summary>
    /// The ranking rows from detail 1 on; detail 0 is the player's own line. A reply without
    /// details shows the player unranked rather than failing.
    /// </summary>
    public void CreateRankList(C_RankListResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        // The container is renewed before the details are read, so an old ranking disappears even
        // when the reply is empty. If it cannot be made, the player's own line is still filled.
        GameObject? parent = NewContainer();
        List<C_RankListResponseDetail> details = response.rankListDetailList;
        C_RankListResponseDetail? own = details.Count > 0 ? details[0] : null;
        // Rank 0 also means unranked, so a detail 0 with that rank shows the same text as a
        // missing one.
        MyRankNum?.Text = own == null || own.rank == 0 ? LSCManager.GetLS(LSInfo.未上榜) : own.rank.ToString(CultureInfo.InvariantCulture);
        MyRewardNum?.Text = own == null ? "---" : own.reborns.ToString(CultureInfo.InvariantCulture);
        if (parent == null || ItemPrefabList.Count < 2)
        {
            return;
        }
        // Eleven details give ten rows, with row 0 showing detail 1. An empty reply would give -1,
        // which the list constructor rejects, hence the floor at 0.
        int others = Math.Max(0, details.Count - 1);
        List<GameObject> rows = Rows(ItemPrefabList[1], parent, others, i => BossRowTop - (BossRowStep * i));
        for (int i = 0; i < rows.Count; i++)
        {
            rows[i].GetComponent<WantedItem2>()?.Init(details[i + 1]);
        }
        ResetScroll();
    }

    /// <summary>Claimed rows first, then by threshold; a missing row sorts last.</summary>
    public static int CompareWantedReward(C_WantedReward? a, C_WantedReward? b)
    {
        // Two missing entries compare as equal, so the order stays consistent for sorting. A full
        // example: claimed 50, unclaimed 10, unclaimed 30, then null.
        if (a == null || b == null)
        {
            return a == null ? (b == null ? 0 : 1) : -1;
        }
        if (a.hasGot != b.hasGot)
        {
            return a.hasGot ? -1 : 1;
        }
        return a.killNum.CompareTo(b.killNum);
    }

    public void ResortLabel1List()
    {
        // Uses the same formula as CreateWantedBossList. After row 1 of three is removed, the last
        // row becomes index 1 and moves from -148 to 0.
        for (int i = 0; i < Items1List.Count; i++)
        {
            Items1List[i].Item?.GameObject.Transform.LocalPosition = new Vector3(0, BossRowTop - (BossRowStep * i), 0);
        }
    }

    public void ClearItemList()
    {
        // The lists are emptied along with the container, so a later reply cannot find a row whose
        // object is already destroyed.
        if (mParent != null)
        {
            GameObject.Destroy(mParent);
            mParent.SetActive(false);
        }
        mParent = null;
        Items1List.Clear();
        Items3List.Clear();
    }

    public void Item5NumRefresh() => Item5Num?.Text = ItemCount(ChallengeTokenID).ToString(CultureInfo.InvariantCulture);

    public void RefreshSingleAlertMarkOnRewardToggle() => ShowCount(singleAlertMarkOnRewardToggle, mWanted?.AlertNumOnReward() ?? 0);

    public void RefreshSingleAlertMarkOnBossToggle() => ShowCount(singleAlertMarkOnBossListToggle, mWanted?.AlertNumOnBossList() ?? 0);

    /// <summary>A tab's mark carries its count; none left hides it.</summary>
    private static void ShowCount(SingleAlertMark? mark, int count)
    {
        if (count >= 1)
        {
            mark?.Show(count);
        }
        else
        {
            mark?.Hide();
        }
    }

    /// <summary>
    /// The token count is read from the profile's items, and both tab marks are counted from
    /// mWanted.
    /// </summary>
    private void RefreshMarks()
    {
        Item5NumRefresh();
        RefreshSingleAlertMarkOnRewardToggle();
        RefreshSingleAlertMarkOnBossToggle();
    }

    private void ShowParts(bool wanted, bool rank)
    {
        // The offer part and the list part exclude each other: boss list, ranking and rewards
        // share ListPanel, and only the ranking adds the player's own line.
        WantedPanel?.SetActive(wanted);
        ListPanel?.SetActive(!wanted);
        MyRankPanel?.SetActive(rank);
    }

    private GameObject? NewContainer()
    {
        // Old rows are cleared first, so they go even when there is no parent for new ones. Null
        // tells the caller to draw no rows.
        ClearItemList();
        if (listPanelChild == null)
        {
            return null;
        }
        mParent = new GameObject("parent", listPanelChild) { Layer = listPanelChild.Layer };
        mParent.Transform.LocalScale = Vector3.One;
        mParent.Transform.LocalPosition = Vector3.Zero;
        return mParent;
    }

    private static List<GameObject> Rows(GameObject template, GameObject parent, int count, Func<int, int> rowY)
    {
        var rows = new List<GameObject>(count);
        // The template is active while it is cloned so that the copies start visible, then hidden
        // so that it does not appear as a row itself. A count of 0 gives an empty list and still
        // leaves it hidden.
        template.SetActive(true);
        for (int i = 0; i < count; i++)
        {
            GameObject row = GameObject.Instantiate(template, parent);
            row.Name = i.ToString(CultureInfo.InvariantCulture);
            row.Transform.LocalScale = Vector3.One;
            row.Transform.LocalPosition = new Vector3(0, rowY(i), 0);
            rows.Add(row);
        }
        template.SetActive(false);
        return rows;
    }

    private void ResetScroll() => ListPanel?.GetComponent<UIScrollView>()?.ResetPosition();
}
