/*
 * Records each share in call order instead of opening anything, for tests to read.
 */
namespace Velmora.Platform.Testing;

public sealed class FakeShareSheet : IShareSheet
{
    public List<(string Title, string Subject, string Text)> Shared { get; } = new();

    public void Share(string title, string subject, string text) => Shared.Add((title, subject, text));
}
