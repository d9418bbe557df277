using System.Numerics;
using Engine;

// The scene's set-up: the slot and particle anchors, the record's clean-up and the fighters.
public partial class PVPBattleManager
{
    public const string BattleRootName = "BattleRoot";

    private static readonly string[] AnchorNames =
    [
        "WholeCenter", "MyCenter", "EnemyCenter", "MyLineCenter0", "EnemyLineCenter0", "MyLineCenter1", "EnemyLineCenter1",
        "MyColumnCenter0", "MyColumnCenter1", "MyColumnCenter2", "EnemyColumnCenter0", "EnemyColumnCenter1", "EnemyColumnCenter2",
    ];

    public Transform? wholeCenter;
    public Transform? myCenter;
    public Transform? enemyCenter;
    public Transform? myLineCenter0;
    public Transform? enemyLineCenter0;
    public Transform? myLineCenter1;
    public Transform? enemyLineCenter1;
    public Transform? myColumnCenter0;
    public Transform? myColumnCenter1;
    public Transform? myColumnCenter2;
    public Transform? enemyColumnCenter0;
    public Transform? enemyColumnCenter1;
    public Transform? enemyColumnCenter2;

    /// <summary>The slot anchors come from the scene's "BattleRoot": its first child holds the player's six, the second the opponent's, the third the particle anchors.</summary>
    public void SetPeakWorldPoints()
    {
        GameObject? root = GameObject.Find(BattleRootName);
        if (root == null || root.ChildCount < 3)
        {
            Log.Error("The peak scene has no " + BattleRootName + " with its three anchor groups");
            return;
        }
        for (int side = 0; side < 2; side++)
        {
            GameObject group = root.GetChild(side);
            for (int i = 0; i < MAXCELL && i < group.ChildCount; i++)
            {
                prefabRoots[side * MAXCELL + i] = group.GetChild(i);
            }
        }
        Transform anchors = root.GetChild(2).Transform;
        Transform?[] found = AnchorNames.Select(name => HelperTools.FindChildTransform(anchors, name, false)).ToArray();
        wholeCenter = found[0];
        myCenter = found[1];
        enemyCenter = found[2];
        myLineCenter0 = found[3];
        enemyLineCenter0 = found[4];
        myLineCenter1 = found[5];
        enemyLineCenter1 = found[6];
        myColumnCenter0 = found[7];
        myColumnCenter1 = found[8];
        myColumnCenter2 = found[9];
        enemyColumnCenter0 = found[10];
        enemyColumnCenter1 = found[11];
        enemyColumnCenter2 = found[12];
    }

    /// <summary>Drops messages of kinds, effect types or buff change types the replay does not know, so every later switch sees known codes only.</summary>
    public static void RemoveUnknownMessages(List<C_PVPRoundResponse> rounds)
    {
        foreach (C_RetinueActionResponse action in rounds.SelectMany(round => round.retinueActions))
        {
            for (int i = action.pvpMessages.Count - 1; i >= 0; i--)
            {
                C_PVPMessageResponse message = action.pvpMessages[i];
                bool known = message.type switch
                {
                    0 => message.startSkill != null,
                    1 => message.beEffect is { type: >= 0 and <= 9 },
                    2 => message.buffStateChange is { type: >= 0 and <= 4 },
                    _ => false,
                };
                if (!known)
                {
                    action.pvpMessages.RemoveAt(i);
                }
            }
        }
    }

    /// <summary>
    /// Every slot the replay reads indexes the twelve-slot arrays: an action whose actor is outside
    /// them loses all its messages, and a message whose target is outside them is dropped. One
    /// error line tells how many went, however many there were.
    /// </summary>
    public static int RemoveMessagesOutsideTheSlots(List<C_PVPRoundResponse> rounds)
    {
        int dropped = 0;
        foreach (C_RetinueActionResponse action in rounds.SelectMany(round => round.retinueActions))
        {
            if (!IsSlot(action.actorIndex))
            {
                dropped += action.pvpMessages.Count;
                action.pvpMessages.Clear();
                continue;
            }
            dropped += action.pvpMessages.RemoveAll(message => !IsSlot(TargetOf(message)));
        }
        if (dropped > 0)
        {
            Log.Error("Peak replay: " + dropped + " messages with an actor or target outside slots 0-" + (Slots - 1) + " dropped");
        }
        return dropped;
    }

    public static bool IsSlot(int index) => index >= 0 && index < Slots;

    private static int TargetOf(C_PVPMessageResponse message) => message.type switch
    {
        0 => message.startSkill!.targetIndex,
        1 => message.beEffect!.targetIndex,
        _ => message.buffStateChange!.targetIndex,
    };

    public void InitBattleScene()
    {
        C_PeakBattleResultResponse record = pvpResult!;
        foreach (C_PVPRetinueResponse fighter in record.retinues)
        {
            if (!IsSlot(fighter.index))
            {
                Log.Error("Peak replay: fighter " + fighter.retinueId + " at slot " + fighter.index + " is outside the slots; not shown");
                continue;
            }
            BuildFighter(fighter);
        }
        foreach (PVPState? state in states)
        {
            state?.Init();
        }
        SetText(roundLabel, "00/20");
        bottomRoot?.ApplyInfo(record.me);
        topRoot?.ApplyInfo(record.enemy);
    }

    private void BuildFighter(C_PVPRetinueResponse fighter)
    {
        int slot = fighter.index;
        (string model, float size) = ModelOf(fighter);
        GameObject? body = HelperTools.NewHero(model);
        if (body != null)
        {
            EnemyController controller = body.AddComponent<EnemyController>();
            controller.bossCharacterController = body.GetComponent<Animation>();
            controller.Init();
            controller.SetEnemyState(EnemyState.Idle);
            retinues[slot] = controller;
            if (prefabRoots[slot] is { } anchor)
            {
                body.SetParent(anchor);
            }
            body.Transform.LocalPosition = Vector3.Zero;
            body.Transform.LocalRotation = Quaternion.Identity;
            body.Transform.LocalScale = Vector3.One;
            HelperTools.ScaleParticleSystem(body, size * RowFactor(slot));
        }
        string name = NameOf(fighter);
        if (states[slot] is { } state)
        {
            state.maxHp = fighter.maxHp;
            state.SetFighterName(name);
        }
        if (damageRoots[slot] is { } labels)
        {
            labels.fighterName = name;
        }
        if (battlePowerLabels[slot] is { } power)
        {
            LayoutParts.ValueHolder(power).SetActive(true);
            // Twelve powers stand over twelve fighters: each reads with its fighter's name.
            LayoutParts.CaptionFor(power, name, LSCManager.GetLS(LSInfo.战斗力));
            power.Text = HelperTools.TranslateLongToGString((long)Math.Truncate(fighter.battlePower));
        }
    }

    /// <summary>
    /// Monsters come from the peak monster table, every other kind from the companion table; a
    /// monster without a row gets the fallback model at size 1.
    /// </summary>
    private static (string Model, float Size) ModelOf(C_PVPRetinueResponse fighter)
    {
        if (fighter.type == 2)
        {
            PeakMonsterConfigManager.PeakMonsterConfig? monster = PeakMonsterConfigManager.GetPeakMonsterConfig(fighter.retinueId);
            return monster == null ? ("", 1f) : (monster.prefab ?? "", monster.prefabScale);
        }
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(fighter.retinueId);
        return (row.relatedPrefabName, row.scale);
    }

    /// <summary>A fighter's name from the table its model comes from; a monster without a row has none.</summary>
    private static string NameOf(C_PVPRetinueResponse fighter) =>
        fighter.type == 2
            ? PeakMonsterConfigManager.GetPeakMonsterConfig(fighter.retinueId)?.name ?? ""
            : RetinueConfigManger.GetRetinueConfig(fighter.retinueId).name;

    /// <summary>The opponent's rows stand further back and are drawn larger.</summary>
    private static float RowFactor(int slot) => slot < MAXCELL ? 1f : slot < MAXCELL + 3 ? 1.1f : 1.2f;

    /// <summary>Puts each bar widget over its fighter; one that would leave the screen's left edge is held at the left.</summary>
    public void CheckStatePosition()
    {
        Camera? camera = Camera.Main;
        for (int i = 0; i < Slots; i++)
        {
            if (states[i] is not { } state || prefabRoots[i] is not { } anchor || camera == null)
            {
                continue;
            }
            Vector3 screen = camera.WorldToScreenPoint(anchor.Transform.Position);
            Vector3 local = PeakUIPoints.ScreenToUI(state, new Vector2(screen.X, screen.Y)) + new Vector3(-50, -10, 0);
            local.Z = 0;
            if (local.X <= -(Screen.Width / 2 + 55))
            {
                local.X = -330;
            }
            state.Transform.LocalPosition = local;
        }
    }
}
