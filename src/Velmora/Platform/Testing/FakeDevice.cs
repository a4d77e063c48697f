/*
 * Records opened links and counts quits instead of acting on them, so a test can check both.
 */
namespace Velmora.Platform.Testing;

public sealed class FakeDevice : IDevice
{
    public bool IsNetworkReachable { get; set; } = true;

    public List<string> OpenedLinks { get; } = new();

    public int QuitCount { get; private set; }

    public void OpenLink(string url) => OpenedLinks.Add(url);

    public void Quit() => QuitCount++;
}
