/// <summary>
/// One of the player's active-skill slots (charges and cooldown progress). Only the stored form exists
/// so far; its fields and cooldown steps belong to the skill-slot rules.
/// </summary>
public partial class PlayerSkillInfo
{
}
