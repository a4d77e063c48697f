namespace Velmora.Tests.Desktop;

/// <summary>
/// The tests that open a window or use the window library: it keeps one window and its state for
/// the whole process, so these run one at a time, beside the other tests that run in parallel.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "The window";
}
