namespace Ninefold.Game.Events;

/// <summary>The places of a board that earn the same. One more band holds everybody who is not listed.</summary>
public sealed class RankBands(params IReadOnlyList<int> lastPlaces)
{
    public static RankBands TopFifty { get; } = new(1, 2, 3, 5, 10, 20, 30, 40, 50);

    public static RankBands TopTwenty { get; } = new(1, 2, 3, 5, 10, 15, 20);

    public int Listed => lastPlaces[^1];

    /// <summary>The place of whoever took part and is not listed.</summary>
    public int Beyond => Listed + 1;

    /// <summary>The first and last place of each band.</summary>
    public IEnumerable<(int First, int Last)> All =>
        lastPlaces.Prepend(0).Zip(lastPlaces.Append(Beyond), (above, last) => (above + 1, last));

    public int BandOf(int place) => lastPlaces.Count(last => last < place);

    /// <summary>"7", or "50+".</summary>
    public string TextOf(int place) => place > Listed ? $"{Listed}+" : $"{place}";
}
