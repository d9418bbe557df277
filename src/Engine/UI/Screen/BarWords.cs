using System.Collections.Immutable;

namespace Engine.UI;

/// <summary>
/// The words a progress bar reads as on the text screen, one for each tenth of its fill, so a bar
/// that moves every frame reads anew only when it crosses a step. The words are made once, when the
/// set is made: reading a bar builds no string. A step's word may be empty: the bar then reads as
/// nothing at that step.
/// </summary>
public sealed class BarWords
{
    /// <summary>The steps a fill is read in: its tenths.</summary>
    public const int Steps = 10;

    private const char FullCell = '■';
    private const char EmptyCell = '□';

    // A float's rounding in a bar drawn over part of its length must not cost a full bar its last step.
    private const float Slack = 1e-5f;

    private readonly ImmutableArray<string> words;

    // The values the bar takes when empty and when full: a bar drawn over part of its length, or over
    // the part still to go (a cooldown's cover, full when nothing is done), reads as what it stands for.
    private readonly float empty;
    private readonly float full;

    /// <summary>
    /// The set with a word of its own for each step, 0 (empty) to <see cref="Steps"/> (full), for a
    /// bar whose value is <paramref name="empty"/> when what it shows is empty and <paramref name="full"/> when full.
    /// </summary>
    public BarWords(Func<int, string> word, float empty = 0f, float full = 1f)
    {
        ArgumentNullException.ThrowIfNull(word);
        if (empty == full)
        {
            throw new ArgumentException("a bar's empty and full values differ", nameof(full));
        }
        this.empty = empty;
        this.full = full;
        var made = ImmutableArray.CreateBuilder<string>(Steps + 1);
        for (var step = 0; step <= Steps; step++)
        {
            made.Add(word(step) ?? string.Empty);
        }
        words = made.MoveToImmutable();
        Named = words.Any(w => w.AsSpan().IndexOfAnyExcept(FullCell, EmptyCell, ' ') >= 0);
    }

    /// <summary>
    /// Whether the words say what the bar measures ("蓄力 ■■□□…"), not only its cells: such a bar
    /// reads on its own; one of bare cells reads beside the label it stands by.
    /// </summary>
    public bool Named { get; }

    /// <summary>The words every bar reads as unless told otherwise: one cell per tenth, filled ones first.</summary>
    public static BarWords Cells { get; } = new(Row);

    /// <summary>The row of cells for a step: <paramref name="step"/> filled, the rest empty.</summary>
    public static string Row(int step)
    {
        var filled = Math.Clamp(step, 0, Steps);
        return new string(FullCell, filled) + new string(EmptyCell, Steps - filled);
    }

    /// <summary>Whether a text holds a bar's cells, as a bar read on its own or beside the figure it shows.</summary>
    public static bool Shows(string text) => text.AsSpan().IndexOfAny(FullCell, EmptyCell) >= 0;

    /// <summary>
    /// The step a fill reads as: its whole tenths, where an empty bar alone reads 0 and a full bar
    /// alone reads <see cref="Steps"/>, so a sliver left still shows and a bar about to fill is not yet full.
    /// </summary>
    public static int StepOf(float fill)
    {
        if (float.IsNaN(fill) || fill <= 0f)
        {
            return 0;
        }
        if (fill >= 1f)
        {
            return Steps;
        }
        return Math.Clamp((int)(fill * Steps), 1, Steps - 1);
    }

    /// <summary>The word for a bar's value.</summary>
    public string For(float value)
    {
        var share = (value - empty) / (full - empty);
        return words[StepOf(share > 1f - Slack ? 1f : share < Slack ? 0f : share)];
    }
}
