/*
 * Prepares what an alchemy screen test needs: static config tables, short display texts, the panel
 * on a screen shell and builders for server data. The constructor fills the tables and texts
 * before it instantiates the panel, then hands the panel to the shell. Dispose releases only the
 * shell, so the static entries have to be reset by the test class that uses the fixture.
 */
using Engine;
using Engine.UI;
using Testing.Screens;

namespace Game.Tests.Features.Character;

/// <summary>
/// The alchemy screen from its layout on the screen fixture (recipe rows, two cost cells), the
/// shell's message box,
/// one weapon config (base aptitude 100) and three rank rows:
/// rank 22 (colour 8, cap x2), rank 23 (colour 8, cap x2), rank 30 (colour 9, cap x3).
/// </summary>
internal sealed class AlchemyPanelFixture : IDisposable
{
    public const int WeaponConfigID = 990101;

    public readonly ScreenFixture Shell = new();
    public readonly AlchemyPanel Panel;
    public readonly AlchemyPanelRecipeRoot Recipes;
    public readonly GeneralPopUpPanel Box;

    public AlchemyPanelFixture()
    {
        // The base aptitude is the sum of the four values, 40 + 30 + 20 + 10 = 100, so a cap
        // multiplier of 2 reads as 200 on screen.
        EquipmentConfigManger.equipmentConfigDic.AddOrMoveToEnd(WeaponConfigID, new EquipmentConfigManger.EquipmentConfig
        {
            ID = WeaponConfigID, HP = 40, damage = 30, damageReduction = 20, parryRate = 10,
        });
        // Emptied first so that rank 30 really has the highest cap; a leftover row with a greater
        // multiplier would remove the maximum state.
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

        Panel = Shell.Instantiate<AlchemyPanel>("SmallPanel/AlchemyPanel");
        // Reply handlers are called without a panel argument, so they can only reach this one
        // through a shared reference.
        Shell.Shell.theAlchemyPanel = Panel;
        Recipes = Panel.theRecipeRoot!;
        Box = Shell.Shell.thePopUpPanel!;
    }

    /// <summary>
    /// Every cost item is asked for in a quantity of 5; without item ids the formula has no costs.
    /// </summary>
    public static C_AlchemyFormulaInfo Formula(int id, int type, int amount, params int[] costItemIDs)
    {
        var formula = new C_AlchemyFormulaInfo { ID = id, increaseType = type, increateNum = amount };
        formula.needItemList.AddRange(costItemIDs.Select(itemID => new C_Item { ItemID = itemID, Num = 5 }));
        return formula;
    }

    /// <summary>
    /// The time is in milliseconds, on the same clock as GameTimeManager's Local_MS.
    /// </summary>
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
        // The container may not exist yet. Each call appends another weapon with the same ItemID,
        // so a test that looks weapons up by id should hold just one.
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

    internal static UILabel Label(GameObject parent, string name) => new GameObject(name, parent).AddComponent<UILabel>();
}
