/// <summary>The structure rows of the board as its screens read them.</summary>
public static class PreachingStructures
{
    /// <summary>
    /// The next level of a small structure: only the row of exactly the next id. The table lookup
    /// of a missing id answers with some other row, which must not read as an upgrade.
    /// </summary>
    public static PreachingConfigManager.BeliefConstructionConfig? NextSmallLevel(int structureId) =>
        PreachingConfigManager.beliefConstructionConfigDic.TryGetValue(structureId + 1, out PreachingConfigManager.BeliefConstructionConfig? next) ? next : null;
}
