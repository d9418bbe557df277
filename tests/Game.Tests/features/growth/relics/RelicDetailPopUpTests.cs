/*
 * Checks the relic detail pop-up in its two modes: showing an owned relic, opened with the relic
 * object, its wearer and the calling screen, and previewing a drop, opened with a text of three
 * fields. A test puts relics into the player's package through Owned, opens the shell's pop-up,
 * then reads its lines, roots and buttons or the requests it queued. The pop-up reads the player's
 * spirit, relics and companions, so these are set before it opens. The tests cover the enhance and
 * dispose paths, the buttons for each calling screen, set counting and unreadable drop texts.
 */
using Kestrel;
using Engine;
using morvik;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Growth.Relics;

[Collection(StaticsCollection.Name)]
public sealed class RelicDetailPopUpTests : StaticStateTest
{
    private readonly ScreenFixture screens;

    public RelicDetailPopUpTests()
    {
        screens = new ScreenFixture();
    }

    private RelicDetailPopUp PopUp => screens.Shell.theRelicDetailPopUp!;

    public override void Dispose()
    {
        screens.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Adds the relic to the player's package as well as returning it, so calls made only for their
    /// effect still count. The attributes are identical copies; only their number matters to the
    /// tests.
    /// </summary>
    private C_Relic Owned(int instID, int type, int rank, int level, int attributes, int position = 1)
    {
        var relic = new C_Relic { instID = instID, type = type, rank = rank, lv = level, position = position };
        for (int i = 0; i < attributes; i++)
        {
            relic.attributeList.Add(new C_RelicAttribute(1, 5, 2));
        }
        screens.Player.relicPackageList.Add(relic);
        return relic;
    }

    private string Line(int i) => PopUp.attributeAnimationManagers[i]!.targetUILabel!.Text;

    // Sample level table: ranks 5 to 7, levels 0 to 5, reaching level L costs 10 × L.
    [Theory]
    [InlineData(4, 50, "[FFFFFF]50", true)]
    [InlineData(4, 49, "[FF0000]50", false)]
    [InlineData(5, 1000, null, false)]
    public void Owned_ShowsTheNextLevelsCost_OrTheTopLevel(int level, long spirit, string? cost, bool canEnhance)
    {
        screens.Player.relicSpirit = spirit;
        C_Relic relic = Owned(1, 1, 5, level, 3);

        PopUp.PopUp(relic, null, 0, TipsFromScreenType.RelicFromRelicPalace);

        // A null cost stands for the top level: the cost root gives way to the top-level root.
        // From level 4 the next level costs 10 × 5 = 50, so 50 spirit is enough and 49 turns the
        // label red.
        Assert.Equal(cost != null, PopUp.costRelicSpiritRoot!.ActiveSelf);
        Assert.Equal(cost == null, PopUp.alreadyMaxLevelRoot!.ActiveSelf);
        if (cost != null)
        {
            Assert.Equal(cost, PopUp.costRelicSpiritNumLabel!.Text);
        }
        Assert.Equal(canEnhance, PopUp.relicEnhanceNormalBtn!.ActiveSelf);
        // This tap is also what queues the request checked on the next line, so the two must stay
        // in this order.
        Assert.Equal(canEnhance, Engine.UI.UIDriver.Tap("UIMain/RelicDetailPopUp/Buttons/EnhanceBtn") == Engine.UI.TapResult.Tapped);
        Assert.Equal(canEnhance, SentRequests.TakeQueued().Exists(m => m.Type == ProtoMsgDefine.C2S_RELIC_ENHANCE));
    }

    // The handler itself refuses only a short spirit: at the top level (no next row, so no cost)
    // the switched-off button keeps the tap away, and a call that gets through is the server's to refuse.
    [Theory]
    [InlineData(4, 49, false)]
    [InlineData(4, 50, true)]
    [InlineData(5, 0, true)]
    public void EnhanceHandler_RefusesOnlyAShortSpirit(int level, long spirit, bool sends)
    {
        screens.Player.relicSpirit = spirit;
        C_Relic relic = Owned(1, 1, 5, level, 3);
        PopUp.PopUp(relic, null, 0, TipsFromScreenType.RelicFromRelicPalace);

        // Calls the handler itself, past the button's active state, so that only its own check can
        // stop the request.
        PopUp.OnRelicEnhanceBtnClicked();

        Assert.Equal(sends, SentRequests.TakeQueued().Exists(m => m.Type == ProtoMsgDefine.C2S_RELIC_ENHANCE));
    }

    /// <summary>
    /// Being worn takes away DisposeBtn and nothing else on the palace and package screens. The
    /// companion's detail swaps EquipBtn for ChangeBtn and UnEquipBtn, and a reward shows no button
    /// at all.
    /// </summary>
    [Theory]
    [InlineData(TipsFromScreenType.RelicFromRelicPalace, false, "EnhanceBtn,DisposeBtn")]
    [InlineData(TipsFromScreenType.RelicFromRelicPalace, true, "EnhanceBtn")]
    [InlineData(TipsFromScreenType.RelicFromRelicPackage, false, "EnhanceBtn,EquipBtn,DisposeBtn")]
    [InlineData(TipsFromScreenType.RelicFromRelicPackage, true, "EnhanceBtn,EquipBtn")]
    [InlineData(TipsFromScreenType.RelicFromRetinueDetail, true, "EnhanceBtn,ChangeBtn,UnEquipBtn")]
    [InlineData(TipsFromScreenType.Reward, false, "")]
    public void Buttons_FollowTheCallingScreenAndWhetherTheRelicIsWorn(TipsFromScreenType from, bool worn, string shown)
    {
        C_Relic relic = Owned(1, 1, 5, 2, 5);
        // A relic counts as worn when its companion ID is not zero.
        relic.relatedRetinueID = worn ? 1 : 0;

        PopUp.PopUp(relic, null, 1, from);

        string[] names = ["EnhanceBtn", "ChangeBtn", "UnEquipBtn", "EquipBtn", "DisposeBtn"];
        // Both sides are sorted the same way, so the check is about which buttons show, not their
        // order. For the reward row the empty text splits into no names.
        var visible = names.Where(n => Engine.UI.UIDriver.Find("UIMain/RelicDetailPopUp/Buttons/" + n)!.ActiveSelf).OrderBy(n => n, StringComparer.Ordinal);
        Assert.Equal(shown.Split(',', StringSplitOptions.RemoveEmptyEntries).OrderBy(n => n, StringComparer.Ordinal), visible);
        // Level 2 of five attributes: the next enhancement adds one.
        Assert.Equal(LSCManager.GetLS(LSInfo.本次强化后获得新的副属性), PopUp.relicStrengthenTipsLabel!.Text);
    }

    [Fact]
    public void Owned_LinesAndSets_CountTheWearersRelicsOfTheType()
    {
        // Relics 1, 2 and 3 share type 1 and relic 4 has type 2, while 99 and 0 in the companion's
        // list match no relic here, so the count of the same type comes to 3.
        C_Relic relic = Owned(1, 1, 5, 0, 3);
        Owned(2, 1, 5, 0, 1);
        Owned(3, 1, 5, 0, 1);
        Owned(4, 2, 5, 0, 1);
        var companion = new C_Retinue { ItemID = 7, relicList = [1, 2, 3, 4, 99, 0] };
        screens.Player.retinueList.Add(companion);
        // Has to run once the relics and the companion are both in the player's lists. The test
        // never sets the relics' companion ID itself, and SameTypeWorn is given only the player
        // and the relic.
        screens.Player.PrepareRelicInfo();

        PopUp.PopUp(relic, companion, 1, TipsFromScreenType.RelicFromRetinueDetail);

        Assert.StartsWith("[FFFFFF]", Line(0), StringComparison.Ordinal);
        Assert.StartsWith("[00DCFF]", Line(1), StringComparison.Ordinal);
        Assert.Equal(LSCManager.GetLS(LSInfo.强化以获得随机副属性), Line(3));
        Assert.Equal(3, RelicDetailPopUp.SameTypeWorn(screens.Player, relic));
        string[] sets = PopUp.relicSetInfoLabel!.Text.Split('\n');
        // With three worn, the first set line has the colour of a reached bonus and the second is
        // grey.
        Assert.StartsWith("[c][FFD995]", sets[0], StringComparison.Ordinal);
        Assert.StartsWith("[c][7F7F7F]", sets[1], StringComparison.Ordinal);
    }

    [Fact]
    public void DropPreview_ShowsTheStarRangeAndPlaceholderLines_AndKeepsTheOwnedRelic()
    {
        C_Relic relic = Owned(8, 1, 5, 0, 1);
        // An owned relic is shown first, so that there is an ID the preview could overwrite.
        PopUp.PopUp(relic, null, 0, TipsFromScreenType.RelicFromRelicPalace);

        PopUp.PopUp("2:6:-1");

        Assert.True(PopUp.shortRoot!.ActiveSelf);
        // The range is not a plain copy of the last field: -1 gives 1-6 here, while 3:5:2 gives
        // 1-3 in the stage drop test.
        Assert.Equal("1-6", PopUp.relicStarRangeLabel!.Text);
        Assert.Equal(LSCManager.GetLS(LSInfo.随机主属性), Line(0));
        Assert.All(Enumerable.Range(1, 5), i => Assert.Equal("", Line(i)));
        // A preview has no relic instance behind it, so the ID of the relic opened before it
        // stays.
        Assert.Equal(8, PopUp.GetOperatingRelicInstID());
    }

    /// <summary>
    /// Exactly three numeric fields are accepted. The rows cover too few, too many, letters, an
    /// empty middle field, an empty text and null; each must be refused without an exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1:2")]
    [InlineData("1:2:3:4")]
    [InlineData("a:b:c")]
    [InlineData("1::3")]
    [InlineData(null)]
    public void DropPreview_OfAnUnreadableText_StaysClosedAndLogsOnce(string? text)
    {
        using LogCapture cap = Log.Capture();

        // The same text is given twice on purpose: the second refusal must not add another
        // warning.
        PopUp.PopUp(text!);
        PopUp.PopUp(text!);

        Assert.False(PopUp.GameObject.ActiveSelf);
        Assert.Single(cap.Lines(LogLevel.Warning), line => line.Contains("unreadable relic drop text", StringComparison.Ordinal));
        // -1 means that no owned relic has been shown yet.
        Assert.Equal(-1, PopUp.GetOperatingRelicInstID());
    }

    [Fact]
    public void Dispose_OfAnEnhancedRelic_AsksFirst_ThenSendsAfterTheClose()
    {
        // Level 1 makes the relic an enhanced one, which is what brings up the question before it
        // is disposed of.
        C_Relic relic = Owned(5, 1, 5, 1, 1);
        PopUp.PopUp(relic, null, 0, TipsFromScreenType.RelicFromRelicPalace);

        screens.Tap("UIMain/RelicDetailPopUp/Buttons/DisposeBtn");
        // Nothing may leave before the confirmation; taking the queue also empties it for the
        // check after the confirm.
        Assert.Empty(SentRequests.TakeQueued());
        screens.Shell.thePopUpPanel!.OnConfirmBtnClicked();
        // The request goes out after the pop-up closes, so a frame has to run before the queue is
        // read.
        screens.Host.RunFrame();

        ProtoMessage sent = Assert.Single(SentRequests.TakeQueued());
        Assert.Equal(ProtoMsgDefine.C2S_Relic_DECOMPSITION, sent.Type);
        Assert.Equal([5], SentRequests.Decode<IntValuesProto>(sent).values);
        Assert.False(PopUp.GameObject.ActiveSelf);
    }
    /// <summary>
    /// A row with a full three-field text opens the preview on a tap; with two fields the pop-up
    /// stays closed and its range label is still empty.
    /// </summary>
    [Theory]
    [InlineData("3:5:2", true, "1-3")]
    [InlineData("3:5", false, "")]
    public void StageDropRow_Tapped_PreviewsTheRelicItShows(string entry, bool opens, string range)
    {
        RelicDropProp drop = new GameObject("Drop", screens.Shell.GameObject).AddComponent<RelicDropProp>();
        drop.ApplyInfo([entry]);

        drop.OnClick();

        Assert.Equal(opens, PopUp.GameObject.ActiveSelf);
        Assert.Equal(range, PopUp.relicStarRangeLabel!.Text);
    }
    [Fact]
    public void Owned_WithMoreAttributesThanLines_ShowsTheFirstSix()
    {
        // Eight attributes against six lines: the last two must be left out rather than run past
        // the end of the line array.
        C_Relic relic = Owned(1, 1, 5, 2, 8);

        PopUp.PopUp(relic, null, 0, TipsFromScreenType.RelicFromRelicPalace);

        Assert.All(Enumerable.Range(0, RelicDetailPopUp.AttributeLines), i => Assert.EndsWith("攻击+1%", Line(i), StringComparison.Ordinal));
        // The tip changes with the number of attributes: with five the next enhancement adds one,
        // with eight it strengthens one already there.
        Assert.Equal(LSCManager.GetLS(LSInfo.本次强化后随机强化副属性), PopUp.relicStrengthenTipsLabel!.Text);
    }
}
