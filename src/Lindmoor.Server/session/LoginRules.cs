/*
 * Serves clients that have no session yet: texts, logins and error reports. Login chooses between
 * name with password and device id, and both paths meet in LogIn, which records the login and
 * hands out the session as "ssid". Verify is the one check of name and password, shared by the
 * password login and CheckLoginData. Error reports go to a database table that is trimmed after
 * every insert.
 */
namespace Lindmoor.Server;

/// <summary>What a client may ask before it has a session.</summary>
internal sealed class LoginRules(Accounts accounts, Farms farms, Database database, TextTable texts, Site site) : Rules
{
    private const int KeptErrorReports = 100;
    private const int LongestErrorReport = 20_000;

    /// <summary>Far longer than any device's id or any session's, which a device id may also be.</summary>
    private const int LongestDeviceID = 256;

    /// <summary>There is one language, which everyone gets.</summary>
    [Action("user__getTranslation")]
    public Answer GetTranslation() =>
        new()
        {
            ["translations"] = texts,
            ["mobileLinks"] = new[] { Link("terms", "terms"), Link("mprivacy", "privacy"), Link("imprint", "imprint") },
        };

    /// <summary>
    /// A name and password together take precedence over a device id. If either of them is missing,
    /// the device id decides; an empty or overlong one is refused.
    /// </summary>
    [Action("user__login")]
    public Answer Login(LoginRequest request) =>
        request switch
        {
            { Name: { } name, Password: { } password } => LogInByPassword(name, password),
            { DeviceID: { Length: > 0 and <= LongestDeviceID } deviceID } => LogInByDevice(deviceID),
            _ => throw new Refusal("no identity"),
        };

    /// <summary>
    /// Tells whether the name and password match, without opening a session or recording a login.
    /// </summary>
    [Action("user__checkLoginData")]
    public Answer CheckLoginData(Credentials request) =>
        new() { ["result"] = Verify(request.Name, request.Password) is not null };

    /// <summary>The local server has no way to verify the accounts of other platforms, so it takes none.</summary>
    [Action("steam__login")]
    [Action("kongregate__login")]
    public Answer LoginByPlatform() => throw new Refusal("platform accounts are not known here");

    /// <summary>Needs no session, since errors happen before the login too.</summary>
    [Action("user__logError")]
    public Answer LogError(ErrorReport request)
    {
        // A long report is cut to its first 20,000 characters rather than refused, and a shorter
        // one is kept whole.
        var report = request.Error[..Math.Min(request.Error.Length, LongestErrorReport)];
        database.Execute("INSERT INTO error_reports (report) VALUES (?1)", report);
        // Keeps the newest reports by id: after inserting id 250, those up to 150 go and 151 to
        // 250 stay. It must directly follow the insert, because last_insert_rowid() refers to the
        // latest insert on the connection.
        database.Execute("DELETE FROM error_reports WHERE id <= last_insert_rowid() - ?1", KeptErrorReports);
        return new Answer("logError");
    }

    private Answer LogInByPassword(string name, string password)
    {
        // Verify gives null for an unknown name and for a wrong password alike, so the client gets
        // the same warning for both.
        var farmId = Verify(name, password) ?? throw Refusal.Warning("wrong login");
        return LogIn(farmId, accounts.OpenPasswordSession(farmId));
    }

    private Answer LogInByDevice(string deviceID)
    {
        // The client may send a session's id in place of its device's, so sessions are searched
        // first and a match goes on under the same id. The other way round, a session's id would
        // be taken for that of a device.
        if (accounts.FindBySession(deviceID) is { } resumed)
            return LogIn(resumed, session: deviceID);

        var farmId = farms.OfDevice(deviceID);
        return LogIn(farmId, accounts.OpenDeviceSession(farmId));
    }

    private Answer LogIn(int farmId, string session) =>
        new()
        {
            ["ssid"] = session,
            ["lt"] = accounts.RecordLogin(farmId),
            ["groupRequests"] = 1,
        };

    /// <summary>
    /// The password is checked against the farm found by name; null means that either step failed.
    /// </summary>
    private int? Verify(string name, string password) =>
        farms.FindByName(name) is { } id && accounts.HasPassword(id, password) ? id : null;

    private object Link(string name, string page) => new { name, link = site.LinkTo(page) };

    internal sealed record LoginRequest(string? DeviceID = null, string? Name = null, string? Password = null);

    internal sealed record Credentials(string Name, string Password);

    internal sealed record ErrorReport(string Error);
}
