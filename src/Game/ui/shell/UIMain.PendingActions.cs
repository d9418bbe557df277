// One-shot actions that wait for a reply: each runs once, at the next reply of its kind.
public partial class UIMain
{
    /// <summary>Stores the action for the next buy-times reply, replacing an earlier one.</summary>
    public void RegisterBuyTimesServerResponse(Action? inputAction) => OnBuyTimesServerResponseAction = inputAction;

    /// <summary>Runs the stored buy-times action once.</summary>
    public void Handle_BuyTimes()
    {
        OnBuyTimesServerResponseAction?.Invoke();
        OnBuyTimesServerResponseAction = null;
    }

    public void RegisterGeneralActionForServerConfirm(Action? inputAction) => ActionForServerConfirmToTrigger = inputAction;

    /// <summary>Runs the stored confirmation action once.</summary>
    public void TriggerActionWaitingForServerConfirm()
    {
        ActionForServerConfirmToTrigger?.Invoke();
        ActionForServerConfirmToTrigger = null;
    }
}
