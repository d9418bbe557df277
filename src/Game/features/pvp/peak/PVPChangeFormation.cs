using System.Numerics;
using Engine;

/// <summary>
/// The small 3D field of the peak formation, seen through its own camera: each filled place
/// holds its companion's model. A finger drags a model onto another place (the two swap) or onto
/// the remove area (the place empties); every change is sent at once.
/// </summary>
public class PVPChangeFormation : Component
{
    public const int formationCount = 6;
    public const float GroundDistance = 100f;
    public const float DragShowsRemoveArea = 30f;

    public GameObject?[] formationPoints = new GameObject?[formationCount];
    public Camera? lookCamera;
    public Vector3 modelLocalPos = Vector3.Zero;
    public int[] retinueIDs = new int[formationCount];
    public PVPFormationPanel? formationPanel;
    public int changingIndex = -1;
    public int targetIndex = -1;
    public Vector3 mouseDeltaPos;
    public Vector3 inputPosition;
    public Vector3 startPosition;

    /// <summary>Rebuilds every place's model from the panel's formation array, which it shares.</summary>
    public void ApplyInfo()
    {
        if (formationPanel != null)
        {
            retinueIDs = formationPanel.formationRetinueIDs;
        }
        for (int i = 0; i < formationCount; i++)
        {
            ApplyInfo(i);
        }
    }

    public void ApplyInfo(int index)
    {
        GameObject? anchor = formationPoints[index];
        if (anchor == null)
        {
            return;
        }
        if (ModelOf(index) is { } old)
        {
            GameObject.DestroyImmediate(old);
        }
        int id = retinueIDs[index];
        if (id <= 0)
        {
            return;
        }
        string prefab = RetinueConfigManger.GetRetinueConfig(id).relatedPrefabName;
        if (string.IsNullOrEmpty(prefab))
        {
            Log.Debug("PVPChangeFormation: companion " + id + " has no model");
            return;
        }
        GameObject? model = HelperTools.NewHero(prefab);
        if (model == null)
        {
            return;
        }
        if (model.GetComponent<Animation>() is { } animation)
        {
            string idle = animation.HasClip("Idle") ? "Idle" : "Idle1";
            animation.DefaultClip = animation.GetClip(idle);
            animation.PlayAutomatically = true;
            animation.Play(idle);
        }
        model.AddComponent<PlayAnimNAT>().ApplyInfo("Attack", 10f, 4f);
        model.SetParent(anchor);
        model.Transform.LocalPosition = modelLocalPos;
        model.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Anchor i lies 1.5 below the field point under the screen point.</summary>
    public void SetFormationPosition(int index, Vector2 screenPoint)
    {
        if (formationPoints[index] is { } anchor)
        {
            anchor.Transform.Position = GetQuadPointByScreenPoint(screenPoint) + new Vector3(0f, -1.5f, 0f);
        }
    }

    public Vector3 GetFormationPostionInScreen(int index) =>
        formationPoints[index] is { } anchor && lookCamera != null ? lookCamera.WorldToScreenPoint(anchor.Transform.Position) : Vector3.Zero;

    /// <summary>The field point first hit within 100 units by the ray through the screen point, or the origin.</summary>
    public Vector3 GetQuadPointByScreenPoint(Vector2 screenPoint)
    {
        if (lookCamera == null)
        {
            return Vector3.Zero;
        }
        Ray ray = lookCamera.ScreenPointToRay(screenPoint);
        return Physics.Raycast(ray, out RaycastHit hit, GroundDistance) ? hit.Point : Vector3.Zero;
    }

    public void ChangeFormation() => ChangeFormation(changingIndex, targetIndex);

    /// <summary>A drop on no place or its own snaps back; on the remove area empties the place; on another place swaps.</summary>
    public void ChangeFormation(int a, int b)
    {
        if (a is < 0 or >= formationCount)
        {
            return;
        }
        if (b == PVPFormationPanel.NoPlace || b == a)
        {
            if (ModelOf(a) is { } model)
            {
                model.Transform.LocalPosition = modelLocalPos;
            }
            return;
        }
        if (b == PVPFormationPanel.RemoveArea)
        {
            if (ModelOf(a) is { } removed)
            {
                GameObject.DestroyImmediate(removed);
            }
            retinueIDs[a] = 0;
        }
        else if (b is >= 0 and < formationCount)
        {
            GameObject? modelA = ModelOf(a);
            GameObject? modelB = ModelOf(b);
            Reparent(modelB, a);
            Reparent(modelA, b);
            (retinueIDs[a], retinueIDs[b]) = (retinueIDs[b], retinueIDs[a]);
        }
        else
        {
            return;
        }
        formationPanel?.RefreshRetinueBattlePower();
        formationPanel?.RefreshPluss();
        formationPanel?.RefreshSetInfoLabel();
        formationPanel?.SendFormationToServer();
    }

    /// <summary>The first touch, one phase a frame: down picks a model, moves drag it, up drops it.</summary>
    protected override void Update()
    {
        if (formationPanel == null || Input.PointerEvents.Count == 0)
        {
            return;
        }
        PointerEvent touch = Input.PointerEvents[0];
        switch (touch.Kind)
        {
            case PointerEventKind.Down:
                TouchBegan(touch.Position);
                break;
            case PointerEventKind.Move:
                TouchMoved(touch.Position);
                break;
            case PointerEventKind.Up:
                TouchEnded(touch.Position);
                break;
        }
    }

    /// <summary>A touch goes down: the filled place under it is picked up.</summary>
    public void TouchBegan(Vector2 screenPoint)
    {
        if (formationPanel == null)
        {
            return;
        }
        inputPosition = startPosition = new Vector3(screenPoint, 0f);
        changingIndex = formationPanel.GetFormationIndexByScreenPoint(screenPoint);
        if (changingIndex < 0 || retinueIDs[changingIndex] <= 0)
        {
            changingIndex = -1;
            return;
        }
        ShowPower(changingIndex, false);
        Vector3 held = ModelOf(changingIndex)?.Transform.Position ?? formationPoints[changingIndex]?.Transform.Position ?? Vector3.Zero;
        mouseDeltaPos = GetQuadPointByScreenPoint(screenPoint) - held;
    }

    /// <summary>The touch moves: the picked model follows; far enough from the start, the remove area shows.</summary>
    public void TouchMoved(Vector2 screenPoint)
    {
        var point = new Vector3(screenPoint, 0f);
        inputPosition = point;
        if (formationPanel == null || changingIndex < 0)
        {
            return;
        }
        if (ModelOf(changingIndex) is { } model)
        {
            model.Transform.Position = GetQuadPointByScreenPoint(screenPoint) - mouseDeltaPos;
        }
        if (formationPanel.GetCurrentInFormationRetinueNum() > 1 && Vector3.Distance(point, startPosition) >= DragShowsRemoveArea)
        {
            formationPanel.downFormation?.SetActive(true);
        }
        if (formationPanel.GetFormationIndexByScreenPoint(screenPoint) == PVPFormationPanel.RemoveArea)
        {
            formationPanel.ChangeDFFlashSpriteToHighlight();
        }
        else
        {
            formationPanel.ChangeDFFlashSpriteToNormal();
        }
    }

    /// <summary>The touch lifts: the picked model drops on the place (or remove area) under it.</summary>
    public void TouchEnded(Vector2 screenPoint)
    {
        inputPosition = new Vector3(screenPoint, 0f);
        if (formationPanel == null)
        {
            return;
        }
        formationPanel.downFormation?.SetActive(false);
        if (changingIndex >= 0)
        {
            ShowPower(changingIndex, true);
            targetIndex = formationPanel.GetFormationIndexByScreenPoint(screenPoint);
            ChangeFormation(changingIndex, targetIndex);
            changingIndex = -1;
        }
    }

    protected override void OnDisable() => formationPanel?.downFormation?.SetActive(false);

    /// <summary>An anchor's second child is its model; the first is part of the field.</summary>
    private GameObject? ModelOf(int index) =>
        formationPoints[index] is { ChildCount: >= 2 } anchor ? anchor.GetChild(1) : null;

    private void Reparent(GameObject? model, int index)
    {
        if (model == null || formationPoints[index] is not { } anchor)
        {
            return;
        }
        model.SetParent(anchor);
        model.Transform.LocalPosition = modelLocalPos;
    }

    /// <summary>A held place's power hides with its caption while the model is dragged.</summary>
    private void ShowPower(int place, bool shown)
    {
        if (formationPanel?.battlepowerLabels[place] is { } power)
        {
            LayoutParts.ValueHolder(power).SetActive(shown);
        }
    }
}
