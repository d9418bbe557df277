namespace Engine;

public sealed partial class Animation
{
    // A looping clip run with a huge step passes its events at most this many rounds per frame.
    private const int MaxLoopsPerFrame = 16;

    // Clip time is a sum of float frame steps; this keeps five steps of 0.1 s from
    // falling a rounding error short of a 0.5 s clip end.
    private const float Slack = 1e-5f;

    private void Advance(float seconds)
    {
        if (seconds <= 0f)
        {
            return;
        }
        var clip = CurrentClip!;
        var id = playId;
        var target = ClipTime + seconds;
        for (var round = 0; IsPlaying && id == playId; round++)
        {
            var end = target >= clip.Length - Slack ? clip.Length : target;
            ClipTime = end;
            if (!FireEventsUpTo(clip, end, id))
            {
                return; // a handler changed or stopped the playing clip
            }
            if (end < clip.Length)
            {
                return;
            }
            if (!clip.Loop)
            {
                Finish(clip);
                return;
            }
            if (clip.Length <= 0f || round + 1 >= MaxLoopsPerFrame)
            {
                ClipTime = clip.Length <= 0f ? 0f : target % clip.Length;
                nextEvent = 0;
                return;
            }
            target = Math.Max(0f, target - clip.Length);
            ClipTime = 0f;
            nextEvent = 0;
        }
    }

    /// <summary>Fires the events up to <paramref name="time"/>; false when a handler replaced or stopped the clip.</summary>
    private bool FireEventsUpTo(AnimationClip clip, float time, int id)
    {
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time + Slack)
        {
            var e = clip.Events[nextEvent++];
            GameObject.SendMessage(e.FunctionName, e.Parameter);
            EventFired?.Invoke(e);
            if (!IsPlaying || id != playId || IsDestroyed)
            {
                return false;
            }
        }
        return true;
    }

    private void Finish(AnimationClip clip)
    {
        IsPlaying = false;
        ClipTime = clip.Length;
        Ended?.Invoke(clip);
        if (!IsPlaying && !IsDestroyed && queued.Count > 0)
        {
            var next = GetClip(queued.Dequeue());
            if (next is not null)
            {
                Begin(next);
            }
        }
    }
}
