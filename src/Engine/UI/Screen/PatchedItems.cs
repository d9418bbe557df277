using System.Collections;

namespace Engine.UI;

/// <summary>
/// The items of a read that differs from an earlier one in a few places only: the earlier read's
/// array with those places replaced. A frame that changed one label builds that label and this
/// small record, not a copy of the whole list.
/// </summary>
internal sealed class PatchedItems : IReadOnlyList<ScreenItem>
{
    /// <summary>More places replaced than this since the array was made, and the next read makes a new array.</summary>
    public const int MostPlaces = 8;

    private readonly int[] places;
    private readonly ScreenItem[] replaced;

    public PatchedItems(ScreenItem[] root, int[] places, ScreenItem[] replaced)
    {
        Root = root;
        this.places = places;
        this.replaced = replaced;
    }

    /// <summary>The array the places are replaced in.</summary>
    public ScreenItem[] Root { get; }

    /// <summary>How many places are replaced.</summary>
    public int Places => places.Length;

    /// <summary>The index and the item of the replaced place <paramref name="n"/>.</summary>
    public (int Index, ScreenItem Item) Place(int n) => (places[n], replaced[n]);

    public int Count => Root.Length;

    public ScreenItem this[int index]
    {
        get
        {
            for (var i = 0; i < places.Length; i++)
            {
                if (places[i] == index)
                {
                    return replaced[i];
                }
            }
            return Root[index];
        }
    }

    public IEnumerator<ScreenItem> GetEnumerator()
    {
        for (var i = 0; i < Root.Length; i++)
        {
            yield return this[i];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
