using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// One land cell: terrain, a monster piece when a monster stands there, and the building whose
/// root it is. A tap asks to move there; drags and presses scroll the map.
/// </summary>
public class PlaneBattlePanelBattleHex : Component, IClickHandler, IDragHandler, IPressHandler
{
    public int index;
    public UISprite? hexSprite;
    public UILabel? nameLabel;
    // The terrain's name: the text screen's stand-in for the cell's picture.
    internal UILabel? terrainNameLabel;
    public C_Land? landInfoCache;
    public PlaneBattlePanelBattleHexBuilding? relatedBuilding;
    public PlaneBattlePanelBattleHexKoma? relatedKoma;
    public UIScrollView? scrollView;
    public PlaneBattlePanelBattleRoot? battleRoot;

    public void ApplyInfo(C_Land land)
    {
        ArgumentNullException.ThrowIfNull(land);
        index = land.id;
        // Named by its land, so a tap can address the cell.
        GameObject.Name = "Hex" + land.id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        landInfoCache = land;
        if (nameLabel != null)
        {
            nameLabel.Text = land.id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        PlaneConfigManager.PlanePuzzleConfig terrain = PlaneConfigManager.GetPlanePuzzleConfig(land.landType);
        if (hexSprite != null)
        {
            hexSprite.SpriteName = terrain.icon ?? "";
        }
        if (terrainNameLabel != null)
        {
            terrainNameLabel.Text = terrain.description ?? "";
        }
        ShowMonster(land.monsterInfo);
        ShowBuilding(land);
    }

    private void ShowMonster(C_LandBoss? monster)
    {
        if (monster == null)
        {
            relatedKoma?.Hide();
            return;
        }
        relatedKoma ??= MakeChild<PlaneBattlePanelBattleHexKoma>(battleRoot?.relatedKomaTemplate, "Monster");
        relatedKoma?.ApplyInfo(monster);
        relatedKoma?.Show();
    }

    /// <summary>Only the root cell draws the building; covered cells and cells without one hide a reused view's.</summary>
    private void ShowBuilding(C_Land land)
    {
        if (land.buildingType < 1 || land.buildingRootState != 0)
        {
            relatedBuilding?.GameObject.SetActive(false);
            return;
        }
        relatedBuilding ??= MakeChild<PlaneBattlePanelBattleHexBuilding>(battleRoot?.hexBuildingTemplate, "Building");
        if (relatedBuilding != null)
        {
            relatedBuilding.GameObject.SetActive(true);
            relatedBuilding.ApplyInfo(land.buildingType, 0);
        }
    }

    private T? MakeChild<T>(GameObject? template, string name)
        where T : Component
    {
        if (template == null)
        {
            return null;
        }
        template.SetActive(true);
        GameObject child = GameObject.Instantiate(template, GameObject);
        template.SetActive(false);
        child.Name = name;
        child.Transform.LocalPosition = Vector3.Zero;
        return child.GetComponent<T>();
    }

    public void OnClick()
    {
        Log.Info("OnClick index = " + index);
        battleRoot?.TryToMoveTo(index);
    }

    public void OnDrag(Vector2 delta) => scrollView?.Drag(delta);

    public void OnPress(bool pressed)
    {
        if (Enabled && GameObject.ActiveInHierarchy)
        {
            scrollView?.Press(pressed);
        }
    }
}
