namespace Velmora.Desktop.Sprites;

/// <summary>
/// Packs pictures onto atlas pages of up to a square page size, in shelves, tallest first. A
/// picture too big for a page gets a page of its own; each page is cut to the room it uses.
/// </summary>
internal static class AtlasPacker
{
    /// <summary>Plans the pages for pictures of the given sizes, keeping <paramref name="padding"/> pixels around each against filtering bleed.</summary>
    public static AtlasPlan Pack(IReadOnlyList<(int Width, int Height)> sizes, int pageSize, int padding)
    {
        var pages = new List<(int Width, int Height)>();
        var places = new (int Page, int X, int Y)[sizes.Count];
        var order = new int[sizes.Count];
        for (var i = 0; i < order.Length; i++)
        {
            order[i] = i;
        }

        Array.Sort(order, (a, b) => sizes[b].Height.CompareTo(sizes[a].Height));
        var shared = -1;
        int penX = 0, penY = 0, rowHeight = 0;
        foreach (var i in order)
        {
            var width = sizes[i].Width + 2 * padding;
            var height = sizes[i].Height + 2 * padding;
            if (width > pageSize || height > pageSize)
            {
                pages.Add((width, height));
                places[i] = (pages.Count - 1, padding, padding);
                continue;
            }

            if (shared >= 0 && penX + width > pageSize)
            {
                penX = 0;
                penY += rowHeight;
                rowHeight = 0;
            }

            if (shared < 0 || penY + height > pageSize)
            {
                pages.Add((0, 0));
                shared = pages.Count - 1;
                penX = penY = rowHeight = 0;
            }

            places[i] = (shared, penX + padding, penY + padding);
            penX += width;
            rowHeight = Math.Max(rowHeight, height);
            pages[shared] = (Math.Max(pages[shared].Width, penX), penY + rowHeight);
        }

        return new AtlasPlan(pages, places);
    }
}
