using Engine;

/// <summary>The quick stamina purchase pop-up. Only what the main UI and the purchase replies call exists so far.</summary>
[StandIn("stage road and PVE modes")]
public partial class QuickBuyStaminaPopUp : Component
{
    /// <summary>Run after a stamina purchase or potion use succeeds; item uses elsewhere clear it.</summary>
    public Action? OnBuyStaminaOrUsePotionSuccessAction;

    /// <summary>Opens the quick stamina purchase with its success action.</summary>
    public void PopUp(Action? onSuccess)
    {
    }

    /// <summary>The bought times arrived while a battle is up.</summary>
    public void OnBuyStaminaBtnServerConfirmed()
    {
    }
}
