/// <summary>
/// The alert-mark rules: decide the marks that tell the player there is something to do.
/// The rules themselves belong to the UI layer; the profile mutators call these checks after
/// every change.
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
}
