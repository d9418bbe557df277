/*
 * Checks what the enchant screen shows for no piece, a chosen piece and an unanswered roll, and
 * which requests its buttons leave in the send queue. A test builds its own EnchantFixture,
 * usually calls ApplyInfo, acts, and then reads labels, roots or SentRequests. ApplyInfo without a
 * piece shows the empty state, or resumes the pending roll if the profile holds one. Replies are
 * handed straight to NetReceiverHandler, so no connection is needed, and the Layout tests tap by
 * path to prove that the buttons are wired to this panel.
 */
using Kestrel;
using morvik;
using Testing;

namespace Game.Tests.Features.Character;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other. These tests write static
/// config tables, the shared profile and the send queue, so a parallel run could mix their data.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class EnchantPanelTests : StaticStateTest
{
    [Fact]
    public void Entering_WithoutPendingRoll_ShowsEmptyStateWithGreyButtons()
    {
        using var f = new EnchantFixture();

        f.Panel.ApplyInfo();

        Assert.Null(f.Panel.operatingWeapon);
        Assert.True(f.Panel.notYetSelectedAEquipmentRoot!.ActiveSelf);
        Assert.False(f.Panel.alreadySelectedEquipmentRoot!.ActiveSelf);
        Assert.True(f.Panel.theSelectedItem!.greenPlusMark!.ActiveSelf);
        Assert.False(f.Panel.changeBtn!.ActiveSelf);
        Assert.True(f.Panel.changeBtnGray!.ActiveSelf);
        Assert.False(f.Panel.changeAllCostRoot!.ActiveSelf);
        Assert.False(f.Panel.materialItem1!.GameObject.ActiveSelf);
        Assert.False(f.Panel.materialItem2!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The fixture's rank 6 opens slots 1 and 2 and leaves 3 and 4 locked, and a locked row shows
    /// an empty description. Slot 2 is selected so that the highlight and the material counts can
    /// be read.
    /// </summary>
    [Fact]
    public void Weapon_OfRankSix_OpensSlotsOneAndTwo_AndShowsLinesWithRange()
    {
        using var f = new EnchantFixture();

        f.Panel.ApplyInfo(f.Weapon);
        f.Panel.SelectSlot(2);

        Assert.True(f.Row(1).IsUnlocked);
        Assert.True(f.Row(2).IsUnlocked);
        Assert.False(f.Row(3).IsUnlocked);
        Assert.True(f.Row(4).lockedMark!.ActiveSelf);
        Assert.Equal("", f.Row(3).descriptionLabel!.Text);
        // The line's value 0.05 prints as 5.0%, and the weapon config's floor 0.02 and ceiling
        // 0.125 give the grey range.
        Assert.Equal("Crit 5.0%[808080](2.0% - 12.5%)", f.Row(1).descriptionLabel!.Text);
        Assert.Equal("hp", f.Row(2).enchantTypeIcon!.SpriteName);
        Assert.True(f.Row(2).highLightGO!.ActiveSelf);
        Assert.False(f.Row(1).highLightGO!.ActiveSelf);
        // The red tag is stripped here so that only the count is compared; the next assertion
        // checks the tag, which marks a material the player is short of.
        Assert.Equal("0/1", f.Panel.materialItem1!.generalItemNumLabel!.Text.Replace("[FF0000]", ""));
        Assert.StartsWith("[FF0000]", f.Panel.materialItem1.generalItemNumLabel.Text);
        Assert.Equal("12/10", f.Panel.materialItem2!.generalItemNumLabel!.Text);
        Assert.Equal(50009, f.Panel.materialItem2.OperatingItemCache!.ItemID);
    }

    /// <summary>
    /// Slot 2 is selected first so that it has a highlight to lose. Its scale must be back at one
    /// afterwards, or the row would stay at whatever size the stopped clip left it.
    /// </summary>
    [Fact]
    public void SelectingASlot_PlaysItsRowsHighlight_AndStopsTheOtherRows()
    {
        using var f = new EnchantFixture();
        f.Panel.ApplyInfo(f.Weapon);
        f.Panel.SelectSlot(2);

        f.Panel.SelectSlot(1);

        Assert.True(f.Row(1).highlightAnimation!.IsPlayingClip(EnchantPanelLayout.HighlightClip));
        Assert.False(f.Row(2).highlightAnimation!.IsPlaying);
        Assert.False(f.Row(2).highLightGO!.ActiveSelf);
        Assert.Equal(System.Numerics.Vector3.One, f.Row(2).Transform.LocalScale);
    }

    /// <summary>
    /// Row 3 is locked at rank 6. The tap goes through the row's own OnClick, and slot 1 stays
    /// selected.
    /// </summary>
    [Fact]
    public void LockedRow_Tap_DoesNotSelectIt()
    {
        using var f = new EnchantFixture();
        f.Panel.ApplyInfo(f.Weapon);
        f.Panel.SelectSlot(1);

        f.Row(3).OnClick();

        Assert.Equal(1, f.Panel.operatingSlotID);
    }

    /// <summary>
    /// The cost comes from the rank row's rarityColorID, which the fixture takes as its argument:
    /// colour 3 costs 30 diamonds. The label must carry the same plain number as the cached cost.
    /// </summary>
    [Theory]
    [InlineData(2, 10)]
    [InlineData(3, 30)]
    [InlineData(4, 60)]
    [InlineData(7, 100)]
    public void RollAllCost_FollowsRankColour(int colour, int cost)
    {
        using var f = new EnchantFixture(colour);

        f.Panel.ApplyInfo(f.Weapon);

        Assert.Equal(cost, f.Panel.changeAllCostCache);
        Assert.Equal(cost.ToString(System.Globalization.CultureInfo.InvariantCulture), f.Panel.changeAllCostLabel!.Text);
    }

    /// <summary>
    /// Colour 1 has no cost of its own, so CaculateRebornCost leaves the cached value alone. The 30
    /// is planted first to tell "kept" apart from "set to zero".
    /// </summary>
    [Fact]
    public void RollAllCost_BelowColourTwo_KeepsEarlierCost()
    {
        using var f = new EnchantFixture(1);
        f.Panel.changeAllCostCache = 30;

        f.Panel.CaculateRebornCost(f.Weapon);

        Assert.Equal(30, f.Panel.changeAllCostCache);
    }

    /// <summary>
    /// Colour 3 costs 30, so 29 is one short and 30 is exactly enough. The request carries only the
    /// weapon's ID, as the roll covers the whole piece and not one slot.
    /// </summary>
    [Fact]
    public void RollAll_ShortOfDiamonds_SendsNothing_ElseSendsThePiece()
    {
        using var f = new EnchantFixture(3);
        f.Panel.ApplyInfo(f.Weapon);
        EnchantFixture.Player.Diamond = 29;

        f.Panel.OnChangeAllBtnClicked();
        Assert.Empty(SentRequests.TakeQueued());

        EnchantFixture.Player.Diamond = 30;
        f.Panel.OnChangeAllBtnClicked();
        ProtoMessage sent = Assert.Single(SentRequests.TakeQueued());
        Assert.Equal(ProtoMsgDefine.C2S_WEAPONENCHANT_ALLREFRESH, sent.Type);
        Assert.Equal(EnchantFixture.WeaponID, SentRequests.Decode<IntValueProto>(sent).value);
    }

    /// <summary>
    /// One message serves four buttons, told apart by its type: 1 rolls, for the first time or
    /// again, 2 accepts the new line and 3 keeps the old one. The handlers are found by reflection,
    /// so they must stay public and take no arguments.
    /// </summary>
    [Theory]
    [InlineData(nameof(EnchantPanel.OnChangeBtnClicked), 1)]
    [InlineData(nameof(EnchantPanel.OnContinueToChangeBtnClicked), 1)]
    [InlineData(nameof(EnchantPanel.OnAcceptChangeBtnClicked), 2)]
    [InlineData(nameof(EnchantPanel.OnKeepOldBtnClicked), 3)]
    public void RefreshButtons_SendPieceSlotAndType(string button, int type)
    {
        using var f = new EnchantFixture();
        f.Panel.ApplyInfo(f.Weapon);
        f.Panel.SelectSlot(2);

        typeof(EnchantPanel).GetMethod(button)!.Invoke(f.Panel, null);

        ProtoMessage sent = Assert.Single(SentRequests.TakeQueued());
        Assert.Equal(ProtoMsgDefine.C2S_WEAPONENCHANT_REFRESH, sent.Type);
        var body = SentRequests.Decode<WeaponEnchantRefreshRequestProto>(sent);
        Assert.Equal((EnchantFixture.WeaponID, 2, type), (body.weaponId, body.id, body.type));
    }

    /// <summary>
    /// With no piece chosen there is no weapon ID to send, so both roll handlers must return
    /// without queuing anything.
    /// </summary>
    [Fact]
    public void Buttons_WithoutPiece_SendNothing()
    {
        using var f = new EnchantFixture();
        f.Panel.ApplyInfo();

        f.Panel.OnChangeBtnClicked();
        f.Panel.OnChangeAllBtnClicked();

        Assert.Empty(SentRequests.TakeQueued());
    }

    /// <summary>
    /// Slot 2 owns HP 0.1 and the pending roll offers Crit 0.08, so the row shows both side by side
    /// with the arrow. The old line drops its grey range in this state, which is why the whole text
    /// is just "HP 10.0%".
    /// </summary>
    [Fact]
    public void Entering_WithPendingRoll_ResumesPieceAndSlot_AndShowsNewLine()
    {
        using var f = new EnchantFixture();
        f.Pending(2, 3, 0.08f);

        f.Panel.ApplyInfo();

        Assert.Same(f.Weapon, f.Panel.operatingWeapon);
        Assert.Equal(2, f.Panel.operatingSlotID);
        Assert.False(f.Panel.notYetChangeRoot!.ActiveSelf);
        Assert.True(f.Panel.afterChangeRoot!.ActiveSelf);
        Assert.True(f.Row(2).ArrowRoot!.ActiveSelf);
        Assert.Equal("HP 10.0%", f.Row(2).descriptionLabel!.Text);
        Assert.Equal("Crit 8.0%", f.Row(2).newDescriptionLabel!.Text);
        Assert.Equal("crit", f.Row(2).newEnchantTypeIcon!.SpriteName);
        Assert.False(f.Row(1).ArrowRoot!.ActiveSelf);
    }

    /// <summary>
    /// The pending roll names weapon 7002 while 7001 is shown. The panel has to compare the IDs;
    /// otherwise slot 2 would show another weapon's roll and offer to accept it.
    /// </summary>
    [Fact]
    public void PendingRollOnAnotherPiece_LeavesTheShownPieceWithItsOwnLinesAndRollButtons()
    {
        using var f = new EnchantFixture();
        f.Pending(2, 3, 0.08f);
        EnchantFixture.Player.tempWeaponEnchant.weaponID = EnchantFixture.WeaponID + 1;

        f.Panel.ApplyInfo(f.Weapon);

        Assert.True(f.Panel.notYetChangeRoot!.ActiveSelf);
        Assert.False(f.Panel.afterChangeRoot!.ActiveSelf);
        Assert.True(f.Panel.changeBtn!.ActiveSelf);
        Assert.False(f.Row(2).ArrowRoot!.ActiveSelf);
        Assert.StartsWith("HP 10.0%[808080](", f.Row(2).descriptionLabel!.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Until the roll is accepted or refused the selection is held on its slot. Tapping slot 1 only
    /// queues a red notice and leaves slot 2 highlighted.
    /// </summary>
    [Fact]
    public void PendingRoll_OtherSlotTap_IsRefusedWithText256()
    {
        using var f = new EnchantFixture();
        f.Pending(2, 3, 0.08f);
        f.Panel.ApplyInfo();
        // Cleared so that Assert.Single counts only the notice raised by the refused tap.
        AttributeChangeManager.attributeChangeSingleLineQueue.Clear();

        f.Panel.SelectSlot(1);

        Assert.Equal(2, f.Panel.operatingSlotID);
        Assert.True(f.Row(2).highLightGO!.ActiveSelf);
        AttributeChangeSingleLine line = Assert.Single(AttributeChangeManager.attributeChangeSingleLineQueue);
        Assert.Equal("[FF0000]" + LSCManager.GetLS(LSInfo.请选择替换或保留), line.showingString);
    }

    /// <summary>
    /// Choosing another piece would leave the roll unanswered, so the plus button first opens a
    /// message box and sends nothing. Confirming sends type 3, keep old, for slot 2.
    /// </summary>
    [Fact]
    public void SelectedCard_WithPendingRoll_AsksThenKeepsOldBeforeOpeningList()
    {
        using var f = new EnchantFixture();
        f.Pending(2, 3, 0.08f);
        f.Panel.ApplyInfo();

        f.Panel.theSelectedItem!.OnGreenPlusBtnClicked();
        Assert.Empty(SentRequests.TakeQueued());
        f.Screens.Shell.thePopUpPanel!.OnConfirm!.Invoke();

        ProtoMessage sent = Assert.Single(SentRequests.TakeQueued());
        var body = SentRequests.Decode<WeaponEnchantRefreshRequestProto>(sent);
        Assert.Equal((EnchantFixture.WeaponID, 2, 3), (body.weaponId, body.id, body.type));
    }

    /// <summary>
    /// The reply replaces slot 1's Crit 0.05 with HP 0.03. The test never calls ApplyInfo again, so
    /// the new text shows that the handler itself redraws the open panel, with slot 1 still
    /// selected.
    /// </summary>
    [Fact]
    public void RefreshReply_RewritesLineAndRedrawsPanel()
    {
        using var f = new EnchantFixture();
        f.Panel.ApplyInfo(f.Weapon);
        f.Panel.SelectSlot(1);

        NetReceiverHandler.instance.HandleWeaponEnchantRefresh(new C_WeaponEnchantRefresh
        {
            weaponID = EnchantFixture.WeaponID,
            enchantInfo = new C_WeaponEnchantInfo { ID = 1, type = 4, value = 0.03f },
        });

        Assert.Equal("HP 3.0%[808080](2.0% - 12.5%)", f.Row(1).descriptionLabel!.Text);
        Assert.Equal(1, f.Panel.operatingSlotID);
    }

    /// <summary>
    /// Taps go through the screen by path instead of calling handlers, so a row or button bound to
    /// the wrong panel instance would fail here. Row2 selects slot 2, and ChangeBtn then sends
    /// weapon, slot 2 and type 1.
    /// </summary>
    [Fact]
    public void Layout_TapsReachThePanelOfTheCopy_RowThenRollSendsThePieceAndSlot()
    {
        using var f = new EnchantFixture();
        f.Panel.ApplyInfo(f.Weapon);
        f.Screens.Host.RunFrame();

        f.Screens.TapOnScreen("EnchantPanel/Piece/Row2");
        f.Screens.TapOnScreen("EnchantPanel/Roll/ChangeBtn");

        Assert.Equal(2, f.Panel.operatingSlotID);
        var body = SentRequests.Decode<WeaponEnchantRefreshRequestProto>(Assert.Single(SentRequests.TakeQueued()));
        Assert.Equal((EnchantFixture.WeaponID, 2, 1), (body.weaponId, body.id, body.type));
        Assert.Contains(LSCManager.GetLS(LSInfo.附魔), f.Screens.Screen().Labels);
    }

    /// <summary>
    /// The fixture opens the enchant screen directly; the return button must bring the shell to
    /// MainState and hide the panel.
    /// </summary>
    [Fact]
    public void Layout_ReturnButton_GoesBackToTheEarlierState()
    {
        using var f = new EnchantFixture();

        f.Screens.TapOnScreen("EnchantPanel/ReturnBtn");

        Assert.Equal(UIState.MainState, f.Screens.Shell.recentUIState);
        Assert.False(f.Panel.GameObject.ActiveSelf);
    }
}
