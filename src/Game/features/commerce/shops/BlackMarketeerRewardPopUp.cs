using Engine;

/// <summary>Shows the find of the player's smash; its confirm sends the find to the preview row.</summary>
public class BlackMarketeerRewardPopUp : UIBasePopUpPanel
{
    public GeneralItem? rewardItem;

    private BlackMarketeerRewardItemProp? smashedPot;

    public void PopUp(C_Item item) => PopUp(item, null);

    public void PopUp(C_Item item, BlackMarketeerRewardItemProp? pot)
    {
        smashedPot = pot;
        GameObject.SetActive(true);
        rewardItem?.ApplyInfo(item);
        PlayPopUpAnimation();
    }

    /// <summary>The confirm control.</summary>
    public void OnConfirmClick()
    {
        BlackMarketeerRewardItemProp? pot = smashedPot;
        smashedPot = null;
        if (pot != null)
        {
            pot.CommitGetReward();
        }
        else
        {
            Close();
        }
    }

    public void Close() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
    }
}
