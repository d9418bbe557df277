/*
 * Checks the general item slot, which draws an item, a reward or a relic and reacts to a tap. The
 * constructor loads text rows and config rows and wires one slot; tests feed it through ApplyInfo
 * and read back the sprites, labels and active flags. Several tests apply two or three values in a
 * row to the same slot, because what an earlier value left behind is part of what they check. The
 * glow tests also need an UpdateRarityShinningEffect holder in the scene, and the tap tests depend
 * on the scene type set in LoadingManager.
 */
using Engine;
using Engine.UI;
using static Game.Tests.UI.UiTextFixture;
using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Widgets;

[Collection(StaticsCollection.Name)]
public sealed class GeneralItemTests : StaticStateTest
{
    private readonly GeneralItem slot;

    public GeneralItemTests()
    {
        // Makes these text keys resolve to recognisable strings such as <t76>, so a test can tell
        // a name taken from a text key from one taken from a config row.
        Load(74, 75, 76, 77, 78);
        AddItem(8, "金币行", rarity: 3);
        AddItem(9, "钻石行", rarity: 4);
        AddItem(13, "精华行", rarity: 2);
        AddItem(300, "宝石", rarity: 5, icon: "Gem300", atlas: "GemAtlas2");
        AddItem(500, "药水", rarity: 2, icon: "Potion");
        // The shard's rarity of 9 lets the tests follow a whole piece to its shard's frame.
        AddItem(601, "剑碎片", rarity: 9, icon: "SwordCrack");
        // crackID ties equipment 1001 to shard 601, which is where the item form looks up the
        // frame for the whole piece.
        EquipmentConfigManger.equipmentConfigDic.TryAdd(1001, new EquipmentConfigManger.EquipmentConfig { ID = 1001, name = "剑", crackID = 601, ENnum = 2 });
        slot = MakeSlot();
    }

    private static void AddItem(int id, string name, int rarity, string icon = "", string atlas = "") =>
        ItemConfigManager.itemConfigDic.TryAdd(id, new ItemConfigManager.ItemConfig { ID = id, name = name, rarity = rarity, icon = icon, atlas = atlas });

    /// <summary>
    /// Wires the optional parts as well, so that ApplyInfo has a target for the frame, name, shard
    /// mark and whole-piece effect.
    /// </summary>
    private static GeneralItem MakeSlot()
    {
        var root = new GameObject("Slot");
        GeneralItem item = root.AddComponent<GeneralItem>();
        item.generalItemIcon = new GameObject("Icon", root).AddComponent<UISprite>();
        item.theItemRarityBack = new GameObject("Back", root).AddComponent<UISprite>();
        item.generalItemNumLabel = new GameObject("Num", root).AddComponent<UILabel>();
        item.nameLabel = new GameObject("Name", root).AddComponent<UILabel>();
        item.crackSprite = new GameObject("Crack", root).AddComponent<UISprite>();
        item.wholeRetinueEffect = new GameObject("Whole", root);
        return item;
    }

    [Theory]
    [InlineData(5, 500, 3.0, "Potion", "ItemBack_Green", "药水", "3", false)]
    [InlineData(3, 300, 1.0, "Gem300", "ItemBack_Purple", "宝石", "1", false)]
    [InlineData(8, 8, 1500.0, "GoldIcon", "ItemBack_Blue", "金币行", "1,500", false)]
    [InlineData(13, 13, 2.0, "GemEssence", "ItemBack_Green", "精华行", "2", false)]
    [InlineData(10, 0, 40.0, "XpIcon", "ItemBack_White", "<t76>", "40", false)]
    [InlineData(1, 601, 4.0, "SwordCrack", "ItemBack_White", "剑碎片", "4", true)]
    [InlineData(6, 1001, 1.0, "1001", "ItemBack_White", "剑", "", false)]
    public void ItemForm_ShowsIconFrameNameAndCount_PerType(int type, int id, double num, string icon, string frame, string name, string count, bool shard)
    {
        // The type decides where the picture and name come from. Type 5 uses the item row's icon,
        // type 8 uses a fixed GoldIcon with the row's name, type 10 has no row and takes its name
        // from text 76, and type 6 uses the equipment ID as the sprite name.
        slot.ApplyInfo(new C_Item { type = type, ItemID = id, Num = num });

        Assert.Equal(icon, slot.generalItemIcon!.SpriteName);
        // Rarity 9 is drawn with the white word; the item form shows a whole piece on its shard's frame.
        Assert.Equal(frame, slot.theItemRarityBack!.SpriteName);
        Assert.Equal(name, slot.nameLabel!.Text);
        // Counts are grouped by thousands, so 1500 reads 1,500. A whole piece shows no number even
        // though Num is 1.
        Assert.Equal(count, slot.generalItemNumLabel!.Text);
        Assert.Equal(shard, slot.crackSprite!.GameObject.ActiveSelf);
    }

    [Fact]
    public void WholePiece_ShowsItsShardFrameAsItem_AndTheWhiteFrameAsReward()
    {
        slot.ApplyInfo(new C_Item { type = 6, ItemID = 1001, Num = 1 });
        Assert.Equal("ItemBack_White", slot.theItemRarityBack!.SpriteName);
        Assert.True(slot.wholeRetinueEffect!.ActiveSelf);
        Assert.NotNull(slot.apptitudeMark);

        // The same equipment is given as a reward to the slot already in use, so the frame, the
        // empty count and the effect must hold for this form too.
        slot.ApplyInfo(new C_RewardItem { Type = REWARD_ITEM_TYPE.Equipment, ID = 1001, Num = 1 });
        Assert.Equal("ItemBack_White", slot.theItemRarityBack.SpriteName);
        Assert.Equal("", slot.generalItemNumLabel!.Text);
        Assert.True(slot.wholeRetinueEffect.ActiveSelf);
        // The reward form clears the cached item; otherwise the slot would still hold the one
        // applied before.
        Assert.Null(slot.OperatingItemCache);
    }

    [Theory]
    [InlineData(REWARD_ITEM_TYPE.Gold, "GoldIcon", "<t74>")]
    [InlineData(REWARD_ITEM_TYPE.Crystal, "CrystalIcon", "<t75>")]
    [InlineData(REWARD_ITEM_TYPE.Exp, "XpIcon", "<t76>")]
    public void RewardForm_NamesCurrenciesByTextKey(REWARD_ITEM_TYPE type, string icon, string name)
    {
        // ID 0 has no item row here, so the name can only come from the text key for the type.
        slot.ApplyInfo(new C_RewardItem { Type = type, ID = 0, Num = 7 });

        Assert.Equal(icon, slot.generalItemIcon!.SpriteName);
        Assert.Equal(name, slot.nameLabel!.Text);
        Assert.Equal("7", slot.generalItemNumLabel!.Text);
    }

    [Fact]
    public void RewardOfType13_IsShownAsTheItemForm()
    {
        // The number 13 is cast to the reward type and is passed on to the item form, which is why
        // the item cache is filled here, unlike for an equipment reward.
        slot.ApplyInfo(new C_RewardItem { Type = (REWARD_ITEM_TYPE)13, ID = 13, Num = 2 });

        Assert.Equal("GemEssence", slot.generalItemIcon!.SpriteName);
        Assert.Equal(13, slot.OperatingItemCache!.ItemID);
    }

    [Fact]
    public void ItemOfCode0_KeepsIconAndName_ButShowsItsCount()
    {
        // Fills the slot first, so that there is an icon and a name for the code 0 item to leave
        // in place.
        slot.ApplyInfo(new C_Item { type = 5, ItemID = 500, Num = 1 });
        slot.ApplyInfo(new C_Item { type = 0, ItemID = 0, Num = 9 });

        Assert.Equal("Potion", slot.generalItemIcon!.SpriteName);
        Assert.Equal("药水", slot.nameLabel!.Text);
        Assert.Equal("9", slot.generalItemNumLabel!.Text);
    }

    [Theory]
    [InlineData(50, 100)]
    [InlineData(51, 51)]
    public void PerfectIcon_RaisesSmallNativeSizesToTheSlotSize(int native, int shown)
    {
        slot.needToSetToPerfectForIcon = true;
        // Gives the sprite a known native size. The limit lies between the two cases: 50 is raised
        // to 100, while 51 is kept as it is.
        slot.generalItemIcon!.Atlas = new UIAtlas("Items").AddSprite("Potion", native, native);

        slot.ApplyInfo(new C_Item { type = 5, ItemID = 500, Num = 1 });

        Assert.Equal(shown, slot.generalItemIcon.Width);
        Assert.Equal(shown, slot.generalItemIcon.Height);
    }

    /// <summary>
    /// The expected values fit x = 64 - 21t and y = 21t. At half a second these are 53.5 and 10.5,
    /// which truncate to 53 and 10. Subtracting the truncated 10 from 64 would give 54, so each
    /// coordinate must be cut separately.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 53, 10)]
    [InlineData(1f, 43, 21)]
    public void GlowWindow_TruncatesEachCoordinateOnItsOwn(float seconds, int x, int y)
    {
        // The host's frame lasts the given number of seconds, so a single RunFrame advances the
        // glow by exactly that time.
        using var host = new HeadlessHost(seconds);
        var holder = new GameObject("Main").AddComponent<UpdateRarityShinningEffect>();
        holder.speedFactor = 21;
        holder.timeCycle = 100;

        host.RunFrame();

        Assert.Equal((x, y), holder.WindowOrigin);
    }

    [Fact]
    public void Glow_IsMadeOnceFromRarity9_AndHiddenAtRarity8()
    {
        var holder = new GameObject("Main").AddComponent<UpdateRarityShinningEffect>();
        holder.shinningEffectGO = new GameObject("GlowTemplate");
        holder.shinningEffectGO.AddComponent<UISprite>();
        // The glow's depth is taken from this frame plus one, which gives the 5 expected below.
        slot.theItemRarityBack!.Depth = 4;

        slot.CreateShinningEffect(9);
        GameObject glow = slot.shinningEffect!;
        Assert.True(glow.ActiveSelf);
        Assert.Equal(5, glow.GetComponent<UISprite>()!.Depth);

        // Rarity 8 is just below the threshold, so the existing glow is hidden, not destroyed.
        slot.CreateShinningEffect(8);
        Assert.False(glow.ActiveSelf);

        // Going back above the threshold has to show the same object again; making a new one would
        // pile up glows on a reused slot.
        slot.CreateShinningEffect(12);
        Assert.Same(glow, slot.shinningEffect);
        Assert.True(glow.ActiveSelf);
    }

    [Fact]
    public void Tap_OutsideTheMainScene_OrWithSkipSet_DoesNothing()
    {
        using var cap = Log.Capture();
        // The first tap is stopped by the scene type alone, the second by skipOnClick alone, so
        // both conditions are tested separately.
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.StageScene;
        slot.OnClick();
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.MainScene;
        slot.skipOnClick = true;
        slot.OnClick();
        Assert.DoesNotContain(cap.Entries, e => e.Text == "NOOOOO");

        slot.skipOnClick = false;
        // With both conditions lifted, the tap on a slot that was never filled reaches the log
        // line. This proves that the silence above came from the two guards.
        slot.OnClick();
        Assert.Contains(cap.Entries, e => e.Text == "NOOOOO");
    }

    [Fact]
    public void WholePieceAfterAShard_ShowsTheAptitudeMarkAgain()
    {
        slot.ApplyInfo(new C_Item { type = 6, ItemID = 1001, Num = 1 });
        UISprite mark = slot.apptitudeMark!;

        // The shard hides the mark but keeps the object, so the next whole piece must reactivate
        // it instead of relying on its creation.
        slot.ApplyInfo(new C_Item { type = 1, ItemID = 601, Num = 4 });
        Assert.False(mark.GameObject.ActiveSelf);

        slot.ApplyInfo(new C_Item { type = 6, ItemID = 1001, Num = 1 });
        Assert.Same(mark, slot.apptitudeMark);
        Assert.True(mark.GameObject.ActiveSelf);
    }

    [Fact]
    public void TapOnARelic_OpensTheRelicDetail_OverTheMainScreen()
    {
        UIMain shell = UIMainShell.Build();
        PopUpManager manager = shell.AddPopUpManager();
        var detailObject = new GameObject("RelicDetail", shell.GameObject);
        // Starts hidden, so the later check proves that the tap opened it.
        detailObject.SetActive(false);
        shell.theRelicDetailPopUp = detailObject.AddComponent<RelicDetailPopUp>();
        // Taps are ignored outside the main scene, so this must be set before OnClick.
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.MainScene;
        slot.ApplyInfo(new C_Relic { type = 1, rank = 3, lv = 2 });
        using var cap = Log.Capture();

        slot.OnClick();

        Assert.True(detailObject.ActiveSelf);
        // Being visible is not enough: the detail must also be listed with the pop-up manager.
        Assert.Contains(PopUpManager.PopUpType.RelicDetailPopUp, manager.existingPopUpPanelList);
        Assert.DoesNotContain(cap.Entries, e => e.Text == "NOOOOO");
    }
}
