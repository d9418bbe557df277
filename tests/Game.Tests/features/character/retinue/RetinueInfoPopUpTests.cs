/*
 * Calls the change button's handler on an info pop-up opened for peak slot 7 and checks that the
 * pop-up closes, its close action runs once and the companion list opens for that slot.
 */
using Engine;
using Testing;

namespace Game.Tests.Features.Character.Retinue;

[Collection(StaticsCollection.Name)]
public sealed class RetinueInfoPopUpTests : StaticStateTest
{
    [Fact]
    public void ChangeInThePeakForm_OpensTheListForThatSlotInPeakMode_AndRunsTheCloseAction()
    {
        using var f = new RetinueFixture();
        RetinueInfoPopUp popUp = new GameObject("Info", f.Screens.Shell.GameObject).AddComponent<RetinueInfoPopUp>();
        var closed = 0;
        // The second argument is the peak slot, which must reach the list unchanged.
        popUp.ApplyInfo(RetinueFixture.Player.retinueList[1], 7, () => closed++);

        popUp.OnChangeBtnClicked();

        Assert.Equal(1, closed);
        Assert.False(popUp.GameObject.ActiveSelf);
        Assert.Equal(UIState.RetinueListStateForChangingArenaFormation, f.Screens.Shell.RecentUISTate);
        // isNew is what tells the list that it is picking for the peak formation.
        Assert.Equal((7, true), (f.List.targetFormationRetinueSlotNumCache, f.List.isNew));
        // The peak pick lists no fragments.
        Assert.All(f.List.Entries, e => Assert.NotNull(e.targetRetinue));
    }
}
