using Engine;
using Engine.UI;
using Testing;
using static Game.Tests.UI.UiTextFixture;

namespace Game.Tests.UI.Widgets.Cards;

[Collection(StaticsCollection.Name)]
public sealed class EntireCardTests : StaticStateTest
{
    private static UISprite[] Stars(GameObject root) =>
        Enumerable.Range(1, 5).Select(i => new GameObject("Star" + i, root).AddComponent<UISprite>()).ToArray();

    // Each entry: the sprite of stars 1 to 5, "-" for a hidden star.
    [Theory]
    [InlineData(0, "- - - - -")]
    [InlineData(3, "StarWhite StarWhite StarWhite - -")]
    [InlineData(5, "StarWhite StarWhite StarWhite StarWhite StarWhite")]
    [InlineData(7, "StarGreen StarGreen StarWhite StarWhite StarWhite")]
    [InlineData(12, "StarBlue StarBlue StarGreen StarGreen StarGreen")]
    [InlineData(40, "StarPink StarPink StarPink StarPink StarPink")]
    public void Stars_FillOneColourTierAtATime(int n, string expected)
    {
        var root = new GameObject("Card");
        EquipmentEntireCardInfo card = root.AddComponent<EquipmentEntireCardInfo>();
        card.weaponStar = Stars(root);
        using var cap = Log.Capture();

        card.SetStarNum(n);

        Assert.Equal(expected, string.Join(" ", card.weaponStar.Select(s => s.GameObject.ActiveSelf ? s.SpriteName : "-")));
        Assert.Contains(cap.Entries, e => e.Text == "Star Num : " + n);
    }

    [Theory]
    [InlineData(false, false, "")]
    [InlineData(true, true, "shards 30")]
    public void EquipmentCard_ShowsTheShardLine_OnlyForAnAlreadyOwnedEquipment(bool isFragMent, bool lineShown, string line)
    {
        LSCManager.ScriptConfigDic.TryAdd(121, new LSCManager.ScriptConfig { ID = 121, Description = "shards {0}" });
        EquipmentConfigManger.equipmentConfigDic.TryAdd(3001, new EquipmentConfigManger.EquipmentConfig { needCrackNum = 30, startRaise = 2 });
        var root = new GameObject("Card");
        EquipmentEntireCardInfo card = root.AddComponent<EquipmentEntireCardInfo>();
        card.weaponStar = Stars(root);
        card.getNewRetinueIcon = new GameObject("New", root);
        card.equipmentDetailIcon = new GameObject("Detail", root);
        card.showCardToClipRoot = new GameObject("Clip", root);
        card.entireCardToClipLabel = new GameObject("ClipText", card.showCardToClipRoot).AddComponent<UILabel>();

        card.ApplyInfo(new C_Item { type = 6, ItemID = 3001, Num = 1 }, isFragMent);

        Assert.Equal(lineShown, card.showCardToClipRoot.ActiveSelf);
        Assert.Equal(line, card.entireCardToClipLabel.Text);
        Assert.True(card.getNewRetinueIcon.ActiveSelf);
        Assert.False(card.equipmentDetailIcon.ActiveSelf);
        Assert.Equal(2, card.weaponStar.Count(s => s.GameObject.ActiveSelf));
        card.SetTitleToPreview();
        Assert.False(card.getNewRetinueIcon.ActiveSelf);
        Assert.True(card.equipmentDetailIcon.ActiveSelf);
    }

    [Theory]
    [InlineData(1, "hero")]
    [InlineData(2, "devil")]
    [InlineData(3, "angel")]
    public void RetinueCard_ShowsItsTypeMark_ShardsAndAptitudes(int heroType, string mark)
    {
        Load(662, 551, 552, 553);
        RetinueConfigManger.retinueConfigDic.TryAdd(4001, new RetinueConfigManger.RetinueConfig
        {
            name = "Ivy", heroType = heroType, relatedCrackNumID = 4501, startRaise = 1,
            dpsMultiplier = 1.5f, hpMultiplier = 2f, hpsMultiplier = 0.25f,
        });
        GameData.Instance.playerInfo.Items = new C_Items { Items = [new C_Item { type = 2, ItemID = 4501, Num = 1234 }] };
        var root = new GameObject("Card");
        RetinueEntireCardInfo card = root.AddComponent<RetinueEntireCardInfo>();
        card.retinueStar = Stars(root);
        card.heroTypeMarkRoot = new GameObject("hero", root);
        card.devilTypeMarkRoot = new GameObject("devil", root);
        card.angelTypeMarkRoot = new GameObject("angel", root);
        card.retinueNameLabel = new GameObject("Name", root).AddComponent<UILabel>();
        card.recentOwnCrackNumLabel = new GameObject("Shards", root).AddComponent<UILabel>();
        card.detailAptitudeLabel = new GameObject("Aptitude", root).AddComponent<UILabel>();
        card.skillSmallDetailPanels = Enumerable.Range(0, 4).Select(i => new GameObject("Tip" + i, root).AddComponent<SkillSmallDetailPanel>()).ToArray();

        card.ApplyInfo(new C_Item { type = 7, ItemID = 4001, Num = 1 });

        Assert.Equal([mark], new[] { card.heroTypeMarkRoot, card.devilTypeMarkRoot, card.angelTypeMarkRoot }.Where(m => m.ActiveSelf).Select(m => m.Name));
        Assert.Equal("Ivy", card.retinueNameLabel.Text);
        Assert.Equal("1234", card.recentOwnCrackNumLabel.Text);
        Assert.Equal("<t551>:1.5            <t552>:2            <t553>:0.25", card.detailAptitudeLabel.Text);
        Assert.All(card.skillSmallDetailPanels, t => Assert.False(t.GameObject.ActiveSelf));
    }

    [Fact]
    public void RetinueCard_SkillTip_ShowsOnlyWhileItsIconIsPressed()
    {
        var root = new GameObject("Card");
        RetinueEntireCardInfo card = root.AddComponent<RetinueEntireCardInfo>();
        card.skillSmallDetailPanels = Enumerable.Range(0, 4).Select(i => new GameObject("Tip" + i, root).AddComponent<SkillSmallDetailPanel>()).ToArray();
        Array.ForEach(card.skillSmallDetailPanels, t => t.GameObject.SetActive(false));

        card.OnSkill3Press();
        Assert.Equal([false, false, true, false], card.skillSmallDetailPanels.Select(t => t.GameObject.ActiveSelf));
        card.OnSkill3Release();
        Assert.All(card.skillSmallDetailPanels, t => Assert.False(t.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData(6, false, "equipment")]
    [InlineData(7, false, "retinue")]
    [InlineData(5, false, "")]
    [InlineData(1, true, "equipment")]
    [InlineData(2, true, "retinue")]
    [InlineData(2, false, "")]
    public void CardBox_ShowsTheOneCardTheItemCallsFor(int type, bool preview, string shown)
    {
        var root = new GameObject("Box");
        GetEntireEquipOrRetinuePanel box = root.AddComponent<GetEntireEquipOrRetinuePanel>();
        box.theEquipmentEntireCardInfo = new GameObject("equipment", root).AddComponent<EquipmentEntireCardInfo>();
        box.theRetinueEntireCardInfo = new GameObject("retinue", root).AddComponent<RetinueEntireCardInfo>();
        box.theEquipmentEntireCardInfo.equipmentDetailIcon = new GameObject("EquipmentDetail", root);
        box.theRetinueEntireCardInfo.retinueDetailIcon = new GameObject("RetinueDetail", root);
        var item = new C_Item { type = type, ItemID = 1, Num = 1 };

        if (preview)
        {
            box.ApplyInfoForPreview(item);
        }
        else
        {
            box.ApplyInfo(item);
        }

        Component[] cards = [box.theEquipmentEntireCardInfo, box.theRetinueEntireCardInfo];
        Assert.Equal(shown, string.Concat(cards.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.Name)));
        if (shown != "")
        {
            Assert.Equal(preview, (shown == "equipment" ? box.theEquipmentEntireCardInfo.equipmentDetailIcon : box.theRetinueEntireCardInfo.retinueDetailIcon).ActiveSelf);
        }
    }
}
