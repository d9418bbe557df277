using Engine;

/// <summary>The VIP offer pop-up. Only what the main UI calls exists so far.</summary>
public partial class VIPHoneyTrapPanel : Component
{
    /// <summary>Opens the VIP up-sell for the level needed.</summary>
    public void PopUpVIPNotEnoughToUseFunction(int targetVIPLevel)
    {
    }
}
