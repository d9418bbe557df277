/*
 * Builds the object tree of the belief board in code and hands each part to the component that
 * drives it. Build loads the panel, then calls one helper per area; each helper creates its
 * objects, binds the buttons to handlers and stores the parts in public fields of the panel or
 * pop-up. Parts that depend on game state start hidden or with empty text, and the components fill
 * and show them later. The dice roller at the end is a small physics scene whose sizes and face
 * order must agree with RollDiceManager.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The belief board screen: the dice, controlled dice, belief and event texts, the travel and
/// building buttons, the ring of twenty blocks around a six-by-six square with the counter and
/// the block hint, the two level effects, the four pop-ups, the rules page and the dice roller
/// with its die, floor and six numbered faces.
/// </summary>
public static class PreachingPanelLayout
{
    // Captions of the belief a lap brings and the face chosen for the controlled die.
    private const string PerRoundCaption = "每圈信仰";
    private const string DiceValueCaption = "点数";

    /// <summary>Blocks along one side of the square ring.</summary>
    public const int Side = 6;
    /// <summary>
    /// Four sides of six count each corner twice, so four are taken off: 4 * 6 - 4 = 20 blocks,
    /// with indices 0 to 19.
    /// </summary>
    public const int BlockCount = (4 * Side) - 4;
    /// <summary>
    /// Distance between the centres of neighbouring blocks, in the local units of the ring.
    /// </summary>
    public const float BlockSize = 100f;

    /// <summary>
    /// Edge of the cubic die. The face plates in Roller are derived from it, and half of it must
    /// stay below RollDiceManager.RayHeight, or the ray that looks for the top face would start
    /// inside the die.
    /// </summary>
    public const float DieSize = 0.6f;

    /// <summary>The roller stands far from the screens so that its die meets only its own floor.</summary>
    public static readonly Vector3 RollerPlace = new(0f, -10000f, 0f);

    [ScreenLayout("SmallPanel/PreachingPanel")]
    public static GameObject Build()
    {
        // Two objects come back: the parts are hung under the panel's own object, while the caller
        // receives the root.
        PreachingPanel panel = LoadedPanel<PreachingPanel>("PreachingPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.PreachingState, panel.OnReturnBtnClicked);
        Counters(go, panel);
        panel.thePreachingAreaRoot = Ring(go, panel);
        // The panel keeps the effect's root and its particle system separately, because the root
        // starts hidden and has to be shown for the particles inside it to be seen.
        panel.levelUpParticleSystemRoot = Effect(go, "LevelUpEffect", out panel.levelUpParticleSystem);
        panel.levelDownParticleSystemRoot = Effect(go, "LevelDownEffect", out panel.levelDownParticleSystem);

        Button(go, "DescriptionBtn", "?", panel.OnDescriptionBtnClicked);
        // The rules page starts hidden; its text and close button are children of it, so they
        // appear and vanish with it.
        panel.theDescriptionRoot = Hidden(go, "Description");
        Label(panel.theDescriptionRoot, "Text", "掷骰子在环形的地图上行走：经过起点获得信仰，在空地上建造建筑提高每圈的信仰产量，事件格触发事件，遇到的怪物可以挑战或贿赂。");
        Button(panel.theDescriptionRoot, "CloseBtn", LSCManager.GetLS(LSInfo.返回), panel.OnDescriptionCloseBtnclicked);

        panel.theEventPopUp = EventPopUp(go);
        panel.theBattleMonsterPopUp = MonsterPopUp(go);
        panel.theControlledDicePopUp = ControlledDicePopUp(go);
        panel.theBuildBigStructurePopUp = BuildPopUp(go);
        panel.theRollDiceManager = Roller(go);
        return root;
    }

    private static void Counters(GameObject go, PreachingPanel panel)
    {
        // The animation sits on the button object itself and the count label is its child, so
        // whatever moves the button carries the number along.
        GameObject dice = Button(go, "DiceBtn", "掷骰子", panel.OnDiceBtnClicked);
        panel.diceAnimator = dice.AddComponent<Animation>();
        panel.recentDiceNumLabel = Label(dice, "Num", "");
        Button(go, "DicePlusBtn", "+", panel.OnDicePlusBtnClicked);
        GameObject controlled = Button(go, "ControlledDiceBtn", "遥控骰子", panel.OnControlledDiceBtnClicked);
        panel.controlledDiceNumLabel = Label(controlled, "Num", "");
        Button(go, "ControlledDicePlusBtn", "+", panel.OnControlledDicePlusBtnClicked);
        Button(go, "TravelBtn", "巡视天下", panel.OnTravelBtnClicked);
        Button(go, "AdvancedTravelBtn", "高级巡视", panel.OnAdvancedTravelBtnClicked);
        Button(go, "BuildBtn", "建造", panel.BuildBuilding);

        var belief = new GameObject("Belief", go);
        Label(belief, "Caption", LSCManager.GetLS(LSInfo.信仰));
        panel.recentBeliefPtLabel = Label(belief, "Points", "");
        Label(belief, "PerRoundCaption", PerRoundCaption);
        panel.roundTripBeliefPtLabel = Label(belief, "PerRound", "");
        // The amount is a child of the hidden group, so showing or hiding the group is enough to
        // switch the whole decrease display.
        panel.beliefPtProductionDebuffRoot = Hidden(belief, "Decrease");
        panel.beliefPtProductionDebuffAmountLabel = Label(panel.beliefPtProductionDebuffRoot, "Amount", "");
        panel.recentBuffLabel = Label(go, "Buffs", "");
    }

    private static PreachingAreaRoot Ring(GameObject parent, PreachingPanel panel)
    {
        var go = new GameObject("Area", parent);
        PreachingAreaRoot ring = go.AddComponent<PreachingAreaRoot>();
        ring.thePanel = panel;
        ring.toAdd = true;
        ring.targetLabel = Label(go, "Target", "");
        // Blocks are added in ascending order so that a block's position in the list equals its
        // index. Code that takes the list position for the board position relies on this.
        for (int i = 0; i < BlockCount; i++)
        {
            ring.singlePreachingAreas.Add(Block(go, i));
        }
        // The counter starts as a child of block 0, so this must follow the loop; on an empty list
        // the lookup would throw. During a walk MoveTo hands the counter to the next block and
        // slides it to local zero, so its parent is the block it stands on or is moving to.
        ring.thePlayerCounter = Counter(ring.singlePreachingAreas[0].GameObject, panel);
        ring.theBlockDetailPopUp = Detail(go);
        return ring;
    }

    /// <summary>Where block <paramref name="i"/> sits: clockwise round the square from its top-left corner.</summary>
    public static Vector3 BlockPlace(int i)
    {
        // With six blocks a side, last is 5: each arm covers five blocks and leaves the corner to
        // the next arm. Blocks 0 to 4 run along the top, 5 to 9 down the right, 10 to 14 back
        // along the bottom and 15 to 19 up the left.
        int last = Side - 1;
        (int x, int y) = i switch
        {
            _ when i < last => (i, 0),
            _ when i < 2 * last => (last, i - last),
            _ when i < 3 * last => (last - (i - (2 * last)), last),
            _ => (0, last - (i - (3 * last))),
        };
        // Centres the square on the parent's origin: 5 * 100 / 2 = 250. Grid y grows downwards
        // while local y grows upwards, hence the subtraction. Block 0 lands at (-250, 250), block
        // 7 is cell (5, 2) at (250, 50), and block 17 is cell (0, 3) at (-250, -50).
        float corner = last * BlockSize / 2f;
        return new Vector3((x * BlockSize) - corner, corner - (y * BlockSize), 0f);
    }

    private static SinglePreachingArea Block(GameObject parent, int i)
    {
        var go = new GameObject("Block" + i.ToString(CultureInfo.InvariantCulture), parent);
        go.Transform.LocalPosition = BlockPlace(i);
        UISprite back = go.AddComponent<UISprite>();
        back.SpriteName = "PreachingBlock";
        SinglePreachingArea view = go.AddComponent<SinglePreachingArea>();
        // The index is the block's identity on the board: the counter compares it with 0 to notice
        // that it has reached the start.
        view.index = i;
        view.structureSprite = new GameObject("Structure", go).AddComponent<UISprite>();
        view.structureSprite.GameObject.SetActive(false);
        view.structureLevelLabel = Label(go, "Level", "");
        // The whole label object is kept as the mark, not the label, because the mark is switched
        // on and off rather than rewritten. This mark and the others below start hidden.
        view.EXMark = Label(go, "EventMark", "事件").GameObject;
        view.EXMark.SetActive(false);
        view.diceMark = Label(go, "DiceMark", "骰子+2").GameObject;
        view.diceMark.SetActive(false);
        view.monsterMark = new GameObject("MonsterMark", go).AddComponent<UISprite>();
        Label(view.monsterMark.GameObject, "Label", "怪物");
        view.monsterMark.GameObject.SetActive(false);
        view.monsterRarityMark = Hidden(go, "MonsterRarity");
        UIEventTrigger trigger = go.AddComponent<UIEventTrigger>();
        // The hint is hidden on both events, so it goes whether the drag leaves the block or ends
        // on it.
        trigger.OnDragOut.Add(view.HideHint);
        trigger.OnDragEnd.Add(view.HideHint);
        return view;
    }

    private static PreachingPanelPlayerCounter Counter(GameObject block, PreachingPanel panel)
    {
        var go = new GameObject("Counter", block);
        PreachingPanelPlayerCounter counter = go.AddComponent<PreachingPanelPlayerCounter>();
        counter.thePanel = panel;
        counter.portrait = new GameObject("Portrait", go).AddComponent<UISprite>();
        counter.portrait.SpriteName = "PlayerPortrait";
        counter.playerNameLabel = Label(go, "Name", "我");
        return counter;
    }

    private static PreachingPanelBlockDetail Detail(GameObject parent)
    {
        GameObject go = Hidden(parent, "BlockDetail");
        PreachingPanelBlockDetail detail = go.AddComponent<PreachingPanelBlockDetail>();
        detail.backGroundSprite = new GameObject("Background", go).AddComponent<UISprite>();
        detail.contentLabel = Label(go, "Content", "");
        return detail;
    }

    /// <summary>
    /// Returns the hidden root and gives the particle system out separately; the system sits on a
    /// child, so it is shown and hidden through the root.
    /// </summary>
    private static GameObject Effect(GameObject parent, string name, out ParticleSystem? effect)
    {
        GameObject go = Hidden(parent, name);
        effect = new GameObject("Particles", go).AddComponent<ParticleSystem>();
        return go;
    }


    private static PreachingPanelEventPopUp EventPopUp(GameObject parent)
    {
        GameObject go = Modal(parent, "EventPopUp", PopUpManager.ScreenPopUpDepth);
        PreachingPanelEventPopUp popUp = go.AddComponent<PreachingPanelEventPopUp>();
        popUp.contentLabel = Label(go, "Content", "");
        // Confirm and close are not interchangeable: confirm also applies the stored result
        // through SolveGoResult, while close only plays the closing animation.
        Button(go, "ConfirmBtn", LSInfo.确定.ToString(), popUp.OnConfirmBtnClicked);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClickd);
        return popUp;
    }

    private static PreachingPanelBattleMonsterPopUp MonsterPopUp(GameObject parent)
    {
        GameObject go = Modal(parent, "MonsterPopUp", PopUpManager.ScreenPopUpDepth);
        PreachingPanelBattleMonsterPopUp popUp = go.AddComponent<PreachingPanelBattleMonsterPopUp>();
        popUp.contentLabel = Label(go, "Content", "");
        Button(go, "FightBtn", "挑战", popUp.OnFightBtnClicked);
        Button(go, "BribeBtn", "贿赂", popUp.OnBribeBtnClicked);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClickd);
        return popUp;
    }

    private static PreachingPanelControlledDicePopUp ControlledDicePopUp(GameObject parent)
    {
        GameObject go = Modal(parent, "ControlledDicePopUp", PopUpManager.ScreenPopUpDepth);
        PreachingPanelControlledDicePopUp popUp = go.AddComponent<PreachingPanelControlledDicePopUp>();
        Button(go, "MinusBtn", "-", popUp.OnMinusBtnClicekd);
        Label(go, "Caption", DiceValueCaption);
        // The starting text matches the pop-up's initial value of 1; ApplyInfo writes it again at
        // each opening.
        popUp.diceValueLabel = Label(go, "Value", "1");
        Button(go, "PlusBtn", "+", popUp.OnPlusBtnClicked);
        // Hidden until ApplyInfo finds that the player holds no controlled die.
        popUp.costDiamondRoot = Hidden(go, "DiamondCost");
        Label(popUp.costDiamondRoot, "Label", "消耗钻石");
        Button(go, "ConfirmBtn", LSInfo.确定.ToString(), popUp.OnConfirmBtnClicked);
        Button(go, "CancelBtn", "取消", popUp.OnCancelBtnClicked);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }

    /// <summary>
    /// One pop-up serves several cases through nested groups. Big holds Construct for a new
    /// building and Change for an existing one, Change holds CanUpgrade and LevelMax, and Small
    /// stands beside Big. These groups all start hidden, so the pop-up must show the ones that fit,
    /// including the parent: showing Change alone has no visible effect while Big is hidden.
    /// </summary>
    private static PreachingPanelBuildBigStructurePopUp BuildPopUp(GameObject parent)
    {
        GameObject go = Modal(parent, "BuildPopUp", PopUpManager.ScreenPopUpDepth);
        PreachingPanelBuildBigStructurePopUp popUp = go.AddComponent<PreachingPanelBuildBigStructurePopUp>();
        popUp.buildingCostLabel = Label(go, "Cost", "");

        GameObject big = Hidden(go, "Big");
        popUp.buildingBigStructureRoot = big;
        popUp.structureNameLabel = Label(big, "Name", "");
        GameObject construct = Hidden(big, "Construct");
        popUp.bigStructureConstructRoot = construct;
        // Construct and Change each have their own three choices but share the same three click
        // handlers, so a handler has to serve both sets of selection marks.
        popUp.bigStructure_1_SelectedMark = Choice(construct, "Type1", popUp.OnBigStructure_1_Clicked);
        popUp.bigStructure_11_SelectedMark = Choice(construct, "Type11", popUp.OnBigStructure_11_Clicked);
        popUp.bigStructure_21_SelectedMark = Choice(construct, "Type21", popUp.OnBigStructure_21_Clicked);
        popUp.bigStructureBuildingCostItemRoot = MiningPanelLayout.ItemList(construct, "Cost");

        GameObject change = Hidden(big, "Change");
        popUp.bigStructrueUpgradeOrConstructRoot = change;
        popUp.leftTransform = new GameObject("Left", change).Transform;
        popUp.leftTransform.LocalPosition = new Vector3(-150f, 0f, 0f);
        popUp.rightTransform = new GameObject("Right", change).Transform;
        popUp.rightTransform.LocalPosition = new Vector3(150f, 0f, 0f);
        var choices = new GameObject("Choices", change);
        popUp.changeRoot_BigStructure_1_SelectedMark = Choice(choices, "Type1", popUp.OnBigStructure_1_Clicked);
        // Choice returns the selection mark, so its parent is the button itself. Both are kept:
        // the mark shows what is selected, the button object lets the whole choice be hidden.
        // Putting another object between them in Choice would make this pick the wrong one.
        popUp.changeRoot_BigStructure_1_GO = popUp.changeRoot_BigStructure_1_SelectedMark.Transform.Parent!.GameObject;
        popUp.changeRoot_BigStructure_11_SelectedMark = Choice(choices, "Type11", popUp.OnBigStructure_11_Clicked);
        popUp.changeRoot_BigStructure_11_GO = popUp.changeRoot_BigStructure_11_SelectedMark.Transform.Parent!.GameObject;
        popUp.changeRoot_BigStructure_21_SelectedMark = Choice(choices, "Type21", popUp.OnBigStructure_21_Clicked);
        popUp.changeRoot_BigStructure_21_go = popUp.changeRoot_BigStructure_21_SelectedMark.Transform.Parent!.GameObject;
        popUp.canUpgradeRoot = Hidden(change, "CanUpgrade");
        popUp.bigStructureUpgradeCostItemRoot = MiningPanelLayout.ItemList(popUp.canUpgradeRoot, "Cost");
        // Bound to the same handler as the UpgradeBtn directly under the pop-up, so a change to
        // that handler affects both buttons.
        Button(popUp.canUpgradeRoot, "UpgradeBtn", "升级", popUp.OnUpgradeBtnClicked);
        popUp.levelMaxRoot = Hidden(change, "LevelMax");
        Label(popUp.levelMaxRoot, "Label", LSCManager.GetLS(LSInfo.已达最高等级));

        GameObject small = Hidden(go, "Small");
        popUp.buildingSmallStructureRoot = small;
        popUp.structureSprite = new GameObject("Icon", small).AddComponent<UISprite>();
        popUp.levelLabel = Label(small, "Level", "");
        popUp.contentLabel = Label(small, "Content", "");
        popUp.smallBuildingCostGeneralItemRoot = MiningPanelLayout.ItemList(small, "Cost");

        popUp.buildBtn = Button(go, "BuildBtn", "建造", popUp.OnBuildBtnClicked);
        popUp.upgradeBtn = Button(go, "UpgradeBtn", "升级", popUp.OnUpgradeBtnClicked);
        popUp.changeBtn = Button(go, "ChangeBtn", "改建", popUp.OnChangeBtnClicked);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClickd);
        return popUp;
    }

    /// <summary>A tappable type choice with its hidden selection mark; the mark is returned.</summary>
    private static GameObject Choice(GameObject parent, string name, Action onClick)
    {
        // The caption follows from the object name, and any name other than Type1 and Type11 gets
        // the last caption. A further type needs its own arm here, or it would be captioned like
        // Type21.
        GameObject choice = Button(parent, name, name switch { "Type1" => "神殿", "Type11" => "学院", _ => "要塞" }, onClick);
        return Hidden(choice, "Selected");
    }

    /// <summary>The roller: a floor and a die of six numbered faces on the dice layer, the die hidden until a throw.</summary>
    private static RollDiceManager Roller(GameObject parent)
    {
        var go = new GameObject("DiceRoller", parent);
        go.Transform.LocalPosition = RollerPlace;
        // The die is assigned only further down. RollDiceManager records the rest position when it
        // finds a die, in Awake or else at the first throw, so the die's local position must be
        // set before then.
        RollDiceManager roller = go.AddComponent<RollDiceManager>();
        var floor = new GameObject("Floor", go);
        // The box is 1 high and centred at -0.5, which puts the floor's surface at local height 0.
        floor.Transform.LocalPosition = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(40f, 1f, 40f);

        GameObject die = Hidden(go, "Dice");
        // With the centre at 1.5 and half an edge of 0.3, an unrotated die starts with its
        // underside 1.2 above the floor. This is the pose to which each throw and reset returns.
        die.Transform.LocalPosition = new Vector3(0f, 1.5f, 0f);
        die.AddComponent<BoxCollider>().Size = new Vector3(DieSize);
        Rigidbody body = die.AddComponent<Rigidbody>();
        // Keeps the die hanging at its rest position; Throw turns gravity on and ResetDie turns it
        // off again.
        body.UseGravity = false;
        roller.theDice = die;
        // The order matters: opposite directions are neighbours, giving the pairs 0 and 1, 2 and
        // 3, 4 and 5. FaceNumbersFor relies on these pairs to make opposite faces sum to 7.
        Vector3[] normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        for (int i = 0; i < RollDiceManager.FaceCount; i++)
        {
            // Material i carries the number i + 1, which is why Repaint looks up a number at index
            // number - 1.
            roller.materials[i] = new Material("DiceNum" + (i + 1).ToString(CultureInfo.InvariantCulture));
            // The faces are put on the layer that the ray of GetTheTopSurface is limited to, so
            // that it reports a numbered face and not the die's own box around it.
            var face = new GameObject("Face" + i.ToString(CultureInfo.InvariantCulture), die) { Layer = RollDiceManager.FaceLayer };
            // The plate's centre lies 0.6 / 2 - 0.01 = 0.29 from the die's centre. Being 0.02
            // thick, it reaches from 0.28 to 0.30 and ends flush with the die's surface.
            face.Transform.LocalPosition = normals[i] * ((DieSize / 2f) - 0.01f);
            // The absolute value makes both directions of an axis give the same size; with -1 left
            // in, the thickness would come out negative and the width wrong.
            Vector3 n = Vector3.Abs(normals[i]);
            // Thin along the normal and 0.6 - 0.1 = 0.5 wide on the other two axes: both X faces
            // measure (0.02, 0.5, 0.5). The margin keeps neighbouring plates from meeting at the
            // edges.
            face.AddComponent<BoxCollider>().Size = ((Vector3.One - n) * (DieSize - 0.1f)) + (n * 0.02f);
            MeshRenderer renderer = face.AddComponent<MeshRenderer>();
            renderer.Material = roller.materials[i];
            // Stored by face index, since IndexOfFace finds the top face by its place in this
            // array and Repaint assigns numbers by the same index.
            roller.theNums[i] = renderer;
        }
        rollSender sender = go.AddComponent<rollSender>();
        sender.theM = roller;
        sender.thetexture = new GameObject("RollPicture", go).AddComponent<UITexture>();
        return roller;
    }
}
