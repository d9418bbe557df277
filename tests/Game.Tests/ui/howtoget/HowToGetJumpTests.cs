using Engine;
using Game.Tests.UI.Shell;
using Testing;

namespace Game.Tests.UI.HowToGet;

[Collection(StaticsCollection.Name)]
public sealed class HowToGetJumpTests : StaticStateTest
{
    private readonly ShellFixture ui;
    private readonly TipsPanel tips;
    private readonly HowToGetPanelParts parts;

    public HowToGetJumpTests()
    {
        ui = new ShellFixture();
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.MainScene;
        tips = new GameObject("Tips", ui.Root).AddComponent<TipsPanel>();
        parts = new HowToGetPanelParts(tips.GameObject);
        tips.theHowToGetItPanel = parts.Panel;
        parts.Panel.theTipsPanel = tips;
        ui.Shell.theTipsPanel = tips;
        HowToGetPanelParts.Item(58101, 3, "1");
        tips.ShowHowToGetIt(new C_Item { type = 3, ItemID = 58101, Num = 1 });
    }

    public override void Dispose()
    {
        ui.Dispose();
        base.Dispose();
    }

    private PopUpManager Layer => ui.Shell.thePopUpManager!;

    private bool TipsOpen => tips.GameObject.ActiveSelf && parts.Panel.GameObject.ActiveSelf;

    [Theory]
    [InlineData(6, C_FunctionUnlock.Goblin, UIState.GoblinsTreasuresState)]
    [InlineData(7, C_FunctionUnlock.CaveExploring, UIState.EnchantingRockCaveExplorationState)]
    [InlineData(8, C_FunctionUnlock.BlackMarket, UIState.BlackMarketeerState)]
    [InlineData(9, C_FunctionUnlock.SecretPlace, UIState.SecretPlaceState)]
    [InlineData(12, 0, UIState.FirstChargeRewardState)]
    [InlineData(13, 0, UIState.AcvitiyState)]
    [InlineData(15, 0, UIState.LevelSelectState)]
    [InlineData(16, C_FunctionUnlock.GrandSecret, UIState.GrandSecret)]
    [InlineData(20, C_FunctionUnlock.BlackSmith, UIState.SmeltState)]
    [InlineData(21, C_FunctionUnlock.Mining, UIState.MineState)]
    [InlineData(22, C_FunctionUnlock.WantedBoss, UIState.WantedBossState)]
    [InlineData(24, 0, UIState.RebornState)]
    [InlineData(30, 0, UIState.EquipmentListState)]
    public void ScreenJump_LeavesTheTips_AndTheWayBackReopensThem(int accessID, int functionID, UIState screen)
    {
        if (functionID > 0)
        {
            ui.Unlock(functionID);
        }

        parts.Panel.OnHowToGetItPropClicked(accessID);

        Assert.Equal(screen, ui.Shell.RecentUISTate);
        Assert.Equal(new[] { UIState.MainState, UIState.TipsHowToGetItPlaceHolder }, ui.Shell.uiStateStack);
        Assert.False(tips.GameObject.ActiveSelf);
        Assert.Contains(PopUpManager.PopUpType.TipsHowToGet, Layer.existingPopUpPanelList);

        ui.Shell.ReturnToLastUIState();

        Assert.Equal(UIState.MainState, ui.Shell.RecentUISTate);
        Assert.Empty(ui.Shell.uiStateStack);
        Assert.True(TipsOpen);
    }

    [Theory]
    [InlineData(1, "C2S_STORE_ENTER")]
    [InlineData(4, "C2S_ENTER_DAMAGE")]
    [InlineData(5, "C2S_SECRETSTORE_REFRESH storeID = 2 isFirst = True inputRefreshType = 1")]
    [InlineData(11, "C2S_ENTER_ACTIVITY")]
    [InlineData(23, "C2S_WISH_RANK")]
    public void RequestJump_WaitsForTheReply_WithTheWayBackMarked(int accessID, string request)
    {
        foreach (int function in new[] { C_FunctionUnlock.DamageLadder, C_FunctionUnlock.SecretShop, C_FunctionUnlock.Wish })
        {
            ui.Unlock(function);
        }
        using var cap = Log.Capture();

        parts.Panel.OnHowToGetItPropClicked(accessID);

        Assert.Single(cap.Entries, e => e.Text == request);
        Assert.True(ui.Shell.waitingServerPanel!.GameObject.ActiveSelf);
        Assert.Equal(new[] { UIState.TipsHowToGetItPlaceHolder }, ui.Shell.uiStateStack);
        Assert.Equal(UIState.MainState, ui.Shell.RecentUISTate);
        Assert.False(tips.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(3)]
    [InlineData(23)]
    public void LockedFunction_GivesUp_WithTheTipsStillOpen(int accessID)
    {
        using var cap = Log.Capture();

        parts.Panel.OnHowToGetItPropClicked(accessID);

        Assert.Equal(UIState.MainState, ui.Shell.RecentUISTate);
        Assert.Empty(ui.Shell.uiStateStack);
        Assert.True(TipsOpen);
        Assert.DoesNotContain(cap.Entries, e => e.Text.StartsWith("C2S_", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(26)]
    [InlineData(27)]
    [InlineData(29)]
    [InlineData(2)]
    [InlineData(99)]
    public void InformativeOrUnknownId_OpensNothing_AndLeavesNoPlaceholder(int accessID)
    {
        parts.Panel.OnHowToGetItPropClicked(accessID);

        Assert.Empty(ui.Shell.uiStateStack);
        Assert.Equal(UIState.MainState, ui.Shell.RecentUISTate);
        Assert.True(TipsOpen);
        Assert.Equal(new[] { PopUpManager.PopUpType.TipsHowToGet }, Layer.existingPopUpPanelList);

        // Nothing stale is left for the next return to trip over.
        ui.Shell.FadeToUIState(UIState.EquipmentListState);
        ui.Shell.ReturnToLastUIState();
        Assert.Equal(UIState.MainState, ui.Shell.RecentUISTate);
    }

    [Theory]
    [InlineData(25)]
    [InlineData(28)]
    public void PurchaseJump_ClosesTheTipsWhole_AndKeepsNoWayBack(int accessID)
    {
        parts.Panel.OnHowToGetItPropClicked(accessID);

        Assert.Empty(ui.Shell.uiStateStack);
        Assert.False(tips.GameObject.ActiveSelf);
        Assert.DoesNotContain(PopUpManager.PopUpType.TipsHowToGet, Layer.existingPopUpPanelList);
    }

    [Fact]
    public void LockedBossRow_TellsTheStageIsNotOpen_AndJumpsNowhere()
    {
        HowToGetPanelParts.Item(58102, 3, "2", "1:1001:2");
        tips.ShowHowToGetIt(new C_Item { type = 3, ItemID = 58102, Num = 1 });
        TipsPanelHowToGetItProp boss = parts.Rows.Single();
        Assert.Contains("medium", boss.functionDescriptionLabel!.Text, StringComparison.Ordinal);
        AttributeChangeManager.attributeChangeSingleLineQueue.Clear();

        boss.OnClick();

        Assert.Equal("not open", AttributeChangeManager.attributeChangeSingleLineQueue.Single().showingString);
        Assert.Empty(ui.Shell.uiStateStack);
        Assert.True(TipsOpen);
    }

    [Fact]
    public void OpenBossRow_PopsTheStageDetailOverTheTips()
    {
        var detail = new GameObject("SmallDetail", ui.Root).AddComponent<LevelSelectSmallLevelDetailPanel>();
        detail.GameObject.SetActive(false);
        ui.Shell.theSmallLevelDetailPanel = detail;
        StageConfigManager.bigStageConfigDic.TryAdd(10, new StageConfigManager.BigStageConfig { ID = 10, containingSmallStageList = [1001] });
        StageConfigManager.bigStageConfigList.Add(StageConfigManager.bigStageConfigDic[10]);
        ui.Data.playerInfo.normalStageInfo.opendStageDetail = new C_NormalStageOpenInfo { longID = 99999, process = 100 };
        HowToGetPanelParts.Item(58102, 3, "2", "1:1001:3");
        tips.ShowHowToGetIt(new C_Item { type = 3, ItemID = 58102, Num = 1 });

        parts.Rows.Single().OnClick();

        Assert.True(detail.GameObject.ActiveSelf);
        Assert.Equal(new[] { PopUpManager.PopUpType.TipsHowToGet, PopUpManager.PopUpType.SmallLevelDetail }, Layer.existingPopUpPanelList);
        Assert.True(TipsOpen);
        Assert.Empty(ui.Shell.uiStateStack);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CloseButton_ReturnsToTheDetail_OnlyWhenOpenedFromIt(bool fromDetail)
    {
        var detail = new GameObject("Detail", tips.GameObject).AddComponent<TipsPanelDetialInfoPanel>();
        detail.theTipsPanel = tips;
        tips.theDetailInfoPanel = detail;
        tips.ShowTips(new C_Item { type = 3, ItemID = 58101, Num = 1 }, TipsFromScreenType.PackageScreen);
        if (fromDetail)
        {
            tips.OnTipsDetailInfoPanelJumpToHowToGetItBtnClicked(new C_Item { type = 3, ItemID = 58101, Num = 1 });
        }
        else
        {
            tips.ShowHowToGetIt(new C_Item { type = 3, ItemID = 58101, Num = 1 });
        }
        Assert.False(detail.GameObject.ActiveSelf);

        parts.Panel.OnClosedBtnClicked();

        Assert.False(parts.Panel.GameObject.ActiveSelf);
        Assert.Equal(fromDetail, detail.GameObject.ActiveSelf);
        Assert.Equal(fromDetail, tips.GameObject.ActiveSelf);
        Assert.Equal(fromDetail ? [PopUpManager.PopUpType.TipsDetailInfo] : Array.Empty<PopUpManager.PopUpType>(), Layer.existingPopUpPanelList);
    }
}
