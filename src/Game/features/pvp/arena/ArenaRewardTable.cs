/// <summary>The arena's reward bands as the family's reward views read them: arena tokens (A) and raise stones (B).</summary>
public sealed class ArenaRewardTable : RankRewardTable
{
    public static readonly ArenaRewardTable Arena = new();

    private ArenaRewardTable()
    {
    }

    public override int Count => ArenaRewardConfigManager.arenaRewardConfigDic.Count;

    public override (int Ranking, int A, int B) Row(int key)
    {
        ArenaRewardConfigManager.ArenaRewardConfig row = ArenaRewardConfigManager.GetArenaRewardConfig(key);
        return (row.ranking, row.arenaCoin, row.raiseStone);
    }
}
