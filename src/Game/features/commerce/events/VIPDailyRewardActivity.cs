using Engine;
using Engine.UI;

/// <summary>The VIP daily gift page of the hub (type 13): the free gifts of the player's VIP level and the next.</summary>
public class VIPDailyRewardActivity : Component
{
    public UILabel? titleLabel;
    public UILabel? descriptionLabel;
    public VIPDailyRewardPropRoot? thePropRoot;

    public void ApplyInfo(C_DailyGift info, string title, string description)
    {
        if (titleLabel != null)
        {
            titleLabel.Text = title;
        }
        if (descriptionLabel != null)
        {
            descriptionLabel.Text = description;
        }
        thePropRoot?.ApplyInfo(info);
    }

    public void OnServerConfirmed(C_DailyGiftResponse response)
    {
        VIPGiftRows.ShowGranted(response.itemList);
        thePropRoot?.OnServerConfirmed(response);
    }

    /// <summary>A refused claim: no row stays waiting, so a later success marks only its own row.</summary>
    public void OnServerFailedConfirmed() => thePropRoot?.OnServerFailedConfirmed();
}
