/*
 * Checks the buttons of the equipment detail screen: rank-up, one-key inlay and the long press
 * that asks for the highest rank. A test dresses a weapon through EquipmentDetailFixture, calls a
 * handler and then looks at two signs: Waiting means the waiting panel is up for the server, and
 * BoxShown means the message box is open. The long press is timed by frames, so those tests
 * advance the clock with RunFrame.
 */
using System.Globalization;
using Testing;

namespace Game.Tests.Features.Character;

[Collection(StaticsCollection.Name)]
public sealed class EquipmentDetailButtonTests : StaticStateTest
{
    private const int Rank = 3;
    private const int RebornsNeeded = 2;
    private readonly EquipmentDetailFixture f;

    public EquipmentDetailButtonTests()
    {
        // Built after the base reset, which runs after field initialisers.
        f = new EquipmentDetailFixture();
        // Rank 3 asks for two reborns, so the tests below sit on either side of that limit with 1
        // and 2.
        EquipmentConfigManger.equipmentRankConfigDic.AddOrMoveToEnd(Rank,
            new EquipmentConfigManger.EquipmentRankConfig { needPlayerRebornTimes = RebornsNeeded });
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    [Fact]
    public void RankUp_WithTooFewReborns_IsRefusedOnTheClient()
    {
        f.Profile.rebornTimes = RebornsNeeded - 1;
        // The four non-zero gems fill the four slots, so the weapon is ready for rank-up and not
        // for inlay.
        f.Panel.ApplyInfo(f.Weapon(Rank, 1, 1, 1, 1), true);

        f.Panel.OnRankupBtnClicked();

        Assert.False(f.Waiting);
        Assert.True(f.BoxShown);
        Assert.Equal(LSCManager.GetLS(LSInfo.无法进阶), f.Box.titleLabel!.Text);
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, LSCManager.GetLS(LSInfo.转生次数不足_需要_转才能进阶), RebornsNeeded), f.Box.contentLabel!.Text);
    }

    [Fact]
    public void RankUp_WithEnoughReborns_WaitsForTheServer()
    {
        f.Profile.rebornTimes = RebornsNeeded;
        f.Panel.ApplyInfo(f.Weapon(Rank, 1, 1, 1, 1), true);

        f.Panel.OnRankupBtnClicked();

        Assert.True(f.Waiting);
        Assert.False(f.BoxShown);
    }

    /// <summary>
    /// Weapon called without gems has four empty slots, and the fixture starts with no items. It is
    /// the lack of an owned gem that leaves nothing to inlay, so neither a request nor a message
    /// follows.
    /// </summary>
    [Fact]
    public void OneKeyInlay_WithNoSlotToFill_DoesNothing()
    {
        f.Panel.ApplyInfo(f.Weapon(Rank), true);

        f.Panel.OnOneBtnInsertBtnClicked();

        Assert.False(f.Waiting);
        Assert.False(f.BoxShown);
    }

    /// <summary>
    /// One copy of the gem the helper names for this rank is enough; the other slots may stay
    /// empty.
    /// </summary>
    [Fact]
    public void OneKeyInlay_WithAnOwnedGem_WaitsForTheServer()
    {
        f.Own(HelperTools.GetTargetGemNeededForInsert(2, Rank), 1);
        f.Panel.ApplyInfo(f.Weapon(Rank), true);

        f.Panel.OnOneBtnInsertBtnClicked();

        Assert.True(f.Waiting);
    }

    /// <summary>
    /// Four frames of 0.5 s make exactly two seconds and must not ask yet; the fifth does. Asking
    /// also clears needToUpdate, which ends the timing. A frame runs after the confirm before the
    /// waiting panel is checked.
    /// </summary>
    [Fact]
    public void LongPress_AsksOnTheFirstFrameAfterTwoSeconds()
    {
        f.Panel.ApplyInfo(f.Weapon(Rank, 1, 1, 1, 1), true);
        f.Panel.OnRankUpOrOneBtnInlayBtnPress();

        for (int i = 0; i < 4; i++)
        {
            f.Ui.Host.RunFrame(0.5f);
        }
        Assert.False(f.BoxShown);

        f.Ui.Host.RunFrame(0.5f);
        Assert.True(f.BoxShown);
        Assert.Equal(LSCManager.GetLS(LSInfo.您要将这件装备尽可能的觉醒到最高阶吗), f.Box.contentLabel!.Text);
        Assert.False(f.Panel.needToUpdate);

        f.Box.OnConfirmBtnClicked();
        f.Ui.Host.RunFrame();
        Assert.True(f.Waiting);
    }

    [Fact]
    public void EveryButton_HasItsOwnCaption_AndNoneIsInert()
    {
        Engine.GameObject buttons = f.Panel.GameObject.FindChild("Buttons")!;
        // Inactive buttons are included, and buttons without a caption are left out, so only
        // visible wording is compared for duplicates.
        string[] captions = [.. buttons.GetComponentsInChildren<Engine.UI.UIButton>(true)
            .Select(b => b.GameObject.GetComponentInChildren<Engine.UI.UILabel>(true)?.Text ?? "")
            .Where(text => text.Length > 0)];

        Assert.Equal(captions.Length, captions.Distinct().Count());
        // The awake screen opens from the strengthen screen; its hint rides on the strengthen button.
        Assert.Null(buttons.FindChild("AwakeBtn"));
        Assert.Same(buttons.FindChild("StrengthenBtn"), f.Panel.equipmentAwakeAlertMark!.GameObject.Parent);
    }

    /// <summary>
    /// The press lasts 1.5 s, then 5 s pass after the release. Were the timer still running, the
    /// total of 6.5 s would have opened the box.
    /// </summary>
    [Fact]
    public void LongPress_ReleasedEarly_AsksNothing()
    {
        f.Panel.OnRankUpOrOneBtnInlayBtnPress();
        f.Ui.Host.RunFrame(1.5f);
        f.Panel.OnRankUpOrOneBtnInlayBtnReleased();

        f.Ui.Host.RunFrame(5f);

        Assert.False(f.BoxShown);
    }
}
