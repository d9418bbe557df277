using Engine;
using morvik;

// Reward and gift pop-ups of the main screen that the gift and online-reward replies fill.
// Only the shell's references to them exist so far.

/// <summary>The online reward pop-up.</summary>
public partial class OnlineRewardPanel : Component
{
    /// <summary>The reward last offered.</summary>
    public RewardProto? shownReward;

    public void ShowReward(RewardProto? reward) => shownReward = reward;

    /// <summary>The reward was taken: the pop-up closes.</summary>
    public void GetRewardCallback() => GameObject.SetActive(false);
}

/// <summary>The upgrade gift pop-up.</summary>
public partial class UpgradeGiftPanel : Component
{
    /// <summary>The pack last shown.</summary>
    public C_GiftInfo? shownGift;

    public void ShowReward(C_GiftInfo gift) => shownGift = gift;

    public void OnCloseClick(GameObject? go) => GameObject.SetActive(false);
}

/// <summary>The lifelong gift pop-up.</summary>
public partial class LifelongGiftPanel : Component
{
    /// <summary>The packs last shown.</summary>
    public List<C_GiftInfo> gifts = new();

    public void SetData(List<C_GiftInfo> inputGifts) => gifts = inputGifts;

    public void OnCloseClick(GameObject? go) => GameObject.SetActive(false);
}

/// <summary>The assist gift pop-up.</summary>
public partial class AssistGiftPanel : Component
{
    /// <summary>The packs last shown.</summary>
    public List<C_GiftInfo> gifts = new();

    public void SetData(List<C_GiftInfo> inputGifts) => gifts = inputGifts;

    public void OnCloseClick(GameObject? go) => GameObject.SetActive(false);
}
