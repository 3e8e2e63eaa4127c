namespace Lindmoor.Client;

/// <summary>A request of the other games' module: every value of its query escaped once, and its own user agent.</summary>
internal sealed record ModuleRequest(HttpMethod Method, string Address, (string Key, string Value)[] Query)
{
    public IReadOnlyDictionary<string, string>? Form { get; init; }

    public string Url =>
        Address + "?" + string.Join('&', Query.Select(pair => pair.Key + "=" + Uri.EscapeDataString(pair.Value)));

    public Transfer Start() =>
        Transfer.Start(
            new WebRequest(Method, new Uri(Url))
            {
                Form = Form,
                Headers = new Dictionary<string, string> { ["User-Agent"] = CrosspromotionConstants.USER_AGENT },
            }
        );
}
