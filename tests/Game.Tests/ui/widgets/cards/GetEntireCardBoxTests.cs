using Engine.UI;
using SampleData;
using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Widgets.Cards;

/// <summary>The main scene's obtained-card box as its layout builds it: which card shows, its title, and its close.</summary>
[Collection(StaticsCollection.Name)]
public sealed class GetEntireCardBoxTests : StaticStateTest
{
    private const string Box = "UIMain/GetEntireEquipOrRetinuePanel";
    private const string CloseBtn = Box + "/CloseBtn";

    private static C_Item Item(int id, REWARD_ITEM_TYPE type) => new() { ItemID = id, type = (int)type, Num = 1 };

    private static string Text(LSInfo key) => LSCManager.GetLS(key);

    // The screens under the box show texts of their own.
    private static string[] BoxLabels(ScreenText screen) =>
        [.. screen.Items.Where(i => i.Kind == ScreenItemKind.Label && i.Path.StartsWith(Box + "/", StringComparison.Ordinal)).Select(i => i.Text)];

    [Theory]
    [InlineData(REWARD_ITEM_TYPE.Equipment, false)]
    [InlineData(REWARD_ITEM_TYPE.Equipment, true)]
    [InlineData(REWARD_ITEM_TYPE.Retinue, false)]
    public void Obtained_ShowsTheOneCardOfTheItem_WithItsNameAndTheNewTitle(REWARD_ITEM_TYPE type, bool asShards)
    {
        using var f = ScreenFixture.MainScene();
        bool equipment = type == REWARD_ITEM_TYPE.Equipment;
        int id = equipment ? SampleTables.ComposablePiece.ID : SampleTables.ComposableCompanion;

        f.Shell.PopUpGetEntireCardBox(Item(id, type), asShards);
        f.Host.RunFrame();

        GetEntireEquipOrRetinuePanel box = f.Shell.theGetEntireEquipOrRetinuePanel!;
        Assert.Equal(equipment, box.theEquipmentEntireCardInfo!.GameObject.ActiveSelf);
        Assert.Equal(!equipment, box.theRetinueEntireCardInfo!.GameObject.ActiveSelf);
        ScreenText screen = f.Screen();
        string name = equipment ? SampleTables.ComposablePiece.Name : RetinueConfigManger.GetRetinueConfig(id).name;
        Assert.True(BoxLabels(screen).Any(l => l.Contains(name, StringComparison.Ordinal)), screen.ToString());
        Assert.Contains(Text(LSInfo.获得), BoxLabels(screen));
        Assert.DoesNotContain(Text(equipment ? LSInfo.装备详情 : LSInfo.随从详情), BoxLabels(screen));
        Assert.Contains(CloseBtn, screen.ButtonPaths);
        Assert.DoesNotContain(ScreenText.NoCaption, screen.ToString(), StringComparison.Ordinal);
        // Only an equipment already owned says it turned into shards, and with its count.
        int shards = EquipmentConfigManger.GetEquipmentConfig(id).needCrackNum;
        Assert.Equal(equipment && asShards, BoxLabels(screen).Any(l => l.Contains("自动转化成" + shards + "个碎片", StringComparison.Ordinal)));
        Assert.True(f.Shell.theFxHideFlagManager.IsHidden(FxHideFlag.EntireEquipmentOrRetinue));
    }

    [Theory]
    [InlineData(REWARD_ITEM_TYPE.EquipmentCrack, LSInfo.装备详情)]
    [InlineData(REWARD_ITEM_TYPE.RetinueCrack, LSInfo.随从详情)]
    public void Preview_OfAShard_ShowsTheWholeCardWithTheDetailTitle(REWARD_ITEM_TYPE type, LSInfo title)
    {
        using var f = ScreenFixture.MainScene();
        int id = type == REWARD_ITEM_TYPE.EquipmentCrack ? SampleTables.ComposablePiece.ID : SampleTables.ComposableCompanion;

        f.Shell.PopUpgetEntireCardBoxForPreview(Item(id, type));
        f.Host.RunFrame();

        ScreenText screen = f.Screen();
        Assert.Contains(Text(title), BoxLabels(screen));
        Assert.DoesNotContain(Text(LSInfo.获得), BoxLabels(screen));
    }

    [Fact]
    public void Close_HidesTheBox_AndLetsTheMainScreensEffectsShowAgain()
    {
        using var f = ScreenFixture.MainScene();
        f.Shell.PopUpGetEntireCardBox(Item(SampleTables.ComposableCompanion, REWARD_ITEM_TYPE.Retinue));
        f.Host.RunFrame();

        f.Tap(CloseBtn);
        f.Host.RunFrame();

        Assert.False(f.Shell.theGetEntireEquipOrRetinuePanel!.GameObject.ActiveSelf);
        Assert.False(f.Shell.theFxHideFlagManager.IsHidden(FxHideFlag.EntireEquipmentOrRetinue));
        Assert.DoesNotContain(CloseBtn, f.Screen().ButtonPaths);
    }

    [Fact]
    public void HoldingASkillIcon_ShowsItsTipWithTheSkillsName_UntilLetGo()
    {
        using var f = ScreenFixture.MainScene();
        f.Shell.PopUpGetEntireCardBox(Item(SampleTables.ComposableCompanion, REWARD_ITEM_TYPE.Retinue));
        f.Host.RunFrame();
        RetinueEntireCardInfo card = f.Shell.theGetEntireEquipOrRetinuePanel!.theRetinueEntireCardInfo!;
        const string FirstSkill = Box + "/RetinueCard/Whole/Skills/Skill0";

        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(SampleTables.ComposableCompanion);
        string skill = RetinueSkillConfigManager.GetRetinueActiveSkillMaxRank(row.retinueActiveSkill.SkillID).skillName;

        Assert.NotEmpty(skill);
        UITouch.Press(UIDriver.Get(FirstSkill));
        Assert.True(card.skillSmallDetailPanels[0].GameObject.ActiveSelf);
        Assert.Contains(skill + Text(LSInfo.最大等级时), BoxLabels(f.Screen()));
        Assert.False(card.skillSmallDetailPanels[1].GameObject.ActiveSelf);
        UITouch.Release();

        Assert.False(card.skillSmallDetailPanels[0].GameObject.ActiveSelf);
    }
}
