public partial class UIMain
{
    /// <summary>The effect-hide reasons of the main UI's buttons.</summary>
    public FxHideFlag theFxHideFlagManager = new();
}
