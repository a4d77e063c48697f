namespace Velmora.Server.Auth;

/// <summary>
/// The nonces a session has spent: the highest, and which of the 64 below it. A nonce is taken
/// once; requests may arrive a little out of order, but one older than the window is refused.
/// </summary>
public sealed class ReplayWindow
{
    private const int Width = 64;

    private readonly Lock _gate = new();
    private ulong _highest;
    private ulong _seen;

    /// <summary>Spends <paramref name="nonce"/>; false when it was spent before or is too old to tell.</summary>
    public bool TrySpend(ulong nonce)
    {
        lock (_gate)
        {
            if (nonce == 0)
            {
                return false;
            }

            if (nonce > _highest)
            {
                var shift = nonce - _highest;
                _seen = shift >= Width ? 0 : _seen << (int)shift;
                _seen |= 1;
                _highest = nonce;
                return true;
            }

            var age = _highest - nonce;
            if (age >= Width || (_seen & (1UL << (int)age)) != 0)
            {
                return false;
            }

            _seen |= 1UL << (int)age;
            return true;
        }
    }
}
