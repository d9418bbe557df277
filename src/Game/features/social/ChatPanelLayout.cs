/*
 * Builds the chat screen's objects and hands them to the fields of ChatPanel, which does the work
 * at run time. The buttons call the panel's click methods directly. Build also makes one hidden
 * line, which ChatPanel copies for each row it needs.
 */
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>The chat screen: the two channel tabs with their marks, the trumpet counts, the line list, the input and send.</summary>
public static class ChatPanelLayout
{
    // The trumpets the player holds; the text table has no word for it.
    private const string HaveCaption = "拥有喇叭";

    [ScreenLayout("SmallPanel/ChatPanel")]
    public static GameObject Build()
    {
        ChatPanel panel = LoadedPanel<ChatPanel>("ChatPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.ChatState, panel.OnReturnClick);

        var tabs = new GameObject("Tabs", go);
        GameObject world = Button(tabs, "WorldBtn", LSCManager.GetLS(LSInfo.世界), panel.WorldChannelClick);
        GameObject guild = Button(tabs, "GuildBtn", LSCManager.GetLS(LSInfo.公会), panel.GuildChannelClick);
        // World comes first and guild second in both arrays, because ChatPanel indexes them with
        // the numbers of ChatType.
        panel.channelSpList = [world.AddComponent<UISprite>(), guild.AddComponent<UISprite>()];
        panel.SAMList = [Mark(world), Mark(guild)];

        var content = new GameObject("Content", go);
        // ChatPanel.VisibleHeight looks for this UIPanel on the scroll view's own object, so the
        // two must stay together.
        content.AddComponent<UIPanel>();
        panel.contentPanel = content.AddComponent<UIScrollView>();
        var lines = new GameObject("Lines", content);
        panel.uiTable = lines.AddComponent<UIGrid>();
        panel.uiTable.Arrangement = GridArrangement.Vertical;
        // The template hangs under Content and not under Lines, so it is not among the rows that
        // the grid lays out.
        panel.contentTemplate = Line(content);

        panel.suonaRoot = new GameObject("Trumpets", go);
        Label(panel.suonaRoot, "CostCaption", LSCManager.GetLS(LSInfo.消耗));
        panel.costNumLabel = Label(panel.suonaRoot, "Cost", "1");
        Label(panel.suonaRoot, "HaveCaption", HaveCaption);
        panel.HaveNumLabel = Label(panel.suonaRoot, "Have", "0");

        panel.inputRoot = new GameObject("InputRoot", go);
        var input = new GameObject("Input", panel.inputRoot);
        panel.theInput = input.AddComponent<UIInputField>();
        panel.theInput.Label = Label(input, "Label", "");
        Button(panel.inputRoot, "SendBtn", "发送", panel.OnSendBtnClick);
        return root;
    }

    /// <summary>
    /// A mark starts hidden and empty; ChatPanel.UpdateSingleAlertMark shows it once its channel
    /// has unread lines and is not the one on screen.
    /// </summary>
    private static UILabel Mark(GameObject tab)
    {
        UILabel mark = Label(tab, "Mark", "");
        mark.GameObject.SetActive(false);
        return mark;
    }

    private static GameObject Line(GameObject parent)
    {
        GameObject go = Hidden(parent, "Line");
        ChatDetail line = go.AddComponent<ChatDetail>();
        line.tabLabel = Label(go, "Tab", "");
        line.playerNameLabel = Label(go, "Name", "");
        // ChatDetail resizes this collider to the name whenever a line is filled in. The tab label
        // gets none, so the same call does nothing for it.
        line.playerNameLabel.GameObject.AddComponent<BoxCollider>();
        line.playerNameLabel.GameObject.AddComponent<UIButton>().OnClick.Add(line.PlayerNameClick);
        line.contentLabel = Label(go, "Text", "");
        return go;
    }
}
