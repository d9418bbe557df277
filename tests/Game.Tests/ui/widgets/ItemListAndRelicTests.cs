/*
 * Checks two display widgets, an item list and a relic icon, by building their object trees in
 * memory, handing them data through ApplyInfo and reading the resulting objects back. List and
 * Relic are the builders: they wire up the fields that a widget reads, so they must run before the
 * first ApplyInfo. Items makes the list data, while the relic tests write their data inline. The
 * refill tests call ApplyInfo repeatedly on one widget, because what an earlier fill leaves behind
 * is what they examine.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.UI.Widgets;

/// <summary>
/// xUnit runs the tests of one collection one after another, which matters here because Relic
/// writes to a static dictionary.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class ItemListAndRelicTests : StaticStateTest
{
    /// <summary>A list whose inactive row template carries an item slot and, when asked, the exchange counter.</summary>
    private static GeneralItemPropRoot List(bool withCounter)
    {
        var root = new GameObject("List");
        GeneralItemPropRoot list = root.AddComponent<GeneralItemPropRoot>();
        list.propRoot = new GameObject("Grid", root);
        list.propRoot.AddComponent<UIGrid>();
        var template = new GameObject("Row", root);
        GeneralItemProp row = template.AddComponent<GeneralItemProp>();
        row.theGeneralItem = new GameObject("Slot", template).AddComponent<GeneralItem>();
        if (withCounter)
        {
            template.AddComponent<TimeLimitExchangeActivityExchangeItemCount>();
        }
        // The template starts inactive, and the list test checks that filling leaves it so;
        // otherwise it would show as an extra row.
        template.SetActive(false);
        list.propTemplate = template;
        return list;
    }

    /// <summary>
    /// Num repeats the id, so Items(501, 502) gives two items of type 5 with 501 and 502 pieces.
    /// </summary>
    private static List<C_Item> Items(params int[] ids) => ids.Select(id => new C_Item { type = 5, ItemID = id, Num = id }).ToList();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItemList_MakesOneRowPerItem_AndFillsThemInOrder(bool withCounter)
    {
        GeneralItemPropRoot list = List(withCounter);

        list.ApplyInfo(Items(501, 502, 503));

        Assert.Equal(["Row0", "Row1", "Row2"], list.propRoot!.Children.Select(r => r.Name));
        Assert.Equal([501, 502, 503], list.customPropList.Select(r => r.GetComponent<GeneralItemProp>()!.theGeneralItem!.OperatingItemCache!.ItemID));
        Assert.All(list.customPropList, r => Assert.Same(list, r.GetComponent<GeneralItemProp>()!.thePropRoot));
        Assert.False(list.propTemplate!.ActiveSelf);
    }

    /// <summary>
    /// The fills go from three items to one, to none, to one again, so both shrinking and an empty
    /// list come before the fill that is checked.
    /// </summary>
    [Fact]
    public void ItemList_RefilledWithAShorterList_KeepsOnlyTheNewRows()
    {
        GeneralItemPropRoot list = List(withCounter: false);
        list.ApplyInfo(Items(501, 502, 503));
        List<GameObject> oldRows = [.. list.customPropList];

        list.ApplyInfo(Items(504));
        list.ApplyInfo([]);
        list.ApplyInfo(Items(505));

        Assert.Equal([505], list.customPropList.Select(r => r.GetComponent<GeneralItemProp>()!.theGeneralItem!.OperatingItemCache!.ItemID));
        Assert.Single(list.propRoot!.Children);
        // A null parent shows that the three rows of the first fill were detached from the grid,
        // not just hidden in it.
        Assert.All(oldRows, r => Assert.Null(r.Parent));
    }

    private static GeneralRelic Relic(int starObjects)
    {
        // TryAdd keeps an entry that is already there instead of throwing on a duplicate key. Both
        // relic tests use type 12, so the icon name must match what the star test expects.
        RelicConfigManager.relicConfigDic.TryAdd(12, new RelicConfigManager.RelicConfig { icon = "Relic12" });
        var root = new GameObject("Relic");
        GeneralRelic relic = root.AddComponent<GeneralRelic>();
        relic.relicSprite = new GameObject("Icon", root).AddComponent<UISprite>();
        relic.relicEnhanceNumLabel = new GameObject("Level", root).AddComponent<UILabel>();
        // The number of star objects is separate from the star count in the data, which lets a
        // test ask for more stars than there are objects.
        relic.relicStars = Enumerable.Range(0, starObjects).Select(i => new GameObject("Star" + i, root)).ToArray();
        return relic;
    }

    // Each entry: the x of every shown star; the shown stars stand centred, 60 apart.
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "0")]
    [InlineData(2, "-30 30")]
    [InlineData(3, "-60 0 60")]
    [InlineData(5, "-120 -60 0 60 120")]
    public void RelicIcon_ShowsItsStarsCentred(int stars, string xs)
    {
        GeneralRelic relic = Relic(5);

        relic.ApplyInfo(new C_Relic { type = 12, lv = 7, star = stars });

        Assert.Equal(("Relic12", "+7"), (relic.relicSprite!.SpriteName, relic.relicEnhanceNumLabel!.Text));
        GameObject[] shown = relic.relicStars.Where(s => s.ActiveSelf).ToArray();
        // The shown stars must be the first ones of the array, in array order, not just the right
        // number of them.
        Assert.Equal(relic.relicStars.Take(stars), shown);
        // With n stars the first stands at -30 * (n - 1) and the next ones follow 60 apart: n = 3
        // gives -60, 0 and 60. With no stars the join yields the empty string of the first data
        // row.
        Assert.Equal(xs, string.Join(" ", shown.Select(s => s.Transform.LocalPosition.X)));
        Assert.All(shown, s => Assert.Equal(0f, s.Transform.LocalPosition.Y));
    }

    [Fact]
    public void RelicIcon_WithFewerStarsThanBefore_HidesTheRest_AndMoreStarsThanObjectsShowsThemAll()
    {
        GeneralRelic relic = Relic(3);
        relic.ApplyInfo(new C_Relic { type = 12, star = 3 });

        relic.ApplyInfo(new C_Relic { type = 12, star = 1 });
        Assert.Equal([true, false, false], relic.relicStars.Select(s => s.ActiveSelf));
        // With three stars this one stood at x = -60, so zero proves that the positions are worked
        // out again for the new count.
        Assert.Equal(Vector3.Zero, relic.relicStars[0].Transform.LocalPosition);

        // Six stars against three objects: the call must stop at the end of the array and show the
        // three it has.
        relic.ApplyInfo(new C_Relic { type = 12, star = 6 });
        Assert.All(relic.relicStars, s => Assert.True(s.ActiveSelf));
    }
}
