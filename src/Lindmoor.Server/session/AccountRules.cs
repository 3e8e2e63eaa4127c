/*
 * Changes what identifies a player: name, portrait, password and the account itself. Each action
 * checks the request before it touches the farm or the accounts, and reports a bad one as a
 * Refusal or as an answer without success. Names pass through ObjectionTo, which weighs them
 * against fixed limits, the reserved names of the policy file and the names of other farms. Both
 * ways of deleting an account end in Delete, while the portal and migration actions change nothing
 * and merely answer.
 */
namespace Lindmoor.Server;

/// <summary>The player's name, portrait, password and account.</summary>
internal sealed class AccountRules(Accounts accounts, Farms farms, Site site, DataFiles files, GuildRules guilds)
    : Rules
{
    private const int ShortestName = 3;
    internal const int LongestName = 20;
    private const int ShortestPassword = 6;
    private const int LongestPassword = 128;
    private const int LongestOperatingSystem = 256;

    private readonly Policy policy = files.Load<Policy>("accounts.yaml");

    [Action("user__refreshLT")]
    public Answer RefreshLoginTime(Farm farm) => new() { ["lt"] = accounts.LoginTime(farm.Id) };

    [Action("user__changeName")]
    public Answer ChangeName(Farm farm, NameRequest request)
    {
        // The refusal carries the name still in force along with the objection, so the client
        // learns both what was wrong and which name stands.
        if (ObjectionTo(request.Name, farm) is { } objection)
            throw new Refusal(new Answer { ["username"] = farm.Name, ["warning"] = objection });

        farm.Name = request.Name;
        // Reported as a deed so that a ChangeName task can advance, and so that TaskIdeas can tell
        // that the player has changed names before.
        farm.Did(DeedKind.ChangeName);
        return new Answer { ["username"] = farm.Name };
    }

    [Action("user__changeAvatar")]
    public Answer ChangeAvatar(Farm farm, AvatarRequest request)
    {
        Refusal.Unless(request.Avatar < Farm.Avatars, "no such portrait");
        farm.Avatar = request.Avatar;
        return new Answer { ["avatar"] = farm.Avatar };
    }

    [Action("user__registerAccount")]
    public Answer SetPassword(Farm farm, PasswordRequest request)
    {
        // Accepts 6 to 128 characters, both ends included, and turns down a password that equals
        // the farm's name.
        if (request.Password.Length is < ShortestPassword or > LongestPassword || request.Password == farm.Name)
            throw new Refusal(new Answer { ["result"] = false, ["password"] = "" });

        accounts.SetPassword(farm.Id, request.Password);

        // The client keeps the password that the answer names.
        return new Answer { ["result"] = true, ["password"] = request.Password };
    }

    [Action("user__deleteAccount")]
    public Answer Delete(Farm farm)
    {
        // The guild lets the player go while the farm still exists; the farm is deleted after
        // that.
        guilds.LetGo(farm.Id, farm.Now);
        farms.Delete(farm.Id);
        return new Answer { ["success"] = true };
    }

    /// <summary>
    /// Deletes when the text sent matches the one in the policy file exactly, capitals included.
    /// Otherwise the answer says that it did not succeed, without a refusal.
    /// </summary>
    [Action("user__iOSDeleteAccount")]
    public Answer DeleteConfirmed(Farm farm, DeletionRequest request) =>
        request.ConstantSecret == policy.DeletionConfirmation ? Delete(farm) : new Answer { ["success"] = false };

    /// <summary>
    /// Removes nothing itself: the player is sent to the settings page of the site.
    /// </summary>
    [Action("portal__removeAccount")]
    public Answer RemovePortalAccount(Farm _) => new() { ["url"] = site.LinkTo("settings") };

    /// <summary>There are no platform accounts to move here; an answer without "newSSID" says so.</summary>
    [Action("portal__migrateAccount")]
    [Action("steam__migrateAccount")]
    [Action("kongregate__migrateAccount")]
    public Answer Migrate(Farm _) => new("migrationFail");

    [Action("user__getSupportLink")]
    public Answer GetSupportLink(Farm _) => new() { ["supportLink"] = site.LinkTo("support") };

    [Action("os__saveOS")]
    public Answer SaveOperatingSystem(Farm farm, SystemReport request)
    {
        // Text over the limit is refused rather than cut, and the value stored before stays.
        Refusal.Unless(request.Os.Length <= LongestOperatingSystem, "operating system text too long");
        farm.OperatingSystem = request.Os;
        return new Answer { ["saveOS"] = true };
    }

    /// <summary>
    /// Returns null for an acceptable name, otherwise the first objection that applies. "ab" is too
    /// short, "a-b" has special chars and "9lives" starts with a number. The length check must come
    /// first, since an empty name would make name[0] throw. Letters and digits of any script pass,
    /// as does the underscore.
    /// </summary>
    private string? ObjectionTo(string name, Farm farm)
    {
        if (name.Length < ShortestName)
            return "too short";
        if (!name.All(letter => char.IsLetterOrDigit(letter) || letter == '_'))
            return "special chars";
        if (char.IsDigit(name[0]))
            return "number";
        // A name of more than 20 characters gets the same objection as a reserved one. Reserved
        // names match whatever their capitals.
        if (name.Length > LongestName || policy.ReservedNames.Contains(name, StringComparer.OrdinalIgnoreCase))
            return "system";

        // Finding the player's own farm under the name is no clash, so the present name can be
        // sent again.
        return farms.FindByName(name) is { } owner && owner != farm.Id ? "not unique" : null;
    }

    internal sealed record NameRequest(string Name);

    internal sealed record AvatarRequest(int Avatar);

    internal sealed record PasswordRequest(string Password);

    internal sealed record DeletionRequest(string ConstantSecret);

    internal sealed record SystemReport(string Os);

    private sealed class Policy
    {
        public required string DeletionConfirmation { get; init; }
        public required List<string> ReservedNames { get; init; }
    }
}
