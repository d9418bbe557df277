/*
 * Draws a building from its config row: ApplyInfo sets the label, then sizes the sprite by the
 * cells covered and turns it about the Z axis.
 */
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>A building's picture on its root cell, 100 units per covered cell, turned by its rotation.</summary>
public class PlaneBattlePanelBattleHexBuilding : Component
{
    /// <summary>
    /// Has to agree with the grid's cellWidth and cellHeight, both 100 by default, or the picture
    /// no longer fits its cells.
    /// </summary>
    public const int UnitsPerCell = 100;

    public UISprite? buildingSprite;
    public UILabel? buildingTypeLabel;

    public void ApplyInfo(int buildingID, int buildingRotationID)
    {
        if (buildingTypeLabel != null)
        {
            buildingTypeLabel.Text = buildingID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        PlaneConfigManager.PlaneBuildingConfig row = PlaneConfigManager.GetPlaneBuildingConfig(buildingID);
        // Without an icon or a sprite only the label changes; an existing sprite keeps its earlier
        // picture, size and turn.
        if (string.IsNullOrEmpty(row.icon) || buildingSprite == null)
        {
            return;
        }
        buildingSprite.SpriteName = row.icon;
        // A row of width 2 and height 3 gives 200 by 300 units.
        buildingSprite.Width = row.width * UnitsPerCell;
        buildingSprite.Height = row.height * UnitsPerCell;
        float degrees = GetRotationFromRotationID(buildingRotationID);
        // The quaternion call takes radians, so 90 degrees becomes about 1.571.
        buildingSprite.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
    }

    public static float GetRotationFromRotationID(int rotationID) => rotationID switch
    {
        1 => 90f,
        2 => 180f,
        3 => 270f,
        _ => 0f,
    };
}
