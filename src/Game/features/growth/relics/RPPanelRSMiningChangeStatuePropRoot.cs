/// <summary>The statue-change view's list: one row per statue, in the profile's order.</summary>
public class RPPanelRSMiningChangeStatuePropRoot : UICustomPropRoot
{
    public void ApplyInfo(List<C_RelicStatue> statues)
    {
        ArgumentNullException.ThrowIfNull(statues);
        CreateProp(statues.Count);
        for (int i = 0; i < statues.Count && i < customPropList.Count; i++)
        {
            customPropList[i].GetComponent<RPPanelRSMiningChangeStatueProp>()?.ApplyInfo(statues[i]);
        }
    }
}
