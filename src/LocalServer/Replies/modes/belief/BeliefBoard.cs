using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The sample belief ring the local server lays out for a player who has none yet: the start,
/// small structure blocks, event and dice blocks, two big pairs and one monster. Clockwise:
/// 0 start, then S E S D B B E S S E D S B B E S D E S (S small, E event, D dice, B big), the
/// monster on block 9.
/// </summary>
public static class BeliefBoard
{
    public const int Start = 0;
    public const int StructureBlock = 1;
    public const int EventBlock = 2;
    public const int DiceBlock = 3;

    public const int MonsterBlock = 9;
    public const int MonsterBossID = 101;
    public const int MonsterDifficulty = 1;

    public const int StartingDice = 5;

    /// <summary>Belief a lap brings before any structure.</summary>
    public const int BaseRoundBelief = 10;

    /// <summary>Belief a lap a big structure adds per level.</summary>
    public const int BigStructureBelief = 15;

    private const string Layout = "0SESDBBESSEDSBBESDES";

    public static void LayOut(BeliefProto belief)
    {
        belief.blocks.Clear();
        for (int i = 0; i < Layout.Length; i++)
        {
            char kind = Layout[i];
            var block = new BeliefBlockProto
            {
                index = i,
                type = kind switch { '0' => Start, 'E' => EventBlock, 'D' => DiceBlock, _ => StructureBlock },
                isBigBlock = kind == 'B',
            };
            if (kind == 'B')
            {
                block.brotherIndex = Layout[i - 1] == 'B' ? i - 1 : i + 1;
            }
            if (i == MonsterBlock)
            {
                (block.bossId, block.bossDifficulty) = (MonsterBossID, MonsterDifficulty);
            }
            belief.blocks.Add(block);
        }
        belief.currentBlockIndex = Start;
        belief.diceNum = Math.Max(belief.diceNum, StartingDice);
        belief.waitingForBuildIndex = -1;
        belief.beliefThisRound = RoundBelief(belief);
    }

    /// <summary>What a lap brings: the base, each small structure's row and each big pair's level.</summary>
    public static int RoundBelief(BeliefProto belief)
    {
        int sum = BaseRoundBelief;
        foreach (BeliefBlockProto block in belief.blocks)
        {
            if (!block.isBigBlock && block.structureId > 0)
            {
                sum += SampleTables.BeliefSmallStructures.FirstOrDefault(s => s.ID == block.structureId).Belief;
            }
            else if (block.isBigBlock && block.specialStructureId > 0 && block.index < block.brotherIndex)
            {
                sum += BigStructureBelief * SampleTables.BeliefBigStructures.FirstOrDefault(s => s.ID == block.specialStructureId).Level;
            }
        }
        return sum;
    }

    /// <summary>Whether a landing on the block leaves a building to offer: a big pair always (it can change type), a small one below its top.</summary>
    public static bool Buildable(BeliefBlockProto block) =>
        block.type == StructureBlock && (block.isBigBlock || SampleTables.BeliefSmallStructures.Any(s => s.ID == block.structureId + 1));

    /// <summary>The row a building on the block makes: the next small level, or for a big pair the next level of the type asked (level 1 of another type); null when none.</summary>
    public static (int ID, int Cost)? NextStructure(BeliefBlockProto block, int type)
    {
        if (block.type != StructureBlock)
        {
            return null;
        }
        if (!block.isBigBlock)
        {
            var next = SampleTables.BeliefSmallStructures.FirstOrDefault(s => s.ID == block.structureId + 1);
            return type == 0 && next.ID > 0 ? (next.ID, next.Cost) : null;
        }
        var current = SampleTables.BeliefBigStructures.FirstOrDefault(s => s.ID == block.specialStructureId);
        var target = current.Type == type
            ? SampleTables.BeliefBigStructures.FirstOrDefault(s => s.Type == type && s.Level == current.Level + 1)
            : SampleTables.BeliefBigStructures.FirstOrDefault(s => s.Type == type && s.Level == 1);
        return target.ID > 0 ? (target.ID, target.Cost) : null;
    }
}
