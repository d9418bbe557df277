using Engine;

/// <summary>One reward cell: the item and its claimed mark.</summary>
public class MailDetailRewardProp : UICustomProp
{
    public GeneralItem? theGeneralItem;
    public GameObject? claimedMark;
}
