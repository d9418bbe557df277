/// <summary>An enemy's combat stat record: shown name and level, skill cooldowns and hit delays.</summary>
public partial class EnemyBattleInfo : BaseBattleInfo
{
    /// <summary>Shown name, with a colour tag for prefixed monsters.</summary>
    public string name = "";
    public string levelToShow = "";

    /// <summary>Level after the difficulty's level bonus.</summary>
    public int finalLevel;

    /// <summary>Experience-decay notice for the level gap to the player, or empty.</summary>
    public string decayString = "";
    public float coolDownMultiplier;
    public List<int> skillIDList = new();
    public float attackDamageDelayInSecond;
    public float trickDamageDelayInSecond;
    public float skillDamageDelayInSecond;

    /// <summary>Drops tied to this enemy, filled by the battle scene.</summary>
    public List<C_Item> relatedDropIdList = new();
}
