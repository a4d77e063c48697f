namespace Velmora.Simulation;

/// <summary>How the table runner decides when the table waits for the player.</summary>
public enum PlayStyle
{
    /// <summary>Presses one of the offers, Hit and Stand on the table, chosen uniformly.</summary>
    Random,

    /// <summary>Always presses Stand.</summary>
    Stand,

    /// <summary>Presses the best play the table's odds find, taking insurance only when it is worth it.</summary>
    Best,
}
