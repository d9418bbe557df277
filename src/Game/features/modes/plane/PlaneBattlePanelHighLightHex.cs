using System.Numerics;
using Engine;

/// <summary>A far cell of interest: its copy placed on the target, and an arrow at the window's edge pointing to it.</summary>
public class PlaneBattlePanelHighLightHex : Component
{
    public PlaneBattlePanelBattleHex? relatedBattleHex;
    public int targetIndex;
    public GameObject? arrowRoot;

    /// <summary>Turns the arrow from up toward the window's centre and puts it where that line meets the clip box.</summary>
    public void Show(GameObject centerGO)
    {
        ArgumentNullException.ThrowIfNull(centerGO);
        GameObject.SetActive(true);
        if (arrowRoot == null)
        {
            return;
        }
        Vector3 from = relatedBattleHex?.Transform.LocalPosition ?? Transform.LocalPosition;
        Vector3 toward = centerGO.Transform.LocalPosition - from;
        float angle = MathF.Atan2(toward.Y, toward.X) - (MathF.PI / 2f);
        arrowRoot.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        Vector3 start = relatedBattleHex?.Transform.Position ?? Transform.Position;
        if (Physics.Linecast(start, centerGO.Transform.Position, out RaycastHit hit, PlaneBattlePanelBattleHexRoot.ClipBoxLayerMask))
        {
            arrowRoot.Transform.Position = hit.Point;
        }
    }

    public void Hide() => GameObject.SetActive(false);
}
