using Engine;
using Engine.UI;

/// <summary>The redeem-code page of the hub (type 15, a fixed page): the player types a code and the server pays it.</summary>
public class CouponActivity : Component
{
    public UILabel? couponTitleLabel;
    public UIInputField? couponCodeInput;

    private readonly CouponRedeemer redeemer = new();

    /// <summary>Game-clock milliseconds when this page last sent a code; -1 before the first.</summary>
    public long lastCouponMS
    {
        get => redeemer.lastCouponMS;
        set => redeemer.lastCouponMS = value;
    }

    public void ApplyInfo()
    {
        if (couponTitleLabel != null)
        {
            couponTitleLabel.Text = LSCManager.GetLS(LSInfo.兑换码);
        }
        if (couponCodeInput != null)
        {
            couponCodeInput.Value = "";
        }
    }

    public void OnClaimRewardBtnClicked() => redeemer.Redeem(couponCodeInput);

    public void OnCloseBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    public void OnServerConfirmed(C_CouponReward reward) => CouponRedeemer.Confirmed(couponCodeInput, reward);
}
