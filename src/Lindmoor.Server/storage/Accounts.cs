using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;

namespace Lindmoor.Server;

/// <summary>What opens a farm: device ids, session ids and a password. Only their hashes are stored.</summary>
internal sealed class Accounts(Database database, TimeProvider clock)
{
    private const int SessionLength = 48;
    private const int KeptPasswordSessions = 10;

    private readonly PasswordHasher<Accounts> hasher = new();

    public int? FindBySession(string session) =>
        (int?)
            database.Number(
                """
                SELECT farm_id FROM keys WHERE hash = ?1 AND is_session
                UNION ALL SELECT farm_id FROM password_sessions WHERE hash = ?1
                """,
                Hash(session)
            );

    public int? FindByDeviceOrSession(string key) =>
        (int?)database.Number("SELECT farm_id FROM keys WHERE hash = ?1", Hash(key));

    public int? LastLoggedIn() =>
        (int?)database.Number("SELECT id FROM farms WHERE login_time > 0 ORDER BY login_time DESC, id DESC");

    public void AddDevice(int farmId, string deviceID) => AddKey(farmId, deviceID, isSession: false);

    /// <summary>Has the devices and sessions that open one farm open another instead, last logged in to when it was.</summary>
    public void Move(int fromFarmId, int toFarmId)
    {
        database.Execute("UPDATE keys SET farm_id = ?2 WHERE farm_id = ?1", fromFarmId, toFarmId);
        database.Execute("UPDATE password_sessions SET farm_id = ?2 WHERE farm_id = ?1", fromFarmId, toFarmId);
        database.Execute(
            "UPDATE farms SET login_time = (SELECT login_time FROM farms WHERE id = ?1) WHERE id = ?2",
            fromFarmId,
            toFarmId
        );
    }

    /// <summary>A session that never ends: the client stores its id and logs in with that from then on.</summary>
    public string OpenDeviceSession(int farmId)
    {
        var session = NewSessionId();
        AddKey(farmId, session, isSession: true);
        return session;
    }

    /// <summary>A client with a password opens a new session at every start, so only a farm's latest are kept.</summary>
    public string OpenPasswordSession(int farmId)
    {
        var session = NewSessionId();
        database.Execute("INSERT INTO password_sessions (hash, farm_id) VALUES (?1, ?2)", Hash(session), farmId);
        database.Execute(
            """
            DELETE FROM password_sessions WHERE id IN
                (SELECT id FROM password_sessions WHERE farm_id = ?1 ORDER BY id DESC LIMIT -1 OFFSET ?2)
            """,
            farmId,
            KeptPasswordSessions
        );
        return session;
    }

    public long LoginTime(int farmId) => database.Number("SELECT login_time FROM farms WHERE id = ?1", farmId) ?? 0;

    /// <summary>Login times rise strictly, also within one second, so that they tell which client came last.</summary>
    public long RecordLogin(int farmId)
    {
        var time = Math.Max(
            clock.GetUtcNow().ToUnixTimeSeconds(),
            database.Number("SELECT max(login_time) + 1 FROM farms") ?? 0
        );
        database.Execute("UPDATE farms SET login_time = ?2 WHERE id = ?1", farmId, time);
        return time;
    }

    public void SetPassword(int farmId, string password) =>
        database.Execute(
            "UPDATE farms SET password_hash = ?2 WHERE id = ?1",
            farmId,
            hasher.HashPassword(this, password)
        );

    public bool HasPassword(int farmId, string password) =>
        database.Text("SELECT password_hash FROM farms WHERE id = ?1", farmId) is { } hash
        && hasher.VerifyHashedPassword(this, hash, password) != PasswordVerificationResult.Failed;

    private void AddKey(int farmId, string key, bool isSession) =>
        database.Execute("INSERT INTO keys VALUES (?1, ?2, ?3)", Hash(key), farmId, isSession);

    private static string NewSessionId() => RandomNumberGenerator.GetHexString(SessionLength, lowercase: true);

    // Device and session ids are long and random, so a fast hash without salt protects them.
    private static string Hash(string key) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(key)));
}
