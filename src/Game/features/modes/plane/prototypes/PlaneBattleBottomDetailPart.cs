/*
 * Looks up a building's config by ID and writes its description to the name label; a null
 * description leaves the label blank, and no other label is touched.
 */
using Engine;
using Engine.UI;

/// <summary>The bottom bar naming a structure; nothing opens it yet.</summary>
public class PlaneBattleBottomDetailPart : Component
{
    public UILabel? structureNameLabel;
    public UILabel? structureDescriptionLabel;
    public UILabel? durationLabel;
    public GameObject? checkDetailBtn;

    public void ApplyInfo(int inputBuildingID)
    {
        if (structureNameLabel != null)
        {
            structureNameLabel.Text = PlaneConfigManager.GetPlaneBuildingConfig(inputBuildingID).description ?? "";
        }
    }
}
