using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>Creating and placing a guide step's object over the control it points at.</summary>
public partial class TutorialManager
{
    private const string FallbackGuide = "Guide_Dump";

    private GameObject? GetGameGuidePart(GuideConfigManager.GUIDE_ITEM step)
    {
        GameObject? guide = HelperTools.NewGuide(step.GuidePrefab ?? "") ?? HelperTools.NewGuide(FallbackGuide);
        recentOperatingGuidePrefab = guide;
        if (guide == null)
        {
            return null;
        }
        int layer = theGuidePrefabRoot?.Layer ?? guide.Layer;
        if (string.IsNullOrEmpty(step.guidePrefabParent))
        {
            guide.SetParent(theGuidePrefabRoot);
            ResetLocal(guide, layer);
            return guide;
        }

        // The guide lives under the guide root; a reference object at the named control's
        // origin and a follower keep it on that control's world position.
        Transform? target = GetGuidePrefabParentFormString(step.guidePrefabParent);
        ShowHint(guide, target);
        guide.SetParent(target?.GameObject);
        var reference = new GameObject(guide.Parent != null ? "TutorialReferingGO_" + guide.Parent.Name : "TutorialReferingGO");
        reference.SetParent(guide.Parent);
        ResetLocal(reference, layer);
        guide.AddComponent<TutorialGuidePrefabPositionHelper>().RegisterTargetTransform(reference);
        ResetLocal(guide, layer);
        guide.SetParent(theGuidePrefabRoot);
        return guide;
    }

    /// <summary>The guide reads as the control it lies over: its hint repeats that control's visible texts.</summary>
    private static void ShowHint(GameObject guide, Transform? target)
    {
        if (target == null || guide.Transform.FindChild(GuideTemplates.HintName)?.GameObject.GetComponent<UILabel>() is not { } hint)
        {
            return;
        }
        // A control hidden as its guide comes (the battle's tap area between two kills) is still the
        // one the guide stands for: its own texts name it.
        IEnumerable<string> texts = target.GameObject.GetComponentsInChildren<UILabel>(includeInactive: !target.GameObject.ActiveInHierarchy)
            .Select(label => label.Text).Where(text => !string.IsNullOrEmpty(text));
        hint.Text = string.Join(' ', texts);
    }

    private static void ResetLocal(GameObject target, int layer)
    {
        target.Transform.LocalPosition = Vector3.Zero;
        target.Transform.LocalRotation = Quaternion.Identity;
        target.Transform.LocalScale = Vector3.One;
        target.Layer = layer;
    }

    /// <summary>
    /// The transform a parent path names: "UIMain:A:B" walks the main UI's children,
    /// "UIBattle:..." the battle UI's, "Special:Kind:id" asks a list screen; anything else is the guide root.
    /// </summary>
    public Transform? GetGuidePrefabParentFormString(string inputString)
    {
        Log.Warning("GetGuidePrefabParentFormString inputString = " + inputString);
        string[] parts = inputString.Split(':');
        switch (parts[0])
        {
            case "UIMain":
                return Walk(UIMain.Instance?.Transform, parts);
            case "UIBattle":
                return Walk(BattleTransform(), parts);
            case "Special":
                return SpecialTarget(parts);
            default:
                return theGuidePrefabRoot?.Transform;
        }
    }

    private static Transform? BattleTransform()
    {
        BattleManager? battle = BattleManager.Instance;
        return battle != null && battle.IsAttached && !battle.IsDestroyed ? battle.Transform : null;
    }

    private static Transform? Walk(Transform? start, string[] parts)
    {
        Transform? at = start;
        for (int i = 1; i < parts.Length && at != null; i++)
        {
            Transform? next = null;
            for (int c = 0; c < at.ChildCount; c++)
            {
                if (at.GetChild(c).Name == parts[i])
                {
                    next = at.GetChild(c);
                    break;
                }
            }
            at = next;
        }
        return at;
    }

    // "Special:Kind:id": a list screen finds the row that shows the id.
    private Transform? SpecialTarget(string[] parts)
    {
        if (parts.Length < 3 || !int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out int id))
        {
            Log.Warning("GetGuidePrefabParentFormString bad special path");
            return theGuidePrefabRoot?.Transform;
        }
        UIMain? shell = UIMain.Instance;
        EquipmentListPanel? equipmentList = shell == null ? null
            : shell.RecentUISTate == UIState.EquipmentListState ? shell.theEquipmentListPanel : shell.theEquipmentListPanelForChangingEquipment;
        return parts[1] switch
        {
            "AchievementID" => shell?.theAchievementPanel?.GetTransformForTutorialID(id),
            "RetinueID" => shell?.theRetinueListPanel?.GetTransformForRetinueID(id),
            "RetinueCrackID" => shell?.theRetinueListPanel?.GetTransformForRetinueCrackID(id),
            "EquipmentID" => equipmentList?.GetTransformForEquipmentID(id),
            "EquipmentCrackID" => equipmentList?.GetTransformForEquipmentCrackID(id),
            _ => theGuidePrefabRoot?.Transform,
        };
    }
}
