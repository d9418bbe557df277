using Engine;

/// <summary>The VIP offer pop-up. Only what the main UI and the battle call exists so far.</summary>
[StandIn("commerce and targets")]
public partial class VIPHoneyTrapPanel : Component
{
    /// <summary>Opens the VIP up-sell for the level needed.</summary>
    public void PopUpVIPNotEnoughToUseFunction(int targetVIPLevel)
    {
    }

    /// <summary>Opens the diamonds-short up-sell for the amount missing.</summary>
    public void PopUpDiamondNotEnough(int missingDiamonds)
    {
    }

    /// <summary>Offers a new companion when the player has none to place.</summary>
    public void PopUpDoUWantANewRetinue()
    {
    }
}
