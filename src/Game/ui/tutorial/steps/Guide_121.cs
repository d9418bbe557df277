using Engine;
using Engine.UI;

/// <summary>Opens the death-coin shop when it is unlocked; a successful refresh moves on, a locked one stays.</summary>
public class Guide_121 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard() || !GuideStep.Unlocked(C_FunctionUnlock.DeathMode))
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theSecretShopPanel, "the secret shop", out SecretShopPanel? target, awaitsCompletion: true))
        {
            return;
        }
        target.OnTabBtnDeathCoinClicked();
    }
}
