using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// Authoring tool: on its switch, gives every shared item widget below this object (inactive
/// ones too) that lacks them the enchant marks and the enchant level label, made beside its
/// crack sprite. Widgets without a crack sprite are listed for the author to fix by hand.
/// </summary>
public class TOOLSFixGeneralItem : Component
{
    private static readonly Vector3 LevelLabelPosition = new(56f, 51f, 0f);

    public UIAtlas? generalAtlas;
    public UILabel? labelTemplate;
    public List<GameObject> targetGOArray = [];
    public List<GameObject> anotherGuiltyGOArray = [];
    public bool toFix;

    public void FixAllItems()
    {
        if (generalAtlas == null)
        {
            Log.Error("Ooooops");
            return;
        }
        if (labelTemplate == null)
        {
            // Checked before any change, so a missing template never leaves widgets half made.
            Log.Error("TOOLSFixGeneralItem has no label template");
            return;
        }
        targetGOArray = [];
        anotherGuiltyGOArray = [];
        foreach (GeneralItem item in GameObject.GetComponentsInChildren<GeneralItem>(includeInactive: true))
        {
            targetGOArray.Add(item.GameObject);
            if (item.equipmentENMark != null)
            {
                continue;
            }
            if (item.crackSprite == null)
            {
                anotherGuiltyGOArray.Add(item.GameObject);
                continue;
            }
            Fix(item, item.crackSprite, generalAtlas, labelTemplate);
        }
    }

    protected override void Update()
    {
        if (toFix)
        {
            toFix = false;
            FixAllItems();
        }
    }

    private static void Fix(GeneralItem item, UISprite crack, UIAtlas atlas, UILabel template)
    {
        GameObject parent = crack.GameObject.Parent ?? item.GameObject;
        item.equipmentENMark = MarkFromCrack(crack, parent, atlas, "equipmentENGO", "EquipmentENMark");
        item.retinueENMark = MarkFromCrack(crack, parent, atlas, "retinueENGO", "RetinueENMark");

        GameObject labelGo = UITools.AddChild(parent, template.GameObject);
        labelGo.Name = "ENNumLabel";
        labelGo.Transform.LocalScale = Vector3.One;
        labelGo.Transform.LocalPosition = LevelLabelPosition;
        UILabel label = labelGo.GetComponent<UILabel>()!;
        label.Pivot = UIWidgetPivot.TopRight;
        label.Text = "1";
        if (item.generalItemNumLabel != null && label.Depth < item.generalItemNumLabel.Depth)
        {
            label.Depth = item.generalItemNumLabel.Depth;
            Log.Error("FindOne");
        }
        item.ENnumLabel = label;
    }

    private static GameObject MarkFromCrack(UISprite crack, GameObject parent, UIAtlas atlas, string name, string spriteName)
    {
        GameObject mark = UITools.AddChild(parent, crack.GameObject);
        mark.Name = name;
        mark.Transform.LocalPosition = crack.Transform.LocalPosition;
        mark.Transform.LocalScale = Vector3.One;
        UISprite sprite = mark.GetComponent<UISprite>()!;
        sprite.Atlas = atlas;
        sprite.SpriteName = spriteName;
        sprite.MakePixelPerfect();
        return mark;
    }
}
