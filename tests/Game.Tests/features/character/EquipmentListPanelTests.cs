/*
 * Tests what the equipment list shows and what a tap on it does, across its browsing, picking and
 * changing modes. The constructor sets up two worn pieces, a spare and an empty handbook; tests
 * add fragments or change ranks, then enter a UI state through Open, which makes the list build
 * its entries. Shown turns those entries into short codes and ShownRows counts the visible row
 * objects, so data and display are checked separately. Taps are then followed to the request sent,
 * the state reached or the message queued.
 */
using System.Collections;
using morvik;
using SampleData;
using Testing;

namespace Game.Tests.Features.Character;

[Collection(StaticsCollection.Name)]
public sealed class EquipmentListPanelTests : StaticStateTest
{
    private readonly EquipmentGrowthFixture f;

    public EquipmentListPanelTests()
    {
        // The weapon (1) and the ring (2) worn, the necklace (3) spare, the rest not owned.
        f = new EquipmentGrowthFixture(1, 2);
        // Rank 22 is high enough for both the enchant and the alchemy picker, so this piece stays
        // listed in either mode.
        f.Player.Weapons!.Weapons.Add(new C_Weapon(3) { rank = 22 });
        // Runs after the necklace is added, so that the player's worn and spare lists take it in.
        f.Player.PrepareEquipmentInfo();
        // A new BitArray is all false, so no piece counts as once owned until a test sets its bit.
        f.Player.Handbook = new C_Handbook { BitArray1 = new BitArray(16) };
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    private EquipmentListPanel Open(UIState state)
    {
        f.Ui.Shell.FadeToUIState(state);
        return f.Ui.Shell.theEquipmentListPanel!;
    }

    /// <summary>
    /// An entry holds either a piece or a fragment. A null targetWeapon marks a fragment, so piece
    /// 1 reads "w1" and the fragment of piece 5 reads "f9005".
    /// </summary>
    private static List<string> Shown(EquipmentListPanel list) =>
        [.. list.Entries.Select(e => e.targetWeapon != null ? "w" + e.targetWeapon.ItemID : "f" + e.crackID)];

    // The pool's rows that are bound to an entry show; the rest stay hidden.
    private int ShownRows() => f.Ui.FindOnScreen("EquipmentListPanel/List/Rows")!.Children.Count(row => row.ActiveSelf);

    [Fact]
    public void AllTypes_ComposableFragmentsFirst_ThenPiecesByGroup_ThenShortFragmentsHeldOrInTheHandbook()
    {
        f.Own(SampleTables.FragmentOf(5), 10);   // enough for the off-hand
        f.Own(SampleTables.FragmentOf(6), 12);   // enough for the armour, more held
        f.Own(SampleTables.FragmentOf(4), 3);    // short
        f.Own(SampleTables.FragmentOf(1), 50);   // the weapon is owned: never listed
        f.Player.Handbook!.BitArray1![8] = true; // the shoes were once owned

        EquipmentListPanel list = Open(UIState.EquipmentListState);

        // Fragment 9006 with 12 held leads 9005 with 10. The worn and spare pieces follow, then
        // 9004 with 3 held, and 9008 with none, which is there only because of its handbook bit.
        Assert.Equal(["f9006", "f9005", "w1", "w2", "w3", "f9004", "f9008"], Shown(list));
        Assert.Equal(7, ShownRows());
    }

    [Fact]
    public void ATypeTab_ListsOnlyThatType_AndAnEmptyTypeListsNothing()
    {
        EquipmentListPanel list = Open(UIState.EquipmentListState);

        f.Ui.TapOnScreen("EquipmentListPanel/Types/Type2");
        Assert.Equal(["w2"], Shown(list));
        f.Ui.TapOnScreen("EquipmentListPanel/Types/Type9");
        Assert.Empty(Shown(list));
        // A type without entries can still be selected; the tab shows its mark over an empty list.
        Assert.True(f.Ui.FindOnScreen("EquipmentListPanel/Types/Type9/Selected")!.ActiveSelf);
    }

    [Fact]
    public void TwoRecordsOfOnePiece_OnlyTheFirstGroupsIsListed()
    {
        var spareCopy = new C_Weapon(1) { rank = 5 };
        // The copy goes straight into the spare list, so ItemID 1 now stands in both the worn and
        // the spare group.
        f.Player.notEquipppedWeaponList.Add(spareCopy);

        EquipmentListPanel list = Open(UIState.EquipmentListState);

        Assert.Single(list.Entries, e => e.targetWeapon?.ItemID == 1);
        // Both records share ItemID 1, so only a reference comparison tells which of them was
        // kept.
        Assert.DoesNotContain(list.Entries, e => ReferenceEquals(e.targetWeapon, spareCopy));
    }

    [Theory]
    [InlineData(UIState.EquipmentListStateForEnchantPanel, new[] { 3 })]   // rank 2 and above
    [InlineData(UIState.EquipmentListStateForAlchemyPanel, new[] { 3 })]   // rank 22 and above
    public void PickerModes_ListOnlyPiecesOfTheRankTheyNeed_NoFragments(UIState state, int[] pieces)
    {
        // Ten fragments would put this one at the head of the normal list, so its absence shows
        // that the picker modes leave fragments out.
        f.Own(SampleTables.FragmentOf(5), 10);
        f.Piece(1).rank = 1;
        f.Piece(2).rank = 1;

        EquipmentListPanel list = Open(state);

        Assert.Equal(pieces.Select(id => "w" + id), Shown(list));
    }

    [Fact]
    public void EnteringForThePickerAfterTheListWasBuilt_RebuildsForTheMode()
    {
        f.Own(SampleTables.FragmentOf(5), 10);
        EquipmentListPanel list = Open(UIState.EquipmentListState);
        Assert.Contains("f9005", Shown(list));
        f.Ui.Shell.FadeToUIState(UIState.LeadingState);

        // The returned panel is ignored because the shell reuses the one already in list; the
        // point is that entering again in another mode refills it.
        Open(UIState.EquipmentListStateForAlchemyPanel);

        Assert.Equal(["w3"], Shown(list));
        // The first build used more rows than this one, so the surplus rows must have been hidden
        // again.
        Assert.Equal(1, ShownRows());
    }

    [Fact]
    public void AlchemyPick_BelowRed_IsRefusedAndTheListStays()
    {
        EquipmentListPanel list = Open(UIState.EquipmentListStateForAlchemyPanel);

        // The handler is called directly, so its own rank check is tested whatever the list offers
        // for tapping.
        list.OnSinglePropClicked(f.Piece(1));

        Assert.Equal(UIState.EquipmentListStateForAlchemyPanel, f.Ui.Shell.RecentUISTate);
        Assert.Contains(AttributeChangeManager.attributeChangeSingleLineQueue, line => line.showingString == LSCManager.GetLS(LSInfo.进阶到红色才能炼金));
    }

    [Fact]
    public void TappingAComposableFragment_SendsTheCompose_AndTheReplyRebuildsTheList()
    {
        f.Own(SampleTables.FragmentOf(5), 10);
        EquipmentListPanel list = Open(UIState.EquipmentListState);
        // Composable fragments come first, so row 0 is the off-hand's fragment and the tap asks to
        // compose piece 5.
        f.Ui.TapOnScreen("EquipmentListPanel/List/Rows/Prop0");
        Assert.Equal(5, f.Sent<WeaponComposeProto>(ProtoMsgDefine.C2S_WEAPON_COMPOSE).weaponId);

        // The reply carries only the weapon ID, so the profile is brought to its state after
        // composing before the reply is handled. The rebuilt list then reads the new piece and no
        // longer finds the fragments.
        f.Player.Weapons!.Weapons.Add(new C_Weapon(5));
        f.Player.PrepareEquipmentInfo();
        f.Player.Items!.Items.RemoveAll(i => i.ItemID == SampleTables.FragmentOf(5));
        NetReceiverHandler.instance.Handle_WeaponCompose(new C_WeaponComposeResult { weaponID = 5 });

        Assert.Equal(["w1", "w2", "w3", "w5"], Shown(list));
    }

    [Fact]
    public void ChangeList_SendsTheWearForTheSet_EvenForAWornPiece()
    {
        // The changing variant is instantiated from its own layout and filled through ApplyInfo,
        // without entering a UI state.
        EquipmentListPanel change = f.Ui.Instantiate<EquipmentListPanel>(EquipmentListPanelLayout.ChangingEquipmentPath);
        change.ApplyInfo(null, 1, EquipmentHUD.EquipmentSetType.GeneralEquipment);
        change.OnSinglePropClicked(f.Piece(1));
        // The general set uses the plain wear request, which carries the piece ID alone; the
        // hang-up set below uses a request with two numbers.
        Assert.Equal(1, f.Sent<IntValueProto>(ProtoMsgDefine.C2S_WEAPON_EQUIP).value);

        change.ApplyInfo(null, 1, EquipmentHUD.EquipmentSetType.HangUpEquipment);
        change.OnSinglePropClicked(f.Piece(1));
        IntIntProto extra = f.Sent<IntIntProto>(ProtoMsgDefine.C2S_WeaponEquipExtra);
        Assert.Equal((1, 1), (extra.intValue1, extra.intValue2));

        // A set type the list knows no request for sends nothing and puts up no overlay.
        Assert.True(f.Ui.Shell.waitingServerPanel!.GameObject.ActiveSelf);
        // The earlier requests left the waiting overlay up. It is taken down here so that the last
        // assertion can show that the unknown set type does not raise it again.
        GameMain.instance.LeaveWaitServerPanel();
        change.ApplyInfo(null, 1, (EquipmentHUD.EquipmentSetType)7);
        change.OnSinglePropClicked(f.Piece(1));
        Assert.Empty(Testing.SentRequests.TakeQueued());
        Assert.False(f.Ui.Shell.waitingServerPanel.GameObject.ActiveSelf);
    }

    [Fact]
    public void APlainTap_OpensTheDetailWithoutItsChangeButton()
    {
        Open(UIState.EquipmentListState);

        // No fragments are held here, so row 0 is an owned piece and the tap opens its detail
        // instead of composing.
        f.Ui.TapOnScreen("EquipmentListPanel/List/Rows/Prop0");

        Assert.Equal(UIState.EquipmentDetailState, f.Ui.Shell.RecentUISTate);
        Assert.False(f.Ui.Shell.theEquipmentDetailPanel!.showChangeEquipmentbtnCache);
    }
}
