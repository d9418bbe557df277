/*
 * Prepares the main screen, first once for the object in Awake and then in Init after each arrival
 * from another scene. Init with a target refreshes the account bar, alerts and buttons, and then
 * either gives way to the very first tutorial or opens the requested screen with any pending
 * notice. Flags in GameData outlive the single arrival and keep the hang-up reward and the notice
 * from appearing twice in a login. The gift buttons bound in Awake store a gift type and request
 * information, which the reply then uses.
 */
using System.Globalization;
using Engine;
using Engine.UI;

// The set-up when the main UI object first runs and the start-up after every arrival in the
// main scene, with its entry target.
public partial class UIMain
{
    public const int ShowRebornStoneItemID = ItemIds.RebornStone;
    public const int FirstTutorialID = 1;

    private static readonly string[] AtlasesToUnload =
    [
        "GuildAtlas", "EntourageDetailAtlas", "GuildAtlas2", "ShopAtlas", "WantedBossAtlas", "EquipmentDetailPanel",
        "ActivityAtlas", "RetinueSkillAtlas", "ArenaAtlas", "SevenDaysAtlas", "EnchantAtlas", "BlackMarketeerAtlas",
        "GrandSecretAtlas", "GambleStonePanelAtlas",
    ];

    protected override void Awake()
    {
        Instance = this;
        // Any value other than 0 counts as state 1. With 0 the first group of objects is shown and
        // the second hidden; with 1 or 2 it is the other way round.
        bool stateOne = GameDefine.ZBState != 0;
        if (stateOne)
        {
            Log.Warning("Use State 1");
        }
        else
        {
            Log.Info("Use State 0");
        }
        foreach (GameObject go in goForSBZBState0)
        {
            go?.SetActive(!stateOne);
        }
        foreach (GameObject go in goForSBZBState1)
        {
            go?.SetActive(stateOne);
        }
        chatAlertMark?.Hide();
        // The numbers are the gift types stored in curGiftType and do not follow the order of the
        // buttons, so keep each pair together when moving lines.
        BindGiftButton(LifelongGiftBtn, 2);
        BindGiftButton(UpgradeGiftBtn, 1);
        BindGiftButton(AssistGiftBtn, 4);
        BindGiftButton(LimitGiftBtn, 3);
        BindGiftButton(DiscountGiftBtn, 5);
    }

    /// <summary>Refreshes the account bar and refills the list of atlases to release.</summary>
    public void Init()
    {
        // This overload tolerates missing player data. The one with a target does not, as its
        // later steps read playerInfo without a check.
        if (GameData.Instance.playerInfo != null)
        {
            SetAccountInfo();
        }
        UIAtlasToUnloadList.Clear();
        // A new list is built from the names, so removing entries while atlases are released
        // leaves the fixed array whole for the next arrival.
        UIAtlasToUnloadList = [.. AtlasesToUnload];
    }

    /// <summary>The start-up after the main scene has loaded; opens the entry target's screen.</summary>
    public void Init(FadeToAfterLoadMainScene targetPanel)
    {
        Init();
        UpdateAlerts();
        Enabled = true;
        theHookClockManager?.InitClockHandAnimation();
        ApplyFirstChargeButtons();
        UpdateSevenDayTargetAndAgeBtnState();
        // This check can itself start the tutorial, so it must run just once per arrival and
        // before a screen is chosen. When it succeeds, the entry target is ignored and the main
        // state opens.
        if (CheckVeryFirstTutorial())
        {
            // Drops the notice so it cannot cover the tutorial or turn up later. NoticeEverShowed
            // is left as it was, so a new notice in the same login can still appear.
            GameData.Instance.gameNotice = string.Empty;
            FadeToUIState(UIState.MainState);
            SubmitCreateCharToSDK();
        }
        else
        {
            // The screen opens first and the notice second, so that the notice comes up over the
            // screen it belongs to.
            OpenEntryTarget(targetPanel);
            SetNoticeInfo();
        }
        ApplyFunctionVersionButtons();
        NetSender.instance.SendOnlineRewardInfo();
        // Requests the gift information without a click. Type 0 belongs to none of the gift
        // buttons and replaces a type left over from an earlier click.
        OnGiftClick(0);
        if (GameMain.instance.isGameOver)
        {
            // Reset at once, so that a lost battle leads to this offer on one arrival only. The
            // fade comes last and therefore leaves the entry screen underneath for the way back.
            GameMain.instance.isGameOver = false;
            if (!GameData.Instance.playerInfo.VIPFirstHasClaimed)
            {
                FadeToUIState(UIState.FirstChargeRewardState);
            }
        }
    }

    /// <summary>True when the tutorial engine has just started the very first tutorial.</summary>
    public bool CheckVeryFirstTutorial() => TutorialManager.Instance.CheckTutorial(FirstTutorialID, true);

    /// <summary>Opens the hang-up reward screen once per login, at the first plain arrival; true when it did.</summary>
    public bool CheckHookReward()
    {
        GameData data = GameData.Instance;
        if (data.HookPanelEverOpened)
        {
            return false;
        }
        // Set before the unlock check, so the first call uses up the chance even when the function
        // is still locked; unlocking it later in the same login does not open the screen by
        // itself.
        data.HookPanelEverOpened = true;
        if (!IsFunctionUnlocked(C_FunctionUnlock.HangUpFunction))
        {
            return false;
        }
        OpenOnHookPanel();
        return true;
    }

    public void OpenOnHookPanel()
    {
        if (HelperTools.CheckFunctionUnlocked(C_FunctionUnlock.HangUpFunction))
        {
            FadeToUIState(UIState.OnHookState);
        }
    }

    /// <summary>Shows the pending game notice once per login and drops it.</summary>
    public void SetNoticeInfo()
    {
        GameData data = GameData.Instance;
        if (string.IsNullOrEmpty(data.gameNotice))
        {
            return;
        }
        string notice = data.gameNotice;
        // Cleared before the check below, so a notice that may no longer be shown is also thrown
        // away instead of waiting for the next arrival.
        data.gameNotice = string.Empty;
        if (data.NoticeEverShowed)
        {
            return;
        }
        data.NoticeEverShowed = true;
        theNoticePanel?.EnterPanel(notice);
    }

    public void SubmitCreateCharToSDK()
    {
        C_PlayerInfo p = GameData.Instance.playerInfo;
        ChannelHalmQuick.UploadRoleInfo(
            Decimal(GameDefine.SERVER_ID), GameDefine.SERVER_NAME ?? string.Empty, p.Name ?? string.Empty,
            GameData.Instance.characterCreateTime.ToString(CultureInfo.InvariantCulture), Decimal(p.ID),
            Decimal(p.Lv), Decimal(p.vipLevel), Decimal(p.Diamond), 1);
    }

    /// <summary>Seven-day button while that event runs; afterwards the era button when an era is on.</summary>
    public void UpdateSevenDayTargetAndAgeBtnState()
    {
        GameData data = GameData.Instance;
        // The target day itself still belongs to the event: with a target of 7, day 7 shows the
        // seven-day button and day 8 hides it. Then an era ID of 3 shows the era button with the
        // sprite TimesIcon_3, and an ID of 0 shows neither button.
        if (data.sevenDayTargetRecentDay > data.sevenDayTargetTargetDay)
        {
            sevenDayTargetBtn?.SetActive(false);
            if (data.recentAgeID > 0)
            {
                ageBtn?.SetActive(true);
                if (ageBtnSprite != null)
                {
                    ageBtnSprite.SpriteName = "TimesIcon_" + Decimal(Math.Max(data.recentAgeID, 1));
                }
            }
            else
            {
                ageBtn?.SetActive(false);
            }
        }
        else
        {
            sevenDayTargetBtn?.SetActive(true);
            ageBtn?.SetActive(false);
        }
    }

    /// <summary>Asks for the gift information; the reply opens the panel of this gift type.</summary>
    public void OnGiftClick(int type)
    {
        // Stored before sending because the reply is matched to it. A second click before the
        // reply overwrites the type, so the later click wins.
        curGiftType = type;
        NetSender.instance.SendGiftInfo();
    }

    public void OnStartBattleBtnClicked() => LoadingManager.Instance.StartLoadBattleScene("Stage001_2");

    private void BindGiftButton(GameObject? button, int giftType)
    {
        if (button != null)
        {
            // Assigned rather than added, so binding a button again replaces its handler and one
            // click sends one request.
            UIEventListener.Get(button).OnClick = _ => OnGiftClick(giftType);
        }
    }

    private void ApplyFirstChargeButtons()
    {
        C_PlayerInfo p = GameData.Instance.playerInfo;
        // Once the reward can be claimed, only the shining button is used, and it goes too after
        // claiming. Before that exactly one button shows: the shining one until the panel has been
        // entered, then the plain one.
        if (p.VIPFirstCanClaim)
        {
            firstChargeBtn?.SetActive(false);
            firstChargeShinningBtn?.SetActive(!p.VIPFirstHasClaimed);
        }
        else
        {
            bool entered = GameData.Instance.firstChargePanelEverEntered;
            firstChargeBtn?.SetActive(entered);
            firstChargeShinningBtn?.SetActive(!entered);
        }
    }

    private void ApplyFunctionVersionButtons()
    {
        FunctionVersionManager versions = FunctionVersionManager.Instance;
        preachingBtn?.SetActive(versions.PreachingAvailable());
        alchemyBtn?.SetActive(versions.AlchemyAvailable());
        wishBtn?.SetActive(versions.WishAvailable());
        // Here and for overServerBtn a missing button is logged as an error, while the three above
        // are skipped silently.
        if (relicBtn != null)
        {
            relicBtn.SetActive(versions.RelicAvailable());
        }
        else
        {
            Log.Error("relicBtn == null");
        }
        if (overServerBtn != null)
        {
            overServerBtn.SetActive(versions.PeakFormationAvailable());
        }
        else
        {
            Log.Error("overServerBtn == null");
        }
    }

    /// <summary>
    /// The invariant culture keeps numbers in sprite names and uploaded role data the same whatever
    /// the device language.
    /// </summary>
    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
