using Engine;

/// <summary>The shop. Only what the main UI calls exists so far.</summary>
[StandIn("commerce and targets")]
public partial class ShopPanel : Component
{
    /// <summary>Lets the card-draw result view go on after a pause for a whole-card view or a tutorial step.</summary>
    public void GoOnAnimation()
    {
    }

    /// <summary>Fills the shop from the store-enter reply.</summary>
    public void ApplyInfo(C_EnterStoreResponse reply)
    {
    }

    /// <summary>Updates the card-draw shop.</summary>
    public void RefreshScreen(C_DrawCardResponse reply)
    {
    }

    /// <summary>Shows the drawn cards.</summary>
    public void ReceiverReward(C_DrawCardResponse reply)
    {
    }

    // What the tutorial's step scripts press; empty until the screen is built.
    public void Tutorial25_FlipFirstItem()
    {
    }

    public void Tutorial26_DrawOneTime()
    {
    }

    public void CloseDarwCardRoot()
    {
    }

    public void Tutorial62_FlipSecondItem()
    {
    }

    public void Tutorial63_DrawOneTime()
    {
    }
}
