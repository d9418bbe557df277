/// <summary>
/// Reasons to hide the main UI's effects on the level and recharge buttons, as bits: the
/// effects show only while no reason is set, so they reappear once every reason is cleared.
/// </summary>
public class FxHideFlag
{
    public const int UIState = 1;
    public const int NoticePanel = 2;
    public const int EntireEquipmentOrRetinue = 4;
    public const int BattleSimulation = 8;
    public const int BlackScreen = 16;
    public const int ShopDrawCard = 32;
    public const int SmallLevelDetail = 64;
    public const int StarNumRewardPanel = 128;
    public const int VIPHoneyTrapPanel = 256;
    public const int PlayerInfoPanel = 512;
    public const int Tutorial = 1024;
    public const int MoreBtn = 2048;
    public const int MysteryInfo = 4096;

    public int fxHideFlag;

    /// <summary>True while the button effects are shown.</summary>
    public bool EffectsShown => fxHideFlag == 0;

    public void Hide(int hiddenReason)
    {
        fxHideFlag |= hiddenReason;
        UpdateFxStateInUIMain();
    }

    public void Show(int hiddenReason)
    {
        fxHideFlag &= ~hiddenReason;
        UpdateFxStateInUIMain();
    }

    public bool IsHidden() => fxHideFlag != 0;

    public bool IsHidden(int hiddenReason) => (fxHideFlag & hiddenReason) != 0;

    /// <summary>Shows the two effects of the main UI while no reason is set, hides them otherwise.</summary>
    public void UpdateFxStateInUIMain()
    {
        UIMain? shell = UIMain.Instance;
        if (shell == null || shell.theFxHideFlagManager != this)
        {
            return;
        }
        bool shown = fxHideFlag < 1;
        shell.fxOnLvelBtn?.SetActive(shown);
        shell.fxOnRechargeBtn?.SetActive(shown);
    }
}
