/// <summary>
/// Reasons to hide the main UI's effects on the level and recharge buttons, as bits: the
/// effects show only while no reason is set.
/// </summary>
public class FxHideFlag
{
    public int fxHideFlag;

    /// <summary>True while the button effects are shown.</summary>
    public bool EffectsShown => fxHideFlag == 0;

    public void Hide(int hiddenReason) => fxHideFlag |= hiddenReason;

    public void Show(int hiddenReason) => fxHideFlag &= ~hiddenReason;
}
