namespace Velmora.Simulation;

/// <summary>The play styles as the command line writes them: random, stand, best.</summary>
public static class PlayStyles
{
    public static bool TryParse(string text, out PlayStyle value)
    {
        value = text switch
        {
            "stand" => PlayStyle.Stand,
            "best" => PlayStyle.Best,
            _ => PlayStyle.Random,
        };
        return text is "random" or "stand" or "best";
    }
}
