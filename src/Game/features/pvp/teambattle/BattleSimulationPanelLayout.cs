using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The team battle screen, a screen of the main scene over the mode that opened it: the round
/// labels and versus mark, the two sides ("Sides/Left", "Sides/Right", each a player card and the
/// places "Slots/Slot0" to "Slot9"; the left places are also the formation places), the formation
/// buttons ("Formation/…"), the skip ("Replay/SkipBtn"), the flying objects' root and the result
/// ("Result/…", its reward phase "Result/GetItem/ConfirmBtn" and "ReplayBtn").
/// </summary>
/// <remarks>
/// On the upright screen each side is two columns of five places beside the centre, the player's
/// on the left and the opponent's on the right: the front places (0 to 4) face each other across
/// the middle, place n + 5 stands outside place n, and place n of one side faces place n of the
/// other, so all twenty places lie on the screen and the sides never overlap. A place reads as one
/// line: its name, its lock, the fighter on it and what the fighter shows; a place that takes no
/// touch (locked, in the replay, the opponent's) reads as such.
/// </remarks>
public static class BattleSimulationPanelLayout
{
    public const string Path = "MainScene/BattleSimulationPanel";

    /// <summary>Over the mode's screen and the navigation bar, under the message box and the overlays.</summary>
    public const int Depth = 60;
    public const float MiddleRoundSeconds = 1f;
    public const float SlotClipSeconds = 0.5f;
    public const float ChangePositionSeconds = 0.5f;
    public const float FloatingTextSeconds = 1f;
    // Rows of places, and the two columns of a side, are this far apart; a side's centre lies
    // SideX left or right of the screen's centre.
    private const float SlotStep = 120f;
    private const float SideX = 180f;

    // The top row of places and the player card above the rows, from the side's centre.
    private const float TopRowY = 240f;
    private const float CardY = 400f;

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        // Modal: nothing of the screen below takes taps while the team battle is up.
        GameObject go = Modal(null, "BattleSimulationPanel", Depth);
        BattleSimulationPanel panel = go.AddComponent<BattleSimulationPanel>();
        panel.roundLabel = Label(go, "RoundLabel", "");
        panel.middleRoundLabel = Label(go, "MiddleRoundLabel", "");
        panel.middleRoundLabel.GameObject.AddComponent<Animation>().AddClip(new AnimationClip(BattleSimulationPanel.MiddleRoundClip, MiddleRoundSeconds));
        panel.middleRoundLabel.GameObject.SetActive(false);
        panel.vsMark = Label(go, "VsMark", "VS").GameObject;
        panel.simulationRoot = new GameObject("Sides", go);
        panel.leftSide = Side(panel.simulationRoot, "Left", isLeft: true);
        panel.rightSide = Side(panel.simulationRoot, "Right", isLeft: false);
        panel.leftSide.oppositeSide = panel.rightSide;
        panel.rightSide.oppositeSide = panel.leftSide;
        panel.retinueSlots = panel.leftSide.retinues.Select(slot => slot.GameObject.GetComponent<ChangingFormationRetinueSlot>()!).ToArray();
        panel.functionRoot_ChangeFormation = new GameObject("Formation", go);
        Button(panel.functionRoot_ChangeFormation, "ChallengeBtn", LSCManager.GetLS(LSInfo.挑战), panel.ChallengeBtnClick);
        Button(panel.functionRoot_ChangeFormation, "ApplyBtn", "应用PVE阵容", panel.OnApplyToTournamentBtnClicked);
        Button(panel.functionRoot_ChangeFormation, "CloseBtn", LSCManager.GetLS(LSInfo.返回), panel.Close);
        panel.functionRoot_BattleSimulation = Hidden(go, "Replay");
        Button(panel.functionRoot_BattleSimulation, "SkipBtn", "跳过", panel.OnSkipBtnClicked);
        panel.arenaPanelFlyingObjectOperatingRoot = new GameObject("FlyingRoot", go);
        GameObject flying = Hidden(go, "FlyingObject");
        panel.arenaPanelFlyingObject = flying.AddComponent<ArenaPanelFlyingObject>();
        flying.AddComponent<UISprite>().SpriteName = "FlyingObject";
        panel.theBattleResultPanel = BattleSimulationResultLayout.Build(go, panel);
        return go;
    }

    /// <summary>The left side's places are also the formation places.</summary>
    private static BattleSimulationSingleSide Side(GameObject parent, string name, bool isLeft)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(isLeft ? -SideX : SideX, 0f, 0f);
        BattleSimulationSingleSide side = go.AddComponent<BattleSimulationSingleSide>();
        side.thePlayerProp = Card(go);
        var slots = new GameObject("Slots", go);
        side.retinues = Enumerable.Range(0, BattleSimulationSingleSide.Places).Select(i => Slot(slots, i, isLeft)).ToArray();
        return side;
    }

    /// <summary>Where place <paramref name="index"/> stands in its side: the front column towards the centre, the row by the place.</summary>
    private static Vector3 PlacePosition(int index, bool isLeft)
    {
        bool front = index < BattleSimulationSingleSide.MainForce;
        float towardsCentre = (front ? 1f : -1f) * (SlotStep / 2f);
        return new Vector3(isLeft ? towardsCentre : -towardsCentre, TopRowY - ((index % BattleSimulationSingleSide.MainForce) * SlotStep), 0f);
    }

    private static BattleSimulationPlayerProp Card(GameObject parent)
    {
        var go = new GameObject("Card", parent);
        go.Transform.LocalPosition = new Vector3(0f, CardY, 0f);
        BattleSimulationPlayerProp card = go.AddComponent<BattleSimulationPlayerProp>();
        go.AddComponent<Animation>().AddClip(new AnimationClip(BattleSimulationPlayerProp.CardClip, SlotClipSeconds));
        card.playerPortrait = new GameObject("Portrait", go).AddComponent<UISprite>();
        card.border = new GameObject("Border", go).AddComponent<UISprite>();
        card.playerNameLabel = Label(go, "Name", "");
        card.hpLabel = Label(go, "HP", "");
        card.hpSlider = Bar(go, "HPBar");
        card.hpSlider.GameObject.SetActive(false);
        card.theDamageLabel = FloatingLabel(go, "DamageLabel");
        card.theDamageLabel.GameObject.SetActive(false);
        return card;
    }

    private static BattleSimulationSingleRetinue Slot(GameObject parent, int index, bool formationPlace)
    {
        var go = new GameObject("Slot" + index.ToString(CultureInfo.InvariantCulture), parent);
        go.Transform.LocalPosition = PlacePosition(index, isLeft: formationPlace);
        // The place's name first, then its lock, so both read on the place's line.
        Label(go, "Place", PlaceName(index));
        GameObject lockedMark = Hidden(go, "Lock");
        Label(lockedMark, "Label", LockWord);
        BattleSimulationSingleRetinue slot = go.AddComponent<BattleSimulationSingleRetinue>();
        slot.thisRetinuePositionID = index;
        var clips = go.AddComponent<Animation>();
        clips.AddClip(new AnimationClip(BattleSimulationSingleRetinue.AttackClip, SlotClipSeconds));
        clips.AddClip(new AnimationClip(BattleSimulationSingleRetinue.DamagedClip, SlotClipSeconds));
        var moving = new GameObject("Animated", go);
        slot.animatedRoot = moving;
        slot.changePositionAnimation = moving.AddComponent<Animation>();
        slot.changePositionAnimation.AddClip(new AnimationClip(BattleSimulationSingleRetinue.ChangePositionClip, ChangePositionSeconds)
            .AddEndEvent(nameof(BSSRChangePositionAnimationEventHanlder.OnChangePositionAnimationFinished)));
        moving.AddComponent<BSSRChangePositionAnimationEventHanlder>().theRelatedRetinue = slot;
        slot.retinueIcon = new GameObject("Portrait", moving).AddComponent<UISprite>();
        // The fighter's name goes and comes with its portrait.
        slot.nameLabel = Label(slot.retinueIcon.GameObject, "Name", "");
        slot.rarityBack = new GameObject("Rarity", moving).AddComponent<UISprite>();
        slot.shinningBack = Hidden(go, "Glow");
        slot.lockedMark = lockedMark;
        slot.retinueSkillNameLabel = Label(go, "SkillLine", "");
        slot.damageLabelRoot = new GameObject("DamageLabels", go);
        slot.damageLabelTemplate = FloatingLabel(go, "DamageLabelTemplate");
        slot.damageLabelTemplate.GameObject.SetActive(false);
        slot.deadMark = Hidden(go, "Dead");
        Label(slot.deadMark, "Label", "阵亡");
        slot.silenceMark = Hidden(go, "Silence");
        Label(slot.silenceMark, "Label", "沉默");
        slot.reviveEffect = Hidden(go, "Revive").AddComponent<ParticleSystem>();
        slot.hpLabel = Label(go, "HP", "");
        slot.hpSlider = Bar(go, "HPBar");
        slot.Hide();
        // A place is a button while it takes touches: switched off (locked, in the replay, always
        // on the opponent's side) it reads as one that takes none.
        go.AddComponent<UIHitArea>();
        UIButton button = go.AddComponent<UIButton>();
        if (formationPlace)
        {
            ChangingFormationRetinueSlot place = go.AddComponent<ChangingFormationRetinueSlot>();
            place.retinueSlotID = index;
            place.highLightGO = Hidden(go, "Highlight");
            place.retinueSprite = slot.retinueIcon;
            place.nameLabel = slot.nameLabel;
            place.rarityMark = slot.rarityBack;
            place.shinningBack = slot.shinningBack;
            place.lockedMark = slot.lockedMark;
        }
        else
        {
            button.IsEnabled = false;
        }
        return slot;
    }

    /// <summary>The word on a closed place.</summary>
    public const string LockWord = "锁";

    /// <summary>A place's name, counted from 1: "1号位" to "10号位".</summary>
    public static string PlaceName(int index) => (index + 1).ToString(CultureInfo.InvariantCulture) + "号位";

    /// <summary>A floating text with its own clip, read after the word that says what its number counts.</summary>
    public static BattleSimulationSingleRetinueDamageLabel FloatingLabel(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        BattleSimulationSingleRetinueDamageLabel label = go.AddComponent<BattleSimulationSingleRetinueDamageLabel>();
        go.AddComponent<Animation>().AddClip(new AnimationClip(BattleSimulationSingleRetinueDamageLabel.ClipName, FloatingTextSeconds));
        label.captionLabel = Label(go, "Caption", "");
        label.damageLabel = Label(go, "Value", "");
        return label;
    }

    /// <summary>The standalone arena formation editor "ChangingFormationPanel" with its ten places and close button, hidden; for the arena screen's template.</summary>
    public static ChangingFormationPanel ChangingFormation(GameObject parent)
    {
        GameObject go = Modal(parent, "ChangingFormationPanel", Depth);
        ChangingFormationPanel editor = go.AddComponent<ChangingFormationPanel>();
        var places = new GameObject("Slots", go);
        editor.retinueSlots = Enumerable.Range(0, BattleSimulationSingleSide.Places).Select(i =>
        {
            var place = new GameObject("Slot" + i.ToString(CultureInfo.InvariantCulture), places);
            place.Transform.LocalPosition = PlacePosition(i, isLeft: true);
            place.AddComponent<UIHitArea>();
            Label(place, "Place", PlaceName(i));
            ChangingFormationRetinueSlot slot = place.AddComponent<ChangingFormationRetinueSlot>();
            slot.retinueSlotID = i;
            slot.highLightGO = Hidden(place, "Highlight");
            slot.retinueSprite = new GameObject("Portrait", place).AddComponent<UISprite>();
            slot.nameLabel = Label(slot.retinueSprite.GameObject, "Name", "");
            slot.rarityMark = new GameObject("Rarity", place).AddComponent<UISprite>();
            slot.shinningBack = Hidden(place, "Glow");
            slot.lockedMark = Hidden(place, "Lock");
            return slot;
        }).ToArray();
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), editor.OnCloseBtnClicked);
        return editor;
    }
}
