using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>The peak formation's model field (camera, ground and six anchors) and its bond places.</summary>
public static class PVPFormationFieldLayout
{
    /// <summary>An orthographic camera looking at a ground wall ten units ahead; anchors are placed under the plus buttons once laid out.</summary>
    public static PVPChangeFormation Field(GameObject parent, PVPFormationPanel panel)
    {
        var go = new GameObject("Field", parent);
        PVPChangeFormation field = go.AddComponent<PVPChangeFormation>();
        field.formationPanel = panel;
        var eye = new GameObject("FieldCamera", go);
        eye.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera camera = eye.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 5f;
        camera.Depth = 1f;
        field.lookCamera = camera;
        var ground = new GameObject("Ground", go);
        BoxCollider wall = ground.AddComponent<BoxCollider>();
        wall.Size = new Vector3(200f, 200f, 0.2f);
        for (int i = 0; i < PVPChangeFormation.formationCount; i++)
        {
            var anchor = new GameObject("Point" + (i + 1).ToString(CultureInfo.InvariantCulture), go);
            _ = new GameObject("Base", anchor);
            field.formationPoints[i] = anchor;
        }
        return field;
    }

    /// <summary>A bond place: the drag part with portrait, frame, name line and rank suffix; the lock, plus and drop highlight.</summary>
    public static EntourageSingleDetailFetter FetterPlace(GameObject parent, PVPFormationPanel panel, int slot)
    {
        var go = new GameObject("Fetter" + (slot + 1).ToString(CultureInfo.InvariantCulture), parent);
        UISprite hit = go.AddComponent<UISprite>();
        hit.Width = 110;
        hit.Height = 110;
        go.Transform.LocalPosition = new Vector3((slot - 2) * 130f, 250f, 0f);
        EntourageSingleDetailFetter place = go.AddComponent<EntourageSingleDetailFetter>();
        place.slotNum = slot;
        place.pvpFormationPanel = panel;
        var drag = new GameObject("Drag", go);
        place.dragRetinueRoot = drag.Transform;
        place.retinueRarityMark = new GameObject("Rarity", drag).AddComponent<UISprite>();
        place.retinueIcon = new GameObject("Icon", drag).AddComponent<UISprite>();
        place.retinueNameLabel = Label(drag, "Name", "");
        place.rarityPlusNumLabel = Label(drag, "Suffix", "");
        place.lockMark = Hidden(go, "Lock");
        place.plusSign = Label(go, "Plus", "+").GameObject;
        Label(go, "Place", "羁绊" + (slot + 1).ToString(CultureInfo.InvariantCulture));
        place.highLightMark = Hidden(go, "HighLight");
        place.theSingleAlertMark = Hidden(go, "AlertMark").AddComponent<SingleAlertMark>();
        return place;
    }
}
