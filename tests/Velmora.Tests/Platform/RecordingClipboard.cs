/*
 * Keeps copied texts in call order, duplicates included, for later assertions.
 */
using Velmora.Engine.Hosting;

namespace Velmora.Tests.Platform;

public sealed class RecordingClipboard : IClipboard
{
    public List<string> Texts { get; } = new();

    public void SetText(string text) => Texts.Add(text);
}
