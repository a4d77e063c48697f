using System.Globalization;

namespace Velmora.Bare;

/// <summary>What the bare program draws: --quads N, --glyphs N, --page-pixels N (texture pixels to hold), --screenshot FILE.</summary>
internal sealed record BareOptions(int Quads, int Glyphs, long PagePixels, string? Screenshot)
{
    public static BareOptions Parse(string[] args)
    {
        string? Value(string name)
        {
            var at = Array.IndexOf(args, name);
            return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
        }

        return new BareOptions(
            int.Parse(Value("--quads") ?? "0", CultureInfo.InvariantCulture),
            int.Parse(Value("--glyphs") ?? "0", CultureInfo.InvariantCulture),
            long.Parse(Value("--page-pixels") ?? "0", CultureInfo.InvariantCulture),
            Value("--screenshot"));
    }
}
