/*
 * Records what happened to both teams in one round of a team fight and can write it all out as
 * text. The data is held in matching my and enemy fields, and every list starts empty, so a new
 * record can be dumped at once. ToString walks the round from start to end and appends to one
 * StringBuilder, which it passes to three private helpers for formations, id lists and skill
 * lists. The dump only reads the record, but it needs every list to be non-null.
 */
using System.Text;

/// <summary>
/// One round, in the order it unfolds: positions, first attack by active skills, buffs, the
/// damage-per-second exchange, the masters' damage, skills triggered by deaths. The dead lists
/// name companions by id.
/// </summary>
public class C_ArenaBattleInfoDetail
{
    public int round;
    public BigDecimal myHP;
    public List<C_RetinueFormation> myRetinueFormationList = new();
    public BigDecimal enemyHP;
    public List<C_RetinueFormation> enemyRetinueFormationList = new();
    public List<C_ArenaBattleSkillDetail> myActiveSkill = new();
    public List<C_ArenaBattleSkillDetail> enemyActiveSkill = new();
    /// <summary>
    /// Deaths are kept in three separate pairs of lists, one for each stage that can kill, so a
    /// replay can remove companions at the right moment: these after the first attack, the next
    /// after the damage-per-second exchange, the third after the skills triggered by deaths.
    /// </summary>
    public List<int> myFirstDeadRetinueList = new();
    public List<int> enemyFirstDeadRetinueList = new();
    public List<C_ArenaBattleSkillDetail> myBuffSkillList = new();
    public List<C_ArenaBattleSkillDetail> enemyBuffSkillList = new();
    /// <summary>
    /// One list serves both teams, because each entry carries the damage and HP of my companion and
    /// of the enemy's for the same slot.
    /// </summary>
    public List<C_ArenaSecondDamageInfo> secondDamageList = new();
    public List<int> mySecondDamageDeadRetinueList = new();
    public List<int> enemySecondDmageDeadRetinueList = new();
    public BigDecimal myMasterDamage;
    public BigDecimal enemyMasterDamage;
    public List<C_ArenaBattleSkillDetail> myDeadSkillList = new();
    public List<C_ArenaBattleSkillDetail> enemyDeadSkillList = new();
    public List<int> myThirdDamageDeadRetinueList = new();
    public List<int> enemyThirdDmageDeadRetinueList = new();

    public override string ToString()
    {
        var text = new StringBuilder();
        // Whole numbers go through Num, which formats them with the invariant culture, so they
        // read the same on every machine.
        text.Append("round = ").Append(C_ArenaBattleSkillDetail.Num(round)).Append(" myHP = ").Append(myHP)
            .Append(" enemyHP = ").Append(enemyHP).Append('\n').Append("myFormation: ");
        AppendFormation(text, myRetinueFormationList);
        text.Append("\n enemyFormation:");
        AppendFormation(text, enemyRetinueFormationList);
        text.Append("\n\n myActiveSkill(myFirstSkill)");
        // A skill's own text starts without a line break, so one is added before each entry here;
        // AppendSkills adds none between entries.
        foreach (C_ArenaBattleSkillDetail skill in myActiveSkill)
        {
            text.Append('\n').Append(skill);
        }
        text.Append("\n\n enemyActiveSkill(enemyFirstSkill)");
        foreach (C_ArenaBattleSkillDetail skill in enemyActiveSkill)
        {
            text.Append('\n').Append(skill);
        }
        AppendIds(text, "\n myFirstDeadRetinueList\n -----DEAD----", myFirstDeadRetinueList);
        AppendIds(text, "\n enemyFirstDeadRetinueList\n -----DEAD----", enemyFirstDeadRetinueList);
        AppendSkills(text, "\n myBuffSkill", myBuffSkillList);
        AppendSkills(text, "\n enemyBuffSkill", enemyBuffSkillList);
        text.Append("\n secondDamageList");
        foreach (C_ArenaSecondDamageInfo slot in secondDamageList)
        {
            text.Append(slot);
        }
        AppendIds(text, "\n mySecondDamageDeadRetinueList\n ----DEAD----", mySecondDamageDeadRetinueList);
        AppendIds(text, "\n enemySecondDmageDeadRetinueList\n ----DEAD----", enemySecondDmageDeadRetinueList);
        text.Append("\n myMasterDamage = ").Append(myMasterDamage).Append(" enemyMasterDamage = ").Append(enemyMasterDamage);
        AppendSkills(text, "\n myDeadSkillList\n -----DEAD----", myDeadSkillList);
        AppendSkills(text, "\n enemyDeadSkillList\n -----DEAD----", enemyDeadSkillList);
        AppendIds(text, "\n myThirdDamageDeadRetinueList\n ----DEAD----", myThirdDamageDeadRetinueList);
        AppendIds(text, "\n enemyThirdDmageDeadRetinueList\n ----DEAD----", enemyThirdDmageDeadRetinueList);
        return text.ToString();
    }

    /// <summary>
    /// Each slot begins its own line, so an empty formation leaves just the label written by the
    /// caller. Slot 2 with companion 105 gives "fomarionID = 2 retinueID = 105".
    /// </summary>
    private static void AppendFormation(StringBuilder text, List<C_RetinueFormation> slots)
    {
        foreach (C_RetinueFormation slot in slots)
        {
            text.Append("\nfomarionID = ").Append(C_ArenaBattleSkillDetail.Num(slot.formationID))
                .Append(" retinueID = ").Append(C_ArenaBattleSkillDetail.Num(slot.retinueID));
        }
    }

    /// <summary>
    /// The header is written even for an empty list, which shows that nobody died at that stage.
    /// Ids 101 and 205 come out as "101 205 ", with a space after the last one too.
    /// </summary>
    private static void AppendIds(StringBuilder text, string header, List<int> ids)
    {
        text.Append(header);
        foreach (int id in ids)
        {
            text.Append(C_ArenaBattleSkillDetail.Num(id)).Append(' ');
        }
    }

    /// <summary>
    /// Appending the skill calls its ToString, which also lists its hits, so one entry can span
    /// several lines.
    /// </summary>
    private static void AppendSkills(StringBuilder text, string header, List<C_ArenaBattleSkillDetail> skills)
    {
        text.Append(header);
        foreach (C_ArenaBattleSkillDetail skill in skills)
        {
            text.Append(skill);
        }
    }
}
