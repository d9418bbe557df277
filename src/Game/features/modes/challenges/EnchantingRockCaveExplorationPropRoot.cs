using Engine;

/// <summary>The cave's four tool slots, one per tool type in type order.</summary>
public class EnchantingRockCaveExplorationPropRoot : Component
{
    public EnchantingRockCaveExplorationItemProp[] mysteryCaveItemTool = [];

    /// <summary>Tool i goes to slot i; a short list leaves the slots past it as they were, a long one skips the tools without a slot.</summary>
    public void ApplyInfo(List<C_Tool> tools, bool isInit)
    {
        ArgumentNullException.ThrowIfNull(tools);
        for (int i = 0; i < tools.Count && i < mysteryCaveItemTool.Length; i++)
        {
            mysteryCaveItemTool[i].ApplyInfo(tools[i], isInit);
        }
    }
}
