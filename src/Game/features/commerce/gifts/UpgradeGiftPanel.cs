using Engine;

/// <summary>The upgrade gift pop-up. Only what the shell and the gift replies call exists so far.</summary>
[StandIn("commerce and targets")]
public partial class UpgradeGiftPanel : Component
{
    /// <summary>The pack last shown.</summary>
    public C_GiftInfo? shownGift;

    public void ShowReward(C_GiftInfo gift) => shownGift = gift;

    public void OnCloseClick(GameObject? go) => GameObject.SetActive(false);
}
