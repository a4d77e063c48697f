/*
 * Holds the behaviour that stores share, written against IKeyValueStore alone. A derived class
 * supplies Open and Reopen, and xUnit then runs the inherited tests for that class. Most tests
 * write, save, reopen and read, because a value read from the same instance may come from memory
 * and proves nothing about what was saved. Reopen ends the store passed in, so a test must go on
 * with the one it returns.
 */
using Velmora.Engine.Storage;

namespace Velmora.Engine.Tests.Storage;

/// <summary>What every store must do; each store's test class says how to open and reopen it.</summary>
public abstract class StoreContractTests
{
    protected abstract IKeyValueStore Open();

    /// <summary>Ends the store as a crash would, without a save, and opens it again.</summary>
    protected abstract IKeyValueStore Reopen(IKeyValueStore store);

    [Fact]
    public void SavedValuesSurviveReopening()
    {
        var store = Open();
        store.SetInt("playerMoneyNow", int.MinValue);
        store.SetFloat("camX", 10.5f);
        store.SetFloat("camY", -0.1f);
        store.SetString("Mel", "{\"name\":\"Çınar \\\"Kule\\\" ♠\"}");
        // An empty string is a value, not a missing key: after reopening, HasKey must be true and
        // the default \"absent\" must not appear.
        store.SetString("openCasino", "");
        store.Save();

        store = Reopen(store);

        Assert.Equal(int.MinValue, store.GetInt("playerMoneyNow"));
        Assert.Equal(10.5f, store.GetFloat("camX"));
        Assert.Equal(-0.1f, store.GetFloat("camY"));
        Assert.Equal("{\"name\":\"Çınar \\\"Kule\\\" ♠\"}", store.GetString("Mel"));
        Assert.True(store.HasKey("openCasino"));
        Assert.Equal("", store.GetString("openCasino", "absent"));
    }

    [Fact]
    public void ASetIsReadAtOnceButOnlyASaveMakesItSurvive()
    {
        var store = Open();
        store.SetInt("playerMoneyNow", 100);
        store.Save();
        // This change and the next are left unsaved. They are read back at once, but after
        // reopening the money is 100 again and isQuickPlay is gone.
        store.SetInt("playerMoneyNow", 200);
        store.SetInt("isQuickPlay", 1);

        Assert.Equal(200, store.GetInt("playerMoneyNow"));
        Assert.Equal(1, store.GetInt("isQuickPlay"));

        store = Reopen(store);

        Assert.Equal(100, store.GetInt("playerMoneyNow"));
        Assert.False(store.HasKey("isQuickPlay"));
    }

    [Fact]
    public void EachSaveAddsTheKeysChangedSinceThePreviousOne()
    {
        var store = Open();
        store.SetInt("playerWinCounter", 1);
        store.Save();
        store.SetInt("playerLossCounter", 2);
        store.Save();
        // A save with nothing changed must leave the earlier values in place.
        store.Save();

        store = Reopen(store);

        Assert.Equal(1, store.GetInt("playerWinCounter"));
        Assert.Equal(2, store.GetInt("playerLossCounter"));
    }

    [Fact]
    public void AKeyReadWithAnotherKindThanItsOwnGivesTheDefault()
    {
        var store = Open();
        store.SetInt("int", 7);
        store.SetFloat("float", 2.5f);
        store.SetString("string", "text");
        // The last write decides the kind: once rewritten as a string, the key gives the default
        // when read as an int.
        store.SetInt("rewritten", 1);
        store.SetString("rewritten", "now a string");
        store.Save();

        // The same checks run first on the live store and then on the reopened one, so the kind
        // must be saved along with the value.
        foreach (var reopened in new[] { false, true })
        {
            if (reopened)
            {
                store = Reopen(store);
            }

            Assert.Equal((7, -1f, "none"), (store.GetInt("int"), store.GetFloat("int", -1f), store.GetString("int", "none")));
            Assert.Equal((-1, 2.5f, "none"), (store.GetInt("float", -1), store.GetFloat("float"), store.GetString("float", "none")));
            Assert.Equal((-1, -1f, "text"), (store.GetInt("string", -1), store.GetFloat("string", -1f), store.GetString("string")));
            Assert.Equal((-1, "now a string"), (store.GetInt("rewritten", -1), store.GetString("rewritten")));
            Assert.True(store.HasKey("float"));
        }
    }

    [Fact]
    public void AStringRewrittenInPlaceFromCharactersReadsAndSurvivesAsWrittenAtEachSave()
    {
        var store = Open();
        store.SetString("lastIncomeSetTime", "2026-01-01 10:00:00".AsSpan());
        // Taken before the rewrite, to show that changing the stored characters does not alter a
        // string already handed out.
        var first = store.GetString("lastIncomeSetTime");
        store.Save();
        store.SetString("lastIncomeSetTime", "2026-01-01 10:00:01".AsSpan());
        store.SetString("openCasino", "Mel");
        // openCasino is written twice but not saved before the reopening, so it must be absent
        // afterwards.
        store.SetString("openCasino", "Cop".AsSpan());

        // A string read before a rewrite keeps what it read; the last save, not the last write, survives.
        Assert.Equal(("2026-01-01 10:00:00", "2026-01-01 10:00:01", "Cop"), (first, store.GetString("lastIncomeSetTime"), store.GetString("openCasino")));
        store = Reopen(store);
        Assert.Equal("2026-01-01 10:00:00", store.GetString("lastIncomeSetTime"));
        Assert.False(store.HasKey("openCasino"));

        store.SetString("lastIncomeSetTime", "2026-01-02 11:00:00".AsSpan());
        store.Save();
        // Shrinks and then outgrows the earlier 19-character text between two saves; the longer
        // text must come back whole, with no remains of the others.
        store.SetString("lastIncomeSetTime", "shorter".AsSpan());
        store.SetString("lastIncomeSetTime", "a text longer than the buffer it was first given".AsSpan());
        store.Save();
        store = Reopen(store);
        Assert.Equal("a text longer than the buffer it was first given", store.GetString("lastIncomeSetTime"));
    }

    [Fact]
    public void AnAbsentKeyGivesTheDefault()
    {
        var store = Open();

        Assert.False(store.HasKey("playerDiamond"));
        Assert.Equal(3, store.GetInt("playerDiamond", 3));
        Assert.Equal(5f, store.GetFloat("camSize", 5f));
        Assert.Equal("", store.GetString("openCasino"));
    }
}
