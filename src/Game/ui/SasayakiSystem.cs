/// <summary>
/// The hint-mark rules: decide the marks that tell the player there is something to do.
/// The profile mutators call the recomputing checks after every change; the main screen's
/// alert marks ask the rules below. Only the calls exist so far: no rule is on yet.
/// </summary>
public partial class SasayakiSystem
{
    /// <summary>Recomputes the hint flags of every worn piece and the equip and compose flags.</summary>
    public void CheckAllCWeaponSasayakiMark()
    {
    }

    /// <summary>Recomputes the hint flags of every formation companion and the equip and compose flags.</summary>
    public void CheckAllRetinueSasayakiMark()
    {
    }

    /// <summary>The count the bag's mark shows.</summary>
    public int PackageShowAlert() => 0;

    public bool HaveEquipmentShowWarning() => false;

    public bool HaveEquipmentToCompose() => false;

    public bool HaveEquipmentToEquip() => false;

    public bool CanFixSoul() => false;

    public bool CanGenerateNewTalent() => false;

    public bool HaveRealmCanUpgrade() => false;

    public bool HaveRuleCanUpgrade() => false;

    public bool HaveRetinueShowWarning() => false;

    public bool HaveRetinueToEquip() => false;

    public bool HaveRetinueToCompose() => false;

    public bool MineShowAlert() => false;

    public bool CaveExploreShowAlert() => false;

    public bool BlackMarketShowAlert() => false;

    public bool CanClaimSignInReward() => false;
}
