using Engine;
using Engine.UI;

/// <summary>
/// Authoring tool: gives every button and event listener below this object a click sound, or
/// takes every click sound away. An author turns a switch on while the game runs; at the next
/// frame the tool clears it, edits the objects below (inactive ones too) and lists them here.
/// </summary>
public class TOOLSAddPlaySE : Component
{
    private const float ClickVolume = 0.1f;

    public bool toRemoveSE;
    public bool toAddSE;
    public AudioClip? targetClip;
    public List<GameObject> goContainingPlaySEScript = [];
    public List<GameObject> targetGOArray = [];

    /// <summary>Destroys every click sound below at once and lists the objects that held one.</summary>
    public void RemoveClickSounds()
    {
        goContainingPlaySEScript = [];
        foreach (UIPlaySound sound in GameObject.GetComponentsInChildren<UIPlaySound>(includeInactive: true))
        {
            goContainingPlaySEScript.Add(sound.GameObject);
            GameObject.DestroyImmediate(sound);
        }
    }

    /// <summary>Lists every button, then every event listener, below; those without a click sound get one.</summary>
    public void AddClickSounds()
    {
        targetGOArray = [];
        foreach (UIButton button in GameObject.GetComponentsInChildren<UIButton>(includeInactive: true))
        {
            targetGOArray.Add(button.GameObject);
        }
        foreach (UIEventListener trigger in GameObject.GetComponentsInChildren<UIEventListener>(includeInactive: true))
        {
            targetGOArray.Add(trigger.GameObject);
        }
        foreach (GameObject target in targetGOArray)
        {
            if (target.GetComponent<UIPlaySound>() != null)
            {
                Log.Error("Skip");
                continue;
            }
            UIPlaySound sound = target.AddComponent<UIPlaySound>();
            sound.Clip = targetClip;
            sound.Volume = ClickVolume;
        }
    }

    protected override void Update()
    {
        if (toRemoveSE)
        {
            toRemoveSE = false;
            RemoveClickSounds();
        }
        if (toAddSE)
        {
            toAddSE = false;
            AddClickSounds();
        }
    }
}
