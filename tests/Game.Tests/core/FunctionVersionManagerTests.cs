/*
 * Checks which features a function version opens, finding the manager's predicates by reflection
 * so that a newly added one changes the expected counts. The manager is a singleton, so the class
 * belongs to the statics collection and relies on its base class to begin each test at version -1.
 * The last case follows the version into the unlock check of GameData.
 */
using System.Reflection;
using Engine;
using Game.Tests.Model;
using Testing;

namespace Game.Tests.Core;

[Collection(StaticsCollection.Name)]
public class FunctionVersionManagerTests : StaticStateTest
{
    /// <summary>
    /// Takes each public parameterless bool method declared on the manager itself; inherited ones
    /// are excluded.
    /// </summary>
    private static readonly MethodInfo[] Predicates = typeof(FunctionVersionManager)
        .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        .Where(m => m.ReturnType == typeof(bool) && m.GetParameters().Length == 0)
        .ToArray();

    private static string[] OpenFeatures() => Predicates
        .Where(p => (bool)p.Invoke(FunctionVersionManager.Instance, null)!)
        .Select(p => p.Name)
        .Order(StringComparer.Ordinal)
        .ToArray();

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 6)]
    [InlineData(2, 11)]
    [InlineData(3, 16)]
    [InlineData(4, 19)]
    [InlineData(40, 19)]
    public void Predicates_OpenByThreshold(int version, int open)
    {
        FunctionVersionManager.Instance.FunctionVersion = version;

        Assert.Equal(19, Predicates.Length);
        // A predicate opens when the version exceeds its threshold: version 0 opens none, and
        // version 1 opens the six with threshold zero.
        Assert.Equal(open, OpenFeatures().Length);
    }

    [Fact]
    public void VersionOne_OpensExactlyTheSixFeaturesOfThresholdZero()
    {
        FunctionVersionManager.Instance.InitFunctionVersionManager(1);

        Assert.Equal(
            new[] { "AlchemyAvailable", "DeityAvailable", "HuiYinAvailable", "MyMineAvailable", "PreachingAvailable", "RuleAndRealmAvailable" },
            OpenFeatures());
    }

    [Fact]
    public void ServerVersion_IsStoredAndLogged()
    {
        Assert.Equal(-1, FunctionVersionManager.Instance.FunctionVersion);
        using var cap = Log.Capture();

        FunctionVersionManager.Instance.InitFunctionVersionManager(3);

        Assert.Equal(3, FunctionVersionManager.Instance.FunctionVersion);
        // The version message is logged at error level, so the capture is filtered by that level.
        Assert.Equal(new[] { "InitFunctionVersionManager called inputfunctionVersioncode = 3" }, cap.Lines(LogLevel.Error));
    }

    [Fact]
    public void BeforeTheServerVersion_AnUnlockedFunctionNeedingVersionZero_StaysLocked()
    {
        ModelTables.AddUnlock(C_FunctionUnlock.Talent, versionNeeded: 0);
        GameData.Instance.functionUnlock.AddNewFunctionUnlocked(C_FunctionUnlock.Talent);

        // This check is inclusive, unlike the predicates: version 0 satisfies a needed version of
        // 0, while the initial -1 does not.
        Assert.False(GameData.Instance.functionUnlock.targetFunctionIDIsUnlocked(C_FunctionUnlock.Talent));
        FunctionVersionManager.Instance.InitFunctionVersionManager(0);
        Assert.True(GameData.Instance.functionUnlock.targetFunctionIDIsUnlocked(C_FunctionUnlock.Talent));
    }
}
