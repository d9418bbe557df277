/// <summary>The reward boxes of a slain boss.</summary>
public class GuildPanelBossRootRewardBoxPropRoot : UICustomPropRoot
{
    public void ApplyInfo(List<C_GuildBossRewardBox> boxes)
    {
        ArgumentNullException.ThrowIfNull(boxes);
        CreateProp(boxes.Count);
        // Fills rows and boxes in step; a claim reply later finds its row through the box stored
        // there, so the pairing matters.
        for (int i = 0; i < customPropList.Count && i < boxes.Count; i++)
        {
            customPropList[i].GetComponent<GuildPanelBossRootRewardBoxProp>()?.ApplyInfo(boxes[i]);
        }
    }
}
