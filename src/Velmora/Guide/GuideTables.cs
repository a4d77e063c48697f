using Velmora.Campaign;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.Profile;
using Velmora.Rules;

namespace Velmora.Guide;

/// <summary>
/// The tables the how-to-play screen explains, read as each table reads itself when it opens:
/// the quick table from its stored options and the player's chips, a casino from its stored
/// record (or, before the map first stored it, the record the map will store). Nothing is written.
/// </summary>
public static class GuideTables
{
    public const string QuickTableName = "Quick table (your Instant Play options)";

    public static IReadOnlyList<GuideTable> All(IKeyValueStore store, IEnumerable<Casino> authored, Log log)
    {
        var tables = new List<GuideTable> { new(QuickTableName, QuickTableLines(store)) };
        foreach (var casino in authored)
        {
            var record = Record(store, casino, log);
            tables.Add(new GuideTable(record.name, CasinoLines(record)));
        }

        return tables;
    }

    private static Casino Record(IKeyValueStore store, Casino authored, Log log) =>
        (store.HasKey(authored.id) ? Casino.Load(store, authored.id, log) : null) ?? authored.NewRecord();

    private static IReadOnlyList<string> QuickTableLines(IKeyValueStore store) =>
    [
        $"Plays by the options you pick in Instant Play, against a bank of {NumberText.Format(QuickTable.Bank)} chips that is never conquered. Its stakes follow the chips you bring to it.",
        .. RuleGuide.Table(QuickTableRules.Read(store)),
    ];

    private static IReadOnlyList<string> CasinoLines(Casino record) =>
    [
        (record.isOwned ? $"Yours: it earns you {N(record.income)} chips an hour." : $"Join it with {N(record.minJoinMoney)} chips, and empty its bank of {N(record.initialMoney)} chips in one visit to conquer it.")
            + $" Your croupier is {record.croupierName}.",
        .. RuleGuide.Table(CasinoRules.Of(record)),
    ];


    private static string N(int value) => NumberText.Format(value);
}
