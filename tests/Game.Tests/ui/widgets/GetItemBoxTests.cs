/*
 * Drives the get-item box through built screens, with real taps and frames instead of direct
 * handler calls. ScreenFixture supplies the shell, the host and the tap helper; a test opens the
 * box with PopUpGetItemPanel, runs frames, and then reads the screen, the slots and the pop-up
 * manager's list. One item goes to the single form and several go to the list form, so tests often
 * check that the other form stayed hidden. Closing takes time here: a tap starts the clip, and the
 * close action runs only after enough frames.
 */
using Engine;
using Engine.UI;
using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Widgets;

/// <summary>The main scene's get-item box as its layout builds it: the form shown, its items, and its closing.</summary>
[Collection(StaticsCollection.Name)]
public sealed class GetItemBoxTests : StaticStateTest
{
    /// <summary>
    /// Paths are built from the layout's own names, so renaming a form there does not break the
    /// taps.
    /// </summary>
    private const string SingleConfirm = "UIMain/" + GeneralGetItemPanelLayout.SingleName + "/ConfirmBtn";
    private const string ListConfirm = "UIMain/" + GeneralGetItemPanelLayout.ListName + "/ConfirmBtn";

    private static C_Item Item(int id, double num) => new() { ItemID = id, type = (int)REWARD_ITEM_TYPE.ConsumeItem, Num = num };

    /// <summary>
    /// Reads the name from the config table, so the tests hold no item names of their own.
    /// </summary>
    private static string NameOf(int id) => ItemConfigManager.GetItemConfig(id).name;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Received_ShowsTheFormForTheCount_WithEveryItem(int count)
    {
        using var f = new ScreenFixture();
        int[] ids = [.. new[] { 50001, 50002, 50004 }.Take(count)];

        if (count == 1)
        {
            // One item and a list go through different overloads, and the overload decides which
            // form is expected to open.
            f.Shell.PopUpGetItemPanel(Item(ids[0], 7));
        }
        else
        {
            f.Shell.PopUpGetItemPanel(ids.Select(id => Item(id, 2)).ToList());
        }
        // A frame has to pass before the screen's text and buttons are read.
        f.Host.RunFrame();

        GeneralGetItemPanel shown = count == 1 ? f.Shell.theGetItemPanelSingleVersion! : f.Shell.theGetItemPanelItemListVersion!;
        GeneralGetItemPanel other = count == 1 ? f.Shell.theGetItemPanelItemListVersion! : f.Shell.theGetItemPanelSingleVersion!;
        Assert.True(shown.GameObject.ActiveInHierarchy);
        Assert.False(other.GameObject.ActiveSelf);
        ScreenText screen = f.Screen();
        Assert.All(ids, id => Assert.True(screen.Contains(NameOf(id)), screen.ToString()));
        Assert.Contains(count == 1 ? SingleConfirm : ListConfirm, screen.ButtonPaths);
        // Exactly one entry is expected, whichever form is shown, because both register under the
        // same pop-up type.
        Assert.Equal([PopUpManager.PopUpType.GetItemPanel], f.Shell.thePopUpManager!.existingPopUpPanelList);
        if (count > 1)
        {
            // Slots beyond the received items must be hidden; for 3 items that is ListSlots - 3.
            Assert.Equal(GeneralGetItemPanelLayout.ListSlots - count, shown.theGeneralItems.Count(s => !s.GameObject.ActiveSelf));
        }
    }

    [Fact]
    public void Confirm_ClosesAfterTheClip_RunsTheActionOnce_AndLeavesThePopUpLayer()
    {
        using var f = new ScreenFixture();
        GeneralGetItemPanel box = f.Shell.theGetItemPanelSingleVersion!;
        f.Shell.PopUpGetItemPanel(Item(50001, 1));
        int runs = 0;
        // Registered after the box is opened and before the tap, so it belongs to this showing of
        // the box.
        box.RegisterOnCloseAction(() => runs++);
        f.Host.RunFrame();

        f.Tap(SingleConfirm);
        // A second tap while the clip plays starts it again; the action still waits for its end and runs once.
        f.Tap(SingleConfirm);
        // No frame has run since the taps, so the clip cannot have ended and the action must still
        // be waiting.
        Assert.Equal(0, runs);
        f.Host.RunUntil(() => !box.GameObject.ActiveSelf, 30);
        // The extra frames give a second end event, caused by the double tap, time to show up as a
        // second run.
        f.Host.RunFrames(10);

        Assert.Equal(1, runs);
        Assert.Empty(f.Shell.thePopUpManager!.existingPopUpPanelList);
        Assert.DoesNotContain(SingleConfirm, f.Screen().ButtonPaths);
    }

    [Fact]
    public void ReceivedAgainDuringTheCloseClip_FinishesTheFirstClose_AndKeepsTheNewBoxUp()
    {
        using var f = new ScreenFixture();
        GeneralGetItemPanel box = f.Shell.theGetItemPanelItemListVersion!;
        f.Shell.PopUpGetItemPanel([Item(50001, 1), Item(50002, 1)]);
        var runs = new List<string>();
        box.RegisterOnCloseAction(() => runs.Add("first"));
        f.Host.RunFrame();
        // Starts the close clip but runs no frames, so the next call arrives while the box is
        // still closing.
        f.Tap(ListConfirm);

        // Opening again has to complete the first close at once, which runs "first". The second
        // action is registered only afterwards, so it belongs to the new contents.
        f.Shell.PopUpGetItemPanel([Item(50004, 3), Item(50002, 1)]);
        box.RegisterOnCloseAction(() => runs.Add("second"));
        // Gives the interrupted clip time to end. If its end event still counted, it would hide
        // the new box and run "second" too early.
        f.Host.RunFrames(30);

        Assert.Equal(["first"], runs);
        Assert.True(box.GameObject.ActiveInHierarchy);
        Assert.True(f.Screen().Contains(NameOf(50004)));
        f.Tap(ListConfirm);
        f.Host.RunUntil(() => !box.GameObject.ActiveSelf, 30);
        Assert.Equal(["first", "second"], runs);
    }

    [Fact]
    public void ElevenItems_AreShownRarestFirst_TenKeepTheirOrder()
    {
        using var f = new ScreenFixture();
        // The plainest and the rarest rows of the table, alternating, plainest first.
        List<ItemConfigManager.ItemConfig> byRarity = [.. ItemConfigManager.itemConfigList.OrderBy(r => r.rarity)];
        int plain = byRarity[0].ID, rare = byRarity[^1].ID;
        int Rarity(C_Item item) => ItemConfigManager.GetItemConfig(item.ItemID).rarity;
        // Even positions are plain and odd ones rare, and Num runs from 1 to 10, so each item can
        // be recognised by its count and any reordering would show.
        List<C_Item> ten = [.. Enumerable.Range(0, 10).Select(i => Item(i % 2 == 0 ? plain : rare, i + 1))];
        List<C_Item> eleven = [.. ten, Item(rare, 11)];
        // Guards the test itself: if both rows had the same rarity, sorted and unsorted lists
        // would look alike.
        Assert.NotEqual(Rarity(ten[0]), Rarity(ten[1]));

        // Passes a copy, so that sorting in place could not change the list used as the expected
        // order.
        f.Shell.PopUpGetItemPanel(new List<C_Item>(ten));
        Assert.Equal(ten.Select(i => i.Num), f.Shell.theGetItemPanelItemListVersion!.theGeneralItems.Select(s => s.OperatingItemCache!.Num));

        // The eleventh item takes the list past ten, which is when the order by rarity applies.
        f.Shell.PopUpGetItemPanel(eleven);
        IEnumerable<int> shown = f.Shell.theGetItemPanelItemListVersion.theGeneralItems.Select(s => Rarity(s.OperatingItemCache!));
        Assert.Equal(shown.OrderByDescending(r => r), shown);
    }

    [Fact]
    public void RewardWithoutItems_LogsTheError_AndNeitherFormOpens()
    {
        using var f = new ScreenFixture();
        using var cap = Log.Capture();

        // An empty reward gives neither form anything to show; the call must log an error and
        // return without opening a box.
        f.Shell.PopUpGetItemPanel(new C_Reward());
        f.Host.RunFrame();

        Assert.Contains("PopUpGetItemPanel called but reward do not contain any Item", cap.Lines(LogLevel.Error));
        Assert.False(f.Shell.theGetItemPanelSingleVersion!.GameObject.ActiveSelf);
        Assert.False(f.Shell.theGetItemPanelItemListVersion!.GameObject.ActiveSelf);
    }

    [Fact]
    public void BattleUI_CarriesBothForms_AndASingleRewardRunsItsCloseAction()
    {
        using var f = new ScreenFixture();
        GameObject ui = BattleUILayout.Build();
        BattleManager battle = ui.GetComponent<BattleManager>()!;
        f.Host.RunFrame();
        int runs = 0;

        // Here the close action is handed over with the reward instead of being registered on the
        // panel afterwards.
        battle.PopUpGetItemPanel(new C_Reward { Items = [new C_RewardItem { ID = 50001, Num = 2, Type = REWARD_ITEM_TYPE.ConsumeItem }] }, () => runs++);
        f.Host.RunFrame();
        Assert.True(battle.theGetItemPanelSingleVersion!.GameObject.ActiveInHierarchy);
        Assert.False(battle.theGetItemPanelItemListVersion!.GameObject.ActiveSelf);
        // The battle UI is built outside the shell, so the button path starts at its own template
        // name and the tap goes straight to the driver.
        Assert.Equal(TapResult.Tapped, UIDriver.Tap(BattleUILayout.TemplateName + "/" + GeneralGetItemPanelLayout.SingleName + "/ConfirmBtn"));
        f.Host.RunUntil(() => !battle.theGetItemPanelSingleVersion.GameObject.ActiveSelf, 30);

        Assert.Equal(1, runs);
    }
}
