using Engine;

/// <summary>The main scene's binding form for a visitor account, over the screens and under the message box.</summary>
public static class BindingPanelLayout
{
    public static BindingPanel Build(GameObject parent, int depth) => AccountFormLayout.BindingForm<BindingPanel>(parent, "BindingPanel", depth);
}
