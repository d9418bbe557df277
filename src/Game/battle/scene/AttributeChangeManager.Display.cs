using System.Numerics;
using Engine;

/// <summary>The per-frame step of a scene's manager: clears finished lines and shows the next queued one.</summary>
public partial class AttributeChangeManager
{
    /// <summary>Called every frame by the scene's loop (battle loop, main UI).</summary>
    public void ExternalUpdate()
    {
        if (needToClear)
        {
            needToClear = false;
            ClearFinishedLines();
        }
        if (needToPopUpALine)
        {
            needToPopUpALine = false;
            ShowNextLine();
        }
    }

    /// <summary>Destroys every line object at once; the queue and the end action stay.</summary>
    public void ForceClear()
    {
        foreach (AttributeChangeSingleProp prop in recentOnScreenGOList)
        {
            DestroyLine(prop);
        }
        recentOnScreenGOList.Clear();
        recentOnScreenGOListCount = 0;
    }

    public void Clear() => needToClear = true;

    public void OnNextLine() => needToPopUpALine = true;

    public void OnAnimationFinished() => needToClear = true;

    private void ShowNextLine()
    {
        if (attributeChangeSingleLineQueue.Count == 0)
        {
            return;
        }
        AttributeChangeSingleLine line = attributeChangeSingleLineQueue.Dequeue();
        AttributeChangeSingleProp? template = line.itemCache != null ? theTemplateForIconVersion
            : line.triggerSkillInfoCache != null ? theTemplateForTriggerSkillInfo
            : theTemplate;
        if (template == null)
        {
            Log.Error("AttributeChangeManager has no template for the line " + line.showingString);
            // A line that cannot be shown counts as shown, so a caller waiting for the lines' end
            // (a result holding the screen behind the input plate) is not left waiting.
            if (attributeChangeSingleLineQueue.Count > 0)
            {
                needToPopUpALine = true;
            }
            else
            {
                needToClear = true;
            }
            return;
        }
        template.GameObject.SetActive(true);
        AttributeChangeSingleProp prop = GameObject.Instantiate(template);
        template.GameObject.SetActive(false);
        prop.GameObject.SetParent(line.customeParentGameObject ?? singlePropParent);
        prop.Transform.LocalScale = Vector3.One;
        prop.Transform.LocalPosition = Vector3.Zero;
        prop.theManager = this;
        prop.ApplyInfo(line);
        recentOnScreenGOList.Add(prop);
        recentOnScreenGOListCount++;
    }

    // A request while some line still animates is dropped; the next finished line asks again.
    private void ClearFinishedLines()
    {
        if (recentOnScreenGOList.Exists(p => !p.IsDestroyed && !p.GameObject.IsDestroyed && p.inAnimation))
        {
            return;
        }
        ForceClear();
        Action? finished = EndAnimationEvent;
        EndAnimationEvent = null;
        finished?.Invoke();
    }

    private static void DestroyLine(AttributeChangeSingleProp prop)
    {
        if (prop.IsDestroyed || prop.GameObject.IsDestroyed)
        {
            return;
        }
        prop.GameObject.SetParent(null);
        GameObject.Destroy(prop.GameObject);
    }
}
