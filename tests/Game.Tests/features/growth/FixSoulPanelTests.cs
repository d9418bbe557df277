/*
 * Tests the soul-lighting screen and, in one case, the local server's answer to the same request.
 * Fixture puts the player at a given number of lit points, next table row and fragment count,
 * opens the panel and empties the request queue. Tests then read the path's marks and labels, or
 * press the light button and feed in a reply by hand. A level has six points and table rows run on
 * across levels, so row 7 is the first point of level 2.
 */
using morvik;
using Peers;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Growth;

[Collection(StaticsCollection.Name)]
public sealed class FixSoulPanelTests : StaticStateTest
{
    /// <summary>
    /// First row: nothing is lit, so point 1 is the next to light and point 2 is still locked.
    /// Second row: six are lit and the next table row is 7, so the level is complete and the button
    /// leads on to the next one.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "Frontier", 284, "待点亮", "未解锁")]
    [InlineData(6, 7, "Activated", 283, "已点亮", "已点亮")]
    public void LightPath_MarksLitPointsAndTheNextOne(int lit, int soulID, string firstPoint, int caption, string firstReads, string secondReads)
    {
        using ScreenFixture f = Fixture(lit, soulID, fragments: 0);
        FixSoulLightPathStatus path = f.Panel<FixSoulPanel>()!.theFixSoulLightPathStatus!;
        // Each point's button reads its mark as a word after the point's name.
        string[] points = [.. f.Screen().Items.Where(item => item.Path.Contains("FixSoulPanel/Path/Point", StringComparison.Ordinal)).Select(item => item.Text)];
        Assert.Equal(["魂点1 " + firstReads, "魂点2 " + secondReads], points[..2]);

        Assert.True(f.FindOnScreen("FixSoulPanel/Path/Point0/" + firstPoint)!.ActiveSelf);
        // True only when every point is lit, so with none lit the expected value is false.
        Assert.Equal(lit == 6, path.talentArray.All(p => p!.activatedTalentMark!.ActiveSelf));
        Assert.Equal(lit == 6 ? FixSoulLightPathStatus.ActivatedPath : FixSoulLightPathStatus.NotActivatedPath, path.lightPathIcon[0]!.SpriteName);
        Assert.Equal(LSCManager.GetLS((LSInfo)caption), path.lightBtnLabel!.Text);
        if (lit == 6)
        {
            Assert.Contains(LSCManager.GetLS(LSInfo.点击进入下一级), f.Panel<FixSoulPanel>()!.lightSoulAtrributeLabel!.Text, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void NextGain_ShowsTheTableAmount_WhileThePointTipShowsItAtBattleScale()
    {
        using ScreenFixture f = Fixture(0, 1, fragments: 0);
        FixSoulConfigManager.FixSoulConfig step = FixSoulConfigManager.GetFixSoulConfig(1);
        // The same table value converted to battle scale. The panel label must show the raw value
        // and the tip this one.
        BigDecimal real = FixSoulLightPathStatus.GetFixSoulAttributeRealValue(step.attributeType, step.attributeValue);

        string shown = f.Panel<FixSoulPanel>()!.lightSoulAtrributeLabel!.Text;

        Assert.Equal(FixSoulConfigManager.GetFixSoulAttributeByID(1), shown);
        Assert.EndsWith("+[-]" + HelperTools.TranslateFloatToGString(step.attributeValue), shown, StringComparison.Ordinal);
        Assert.Equal(FixSoulLightPathStatus.TipText(1), FixSoulConfigManager.TransFixSoulType(1) + "+" + HelperTools.TranslateBigDecimalToGString(real));
    }

    [Fact]
    public void ExactFragments_Send_AndTheReplyBurstsThePointJustLit_ForOneAndAHalfSeconds()
    {
        // The fragments match the price of row 3 exactly, so an equal amount must be enough to
        // send the request.
        int price = SampleData.SampleTables.SoulPointPrice(3);
        using ScreenFixture f = Fixture(2, 3, fragments: price);
        FixSoulPanel panel = f.Panel<FixSoulPanel>()!;

        panel.OnLightSoulClick();
        Assert.Equal(ProtoMsgDefine.C2S_FIX_SOUL, Assert.Single(SentRequests.TakeQueued()).type);
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.MainScene;
        // The reply moves the player to three lit points with row 4 next and no fragments left.
        // The point just lit is the third, which is index 2 in the array checked below.
        NetReceiverHandler.instance.HandleFixSoulResponse(new C_FixSoulResponse { soulLevel = 1, soulPt = 3, soul = 0, soulID = 4 });

        GameObjectAssert(panel, 2, burst: true);
        // One step of 1.6 seconds goes past the burst's one and a half; another frame runs before
        // the effect is read.
        f.Host.RunFrame(1.6f);
        f.Host.RunFrame();
        GameObjectAssert(panel, 2, burst: false);
        Assert.Equal(0, f.Player.soulPt);
    }

    [Fact]
    public void TooFewFragments_AskToGoToTheStages_AndSendNothing()
    {
        using ScreenFixture f = Fixture(0, 1, fragments: 1);

        // Goes through the button on the screen, so its wiring is covered too. One fragment is
        // below the price, so a popup opens in place of a request.
        f.TapOnScreen("FixSoulPanel/Bottom/LightBtn");

        Assert.Empty(SentRequests.TakeQueued());
        Assert.Equal(LSCManager.GetLS(LSInfo.材料不足), f.Shell.thePopUpPanel!.titleLabel!.Text);
    }

    [Fact]
    public void PastTheLastRow_ShowsTheMaximum()
    {
        using ScreenFixture f = Fixture(6, (6 * SampleData.SampleTables.SoulLevels) + 1, fragments: 0);
        FixSoulPanel panel = f.Panel<FixSoulPanel>()!;

        Assert.True(panel.maxGo!.ActiveSelf);
        Assert.False(panel.bottomPanel!.ActiveSelf);
        Assert.False(panel.rightPanel!.ActiveSelf);
    }

    [Fact]
    public void Server_LightsPointByPoint_AndAfterTheSixthStartsTheNextLevel()
    {
        EnterGameCharProto player = LocalServerReplies.Player();
        // Enough fragments for the seven points lit below, so that none of the calls fails for
        // lack of them.
        player.soul = 1000;
        FixSoulResponseProto answer = new();
        // Six calls fill level 1 and the seventh lights the first point of level 2, leaving row 8
        // as the next. Only the last answer is kept.
        for (int i = 0; i < 7; i++)
        {
            answer = SentRequests.Decode<FixSoulResponseProto>(FixSoulReplies.Light(player));
        }
        Assert.Equal((0, 2, 1, 8), (answer.result, answer.soulLevel, answer.soulPoint, answer.id));

        // With no fragments the same call must answer with the shortage error.
        player.soul = 0;
        Assert.Equal(ServerErrors.ItemsShort, SentRequests.Decode<FixSoulResponseProto>(FixSoulReplies.Light(player)).result);
    }

    /// <summary>
    /// Takes the point's zero-based index and checks whether its burst effect is switched on.
    /// </summary>
    private static void GameObjectAssert(FixSoulPanel panel, int point, bool burst) =>
        Assert.Equal(burst, panel.theFixSoulLightPathStatus!.talentArray[point]!.BoomLightFx!.GameObject.ActiveSelf);

    /// <summary>
    /// Must come before anything a test counts in the request queue, since it clears the queue
    /// after opening the panel. The caller disposes the result.
    /// </summary>
    private static ScreenFixture Fixture(int lit, int soulID, int fragments)
    {
        var f = new ScreenFixture();
        f.Unlock(C_FunctionUnlock.FixSoulByQuiven);
        // Gives level 2 only when the row is past 6 and the level is not full. With six lit and
        // row 7 next it stays at level 1, because the finished level is still the one on show.
        f.Player.fixSoulInfo = new C_FixSoulInfo { soulLevel = soulID > 6 && lit < 6 ? 2 : 1, soulPoint = lit, soulID = soulID };
        f.Player.soulPt = fragments;
        f.Open<FixSoulPanel>(UIState.FixSoulState);
        SentRequests.TakeQueued();
        return f;
    }
}
