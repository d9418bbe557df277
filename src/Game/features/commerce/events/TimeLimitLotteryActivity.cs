/*
 * Runs the lottery page as a cycle of three states. InitStateAndBox shows the pool face up,
 * OnStartBtnClicked closes the boxes, a box click sends the pick, OnDrawServerConfirmed shows the
 * result, and OnTakeBtnClicked puts the next pool in place and starts over. Taking all skips the
 * closed step. infoCache holds the last response and is updated by each answer; specialItemList
 * feeds both the glow of the boxes and the rare-item strip. The button handlers only check and
 * send, while the page changes when the answer comes.
 */
using Engine;
using Engine.UI;

/// <summary>
/// The limited equipment lottery page of the hub (type 10): a pool of six prizes face up; pay
/// to refresh it, take all six, or start a round and pick one face-down box. Rare prizes with a
/// limited stock glow and are listed with their stock; draws earn points and a rank.
/// </summary>
public class TimeLimitLotteryActivity : Component
{
    /// <summary>
    /// BeforeDraw has the pool face up, StartDraw has the boxes closed and waits for a pick, and
    /// AfterDraw shows what was won until it is taken.
    /// </summary>
    public enum State
    {
        BeforeDraw = 0,
        StartDraw = 1,
        AfterDraw = 2,
    }

    /// <summary>
    /// The three prices are in diamonds and are compared with the player's holdings before a
    /// request is sent.
    /// </summary>
    public const int RefreshPrice = 100;
    public const int PickPrice = 300;
    public const int TakeAllPrice = 5999;
    public const int Boxes = 6;

    public UILabel? titleLabel;
    public UILabel? activityTimeLabel;
    public UILabel? recentPointLabel;
    public UILabel? recentRankingLabel;
    public GameObject? freeDrawRoot;
    public GameObject? costDrawRoot;
    public UILabel? RefreshCostLabel;
    public UILabel? TakeAllCostLabel;
    public TimeLimitLotteryActivitySingleBox[] singleBoxes = [];
    public GameObject? startBtn;
    public GameObject? TakeBtn;
    public GameObject? takeAllRoot;
    public GameObject? refreshRoot;
    public TimeLimitLotteryActivityDisplayingPropRoot? theDisplayPropRoot;
    public GameObject? leaderBoardRoot;
    public TimeLimitLotteryRankingPropRoot? theRankingPropRoot;
    public GameObject? descriptionRoot;
    public TimeLimitLotteryActivityDescriptionRoot? theDescriptionRoot;
    public int mainIDCache;
    public C_ActivityEquipmentResponse? infoCache;
    /// <summary>
    /// The rare items with their stock. OnSpecialItemChange_Total replaces the list,
    /// OnSpecialItemChange edits it in place.
    /// </summary>
    public List<C_Item> specialItemList = [];
    /// <summary>
    /// The pool that came with the last draw, kept apart from infoCache.itemList until the player
    /// presses take.
    /// </summary>
    public List<C_Item> nextItemListCache = [];
    /// <summary>
    /// Slot of the last box clicked; OnDrawServerConfirmed uses it to find the box that gets the
    /// prize.
    /// </summary>
    public int boxSlotCache;

    private State recentState;

    public State RecentState
    {
        get => recentState;
        // Change the state through this setter only, so that the controls follow. In StartDraw all
        // four are off, which leaves a box click as the way on.
        set
        {
            recentState = value;
            Log.Error("_recentState = " + value);
            startBtn?.SetActive(value == State.BeforeDraw);
            TakeBtn?.SetActive(value == State.AfterDraw);
            takeAllRoot?.SetActive(value == State.BeforeDraw);
            refreshRoot?.SetActive(value == State.BeforeDraw);
        }
    }

    public void ApplyInfo(C_ActivityEquipmentResponse info, string title, string description)
    {
        if (titleLabel != null)
        {
            titleLabel.Text = title;
        }
        ApplyInfo(info);
    }

    /// <summary>
    /// Fills texts, prices and the strip and closes both overlays, but leaves the boxes and the
    /// state alone. That lets OnDrawServerConfirmed call it last without covering the result; a new
    /// pool also needs InitStateAndBox.
    /// </summary>
    public void ApplyInfo(C_ActivityEquipmentResponse info)
    {
        SetText(recentPointLabel, CommerceTexts.Number(info.score));
        SetText(recentRankingLabel, CommerceTexts.Number(info.rank));
        Log.Error("inputInfo.FreeDrawTims = " + info.freeDrawTimes);
        freeDrawRoot?.SetActive(info.freeDrawTimes > 0);
        costDrawRoot?.SetActive(info.freeDrawTimes < 1);
        infoCache = info;
        mainIDCache = info.tabID;
        SetText(RefreshCostLabel, CommerceTexts.Number(RefreshPrice));
        SetText(TakeAllCostLabel, CommerceTexts.Number(TakeAllPrice));
        theDisplayPropRoot?.ApplyInfo(specialItemList);
        leaderBoardRoot?.SetActive(false);
        descriptionRoot?.SetActive(false);
        // Both ends of the period are needed; with either one missing the page reads as permanent.
        SetText(activityTimeLabel, !string.IsNullOrEmpty(info.startTime) && !string.IsNullOrEmpty(info.endTime)
            ? info.startTime + " -\n" + info.endTime
            : LSCManager.GetLS(LSInfo.永久));
    }

    /// <summary>A new round: the pool face up in its boxes, boxes beyond the pool closed.</summary>
    public void InitStateAndBox()
    {
        RecentState = State.BeforeDraw;
        // A pool of 4 opens boxes 1 to 4 and closes 5 and 6; without a cached response every box
        // is closed.
        List<C_Item> pool = infoCache?.itemList ?? [];
        for (int i = 0; i < singleBoxes.Length; i++)
        {
            if (i < pool.Count)
            {
                singleBoxes[i].ApplyInfo(pool[i], specialItemList);
                singleBoxes[i].Open();
            }
            else
            {
                singleBoxes[i].Close();
            }
        }
    }

    public void OnRefreshBtnClicked()
    {
        if (DiamondsShort(RefreshPrice))
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_REFRESH_ACTIVITY_EQUIP(mainIDCache);
    }

    public void OnRefreshServerConfirmed(List<C_Item> itemList)
    {
        if (infoCache == null)
        {
            return;
        }
        // The new pool has to be in infoCache before InitStateAndBox, which reads it from there.
        infoCache.itemList = [.. itemList];
        ApplyInfo(infoCache);
        InitStateAndBox();
    }

    public void OnStartBtnClicked()
    {
        if (RecentState != State.BeforeDraw)
        {
            return;
        }
        foreach (TimeLimitLotteryActivitySingleBox box in singleBoxes)
        {
            box.Close();
        }
        // From here on OnDrawBtnClicked treats a box click as a pick instead of showing tips.
        RecentState = State.StartDraw;
    }

    /// <summary>Outside a round a box shows its item's tips; in a round it is the pick, free while free picks last.</summary>
    public void OnDrawBtnClicked(TimeLimitLotteryActivitySingleBox box)
    {
        boxSlotCache = box.boxSlot;
        if (RecentState != State.StartDraw)
        {
            box.theGeneralItem?.OnClick();
            return;
        }
        // A free pick skips the diamond check. With no free pick and 250 diamonds, the pop-up asks
        // for the missing 50 and nothing is sent.
        if ((infoCache?.freeDrawTimes ?? 0) < 1 && DiamondsShort(PickPrice))
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_DRAW_ACTIVITY_EQUIP(mainIDCache, box.boxSlot);
    }

    public void OnTakeAllBtnClicked()
    {
        if (RecentState != State.BeforeDraw || DiamondsShort(TakeAllPrice))
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        // Slot 0 asks for the whole pool. The layout numbers the boxes from 1, so 0 cannot mean a
        // single box.
        NetSender.instance.SEND_DRAW_ACTIVITY_EQUIP(mainIDCache, 0);
    }

    public void OnDrawServerConfirmed(C_DrawActivityEquipmentResponse response)
    {
        if (infoCache == null)
        {
            return;
        }
        infoCache.blockItemList = [.. response.blockItemList];
        infoCache.freeDrawTimes = response.freeDrawTimes;
        infoCache.roundDrawTimes = response.roundDrawTimes;
        infoCache.score = response.score;
        infoCache.rank = response.rank;
        // Only stored here; the boxes must keep showing this draw's result until OnTakeBtnClicked.
        nextItemListCache = [.. response.nextItemList];
        RecentState = State.AfterDraw;
        Log.Error("response.nextItemList.Count = " + response.nextItemList.Count);
        // Six items mean the whole pool was taken. The boxes still hold those items from
        // InitStateAndBox, so opening them is enough.
        if (response.blockItemList.Count == Boxes)
        {
            foreach (TimeLimitLotteryActivitySingleBox box in singleBoxes)
            {
                box.Open();
            }
        }
        else
        {
            // For a single pick the server names the prize, and the picked box is refilled with it
            // because it still holds the pool item of its position. The other boxes are hidden; if
            // no prize came, all of them are.
            C_Item? prize = response.blockItemList.FirstOrDefault()?.item;
            foreach (TimeLimitLotteryActivitySingleBox box in singleBoxes)
            {
                if (box.boxSlot == boxSlotCache && prize != null)
                {
                    box.ApplyInfo(prize, specialItemList);
                    box.Open();
                }
                else
                {
                    box.Hide();
                }
            }
        }
        UIMain.Instance?.PopUpSelfDisappearPopUpPanel([.. response.blockItemList.Select(b => b.item).OfType<C_Item>()]);
        ApplyInfo(infoCache);
    }

    /// <summary>The next pool that came with the draw; nothing is sent.</summary>
    public void OnTakeBtnClicked()
    {
        if (infoCache == null)
        {
            return;
        }
        // Copied, so the cached pool and nextItemListCache stay separate lists.
        infoCache.itemList = [.. nextItemListCache];
        ApplyInfo(infoCache);
        InitStateAndBox();
    }

    /// <summary>
    /// Only requests the ranking. OnLeaderBoardBtnClickedImpl opens the board and fills it from the
    /// activity panel's rankInfoCache.
    /// </summary>
    public void OnLeaderBoardBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_ACTIVITY_RANK_INFO(mainIDCache);
    }

    public void OnLeaderBoardBtnClickedImpl()
    {
        leaderBoardRoot?.SetActive(true);
        if (UIMain.Instance?.theActivityPanel?.rankInfoCache is { } ranking)
        {
            theRankingPropRoot?.ApplyInfo(ranking);
        }
    }

    public void OnLeaderBoardCloseBtnClicked() => leaderBoardRoot?.SetActive(false);

    public void OnDescriptionBtnClicked()
    {
        descriptionRoot?.SetActive(true);
        if (infoCache != null)
        {
            theDescriptionRoot?.ApplyInfo(infoCache);
        }
    }

    public void OnDescriptionCloseBtnClicked() => descriptionRoot?.SetActive(false);

    /// <summary>
    /// Takes the pushed list as the complete one, then redraws the glow and the strip at once.
    /// </summary>
    public void OnSpecialItemChange_Total(C_ActivitySepcialItemChange change)
    {
        specialItemList = [.. change.specialItemList];
        foreach (TimeLimitLotteryActivitySingleBox box in singleBoxes)
        {
            box.UpdateRareEffect(specialItemList);
        }
        theDisplayPropRoot?.ApplyInfo(specialItemList);
    }

    /// <summary>New stock counts, or a rare item not yet listed; the strip shows them at the next fill.</summary>
    public void OnSpecialItemChange(C_ActivitySepcialItemChange change)
    {
        foreach (C_Item pushed in change.specialItemList)
        {
            // Matched by ItemID: a push of 3 for an item listed with 5 sets it to 3. A stock of 0
            // stays listed, so the item still counts as rare.
            List<C_Item> listed = specialItemList.FindAll(item => item.ItemID == pushed.ItemID);
            listed.ForEach(item => item.Num = pushed.Num);
            if (listed.Count == 0)
            {
                specialItemList.Add(pushed);
            }
        }
    }

    /// <summary>
    /// True means the caller must stop, and the pop-up is already open. 5000 diamonds against 5999
    /// ask for 999 more; holding exactly the price is enough.
    /// </summary>
    private static bool DiamondsShort(int price)
    {
        int diamonds = GameData.Instance.playerInfo.Diamond;
        if (diamonds >= price)
        {
            return false;
        }
        UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpDiamondNotEnough(price - diamonds);
        return true;
    }
}
