using Engine;

// Tabs of the activity hub that the server replies reach. Only the called members exist so far;
// each tab's row list updates its claiming row when the tab is built.

public partial class SignInPanel : Component
{
    public void OnServerConfirm(C_ContSignResponse response)
    {
    }
}

/// <summary>The hub's tab list.</summary>
public partial class ActivityPropRoot : Component
{
    /// <summary>Redraws each tab row's alert mark.</summary>
    public void UpdateAlert()
    {
    }
}

public partial class CouponActivity : Component
{
    public void OnServerConfirmed(C_CouponReward reward)
    {
    }
}

public partial class SoulContractActivity : Component
{
    public void OnQueryResponse(C_ActivityContractInfo info)
    {
    }

    public void OnApproveServerResponse(C_ActivityContractInfo info)
    {
    }

    public void OnCancelServerResponse(C_ActivityContractInfo info)
    {
    }

    public void OnSignServerRespoonse()
    {
    }

    public void UpdateContractInfo(C_ContractPlayerInfo info)
    {
    }
}

public partial class NewCubeActivityPanel : Component
{
    public void OnServerConfirm(C_ActivityNewCubeDrawResponse response)
    {
    }
}

public partial class TimeLimitSingleChargeActivityPanel : Component
{
    public void OnServerConfirm()
    {
    }
}

public partial class MysteryCubeActivityPanel : Component
{
    public void OnServerConfirm(C_TLActivityCubeResponse response)
    {
    }
}

public partial class AccestorAltarActivityPanel : Component
{
    public void OnServerConfirm(C_TLActivityAltarPrayResponse response)
    {
    }
}

public partial class TimeLimitExchangeActivityPanel : Component
{
    public void OnServerConfirm(int times)
    {
    }

    public void OnServerFailedConfirm()
    {
    }
}

public partial class TimeLimitSecKillActivityPanel : Component
{
    public void OnServerConfirm()
    {
    }

    public void OnServerFailedConfirm()
    {
    }
}

public partial class TimeLimitRechargeActivityPanel : Component
{
    public void OnServerConfirm()
    {
    }
}

public partial class TimeLimitConsumeActivityPanel : Component
{
    public void OnServerConfirm()
    {
    }
}

public partial class AccumulatedLogInActivityPanel : Component
{
    public void OnServerConfirm()
    {
    }
}

public partial class TimeLimitReachLevelActivityPanel : Component
{
    public void OnServerConfirm()
    {
    }
}

public partial class VIPWeeklyRewardActivity : Component
{
    public void OnServerConfirmed(C_WeeklyGiftResponse response)
    {
    }
}

public partial class VIPDailyRewardActivity : Component
{
    public void OnServerConfirmed(C_DailyGiftResponse response)
    {
    }
}

public partial class VIPSingleTimeRewardActivity : Component
{
    public void OnServerConfirmed(C_OnceGiftResponse response)
    {
    }
}

public partial class TimeLimitLotteryActivity
{
    public void OnRefreshServerConfirmed(List<C_Item> itemList)
    {
    }

    public void OnDrawServerConfirmed(C_DrawActivityEquipmentResponse response)
    {
    }
}

public partial class TimeLimitAwesomeHeroActivity
{
    public void OnDrawServerConfirmed(C_DrawActivityRetinueResponse response)
    {
    }
}
