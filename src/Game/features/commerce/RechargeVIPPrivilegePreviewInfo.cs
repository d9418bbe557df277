/*
 * Shows one VIP level at a time in a pop-up. Opening and paging both go through the
 * PreviewVIPLevel setter, which stores the level, redraws the texts and digits and then shows or
 * hides the page buttons.
 */
using Engine;
using Engine.UI;

/// <summary>Pages through the VIP levels: each level's threshold and privileges.</summary>
public class RechargeVIPPrivilegePreviewInfo : UIBasePopUpPanel
{
    public UISprite? vipLevelNumSprite1;
    public UISprite? vipLevelNumSprite2;
    public UILabel? conditionLabel;
    public UILabel? vipPrivilegeDescriptionLabel;
    public GameObject? lastLevelPreviewBtn;
    public GameObject? nextLevelPreviewBtn;
    private int previewVIPLevel;

    public int PreviewVIPLevel
    {
        get => previewVIPLevel;
        // The value is not clamped. Hiding the back button at level 0 and the forward button at
        // the last level is what keeps paging inside the VIP table.
        set
        {
            previewVIPLevel = value;
            VipPrivilegeShow(value);
            lastLevelPreviewBtn?.SetActive(value != 0);
            nextLevelPreviewBtn?.SetActive(value != RechargePanel.LastVIPLevel);
        }
    }

    public void ApplyInfo(int vipLevel) => PreviewVIPLevel = vipLevel;

    /// <summary>
    /// Draws a level without storing it or updating the buttons; set PreviewVIPLevel to move the
    /// page.
    /// </summary>
    public void VipPrivilegeShow(int vipLevel)
    {
        ShowVIPLevel(vipLevel);
        RechargeConfigManager.VipConfig row = RechargeConfigManager.GetVipConfig(vipLevel);
        if (conditionLabel != null)
        {
            conditionLabel.Text = TextFormat.Format(LSCManager.GetLS(LSInfo.需要充值_元), row.vipExp);
        }
        if (vipPrivilegeDescriptionLabel != null)
        {
            vipPrivilegeDescriptionLabel.Text = row.GetProcessedDescription() ?? "";
        }
    }

    public void ShowVIPLevel(int vipLevel) => RechargePanel.ShowVIPLevel(vipLevelNumSprite1, vipLevelNumSprite2, vipLevel);

    public void LastLevelPreview() => PreviewVIPLevel = previewVIPLevel - 1;

    public void NextLevelPreview() => PreviewVIPLevel = previewVIPLevel + 1;

    public void Close() => PlayCloseAnimation();

    /// <summary>
    /// The object is switched off only here, after the closing animation, because doing it in Close
    /// would cut the animation short.
    /// </summary>
    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
    }
}
