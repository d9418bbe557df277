/*
 * Tests a tool that walks the item slots beneath it and gives those with a crack sprite two marks
 * and a level label. The constructor leaves the tool's atlas and label template unset, so each
 * test assigns what its case needs. Slot builds an item under the tool's object, and Fix sets the
 * switch and runs the frame in which the tool works. The results are read from the fields filled
 * on GeneralItem, the tool's two lists and the log.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.UI.Tools;

[Collection(StaticsCollection.Name)]
public sealed class FixGeneralItemToolTests : StaticStateTest
{
    private readonly HeadlessHost host = new();
    private readonly GameObject root = new("Screen");
    private readonly TOOLSFixGeneralItem tool;
    /// <summary>
    /// The two sprites differ in both width and height, so a mix-up between the marks would show in
    /// their sizes.
    /// </summary>
    private readonly UIAtlas atlas = new UIAtlas("General").AddSprite("EquipmentENMark", 30, 32).AddSprite("RetinueENMark", 28, 26);
    private readonly UILabel template;

    public FixGeneralItemToolTests()
    {
        tool = root.AddComponent<TOOLSFixGeneralItem>();
        // The template stands outside the Screen tree. Its depth of 3 and font size of 18 are what
        // a new label is expected to take over.
        template = new GameObject("LabelTemplate").AddComponent<UILabel>();
        template.Depth = 3;
        template.FontSize = 18;
    }

    /// <summary>An item slot with a crack sprite at (10, -12) under its frame, and a count label of <paramref name="numDepth"/>.</summary>
    private GeneralItem Slot(string name, bool withCrack = true, int numDepth = 5)
    {
        // Slots are direct children of the tool's object, in the order they are made, which is the
        // order the result list is checked in.
        var go = new GameObject(name, root);
        var item = go.AddComponent<GeneralItem>();
        var frame = new GameObject("Frame", go);
        if (withCrack)
        {
            var crack = new GameObject("Crack", frame);
            crack.Transform.LocalPosition = new Vector3(10f, -12f, 0f);
            // A scale other than 1 lets a test tell whether a mark copies the crack's scale along
            // with its position.
            crack.Transform.LocalScale = new Vector3(2f, 2f, 1f);
            item.crackSprite = crack.AddComponent<UISprite>();
            item.crackSprite.SpriteName = "Crack";
        }
        item.generalItemNumLabel = new GameObject("Num", go).AddComponent<UILabel>();
        // Compared with the template's depth of 3, this decides whether the level label has to be
        // raised; the default of 5 lies above it.
        item.generalItemNumLabel.Depth = numDepth;
        return item;
    }

    private void Fix()
    {
        tool.toFix = true;
        host.RunFrame();
    }

    [Fact]
    public void WithoutAtlas_LogsAndChangesNothing()
    {
        var slot = Slot("Slot");
        using var cap = Log.Capture();

        Fix();

        // The switch is cleared even when the tool gives up, so the error is not repeated each
        // frame.
        Assert.False(tool.toFix);
        Assert.True(cap.Contains(LogLevel.Error, "Ooooops"));
        Assert.Null(slot.equipmentENMark);
        Assert.Empty(tool.targetGOArray);
    }

    [Fact]
    public void SlotWithCrack_GetsBothMarksBesideTheCrack_AtTheirSpritesPixelSize()
    {
        tool.generalAtlas = atlas;
        tool.labelTemplate = template;
        var slot = Slot("Slot");

        Fix();

        var frame = slot.GameObject.FindChild("Frame")!;
        // The marks become siblings of the crack under Frame, not children of the slot itself.
        Assert.Same(frame.FindChild("equipmentENGO"), slot.equipmentENMark);
        Assert.Same(frame.FindChild("retinueENGO"), slot.retinueENMark);
        var equipment = slot.equipmentENMark!.GetComponent<UISprite>()!;
        Assert.Same(atlas, equipment.Atlas);
        Assert.Equal(("EquipmentENMark", 30, 32), (equipment.SpriteName, equipment.Width, equipment.Height));
        Assert.Equal(new Vector3(10f, -12f, 0f), equipment.Transform.LocalPosition);
        // The crack's position is copied, but its scale of (2, 2, 1) is not, so the mark keeps its
        // sprite's pixel size.
        Assert.Equal(Vector3.One, equipment.Transform.LocalScale);
        var retinue = slot.retinueENMark!.GetComponent<UISprite>()!;
        Assert.Equal(("RetinueENMark", 28, 26), (retinue.SpriteName, retinue.Width, retinue.Height));
    }

    [Fact]
    public void SlotWithCrack_GetsTheLevelLabelAtTheTopRight()
    {
        tool.generalAtlas = atlas;
        tool.labelTemplate = template;
        // A count label at depth 1 lies below the template's 3, so the level label keeps 3.
        var slot = Slot("Slot", numDepth: 1);

        Fix();

        var label = slot.ENnumLabel!;
        Assert.Same(slot.GameObject.FindChild("Frame/ENNumLabel"), label.GameObject);
        Assert.Equal("1", label.Text);
        Assert.Equal(UIWidgetPivot.TopRight, label.Pivot);
        Assert.Equal(new Vector3(56f, 51f, 0f), label.Transform.LocalPosition);
        Assert.Equal(18, label.FontSize);
        Assert.Equal(3, label.Depth);
        // The text "1" went to a copy; the shared template must stay unchanged for the next slot.
        Assert.Equal("", template.Text);
    }

    [Fact]
    public void LevelLabelBelowTheCountLabel_TakesItsDepth_AndIsReported()
    {
        tool.generalAtlas = atlas;
        tool.labelTemplate = template;
        // The template's depth of 3 is below 7, so the level label is raised to 7 and the case is
        // logged.
        var slot = Slot("Slot", numDepth: 7);
        using var cap = Log.Capture();

        Fix();

        Assert.Equal(7, slot.ENnumLabel!.Depth);
        Assert.True(cap.Contains(LogLevel.Error, "FindOne"));
    }

    [Fact]
    public void SlotsAlreadyMarkedOrWithoutCrack_AreLeftAlone_AndTheCracklessOnesListed()
    {
        tool.generalAtlas = atlas;
        tool.labelTemplate = template;
        var done = Slot("Done");
        var mark = new GameObject("OldMark", done.GameObject);
        // Done also has a crack, so only this existing mark can be the reason it is skipped.
        done.equipmentENMark = mark;
        var crackless = Slot("NoCrack", withCrack: false);
        // Being inactive as well, this slot shows that hidden slots are searched too.
        crackless.GameObject.SetActive(false);
        var fresh = Slot("Fresh");

        Fix();

        // This list holds the slots found, including those left unchanged.
        Assert.Equal([done.GameObject, crackless.GameObject, fresh.GameObject], tool.targetGOArray);
        Assert.Equal([crackless.GameObject], tool.anotherGuiltyGOArray);
        Assert.Same(mark, done.equipmentENMark);
        // An existing equipment mark stops the work on the whole slot, so no level label is added
        // either.
        Assert.Null(done.GameObject.FindChild("Frame/ENNumLabel"));
        Assert.Null(crackless.equipmentENMark);
        Assert.NotNull(fresh.equipmentENMark);
    }

    [Fact]
    public void WithoutLabelTemplate_ChangesNothing()
    {
        tool.generalAtlas = atlas;
        var slot = Slot("Slot");
        using var cap = Log.Capture();

        Fix();

        Assert.Null(slot.equipmentENMark);
        // Frame still holds just the crack, so the template is checked before any mark is made. A
        // mark left behind would cause the slot to be skipped on a later run, and it would never
        // get its label.
        Assert.Single(slot.GameObject.FindChild("Frame")!.Children);
        Assert.True(cap.Contains(LogLevel.Error, "label template"));
    }
}
