using Engine;

/// <summary>The survivor trial screen. Only what the main UI calls exists so far.</summary>
public partial class SurvivorTrialPanel : Component
{
    public void ApplyInfo(C_SurvivorEnterResponse response)
    {
    }
}
