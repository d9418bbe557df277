using Engine;
using Engine.UI;

/// <summary>The VIP weekly pack page of the hub (type 12): a pack per VIP level at a reduced diamond price.</summary>
public class VIPWeeklyRewardActivity : Component
{
    public UILabel? titleLabel;
    public UILabel? descriptionLabel;
    public VIPWeeklyRewardPorpRoot? thePropRoot;

    public void ApplyInfo(C_WeeklyGift info, string title, string description)
    {
        if (titleLabel != null)
        {
            titleLabel.Text = title;
        }
        if (descriptionLabel != null)
        {
            descriptionLabel.Text = description;
        }
        thePropRoot?.ApplyInfo(info.itemList);
    }

    public void OnServerConfirmed(C_WeeklyGiftResponse response)
    {
        VIPGiftRows.ShowGranted(response.rewardItemList);
        thePropRoot?.OnServerConfirmed(response);
    }

    /// <summary>A refused claim: no row stays waiting, so a later success marks only its own row.</summary>
    public void OnServerFailedConfirmed() => thePropRoot?.OnServerFailedConfirmed();
}
