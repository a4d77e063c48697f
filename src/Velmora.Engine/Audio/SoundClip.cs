namespace Velmora.Engine.Audio;

/// <summary>A named mono clip of 32-bit float samples in -1..1.</summary>
public sealed record SoundClip(string Name, float[] Samples, int SampleRate);
