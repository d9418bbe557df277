/// <summary>
/// The captions both fight replays' result screens show (the team battle's and the peak
/// battle's): the text table has no keys for them, so the two screens share one wording.
/// </summary>
public static class ReplayCaptions
{
    public const string Victory = "胜利";
    public const string Defeat = "失败";
    public const string Replay = "回放";
}
