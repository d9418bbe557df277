/*
 * Applies the server's mail, broadcast and chat messages to the client. Counts, broadcasts and
 * chat lines go to Store, while screens are reached through UIMain.Instance, and the screen part
 * is skipped when that is null. Handlers that answer a request first deal with the wait overlay,
 * either by LeaveWaitServerPanel or by CloseWaitAndCheckReply, whose false return ends the
 * handler. Pushes such as a new unread count or chat line leave the overlay alone.
 */
using Engine;
using morvik;

/// <summary>Mail, the marquee broadcasts and chat.</summary>
public partial class NetReceiverHandler
{
    // Received and dropped: the mail box is refreshed by its own list requests, and added
    // notices are not shown.
    public void Handle_MAIL_REMOVE(long mailID, int result) { }

    public void Handle_MAIL_SEND(int result) { }

    public void Handle_NOTICE_ADD(C_Notice notice) { }

    public void Handle_MAIL_NUM_CHANGE(C_MailNum mailNum)
    {
        // Stored before the refresh, which is given no number of its own.
        Store.unreadMailNum = mailNum.UnreadSystemMailNum;
        UIMain.Instance?.ApplyUnreadMailNum();
    }

    public void Handle_MAIL_LIST(C_MailList mailList)
    {
        GameMain.instance.LeaveWaitServerPanel();
        if (UIMain.Instance is { } main)
        {
            // The state switch comes first and the panel field is read after it, so a panel set up
            // by the switch still gets the data. With no panel the list is dropped.
            main.FadeToUIState(UIState.MailBoxState);
            main.theMailBoxPanel?.ApplyInfo(mailList);
        }
    }

    public void Handle_MAIL_INFO(C_Mail mail)
    {
        GameMain.instance.LeaveWaitServerPanel();
        if (UIMain.Instance is { } main)
        {
            main.FadeToUIState(UIState.MailDetailState);
            main.theMailDetailPanel?.ApplyInfo(mail);
        }
    }

    public void Handle_MAIL_GOTTEN(C_MailGottenResult gotten)
    {
        GameMain.instance.LeaveWaitServerPanel();
        // The two panels are told separately, since either may be absent: one marks the open mail,
        // the other its entry in the box.
        UIMain.Instance?.theMailDetailPanel?.OnServerConfirmedMailGotten(gotten);
        UIMain.Instance?.theMailBoxPanel?.UpdateMailPropStatusAfterClaimReward(gotten);
    }

    public void Handle_Mail_Open_All(OneKeyOpenMaisProto message)
    {
        if (!CloseWaitAndCheckReply(message.result))
        {
            return;
        }
        var items = new List<C_Item>(message.rewards.Count);
        foreach (ActivityItemProto reward in message.rewards)
        {
            items.Add(ClientClass.S2C_Build_Item(reward));
        }
        AttributeChangeManager.PopUpItems(items);
        UIMain.Instance?.theMailBoxPanel?.OnOneBtnClaimRewardServerConfirmed();
    }

    public void Handle_MAIL_REMOVE_ALL_READED(int typeGroup, int result)
    {
        if (CloseWaitAndCheckReply(result))
        {
            UIMain.Instance?.theMailBoxPanel?.OnDeleteAllReadMailBtnServerConfirmed();
        }
    }

    public void Handle_BROADCAST(C_WorldBroadcast broadcast) => Store.ReceiveBroadCastInfo(broadcast);

    public void Handle_BROADCAST_ADD(C_Broadcast broadcast) => Store.Handle_Broadcast_Add(broadcast);

    public void Handle_BROADCAST_REMOVE(int broadcastID) => Store.Handle_Broadcast_Remove(broadcastID);

    public void HandleReceiveChatContent(C_ReceiveChatContentResponse line) => Store.Handle_ChatContent(line);

    /// <summary>The player's own line enters the history only once the server has taken it.</summary>
    public void HandleReceiveChatResult(C_SendChatResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        if (UIMain.Instance?.theChatPanel is { } chat)
        {
            chat.FocusTheInput();
        }
        else
        {
            Log.Error("聊天界面突然消失！！！");
        }
        // The reply is not used as the text: the line added is the one saved in the store at
        // sending, and it is added even when the chat screen has gone.
        if (Store.playerSendChat is { } sent)
        {
            Store.Handle_ChatContent(sent);
        }
        else
        {
            LogAbsent(nameof(HandleReceiveChatResult), "playerSendChat");
        }
    }
}
