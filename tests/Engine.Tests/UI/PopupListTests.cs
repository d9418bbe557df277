/*
 * Drives UIPopupList from outside: one test opens it and picks an option by tapping through
 * UIDriver, the other selects by text and then clears it. Sets builds the same three-entry list
 * for both and logs the Data of each change notice. UIDriver finds objects through static state,
 * so the tests share a collection, which xUnit runs one at a time.
 */
using Engine.UI;
using Testing;

namespace Engine.Tests.UI;

[Collection(StaticsCollection.Name)]
public sealed class PopupListTests : StaticStateTest
{
    private readonly HeadlessHost host = new();

    private static UIPopupList Sets(List<object?> changes)
    {
        var list = new GameObject("SetList").AddComponent<UIPopupList>();
        list.Label = new GameObject("Label", list.GameObject).AddComponent<UILabel>();
        list.AddItem("General", 0);
        list.AddItem("Hang-up", 1);
        list.AddItem("Peak", 2);
        list.OnChange.Add(l => changes.Add(l.Data));
        return list;
    }

    [Fact]
    public void TappingAnOption_SelectsItAndCloses()
    {
        var changes = new List<object?>();
        var list = Sets(changes);
        // Setting the start value silently keeps changes empty, so the final [2] can only come
        // from the tap.
        list.Set("General", notify: false);

        Assert.Equal(TapResult.Tapped, UIDriver.Tap("SetList"));
        Assert.True(list.IsOpen);
        // The open list counts as button 1 and its options follow, so number 4 is the third
        // option, Peak.
        Assert.Equal(["SetList", "SetList/Options/Option", "SetList/Options/Option[1]", "SetList/Options/Option[2]"], UIDriver.Screen().ButtonPaths);
        Assert.Equal("Peak", UIDriver.Screen().ByNumber(4)?.Text);

        Assert.Equal(TapResult.Tapped, UIDriver.Tap("SetList/Options/Option[2]"));
        host.RunFrame();

        Assert.False(list.IsOpen);
        Assert.Null(list.GameObject.FindChild("Options"));
        Assert.Equal(("Peak", 2), (list.Value, list.Data));
        Assert.Equal("Peak", list.Label!.Text);
        Assert.Equal([2], changes);
    }

    [Fact]
    public void Clear_EmptiesTheList_AndUnknownTextSelectsNothing()
    {
        var changes = new List<object?>();
        var list = Sets(changes);
        list.Set("Hang-up");

        Assert.False(list.Set("Nothing"));
        Assert.Equal("Hang-up", list.Value);

        list.Clear();
        Assert.Empty(list.Items);
        Assert.Null(list.Data);
        Assert.Equal("", list.Label!.Text);
        // Set notified once with 1; neither the failed Set nor Clear added a notice.
        Assert.Equal([1], changes);
    }
}
