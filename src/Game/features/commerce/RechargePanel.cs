using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The recharge screen: the VIP standing with its progress, one row per diamond product, the four
/// subscription cards and the privilege preview. Buying hands the goods to the store payment; the
/// screen never changes the player's state and is refilled by the purchase and VIP pushes.
/// </summary>
public partial class RechargePanel : Component
{
    public RechargeVIPPrivilegePreviewInfo? vipPrivilegeRoot;
    public RechargeVIPItemRoot? theRechargeVIPItemRoot;
    public UILabel? vipLevelUpNeedLabel;
    public UISprite? vipLevelL;
    public UISprite? vipLevelR;
    public UIProgressBar? vipExpSlider;
    public UILabel? vipExpProgress;

    private static C_PlayerInfo Player => GameData.Instance.playerInfo;

    /// <summary>The VIP level of the last row of the VIP table: no further level to reach.</summary>
    public static int LastVIPLevel => RechargeConfigManager.GetVipConfig(RechargeConfigManager.vipConfigDic.Count - 1).vipLevel;

    public void ApplyInfo()
    {
        C_PlayerInfo player = Player;
        Log.Info("VIP Level= " + player.vipLevel.ToString(CultureInfo.InvariantCulture) + ", Exp= " + player.vipExp.ToString(CultureInfo.InvariantCulture));
        if (GameData.Instance.inAuditionMode)
        {
            SetMonthCardVisibility(true);
        }
        MonthCardInfo();
        ShowVIPLevel(vipLevelL, vipLevelR, player.vipLevel);
        (float bar, string counter) = Progress(player.vipLevel, player.vipExp);
        if (vipExpSlider != null)
        {
            vipExpSlider.Value = bar;
        }
        if (vipExpProgress != null)
        {
            vipExpProgress.Text = counter;
        }
        if (vipLevelUpNeedLabel != null)
        {
            bool below = player.vipLevel < LastVIPLevel;
            vipLevelUpNeedLabel.GameObject.SetActive(below);
            if (below)
            {
                double next = RechargeConfigManager.GetVipConfig(player.vipLevel + 1).vipExp;
                vipLevelUpNeedLabel.Text = TextFormat.Format(LSCManager.GetLS(LSInfo.升级至VIP_还需要充值_元), player.vipLevel + 1, Number(next - player.vipExp));
            }
        }
        theRechargeVIPItemRoot?.ApplyInfo();
    }

    /// <summary>The bar (0..1) and counter towards the next level; at the top level full, the top threshold twice.</summary>
    public static (float Bar, string Counter) Progress(int level, double exp)
    {
        int cur = RechargeConfigManager.GetVipConfig(level).vipExp;
        int next = RechargeConfigManager.GetVipConfig(level + 1).vipExp;
        if (level == RechargeConfigManager.topVIPLevel || next == cur)
        {
            return (1f, Number(cur) + "/" + Number(cur));
        }
        // Single precision, as the bar takes it.
        float bar = (float)(exp - cur) / (next - cur);
        return (bar, Number(exp) + "/" + Number(next));
    }

    /// <summary>
    /// One digit sprite for a level up to 9, two for 10 and above. Read as text the digits are one
    /// number: the first sprite's label writes the whole level, the second's nothing.
    /// </summary>
    public static void ShowVIPLevel(UISprite? left, UISprite? right, int level)
    {
        left?.GameObject.SetActive(true);
        if (level > 9)
        {
            right?.GameObject.SetActive(true);
            SetDigit(left, level / 10);
            SetDigit(right, level % 10);
        }
        else
        {
            right?.GameObject.SetActive(false);
            SetDigit(left, level);
        }
        left?.GetComponent<UILabel>()?.Text = level.ToString(CultureInfo.InvariantCulture);
        right?.GetComponent<UILabel>()?.Text = string.Empty;
    }

    public void SetMonthCardVisibility(bool visible) => theRechargeVIPItemRoot?.SetMonthCardVisibility(visible);

    public void MonthCardInfo() => theRechargeVIPItemRoot?.MonthCardInfo();

    public void AllPrivilegePreviewClick()
    {
        if (vipPrivilegeRoot == null)
        {
            return;
        }
        vipPrivilegeRoot.GameObject.SetActive(true);
        vipPrivilegeRoot.PreviewVIPLevel = Player.vipLevel;
        vipPrivilegeRoot.PlayPopUpAnimation();
    }

    public void OnReturnBtnClick() => UIMain.Instance?.ReturnToLastUIState();

    /// <summary>A decimal number without a fraction when whole.</summary>
    public static string Number(double value) => value.ToString(CultureInfo.InvariantCulture);

    // A digit sprite may carry a label that writes the same digit, for a screen read as text.
    private static void SetDigit(UISprite? sprite, int digit)
    {
        if (sprite != null)
        {
            string name = digit.ToString(CultureInfo.InvariantCulture);
            sprite.SpriteName = name;
            sprite.GetComponent<UILabel>()?.Text = name;
        }
    }
}
