namespace Lindmoor.Server;

/// <summary>Whose farm each market stand stands on, so that a buyer who names only the stand reaches its owner.</summary>
internal sealed class StandRegister
{
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS market_stands (
            stand INTEGER PRIMARY KEY,
            owner INTEGER NOT NULL REFERENCES farms ON DELETE CASCADE);
        """;

    private readonly Database database;

    public StandRegister(Database database)
    {
        this.database = database;
        database.Execute(Schema);
    }

    public void Enter(int stand, int owner) =>
        database.Execute("INSERT OR IGNORE INTO market_stands VALUES (?1, ?2)", stand, owner);

    public int? OwnerOf(long stand) =>
        stand is > 0 and <= int.MaxValue
            ? (int?)database.Number("SELECT owner FROM market_stands WHERE stand = ?1", stand)
            : null;
}
