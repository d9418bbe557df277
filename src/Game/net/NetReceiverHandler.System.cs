using Engine;
using morvik;

/// <summary>System messages: link notices, function locks, daily resets, server texts and actions.</summary>
public partial class NetReceiverHandler
{
    public void Handle_Disconnect(int reason) => GameMain.instance.ReceiveDisconnectReason(reason);

    /// <summary>Link health is the common step's business.</summary>
    public void Handle_SERVER_TEST(int key)
    {
    }

    public void Handle_INVALID_OPERATION(int errorcode)
    {
    }

    /// <summary>A server notice: the text's written "\\n" pairs become line breaks in the main UI's notice pop-up.</summary>
    public void Handle_NOTICE(string msg)
    {
        GameMain.instance.LeaveWaitServerPanel();
        UIMain.Instance?.theNoticePanel?.EnterPanel(msg.Replace("\\n", "\n", StringComparison.Ordinal));
    }

    public void Handle_AA_ALERT_REWARD_HALF() => GameMain.instance.Handle_AAAlertRewardHalf();

    public void Handle_AA_ALERT_REWARD_NONE() => GameMain.instance.Handle_AAAlertRewardNone();

    public void Handle_TalkingData_Reward(C_TalkingDataOnReward reward) =>
        Log.Warning("TalkingData OnReward amount = " + reward.amount + " reason = " + reward.reason);

    public void Handle_TalkingData_OnPurchase(C_TalkingDataOnPurchase purchase)
    {
    }

    public void Handle_TalkingData_OnChargeSuccess(C_TalkingDataChargeSuccess charge)
    {
    }

    public void Handle_TalkingData_OnEvent(C_TalkingDataOnEvent analyticsEvent)
    {
    }

    public void HandlePlayerAliveResponse()
    {
        GameMain.instance.LeaveWaitServerPanel();
        BattleManager.Instance?.theGameOverPanel?.OnReviveBtnClickedImple();
    }

    /// <summary>Merges unlock states: a known function takes the new state, an unknown one is appended.</summary>
    public void Handle_FunctionLock(C_FunctionUnlock change)
    {
        List<C_FunctionUnlockItem> known = Store.functionUnlock.functionUnlockItemList;
        foreach (C_FunctionUnlockItem item in change.functionUnlockItemList)
        {
            bool matched = false;
            foreach (C_FunctionUnlockItem entry in known)
            {
                if (entry.functionID == item.functionID)
                {
                    entry.isUnlocked = item.isUnlocked;
                    matched = true;
                }
            }
            if (!matched)
            {
                known.Add(new C_FunctionUnlockItem(item.functionID, item.isUnlocked));
            }
        }
    }

    /// <summary>Each non-zero value raises its alert flag; a zero never clears one.</summary>
    public void Handle_StoreRefreshAlert(int refreshArena, int refreshSecret, int refreshDamage, int refreshDeathCoin, int relicFreeRefrsh)
    {
        GameData store = Store;
        store.refreshArenaAlert |= refreshArena != 0;
        store.refreshSecretAlert |= refreshSecret != 0;
        store.refreshDamageAlert |= refreshDamage != 0;
        store.refreshDeathCoinAlert |= refreshDeathCoin != 0;
        store.relicFreeRefresh |= relicFreeRefrsh != 0;
    }

    public void HandleServerFunctionLock(List<int> forbidden)
    {
        List<int> list = Store.functionUnlock.extraServerForbiddenFunctionList;
        list.Clear();
        list.AddRange(forbidden);
    }

    public void Handle_FunctionVersion(int version) => FunctionVersionManager.Instance.InitFunctionVersionManager(version);

    /// <summary>Action 2 reloads the main scene, 1 returns to the start scene; others do nothing.</summary>
    public void HandleServerForceAction(int action1, int action2)
    {
        if (action1 == 2)
        {
            LoadingManager.Instance.StartLoadMainScene();
        }
        else if (action1 == 1)
        {
            LoadingManager.Instance.BackToStartScene();
        }
    }

    public void Handle_Notify(HumanNotifyProto notify)
    {
        Log.Info(string.Format("result: {0}, msg: {1}, extra: {2}", notify.result, notify.msg, notify.extra));
        GameMain.instance.LeaveWaitServerPanel();
        if (notify.result == 0)
        {
            UIMain.Instance?.PopUpSelfDisappearPopUpPanel(notify.msg);
        }
    }

    /// <summary>A server-composed error text, shown on the main or the battle screen only.</summary>
    public void HandleErrorString(string text)
    {
        GameMain.instance.LeaveWaitServerPanel();
        string title = LSCManager.GetLS(LSInfo.警告);
        if (InMainScene)
        {
            UIMain.Instance?.PopUpSingelBtnMessageBox(title, text);
        }
        else if (InStageScene)
        {
            BattleManager.Instance?.PopUpSingelBtnMessageBox(title, text);
        }
    }
}
