using Engine;
using Engine.UI;

/// <summary>The redeem-code screen (state 55): the same redeeming as the hub's page, with its own 5-second clock.</summary>
public class CouponPanel : Component
{
    public UIInputField? couponCodeInput;

    private readonly CouponRedeemer redeemer = new();

    /// <summary>Game-clock milliseconds when this screen last sent a code; -1 before the first.</summary>
    public long lastCouponMS
    {
        get => redeemer.lastCouponMS;
        set => redeemer.lastCouponMS = value;
    }

    public void ApplyInfo()
    {
        if (couponCodeInput != null)
        {
            couponCodeInput.Value = "";
        }
    }

    public void OnClaimRewardBtnClicked() => redeemer.Redeem(couponCodeInput);

    public void OnCloseBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    public void OnServerConfirmed(C_CouponReward reward) => CouponRedeemer.Confirmed(couponCodeInput, reward);
}
