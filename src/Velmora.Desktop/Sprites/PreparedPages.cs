using Velmora.Engine.Drawing;

namespace Velmora.Desktop.Sprites;

/// <summary>
/// Atlas pages filled in memory off the window's thread (<see cref="SpriteBaker.Fill"/>),
/// waiting to be loaded; what went wrong on the way waits with them, for the window's thread to log.
/// </summary>
internal sealed class PreparedPages : IDisposable
{
    public PreparedPages(IReadOnlyList<(PageGroup Group, MemoryPage[] Pages)> groups, IReadOnlyList<string> failures)
    {
        Groups = groups;
        Failures = failures;
    }

    /// <summary>The sprites on the pages.</summary>
    public IEnumerable<Sprite> Sprites => Groups.SelectMany(entry => entry.Group.Sprites);

    public IReadOnlyList<(PageGroup Group, MemoryPage[] Pages)> Groups { get; }

    public IReadOnlyList<string> Failures { get; }

    public void Dispose()
    {
        foreach (var (_, pages) in Groups)
        {
            foreach (var page in pages)
            {
                page.Dispose();
            }
        }
    }
}
