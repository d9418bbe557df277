using Engine;
using Engine.UI;

/// <summary>The VIP one-time pack page of the hub (type 14): a pack per VIP level, bought once for diamonds.</summary>
public class VIPSingleTimeRewardActivity : Component
{
    public UILabel? titleLabel;
    public UILabel? descriptionLabel;
    public VIPSingleTimeRewardPropRoot? theRewardPropRoot;

    public void ApplyInfo(C_OnceGift info, string title, string description)
    {
        if (titleLabel != null)
        {
            titleLabel.Text = title;
        }
        if (descriptionLabel != null)
        {
            descriptionLabel.Text = description;
        }
        theRewardPropRoot?.ApplyInfo(info);
    }

    public void OnServerConfirmed(C_OnceGiftResponse response)
    {
        VIPGiftRows.ShowGranted(response.itemList);
        theRewardPropRoot?.OnServerConfirmed(response);
    }

    /// <summary>A refused claim: no row stays waiting, so a later success marks only its own row.</summary>
    public void OnServerFailedConfirmed() => theRewardPropRoot?.OnServerFailedConfirmed();
}
