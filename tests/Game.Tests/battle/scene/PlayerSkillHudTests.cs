/*
 * Checks how a PlayerSkillHUD button shows its skill record and turns presses into skill uses.
 * Most tests begin with Running, which starts a fight, prepares the player and binds the buttons,
 * then press the button through UITouch or call its handlers directly. A used skill is seen in the
 * manager's skillUseInfoList and in the record's charge count. The button draws from that same
 * record on the next frame, so a test runs a frame before it reads a changed label or fill.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public class PlayerSkillHudTests : StaticStateTest
{
    /// <summary>A running battle whose first button holds the test skill with <paramref name="charges"/> of 2, its next charge just begun.</summary>
    private static PlayerHudFixture Running(int charges)
    {
        var f = new PlayerHudFixture();
        f.Battle.Fight(BattleFixture.Monster(1e9));
        // Called after Fight so that these stats and records are the ones in force, and before
        // Init, which binds the buttons to them.
        PlayerBattleInfo player = f.Player(charges: charges);
        player.playerSkillInfoList[0].accumulatedTime = 0f;
        f.Hud.Init(player, true);
        return f;
    }

    /// <summary>
    /// This is the record button 0 is bound to, so a change made through it shows on the button one
    /// frame later.
    /// </summary>
    private static PlayerSkillInfo Record(PlayerHudFixture f) => f.Manager.playerBattleInfo.playerSkillInfoList[0];

    [Fact]
    public void Init_OfASkill_ShowsItsIconAndCompanion_AndAnEmptySlotTakesNoPresses()
    {
        using var f = new PlayerHudFixture();
        PlayerBattleInfo player = f.Player(charges: 1);
        // The advanced form selects the config row with key 400202, hence the icon fireball+.
        player.playerSkillInfoList[0].isAdvance = true;

        f.Hud.Init(player, true);

        PlayerSkillHUD skill = f.Button(0);
        Assert.Equal(("fireball+", "mage", "1/2"), (skill.skillIcon!.SpriteName, skill.retinueIcon!.SpriteName, skill.chargeTimesLabel!.Text));
        Assert.Equal(TapResult.Tapped, UITouch.Check(skill.GameObject, requireReceiver: false));
        Assert.False(skill.relatedSkillSmallDetailPanel!.GameObject.ActiveSelf);

        PlayerSkillHUD empty = f.Button(1);
        Assert.Equal(TapResult.Disabled, UITouch.Check(empty.GameObject, requireReceiver: false));
        Assert.False(empty.skillIcon!.GameObject.ActiveSelf || empty.retinueIcon!.GameObject.ActiveSelf
            || empty.skillIconCooldownSlider!.GameObject.ActiveSelf);
        Assert.Equal("", empty.chargeTimesLabel!.Text);
    }

    [Fact]
    public void WithoutACharge_ThePortraitStandsIn_AndTheCooldownFillFallsFromOneToZero()
    {
        using PlayerHudFixture f = Running(charges: 0);
        PlayerSkillHUD button = f.Button(0);
        Assert.Equal(1f, button.skillIconCooldownSlider!.Value);
        Assert.Equal((false, true, "0/2"), (button.skillIcon!.GameObject.ActiveSelf, button.retinueIcon!.GameObject.ActiveSelf, button.chargeTimesLabel!.Text));

        // The cooldown is 10 seconds, so after 4 of them the fill is 1 - 4/10 = 0.6.
        f.Battle.Host.RunFrame(4f);
        Assert.Equal(0.6f, button.skillIconCooldownSlider.Value, 1e-5f);

        // Setting the record to its maximum of 2 leaves nothing to recharge, so the fill drops to
        // 0 without waiting for the remaining 6 seconds.
        Record(f).chargeTimes = 2;
        f.Battle.Host.RunFrame();
        Assert.Equal(0f, button.skillIconCooldownSlider.Value);
        Assert.Equal((true, false, "2/2"), (button.skillIcon.GameObject.ActiveSelf, button.retinueIcon.GameObject.ActiveSelf, button.chargeTimesLabel.Text));
    }

    /// <summary>
    /// The limit belongs to the long press: 0.49 seconds still uses the skill, while exactly 0.5
    /// shows the tip and uses nothing.
    /// </summary>
    [Theory]
    [InlineData(0.49f, true)]
    [InlineData(0.5f, false)]
    public void Release_BeforeHalfASecond_UsesTheSkill_AndALongerPressOnlyShowsTheTip(float held, bool used)
    {
        using PlayerHudFixture f = Running(charges: 1);
        PlayerSkillHUD button = f.Button(0);

        UITouch.Press(button.GameObject);
        f.Battle.Host.RunFrame(held);
        // Read before the release, while the press still holds the tip open.
        bool tipShown = button.relatedSkillSmallDetailPanel!.GameObject.ActiveSelf;
        UITouch.Release();

        Assert.Equal(!used, tipShown);
        Assert.Equal(used ? 1 : 0, f.Manager.skillUseInfoList.Count);
        Assert.Equal(used ? 0 : 1, Record(f).chargeTimes);
        f.Battle.Host.RunFrame();
        Assert.Equal(used ? "0/2" : "1/2", button.chargeTimesLabel!.Text);
    }

    [Fact]
    public void DragOffTheButton_UsesNothingOnRelease_AndTheTipGoesNextFrame()
    {
        using PlayerHudFixture f = Running(charges: 1);
        PlayerSkillHUD button = f.Button(0);
        UITouch.Press(button.GameObject);
        // 0.6 seconds is past the half-second limit, so the tip is up before the finger leaves the
        // button.
        f.Battle.Host.RunFrame(0.6f);
        Assert.True(button.relatedSkillSmallDetailPanel!.GameObject.ActiveSelf);

        button.OnDragOut();
        UITouch.Release();
        f.Battle.Host.RunFrame();

        Assert.Empty(f.Manager.skillUseInfoList);
        Assert.False(button.relatedSkillSmallDetailPanel.GameObject.ActiveSelf);
    }

    [Fact]
    public void DragBackOnto_CountsThePressAfresh_SoAQuickReleaseThenUsesTheSkill()
    {
        using PlayerHudFixture f = Running(charges: 1);
        PlayerSkillHUD button = f.Button(0);
        UITouch.Press(button.GameObject);
        f.Battle.Host.RunFrame(0.4f);
        button.OnDragOut();
        button.OnDragOver();
        // The whole press lasts 0.4 + 0.2 = 0.6 seconds, which would count as long. Dragging back
        // restarts the count, so only 0.2 applies and the release uses the skill.
        f.Battle.Host.RunFrame(0.2f);

        UITouch.Release();

        Assert.Single(f.Manager.skillUseInfoList);
    }

    /// <summary>
    /// Each case has a name for the failure message, the change that should block the use, and the
    /// warning expected in the log; null means that no warning is checked.
    /// </summary>
    public static TheoryData<string, Action<PlayerSkillHUD, PlayerSkillInfo>, string?> Refusals => new()
    {
        { "disabled", (b, _) => b.DisableFunction(), null },
        { "no skill id", (b, _) => b.skillID = -1, "SkillID < 0" },
        { "no charge", (_, r) => r.chargeTimes = 0, "NotCooldDownYet" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Use_IsRefused_WhenDisabled_WithoutSkillID_OrWithoutACharge(string why, Action<PlayerSkillHUD, PlayerSkillInfo> arrange, string? warning)
    {
        using PlayerHudFixture f = Running(charges: 1);
        arrange(f.Button(0), Record(f));
        using var cap = Log.Capture();

        f.Button(0).HomeMadeClick();

        Assert.True(f.Manager.skillUseInfoList.Count == 0, why);
        // Guards the case with no charge left, where a use that slipped through would take the
        // count from 0 to -1.
        Assert.True(Record(f).chargeTimes >= 0);
        if (warning != null)
        {
            Assert.Contains(warning, cap.Lines(LogLevel.Warning));
        }
    }

    [Fact]
    public void Use_IsForwardedToTheController_WithTheRecordsCompanionSkillAndForm()
    {
        using PlayerHudFixture f = Running(charges: 2);
        Record(f).isAdvance = true;
        f.Button(0).EnableFunction();

        f.Button(0).HomeMadeClick();

        BattleManager.SkillUseInfo use = Assert.Single(f.Manager.skillUseInfoList);
        // Rank 2 stands for the advanced form set on the record above, and the use takes one of
        // the two charges.
        Assert.Equal((PlayerHudFixture.SkillID, 2), (use.skillID, use.skillRank));
        Assert.Equal(1, Record(f).chargeTimes);
    }
}
