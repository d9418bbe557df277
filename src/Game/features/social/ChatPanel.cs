/*
 * Shows the world or guild channel as a scrolled list of ChatDetail rows and sends what the player
 * types. A tab click goes through ChangeChatType to ApplyInfo, which clears the unread count,
 * refills the pooled rows from GameData and scrolls down. OnSendBtnClick settles whether the line
 * may be sent, and SendContentImp stores it in GameData before sending it. The number of
 * currentChatType is the index into the tab sprites, the marks, the unread counts and the stored
 * lines, so these lists must keep the order of ChatType.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// The chat screen: the world and guild channels from the chat store, the trumpet count, the
/// input and the send button. A world line costs a trumpet, or 100 diamonds after asking.
/// </summary>
public partial class ChatPanel : Component
{
    public const int TrumpetItemID = ItemIds.Trumpet;
    /// <summary>
    /// OnSendBtnClick compares the player's diamonds with this, but the question it then asks has
    /// its own 100 in the text, so the two must change together.
    /// </summary>
    public const int TrumpetDiamondPrice = 100;
    /// <summary>
    /// Added to the text height by ChatDetail.GetHeight, so it also counts in the scroll distance
    /// worked out in ApplyInfo.
    /// </summary>
    public const int RowPadding = 34;

    /// <summary>Frames the scroll to the newest line waits after the lines are filled.</summary>
    public const int ScrollWaitFrames = 1;

    public UISprite[] channelSpList = [];
    public UILabel? costNumLabel;
    public UILabel? HaveNumLabel;
    public GameObject? suonaRoot;
    public UIInputField? theInput;
    public GameObject? inputRoot;
    public UIScrollView? contentPanel;
    public UIGrid? uiTable;
    public GameObject? contentTemplate;
    public UILabel?[] SAMList = [];
    /// <summary>
    /// Row i shows line i of the channel. Rows are hidden and refilled on a redraw, and RowAt adds
    /// one only when the channel has more lines than the pool has rows.
    /// </summary>
    public List<GameObject> contentPool = [];

    /// <summary>The channel on screen (the chat tab number minus one).</summary>
    public ChatType currentChatType = ChatType.World;

    /// <summary>Whether the screen is shown.</summary>
    public bool IsActive => IsActiveAndEnabled;

    public void WorldChannelClick()
    {
        if (currentChatType != ChatType.World)
        {
            ChangeChatType(ChatType.World);
        }
    }

    public void GuildChannelClick()
    {
        if (currentChatType != ChatType.Guild)
        {
            ChangeChatType(ChatType.Guild);
        }
    }

    public void ChangeChatType(ChatType channel)
    {
        for (int i = 0; i < channelSpList.Length; i++)
        {
            channelSpList[i].SpriteName = i == (int)channel ? SpriteWordTable.ChatChannelLit : "Tips";
        }
        // The guild channel needs no trumpet, so the trumpet block goes away and the input line
        // sits 20 lower than on the world channel.
        if (channel == ChatType.Guild)
        {
            suonaRoot?.SetActive(false);
            inputRoot?.Transform.LocalPosition = new Vector3(0, 80, 0);
        }
        else if (channel == ChatType.World)
        {
            suonaRoot?.SetActive(true);
            inputRoot?.Transform.LocalPosition = new Vector3(0, 100, 0);
        }
        // Set before ApplyInfo, which reads it to choose the lines and the counts.
        currentChatType = channel;
        ApplyInfo();
    }

    /// <summary>Redraws the shown channel from the store, marks it read and scrolls to the newest line.</summary>
    public void ApplyInfo()
    {
        GameData data = GameData.Instance;
        if (currentChatType == ChatType.World)
        {
            SetText(costNumLabel, "1");
            SetText(HaveNumLabel, data.playerInfo.GetItemNum(TrumpetItemID).ToString(CultureInfo.InvariantCulture));
        }
        List<int> unread = data.chatUnReadNumList;
        int index = (int)currentChatType;
        // The count is cleared before the marks are redrawn, so they show the new value. A channel
        // without an entry in the list is passed over.
        if (index >= 0 && index < unread.Count)
        {
            unread[index] = 0;
        }
        UpdateSingleAlertMark();
        // Hiding the whole pool first takes care of leftovers: with 30 pooled rows and 12 lines,
        // rows 12 to 29 simply stay hidden.
        foreach (GameObject row in contentPool)
        {
            row.SetActive(false);
        }
        // Without stored lines for this channel the list stays empty, since the rows were hidden
        // just above.
        if (data.chatContentList is not { } lists || index < 0 || index >= lists.Count)
        {
            Log.Info("GameData.Instance.chatStringList还没有数据");
            return;
        }
        float total = 0;
        List<C_ChatContent> lines = lists[index];
        for (int i = 0; i < lines.Count; i++)
        {
            GameObject? row = RowAt(i);
            // A row that could not be made, or that lacks its ChatDetail, is logged and skipped;
            // it adds nothing to the total height.
            if (row?.GetComponent<ChatDetail>() is not { } detail)
            {
                Log.Error("严重错误，第" + i + "个缺少ChatDetail组件");
                continue;
            }
            detail.ApplyInfo(currentChatType, lines[i].playerName ?? "", lines[i].content ?? "", lines[i].playerId);
            row.SetActive(true);
            total += detail.GetHeight();
        }
        contentTemplate?.SetActive(false);
        // The part of the list that does not fit. Twenty lines of height 20 plus 34 padding make
        // 1080; with 600 visible the offset is 480. A list shorter than the view gives 0 and stays
        // at its top.
        float offset = Math.Max(0, total - VisibleHeight());
        // Only an active panel waits a frame through a routine; an inactive one is scrolled at
        // once. Both use the offset worked out above.
        if (GameObject.ActiveInHierarchy)
        {
            StartRoutine(ScrollToNewestAfter(ScrollWaitFrames, offset));
        }
        else
        {
            ScrollToNewest(offset);
        }
    }

    /// <summary>Clears the input line and gives it the keyboard focus after a sent line was taken.</summary>
    public void FocusTheInput()
    {
        if (theInput != null)
        {
            theInput.Value = "";
            theInput.Focus();
        }
    }

    /// <summary>Shows each tab's unread count on its mark; the shown channel's mark stays hidden.</summary>
    public void UpdateSingleAlertMark()
    {
        List<int> unread = GameData.Instance.chatUnReadNumList;
        for (int i = 0; i < unread.Count; i++)
        {
            // There may be more counts than marks; a count without a mark is logged and the others
            // are still shown.
            if (i >= SAMList.Length || SAMList[i] is not { } mark)
            {
                Log.Warning("alertmark不存在");
                continue;
            }
            mark.Text = unread[i].ToString(CultureInfo.InvariantCulture);
            mark.GameObject.SetActive(unread[i] != 0);
        }
        // Runs after the loop, which may just have switched this mark on for a count that is not
        // zero.
        int shown = (int)currentChatType;
        if (shown >= 0 && shown < SAMList.Length)
        {
            SAMList[shown]?.GameObject.SetActive(false);
        }
    }

    public void OnSendBtnClick()
    {
        if (string.IsNullOrEmpty(theInput?.Value))
        {
            return;
        }
        GameData data = GameData.Instance;
        // Guild lines are free, and on the world channel one trumpet is enough. Past this point
        // the channel is the world and the player holds no trumpet.
        if (currentChatType == ChatType.Guild || data.playerInfo.GetItemNum(TrumpetItemID) != 0)
        {
            SendContentImp();
            return;
        }
        string title = LSCManager.GetLS(LSInfo.喇叭不足);
        // Exactly 100 diamonds are enough to be asked; with 99 the player only gets the message.
        if (data.playerInfo.Diamond < TrumpetDiamondPrice)
        {
            UIMain.Instance?.PopUpSingelBtnMessageBox(title, LSCManager.GetLS(LSInfo.您的喇叭和钻石都不够了_不能发言了));
            return;
        }
        // SendContentImp runs only if the player agrees. Neither it nor this method takes off the
        // diamonds or the trumpet.
        UIMain.Instance?.PopUpMessageBox(title, LSCManager.GetLS(LSInfo.您的喇叭不足_是否使用100钻石购买喇叭并发言), SendContentImp, null);
    }

    /// <summary>Files the filtered line as the player's pending one and sends it; the reply shows it.</summary>
    public void SendContentImp()
    {
        GameData data = GameData.Instance;
        string text = KeywordsFilterManager.Instance.FilterIllegalityWords(theInput?.Value ?? "");
        // Read once, so the stored line and the sent one carry the same time.
        long now = GameTimeManager.instance.Local_MS;
        // The server's tabs count from 1: World (0) is sent as 1 and Guild (1) as 2.
        int tab = (int)currentChatType + 1;
        // The object is created on the first send and refilled on later ones, so it holds the
        // latest line only.
        data.playerSendChat ??= new C_ReceiveChatContentResponse();
        data.playerSendChat.tabId = tab;
        data.playerSendChat.playerName = data.playerInfo.Name;
        data.playerSendChat.content = text;
        data.playerSendChat.sendTime = now;
        data.playerSendChat.playerId = data.playerInfo.ID;
        // The input is emptied only after its text was read and filtered above.
        if (theInput != null)
        {
            theInput.Value = "";
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendChatContent(tab, data.playerInfo.Name ?? "", text, now);
    }

    public void OnReturnClick() => UIMain.Instance?.ReturnToLastUIState();

    /// <summary>
    /// Gives the pooled row for line i or copies the template into a new one. ApplyInfo asks with i
    /// rising from 0, so a new row lands at index i of the pool. Null means the template or the
    /// grid is not set.
    /// </summary>
    private GameObject? RowAt(int i)
    {
        if (i < contentPool.Count)
        {
            return contentPool[i];
        }
        if (contentTemplate == null || uiTable == null)
        {
            return null;
        }
        GameObject row = UITools.AddChild(uiTable.GameObject, contentTemplate);
        row.Name = "Line" + i.ToString(CultureInfo.InvariantCulture);
        contentPool.Add(row);
        return row;
    }

    /// <summary>
    /// Without a panel the height counts as 0, which makes the whole list the scroll offset.
    /// </summary>
    private float VisibleHeight() => contentPanel?.GetComponent<UIPanel>()?.Height ?? 0;

    // The rows' sizes settle in the frames after they are filled, so the scroll waits for them.
    private System.Collections.IEnumerator ScrollToNewestAfter(int frames, float offset)
    {
        while (frames > 0)
        {
            frames--;
            yield return null;
        }
        ScrollToNewest(offset);
    }

    private void ScrollToNewest(float offset)
    {
        // The order matters: the grid places the rows, the view goes back to its start, and only
        // then does it move by the offset, which is measured from that start.
        uiTable?.Reposition();
        if (contentPanel != null)
        {
            contentPanel.ResetPosition();
            contentPanel.MoveRelative(new Vector3(0, offset, 0));
        }
    }
}
