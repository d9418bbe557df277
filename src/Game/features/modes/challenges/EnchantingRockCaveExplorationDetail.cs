/*
 * Shows the state of the cave exploration and sends its two requests, explore and collect.
 * ApplyInfo writes the labels and caches turns, progress and whether a reward can be collected.
 * The button handlers decide from those caches and not from the record, so ApplyInfo has to run
 * again after the record changes. SelectConsumeType sets the level that the next exploration
 * request carries.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>The cave's exploration part: turns and day's explorations, the layer's progress, the treasure to collect, the layer's rewards and the three consume levels.</summary>
public partial class EnchantingRockCaveExplorationDetail : Component
{
    /// <summary>Consume levels 2 and 3 need this VIP level.</summary>
    public const int DeepConsumeVipLevel = 5;

    public UILabel? turnRemainLabel;
    public UILabel? dayRemainLabel;
    public UIProgressBar? curLevelProgress;
    public UILabel? curLevelExpLabel;
    public UILabel? curLevelLabel;
    public GameObject? explorationBtnNormal;
    public GameObject? explorationBtnGray;
    public GeneralItem? willGetItemGeneralItem;
    public GameObject? noWillGetItemMark;
    public GameObject? getRewardItemBtnNormal;
    public GameObject? getRewardItemBtnGray;
    public GeneralItem[] thisLevelRewardItemList = [];
    public GameObject? noRewardMark;
    public GameObject[] ExploreTypeSelectMarks = [];
    public bool isCanGetRewardItem;
    public int turnRemainCache;
    public int dayRemainCahce;
    public int advanceExpCache;
    /// <summary>
    /// Starts at 1, so exploring before any selection sends level 1. ApplyInfo leaves it alone, so
    /// a choice survives a refresh.
    /// </summary>
    public int consumeType = 1;

    public void ApplyInfo(C_MysteryCaveInfo cave)
    {
        ArgumentNullException.ThrowIfNull(cave);
        turnRemainCache = cave.turnRemain;
        dayRemainCahce = cave.dayRemain;
        // The cast drops any fraction, and this whole number is what the label and the checks for
        // zero progress use.
        advanceExpCache = (int)cave.advanceExp;
        SetText(turnRemainLabel, cave.turnRemain.ToString(CultureInfo.InvariantCulture) + "/10");
        SetText(dayRemainLabel, cave.dayRemain.ToString(CultureInfo.InvariantCulture) + "/50");
        int need = MysteryCaveConfigManager.GetMysteryCaveLevelConfig(cave.curLevel).value;
        if (curLevelProgress != null)
        {
            // A layer without its row (needing 0) shows a full bar.
            curLevelProgress.Value = need <= 0 ? 1f : (float)(cave.advanceExp / need);
        }
        SetText(curLevelExpLabel, advanceExpCache.ToString(CultureInfo.InvariantCulture) + "/" + need.ToString(CultureInfo.InvariantCulture));
        SetText(curLevelLabel, cave.curLevel.ToString(CultureInfo.InvariantCulture) + " [ffd995]" + LSCManager.GetLS(LSInfo.层) + "[-]");
        // Only the first waiting item is shown, however many the list holds.
        bool waiting = cave.itemList.Count > 0;
        willGetItemGeneralItem?.GameObject.SetActive(waiting);
        noWillGetItemMark?.SetActive(!waiting);
        if (waiting)
        {
            willGetItemGeneralItem?.ApplyInfo(cave.itemList[0].GetCItemVersion());
        }
        SetRewardPreview(cave.curLevel);
        isCanGetRewardItem = cave.curLevel >= 1;
        getRewardItemBtnNormal?.SetActive(isCanGetRewardItem);
        getRewardItemBtnGray?.SetActive(!isCanGetRewardItem);
        // Grey means the treasure has to be collected first: 0 turns, 12 for the day and progress
        // 30 turns the button grey, while the same with progress 0 keeps it normal.
        bool gray = cave.turnRemain < 1 && cave.dayRemain <= 49 && advanceExpCache != 0;
        explorationBtnNormal?.SetActive(!gray);
        explorationBtnGray?.SetActive(gray);
    }

    public void SetRewardPreview(int level)
    {
        // A level below 1 skips the config lookup and gives an empty list, so all slots are hidden
        // and noRewardMark appears instead.
        List<C_Item> rewards = level < 1 ? [] : MysteryCaveConfigManager.GetMysteryCaveGoodsRewardItemByCurLevel(level);
        for (int i = 0; i < thisLevelRewardItemList.Length; i++)
        {
            // Slots beyond the reward count are hidden, and rewards beyond the slot count are not
            // shown.
            bool shown = i < rewards.Count;
            thisLevelRewardItemList[i].GameObject.SetActive(shown);
            if (shown)
            {
                thisLevelRewardItemList[i].ApplyInfo(rewards[i]);
            }
        }
        noRewardMark?.SetActive(level < 1);
    }

    public void OnBeginExplorationBtnClick()
    {
        // Having no turns blocks exploring only while there is progress to collect; at progress 0
        // the request still goes out.
        if (turnRemainCache < 1 && advanceExpCache != 0)
        {
            UIMain.Instance?.PopUpSelfDisappearPopUpPanel(LSCManager.GetLS(LSInfo.请先收获宝物));
            return;
        }
        // The VIP level is checked here and not on selection, so level 2 or 3 can be marked by
        // anyone and is refused only when exploring.
        if (consumeType >= 2 && GameData.Instance.playerInfo.vipLevel < DeepConsumeVipLevel)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(DeepConsumeVipLevel);
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendMysteryCave(consumeType);
    }

    public void GetRewardItem()
    {
        // Reflects the last ApplyInfo, where a layer of at least 1 allows collecting.
        if (isCanGetRewardItem)
        {
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.SendGetItem();
        }
        else
        {
            UIMain.Instance?.PopUpSelfDisappearPopUpPanel(LSCManager.GetLS(LSInfo.请先去探险));
        }
    }

    public void OnSelectConsumeType1Click() => SelectConsumeType(1);

    public void OnSelectConsumeType2Click() => SelectConsumeType(2);

    public void OnSelectConsumeType3Click() => SelectConsumeType(3);

    private void SelectConsumeType(int type)
    {
        consumeType = type;
        // Clearing all marks first keeps at most one lit. Types count from 1, so type 3 lights
        // index 2; if the array is too short no mark lights, but consumeType is still set.
        foreach (GameObject mark in ExploreTypeSelectMarks)
        {
            mark.SetActive(false);
        }
        if (type - 1 < ExploreTypeSelectMarks.Length)
        {
            ExploreTypeSelectMarks[type - 1].SetActive(true);
        }
    }
}
