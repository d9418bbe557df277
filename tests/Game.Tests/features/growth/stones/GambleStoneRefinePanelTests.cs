/*
 * Drives the stone refining panel through a simulated shell and reads the outcome from its rarity
 * fields, its slots and the request queue. Each test creates stones with StoneFixture, reaches the
 * panel with Open, then fills slots with the fill button or by hand through Choose. Open comes
 * first because it also empties the request queue, so requests found later belong to the step
 * under test. In the Create calls the first number is the ore held and the rest are stone
 * rarities, with ids counting up from 1.
 */
using Engine;
using morvik;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Growth.Stones;

[Collection(StaticsCollection.Name)]
public sealed class GambleStoneRefinePanelTests : StaticStateTest
{
    /// <summary>
    /// Rarity 5 is lower but has only four stones, so the fill passes it over and takes six of the
    /// seven stones of rarity 6.
    /// </summary>
    [Fact]
    public void FullFill_TakesTheLowestRarityWithSix()
    {
        using ScreenFixture f = StoneFixture.Create(0, 5, 5, 5, 5, 6, 6, 6, 6, 6, 6, 6);
        GambleStoneRefinePanel panel = Open(f);

        f.TapOnScreen("GambleStoneRefinePanel/FillBtn");

        Assert.Equal((6, 6), (panel.currentRarity, panel.rarityNum));
        Assert.All(panel.refineStoneSlots, s => Assert.Equal(6, s!.stoneRarity));
        Assert.True(panel.composeLightRoot!.ActiveSelf);
        f.TapOnScreen("GambleStoneRefinePanel/ComposeBtn");
        // Assert.Single also proves that composing queued exactly one request, holding one value
        // per slot.
        Assert.Equal(6, SentRequests.Decode<IntValuesProto>(Assert.Single(SentRequests.TakeQueued())).values.Count);
    }

    /// <summary>
    /// Five stones each of rarities 5, 6 and 7 plus one of 4 make sixteen, yet no rarity reaches
    /// six, so the panel returns to its empty state of -1 and 0.
    /// </summary>
    [Fact]
    public void FullFill_WithoutSixOfOneRarity_EmptiesTheSlotsAndSaysSo()
    {
        using ScreenFixture f = StoneFixture.Create(0, 5, 5, 5, 5, 5, 6, 6, 6, 6, 6, 7, 7, 7, 7, 7, 4);
        GambleStoneRefinePanel panel = Open(f);

        panel.OnOneBtnFixAllClicked();

        Assert.Equal((-1, 0), (panel.currentRarity, panel.rarityNum));
        Assert.All(panel.refineStoneSlots, Assert.Null);
        Assert.Equal(LSCManager.GetLS(LSInfo.您的秘石不够合成了), f.Shell.thePopUpPanel!.contentLabel!.Text);
    }

    /// <summary>
    /// Two hand-picked stones fix the rarity at 6. The fill adds the other three and stops at five,
    /// keeping them where a free fill would empty the slots.
    /// </summary>
    [Fact]
    public void FixedRarityFill_KeepsWhatItFound_AndComposeWaitsForSix()
    {
        using ScreenFixture f = StoneFixture.Create(0, 6, 6, 6, 6, 6, 5);
        GambleStoneRefinePanel panel = Open(f);
        Choose(f, panel, 0, f.Player.mysteryStoneInfoList![0]);
        Choose(f, panel, 1, f.Player.mysteryStoneInfoList[1]);

        panel.OnOneBtnFixAllClicked();

        Assert.Equal(5, panel.rarityNum);
        Assert.Equal(LSCManager.GetLS(LSInfo.您的秘石不够合成了), f.Shell.thePopUpPanel!.contentLabel!.Text);
        panel.OnComposeBtnClicked();
        Assert.Empty(SentRequests.TakeQueued());
    }

    /// <summary>
    /// With just one slot filled, reopening the chooser for it lifts the rarity limit: the list
    /// holds 6 and 7, including the stone already in the slot, but not the 4.
    /// </summary>
    [Fact]
    public void ChoosingForTheOnlyFilledSlot_OffersEveryRarityButTheLowGrade_AndThePickFixesItsRarity()
    {
        using ScreenFixture f = StoneFixture.Create(0, 6, 7, 4);
        GambleStoneRefinePanel panel = Open(f);
        Choose(f, panel, 0, f.Player.mysteryStoneInfoList![0]);

        panel.OnRefineStoneSlot1Clicked();
        MysteryStoneBagPanel bag = f.Shell.theMysteryStoneBagPanel!;
        Assert.Equal([6, 7], bag.theMysteryStoneBagStonePropRoot!.customPropList.Select(r => r.GetComponent<MysteryStoneBagStoneProp>()!.infoCache!.stoneRarity));
        Assert.Equal(1, panel.refineStoneSlots[0]!.id);

        // The capture has to start before the click, as the mismatch is logged while the pick is
        // placed.
        using var cap = Log.Capture();
        bag.theMysteryStoneBagStonePropRoot.customPropList[1].GetComponent<MysteryStoneBagStoneProp>()!.OnClick();

        Assert.Equal(UIState.GambleStoneRefineState, f.Shell.recentUIState);
        Assert.Equal((7, 1), (panel.currentRarity, panel.rarityNum));
        // The rarity restored while the bag was open differs from the pick: logged, then replaced.
        Assert.Contains(cap.Lines(LogLevel.Error), line => line == "PutOnTheStone rarity 7 differs from 6");
    }

    /// <summary>
    /// The six slots survive the first frame of 1 and are empty after eight more of 0.5, so the
    /// clearing falls between 1 and 5 on the frame clock.
    /// </summary>
    [Fact]
    public void ComposeReply_BlocksInput_AnimatesEverySlot_ThenClearsAfterTheDelay()
    {
        using ScreenFixture f = StoneFixture.Create(0, 5, 5, 5, 5, 5, 5);
        GambleStoneRefinePanel panel = Open(f);
        panel.OnOneBtnFixAllClicked();

        NetReceiverHandler.instance.HandleGambleStoneRefineResponse(new C_GambleStoneRefineResponse { msInfos = [StoneFixture.Stone(20, 6), StoneFixture.Stone(21, 6), StoneFixture.Stone(22, 6)] });

        Assert.True(f.Shell.theBafflePlatePanel!.ActiveSelf);
        f.Host.RunFrame(1f);
        Assert.Equal(6, panel.rarityNum);
        for (int i = 0; i < 8; i++)
        {
            f.Host.RunFrame(0.5f);
        }
        Assert.False(f.Shell.theBafflePlatePanel.ActiveSelf);
        Assert.Equal(0, panel.rarityNum);
    }

    /// <summary>
    /// Goes through the gamble stone screen because the refine button sits there, and runs a frame
    /// before tapping it.
    /// </summary>
    private static GambleStoneRefinePanel Open(ScreenFixture f)
    {
        f.Shell.FadeToUIState(UIState.GambleStoneState);
        f.Host.RunFrame();
        f.TapOnScreen("GambleStonePanel/RefineBtn");
        SentRequests.TakeQueued();
        return f.Panel<GambleStoneRefinePanel>()!;
    }

    /// <summary>
    /// OpenSecretStoneBag must precede the pick, since it settles which slot the stone goes into.
    /// The stone is handed straight to OnPropClicked, so it need not be among the rows on show.
    /// </summary>
    private static void Choose(ScreenFixture f, GambleStoneRefinePanel panel, int slot, C_MysteryStoneInfo stone)
    {
        panel.OpenSecretStoneBag(slot);
        f.Shell.theMysteryStoneBagPanel!.OnPropClicked(stone);
        f.Host.RunFrame();
    }
}
