/*
 * Feeds server messages through Drain and checks what their handlers leave in GameData, the
 * player's profile and the main screen. Received builds a message from an id and a body; it comes
 * from the base class, as do ShowState, Main, Profile and Waiting. Several handlers act according
 * to the screen or scene that is current, so a test sets that state before it drains the message.
 */
using Engine;
using morvik;

namespace Game.Tests.Features.Commerce;

/// <summary>Sign-in, daily tasks, achievements, seven-day and era targets.</summary>
public sealed class ActivityTargetHandlerTests : ActivityHandlerTest
{
    /// <summary>
    /// Rows hold lambdas, so the message is built and the counter read while the test runs, not
    /// when the rows are listed. The three era rows share one message id: intValue1 picks the
    /// counter (1 peak, 2 personal, 3 server) and intValue2 is its new value.
    /// </summary>
    public static TheoryData<string, Func<Kestrel.ProtoMessage>, Func<GameData, int>> CounterPushes => new()
    {
        { "daily tasks", () => Received(ProtoMsgDefine.S2C_VITALITY_ALERT_NUM, new IntValueProto { value = 4 }), d => d.availableDailyTaskNum },
        { "achievements", () => Received(ProtoMsgDefine.S2C_ACHIEVEMENT_ALERT_NUM, new IntValueProto { value = 4 }), d => d.availableAchievement },
        { "seven-day targets", () => Received(ProtoMsgDefine.S2C_SEVENDAYS_ALERT_NUM, new IntValueProto { value = 4 }), d => d.availbleSevenDayTargetNum },
        { "era peak list", () => Received(ProtoMsgDefine.S2C_TIMESTARGET_ALERT_NUM, new IntIntProto { intValue1 = 1, intValue2 = 4 }), d => d.agePeakAlert },
        { "era personal list", () => Received(ProtoMsgDefine.S2C_TIMESTARGET_ALERT_NUM, new IntIntProto { intValue1 = 2, intValue2 = 4 }), d => d.agePersonalAlert },
        { "era server list", () => Received(ProtoMsgDefine.S2C_TIMESTARGET_ALERT_NUM, new IntIntProto { intValue1 = 3, intValue2 = 4 }), d => d.ageServerAlert },
    };

    [Theory]
    [MemberData(nameof(CounterPushes))]
    public void CounterPush_ReplacesItsCounter(string counter, Func<Kestrel.ProtoMessage> message, Func<GameData, int> read)
    {
        Drain(message());

        // The row's label serves as the failure message, since a lambda would not show which
        // counter was wrong.
        Assert.True(read(GameData.Instance) == 4, counter);
        Assert.True(Waiting, "a push leaves the wait overlay alone");
    }

    [Fact]
    public void EraAlert_OfAnUnknownType_ChangesNoCounter()
    {
        // Three different starting values reveal a write to any of the counters. Type 4 lies
        // outside the known 1 to 3, so the 9 must end up in none of them.
        GameData data = GameData.Instance;
        (data.agePeakAlert, data.agePersonalAlert, data.ageServerAlert) = (1, 2, 3);

        Drain(Received(ProtoMsgDefine.S2C_TIMESTARGET_ALERT_NUM, new IntIntProto { intValue1 = 4, intValue2 = 9 }));

        Assert.Equal((1, 2, 3), (data.agePeakAlert, data.agePersonalAlert, data.ageServerAlert));
    }

    [Fact]
    public void SignInReset_WhileTheHubIsShown_LeavesItAndClearsEveryDay()
    {
        // A card with two collected days is stored first, so the reset has something to clear.
        var card = new ContSignProto { signMonth = 4, signNum = 9 };
        card.detail.Add(new ContSignDetailProto { day = 1, isGotten = 1 });
        card.detail.Add(new ContSignDetailProto { day = 2, isGotten = 1 });
        Drain(Received(ProtoMsgDefine.S2C_CONTSIGN, card));
        ShowState(UIState.AcvitiyState);

        // The reset's first value becomes the month and its second the count: month 4 with 9
        // sign-ins turns into month 5 with 0.
        Drain(Received(ProtoMsgDefine.S2C_CONTSIGN_RESET, new IntIntProto { intValue1 = 5, intValue2 = 0 }));

        C_ContSign sign = Profile.ContSign!;
        Assert.Equal((5, 0), (sign.signMonth, sign.signNum));
        Assert.All(sign.contSignDetailList, day => Assert.Equal(0, day.isGottenState));
        Assert.Equal(UIState.MainState, Main.RecentUISTate);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void DailyTaskInfo_OpensTheList_WithOneBackStackEntryAtMost(bool alreadyShown, int addedEntries)
    {
        if (alreadyShown)
        {
            ShowState(UIState.DailyTaskListState);
        }
        // Counted after ShowState, so that an entry pushed by the setup is not taken for one
        // pushed by the reply.
        int before = Main.uiStateStack.Count;

        Drain(Received(ProtoMsgDefine.S2C_VITALITY_GET_INFO, new VitalityProto()));

        Assert.Equal(UIState.DailyTaskListState, Main.RecentUISTate);
        Assert.Equal(before + addedEntries, Main.uiStateStack.Count);
        Assert.False(Waiting);
    }

    [Fact]
    public void SevenDayDay_InABattle_OnlyStoresTheDays()
    {
        ShowState(UIState.SevenDayTargetState);
        // Only the scene type marks the battle. With it set, day 3 of 7 is stored but the open
        // seven-day screen stays where it is.
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.StageScene;

        Drain(Received(ProtoMsgDefine.S2C_SEVENDAYSTARGET_DAY, new SevenDaysTargetDayProto { day = 3, finishDay = 7, rewardDay = 9 }));

        Assert.Equal((3, 7), (GameData.Instance.sevenDayTargetRecentDay, GameData.Instance.sevenDayTargetTargetDay));
        Assert.Equal(UIState.SevenDayTargetState, Main.RecentUISTate);
    }

    /// <summary>
    /// The seven-day entry wins while its days last: on day 7 of 7 it shows and the era entry stays
    /// hidden despite era 3. On day 8 the era entry takes over, unless the era id is 0, which
    /// leaves both hidden.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 3, true, false)]
    [InlineData(8, 7, 3, false, true)]
    [InlineData(8, 7, 0, false, false)]
    public void EraAnnouncement_StoresTheEraAndSetsTheEntryButtons(int recentDay, int lastDay, int era, bool sevenDayShown, bool eraShown)
    {
        Main.sevenDayTargetBtn = new GameObject("SevenDay");
        Main.ageBtn = new GameObject("Era");
        Main.ageBtnSprite = Main.ageBtn.AddComponent<Engine.UI.UISprite>();
        GameData.Instance.sevenDayTargetRecentDay = recentDay;
        GameData.Instance.sevenDayTargetTargetDay = lastDay;
        // Starting on the era screen lets the later check prove that the announcement sends the
        // player back to the main state.
        ShowState(UIState.AgeState);

        Drain(Received(ProtoMsgDefine.S2C_TIMESTARGET_ID, new TimesInfoProto { id = era, name = "Bronze", leftDay = 12, rate1 = 1.5 }));

        Assert.Equal((era, "Bronze", 12, 1.5), (GameData.Instance.recentAgeID, GameData.Instance.recentAgeName, GameData.Instance.recentAgeLeftDay, GameData.Instance.recentAgeRate1));
        Assert.Equal(UIState.MainState, Main.RecentUISTate);
        Assert.Equal((sevenDayShown, eraShown), (Main.sevenDayTargetBtn.ActiveSelf, Main.ageBtn.ActiveSelf));
        // The icon name is built from the era id, so era 3 expects "TimesIcon_3".
        if (eraShown)
        {
            Assert.Equal("TimesIcon_" + era, Main.ageBtnSprite.SpriteName);
        }
    }

    [Fact]
    public void SevenDayStoreInfo_IsCachedOnTheTargetScreen()
    {
        // The reply is cached on the panel itself, so the panel has to exist before the message is
        // drained.
        Main.theSevenDayTargetPanel = new GameObject("SevenDay").AddComponent<SevenDayTargetPanel>();

        Drain(Received(ProtoMsgDefine.S2C_SEVENDAYSSTORE_GET_INFO, new SevenDaysStoreInfoProto()));

        Assert.NotNull(Main.theSevenDayTargetPanel.sevenDayStoreInfoCache);
        Assert.True(Waiting);
    }

    [Fact]
    public void SevenDayStoreItemNum_OnlyLogsTheChange()
    {
        // Capture has to start before the drain, or the handler's entry would be missed. The entry
        // is expected at Error level.
        using var cap = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_SEVENDAYSSTORE_ITEMNUM, new SevenDaysStoreNumChangeProto { itemId = 40001, day = 2, currentNum = 3 }));

        Assert.True(cap.Contains(LogLevel.Error, "Handle_SeveneDaysStoreItemNum called itemID = 40001 day = 2 currentNum = 3"));
    }
}
