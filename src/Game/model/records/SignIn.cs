// Records of this feature group; declared here for the player profile, filled in by the group's owner.

public partial class C_ContSign
{
}
