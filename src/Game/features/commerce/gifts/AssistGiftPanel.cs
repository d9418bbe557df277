using Engine;

/// <summary>The assist gift pop-up. Only what the shell and the gift replies call exists so far.</summary>
[StandIn("commerce and targets")]
public partial class AssistGiftPanel : Component
{
    /// <summary>The packs last shown.</summary>
    public List<C_GiftInfo> gifts = new();

    public void SetData(List<C_GiftInfo> inputGifts) => gifts = inputGifts;

    public void OnCloseClick(GameObject? go) => GameObject.SetActive(false);
}
