/*
 * Builds the object tree of the friend screen in code and wires it to a FriendPanel. Build fills
 * the panel's fields and binds its handlers, while the private methods each make one row or end
 * template. The panel later finds these parts by tab name, by template index and by component
 * type, so those three must stay in step with FriendPanel. Rows are not made here: the panel
 * copies the templates when a page is shown.
 */
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>The friend screen: id and count, four tabs, the scrolling row list, the request-by-id page and the friend action pop-up.</summary>
public static class FriendPanelLayout
{
    // The player's own id; the text table has no caption for it.
    private const string MyIDCaption = "我的ID";

    // Button captions the text table has no key for.
    private const string RecommendCaption = "推荐";
    private const string AddCaption = "添加";
    /// <summary>
    /// Used twice: on the request-by-id page and on each recommendation row.
    /// </summary>
    private const string ApplyCaption = "申请";
    private const string OperateCaption = "查看";
    private const string RemoveCaption = "删除";
    private const string AcceptCaption = "同意";
    private const string RefuseCaption = "拒绝";
    private const string MoreCaption = "换一批";
    private const string AcceptAllCaption = "全部同意";
    private const string RefuseAllCaption = "全部拒绝";

    [ScreenLayout("SmallPanel/FriendPanel")]
    public static GameObject Build()
    {
        // The panel sits on its own object, which may differ from root: the parts hang below the
        // panel, but root is what Build returns.
        FriendPanel panel = LoadedPanel<FriendPanel>("FriendPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.FriendState, panel.OnCloseBtnClick);
        Label(go, "MyIDCaption", MyIDCaption);
        panel.MyID = Label(go, "MyID", "");
        Label(go, "FriendNumCaption", LSCManager.GetLS(LSInfo.好友));
        panel.FriendNum = Label(go, "FriendNum", "");

        var tabs = new GameObject("Tabs", go);
        tabs.AddComponent<UIToggleGroup>();
        // The order here fixes both the tab's name and its place in ToggleList: the first caption
        // becomes "item1" at index 0, which FriendPanel.Init selects.
        string[] captions = [LSCManager.GetLS(LSInfo.好友), RecommendCaption, AddCaption, LSCManager.GetLS(LSInfo.好友申请)];
        for (int i = 0; i < captions.Length; i++)
        {
            // OnToggleClick switches on exactly these names, "item1" to "item4"; a tab with
            // another name would open no page.
            var tab = new GameObject("item" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), tabs);
            Label(tab, "Label", captions[i]);
            UIToggle toggle = tab.AddComponent<UIToggle>();
            toggle.OnChange.Add(panel.OnToggleClick);
            panel.ToggleList.Add(toggle);
        }
        // Index 3 is the received requests tab, so this can only run once the loop has filled
        // ToggleList.
        panel.ApplyNumAlert = Label(panel.ToggleList[3].GameObject, "Mark", "");
        // Stays hidden until RefreshFriendApplyAlert counts at least one request.
        panel.ApplyNumAlert.GameObject.SetActive(false);

        panel.ItemList = new GameObject("List", go);
        panel.ItemList.AddComponent<UIPanel>();
        // Has to sit on the List object itself, since FriendPanel.ResetScroll looks for the scroll
        // view on ItemList.
        panel.ItemList.AddComponent<UIScrollView>();
        // Shown rows go below this object, in a parent that is destroyed on every rebuild; the
        // templates lie in a sibling and outlive it.
        panel.itemListChild = new GameObject("Rows", panel.ItemList);
        var templates = new GameObject("Templates", panel.ItemList);
        // The position is the template index that FriendPanel passes: BuildRows takes 0 for
        // friends and 1 for requests, EndObject takes 4 for the end of the requests. Reordering
        // the list would show the wrong row kind.
        panel.ItemPrefabList = [FriendRow(templates), RequestRow(templates), RecommendRow(templates), RecommendEnd(templates, panel), RequestEnd(templates, panel)];

        // Starts hidden; ShowPage shows either this page or the list, not both.
        panel.ApplyParent = Hidden(go, "ApplyPage");
        var input = new GameObject("Input", panel.ApplyParent);
        panel.ApplyInput = input.AddComponent<UIInputField>();
        panel.ApplyInput.Label = Label(input, "Label", "");
        Button(panel.ApplyParent, "ApplyBtn", ApplyCaption, panel.OnApplyFriendBtnClick);

        // Over the list and the tabs: nothing beneath takes taps while it is up; the friend's card it
        // opens lies over it in turn.
        panel.FriendOperate = Modal(go, "FriendOperate", PopUpManager.FirstDepth - 2);
        Button(panel.FriendOperate, "RetinueBtn", LSCManager.GetLS(LSInfo.随从), panel.OnFriendOperateBtn1Click);
        Button(panel.FriendOperate, "EquipmentBtn", LSCManager.GetLS(LSInfo.装备), panel.OnFriendOperateBtn2Click);
        Button(panel.FriendOperate, "RemoveBtn", RemoveCaption, panel.OnFriendOperateBtn3Click);
        Button(panel.FriendOperate, "CloseBtn", LSCManager.GetLS(LSInfo.返回), panel.OnFriendOperateCloseBtnClick);
        return root;
    }

    private static GameObject FriendRow(GameObject parent)
    {
        // The template is kept inactive. BuildRows activates it just while copying, so the copies
        // come out visible and the template does not show.
        GameObject go = Hidden(parent, "Friend");
        // The component type selects how a copy is filled: FillRow tries FriendItem1, FriendItem2
        // and FriendItem3 on each row, and the one present takes the player.
        FriendItem1 row = go.AddComponent<FriendItem1>();
        (row.Icon, row.Border, row.Name, row.Level, row.State) = PlayerParts(go);
        Button(go, "OperateBtn", OperateCaption, row.OnOperateBtnClick);
        return go;
    }

    private static GameObject RequestRow(GameObject parent)
    {
        GameObject go = Hidden(parent, "Request");
        FriendItem2 row = go.AddComponent<FriendItem2>();
        (row.Icon, row.Border, row.Name, row.Level, row.State) = PlayerParts(go);
        Button(go, "AcceptBtn", AcceptCaption, row.OnAcceptBtnClick);
        Button(go, "RefuseBtn", RefuseCaption, row.OnRefuseBtnClick);
        return go;
    }

    private static GameObject RecommendRow(GameObject parent)
    {
        GameObject go = Hidden(parent, "Recommend");
        FriendItem3 row = go.AddComponent<FriendItem3>();
        // This row has no portrait and adds a DPS label, so its labels are made one by one instead
        // of through PlayerParts.
        row.Name = Label(go, "Name", "");
        row.Level = Label(go, "Level", "");
        row.DPS = Label(go, "DPS", "");
        row.State = Label(go, "State", "");
        Button(go, "ApplyBtn", ApplyCaption, row.OnApplyBtnClick);
        return go;
    }

    private static GameObject RecommendEnd(GameObject parent, FriendPanel panel)
    {
        GameObject go = Hidden(parent, "RecommendEnd");
        // Bound to the panel and not to a row component, as the button acts on the whole page.
        Button(go, "MoreBtn", MoreCaption, panel.OnApplyMoreRecommendBtnClick);
        return go;
    }

    private static GameObject RequestEnd(GameObject parent, FriendPanel panel)
    {
        GameObject go = Hidden(parent, "RequestEnd");
        // ShowPage fetches this component from the copied end object and gives it the number of
        // rows built.
        go.AddComponent<FriendItem5>().ApplyNum = Label(go, "ApplyNum", "");
        Button(go, "AcceptAllBtn", AcceptAllCaption, panel.OnAcceptAllApplyBtnClick);
        Button(go, "RefuseAllBtn", RefuseAllCaption, panel.OnRefuseAllApplyBtnClick);
        return go;
    }

    /// <summary>
    /// Callers unpack the result by position. The last three parts are all labels, so swapping two
    /// of them would still compile and put the text in the wrong place.
    /// </summary>
    private static (UISprite Icon, UISprite Border, UILabel Name, UILabel Level, UILabel State) PlayerParts(GameObject row) =>
        (new GameObject("Icon", row).AddComponent<UISprite>(), new GameObject("Border", row).AddComponent<UISprite>(),
            Label(row, "Name", ""), Label(row, "Level", ""), Label(row, "State", ""));
}
