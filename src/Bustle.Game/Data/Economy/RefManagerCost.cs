/*
 * Holds, for each count of managers already hired, the price of the next one on each of the three
 * posts. GetRef hides the inherited lookup and caps the index at the row count, so counts beyond
 * the table keep the price of the row with that number: with 5 rows, index 9 looks up 5.
 */
namespace Bustle.Game.Data;

/// <summary>The price of a post's next manager.</summary>
public sealed class RefManagerCost : RefRow<RefManagerCost>
{
    /// <summary>The managers already hired on the post.</summary>
    public int BuyCount { get; private set; }

    public float StoreNum { get; private set; }

    public int StoreUnits { get; private set; }

    /// <summary>
    /// Each post has its own pair of cells, joined on each read.
    /// </summary>
    public BigNumber StoreCost => new(StoreNum, StoreUnits);

    public float LessorNum { get; private set; }

    public int LessorUnits { get; private set; }

    public BigNumber LessorCost => new(LessorNum, LessorUnits);

    public float TransportNum { get; private set; }

    public int TransportUnits { get; private set; }

    public BigNumber TransportCost => new(TransportNum, TransportUnits);

    /// <summary>An index above the number of rows is cut to that number.</summary>
    public static new RefManagerCost? GetRef(int index) => Find(Math.Min(index, cacheMap.Count), nameof(RefManagerCost));

    public override string GetFirstKeyName() => nameof(BuyCount);

    public override void LoadByLine(TableLine cells, int lineNumber)
    {
        // Takes in the line before the getters ask for its columns by name.
        base.LoadByLine(cells, lineNumber);
        BuyCount = GetInt(nameof(BuyCount));
        StoreNum = GetFloat(nameof(StoreNum));
        StoreUnits = GetInt(nameof(StoreUnits));
        LessorNum = GetFloat(nameof(LessorNum));
        LessorUnits = GetInt(nameof(LessorUnits));
        TransportNum = GetFloat(nameof(TransportNum));
        TransportUnits = GetInt(nameof(TransportUnits));
    }
}
