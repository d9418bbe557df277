public partial class BattleManager
{
    /// <summary>One use of a player skill in a battle, reported by the skill-use report.</summary>
    public class SkillUseInfo
    {
        public int skillID;

        /// <summary>Game-clock milliseconds of the use.</summary>
        public long useTime;

        public int skillRank;

        public SkillUseInfo()
        {
        }

        /// <summary>Rank 2 marks the advanced form of the skill.</summary>
        public SkillUseInfo(int inputSkillID, long inputUseTime, bool isAdvance)
        {
            skillID = inputSkillID;
            useTime = inputUseTime;
            skillRank = isAdvance ? 2 : 1;
        }
    }
}
