using Kestrel;
using morvik;
using Testing;

namespace Game.Tests.Features.Character.Retinue;

[Collection(StaticsCollection.Name)]
public sealed class RetinueListPanelTests : StaticStateTest
{
    [Theory]
    // formation member, partner, plain: higher group first; a partner that also stands in a formation sorts with the partners
    [InlineData(0, false, -1, false, -1)]
    [InlineData(-1, true, 0, false, 1)]
    [InlineData(-1, false, 0, true, 1)]
    [InlineData(0, true, 0, false, 1)]
    public void CompareRetinueByRarity_OrdersFormationMembersThenPartnersThenTheRest(int formationA, bool partnerA, int formationB, bool partnerB, int expected)
    {
        using var f = new RetinueFixture();
        var a = new C_Retinue(1) { relatedFormationID = formationA, isSpecialRetinueInOtherRetinue = partnerA };
        var b = new C_Retinue(2) { relatedFormationID = formationB, isSpecialRetinueInOtherRetinue = partnerB };

        Assert.Equal(expected, Math.Sign(RetinueListPanel.CompareRetinueByRarity(a, b)));
    }

    [Fact]
    public void CompareRetinueByRarity_WithinAGroup_OrdersByConfigID()
    {
        using var f = new RetinueFixture();

        Assert.True(RetinueListPanel.CompareRetinueByRarity(new C_Retinue(2), new C_Retinue(3)) < 0);
    }

    [Theory]
    [InlineData(5, 1, 3, 2, -1)]
    [InlineData(3, 1, 5, 2, 1)]
    [InlineData(4, 1, 4, 2, -1)]
    [InlineData(4, 9, 4, 2, 1)]
    public void CompareCrackStructByNum_MoreHeldFirst_ThenFragmentID(double numA, int idA, double numB, int idB, int expected)
    {
        var a = new RetinueListEntry { crackNum = numA, crackID = idA };
        var b = new RetinueListEntry { crackNum = numB, crackID = idB };

        Assert.Equal(expected, Math.Sign(RetinueListPanel.CompareCrackStructByNum(a, b)));
    }

    [Fact]
    public void CompareRetinueByPeakType_PutsCompanionsOutsideThePeakFormationFirst()
    {
        using var f = new RetinueFixture();
        var placed = new C_Retinue(1) { isInPeakFormation = 1, canActiveSetNum = 9 };
        var free = new C_Retinue(2) { isInPeakFormation = 0 };

        Assert.True(RetinueListPanel.CompareRetinueByPeakType(free, placed) < 0);
    }

    [Fact]
    public void Browse_ListsTheFormationMemberFirst_AndATapOpensItsDetailWithoutTheStrip()
    {
        using var f = new RetinueFixture(inFormation: 3);
        f.Screens.Shell.FadeToUIState(UIState.RetinueListState);
        f.Screens.Host.RunFrame();

        Assert.Equal([3, 1, 2], f.List.Entries.Select(e => e.retinueID));
        f.Screens.TapOnScreen("RetinueListPanel/List/Row[1]");

        Assert.Equal(UIState.RetinueDetailStateNotTop, f.Screens.Shell.RecentUISTate);
        EntourageDetailPanel detail = f.Screens.Panel<EntourageDetailPanel>()!;
        Assert.Equal(1, detail.OperatingRetinueCache!.ItemID);
        Assert.False(detail.retinueTopRoot!.ActiveSelf);
        Assert.True(detail.returnBtnShowingWhenRetinueTopIsNotShown!.ActiveSelf);
    }

    [Fact]
    public void ChangingASlot_ATapSendsTheCompanionForThatSlot_AndLeavesTheListOpen()
    {
        using var f = new RetinueFixture();
        f.Screens.Shell.FadeToRetinueListPanelForChangingRetinue(4);
        f.Screens.Host.RunFrame();

        f.Screens.TapOnScreen("RetinueListPanel/List/Row[2]");

        ProtoMessage sent = Assert.Single(SentRequests.TakeQueued());
        Assert.Equal(ProtoMsgDefine.C2S_RETINUE_INBATTLE, sent.Type);
        RetinueInBattleRequestProto request = SentRequests.Decode<RetinueInBattleRequestProto>(sent);
        Assert.Equal((4, 3), (request.formation, request.id));
        Assert.Equal(UIState.RetinueListStateForChangingRetinue, f.Screens.Shell.RecentUISTate);
    }

    [Fact]
    public void TabFilter_KeepsOnlyCompanionsOfThatHeroType_AndTheSameTabAgainChangesNothing()
    {
        using var f = new RetinueFixture();
        RetinueConfigManger.GetRetinueConfig(2).heroType = 3;
        f.List.ApplyInfo(RetinueFixture.Player.retinueList);

        f.List.OnTabBtnClicked(3);
        Assert.Equal([2], f.List.Entries.Select(e => e.retinueID));
        Assert.True(f.List.selectMarks[3]!.ActiveSelf);

        f.List.retinueListCache = [];
        f.List.OnTabBtnClicked(3);
        Assert.Single(f.List.Entries);
    }
}
