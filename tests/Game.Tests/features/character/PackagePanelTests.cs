/*
 * Checks the normal bag: the order its comparer gives, the tab filter, the quick count refresh and
 * the way from a row to the item's tips and back. The panel tests build their own fixture and must
 * run a frame after the fade before they read rows. Row paths count the rows now listed, while the
 * player's record keeps its own order, so the same item can have a different index in each.
 */
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Character;

[Collection(StaticsCollection.Name)]
public sealed class PackagePanelTests : StaticStateTest
{
    /// <summary>
    /// A negative result puts the first item ahead. Type 42 leads 41 although its ID 9 is larger
    /// than 1, so type group beats ID. Type 16 with ID 3 comes after type 30 with ID 2, so inside
    /// the gift group the lower type number doesn't win.
    /// </summary>
    [Theory]
    [InlineData(42, 9, 41, 1, -1)]
    [InlineData(41, 9, 40, 1, -1)]
    [InlineData(40, 9, 18, 1, -1)]
    [InlineData(5, 1, 34, 9, 1)]
    [InlineData(16, 3, 30, 2, 1)]
    [InlineData(42, 3, 42, 2, 1)]
    [InlineData(3, 1, 5, 2, -1)]
    public void CompareItemByType_OrdersFortyTwoFortyOneFortyThenTheGiftGroupThenTheRest(int typeA, int idA, int typeB, int idB, int expected) =>
        Assert.Equal(expected, Math.Sign(PackagePanel.CompareItemByType(new C_Item { type = typeA, ItemID = idA }, new C_Item { type = typeB, ItemID = idB })));

    [Fact]
    public void Bag_FromTheFunctionMenu_ListsEveryItem_AndATabFiltersByType()
    {
        using var f = new ScreenFixture();
        f.Player.Items ??= new C_Items();
        f.Player.Items.Items.AddRange([new C_Item { ItemID = 13, Num = 4, type = 5 }, new C_Item { ItemID = 50002, Num = 2, type = 3 }]);

        f.Shell.FadeToSmeltPanel(false);
        f.Host.RunFrame();
        PackagePanel bag = f.Panel<PackagePanel>()!;
        Assert.Equal([13, 50002], bag.Shown.Select(i => i.ItemID));

        f.TapOnScreen("PackagePanel/Tabs/Tab3");
        // Tab 3 keeps only type 3, which moves 50002 from the second row to Prop0.
        Assert.Equal([50002], bag.Shown.Select(i => i.ItemID));
        Assert.True(bag.selectMarks[3]!.ActiveSelf);
        Assert.False(bag.selectMarks[0]!.ActiveSelf);

        // The quick refresh writes the bare held count, where a built row reads "x" and the count.
        Assert.Equal("x2", f.FindOnScreen("PackagePanel/List/Rows/Prop0/Count")!.GetComponent<Engine.UI.UILabel>()!.Text);
        // Index 1 is the item's place in the player's record; on screen the same item is now row
        // 0.
        f.Player.Items.Items[1].Num = 5;
        bag.SimplyRefreshItemOfTargetID(50002);
        Assert.Equal("5", f.FindOnScreen("PackagePanel/List/Rows/Prop0/Count")!.GetComponent<Engine.UI.UILabel>()!.Text);
    }

    [Fact]
    public void ABagRow_OnTheMainScene_OpensTheItemsTips_AndTheirCloseLeadsBackToTheBag()
    {
        // The main scene brings its own tips panel, which the tap on a row needs.
        using var f = ScreenFixture.MainScene();
        f.Player.Items ??= new C_Items();
        f.Player.Items.Items.Add(new C_Item { ItemID = 13, Num = 4, type = 5 });
        f.Shell.FadeToSmeltPanel(false);
        f.Host.RunFrame();

        f.TapOnScreen("PackagePanel/List/Rows/Prop0");

        TipsPanel tips = f.Shell.theTipsPanel!;
        Assert.True(tips.GameObject.ActiveSelf && tips.theDetailInfoPanel!.GameObject.ActiveSelf);
        Assert.Equal(13, tips.theDetailInfoPanel.targetGeneralItemCache?.ItemID);
        f.Tap("UIMain/TipsPanel/Detail/CloseBtn");
        // Gives the closing tips time to finish before their active flag is read.
        f.Host.RunFrames(30);
        Assert.False(tips.GameObject.ActiveSelf);
        Assert.Equal(UIState.PackageState, f.Shell.RecentUISTate);
    }
}
