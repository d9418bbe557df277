/*
 * Feeds hits, heals, shields and buff changes straight into the PVPState of one slot, without
 * starting the replay, and checks the bars, icons, labels and screen reader rows that come out.
 * Targets change at once, while the sliders follow them over frames, so checks on a slider or on
 * the screen first run the host. The fixtures are built from records without rounds, in which a
 * fighter has 100 HP, so an amount of 20 is 0.2 of a bar. The fixture writes to shared statics, so
 * the class sits in the statics collection and does not run beside other tests there.
 */
using Engine;
using Testing;
using static Game.Tests.Battle.Scene.Pvp.PeakRecord;

namespace Game.Tests.Battle.Scene.Pvp;

/// <summary>A slot's bar widget and buff icons, and the hero panels, as the replay feeds them.</summary>
[Collection(StaticsCollection.Name)]
public sealed class PeakFighterStateTests : StaticStateTest
{
    // Each value: 'd' damage, 'h' heal, 's' shield, as a share of a fighter with 100 HP.
    [Theory]
    [InlineData("s20 d30", 0.9f, 0f)]
    [InlineData("d50 h80", 1f, 0f)]
    [InlineData("s70 s60", 1f, 1.3f)]
    [InlineData("d150", 0f, 0f)]
    [InlineData("s50 d20", 1f, 0.3f)]
    public void Values_MoveTheTargets_ShieldFirst(string values, float hp, float shield)
    {
        using var replay = new PeakReplayFixture(Of(1));
        PVPState state = replay.Manager.states[0]!;
        // For "s20 d30" the shield takes 20 of the 30 and the other 10 come off the HP, giving 0.9
        // and 0. Healing stops at a full bar (0.5 + 0.8 gives 1), but shields add up past it (0.7
        // + 0.6 gives 1.3).
        Feed(state, values);
        Assert.Equal(hp, state.targetHpSliderValue, 4);
        Assert.Equal(shield, state.targetShieldSliderValue, 4);
        Assert.True(state.GameObject.ActiveSelf);
    }

    [Fact]
    public void Bars_CloseEightPercentAFrame_TheHpWaitingForTheShield_AndJumpTheLastHundredth()
    {
        using var replay = new PeakReplayFixture(Of(1));
        PVPState state = replay.Manager.states[0]!;
        state.GetShield(20);
        // The shield bar must have arrived at 0.2 first, or the step measured below would start
        // from some other value.
        replay.Host.RunUntil(() => state.shieldSlider!.Value == state.targetShieldSliderValue, 300);
        state.GetAttacked(30);

        replay.Host.RunFrame();
        // The first frame closes 8% of the gap of 0.2, so the shield reads 0.184 while the HP bar
        // has not moved.
        Assert.Equal(0.2f - (0.2f * 0.08f), state.shieldSlider!.Value, 4);
        Assert.Equal(1f, state.hpSlider!.Value);
        // Reaching exactly 0 relies on the final jump, because steps of 8% alone only get nearer
        // to it.
        replay.Host.RunUntil(() => state.shieldSlider.Value == 0f, 300);
        Assert.Equal(1f, state.hpSlider.Value);
        replay.Host.RunFrame();
        // The HP bar starts one frame after the shield is empty: 8% of its gap of 0.1 leaves
        // 0.992.
        Assert.Equal(1f - (0.1f * 0.08f), state.hpSlider.Value, 4);
        replay.Host.RunUntil(() => state.hpSlider.Value == state.targetHpSliderValue, 300);
        Assert.Equal(0.9f, state.hpSlider.Value, 4);
    }

    [Fact]
    public void Buffs_StackUpwards_ADuplicateAddsAnIcon_RemovalTakesTheFirst_AndDeathIgnoresLaterChanges()
    {
        using var replay = new PeakReplayFixture(Of(1));
        PVPState state = replay.Manager.states[3]!;
        // The list goes in with the first buff, and its object has to be destroyed when that buff
        // is removed.
        var lasting = new List<GameObject> { new("Lasting") };
        state.HandleBuff(Buff(1, 3, 0, leftRound: 2, level: 2).buffStateChange!, lasting);
        state.HandleBuff(Buff(1, 3, 0, leftRound: 1).buffStateChange!, null);
        // Change types 0 and 1 both add an icon here, and type 2 below removes one.
        state.HandleBuff(Buff(2, 3, 1, leftRound: 3, level: 3).buffStateChange!, null);

        Assert.Equal([0f, 35f, 70f], state.buffs.Select(b => b.Transform.LocalPosition.Y));
        // A level of 1 leaves the label empty.
        Assert.Equal(["2", "", "3"], state.buffs.Select(b => b.levelLabel!.Text));
        // Only the buff with one round left blinks; those with two and three do not.
        Assert.Equal([false, true, false], state.buffs.Select(b => b.GetComponent<Engine.UI.TweenAlpha>()!.Enabled));

        // Two icons carry id 1. The older one, of level 2, goes, and the level 1 copy stays.
        state.HandleBuff(Buff(1, 3, 2).buffStateChange!, null);
        replay.Host.RunFrame();
        Assert.Equal([(1, 1), (2, 3)], state.buffs.Select(b => (b.buffId, b.level)));
        Assert.True(lasting[0].IsDestroyed);

        state.RetinueDie();
        state.HandleBuff(Buff(3, 3, 0).buffStateChange!, null);
        Assert.Empty(state.buffs);
        Assert.False(state.GameObject.ActiveSelf);
        // Death blocks buff changes only: a later hit still brings the hidden widget back.
        state.GetAttacked(5);
        Assert.True(state.GameObject.ActiveSelf);
    }

    // As in Values_MoveTheTargets_ShieldFirst; the bars are let settle before the screen is read.
    // Each bar reads as its tenths, a sliver left as one and a bar short of full as nine.
    [Theory]
    [InlineData("h1", 10, 0)]
    [InlineData("s20", 10, 2)]
    [InlineData("s20 d30", 9, 0)]
    [InlineData("d5", 9, 0)]
    [InlineData("d99.6", 1, 0)]
    [InlineData("s150", 10, 10)]
    public void Slot_ReadsAsItsFightersName_ThenEachBarsFillInTenths_TheShieldOnlyWhileItHoldsAny(string values, int life, int shield)
    {
        using var replay = new PeakReplayFixture(Of(1));
        PVPState state = replay.Manager.states[0]!;
        Feed(state, values);
        replay.Host.RunFrames(300);

        List<(string Text, string Path)> shown = Shown("UI_PVP/States/State0/");
        string name = RetinueConfigManger.GetRetinueConfig(1).name;
        // Slot 0 holds retinue 1, hence the name. Full is kept for a full bar and empty for an
        // empty one, so 95% reads 9 and the 0.4% left by "d99.6" reads 1; a shield of 1.5 stops at
        // 10.
        List<(string, string)> expected = [(name + " " + LSCManager.GetLS(LSInfo.生命), "LifeCaption"), (Engine.UI.BarWords.Row(life), "HP")];
        if (shield > 0)
        {
            expected.Add(("护盾 " + Engine.UI.BarWords.Row(shield), "Shield"));
        }
        // Comparing the last part of each path as well as the text fixes the reading order:
        // caption, HP, then shield.
        Assert.Equal(expected, shown.Select(item => (item.Text, item.Path[(item.Path.LastIndexOf('/') + 1)..])));
    }

    [Fact]
    public void BuffIcon_ShowsItsRowsIcon_AndOnlyALevelOfTwoOrMore()
    {
        using var replay = new PeakReplayFixture(Of(1));
        PVPState state = replay.Manager.states[2]!;
        state.HandleBuff(Buff(2, 2, 0, level: 1).buffStateChange!, null);
        state.HandleBuff(Buff(3, 2, 0, level: 2).buffStateChange!, null);
        replay.Host.RunFrame();

        Assert.Equal([PeakConfigManager.GetPeakBuffConfig(2).icon, PeakConfigManager.GetPeakBuffConfig(3).icon], state.buffs.Select(buff => buff.icon!.SpriteName));
        // The level 1 buff adds no item to the screen reader, so a single "2" is found for two
        // icons.
        Assert.Equal(["2"], Shown("UI_PVP/States/State2/Buffs/").Select(item => item.Text));
    }

    [Fact]
    public void Labels_ReadAfterTheirFightersName_AndTheWordForWhatTheyCount()
    {
        using var replay = new PeakReplayFixture(Of(1));
        // The record builder gives slot s the retinue 1 + s % 3, so slot 1 shows retinue 2.
        string name = RetinueConfigManger.GetRetinueConfig(2).name;

        replay.Manager.ShowEffect(Effect(1, 1, damage: 30).beEffect!, withAnim: true);
        replay.Manager.ShowEffect(Effect(1, 2).beEffect!, withAnim: true);
        replay.Manager.ShowEffect(Effect(1, 4, damage: 5, timing: 2).beEffect!, withAnim: false);
        replay.Manager.ShowEffect(Effect(1, 9, causeId: 1).beEffect!, withAnim: false);

        // The effect types sent are 1, 2, 4 and 9. The second adds no word after the name, and the
        // last, a set icon, has no caption at all. Inactive labels are included so that one
        // already hidden still counts.
        string[] captions = [.. replay.Manager.damageRoots[1]!.GetComponentsInChildren<ClickDamageEffect>(includeInactive: true).Select(label => label.valueCaptionLabel!.Text)];
        Assert.Equal([name + " " + HitCaptions.Critical, name, name + " " + HitCaptions.Heal, ""], captions);
    }

    /// <summary>Each value: 'd' damage, 'h' heal, 's' shield.</summary>
    private static void Feed(PVPState state, string values)
    {
        // Values are split at single spaces, and a letter other than 'd' or 'h' is fed as a
        // shield. The invariant culture keeps "99.6" readable on machines that use a decimal
        // comma.
        foreach (string value in values.Split(' '))
        {
            double amount = double.Parse(value[1..], System.Globalization.CultureInfo.InvariantCulture);
            Action<double> feed = value[0] switch { 'd' => state.GetAttacked, 'h' => state.GetRecovered, _ => state.GetShield };
            feed(amount);
        }
    }

    /// <summary>The labels the screen reader finds under a path, in reading order.</summary>
    private static List<(string Text, string Path)> Shown(string under) =>
        [.. Engine.UI.ScreenReader.Read().Items.Where(item => item.Path.StartsWith(under, StringComparison.Ordinal)).Select(item => (item.Text, item.Path))];

    [Theory]
    [InlineData(0, true, "ItemBack", "MalePortrait")]
    [InlineData(3, false, "ItemBack3", "FemalePortrait")]
    public void HeroPanel_ShowsPortraitFrameNameAndAttributes(int grade, bool male, string frame, string portrait)
    {
        // The eight attributes differ, so two labels wired the wrong way round would fail the
        // test.
        var hero = new C_PVPHeroResponse { grade = grade, male = male, name = "Ada", AR = 11, DR = 12, HR = 13, ER = 14, CR = 15, WR = 16, GP = 17, SR = 18 };
        var record = Of(1);
        // The hero has to be in the record before the fixture is made, since the fixture stores
        // the record and then creates the UI from it.
        record.me = hero;
        using var replay = new PeakReplayFixture(record);
        PVPProperty panel = replay.Manager.bottomRoot!;

        Assert.Equal((portrait, frame, "Ada"), (panel.head!.SpriteName, panel.Border!.SpriteName, panel.playerName!.Text));
        Assert.Equal(["11", "12", "13", "14", "15", "16", "17", "18"], new[] { panel.AR, panel.DR, panel.HR, panel.ER, panel.CR, panel.WR, panel.GP, panel.SR }.Select(l => l!.Text));
    }
}
