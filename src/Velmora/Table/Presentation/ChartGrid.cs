using Velmora.Engine.UI;

namespace Velmora.Table.Presentation;

/// <summary>One part of the strategy chart on screen: a label and a row of cells per hand, a cell per up card.</summary>
public sealed record ChartGrid(Text[] RowLabels, Image[,] Cells, Text[,] Letters)
{
    public int Rows => RowLabels.Length;
}
