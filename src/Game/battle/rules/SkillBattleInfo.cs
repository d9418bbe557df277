/// <summary>The skill battle's two numbers: a damage multiplier and a flat extra damage.</summary>
public class SkillBattleInfo
{
    public int skillMultiplier;
    public long skillExtraDamage;

    public SkillBattleInfo()
    {
        skillMultiplier = 0;
        skillExtraDamage = 0;
    }
}
