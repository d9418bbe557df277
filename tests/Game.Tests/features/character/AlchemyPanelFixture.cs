using Engine;
using Engine.UI;
using Game.Tests.UI.Shell;

namespace Game.Tests.Features.Character;

/// <summary>
/// The alchemy screen under the shell with two recipe rows, two cost cells, a message box,
/// one weapon config (base aptitude 100) and three rank rows:
/// rank 22 (colour 8, cap x2), rank 23 (colour 8, cap x2), rank 30 (colour 9, cap x3).
/// </summary>
internal sealed class AlchemyPanelFixture : IDisposable
{
    public const int WeaponConfigID = 990101;

    public readonly ShellFixture Shell = new();
    public readonly AlchemyPanel Panel;
    public readonly AlchemyPanelRecipeRoot Recipes;
    public readonly GeneralPopUpPanel Box;

    public AlchemyPanelFixture()
    {
        EquipmentConfigManger.equipmentConfigDic.AddOrMoveToEnd(WeaponConfigID, new EquipmentConfigManger.EquipmentConfig
        {
            ID = WeaponConfigID, HP = 40, damage = 30, damageReduction = 20, parryRate = 10,
        });
        EquipmentConfigManger.equipmentRankConfigDic.Clear();
        AddRank(22, 8, 2);
        AddRank(23, 8, 2);
        AddRank(30, 9, 3);
        foreach ((LSInfo key, string text) in new[]
        {
            (LSInfo.生命资质, "HP"), (LSInfo.攻击资质, "ATK"), (LSInfo.防御资质, "DEF"), (LSInfo.格等资质, "PR"),
            (LSInfo.格伤资质, "PD"), (LSInfo.暴等资质, "CR"), (LSInfo.暴伤资质, "CD"), (LSInfo.进阶到_以突破, "rank up to {0}"),
            (LSInfo.先选择装备, "pick a weapon"), (LSInfo.提示, "Note"), (LSInfo.您确定花费500钻石刷新一批新的配方吗, "spend 500?"),
        })
        {
            LSCManager.ScriptConfigDic.AddOrMoveToEnd((int)key, new LSCManager.ScriptConfig { ID = (int)key, Description = text });
        }

        var root = new GameObject("Alchemy", Shell.Root);
        Panel = root.AddComponent<AlchemyPanel>();
        Shell.Shell.theAlchemyPanel = Panel;
        Panel.nextFreeRoot = new GameObject("NextFree", root);
        Panel.nextFreeTimeLabel = Label(Panel.nextFreeRoot, "Countdown").GameObject.AddComponent<SelfUpdateTimeLabel>();
        Panel.greenPlusMark = new GameObject("Plus", root);
        Panel.theEquipmentGeneralItem = new GameObject("Card", root).AddComponent<GeneralItem>();
        Panel.attributeRoot = new GameObject("Attributes", root);
        Panel.HPApptitudeLabel = Label(Panel.attributeRoot, "HP");
        Panel.DamageAttackApptitudeLabel = Label(Panel.attributeRoot, "ATK");
        Panel.DamageReductionLabel = Label(Panel.attributeRoot, "DEF");
        Panel.ParryRateLabel = Label(Panel.attributeRoot, "PR");
        Panel.ParryDamageLabel = Label(Panel.attributeRoot, "PD");
        Panel.CriticalRateLabel = Label(Panel.attributeRoot, "CR");
        Panel.CriticalDamageLabel = Label(Panel.attributeRoot, "CD");
        Panel.shiningValueLabel = Label(root, "Shining");
        Panel.apptitudeSlider = new GameObject("Bar", root).AddComponent<UIProgressBar>();
        Panel.newApptitudeSlider = new GameObject("PreviewBar", root).AddComponent<UIProgressBar>();
        Panel.apptitudeValueLabel = Label(root, "Aptitude");
        Panel.breakThroughBtn = new GameObject("BreakBtn", root);
        Panel.maxBreakThroughInfo = new GameObject("MaxInfo", root);
        Panel.breakThroughLabel = Label(root, "BreakHint");
        Panel.descriptionRoot = new GameObject("Description", root);

        var recipeGO = new GameObject("Recipes", root);
        Recipes = recipeGO.AddComponent<AlchemyPanelRecipeRoot>();
        Panel.theRecipeRoot = Recipes;
        Recipes.recipeProps = [Row(recipeGO, "Row0"), Row(recipeGO, "Row1")];
        Recipes.receipeNeedGeneralItems = [Cost(recipeGO, "Cost0"), Cost(recipeGO, "Cost1")];
        Recipes.exchangeItemCount = [.. Recipes.receipeNeedGeneralItems.Select(c => c.GameObject.AddComponent<TimeLimitExchangeActivityExchangeItemCount>())];

        var boxGO = new GameObject("PopUp", Shell.Root);
        Box = boxGO.AddComponent<GeneralPopUpPanel>();
        Box.titleLabel = Label(boxGO, "Title");
        Box.contentLabel = Label(boxGO, "Content");
        Box.oneButtonRoot = new GameObject("One", boxGO);
        Box.twoButtonRoot = new GameObject("Two", boxGO);
        boxGO.SetActive(false);
        Shell.Shell.thePopUpPanel = Box;
    }

    public static C_AlchemyFormulaInfo Formula(int id, int type, int amount, params int[] costItemIDs)
    {
        var formula = new C_AlchemyFormulaInfo { ID = id, increaseType = type, increateNum = amount };
        formula.needItemList.AddRange(costItemIDs.Select(itemID => new C_Item { ItemID = itemID, Num = 5 }));
        return formula;
    }

    public static C_AlchemyInfo Info(long nextFreeTime, params C_AlchemyFormulaInfo[] formulas)
    {
        var info = new C_AlchemyInfo { nextFreeTime = nextFreeTime };
        info.formulaList.AddRange(formulas);
        return info;
    }

    /// <summary>A weapon of the fixture's config held in the owned list, as replies find it.</summary>
    public C_Weapon HoldWeapon(int rank, int alchemyHP, int curBreakRank)
    {
        var weapon = new C_Weapon { ItemID = WeaponConfigID, rank = rank };
        weapon.alchemyAttribute.HP = alchemyHP;
        weapon.alchemyAttribute.curBreakRank = curBreakRank;
        C_PlayerInfo player = GameData.Instance.playerInfo;
        player.Weapons ??= new C_Weapons();
        player.Weapons.Weapons.Add(weapon);
        return weapon;
    }

    public void Dispose() => Shell.Dispose();

    private static void AddRank(int rankID, int colour, int multiplier) =>
        EquipmentConfigManger.equipmentRankConfigDic.TryAdd(rankID, new EquipmentConfigManger.EquipmentRankConfig
        {
            rankID = rankID, rarityColorID = colour, maxBreakThroughApptitudeMultiplier = multiplier,
        });

    private static AlchemyPanelSingleRecipeProp Row(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        var row = go.AddComponent<AlchemyPanelSingleRecipeProp>();
        row.attributeLabel = Label(go, "Text");
        row.selectedMark = new GameObject("Selected", go);
        return row;
    }

    private static GeneralItem Cost(GameObject parent, string name) => new GameObject(name, parent).AddComponent<GeneralItem>();

    internal static UILabel Label(GameObject parent, string name) => new GameObject(name, parent).AddComponent<UILabel>();
}
