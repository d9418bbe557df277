// Records of this feature group; declared here for the player profile, filled in by the group's owner.

public partial class C_SecretPlaceInfo
{
}

public partial class C_GrandSecretInfo
{
}

public partial class C_MysteryCaveInfo
{
}

public partial class C_EndSecretPlaceResponse
{
}
