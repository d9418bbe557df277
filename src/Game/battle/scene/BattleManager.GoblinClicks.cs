using System.Numerics;
using Engine;

// A strike on the goblin: gold numbers, a coin for each critical one, and now and then a chest
// that stays on the ground until the goblin battle ends.
public partial class BattleManager
{
    private const string GoblinCoinModel = "Gold_C";
    private const string GoblinCommonChestModel = "Chest_A";
    private const string GoblinRareChestModel = "Chest_B";
    private const string GoblinDropClip = "Move";
    private const float GoblinCoinSeconds = 3f;
    private const float GoblinChestChance = 0.1f;
    private const float GoblinRareChestChance = 0.05f;

    private void RegisterGoblinStrike(BigDecimal damage, bool isCritical, bool realClick)
    {
        goblinBattleStopWatch?.RegisterAClick();
        if (isCritical)
        {
            goblinBattleStopWatch?.RegisterACriticalClick();
        }
        theClickDamageEffectManager?.PopUpAGoldClickDamage(damage, isCritical, realClick);
        if (isCritical && ThrowGoblinDrop(GoblinCoinModel, new Vector3(0.5f - EngineRandom.Value, 0, 0.5f - EngineRandom.Value), EngineRandom.Value) is { } coin)
        {
            StartRoutine(DestroyAfter(coin, GoblinCoinSeconds));
        }
        float roll = EngineRandom.Value;
        if (roll >= GoblinChestChance)
        {
            return;
        }
        goblinBattleStopWatch?.AddDropNum();
        string model = roll < GoblinRareChestChance ? GoblinRareChestModel : GoblinCommonChestModel;
        float side = EngineRandom.Range(0, 2) == 0 ? 1f : -1f;
        var position = new Vector3(side * EngineRandom.Range(1f, 2.5f), 0, EngineRandom.Range(-1f, 2f));
        if (ThrowGoblinDrop(model, position, EngineRandom.Range(-0.2f, 0.2f)) is { } chest)
        {
            goblinBattleDropGOList.Add(chest);
        }
    }

    // A drop lands under the single camera node's spawn spot, turned by a share of a full turn.
    private GameObject? ThrowGoblinDrop(string model, Vector3 localPosition, float turn)
    {
        GameObject? drop = HelperTools.NewHero(model);
        if (drop == null)
        {
            return null;
        }
        drop.SetParent(theCameraTrackNodeForBoss?.GetEnemySpawnPoint()?.GameObject ?? GameObject);
        drop.Transform.LocalPosition = localPosition;
        drop.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(turn * MathF.Tau, 0, 0);
        drop.GetComponent<Animation>()?.Play(GoblinDropClip);
        return drop;
    }
}
