public partial class TutorialManager
{
    /// <summary>Moves on when the current step is an empty step; no steps run yet, so it never does.</summary>
    public bool OnTutorialStepForEmptyStep() => false;
}
