/*
 * Checks how a casino record travels between its object, its JSON text and the key-value store.
 * The tests write a record with Store, SeedOrLoad or raw text, then load it back and compare the
 * values and the log lines. Loading repairs values out of range and reports them in one line,
 * while absent or unreadable text gives null and one line. Upgraded supplies a record with its
 * progress filled in, and Authored one without ownership, levels or income, as seeding takes it.
 * xUnit builds a new instance per test, so the store and log start empty.
 */
using Velmora.Campaign;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;

namespace Velmora.Tests.Campaign;

public sealed class CasinoTests
{
    /// <summary>
    /// The text matches Upgraded value for value and fixes the member order, so a change to either
    /// has to be made in both.
    /// </summary>
    private const string UpgradedText =
        "{\"id\":\"Vegas\",\"name\":\"Desert Palace\",\"minBet\":10,\"maxBet\":500,\"initialMoney\":20000,"
        + "\"minJoinMoney\":1000,\"basicIncome\":250,\"backgroundIndicator\":2,\"logoIndicator\":3,"
        + "\"cardBackIndicator\":4,\"croupierIndicator\":5,\"croupierName\":\"Mira\",\"deckNumber\":6,"
        + "\"shuffleCounter\":7,\"easyJack\":true,\"splitJack\":false,\"doubleJack\":true,\"isOwned\":true,"
        + "\"tableCount\":2,\"managerLevel\":3,\"buildingLevel\":4,\"croupiersLevel\":5,\"securityLevel\":1,"
        + "\"singerLevel\":2,\"income\":900}";

    private readonly MemoryStore _store = new();
    private readonly CapturedLog _lines = new();
    private readonly Log _log = new();

    public CasinoTests()
    {
        _log.Attach(_lines);
    }

    /// <summary>
    /// The cases run from no key at all, through text that is not JSON or not an object, to a
    /// member of the wrong type and an object cut off before its closing brace.
    /// </summary>
    public static TheoryData<string?> BrokenTexts => new()
    {
        null,
        "",
        "not json",
        "null",
        "[1,2]",
        "{\"minBet\":\"ten\"}",
        "{\"id\":\"Vegas\"",
    };

    [Fact]
    public void StoreWritesAllTwentyFiveMembersInOrderAndSaves()
    {
        Upgraded().Store(_store, _log);

        // Reading through Reopen instead of _store is what tests the save as well as the write.
        Assert.Equal(UpgradedText, _store.Reopen().GetString("Vegas"));
    }

    [Fact]
    public void ALoadedRecordIsTheOneStored()
    {
        var stored = Upgraded();
        stored.Store(_store, _log);

        Assert.Equivalent(stored, Casino.Load(_store, "Vegas", _log), strict: true);
        Assert.Empty(_lines.Lines);
    }

    [Fact]
    public void MembersTheTextLacksKeepANewRecordsValues()
    {
        // The bet limits given are already in range, so what the assertions see comes from the
        // text or from a new record, not from a correction.
        _store.SetString("Vegas", "{\"id\":\"Vegas\",\"minBet\":50,\"maxBet\":500,\"isOwned\":true}");

        var casino = Casino.Load(_store, "Vegas", _log)!;

        Assert.Equal(("Vegas", 50, 500, true), (casino.id, casino.minBet, casino.maxBet, casino.isOwned));
        Assert.Equal(("", "", 0, 0, false), (casino.name, casino.croupierName, casino.minJoinMoney, casino.income, casino.easyJack));
        Assert.Equal(
            (1, 1, 1, 1, 1, 1),
            (casino.tableCount, casino.managerLevel, casino.buildingLevel, casino.croupiersLevel, casino.securityLevel, casino.singerLevel));
    }

    [Theory]
    [MemberData(nameof(BrokenTexts))]
    public void AnAbsentOrUnreadableRecordLoadsAsNullWithOneLogLine(string? text)
    {
        // Null stands for a store without the key, which differs from a key holding an empty
        // string.
        if (text is not null)
        {
            _store.SetString("Vegas", text);
        }

        Assert.Null(Casino.Load(_store, "Vegas", _log));
        Assert.Contains("\"Vegas\"", Assert.Single(_lines.Lines));
    }

    /// <summary>
    /// Swapped limits are put in order, and a limit under 1 is raised to 1: -5 and 100 become 1 and
    /// 100. A negative bank becomes 0. The last argument is the exact wording of the change in the
    /// log line.
    /// </summary>
    [Theory]
    [InlineData(-500, 10, 500, 0, 10, 500, "initialMoney -500 is 0")]
    [InlineData(20000, 500, 10, 20000, 10, 500, "minBet 500 and maxBet 10 are swapped")]
    [InlineData(20000, -5, 100, 20000, 1, 100, "bet limits -5 and 100 are at least 1")]
    [InlineData(20000, 0, 100, 20000, 1, 100, "bet limits 0 and 100 are at least 1")]
    public void AStoredRecordOutOfRangeIsBroughtIntoRangeWithOneLogLine(int bank, int minBet, int maxBet, int playedBank, int playedMin, int playedMax, string change)
    {
        var stored = Upgraded();
        (stored.initialMoney, stored.minBet, stored.maxBet) = (bank, minBet, maxBet);
        stored.Store(_store, _log);

        var casino = Casino.Load(_store, "Vegas", _log)!;

        Assert.Equal((playedBank, playedMin, playedMax), (casino.initialMoney, casino.minBet, casino.maxBet));
        Assert.Equal($"The casino record \"Vegas\" was brought into range: {change}.", Assert.Single(_lines.Lines));
    }

    [Theory]
    [InlineData("backgroundIndicator", 99, 5)]
    [InlineData("cardBackIndicator", -1, 0)]
    [InlineData("croupierIndicator", 8, 7)]
    [InlineData("basicIncome", -100, 0)]
    public void AStoredPictureOrIncomeOutOfRangeIsBroughtIntoRangeWithOneLogLine(string field, int stored, int played)
    {
        var record = Upgraded();
        // The name must be that of a public field of Casino, since it serves both for reflection
        // here and as the field's name in the expected log line.
        typeof(Casino).GetField(field)!.SetValue(record, stored);
        record.Store(_store, _log);

        var casino = Casino.Load(_store, "Vegas", _log)!;

        Assert.Equal(played, typeof(Casino).GetField(field)!.GetValue(casino));
        Assert.Equal($"The casino record \"Vegas\" was brought into range: {field} {stored} is {played}.", Assert.Single(_lines.Lines));
    }

    [Fact]
    public void AStoredNameTooLongForTheTableIsCutWithOneLogLine()
    {
        var record = Upgraded();
        (record.name, record.croupierName) = (new string('W', 20000), "Maximiliana Rosalind");
        record.Store(_store, _log);

        var casino = Casino.Load(_store, "Vegas", _log)!;

        // The croupier's name of 20 characters keeps its first 16, which ends it at "Rosa"; both
        // cuts share one log line, joined by a semicolon.
        Assert.Equal((new string('W', CasinoRange.LongestName), "Maximiliana Rosa"), (casino.name, casino.croupierName));
        Assert.Equal(
            $"The casino record \"Vegas\" was brought into range: name of 20000 characters is cut to {CasinoRange.LongestName}; croupierName of 20 characters is cut to 16.",
            Assert.Single(_lines.Lines));
    }

    [Fact]
    public void ARecordWhoseIdIsAProfileKeyIsNeverWritten()
    {
        // The chips are kept in the same store as the records, so a record with this id would
        // overwrite them if Store accepted it.
        _store.SetInt("playerMoneyNow", 5000);
        var record = Upgraded();
        record.id = "playerMoneyNow";

        record.Store(_store, _log);

        Assert.Equal(5000, _store.Reopen().GetInt("playerMoneyNow"));
        Assert.Equal("A casino record is never stored under the profile's key \"playerMoneyNow\".", Assert.Single(_lines.Lines));
    }

    [Fact]
    public void TheOpenCasinoIsTheOneNamedByOpenCasino()
    {
        Upgraded().Store(_store, _log);
        Authored("Mel").SeedOrLoad(_store, _log);
        _store.SetString("openCasino", "Vegas");

        Assert.Equal("Desert Palace", Casino.LoadOpen(_store, _log)?.name);
    }

    [Fact]
    public void WithNoOpenCasinoThereIsNoRecordToLoad()
    {
        Authored("Mel").SeedOrLoad(_store, _log);

        Assert.Null(Casino.LoadOpen(_store, _log));
        Assert.Single(_lines.Lines);
    }

    [Theory]
    [InlineData("Mel", true)]
    [InlineData("Vegas", false)]
    public void SeedingStoresANewRecordOwnedOnlyForTheStartingCasino(string regionId, bool owned)
    {
        var authored = Authored(regionId);
        var casino = authored.SeedOrLoad(_store, _log);

        // A new record takes its income from basicIncome, here 250, and its ownership from the
        // region: true for Mel, false for Vegas.
        var expected = new Casino
        {
            id = regionId, name = "Desert Palace", minBet = 10, maxBet = 500, initialMoney = 20000,
            minJoinMoney = 1000, basicIncome = 250, backgroundIndicator = 2, logoIndicator = 3,
            cardBackIndicator = 4, croupierIndicator = 5, croupierName = "Mira", deckNumber = 6,
            shuffleCounter = 7, easyJack = true, doubleJack = true, isOwned = owned, income = 250,
        };
        Assert.Equivalent(expected, casino, strict: true);
        Assert.Equivalent(expected, Casino.Load(_store.Reopen(), regionId, _log), strict: true);
        // SeedOrLoad fills in ownership and income on a separate record, so the authored object it
        // was called on must stay unowned with income 0.
        Assert.Equal((false, 0), (authored.isOwned, authored.income));
    }

    [Fact]
    public void AStoredRecordWinsOverChangedAuthoredValues()
    {
        var authored = Authored("Vegas");
        authored.SeedOrLoad(_store, _log);
        var storedText = _store.GetString("Vegas");

        // The first call has already stored the record, so these edits reach only the authored
        // object: the second call returns 1000 and the old name, and leaves the stored text as it
        // was.
        authored.minJoinMoney = 1;
        authored.name = "Renamed";
        var casino = authored.SeedOrLoad(_store, _log);

        Assert.Equal((1000, "Desert Palace"), (casino?.minJoinMoney, casino?.name));
        Assert.Equal(storedText, _store.GetString("Vegas"));
    }

    private static Casino Upgraded() => new()
    {
        id = "Vegas", name = "Desert Palace", minBet = 10, maxBet = 500, initialMoney = 20000,
        minJoinMoney = 1000, basicIncome = 250, backgroundIndicator = 2, logoIndicator = 3,
        cardBackIndicator = 4, croupierIndicator = 5, croupierName = "Mira", deckNumber = 6,
        shuffleCounter = 7, easyJack = true, splitJack = false, doubleJack = true, isOwned = true,
        tableCount = 2, managerLevel = 3, buildingLevel = 4, croupiersLevel = 5, securityLevel = 1,
        singerLevel = 2, income = 900,
    };

    private static Casino Authored(string regionId) => new()
    {
        id = regionId, name = "Desert Palace", minBet = 10, maxBet = 500, initialMoney = 20000,
        minJoinMoney = 1000, basicIncome = 250, backgroundIndicator = 2, logoIndicator = 3,
        cardBackIndicator = 4, croupierIndicator = 5, croupierName = "Mira", deckNumber = 6,
        shuffleCounter = 7, easyJack = true, splitJack = false, doubleJack = true,
    };
}
