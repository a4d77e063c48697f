namespace Velmora.Campaign;

/// <summary>
/// What an owned casino earns an hour: the income its base income and upgrade levels make, each
/// level read within the upgrades' range. The stored income is only a copy of it; a record whose
/// copy says otherwise (as a hand-edited file may) earns what its upgrades say.
/// </summary>
public static class CasinoIncome
{
    public static int Of(Casino casino)
    {
        static int Level(int level) => Math.Clamp(level, UpgradePrice.FirstLevel, UpgradePrice.TopLevel);
        return UpgradeIncome.Of(casino.basicIncome, Level(casino.tableCount), Level(casino.managerLevel), Level(casino.buildingLevel),
            Level(casino.croupiersLevel), Level(casino.securityLevel), Level(casino.singerLevel));
    }
}
