using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// One rung of a fund: the free reward's first item and the fund reward's first two, with their
/// claimable dots, claimed marks and locks. A reward with fewer items than its cells hides the
/// cells it has nothing for.
/// </summary>
public class CZJJPanelItemProp : UICustomProp
{
    public GeneralItem?[] rewardItems = [];
    public GameObject?[] gotGo = [];
    public GameObject?[] lockGos = [];
    public GameObject?[] redGos = [];
    public UILabel? targetLbl;
    public UISprite? targetBg;
    public int type = 1;
    public C_FundGrowItemInfo? info;

    public void ApplyInfo(int inputType, C_FundGrowItemInfo row)
    {
        ArgumentNullException.ThrowIfNull(row);
        type = inputType;
        info = row;
        if (targetLbl != null)
        {
            targetLbl.Text = row.desc ?? "";
        }
        if (targetBg != null)
        {
            targetBg.SpriteName = row.state1 < 1 ? "czjj09" : "czjj06";
        }
        ShowCell(0, row.reward1, 0);
        ShowCell(1, row.reward2, 0);
        ShowCell(2, row.reward2, 1);
        Mark(redGos, 0, row.state1 == 1);
        Mark(redGos, 1, row.state2 == 1);
        Mark(redGos, 2, row.state2 == 1);
        Mark(gotGo, 0, row.state1 == 2);
        Mark(gotGo, 1, row.state2 == 2);
        Mark(gotGo, 2, row.state2 == 2);
        Mark(lockGos, 0, row.state2 == 0);
        Mark(lockGos, 1, row.state2 == 0);
    }

    /// <summary>A claimable cell sends the claim (the server decides which rungs pay out); any other shows its tip.</summary>
    public void OnRewardClick(int index)
    {
        if (info == null)
        {
            return;
        }
        Log.Info("OnRewardClick index = " + index.ToString(CultureInfo.InvariantCulture));
        Log.Info("state1 = " + info.state1.ToString(CultureInfo.InvariantCulture));
        Log.Info("state2 = " + info.state2.ToString(CultureInfo.InvariantCulture));
        bool claimable = index == 0 ? info.state1 == 1 : info.state2 == 1;
        if (claimable)
        {
            NetSender.instance.SendFundGrowGetReward(0, info.type);
            return;
        }
        if (index < rewardItems.Length)
        {
            rewardItems[index]?.ShowTips();
        }
    }

    public void OnReward0Click() => OnRewardClick(0);

    public void OnReward1Click() => OnRewardClick(1);

    public void OnReward2Click() => OnRewardClick(2);

    private void ShowCell(int cell, C_Reward? reward, int item)
    {
        if (cell >= rewardItems.Length || rewardItems[cell] is not { } slot)
        {
            return;
        }
        if (reward != null && item < reward.Items.Count)
        {
            slot.GameObject.SetActive(true);
            slot.ApplyInfo(reward.Items[item]);
        }
        else
        {
            slot.Hide();
        }
    }

    private static void Mark(GameObject?[] marks, int index, bool shown)
    {
        if (index < marks.Length)
        {
            marks[index]?.SetActive(shown);
        }
    }
}
