/*
 * Checks MeshEdges.Of on a square built from two triangles. The result is a flat array of indexes
 * into the mesh, three to an edge: its two ends and the triangle's remaining corner.
 */
using System.Numerics;
using Velmora.Desktop.Rendering;

namespace Velmora.Tests.Desktop;

public sealed class MeshEdgesTests
{
    [Fact]
    public void A_square_of_two_triangles_has_its_four_sides_as_outer_edges_and_not_the_shared_diagonal()
    {
        // The diagonal runs (0, 0)-(1, 1), once in each order.
        Vector2[] square = [new(0, 0), new(1, 0), new(1, 1), new(1, 1), new(0, 1), new(0, 0)];

        var edges = MeshEdges.Of(square);

        var sides = Enumerable.Range(0, edges.Length / 3)
            .Select(e => (From: square[edges[3 * e]], To: square[edges[3 * e + 1]], Opposite: square[edges[3 * e + 2]]))
            .ToList();
        Assert.Equal(4, sides.Count);
        // A side of this square changes in X or in Y; an edge changing in both would be the
        // diagonal.
        Assert.DoesNotContain(sides, side => side.From.X != side.To.X && side.From.Y != side.To.Y);
        Assert.All(sides, side => Assert.NotEqual(side.From, side.Opposite));
        // Asking again for the same array returns the same result object, so it is not computed
        // anew.
        Assert.Same(edges, MeshEdges.Of(square));
    }
}
