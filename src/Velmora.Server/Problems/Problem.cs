namespace Velmora.Server.Problems;

/// <summary>The answers to requests the server refuses: a status and a problem-details body that says why.</summary>
public static class Problem
{
    public static IResult Of(int status, string title, string detail) => Results.Problem(detail: detail, statusCode: status, title: title);

    public static IResult BadRequest(string detail) => Of(StatusCodes.Status400BadRequest, "Bad request", detail);

    public static IResult NotSignedIn(string detail) => Of(StatusCodes.Status401Unauthorized, "Not signed in", detail);

    public static IResult UnknownBoard(string board) => Of(StatusCodes.Status404NotFound, "Unknown board", $"There is no board '{Printable(board)}'.");

    /// <summary>Outside text as a message may quote it: short, and with nothing that is not printable.</summary>
    public static string Printable(string text)
    {
        var cut = text.Length > 40 ? text[..40] + "..." : text;
        return string.Concat(cut.Select(c => char.IsControl(c) ? '?' : c));
    }
}
