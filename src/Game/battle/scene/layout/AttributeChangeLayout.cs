using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>The stat-change lines of a scene (battle UI and main UI): the manager, its line parent and the line template.</summary>
public static class AttributeChangeLayout
{
    // The lines float over every pop-up and overlay of their scene, so a message a pop-up's own
    // button raises is not hidden behind that pop-up; they take no taps, so nothing below is blocked.
    private const int Depth = 250;

    // Each line plays one clip: the next line may start a third of the way, the line goes at the end.
    public static AttributeChangeManager Build(GameObject parent)
    {
        var root = new GameObject("AttributeChange", parent);
        root.AddComponent<UIPanel>().Depth = Depth;
        AttributeChangeManager manager = root.AddComponent<AttributeChangeManager>();
        manager.singlePropParent = new GameObject("Lines", root);
        var template = new GameObject("LineTemplate", root);
        AttributeChangeSingleProp prop = template.AddComponent<AttributeChangeSingleProp>();
        // Empty unless the line names what it changes apart from its text: the item an icon would
        // show beside a replacement text, or the value a line floats on.
        prop.captionLabel = Label(template, "Caption", "");
        prop.theLabel = Label(template, "Text", "");
        Animation clip = template.AddComponent<Animation>();
        var line = new AnimationClip("AttributeChangeLine", 1.2f);
        line.AddEvent(0.4f, nameof(AttributeChangeSingleProp.OnNextLine));
        line.AddEndEvent(nameof(AttributeChangeSingleProp.OnAnimationFinished));
        clip.AddClip(line);
        clip.DefaultClip = line;
        template.SetActive(false);
        manager.theTemplate = prop;
        manager.theTemplateForIconVersion = prop;
        manager.theTemplateForTriggerSkillInfo = prop;
        return manager;
    }
}
