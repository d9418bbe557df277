/*
 * Searches the route for a boss point by chaining single steps: each finished step calls
 * NextBossPointImpl, which either reports the find or starts the next step. The test enemy methods
 * serve Step's authoring switches, which destroy the old model before travelling on.
 */
using Engine;

// The boss-point search and the test enemy of the authoring switches.
public partial class CameraTrackRoute
{
    /// <summary>The character model the authoring switches place at each stop.</summary>
    public const string TestEnemyModelName = "FallenShaman_F";

    public void NextBossPoint(Action inputActionWhenFindBossPt)
    {
        actionWhenFindBossPtCache = inputActionWhenFindBossPt;
        // Travel comes first, so a boss point the camera already stands on is not reported.
        NextStep(NextBossPointImpl);
    }

    public void NextBossPointImpl()
    {
        Log.Error("NextBossPointImpl");
        if (recentCameraTrackNode != null && recentCameraTrackNode.isBossPoint)
        {
            // Cleared before the call, so a callback that starts a new search keeps the callback
            // it stores.
            Action? found = actionWhenFindBossPtCache;
            actionWhenFindBossPtCache = null;
            found?.Invoke();
            return;
        }
        NextStep(NextBossPointImpl);
    }

    private void CreateTestEnemy()
    {
        GameObject? enemy = HelperTools.NewHero(TestEnemyModelName);
        if (enemy == null)
        {
            return;
        }
        enemy.GetComponent<Animation>()?.Play("Idle");
        enemy.SetParent(GetEnemySpawnPoint().GameObject);
        enemy.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        enemy.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        enemy.Transform.LocalScale = System.Numerics.Vector3.One;
        testEnemyGO = enemy;
    }

    private void DestroyTestEnemy()
    {
        if (testEnemyGO != null)
        {
            GameObject.Destroy(testEnemyGO);
            testEnemyGO = null;
        }
    }
}
