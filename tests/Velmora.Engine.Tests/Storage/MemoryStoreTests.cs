/*
 * Runs the inherited contract tests on MemoryStore, whose own Reopen method supplies the reopened
 * store.
 */
using Velmora.Engine.Storage;

namespace Velmora.Engine.Tests.Storage;

public sealed class MemoryStoreTests : StoreContractTests
{
    protected override IKeyValueStore Open() => new MemoryStore();

    protected override IKeyValueStore Reopen(IKeyValueStore store) => ((MemoryStore)store).Reopen();
}
