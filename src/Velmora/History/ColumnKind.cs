namespace Velmora.History;

/// <summary>What a column of the history must hold for its row to be read.</summary>
internal enum ColumnKind
{
    Text,

    /// <summary>A whole number within an int.</summary>
    Whole,

    /// <summary>A whole number from 0 within an int, such as a count of games.</summary>
    Count,

    /// <summary>Any whole number of 64 bits, such as chips won.</summary>
    Long,

    /// <summary>A number or nothing, such as a result the odds expected.</summary>
    RealOrNull,
}
