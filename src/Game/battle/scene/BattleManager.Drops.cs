using System.Collections;
using System.Numerics;
using Engine;

// What a kill shows: chests that open at the enemy's spot, item labels that fly to the
// collection point, the gold pile with its label and the experience label; and the goblin
// mode's boxes. The objects come from the drop pool and go back to it when their time is up.
public partial class BattleManager
{
    public const string OpenChestSceneObject = "Openchest";
    private const float GoldModelLifetime = 2.5f;
    private const float GoldLabelDelay = 0.1f;
    private const float ExpLabelDelay = 0.5f;
    private const float LabelRise = 50f;

    private BattleDropPool? dropPool;

    public BattleDropPool DropPool => dropPool is { IsDestroyed: false } ? dropPool : dropPool = GetComponent<BattleDropPool>() ?? AddComponent<BattleDropPool>();

    /// <summary>How long one kill's drops take to show: a chest lives this long.</summary>
    public float DropShowTime => waitOpenChest + openChestWaitGetItem + getItemWaitFlying + magicNumInSelfUpdating2dEffect;

    /// <summary>One chest for one dropped item; it opens after a second and lets the item's label out.</summary>
    public void PlayChestAnimation(C_Item targetItem) => StartRoutine(PlayChestAnimationImpl(targetItem));

    public void PlayGoldAndEXPAnimation(double inputGoldValue, double inputEXPValue) =>
        StartRoutine(PlayGoldAndEXPAnimationImpl(inputGoldValue, inputEXPValue));

    /// <summary>An item label at the enemy's spot, shifted by <paramref name="getItemObjectOffset"/> screen pixels.</summary>
    public void PlayNoChestDropItemAnimation(C_Item targetItem, Vector2 getItemObjectOffset)
    {
        Vector3 screen = ScreenPointOf(DropSpawnPoint().Position);
        EffectPanelGetItemEffect? label = NewRewardLabel(theClickDamageEffectManager?.getItemEffectPrefab, screen);
        if (label == null)
        {
            return;
        }
        label.Transform.LocalPosition += new Vector3(getItemObjectOffset.X, getItemObjectOffset.Y, 0);
        label.PlayItemAnimation(targetItem);
    }

    /// <summary>Opens one goblin box after <paramref name="delayedTime"/> and shows the item it held; the box stays.</summary>
    public void DelayedOpenBox(float delayedTime, GameObject targetGO, int itemID) =>
        StartRoutine(DelayedOpenBoxImpl(delayedTime, targetGO, itemID));

    /// <summary>Chest model by the item: the big chest for equipment and retinues, else by the item's chest level.</summary>
    public static string ChestModelName(C_Item item)
    {
        if (item.type is (int)REWARD_ITEM_TYPE.Equipment or (int)REWARD_ITEM_TYPE.Retinue)
        {
            return "Chest_C";
        }
        return ItemConfigManager.GetItemConfig(item.ItemID).chestBoxLevel switch
        {
            2 => "Chest_B",
            3 => "Chest_C",
            _ => "Chest_A",
        };
    }

    /// <summary>Gold model: the big pile outside normal stages, else by the enemy's kind.</summary>
    public string GoldModelName()
    {
        if (recentBattleStageTypeCache != BattleStageType.NormalStage)
        {
            return "Gold_C";
        }
        return enemyBattleInfo.type switch
        {
            0 => "Gold_A",
            1 => "Gold_B",
            _ => "Gold_C",
        };
    }

    /// <summary>Where a kill's drops stand: the route's current spot in a normal stage, the boss node's spot otherwise.</summary>
    public Transform DropSpawnPoint()
    {
        Transform? spot = recentBattleStageTypeCache == BattleStageType.NormalStage
            ? theCameraTrackRoute?.GetEnemySpawnPoint()
            : theCameraTrackNodeForBoss?.GetEnemySpawnPoint();
        if (spot == null || spot.IsDestroyed)
        {
            Log.Warning("DropSpawnPoint missing for stage type " + recentBattleStageTypeCache);
            return Transform;
        }
        return spot;
    }

    private IEnumerator PlayChestAnimationImpl(C_Item item)
    {
        GameObject? chest = DropPool.TakeHero(ChestModelName(item));
        if (chest == null)
        {
            yield break;
        }
        chest.SetParent(DropSpawnPoint().GameObject);
        chest.Transform.LocalPosition = chestLocalPositionQueue.Count > 0 ? chestLocalPositionQueue.Dequeue() : Vector3.Zero;
        chest.Transform.LocalRotation = Quaternion.Identity;
        if (chest.GetComponent<Animation>() is { } clips)
        {
            clips.Play("Move");
            clips.PlayQueued("Die");
        }
        Vector3 screen = ScreenPointOf(chest.Transform.Position);
        BattleDropPool.RemoveAfter(chest, DropShowTime);
        yield return Wait.Seconds(waitOpenChest);
        if (chest.IsDestroyed || !chest.ActiveSelf)
        {
            yield break; // cleared with the scene meanwhile
        }
        if (DropPool.TakeScenePrefab(OpenChestSceneObject) is { } burst)
        {
            burst.SetParent(chest);
            burst.Transform.LocalPosition = Vector3.Zero;
            burst.Transform.LocalRotation = Quaternion.Identity;
        }
        NewRewardLabel(theClickDamageEffectManager?.getItemEffectPrefab, screen)?.PlayItemAnimation(item);
    }

    private IEnumerator PlayGoldAndEXPAnimationImpl(double gold, double exp)
    {
        Transform spot = DropSpawnPoint();
        Vector3 screen = ScreenPointOf(spot.Position) + new Vector3(0, LabelRise, 0);
        if (gold > 0)
        {
            if (DropPool.TakeHero(GoldModelName()) is { } pile)
            {
                pile.SetParent(spot.GameObject);
                pile.Transform.LocalPosition = Vector3.Zero;
                pile.Transform.LocalRotation = Quaternion.Identity;
                pile.GetComponent<Animation>()?.Play("Move");
                BattleDropPool.RemoveAfter(pile, GoldModelLifetime);
            }
            yield return Wait.Seconds(GoldLabelDelay);
            NewRewardLabel(theClickDamageEffectManager?.getGoldEffectPrefab, screen)?.PlayGoldAnimation(gold);
        }
        yield return Wait.Seconds(ExpLabelDelay);
        if (exp > 0)
        {
            NewRewardLabel(theClickDamageEffectManager?.getEXPEffectPrefab, screen)?.PlayEXPAnimation(exp);
        }
    }

    private IEnumerator DelayedOpenBoxImpl(float delayedTime, GameObject box, int itemID)
    {
        yield return Wait.Seconds(delayedTime);
        if (box.IsDestroyed)
        {
            yield break;
        }
        box.GetComponent<Animation>()?.Play("Die");
        Vector3 screen = ScreenPointOf(box.Transform.Position);
        ItemConfigManager.ItemConfig row = ItemConfigManager.GetItemConfig(itemID);
        var item = new C_Item { ItemID = row.ID, type = row.itemType, Num = 1 };
        NewRewardLabel(theClickDamageEffectManager?.getItemEffectPrefab, screen)?.PlayItemAnimation(item);
    }

    /// <summary>The main camera's screen pixel of a world point; the screen centre without a camera.</summary>
    public static Vector3 ScreenPointOf(Vector3 world) =>
        CameraTrackNode.FindMainCameraLens()?.WorldToScreenPoint(world) ?? new Vector3(Screen.Width / 2, Screen.Height / 2, 0);

    /// <summary>A reward label from its template under the labels' root, placed over a screen point.</summary>
    private EffectPanelGetItemEffect? NewRewardLabel(GameObject? template, Vector3 screen)
    {
        if (DropPool.TakeCopy(template) is not { } label)
        {
            return null;
        }
        label.SetParent(theClickDamageEffectManager?.getItemEffectRoot?.GameObject);
        label.Transform.LocalPosition = new Vector3(screen.X - (Screen.Width / 2), screen.Y - (Screen.Height / 2), -1);
        label.Transform.LocalRotation = Quaternion.Identity;
        label.Transform.LocalScale = Vector3.One;
        EffectPanelGetItemEffect? effect = label.GetComponent<EffectPanelGetItemEffect>();
        if (effect == null)
        {
            // A template without the label component shows nothing; it goes back at once.
            BattleDropPool.Remove(label);
        }
        return effect;
    }
}
