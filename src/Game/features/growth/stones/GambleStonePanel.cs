/*
 * Draws the stone-gambling screen and sends its requests, and replays a multi-gamble's result over
 * several frames. A button handler checks the VIP level where one is needed, raises the wait panel
 * and sends; the answer comes back through an OnGambleStoneServerConfirmed overload. The overload
 * without arguments redraws at once from the player's profile, while the other fills
 * gambleMasterInfoQueue and sets inAnimation. Update then takes one list off the queue per time
 * step and, once it is empty, lifts the input block and calls ShowResult. The two caches must be
 * filled before inAnimation is set, because Update and ShowResult read them.
 */
using Engine;
using Engine.UI;

/// <summary>
/// Stone gambling: five masters the server unlocks, one gamble, ten, or one key (until the server
/// stops it), and summoning a master for diamonds. A multi-gamble's master states are replayed one
/// list per step before its rewards or summary show.
/// </summary>
public partial class GambleStonePanel : Component
{
    public const int Masters = 5;
    public const int SummonPrice = 200;
    private const int StoneItemType = 15;
    private const float UnlockVolume = 0.3f;

    public UILabel? mysteryStoneOreNumLabel;
    /// <summary>
    /// Indexed by master id minus one; the layout fills it and ApplyInfo tolerates a null entry.
    /// </summary>
    public GameObject?[] gambleMasters = new GameObject?[Masters];
    public AudioClip? theUnlockClip;
    public GameObject? descriptionRoot;
    public bool inAnimation;
    public Queue<List<C_GambleStoneMasterInfo>> gambleMasterInfoQueue = new();
    public float accumlatedTime;
    /// <summary>
    /// Seconds per replay step of a ten-gamble; a one-key gamble uses a fifth of it.
    /// </summary>
    public float timeThreshold = 0.3f;
    public List<C_Item> rewardItemListCache = [];
    /// <summary>
    /// 0 is a plain multi-gamble that shows its rewards directly, and 1 to 3 pick the wording of
    /// the one-key summary. It also sets the replay speed.
    /// </summary>
    public int onekeyResultTypeCache;

    public void ApplyInfo(bool playSound)
    {
        UpdateMysteryStoneOreNum();
        // The states come from the profile, so it must already hold the server's new values. A
        // null list counts as empty and leaves the buttons as they are.
        ApplyInfo(GameData.Instance.playerInfo.gambleStoneMasterInfoList ?? [], playSound);
    }

    /// <summary>Draws one master-state list; a master id without a button is skipped.</summary>
    public void ApplyInfo(List<C_GambleStoneMasterInfo> masters, bool playAudio)
    {
        ArgumentNullException.ThrowIfNull(masters);
        foreach (C_GambleStoneMasterInfo master in masters)
        {
            // Ids start at 1: id 5 is button 4 in the array, while ids 0 and 6 fall outside and
            // are skipped.
            if (master.ID < 1 || master.ID > gambleMasters.Length || gambleMasters[master.ID - 1] is not { } button)
            {
                continue;
            }
            if (button.GetComponent<UIButton>() is { } look)
            {
                look.IsEnabled = master.isUnlock;
            }
            // The sound plays for each unlocked master that has a button, whether or not it was
            // unlocked before this list.
            if (master.isUnlock && playAudio && theUnlockClip != null)
            {
                UITools.PlaySound(theUnlockClip, UnlockVolume);
            }
        }
    }

    public void UpdateMysteryStoneOreNum() => SetText(mysteryStoneOreNumLabel,
        GameData.Instance.playerInfo.GetItemNum(MysteryStoneBagPanel.OreItemID).ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void OnSummonCainServerConfirmed() => ApplyInfo(true);

    public void OnGambleStoneServerConfirmed() => ApplyInfo(true);

    /// <summary>A multi-gamble came back: input is blocked while its master lists replay.</summary>
    public void OnGambleStoneServerConfirmed(List<List<C_GambleStoneMasterInfo>> masterInfoListList, List<C_Item> rewards, int onekeyResultType)
    {
        ArgumentNullException.ThrowIfNull(masterInfoListList);
        // Copies the list, so later changes to the caller's list do not reach the popup shown
        // after the replay.
        rewardItemListCache = [.. rewards];
        onekeyResultTypeCache = onekeyResultType;
        UpdateMysteryStoneOreNum();
        // Paired with the HideBafflePlate call in Update, which runs when the queue is found
        // empty.
        UIMain.Instance?.ShowBafflePlate();
        accumlatedTime = 0f;
        inAnimation = true;
        foreach (List<C_GambleStoneMasterInfo> list in masterInfoListList)
        {
            // The lists are queued by reference and drawn later, so they must not be altered while
            // the replay runs.
            gambleMasterInfoQueue.Enqueue(list);
        }
    }

    protected override void Update()
    {
        if (!inAnimation)
        {
            return;
        }
        accumlatedTime += Time.DeltaTime;
        // With the default threshold a ten-gamble steps every 0.3 s and a one-key gamble every
        // 0.06 s, since the latter can bring many more lists.
        float step = onekeyResultTypeCache < 1 ? timeThreshold : timeThreshold / 5f;
        if (accumlatedTime < step)
        {
            return;
        }
        // Subtracting the step instead of resetting to zero carries the surplus over: 0.35 s
        // against a 0.3 s step leaves 0.05 s for the next. Still, one frame draws at most one
        // list.
        accumlatedTime -= step;
        if (gambleMasterInfoQueue.Count > 0)
        {
            ApplyInfo(gambleMasterInfoQueue.Dequeue(), true);
            return;
        }
        // Reached one full step after the last list was drawn, so that list stays visible for a
        // step. Ten lists at 0.3 s end after about 3.3 s. The flag drops first, so the result is
        // shown once.
        inAnimation = false;
        UIMain.Instance?.HideBafflePlate();
        ShowResult();
    }

    public void OnSingularGambleStoneBtnClicked1() => OnGambleStoneBtnClicked();

    public void OnSingularGambleStoneBtnClicked2() => OnGambleStoneBtnClicked();

    public void OnSingularGambleStoneBtnClicked3() => OnGambleStoneBtnClicked();

    public void OnSingularGambleStoneBtnClicked4() => OnGambleStoneBtnClicked();

    public void OnSingularGambleStoneBtnClicked5() => OnGambleStoneBtnClicked();

    public void OnGambleStoneBtnClicked() => Gamble(false, false);

    public void OnOneBtnGambleStoneBtnClicked()
    {
        if (VipAllows(RechargeConfigManager.GetOneBtnGambleStoneLevel()))
        {
            // The ten-gamble: first flag set, second clear. It needs the same VIP level as the
            // one-key gamble below.
            Gamble(true, false);
        }
    }

    public void OnOneBtnGambleStoneNewVersionBtnClicked()
    {
        if (VipAllows(RechargeConfigManager.GetOneBtnGambleStoneLevel()))
        {
            // The one-key gamble, told apart from the ten-gamble by the second flag alone.
            Gamble(false, true);
        }
    }

    public void OnSummonCainBtnClicked()
    {
        if (!VipAllows(RechargeConfigManager.GetSummonCainConfigLevel()))
        {
            return;
        }
        // Nothing is sent here; SendSummon goes to the message box as its callback, so the
        // diamonds are not spent by this click alone.
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.召唤凯恩),
            TextFormat.Format(LSCManager.GetLS(LSInfo.您是否需要花费_钻石直接召唤凯恩), SummonPrice), SendSummon, null);
    }

    public void OnDescriptionBtnClicked() => descriptionRoot?.SetActive(true);

    public void OnCloseDescriptionBtnClicked() => descriptionRoot?.SetActive(false);

    public void OnSecretStoneBagBtnClicked()
    {
        if (UIMain.Instance is { } main)
        {
            // The state change comes first, then the bag is filled through its overload without
            // arguments, which names no weapon or slot.
            main.FadeToUIState(UIState.MysteryStoneBagState);
            main.theMysteryStoneBagPanel?.ApplyInfo();
        }
    }

    public void OnGambleStoneRefineBtnClicked()
    {
        if (HelperTools.CheckFunctionUnlocked(C_FunctionUnlock.GambleStoneRefine))
        {
            UIMain.Instance?.FadeToUIState(UIState.GambleStoneRefineState);
        }
    }

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    /// <summary>The one-key summary: the wished mythic stone's name (the last drawn), the draws, and the counts of rarities 7 to 4.</summary>
    public static string SummaryText(List<C_Item> rewards, int resultType)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        // Indexed directly by rarity, so nine entries cover 0 to 8; only 4 to 7 are ever counted.
        int[] counts = new int[9];
        string mythic = "";
        // Items of another type are left out of the rarity counts but remain in rewards.Count, the
        // total number of draws.
        foreach (C_Item item in rewards.Where(i => i.type == StoneItemType))
        {
            ItemConfigManager.ItemConfig row = ItemConfigManager.GetItemConfig(item.ItemID);
            if (row.rarity is >= 4 and <= 7)
            {
                counts[row.rarity]++;
            }
            else if (row.rarity == 8)
            {
                // A later rarity 8 stone overwrites an earlier one. The name is used for result
                // type 1 only and stays empty if no such stone came.
                mythic = row.name;
            }
        }
        // The order must match the placeholders of the texts below: draws first, then rarities 7,
        // 6, 5 and 4. Draws of 7, 5, 5 and 4 give 4, 1, 0, 2, 1.
        object[] tail = [rewards.Count, counts[7], counts[6], counts[5], counts[4]];
        // Type 1 puts the stone's name before the shared numbers, type 2 reports a full bag, and
        // the rest, 3 included, report that the ore ran out.
        return resultType switch
        {
            1 => TextFormat.Format(LSCManager.GetLS(LSInfo.恭喜您如愿获得了_本次一键赌石共赌石_次产出_颗神话秘石_颗传奇秘石_颗史诗秘石_颗非凡秘石您可以进入秘石背包查看), [mythic, .. tail]),
            2 => TextFormat.Format(LSCManager.GetLS(LSInfo.您的秘石背包已满本次一键赌石共赌石_次产出_颗神话秘石_颗传奇秘石_颗史诗秘石_颗非凡秘石您可以进入秘石背包查看), tail),
            _ => TextFormat.Format(LSCManager.GetLS(LSInfo.您的秘石原石已耗尽本次一键赌石共赌石_次产出_颗神话秘石_颗传奇秘石_颗史诗秘石_颗非凡秘石您可以进入秘石背包查看), tail),
        };
    }

    private void ShowResult()
    {
        UIMain? main = UIMain.Instance;
        // Type 0 goes straight to the rewards, 1 to 3 show the summary with ShowRewards as the
        // button's callback, and other values show nothing.
        switch (onekeyResultTypeCache)
        {
            case 0:
                main?.PopUpGetItemPanel(rewardItemListCache);
                break;
            case >= 1 and <= 3:
                main?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示), SummaryText(rewardItemListCache, onekeyResultTypeCache), ShowRewards);
                break;
        }
    }

    private void ShowRewards() => UIMain.Instance?.PopUpGetItemPanel(rewardItemListCache);

    /// <summary>
    /// Not a pure check: a refusal also opens the VIP hint for the missing level, so callers just
    /// return on false. A level equal to the required one passes.
    /// </summary>
    private static bool VipAllows(int level)
    {
        if (GameData.Instance.playerInfo.vipLevel >= level)
        {
            return true;
        }
        UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(level);
        return false;
    }

    private static void Gamble(bool ten, bool oneKey)
    {
        // The wait panel goes up before the request is sent, so it is already in place when the
        // answer arrives.
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendGambleStone(ten, oneKey);
    }

    private static void SendSummon()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendSummonCain();
    }
}
