namespace Lindmoor.Client;

/// <summary>The client's share of the settings file, which explains each value.</summary>
public sealed record ClientSettings
{
    public static ClientSettings Current { get; set; } = new();

    public string ServerUrl
    {
        get;
        init => field = AsBase(value);
    } = "";
    public string ContentUrl
    {
        get => field == "" ? ServerUrl : field;
        init => field = AsBase(value);
    } = "";
    public string DevServerUrl
    {
        get;
        init => field = AsBase(value);
    } = "";
    public string ServerVersion { get; init; } = "";
    public int GameId { get; init; }
    public int StatusPollSeconds { get; init; }
    public string OverrideDeviceId { get; init; } = "";
    public string DeletionConfirmation { get; init; } = "";

    public string TermsUrl
    {
        get => Link(field);
        init;
    } = "";
    public string PrivacyUrl
    {
        get => Link(field);
        init;
    } = "";
    public string ImprintUrl
    {
        get => Link(field);
        init;
    } = "";
    public string SupportUrl
    {
        get => Link(field);
        init;
    } = "";
    public string StoreUrl
    {
        get => Link(field);
        init;
    } = "";
    public string PortalUrl
    {
        get => Link(field);
        init;
    } = "";

    private static string AsBase(string address) => address == "" || address.EndsWith('/') ? address : address + "/";

    // A link without a scheme is a page of the game server.
    private string Link(string address) => address.Contains("://") ? address : ServerUrl + address;
}
