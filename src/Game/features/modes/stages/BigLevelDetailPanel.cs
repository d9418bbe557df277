// Stage selection, hang-up and secret-place screens the message handlers refresh. Only the
// called members exist so far; the screens belong to the stages and modes screens.

public partial class LevelSelectPanel
{
    public BigLevelDetailPanel? theBigLevelDetailPanel;

    public void RefreshBigStageVersion()
    {
    }

    public void RefreshBigStageVersionForDMode()
    {
    }
}

public partial class BigLevelDetailPanel
{
    public void Refresh()
    {
    }
}

public partial class BigLevelSelectDetailPanel
{
    public void Refresh()
    {
    }
}

public partial class LevelSelectPanel
{
    public LevelSelectSmallLevelDetailPanel? theSmallLevelDetailPanel;
    public StarRewardPanel? theStarRewardPanel;

    public void RefreshSmallStageVersion()
    {
    }
}

public partial class LevelSelectSmallLevelDetailPanel
{
    public void Refresh(bool fromSmallLevelSelect)
    {
    }
}

public partial class StarRewardPanel
{
    public void OnServerConfirmed(C_BossAchievementGetRewardResponse response)
    {
    }
}

public partial class OnHooKPanel
{
    public OnHookSettingPopUp? theSettingPopUp;

    public void OnTakeAllBtnServerConfirmed(List<C_Item> items)
    {
    }

    public void UpdateInfo()
    {
    }

    public void UpdateItemNum()
    {
    }
}

public partial class OnHookSettingPopUp
{
    public void OnServerResponse()
    {
    }
}

public partial class SecretPlacePanel
{
    public void PopUpReward(C_BeginAutoUpResponse response)
    {
    }
}
