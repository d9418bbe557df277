using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>The ring of block views of the belief board, with the counter and the block hint.</summary>
public class PreachingAreaRoot : Component
{
    public List<SinglePreachingArea> singlePreachingAreas = new();
    public PreachingPanelPlayerCounter? thePlayerCounter;
    public PreachingPanelBlockDetail? theBlockDetailPopUp;
    public PreachingPanel? thePanel;
    public bool everInit;

    /// <summary>Set by the template: the drag-over hints are wired on the next frame, once.</summary>
    public bool toAdd;
    public UILabel? targetLabel;

    /// <summary>Links each view to its neighbours, closing the ring both ways.</summary>
    public void Init()
    {
        int n = singlePreachingAreas.Count;
        for (int i = 0; i < n; i++)
        {
            SinglePreachingArea view = singlePreachingAreas[i];
            view.nextPreachingArea = singlePreachingAreas[i + 1 == n ? 0 : i + 1];
            view.lastPreachingArea = singlePreachingAreas[i == 0 ? n - 1 : i - 1];
            view.theAreaRoot = this;
        }
    }

    public void ApplyInfo()
    {
        RedrawBlocks();
        if (GameData.Instance.playerInfo.beliefInfo is { } board)
        {
            PlacePlayerCounter(board.currentBlockIndex);
        }
    }

    /// <summary>Every view from its block; views past the block list show nothing.</summary>
    public void RedrawBlocks()
    {
        if (!everInit)
        {
            Init();
            everInit = true;
        }
        List<C_BeliefBlockInfo> blocks = GameData.Instance.playerInfo.beliefInfo?.blockList ?? [];
        for (int i = 0; i < singlePreachingAreas.Count; i++)
        {
            singlePreachingAreas[i].ApplyInfo(i < blocks.Count ? blocks[i] : null);
            singlePreachingAreas[i].index = i;
        }
    }

    /// <summary>Puts the counter on a block at once; an index off the ring leaves it where it is.</summary>
    public void PlacePlayerCounter(int targetIndex)
    {
        if (thePlayerCounter == null)
        {
            return;
        }
        if (targetIndex < 0 || targetIndex >= singlePreachingAreas.Count)
        {
            Log.Warning("belief counter index " + targetIndex + " is not on the ring of " + singlePreachingAreas.Count);
            return;
        }
        SinglePreachingArea view = singlePreachingAreas[targetIndex];
        thePlayerCounter.recentSinglePreachingArea = view;
        thePlayerCounter.Transform.SetParent(view.Transform);
        thePlayerCounter.Transform.LocalPosition = Vector3.Zero;
    }

    public void StepForward(int stepAmount, C_BeliefGoResult result) => thePlayerCounter?.StepForward(stepAmount, result);

    public void StepForward(List<C_BeliefGoResult> results, List<C_BeliefUpgradeStructureResponse> upgrades) =>
        thePlayerCounter?.StepForward(results, upgrades);

    protected override void Update()
    {
        if (!toAdd)
        {
            return;
        }
        toAdd = false;
        foreach (SinglePreachingArea view in singlePreachingAreas)
        {
            UIEventTrigger trigger = view.GetComponent<UIEventTrigger>() ?? view.GameObject.AddComponent<UIEventTrigger>();
            trigger.OnDragOver.Add(view.ShowHint);
        }
    }
}
