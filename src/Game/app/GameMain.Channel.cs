using Engine;

/// <summary>The active store channel's callbacks and the channel hooks of the client.</summary>
public partial class GameMain
{
    public void HalmQuick_LoginEvent(string userId, string token)
    {
        mIsSDKLogin = true;
        mUserName = userId;
        mSessionID = token;
        NoticeManager.instance.firstStartInit();
    }

    public void HalmQuick_SwitchEvent(string userId, string token)
    {
        mUserName = userId;
        mSessionID = token;
    }

    public void HalmQuick_LogoutEvent()
    {
        mIsSDKLogin = false;
        BackToStartScene();
    }

    public void HalmQuick_PurchaseSuccess() => LeaveWaitServerPanel();

    public void HalmQuick_PurchaseCancel() => LeaveWaitServerPanel();

    public void HalmQuick_PurchaseFailed() => LeaveWaitServerPanel();

    // The hooks below are what other channels need; the active channel needs none of them.
    public void ChannelConsumeGoods(int goodID)
    {
    }

    public void ChannelFinsihPurchase(string billID)
    {
    }

    public void ConsumeGoods(int goodID)
    {
    }

    public void FinsihPurchase(string billID)
    {
    }

    public void SetChargeSuccess(string orderID)
    {
    }

    public void ChannelShowAlert(string tips)
    {
    }

    public void ChannelExitGame()
    {
    }

    public void StartToBind(string msg)
    {
    }

    public void StartToBind()
    {
    }

    public void SetChannelBind()
    {
    }

    public void StartToShare()
    {
    }

    public bool CheckShowPay() => true;

    public bool CheckShowBind() => false;

    public bool CheckShowShare() => false;

    public bool CheckShowCanShare() => false;

    public bool ChannelShareCheck() => false;

    public string GetChannelSessionID() => "";

    public string GetChannelUserName() => "";

    public void EndPay() => LeaveWaitServerPanel();

    /// <summary>Keeps the confirm action; the text is not shown by this channel.</summary>
    public void StartToAlert(string tips, Action? confirmAcion) => mConfirmAction = confirmAcion;

    public void DoAlertConfirmAction() => mConfirmAction?.Invoke();

    public void SetChargeRequest(string orderID, string iapID, int goodsID) =>
        Log.Error("TDGAVirtualCurrency.OnChargeRequest not implemented");
}
