/*
 * Sends the friend screen's requests to the server and brings the rows up to date when the answers
 * arrive. A button method checks what it can, opens the wait panel and sends; a Receive method
 * later handles the result, where 0 means success. Between the two, fields carry what the reply
 * needs: mOperatePlayerID the player concerned, isRetinue the wanted card, and
 * mApplyListOperateType whether one request (1) or the whole list (2) is being answered.
 * RemoveItems is the shared step that takes rows away and closes the gaps.
 */
using System.Globalization;
using Engine;

/// <summary>The friend screen's buttons and the replies and pushes that answer them.</summary>
public partial class FriendPanel
{
    /// <summary>The action pop-up of a friend row.</summary>
    public void OpenOperate(int playerID)
    {
        // The pop-up's buttons carry no player of their own; the detail and remove requests read
        // this id.
        mOperatePlayerID = playerID;
        FriendOperate?.SetActive(true);
    }

    public void OnFriendOperateBtn1Click() => AskDetail(retinue: true);

    public void OnFriendOperateBtn2Click() => AskDetail(retinue: false);

    public void OnFriendOperateBtn3Click() =>
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(LSInfo.您确定要与他断交吗), ConfirmRemove, null);

    public void OnFriendOperateCloseBtnClick() => FriendOperate?.SetActive(false);

    public void ApplyRecommended(C_BriefPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (CheckAddFriendFull())
        {
            return;
        }
        // The reply brings only a result code, so ReceiveFriendApplyReq takes from here which row
        // to remove.
        mOperatePlayerID = player.id;
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_SOCIAL_FRIEND_SEND_REQ(player.id.ToString(CultureInfo.InvariantCulture));
    }

    public void OnApplyMoreRecommendBtnClick()
    {
        // The old rows go at once; ReceiveFriendRecommendList builds the new ones when the reply
        // comes.
        DestroyRows();
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_SOCIAL_FRIEND_RECOMMEND_LIST();
    }

    public void OnApplyFriendBtnClick()
    {
        string text = ApplyInput?.Value ?? "";
        if (text.Length == 0)
        {
            Message(LSInfo.请输入玩家ID或者玩家名);
            return;
        }
        if (CheckAddFriendFull())
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        // The text goes out as typed, whether it is an id or a name; telling them apart is not
        // done here.
        NetSender.instance.SEND_SOCIAL_FRIEND_SEND_REQ(text);
    }

    public void AcceptRequest(C_BriefPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (CheckAddFriendFull())
        {
            return;
        }
        // Marks a single answer, so ReceiveRequestAnswer closes the wait panel on the first reply
        // and does not count.
        mApplyListOperateType = 1;
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_SOCIAL_FRIEND_ACCEPT(player.id);
    }

    public void RefuseRequest(C_BriefPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        // There is no check for a full list here, since refusing adds no friend.
        mApplyListOperateType = 1;
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_SOCIAL_FRIEND_REJECT(player.id);
    }

    public void OnAcceptAllApplyBtnClick() => AnswerAll(accept: true);

    public void OnRefuseAllApplyBtnClick() => AnswerAll(accept: false);

    /// <summary>True, with the message, when no friend can be added.</summary>
    public bool CheckAddFriendFull()
    {
        // With a limit of 50, 49 friends pass and 50 do not. Before the relation is loaded the
        // limit counts as 0, so nobody can be added.
        if (Friends.Count < (mRelation?.friendNumLimit ?? 0))
        {
            return false;
        }
        Message(LSInfo.好友数量已达上线_不能添加);
        return true;
    }

    public void ReceiveFriendRecommendList(C_BriefPlayers players)
    {
        ArgumentNullException.ThrowIfNull(players);
        GameMain.instance.LeaveWaitServerPanel();
        // The players are kept even when another page is open; rows are built only while the
        // recommendations are on screen.
        mRecommendPlayers = players;
        if (mFriendState != FRIEND_STATE.RecommendList)
        {
            return;
        }
        BuildRows(2, players.players, RecommendRowTop, RecommendRowStep);
        // The end object moves down one step for each row, so it has to be placed after BuildRows
        // has filled ItemsList.
        mRecommendEndGo = EndObject(3, EndObjectTop - (RecommendRowStep * ItemsList.Count));
        ResetScroll();
    }

    /// <summary>The only message of a friend request reply, wherever the request was sent from.</summary>
    public void ReceiveFriendApplyReq(int result)
    {
        string text = result == 0 ? LSCManager.GetLS(LSInfo.邀请已发送) : ErrorCodeConfigManager.GetErrorCode(result);
        // Only the recommendation page has a row to take away, and only when the request went
        // through; the message below appears in either case.
        if (result == 0 && GameObject.ActiveInHierarchy && mFriendState == FRIEND_STATE.RecommendList)
        {
            RemoveItems([mOperatePlayerID]);
        }
        UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示), text);
    }

    public void ReceiveFriendAccept(int playerID, int result) => ReceiveRequestAnswer(playerID, result);

    public void ReceiveFriendReject(int playerID, int result) => ReceiveRequestAnswer(playerID, result);

    /// <summary>The relation and the count change only with the friend-deleted push that follows.</summary>
    public void ReceiveFriendRemove(int playerID, int result)
    {
        GameMain.instance.LeaveWaitServerPanel();
        // On an error the row and the action pop-up stay, so the player can try again.
        if (result != 0)
        {
            HelperTools.HandleErrorMessge(result);
            return;
        }
        RemoveItems([playerID]);
        FriendOperate?.SetActive(false);
    }

    /// <summary>Opens the retinue or the equipment card, as the action pop-up asked.</summary>
    public void ApplyFriendInfo(C_PlayerDetail detail)
    {
        ArgumentNullException.ThrowIfNull(detail);
        // The detail does not say which card was wanted; AskDetail noted it when the request was
        // sent.
        if (isRetinue)
        {
            UIMain.Instance?.PopUpFriendInfoForRetinue(detail);
        }
        else
        {
            UIMain.Instance?.PopUpFriendInfoForEquipment(detail);
        }
    }

    public void ReceiveFriendAdd() => FriendNumRefresh();

    public void ReceiveFriendDelete() => FriendNumRefresh();

    public void ReceiveFriendGetReq() => RefreshFriendApplyAlert();

    /// <summary>Destroys the first row of each id and lays the rest out again from the page's top.</summary>
    public void RemoveItems(List<int> playerIDs)
    {
        ArgumentNullException.ThrowIfNull(playerIDs);
        foreach (int id in playerIDs)
        {
            int index = ItemsList.FindIndex(item => item.ID == id);
            // An id without a row on this page is passed over, so callers need not check first.
            if (index < 0)
            {
                continue;
            }
            // A row that is already destroyed is only dropped from the list.
            if (ItemsList[index].Go is { IsDestroyed: false } row)
            {
                GameObject.Destroy(row);
                row.SetActive(false);
            }
            ItemsList.RemoveAt(index);
        }
        bool recommend = mFriendState == FRIEND_STATE.RecommendList;
        int step = recommend ? RecommendRowStep : PlayerRowStep;
        // Starts one step above the first row because the loop multiplies by k + 1: k = 0 lands
        // exactly on the page's top, k = 1 one step below it.
        int start = recommend ? RecommendRowTop + RecommendRowStep : PlayerRowTop + PlayerRowStep;
        for (int k = 0; k < ItemsList.Count; k++)
        {
            if (ItemsList[k].Go is { IsDestroyed: false } row)
            {
                row.Transform.LocalPosition = new System.Numerics.Vector3(0, start - (step * (k + 1)), 0);
            }
        }
        // Only the recommendation and request pages have an end object; on any other page this is
        // null and nothing more is moved.
        GameObject? end = recommend ? mRecommendEndGo : mFriendState == FRIEND_STATE.ApplyList ? mApplyListEndGo : null;
        if (end != null)
        {
            int below = recommend ? 109 : 125;
            // The end object hangs below the last row. With no rows left it is measured from
            // start, one step above where the first row would be.
            float last = ItemsList.Count > 0 && ItemsList[^1].Go is { IsDestroyed: false } lastRow ? lastRow.Transform.LocalPosition.Y : start;
            end.Transform.LocalPosition = new System.Numerics.Vector3(0, last - below, 0);
        }
    }

    private void ReceiveRequestAnswer(int playerID, int result)
    {
        // When the whole list is answered, each reply counts down and only the last one finishes
        // the work. For three requests with one failure the count goes 3, 2, 1, 0, and two ids are
        // collected for removal.
        if (mApplyListOperateType == 2)
        {
            if (result == 0)
            {
                mSuccessOperatePlayerList.Add(playerID);
            }
            mApplyListOperateNum--;
            if (mApplyListOperateNum > 0)
            {
                return;
            }
            GameMain.instance.LeaveWaitServerPanel();
            // Requests is only read here; whatever it still holds when the last reply is in gets
            // reported as failed.
            if (Requests.Count > 0)
            {
                string text = TextFormat.Format(LSCManager.GetLS(LSInfo._个请求处理失败), Requests.Count);
                UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示), text);
            }
            // The successful rows leave together, so the list is laid out once and not after each
            // reply.
            RemoveItems(mSuccessOperatePlayerList);
            mApplyListOperateType = 0;
        }
        else
        {
            GameMain.instance.LeaveWaitServerPanel();
            if (result != 0)
            {
                HelperTools.HandleErrorMessge(result);
                return;
            }
            RemoveItems([playerID]);
        }
        // Reached after a successful single answer or the last reply of a batch, when the rows are
        // already gone, so the number shown is what remains.
        mApplyListEndItem?.RefreshNum(ItemsList.Count);
        RefreshFriendApplyAlert();
    }

    private void AnswerAll(bool accept)
    {
        // The batch ends when its replies have counted down to zero, so it must not start without
        // a row to send.
        if (Requests.Count == 0 || ItemsList.Count == 0)
        {
            return;
        }
        // Needs room for the new friends only when accepting; refusing all goes on regardless of
        // the limit.
        if (accept && Requests.Count + Friends.Count >= (mRelation?.friendNumLimit ?? 0))
        {
            Message(LSInfo.好友剩余名额不足_请逐一添加);
            return;
        }
        // The type, the result list and the count are set before the first send, because the
        // replies are judged by them.
        mApplyListOperateType = 2;
        mSuccessOperatePlayerList = [];
        mApplyListOperateNum = ItemsList.Count;
        GameMain.instance.EnterWaitServerPanel();
        // Walks a copy of the ids, so a change to ItemsList cannot disturb the loop.
        foreach (int id in ItemsList.Select(item => item.ID).ToList())
        {
            if (accept)
            {
                NetSender.instance.SEND_SOCIAL_FRIEND_ACCEPT(id);
            }
            else
            {
                NetSender.instance.SEND_SOCIAL_FRIEND_REJECT(id);
            }
        }
    }

    private void AskDetail(bool retinue)
    {
        isRetinue = retinue;
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_SOCIAL_FRIEND_DETAIL(mOperatePlayerID);
    }

    /// <summary>
    /// Runs only once the player has confirmed the question; the row stays until
    /// ReceiveFriendRemove reports success.
    /// </summary>
    private void ConfirmRemove()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_SOCIAL_FRIEND_REMOVE(mOperatePlayerID);
    }

    private static void Message(LSInfo key) =>
        UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(key));
}
