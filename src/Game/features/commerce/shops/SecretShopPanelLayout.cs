using Engine;
using static ScreenParts;

/// <summary>The frame of the SecretShopPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class SecretShopPanelLayout
{
    [ScreenLayout("SmallPanel/SecretShopPanel")]
    public static GameObject Build()
    {
        SecretShopPanel panel = LoadedPanel<SecretShopPanel>("SecretShopPanel", out GameObject root);
        Frame(panel.GameObject, UIState.SecretShopState, ReturnToLast);
        return root;
    }
}
