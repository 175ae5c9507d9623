using Ruze.Server.Rewards;
using Ruze.Tables;

namespace Ruze.Tools.Autoplay.Journey;

/// <summary>A volume or a book at the first difficulty, and the player level that opens it.</summary>
internal sealed record Leg(Feature Kind, int Number, int Gate)
{
    private const int HolyBeasts = 11;

    public bool IsBook => Kind == Feature.Book;

    /// <summary>In the order in which they open.</summary>
    /// <param name="tables">The shipped ones.</param>
    /// <param name="beastsLast">Their book stands outside the sequence, so nothing else may depend on it.</param>
    public static List<Leg> Route(TableSet tables, bool beastsLast)
    {
        IEnumerable<Leg> Legs(Feature kind, IEnumerable<int> numbers) =>
            numbers.Distinct().Order().Select(number => new Leg(kind, number, tables.LevelFor(kind, number)));

        var volumes = Legs(Feature.Volume, tables.All<SectionConfig>().Select(level => level.ChapterId));
        var books = Legs(Feature.Book, tables.All<LieZhuanConfig>().Select(level => level.ChapterId));
        return [.. volumes.Concat(books).OrderBy(leg => (beastsLast && leg is { IsBook: true, Number: HolyBeasts }, leg.Gate))];
    }

    public override string ToString() => $"{Kind} {Number}".ToLowerInvariant();
}
