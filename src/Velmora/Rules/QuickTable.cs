namespace Velmora.Rules;

/// <summary>Fixed values and stored-option rules of the quick table.</summary>
public static class QuickTable
{
    /// <summary>The quick table's bank, which is never conquered.</summary>
    public const int Bank = 9999999;

    /// <summary>A stored rule option: 1 sets the rule, 0 clears it, any other value keeps <paramref name="current"/>.</summary>
    public static bool Flag(int stored, bool current) => stored switch
    {
        1 => true,
        0 => false,
        _ => current,
    };
}
