/*
 * Shows the output gathered by the cliff mines and sends the claim for it. ApplyInfo receives the
 * item list through CliffMountainMiningFieldPanel and shows either the items with the active claim
 * button or the empty notice with the gray one. The pop-up stays open after a claim is sent, and
 * the panel closes it only when the server reports result 0.
 */
using Engine;

/// <summary>What the player's cliff mines have gathered, and its claim.</summary>
public class CliffMountainGetRewardPopUp : UIBasePopUpPanel
{
    public GeneralItemPropRoot? theGeneralItemPropRoot;
    public GameObject? noRewardItemInfoRoot;
    public GameObject? claimRewardBtn;
    public GameObject? claimRewardBtn_Gray;

    public void ApplyInfo(List<C_Item> itemList)
    {
        ArgumentNullException.ThrowIfNull(itemList);
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        // Counts of zero do not make a reward: a list with counts 0 and 5 shows one item, a list
        // with only 0 shows the notice.
        List<C_Item> items = itemList.Where(item => item.Num > 0).ToList();
        bool any = items.Count > 0;
        theGeneralItemPropRoot?.GameObject.SetActive(any);
        noRewardItemInfoRoot?.SetActive(!any);
        claimRewardBtn?.SetActive(any);
        claimRewardBtn_Gray?.SetActive(!any);
        if (any)
        {
            theGeneralItemPropRoot?.ApplyInfo(items);
        }
    }

    public void OnClaimRewardBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.Send_GetCliffMountainReward();
    }

    public void OnClaimRewardBtnClicked_Gray() => UIMain.Instance?.PopUpSelfDisappearPopUpPanel(LSCManager.GetLS(LSInfo.您的矿山还没有产出哦));

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished() => GameObject.SetActive(false);
}
