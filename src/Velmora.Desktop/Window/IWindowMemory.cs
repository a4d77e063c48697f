namespace Velmora.Desktop.Window;

/// <summary>Keeps the window's placement between runs.</summary>
public interface IWindowMemory
{
    /// <summary>The placement the window had when it last closed, or null to open it where the window system likes.</summary>
    WindowPlacement? Recall();

    /// <summary>Keeps the placement the window has as it closes; the store is saved after this.</summary>
    void Remember(WindowPlacement placement);
}
