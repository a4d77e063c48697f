namespace Velmora.Engine.Hosting;

/// <summary>The desktop's clipboard, which the share sheet writes to.</summary>
public interface IClipboard
{
    void SetText(string text);
}
