namespace Velmora.Services;

/// <summary>The table's side of a rewarded break: play goes on at the same table.</summary>
public interface ITableAfterBreak
{
    void ReturnFromAd();
}
