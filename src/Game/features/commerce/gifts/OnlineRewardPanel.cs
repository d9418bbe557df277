using Engine;
using morvik;

/// <summary>The online reward pop-up. Only what the shell and the online-reward replies call exists so far.</summary>
[StandIn("commerce and targets")]
public partial class OnlineRewardPanel : Component
{
    /// <summary>The reward last offered.</summary>
    public RewardProto? shownReward;

    public void ShowReward(RewardProto? reward) => shownReward = reward;

    /// <summary>The reward was taken: the pop-up closes.</summary>
    public void GetRewardCallback() => GameObject.SetActive(false);
}
