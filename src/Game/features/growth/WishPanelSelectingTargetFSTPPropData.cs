/// <summary>A soul-transfer picker entry: a companion or a piece, exactly one of them.</summary>
public class WishPanelSelectingTargetFSTPPropData : TreskoPropData
{
    public C_Retinue? relatedRetinue;
    public C_Weapon? relatedWeapon;

    public WishPanelSelectingTargetFSTPPropData(C_Retinue retinue) => relatedRetinue = retinue;

    public WishPanelSelectingTargetFSTPPropData(C_Weapon weapon) => relatedWeapon = weapon;
}
