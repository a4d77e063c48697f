using Velmora.Engine.Core;
using Velmora.Services;

namespace Velmora.Tests.Services;

/// <summary>Stands in for the table's money counter on "ScriptHolder" and keeps every count asked of it.</summary>
public sealed class MoneyCounterStub : Behaviour, IMoneyCounter
{
    public List<(int From, int To)> Counts { get; } = new();

    public void PlayerAnim(int initialScore, int finalScore) => Counts.Add((initialScore, finalScore));
}
