namespace Velmora.Platform;

/// <summary>Offers a text to share.</summary>
public interface IShareSheet
{
    void Share(string title, string subject, string text);
}
