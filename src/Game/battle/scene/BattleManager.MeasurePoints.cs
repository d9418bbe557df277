using Engine;

// The first frame's copies of the measure points.
public partial class BattleManager
{
    protected override void Start() => CopyMeasurePoints();

    // Each copy takes its template's place first, then moves under the controller; the copies are not kept.
    private void CopyMeasurePoints()
    {
        foreach (GameObject? point in new[] { messurePtUP, messurePtDown })
        {
            if (point == null || point.IsDestroyed)
            {
                continue;
            }
            GameObject copy = GameObject.Instantiate(point, point.IsTemplate ? null : point.Parent);
            copy.Transform.LocalPosition = point.Transform.LocalPosition;
            copy.Transform.LocalScale = point.Transform.LocalScale;
            copy.SetParent(GameObject);
        }
    }
}
