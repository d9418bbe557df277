/*
 * Tests smaller parts of the companion detail screen: the aptitude label with its grade and colour
 * animation, the total behind it, the icon in a rune slot, and the pop-up that inserts a rune. The
 * aptitude widget is built on its own under the shell, while the rune tests open the whole detail
 * screen. The last test follows a rune from the tap on a hole, through the request, to the
 * server's reply.
 */
using Engine.UI;
using morvik;
using Testing;

namespace Game.Tests.Features.Character.Retinue;

[Collection(StaticsCollection.Name)]
public sealed class RetinueWidgetTests : StaticStateTest
{
    // Sample grades start at 0, 100 and 200.
    [Theory]
    [InlineData(239.9f, "精良", false)]
    [InlineData(240f, "精良", true)]
    [InlineData(99.9f, "普通", false)]
    [InlineData(-5f, "普通", false)]    // below the first row's start: the first row
    public void Aptitude_ShowsTheGradeOfTheTruncatedTotal_AndAnimatesFrom240(float total, string grade, bool animates)
    {
        using var f = new RetinueFixture();
        RetinueAptitudeRoot aptitude = EntourageDetailPanelLayout.Aptitude(f.Screens.Shell.GameObject);
        // Starts from red, so that white at the end proves the widget resets the colour itself.
        aptitude.aptitudeLabel!.Color = new Color(1f, 0f, 0f);

        aptitude.ApplyInfo(total, "unused");

        // The fraction is cut off before the lookup: 99.9 counts as 99 and stays in the first
        // grade, and 239.9 counts as 239, just short of the animation.
        Assert.Equal(grade, aptitude.aptitudeLabel.Text);
        Assert.Equal(animates, aptitude.tweenColor!.Enabled);
        // While the animation runs it drives the colour, so a fixed colour can be expected just
        // without it.
        if (!animates)
        {
            Assert.Equal(Color.White, aptitude.aptitudeLabel.Color);
        }
    }

    [Fact]
    public void AptitudeTotal_OfACompanion_AddsItsActivatedDeities()
    {
        using var f = new RetinueFixture();
        C_Retinue retinue = RetinueFixture.Player.retinueList[0];
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(1);
        // The first slot never counts.
        retinue.godHoodsInfo.godHoodInfoList.Add(new C_GodHoodInfo { index = 0, HP = 9, ATK = 9, recover = 9, set = true, enabled = true });
        retinue.godHoodsInfo.godHoodInfoList.Add(new C_GodHoodInfo { index = 1, HP = 3, ATK = 4, recover = 5, set = true, enabled = true });

        // The second slot adds 3 + 4 + 5 = 12; had the first slot counted, another 27 would come
        // on top.
        Assert.Equal(RetinueAptitudeRoot.TotalAptitude(row) + 12, RetinueAptitudeRoot.TotalAptitude(retinue, row));
    }

    [Theory]
    [InlineData(true, 40, 44)]
    [InlineData(false, 100, 100)]
    public void AnInsertedRunesIcon_TakesItsSpritesSize_WhenAsked(bool pixelPerfect, int width, int height)
    {
        using var f = new RetinueFixture();
        EntourageDetailPanel detail = f.OpenDetailWithTop();
        // A rune's item ID is the companion's base for the hole, plus the rank's value for that
        // hole, plus 59000.
        int rune = RetinueConfigManger.GetRetinueConfig(1).runeSlots[0] + RetinueConfigManger.GetRetinueRankConfig(1).runeSlots[0] + 59000;
        EntourageDetailGemSlot slot = detail.gemSlots[0]!;
        const string icon = "Rune_Test";
        ItemConfigManager.itemConfigDic[rune].icon = icon;
        // The sprite's 40 by 44 differs from the 100 by 100 set next, so the final size shows
        // whether the icon was resized.
        slot.gemInsertedSprite!.Atlas = new UIAtlas("Runes").AddSprite(icon, 40, 44);
        (slot.gemInsertedSprite.Width, slot.gemInsertedSprite.Height) = (100, 100);

        // The same rune goes in for both of the first two arguments, which the slot treats as a
        // rune already inserted.
        slot.ApplyInfo(rune, rune, pixelPerfect);

        Assert.Equal(GemSlotClickCallBackType.SimplyInLayAndCannotInLay, slot.gemSlotClickCallbackType);
        Assert.Equal(icon, slot.gemInsertedSprite.SpriteName);
        Assert.Equal((width, height), (slot.gemInsertedSprite.Width, slot.gemInsertedSprite.Height));
    }

    [Fact]
    public void AHeldRuneHole_OpensTheRunePopUp_WhoseInsertSendsTheHoleAndRune()
    {
        using var f = new RetinueFixture();
        int rune = RetinueConfigManger.GetRetinueConfig(1).runeSlots[2] + RetinueConfigManger.GetRetinueRankConfig(1).runeSlots[2] + 59000;
        // One such rune must be held, or the pop-up would have nothing to insert.
        RetinueFixture.Hold(rune, 1, 4);
        EntourageDetailPanel detail = f.OpenDetailWithTop();

        f.Screens.TapOnScreen("RetinueDetailPanel/Runes/Rune2");

        RetinueDetailRuneInsertPanel popUp = detail.theRetinueRuneInsertPanel!;
        Assert.True(popUp.GameObject.ActiveSelf);
        Assert.True(popUp.insertBtn!.ActiveSelf);
        // Tapping the hole just opens the pop-up; the request waits for the insert button.
        Assert.Empty(SentRequests.TakeQueued());
        f.Screens.TapOnScreen("RetinueDetailPanel/RuneInsert/InsertBtn");
        RetinueRunesInlayRequestProto sent = SentRequests.Decode<RetinueRunesInlayRequestProto>(Assert.Single(SentRequests.TakeQueued()));
        // Holes count from 0, so Rune2 on the screen is hole 2 in the request and index 2 in the
        // companion's rune list.
        Assert.Equal((1, 2, rune), (sent.id, sent.runesHole, sent.runesId));

        // The reply's redraw closes the pop-up.
        NetReceiverHandler.instance.Handle_Retinue_RunesInLay(new C_RetinueRunesInLay { id = 1, runesHole = 2, runesID = rune });
        Assert.False(popUp.GameObject.ActiveSelf);
        Assert.Equal(rune, RetinueFixture.Player.retinueList[0].runeInSlotList[2]);
    }
}
