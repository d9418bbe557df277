using Engine;
using Engine.UI;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Character;

/// <summary>
/// The main UI with a message box and a hero screen, both pop-ups with ten type rows, the
/// texts and levels the pop-ups read, and an empty profile the tests dress.
/// </summary>
public abstract class EquipmentBonusPopUpFixture : StaticStateTest
{
    private readonly HeadlessHost host = new();

    protected EquipmentBonusPopUpFixture()
    {
        Shell = UIMainShell.Build();
        Box = Shell.AddMessageBox();
        Hero = new GameObject("Hero", Shell.GameObject).AddComponent<EquipmentHUD>();
        Shell.theLeadingPanel = Hero;

        Resonance = BuildResonance(Hero.GameObject);
        StarMark = BuildStarMark(Hero.GameObject);
        Hero.theEquipmentResonancePopUp = Resonance;
        Hero.theEquipmentStarMarkPopUp = StarMark;

        AddText(LSInfo.未装备, "none worn");
        AddText(LSInfo.未获得, "none got");
        AddText(LSInfo._件装备达到_, "{0} pieces at {1}");
        AddText(LSInfo.装备总星数达到_, "stars {0}");
        AddText(LSInfo.Lv_装备全属性x_, "Lv{0} need {1} all x{2}");
        AddText(LSInfo.这个位置没有装备, "nothing here");
        AddText(LSInfo.快去装备吧, "go equip");
        for (int type = 1; type <= 10; type++)
        {
            AddText((LSInfo)(96 + type), "type" + type);
        }
    }

    protected UIMain Shell { get; }

    protected GeneralPopUpPanel Box { get; }

    protected EquipmentHUD Hero { get; }

    protected EquipmentResonancePopUp Resonance { get; }

    protected EquipmentStarMarkPopUp StarMark { get; }

    protected static C_PlayerInfo Profile => GameData.Instance.playerInfo;

    protected string? BoxLine => Box.GameObject.ActiveSelf ? Box.titleLabel!.Text + "|" + Box.contentLabel!.Text : null;

    protected static C_Weapon Piece(int id, int type, int rank = 0, int raise = 0) =>
        new() { ItemID = id, equipmentType = type, rank = rank, raise = raise };

    /// <summary>A companion in a formation slot wearing the piece as its exclusive equipment.</summary>
    protected static void GiveCompanionExclusive(C_Weapon piece)
    {
        Profile.Weapons ??= new C_Weapons();
        Profile.Weapons.Weapons.Add(piece);
        Profile.retinueList.Add(new C_Retinue { ItemID = 900 + piece.ItemID, relatedFormationID = 1, specialWeaponID = piece.ItemID });
    }

    protected static void AddStarMarkLevel(int level, int totalNeeded, double up)
    {
        var row = new StarMarkAndResonanceConfigManager.EquipmentStarMarkConfig { starMarkLevel = level, totalStarNeeded = totalNeeded, attributePercentageUp = up };
        StarMarkAndResonanceConfigManager.equipmentStarMarkDic.TryAdd(level, row);
        StarMarkAndResonanceConfigManager.equipmentStarMarkList.Add(row);
    }

    protected static void AddResonanceLevel(int level, int numNeeded, int rankNeeded, double up)
    {
        var row = new StarMarkAndResonanceConfigManager.EquipmentResonanceConfig
        {
            resonanceLevel = level, equipmentNumNeeded = numNeeded, rankNeeded = rankNeeded, attributePercentageUp = up,
        };
        StarMarkAndResonanceConfigManager.equipmentResonanceDic.TryAdd(level, row);
        StarMarkAndResonanceConfigManager.equipmentResonanceList.Add(row);
    }

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    private static void AddText(LSInfo key, string text) =>
        LSCManager.ScriptConfigDic.TryAdd((int)key, new LSCManager.ScriptConfig { ID = (int)key, Description = text });

    private static EquipmentResonancePopUp BuildResonance(GameObject parent)
    {
        var go = new GameObject("Resonance", parent);
        var popUp = go.AddComponent<EquipmentResonancePopUp>();
        popUp.recentResonanceLevelLabel = Label(go, "Level");
        popUp.recentResonanceEffectRequirementLabel = Label(go, "RecentNeed");
        popUp.recentResonanceEffectLabel = Label(go, "RecentEffect");
        popUp.nextResonanceEffectRequirementLabel = Label(go, "NextNeed");
        popUp.nextResonanceEffectLabel = Label(go, "NextEffect");
        popUp.propArray = Rows(go);
        go.SetActive(false);
        return popUp;
    }

    private static EquipmentStarMarkPopUp BuildStarMark(GameObject parent)
    {
        var go = new GameObject("StarMark", parent);
        var popUp = go.AddComponent<EquipmentStarMarkPopUp>();
        popUp.totalStarNumLabel = Label(go, "Total");
        popUp.recentStarMarkRequirementLabel = Label(go, "RecentNeed");
        popUp.recentStarMarkEffectLabel = Label(go, "RecentEffect");
        popUp.nextStarMarkRequirementLabel = Label(go, "NextNeed");
        popUp.nextStarMarkEffectLabel = Label(go, "NextEffect");
        popUp.propArray = Rows(go);
        go.SetActive(false);
        return popUp;
    }

    private static EquipmentOrReinueSOrRSlotProp?[] Rows(GameObject parent)
    {
        var rows = new EquipmentOrReinueSOrRSlotProp?[10];
        for (int i = 0; i < rows.Length; i++)
        {
            var go = new GameObject("Row" + (i + 1), parent);
            var row = go.AddComponent<EquipmentOrReinueSOrRSlotProp>();
            row.infoLabel = Label(go, "Info");
            row.valueLabel = Label(go, "Value");
            row.starMark = new GameObject("Star", go);
            rows[i] = row;
        }
        return rows;
    }

    private static UILabel Label(GameObject parent, string name) => new GameObject(name, parent).AddComponent<UILabel>();
}
