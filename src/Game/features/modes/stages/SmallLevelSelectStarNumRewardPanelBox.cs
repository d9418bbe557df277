/*
 * Shows one star box and opens its reward pop-up when clicked. The parent strip picks the state
 * and star number; a click then reads the stage record cached on that strip, so it does nothing
 * until the strip has been filled.
 */
using Engine;
using Engine.UI;

/// <summary>One star box of the strip: closed, ready to claim or claimed.</summary>
public class SmallLevelSelectStarNumRewardPanelBox : Component
{
    public enum BoxState
    {
        Close = 0,
        ReadyToClaim = 1,
        Open = 2,
    }

    public SmallLevelSelectStarNumRewardPanel? parentPanel;
    /// <summary>
    /// Has to be 1 to 3; the default 0 makes OnClick return early.
    /// </summary>
    public int rewardNo;
    public GameObject? openBox;
    public GameObject? closeBox;
    public GameObject? readyToClaimBox;
    public UILabel? starNumLabel;
    public BoxState recentState;

    public void SetToClose() => Show(BoxState.Close);

    public void SetToReadyToClaim() => Show(BoxState.ReadyToClaim);

    public void SetToOpen() => Show(BoxState.Open);

    public void SetStarNum(int starNum)
    {
        if (starNumLabel != null)
        {
            starNumLabel.Text = starNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Opens the single-box pop-up with this box's stars and items.</summary>
    public void OnClick()
    {
        if (rewardNo is < 1 or > 3 || parentPanel?.infoCache is not { } record)
        {
            return;
        }
        StageConfigManager.BigStageConfig big = StageConfigManager.GetBigStageConfig(record.bigStageID);
        (C_Item? bonus, C_Item? reward) = StarBoxRewards.Items(record.rankID, record.bigStageID, rewardNo);
        // Passes this box along, so the pop-up knows which one opened it. The state is not checked
        // here, so closed and claimed boxes open it too.
        UIMain.Instance?.theSmallLevelSelectPanel?.PopUpStarRewardPopUpKai(StarBoxRewards.Threshold(big, rewardNo), bonus, reward, this);
    }

    /// <summary>
    /// Exactly one of the three comparisons holds for a defined state, so the previous picture is
    /// hidden in the same call that shows the new one.
    /// </summary>
    private void Show(BoxState state)
    {
        recentState = state;
        closeBox?.SetActive(state == BoxState.Close);
        readyToClaimBox?.SetActive(state == BoxState.ReadyToClaim);
        openBox?.SetActive(state == BoxState.Open);
    }
}
