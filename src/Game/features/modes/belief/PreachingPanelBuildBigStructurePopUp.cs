/*
 * Shows what can be built, upgraded or changed on one board block and sends the player's choice to
 * the server. ApplyInfo picks one of four views from the block's size and whether it holds a
 * structure: new big, existing big, new small or existing small. The properties are more than
 * storage, as their setters switch the scene's roots and texts, so the order in which they are set
 * matters. Build, upgrade and change all send the same request with the block index and a type,
 * and nothing here writes to the board.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// Builds and upgrades the structure of a board block: a small structure climbs its line of
/// levels; a big one (two blocks) is built as one of three types, upgraded within its type, or
/// changed to another type, which starts it again at level 1.
/// </summary>
public class PreachingPanelBuildBigStructurePopUp : UIBasePopUpPanel
{
    /// <summary>
    /// The type sent for a small block, which has no types to choose from.
    /// </summary>
    public const int SmallStructureType = 0;

    /// <summary>
    /// Position in the board's blockList, kept from ApplyInfo because the buttons send it later.
    /// </summary>
    public int indexCache;
    public UILabel? buildingCostLabel;

    public GameObject? buildingBigStructureRoot;
    public GameObject? bigStructureConstructRoot;
    public GameObject? bigStructrueUpgradeOrConstructRoot;
    public UILabel? structureNameLabel;
    public GameObject? bigStructure_1_SelectedMark;
    public GameObject? bigStructure_11_SelectedMark;
    public GameObject? bigStructure_21_SelectedMark;
    public GeneralItemPropRoot? bigStructureBuildingCostItemRoot;

    public GameObject? changeRoot_BigStructure_1_GO;
    public GameObject? changeRoot_BigStructure_11_GO;
    public GameObject? changeRoot_BigStructure_21_go;
    public GameObject? changeRoot_BigStructure_1_SelectedMark;
    public GameObject? changeRoot_BigStructure_11_SelectedMark;
    public GameObject? changeRoot_BigStructure_21_SelectedMark;
    public Transform? leftTransform;
    public Transform? rightTransform;

    public GeneralItemPropRoot? bigStructureUpgradeCostItemRoot;
    public GameObject? canUpgradeRoot;
    public GameObject? levelMaxRoot;

    public GameObject? buildingSmallStructureRoot;
    public UISprite? structureSprite;
    public UILabel? levelLabel;
    public UILabel? contentLabel;
    public GeneralItemPropRoot? smallBuildingCostGeneralItemRoot;

    public GameObject? buildBtn;
    public GameObject? upgradeBtn;
    public GameObject? changeBtn;

    /// <summary>
    /// Id of the row the player has picked: 1, 11 or 21, one for each type. It is a row id, not the
    /// type itself; ChosenType turns it into one.
    /// </summary>
    private int _recentSelectingTargetBigStructureID = 1;
    private bool _inBigMode;
    private bool _inBigConstructRoot;

    /// <summary>
    /// Setting it redraws the marks in both the construct and the change view, then the name and
    /// description. The text describes the picked structure, so on an existing big block it is
    /// about the alternative and not the one standing there.
    /// </summary>
    public int RecentSelectingTargetBigStructureID
    {
        get => _recentSelectingTargetBigStructureID;
        set
        {
            _recentSelectingTargetBigStructureID = value;
            bigStructure_1_SelectedMark?.SetActive(value == 1);
            bigStructure_11_SelectedMark?.SetActive(value == 11);
            bigStructure_21_SelectedMark?.SetActive(value == 21);
            changeRoot_BigStructure_1_SelectedMark?.SetActive(value == 1);
            changeRoot_BigStructure_11_SelectedMark?.SetActive(value == 11);
            changeRoot_BigStructure_21_SelectedMark?.SetActive(value == 21);
            PreachingConfigManager.BeliefSpecialConstructionConfig row = PreachingConfigManager.GetBeliefSpecialConstructionConfig(value);
            structureNameLabel?.Text = row.constructionName + "\n\n" + row.constructionDescription;
            // The cost is drawn only in the construct view, so InBigConstructRoot has to be set
            // before this property.
            if (InBigConstructRoot)
            {
                bigStructureBuildingCostItemRoot?.ApplyInfo(row.buildingCostItemList);
            }
        }
    }

    /// <summary>
    /// Shows one of the two size layouts and hides the other. It also decides whether the build and
    /// upgrade buttons send a big type or SmallStructureType.
    /// </summary>
    public bool InBigMode
    {
        get => _inBigMode;
        set
        {
            _inBigMode = value;
            buildingBigStructureRoot?.SetActive(value);
            buildingSmallStructureRoot?.SetActive(!value);
        }
    }

    /// <summary>
    /// True for an empty big block, false for one that is already built; the two roots are never
    /// switched on together from here.
    /// </summary>
    public bool InBigConstructRoot
    {
        get => _inBigConstructRoot;
        set
        {
            _inBigConstructRoot = value;
            bigStructureConstructRoot?.SetActive(value);
            bigStructrueUpgradeOrConstructRoot?.SetActive(!value);
        }
    }

    public void ApplyInfo(int inputIndex)
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        indexCache = inputIndex;
        C_BeliefBlockInfo? block = Block(inputIndex);
        if (block == null)
        {
            Log.Warning("belief building pop-up for block " + inputIndex + ", which the board does not hold");
            // The pop-up is already open at this point, so hiding the three buttons leaves it with
            // nothing to send for a block that does not exist.
            ShowButtons(build: false, upgrade: false, change: false);
            return;
        }
        if (block.isBigBlock && block.specialStructureId < 1)
        {
            InBigMode = true;
            InBigConstructRoot = true;
            // Comes after InBigConstructRoot, so that the setter also fills in the building cost.
            // The choice always starts at id 1, whatever was picked for an earlier block.
            RecentSelectingTargetBigStructureID = 1;
            ShowButtons(build: true, upgrade: false, change: false);
        }
        else if (block.isBigBlock)
        {
            ApplyBigStructure(block.specialStructureId);
        }
        else if (block.structureId < 1)
        {
            InBigMode = false;
            ShowButtons(build: true, upgrade: false, change: false);
            // An empty small block is offered row 1, the start of the small line, and the view
            // shows that row's cost, icon and level.
            PreachingConfigManager.BeliefConstructionConfig first = PreachingConfigManager.GetBeliefConstructionConfig(1);
            ShowSmall(first);
            contentLabel?.Text = LSCManager.GetLS(LSInfo.花费下列素材建造) + "\n\n" + first.structureName + "\n\n" + first.structureDescription;
        }
        else
        {
            ApplySmallStructure(block.structureId);
        }
    }

    /// <summary>
    /// Offers the two types the block does not have, and its next level if there is one. The choice
    /// starts at the left one: a type 2 structure shows 1 and 21, hides 11 and picks 1.
    /// </summary>
    private void ApplyBigStructure(int specialStructureId)
    {
        InBigMode = true;
        InBigConstructRoot = false;
        ShowButtons(build: false, upgrade: false, change: true);
        PreachingConfigManager.BeliefSpecialConstructionConfig cur = PreachingConfigManager.GetBeliefSpecialConstructionConfig(specialStructureId);
        PreachingConfigManager.BeliefSpecialConstructionConfig next = PreachingConfigManager.GetNextBeliefSpecialConstructionConfig(specialStructureId);
        switch (cur.constructionType)
        {
            case 3:
                PlaceChoices(changeRoot_BigStructure_1_GO, changeRoot_BigStructure_11_GO, changeRoot_BigStructure_21_go);
                RecentSelectingTargetBigStructureID = 1;
                break;
            case 2:
                PlaceChoices(changeRoot_BigStructure_1_GO, changeRoot_BigStructure_21_go, changeRoot_BigStructure_11_GO);
                RecentSelectingTargetBigStructureID = 1;
                break;
            case 1:
                PlaceChoices(changeRoot_BigStructure_11_GO, changeRoot_BigStructure_21_go, changeRoot_BigStructure_1_GO);
                RecentSelectingTargetBigStructureID = 11;
                break;
        }
        // The next row belongs to this line only while its type is the same; at the top level the
        // cost list is emptied and the level-max root shown instead.
        bool upgradable = next.constructionType == cur.constructionType;
        bigStructureUpgradeCostItemRoot?.ApplyInfo(upgradable ? next.buildingCostItemList : []);
        canUpgradeRoot?.SetActive(upgradable);
        levelMaxRoot?.SetActive(!upgradable);
    }

    /// <summary>
    /// A small structure's upgrade. Only the row of exactly the next id is a next level; without
    /// one, next is the empty row (ID -1): no cost, the structure's own icon and level, and the
    /// upgrade button stays, which the server refuses at the top.
    /// </summary>
    private void ApplySmallStructure(int structureId)
    {
        InBigMode = false;
        ShowButtons(build: false, upgrade: true, change: false);
        PreachingConfigManager.BeliefConstructionConfig cur = PreachingConfigManager.GetBeliefConstructionConfig(structureId);
        PreachingConfigManager.BeliefConstructionConfig next = PreachingStructures.NextSmallLevel(structureId) ?? new PreachingConfigManager.BeliefConstructionConfig();
        // True only for the empty row, so the icon and level come from the current row.
        if (next.ID < 1)
        {
            smallBuildingCostGeneralItemRoot?.ApplyInfo([]);
            structureSprite?.SpriteName = cur.icon ?? "";
            levelLabel?.Text = "Lv." + cur.structureLevel.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            ShowSmall(next);
        }
        // Names the level to be reached but gives the current level's description first; the next
        // description follows below.
        string text = LSCManager.GetLS(LSInfo.花费下列素材升级为) + "\n\n" + next.structureName + "\n\n" + LSCManager.GetLS(LSInfo.当前等级) + cur.structureDescription;
        // Tells a real next level from the empty row: 5 against 6 adds the text, 5 against -1 does
        // not.
        if (cur.ID < next.ID)
        {
            text += "\n\n" + LSCManager.GetLS(LSInfo.下一等级) + next.structureDescription;
        }
        contentLabel?.Text = text;
    }

    /// <summary>
    /// Used with the row the player would get, not the one standing, so an upgrade view shows the
    /// next level's icon and number.
    /// </summary>
    private void ShowSmall(PreachingConfigManager.BeliefConstructionConfig row)
    {
        smallBuildingCostGeneralItemRoot?.ApplyInfo(row.buildingCostItemList);
        structureSprite?.SpriteName = row.icon ?? "";
        levelLabel?.Text = "Lv." + row.structureLevel.ToString(CultureInfo.InvariantCulture);
    }

    private void PlaceChoices(GameObject? left, GameObject? right, GameObject? hidden)
    {
        Place(left, leftTransform);
        Place(right, rightTransform);
        // This is the current type's choice. It may be shown again for another block, which is why
        // Place switches its object on.
        hidden?.SetActive(false);
    }

    private static void Place(GameObject? choice, Transform? anchor)
    {
        // Without an anchor the choice is left as it was, neither shown nor moved.
        if (choice == null || anchor == null)
        {
            return;
        }
        choice.SetActive(true);
        choice.Transform.SetParent(anchor);
        choice.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// Sets all three each time, so no button stays on from the block shown before.
    /// </summary>
    private void ShowButtons(bool build, bool upgrade, bool change)
    {
        buildBtn?.SetActive(build);
        upgradeBtn?.SetActive(upgrade);
        changeBtn?.SetActive(change);
    }

    public void OnBigStructure_1_Clicked() => RecentSelectingTargetBigStructureID = 1;

    public void OnBigStructure_11_Clicked() => RecentSelectingTargetBigStructureID = 11;

    public void OnBigStructure_21_Clicked() => RecentSelectingTargetBigStructureID = 21;

    public void OnBuildBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        // ChosenType counts only in the big layout; the picked id may be left over from a big
        // block shown earlier.
        NetSender.instance.SendBeliefBuild(indexCache, InBigMode ? ChosenType() : SmallStructureType);
    }

    public void OnUpgradeBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        int type = SmallStructureType;
        if (InBigMode && Block(indexCache) is { } block)
        {
            // Taken from the block as it stands, not from the player's pick, which
            // ApplyBigStructure has set to another type. For a type 2 block the pick starts at id
            // 1, and sending its type would ask for a change instead of an upgrade.
            type = PreachingConfigManager.GetBeliefSpecialConstructionConfig(block.specialStructureId).constructionType;
        }
        NetSender.instance.SendBeliefBuild(indexCache, type);
    }

    /// <summary>
    /// Goes through a warning box, because a change throws away the levels reached; the request is
    /// sent from the box's callback.
    /// </summary>
    public void OnChangeBtnClicked() =>
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.警告), LSCManager.GetLS(LSInfo.您正要改建建筑_改建建筑将使您的建筑变为一级), OnChangeBtnClickedImpl, null);

    /// <summary>Sent without the wait overlay.</summary>
    public void OnChangeBtnClickedImpl() => NetSender.instance.SendBeliefBuild(indexCache, ChosenType());

    public void OnCloseBtnClickd() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        // Switched off only when the close animation has ended, so that the animation can be seen.
        GameObject.SetActive(false);
    }

    private int ChosenType() => PreachingConfigManager.GetBeliefSpecialConstructionConfig(RecentSelectingTargetBigStructureID).constructionType;

    private static C_BeliefBlockInfo? Block(int index)
    {
        List<C_BeliefBlockInfo>? blocks = GameData.Instance.playerInfo.beliefInfo?.blockList;
        // Gives null for missing belief data as well as for an index outside the list, so callers
        // have one case to test.
        return blocks != null && index >= 0 && index < blocks.Count ? blocks[index] : null;
    }
}
