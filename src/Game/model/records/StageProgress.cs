// Records of this feature group; declared here for the player profile, filled in by the group's owner.

public partial class C_Stages
{
}

public partial class C_StageStateBrief
{
}

public partial class C_NormalStage
{
}

public partial class C_NormalStageHangUpInfo
{
}

public partial class C_MonsterKillInfo
{
}

public partial class C_NormalStageBrief
{
}
