// The account forms of the main UI.
public partial class UIMain
{
    /// <summary>The in-game binding form for visitor accounts.</summary>
    public BindingPanel? theBindingPanel;
}
