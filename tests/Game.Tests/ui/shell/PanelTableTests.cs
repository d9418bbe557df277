using System.Reflection;
using Engine;
using Testing;

namespace Game.Tests.UI.Shell;

/// <summary>
/// Every registered state against its row: a loaded state's template yields a panel of the
/// row's class, stored in one shell field of that class and found again; the release before a
/// battle follows the rows' kept mark.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class PanelTableTests : StaticStateTest
{
    // Every state the panel table registers; those without a panel of their own create none.
    public static TheoryData<UIState> RegisteredStates => [.. UIMain.RegisteredStates];

    private readonly ShellFixture ui;

    public PanelTableTests() => ui = new ShellFixture();

    private UIMain Shell => ui.Shell;

    public override void Dispose()
    {
        ui.Dispose();
        base.Dispose();
    }

    [Theory]
    [MemberData(nameof(RegisteredStates))]
    public void EachLoadedState_CreatesItsRowsPanelClass_AndFillsOneShellFieldOfThatClass(UIState state)
    {
        if (RowOf(state) is not { } row)
        {
            // A panel of the scene is wired by the scene, never made from a template.
            int before = ui.PanelHolder.ChildCount;
            Shell.EnsurePanel(state);
            Assert.Equal(before, ui.PanelHolder.ChildCount);
            return;
        }
        ui.RegisterPanelTemplate(row.prefabPath);

        GameObject? created = Shell.EnsurePanel(state);

        Assert.NotNull(created);
        FieldInfo field = Assert.Single(typeof(UIMain).GetFields(), f => f.GetValue(Shell) is Component c && c.GameObject == created);
        var panel = (Component)field.GetValue(Shell)!;
        Assert.Equal(row.typeName, panel.GetType().Name);
        Assert.Equal(field.FieldType, panel.GetType());
        Assert.Same(created, Shell.EnsurePanel(state));
        Assert.Same(ui.PanelHolder, created.Parent);
    }

    [Fact]
    public void ReleaseBeforeABattle_DropsEveryLoadedPanel_ButTheRowsKeptInBattle()
    {
        var fieldOf = new Dictionary<UIState, FieldInfo>();
        foreach (UIMain.UIMainPanelHelper row in Shell.uiMainPanelHelperList)
        {
            ui.RegisterPanelTemplate(row.prefabPath);
            GameObject created = Shell.EnsurePanel(row.targetState)!;
            fieldOf[row.targetState] = typeof(UIMain).GetFields().Single(f => f.GetValue(Shell) is Component c && c.GameObject == created);
        }

        Shell.ReleaseAllHelp();

        Assert.All(fieldOf, pair => Assert.Equal(UIMain.IsKeptInBattle(pair.Key), pair.Value.GetValue(Shell) != null));
        Assert.Contains(fieldOf.Keys, UIMain.IsKeptInBattle);
    }

    // States without a row of their own load through the row of the state sharing their panel.
    // Scene states have none.
    private UIMain.UIMainPanelHelper? RowOf(UIState state) =>
        Shell.uiMainPanelHelperList.SingleOrDefault(row => row.targetState == state)
        ?? (state is UIState.EquipmentListStateForEnchantPanel or UIState.EquipmentListStateForAlchemyPanel
            ? Shell.uiMainPanelHelperList.Single(row => row.targetState == UIState.EquipmentListState)
            : null);
}
