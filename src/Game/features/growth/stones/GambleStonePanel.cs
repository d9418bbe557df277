using Engine;

/// <summary>The mystery-stone gamble screen. Only what the main UI and the gamble and summon replies call exists so far.</summary>
[StandIn("growth screens")]
public partial class GambleStonePanel : Component
{
    /// <summary>Fills the screen.</summary>
    public void ApplyInfo(bool playSound)
    {
    }

    /// <summary>Redraws the gambling screen after a summon.</summary>
    public void OnSummonCainServerConfirmed()
    {
    }

    /// <summary>One gamble came back: the screen redraws.</summary>
    public void OnGambleStoneServerConfirmed()
    {
    }

    /// <summary>A series came back: the screen plays it back step by step.</summary>
    public void OnGambleStoneServerConfirmed(List<List<C_GambleStoneMasterInfo>> masterInfoListList, List<C_Item> rewards, int onekeyResultType)
    {
    }

    public void UpdateMysteryStoneOreNum()
    {
    }

    // What the tutorial's step scripts press; empty until the screen is built.
    public void OnGambleStoneBtnClicked()
    {
    }
}
