/*
 * Exercises the pop-up numbers and slash effects that a tap in battle produces, through the
 * fixture's ClickDamageEffectManager. Each test builds a fixture with a chosen pool size, calls
 * PopUp methods on the manager, moves time forward with RunFrame on the battle host, and then
 * reads the two pools. A number counts as busy while inAnimation is true, and its game object is
 * hidden again when it is freed. Several tests also write static state such as Screen, Input,
 * EngineRandom.Current and the config dictionaries, and do so before the pop-up that reads it.
 */
using System.Numerics;
using Engine;
using Testing;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public class DamageNumbersTests : StaticStateTest
{
    [Fact]
    public void SceneStart_FillsBothPools_WithHiddenObjects()
    {
        using var f = new DamageNumbersFixture(poolSize: 3);

        Assert.Equal(3, f.Manager.clickDamageEffectPool.Count);
        Assert.Equal(3, f.Manager.clickSlashEffectPool.Count);
        Assert.All(f.Manager.clickSlashEffectPool, s => Assert.Equal(("Attack_Hit", false), (s.Name, s.ActiveSelf)));
        Assert.All(f.Manager.clickDamageEffectPool, n => Assert.False(n.inAnimation || n.GameObject.ActiveSelf));
    }

    /// <summary>
    /// With two numbers in flight and a pool of two, the third tap finds no free number. It shows
    /// neither a number nor a slash and only grows the pool from 2 to 4, so the value 30 is never
    /// displayed. The fourth tap then finds room.
    /// </summary>
    [Fact]
    public void Tap_WithEveryNumberBusy_ShowsNothing_GrowsThePool_AndTheNextTapShowsANumber()
    {
        using var f = new DamageNumbersFixture(poolSize: 2);
        f.Manager.PopUpAClickDamage(10, 0, false);
        f.Manager.PopUpACriticalClickDamage(20, 0, false);

        f.Manager.PopUpAClickDamage(30, 0, false);

        Assert.Equal(4, f.Manager.clickDamageEffectPool.Count);
        Assert.Equal(2, f.BusyNumbers);
        Assert.Equal(2, f.ShownSlashes.Count);

        f.Manager.PopUpAClickDamage(40, 0, false);

        Assert.Equal(3, f.BusyNumbers);
        // Index 2 is the first of the two numbers added by the dropped tap, which shows that new
        // objects join the end of the pool and are picked in list order.
        Assert.Equal("40", f.Number(2).theValueLabel!.Text);
        Assert.Equal(3, f.ShownSlashes.Count);
        Assert.Equal(4, f.Manager.clickSlashEffectPool.Count);
    }

    /// <summary>
    /// Twenty taps, each followed by a one-second frame, must keep using one number. The set
    /// collects distinct objects, so a single entry proves reuse, and the pools staying at 2 proves
    /// that nothing was grown on the way.
    /// </summary>
    [Fact]
    public void Taps_ReuseTheSameObjects_OnceTheirSecondIsOver()
    {
        using var f = new DamageNumbersFixture(poolSize: 2);
        var seen = new HashSet<ClickDamageEffect>();
        for (int i = 0; i < 20; i++)
        {
            f.Manager.PopUpAClickDamage(i + 1, 0, false);
            // Single also checks that just one number is busy at this moment; it throws if the
            // previous tap's number had not been freed by the frame before.
            seen.Add(f.Manager.clickDamageEffectPool.Single(n => n.inAnimation));
            f.Battle.Host.RunFrame(1f);
        }

        Assert.Equal(2, f.Manager.clickDamageEffectPool.Count);
        Assert.Single(seen);
        Assert.Equal(2, f.Manager.clickSlashEffectPool.Count);
    }

    [Fact]
    public void Number_IsFreedExactlyWhenItsSecondEnds_WhateverTheLengthOfItsClip()
    {
        // The clip lasts three seconds while the number lives for one, so a release tied to the
        // end of the clip would leave it busy at the last asserts.
        using var f = new DamageNumbersFixture(poolSize: 1, clipSeconds: 3f);
        f.Manager.PopUpAClickDamage(5, 0, true);
        GameObject slash = f.ShownSlashes.Single();

        // Twenty-nine steps of 1/30 add up to about 0.967 seconds, just short of the end. The
        // thirtieth step below must free the number and hide the slash in the same frame.
        for (int frame = 0; frame < 29; frame++)
        {
            f.Battle.Host.RunFrame(1f / 30f);
        }
        Assert.True(f.Number(0).inAnimation);
        Assert.True(slash.ActiveSelf);

        f.Battle.Host.RunFrame(1f / 30f);

        Assert.False(f.Number(0).inAnimation);
        Assert.False(f.Number(0).GameObject.ActiveSelf);
        Assert.False(slash.ActiveSelf);
    }

    // Columns: the main text with the word before it, the tag with its own word, the clip family.
    public static TheoryData<string, Action<ClickDamageEffectManager>, (string, string), (string, string), string[]> Kinds => new()
    {
        { "normal with two extra strikes", m => m.PopUpAClickDamage(3000, 2, false), ("Damage", "1,000"), ("连击", "[i]x3"), DamageNumbersFixture.NormalClips },
        { "normal single strike", m => m.PopUpAClickDamage(3000, 0, false), ("Damage", "3,000"), ("", "[i]"), DamageNumbersFixture.NormalClips },
        { "critical", m => m.PopUpACriticalClickDamage(900, 1, false), ("Critical", "450"), ("连击", "[i]x2"), DamageNumbersFixture.CriticalClips },
        { "parry", m => m.PopUpAParryClickeDamage(3000, 2, false), ("", "[FF0000]1,000(Parry)"), ("连击", "[i]x3"), DamageNumbersFixture.NormalClips },
        { "parry of everything", m => m.PopUpAParryClickeDamage(0, 2, false), ("", "[FF0000]Miss"), ("", ""), DamageNumbersFixture.NormalClips },
        { "skill resisted", m => m.PopUpASkillResist(1234), ("", "[FF0000]1,234(Resisted)"), ("", ""), DamageNumbersFixture.NormalClips },
        { "skill immune", m => m.PopUpASkillImmune(), ("", "[FF0000]Immune"), ("", ""), DamageNumbersFixture.NormalClips },
        { "gold", m => m.PopUpAGoldClickDamage(777, false, false), ("Gold", "777"), ("", ""), DamageNumbersFixture.NormalClips },
        { "critical gold", m => m.PopUpAGoldClickDamage(777, true, false), ("Gold", "777"), ("", ""), DamageNumbersFixture.CriticalClips },
    };

    /// <summary>
    /// The amount passed in is the total, and the number shows the share of one strike: 3000 with 2
    /// extra strikes prints 1,000 with the tag x3, and 900 with 1 extra prints 450 with x2. A
    /// parried amount of 0 prints Miss and drops the tag even though 2 extra strikes were passed.
    /// Critical gold keeps the Gold caption and differs from plain gold in its clip family.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKind_WritesItsTexts_WithTheWordForWhatItCounts_AndStartsAClipOfItsFamily(
        string kind, Action<ClickDamageEffectManager> popUp, (string Caption, string Text) main, (string Caption, string Text) tag, string[] family)
    {
        using var f = new DamageNumbersFixture(poolSize: 1);
        // The words are fixed here so that the rows can compare whole strings. The caption of the
        // strike tag is not set, and the rows expect it as 连击.
        DamageNumbersFixture.SetText(LSInfo.格挡, "Parry");
        DamageNumbersFixture.SetText(LSInfo.技能抵抗, "Resisted");
        DamageNumbersFixture.SetText(LSInfo.技能免疫, "Immune");
        DamageNumbersFixture.SetText(LSInfo.伤害, "Damage");
        DamageNumbersFixture.SetText(LSInfo.暴击, "Critical");
        DamageNumbersFixture.SetText(LSInfo.金币, "Gold");
        // The pool holds a single number, so the pop-up under test has to reuse this very object,
        // along with whatever texts are left on it.
        ClickDamageEffect number = f.Number(0);
        // A caption left by an earlier flight of another kind must not stay.
        number.PlayARecoverAnimation(5);
        number.Free();
        // The kinds without a tag must actively blank these two labels; a pop-up that merely
        // skipped them would leave the word stale on screen.
        number.extraMultipleLabel!.Text = "stale";
        number.extraCaptionLabel!.Text = "stale";

        popUp(f.Manager);

        Assert.True(number.inAnimation, kind);
        Assert.Equal(main, (number.valueCaptionLabel!.Text, number.theValueLabel!.Text));
        Assert.Equal(tag, (number.extraCaptionLabel.Text, number.extraMultipleLabel.Text));
        // The clip is drawn at random within its family, so the check is membership and not one
        // fixed name.
        Assert.Contains(number.theAnimation!.CurrentClip!.Name, family);
        Assert.True(number.theAnimation.IsPlaying);
    }

    [Fact]
    public void MultiStrikeTag_StartsWhereTheCentredNumberEnds_AndTheCoinBeforeIt()
    {
        using var f = new DamageNumbersFixture(poolSize: 2);
        // Doubling the label's scale separates printed width from width on screen. The tag must
        // start at half the scaled width, so a printed width of 80 gives 0.5 * 80 * 2 = 80, and
        // not 40.
        f.Number(0).theValueLabel!.Transform.LocalScale = new Vector3(2f, 2f, 1f);

        f.Manager.PopUpAClickDamage(3000, 2, false);
        f.Manager.PopUpAGoldClickDamage(3000, false, false);

        float width = f.Number(0).theValueLabel!.PrintedSize.X;
        Assert.Equal(0.5f * width * 2f, f.Number(0).extraMultipleLabel!.Transform.LocalPosition.X);
        ClickDamageEffect gold = f.Number(1);
        Assert.True(gold.goldIcon!.GameObject.ActiveSelf);
        // The second number keeps its own scale, so the coin sits at minus half the printed width,
        // which is the left edge of a centred text.
        Assert.Equal(-0.5f * gold.theValueLabel!.PrintedSize.X, gold.goldIcon.Transform.LocalPosition.X);
        Assert.False(f.Number(0).goldIcon!.GameObject.ActiveSelf);
    }

    [Fact]
    public void ClipChoice_FollowsTheRandomDraw()
    {
        using var f = new DamageNumbersFixture(poolSize: 3);
        // Each pop-up consumes one integer as an index into its clip family: 2 picks the third
        // normal clip, 0 the first critical one, 1 the second normal one. The script is installed
        // after the fixture is built, so that nothing drawn during setup can use up its values.
        EngineRandom.Current = new ScriptedRandom().WithIntegers(2, 0, 1);

        f.Manager.PopUpAClickDamage(1, 0, false);
        f.Manager.PopUpACriticalClickDamage(1, 0, false);
        f.Manager.PopUpAClickDamage(1, 0, false);

        Assert.Equal(
            new[] { "ClickDamageEffect3", "ClickDamageCriticalEffect", "ClickDamageEffect2" },
            f.Manager.clickDamageEffectPool.Select(n => n.theAnimation!.CurrentClip!.Name));
    }

    [Fact]
    public void RealTap_PutsItsSlashAtTheTouchPoint_AndAnAutomaticTapAtTheCentre()
    {
        using var f = new DamageNumbersFixture(poolSize: 2);
        // The odd width pins down the rounding: half of 1281 is taken as 640, so the touch at x =
        // 1000 lands at 360, and y = 100 lands at 100 - 360 = -260.
        Screen.Width = 1281;
        Screen.Height = 720;
        Input.Tap(new Vector2(1000f, 100f));
        f.Battle.Host.RunFrame();

        // The last argument tells a real tap from an automatic one. Only the first call may use
        // the touch point, although the same touch position is still known when the second call
        // runs.
        f.Manager.PopUpAClickDamage(1, 0, true);
        f.Manager.PopUpAClickDamage(1, 0, false);

        List<GameObject> slashes = f.ShownSlashes;
        Assert.Equal(new Vector3(1000f - 640f, 100f - 360f, 0f), slashes[0].Transform.LocalPosition);
        Assert.Equal(Vector3.Zero, slashes[1].Transform.LocalPosition);
        Assert.All(slashes, s => Assert.True(s.GetComponent<ParticleSystem>()!.IsPlaying));
    }

    /// <summary>
    /// Resisted and immune skills take a number from the pool just as taps do, but they must leave
    /// the slash pool untouched.
    /// </summary>
    [Fact]
    public void SkillNumbers_ShowNoSlash()
    {
        using var f = new DamageNumbersFixture(poolSize: 2);

        f.Manager.PopUpASkillResist(5);
        f.Manager.PopUpASkillImmune();

        Assert.Equal(2, f.BusyNumbers);
        Assert.Empty(f.ShownSlashes);
    }

    [Fact]
    public void BattleClear_FreesEveryNumber_RemovesFlyingRewards_AndTheNextTapRebuildsSlashesWithTheCurrentClickEffect()
    {
        using var f = new DamageNumbersFixture(poolSize: 2);
        f.Manager.PopUpAClickDamage(1, 0, false);
        // A plain child object is enough here, because clearing empties the whole root whatever
        // its children are.
        _ = new GameObject("Coin", f.Manager.getItemEffectRoot!.GameObject);
        DamageNumbersFixture.RegisterClickEffect("Slash_Fire", size: 2f);
        EquipmentConfigManger.equipmentConfigDic.TryAdd(901, new EquipmentConfigManger.EquipmentConfig { ID = 901, clickEffectPrefabName = "Slash_Fire" });
        // The current click effect is found through the equipped weapon: item 901 leads to its
        // config, which names the Slash_Fire prefab. All of this is set while the old slashes
        // still exist, so a pool that survived the clear would show the old effect.
        GameData.Instance.playerInfo.Weapons = new C_Weapons { Weapons = { new C_Weapon { ItemID = 901, equipmentType = 1, Equipped = true } } };

        f.Battle.Manager.Clear();
        // The frame lets removals that wait for the end of a frame take place before the children
        // are counted.
        f.Battle.Host.RunFrame();

        Assert.Equal(0, f.BusyNumbers);
        Assert.All(f.Manager.clickDamageEffectPool, n => Assert.False(n.GameObject.ActiveSelf));
        Assert.Equal(0, f.Manager.getItemEffectRoot.ChildCount);
        // The two pools are treated differently: numbers are kept and only freed, while slashes
        // are thrown away, because their look depends on the weapon.
        Assert.Empty(f.Manager.clickSlashEffectPool);

        f.Manager.PopUpAClickDamage(1, 0, false);

        GameObject slash = Assert.Single(f.ShownSlashes);
        Assert.Equal(2, f.Manager.clickSlashEffectPool.Count);
        // A rebuilt slash is named Attack_Hit whatever prefab it came from, so the start size of 2
        // is what identifies Slash_Fire.
        Assert.Equal(("Attack_Hit", 2f), (slash.Name, slash.GetComponent<ParticleSystem>()!.StartSize));
    }

    [Fact]
    public void SlashDestroyedBeforeItsSecond_IsLeftAlone_AndTheNextTapFindsANewOne()
    {
        using var f = new DamageNumbersFixture(poolSize: 1);
        f.Manager.PopUpAClickDamage(1, 0, false);
        GameObject.Destroy(f.ShownSlashes.Single());
        // The two frames add up to 1.1 seconds, which carries time past the moment when the slash
        // would be hidden. That step has to cope with an object that is already destroyed.
        f.Battle.Host.RunFrame(0.5f);
        f.Battle.Host.RunFrame(0.6f);

        f.Manager.PopUpAClickDamage(1, 0, false);

        Assert.Single(f.ShownSlashes);
    }

    [Fact]
    public void SkillParticle_SitsAtTheRootsOrigin_AndGoesAfterItsDuration()
    {
        using var f = new DamageNumbersFixture();
        DamageNumbersFixture.RegisterClickEffect("Meteor");

        GameObject particle = f.Manager.CreateSkillParticle("Meteor", 0.5f);

        Assert.Same(f.Manager.clickDamageEffectRoot, particle.Parent);
        Assert.Equal((Vector3.Zero, Vector3.One), (particle.Transform.LocalPosition, particle.Transform.LocalScale));
        // One frame of 0.6 seconds passes the requested lifetime of 0.5, after which the particle
        // must be destroyed and not just hidden.
        f.Battle.Host.RunFrame(0.6f);
        Assert.True(particle.IsDestroyed);
    }
}
