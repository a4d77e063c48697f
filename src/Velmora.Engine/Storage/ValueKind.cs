namespace Velmora.Engine.Storage;

/// <summary>The kind a key was written with; the numbers are the stored form.</summary>
internal enum ValueKind
{
    Int = 0,
    Float = 1,
    String = 2,
}
