namespace Velmora.Rules;

/// <summary>The layout slot (1 to 5) of each offer button; 0 leaves the button where it is.</summary>
public readonly record struct OfferSlots(int Insurance, int Split, int DoubleDown)
{
    public const int Stays = 0;
}
