using Engine.UI;

/// <summary>
/// The redeem rule both redeem views share: at most one code each 5 seconds (a refused code
/// counts as sent), at least 8 characters, the code sent as typed. The code is never logged.
/// </summary>
public sealed class CouponRedeemer
{
    public const long MinimumGapMS = 5000;
    public const int MinimumLength = 8;

    /// <summary>Game-clock milliseconds when this view last sent a code; -1 before the first.</summary>
    public long lastCouponMS = -1;

    /// <summary>Checks the typed code and sends it behind the wait overlay; a refusal shows its message box.</summary>
    public void Redeem(UIInputField? input)
    {
        long now = GameTimeManager.instance.Local_MS;
        if (now <= lastCouponMS + MinimumGapMS)
        {
            Refuse(LSInfo.服务器繁忙_请稍后再兑换);
            return;
        }
        string code = input?.Value ?? "";
        if (code.Length < MinimumLength)
        {
            Refuse(LSInfo.兑换码错误);
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        lastCouponMS = now;
        NetSender.instance.SEND_COUPON_GET_REWARD(code);
    }

    /// <summary>A successful redeem: the items show and the input empties.</summary>
    public static void Confirmed(UIInputField? input, C_CouponReward reward)
    {
        if (reward.Reward != null)
        {
            UIMain.Instance?.PopUpGetItemPanel(reward.Reward);
        }
        if (input != null)
        {
            input.Value = "";
        }
    }

    private static void Refuse(LSInfo text) =>
        UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.错误), LSCManager.GetLS(text));
}
