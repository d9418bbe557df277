using Engine;
using Engine.UI;

namespace Game.Tests.UI.HowToGet;

/// <summary>
/// The how-to-get part as the scene lays it out: a slot, count and description labels, a list
/// with an inactive row template and the rune-energy row. Texts of the keys it uses are short
/// stand-ins so the tests read which key and which values a label got.
/// </summary>
internal sealed class HowToGetPanelParts
{
    public readonly TipsPanelHowToGetItPanel Panel;
    public readonly TipsPanelHowToGetItPropRoot List;

    public HowToGetPanelParts(GameObject? parent = null)
    {
        foreach ((int key, string text) in new[]
        {
            (83, "have {0}"), (84, "none of {0}"), (87, " low"), (88, " medium"), (89, " high"), (90, "boss"),
            (93, "stage locked"), (94, "runes"), (95, "smelt"), (96, "not open"), (555, "few {0}"),
            (556, "{0}/{1}"), (649, "dmode boss"), (663, "dmode locked"),
        })
        {
            LSCManager.ScriptConfigDic.AddOrMoveToEnd(key, new LSCManager.ScriptConfig { ID = key, Description = text });
        }
        var root = new GameObject("HowToGet", parent);
        Panel = root.AddComponent<TipsPanelHowToGetItPanel>();
        Panel.itemNumLabel = new GameObject("Num", root).AddComponent<UILabel>();
        Panel.descriptionLabel = new GameObject("Desc", root).AddComponent<UILabel>();
        var slot = new GameObject("Slot", root);
        Panel.theGeneralItem = slot.AddComponent<GeneralItem>();
        Panel.theGeneralItem.generalItemIcon = new GameObject("Icon", slot).AddComponent<UISprite>();
        Panel.theGeneralItem.theItemRarityBack = new GameObject("Frame", slot).AddComponent<UISprite>();
        Panel.theGeneralItem.nameLabel = new GameObject("Name", slot).AddComponent<UILabel>();
        Panel.theGeneralItem.equipmentENMark = new GameObject("EN", slot);

        var listObject = new GameObject("List", root);
        List = listObject.AddComponent<TipsPanelHowToGetItPropRoot>();
        List.propRoot = new GameObject("Rows", listObject);
        List.propTemplate = Row(listObject, "Row").GameObject;
        List.propTemplate.SetActive(false);
        Panel.thePropRoot = List;
        Panel.runeEnergyItem = Row(root, "RuneRow");
    }

    public IEnumerable<TipsPanelHowToGetItProp> Rows => List.customPropList.Select(r => r.GetComponent<TipsPanelHowToGetItProp>()!);

    /// <summary>Each row as id, look (+ available, - locked, = informative) and title, e.g. "2- stage locked".</summary>
    public string Describe() => string.Join(" | ", Rows.Select(Describe));

    public static string Describe(TipsPanelHowToGetItProp row) =>
        row.functionID + Look(row) + " " + row.functionTitleLabel!.Text + (row.functionDescriptionLabel!.Text.Length > 0 ? " (" + row.functionDescriptionLabel.Text + ")" : "");

    public static void Item(int id, int itemType, string sources, string boss = "", string deathMode = "", double gemValue = 0) =>
        ItemConfigManager.itemConfigDic.AddOrMoveToEnd(id, new ItemConfigManager.ItemConfig
        {
            ID = id,
            itemType = itemType,
            description = "item " + id,
            itemHowToGetItString = sources,
            itemHowToGetItFromBossString = boss,
            itemHowToGetItFromDModeBossString = deathMode,
            gemValue = gemValue,
        });

    public static void Access(int id, string name) =>
        ItemConfigManager.accessConfigDic.AddOrMoveToEnd(id, new ItemConfigManager.AccessConfig { accessID = id, accessIcon = "Icon" + id, accessName = name });

    private static string Look(TipsPanelHowToGetItProp row) =>
        row.functionNoJumpRoot!.ActiveSelf ? "=" : row.functionUnlockedRoot!.ActiveSelf ? "+" : row.functionNotUnlockedRoot!.ActiveSelf ? "-" : "?";

    private TipsPanelHowToGetItProp Row(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        TipsPanelHowToGetItProp row = go.AddComponent<TipsPanelHowToGetItProp>();
        row.functionUnlockedRoot = new GameObject("Available", go);
        row.functionNotUnlockedRoot = new GameObject("Locked", go);
        row.functionNoJumpRoot = new GameObject("Info", go);
        row.functionIcon = new GameObject("Icon", go).AddComponent<UISprite>();
        row.functionTitleLabel = new GameObject("Title", go).AddComponent<UILabel>();
        row.functionDescriptionLabel = new GameObject("Desc", go).AddComponent<UILabel>();
        row.theHowToGetItPanel = Panel;
        return row;
    }
}
