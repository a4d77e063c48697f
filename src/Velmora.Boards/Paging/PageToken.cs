using System.Globalization;
using System.Text;
using Velmora.Boards.Catalog;
using Velmora.Boards.Time;

namespace Velmora.Boards.Paging;

/// <summary>
/// Points to the ranks <see cref="FirstRank"/> to <see cref="LastRank"/> of one board, span and
/// period. Clients see it only as an opaque text; a token of a period that has ended asks for a
/// board that no longer exists.
/// </summary>
public sealed record PageToken(Board Board, Period Period, int FirstRank, int LastRank)
{
    private const string Version = "1";

    public string Encode()
    {
        var text = string.Join('|', Version, Board.Id, BoardSpans.Text(Period.Span),
            Period.Number.ToString(CultureInfo.InvariantCulture),
            FirstRank.ToString(CultureInfo.InvariantCulture), LastRank.ToString(CultureInfo.InvariantCulture));
        return Protocol.Base64Url.Encode(Encoding.UTF8.GetBytes(text));
    }

    /// <summary>The token that <paramref name="text"/> encodes, or null when it is not one of ours.</summary>
    public static PageToken? Decode(string? text)
    {
        if (text is null || text.Length > 200)
        {
            return null;
        }

        if (Protocol.Base64Url.Decode(text) is not { } bytes)
        {
            return null;
        }

        var parts = Encoding.UTF8.GetString(bytes).Split('|');
        if (parts.Length != 6 || parts[0] != Version
            || BoardCatalog.Find(parts[1]) is not { } board || board.Id != parts[1]
            || BoardSpans.Parse(parts[2]) is not { } span
            || !long.TryParse(parts[3], NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            || !int.TryParse(parts[4], NumberStyles.None, CultureInfo.InvariantCulture, out var first)
            || !int.TryParse(parts[5], NumberStyles.None, CultureInfo.InvariantCulture, out var last)
            || first < 1 || last < first || last - first >= PageWindow.Rows)
        {
            return null;
        }

        return new PageToken(board, new Period(span, number), first, last);
    }
}
