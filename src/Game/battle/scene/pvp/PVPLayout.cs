using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The peak battle's UI template "UI_PVP", made after the peak scene has loaded: the replay
/// controller with its opening sequence, the twelve bar widgets, label anchors and battle power
/// labels, the round and speed lines, the hero panels, the buttons and the result panel.
/// </summary>
public static class PVPLayout
{
    public const string TemplateName = "UI_PVP";
    public const string OpeningClip = "PeakOpening";

    /// <summary>The caption of the round counter; the text table has no word for it alone.</summary>
    private const string RoundCaption = "回合";

    /// <summary>What the victory's mark beside the most valuable fighter reads; the text table has no word for it.</summary>
    private const string MvpCaption = "MVP";

    private const float OpeningSeconds = 1f;
    private const float ResultShowSeconds = 1f;

    /// <summary>The result panel's drawing depth, over the replay's own panel.</summary>
    public const int ResultDepth = 10;

    [ScreenLayout(TemplateName)]
    public static GameObject Build()
    {
        var root = new GameObject(TemplateName);
        root.AddComponent<UIPanel>();
        PVPBattleManager manager = root.AddComponent<PVPBattleManager>();
        BuildSlots(root, manager);
        Label(root, "RoundCaption", RoundCaption);
        manager.roundLabel = Label(root, "Round", "00/20");
        manager.speedLabel = Button(root, "SpeedBtn", "倍速", manager.AdjustSpeed1X2X3X).GetComponentInChildren<UILabel>(includeInactive: true);
        manager.panelTrigger = Button(root, "TriggerBtn", "面板", manager.TriggerPanel);
        manager.triggerLabel = manager.panelTrigger.GetComponentInChildren<UILabel>(includeInactive: true);
        Button(root, "BackBtn", LSCManager.GetLS(LSInfo.返回), manager.OnBackToMainSceneBtnClick);
        manager.bottomRoot = HeroPanel(root, "Bottom", isBottom: true);
        manager.topRoot = HeroPanel(root, "Top", isBottom: false);
        manager.peakBattleResultPanel = ResultPanel(root, manager);
        // The opening: once it has played, the replay starts.
        Animation opening = root.AddComponent<Animation>();
        var clip = new AnimationClip(OpeningClip, OpeningSeconds);
        clip.AddEndEvent(nameof(PVPBattleManager.StartSimulateRounds));
        opening.AddClip(clip);
        opening.DefaultClip = clip;
        opening.PlayAutomatically = true;
        return root;
    }

    private static void BuildSlots(GameObject root, PVPBattleManager manager)
    {
        var states = new GameObject("States", root);
        manager.battlePowerRoot = new GameObject("BattlePower", root);
        var labels = new GameObject("Labels", root);
        GameObject template = BattleUILayout.DamageNumberTemplate(labels);
        template.Name = "LabelTemplate";
        manager.damagePrefab = template;
        for (int i = 0; i < PVPBattleManager.Slots; i++)
        {
            manager.states[i] = State(states, "State" + i);
            manager.battlePowerLabels[i] = Captioned(manager.battlePowerRoot, "Power" + i, LSCManager.GetLS(LSInfo.战斗力));
            PeakLabelEffectManager anchor = new GameObject("Label" + i, labels).AddComponent<PeakLabelEffectManager>();
            anchor.labelTemplate = template;
            manager.damageRoots[i] = anchor;
        }
    }

    private static PVPState State(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        PVPState state = go.AddComponent<PVPState>();
        // The life bar reads after the fighter's name; the shield bar says it is the shield's, and only while it holds some.
        state.lifeCaptionLabel = Label(go, "LifeCaption", LSCManager.GetLS(LSInfo.生命));
        state.hpSlider = Bar(go, "HP");
        state.shieldSlider = Bar(go, "Shield");
        state.shieldSlider.Words = BattleBarWords.Shield;
        state.skillIconRoot = new GameObject("Buffs", go);
        GameObject icon = Hidden(go, "BuffTemplate");
        SingleBuff buff = icon.AddComponent<SingleBuff>();
        buff.icon = new GameObject("Icon", icon).AddComponent<UISprite>();
        buff.levelLabel = Label(icon, "Level", "");
        TweenAlpha blink = icon.AddComponent<TweenAlpha>();
        blink.From = 1f;
        blink.To = 0.2f;
        blink.Duration = 0.5f;
        blink.Style = TweenStyle.PingPong;
        blink.Enabled = false;
        state.singleBuffTemplate = buff;
        return state;
    }

    private static PVPProperty HeroPanel(GameObject parent, string name, bool isBottom)
    {
        var go = new GameObject(name, parent);
        PVPProperty panel = go.AddComponent<PVPProperty>();
        panel.isBottom = isBottom;
        panel.head = new GameObject("Head", go).AddComponent<UISprite>();
        panel.Border = new GameObject("Border", go).AddComponent<UISprite>();
        panel.playerName = Label(go, "Name", "");
        panel.AR = Attribute(go, "AR", LSInfo.攻击等级);
        panel.DR = Attribute(go, "DR", LSInfo.防御等级);
        panel.HR = Attribute(go, "HR", LSInfo.命中等级);
        panel.ER = Attribute(go, "ER", LSInfo.闪避等级);
        panel.CR = Attribute(go, "CR", LSInfo.直击等级);
        panel.WR = Attribute(go, "WR", LSInfo.意志等级);
        panel.GP = Attribute(go, "GP", LSInfo.神威等级);
        panel.SR = Attribute(go, "SR", LSInfo.速度等级);
        panel.entryTween = go.AddComponent<TweenPosition>();
        panel.entryTween.Enabled = false;
        panel.hideTween = go.AddComponent<TweenPosition>();
        panel.hideTween.Enabled = false;
        return panel;
    }

    /// <summary>A peak attribute with its name just before it, as the formation screen names it.</summary>
    private static UILabel Attribute(GameObject parent, string name, LSInfo caption)
    {
        Label(parent, name + "Caption", LSCManager.GetLS(caption));
        return Label(parent, name, "");
    }

    private static PeakBattleResultPanel ResultPanel(GameObject parent, PVPBattleManager manager)
    {
        var go = new GameObject("PeakBattleResultPanel", parent);
        // Over the replay: its panel toggle and speed take no taps while the result is up.
        go.AddComponent<UIPanel>().Depth = ResultDepth;
        go.AddComponent<UIHitArea>().CoversScreen = true;
        PeakBattleResultPanel panel = go.AddComponent<PeakBattleResultPanel>();
        panel.winRoot = new GameObject("Win", go);
        Label(panel.winRoot, "Text", ReplayCaptions.Victory);
        panel.loseRoot = new GameObject("Lose", go);
        Label(panel.loseRoot, "Text", ReplayCaptions.Defeat);
        panel.goldChangeLabel = Label(go, "GoldChange", "");
        panel.ptsChangeLabel = Label(go, "Points", "");
        var best = new GameObject("Best", go);
        panel.MVPMark = new GameObject("MVP", best);
        Label(panel.MVPMark, "Label", MvpCaption);
        panel.br1Icon = new GameObject("Icon", best).AddComponent<UISprite>();
        // The portrait's fighter by name, before the server's text for it: "name: text".
        panel.br1NameLabel = Label(best, "FighterCaption", "");
        panel.br1Label = Label(best, "Reason", "");
        panel.br2Root = new GameObject("Hint", go);
        panel.br2Icon = new GameObject("Icon", panel.br2Root).AddComponent<UISprite>();
        panel.br2Label = Label(panel.br2Root, "Text", "");
        var rewards = new GameObject("GetRewardPanel", go);
        panel.getRewardPanel = rewards.AddComponent<UIPanel>();
        panel.theRewardRoot = rewards.AddComponent<BattleResultPanelRewardItemRoot>();
        panel.theRewardRoot.propRoot = new GameObject("Rewards", rewards);
        panel.theRewardRoot.propRoot.AddComponent<UIGrid>();
        GameObject slot = Hidden(rewards, "RewardSlot");
        slot.AddComponent<BattleResultPanelRewardItemProp>().theGeneralItem = GeneralItemLayout.Card(slot, "Item");
        panel.theRewardRoot.propTemplate = slot;
        Animation opening = go.AddComponent<Animation>();
        var showing = new AnimationClip("PeakResultShow", ResultShowSeconds);
        showing.AddEvent(ResultShowSeconds / 2, nameof(PeakBattleResultPanel.PlayParticle));
        showing.AddEndEvent(nameof(PeakBattleResultPanel.OnAnimationFinished));
        opening.AddClip(showing);
        opening.DefaultClip = showing;
        var second = new GameObject("SecondPart", go);
        panel.secondPartAnimation = second.AddComponent<Animation>();
        var rewardsIn = new AnimationClip("PeakResultRewards", ResultShowSeconds);
        panel.secondPartAnimation.AddClip(rewardsIn);
        panel.secondPartAnimation.DefaultClip = rewardsIn;
        Button(go, "BackBtn", LSCManager.GetLS(LSInfo.返回), manager.OnBackToMainSceneBtnClick);
        Button(go, "ReplayBtn", ReplayCaptions.Replay, manager.ReplayTheBattle);
        go.SetActive(false);
        return panel;
    }
}
