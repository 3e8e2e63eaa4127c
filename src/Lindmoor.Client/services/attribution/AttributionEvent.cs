/*
 * Holds one event for attribution: a fixed token, with optional parameters, revenue and
 * transaction id.
 */
namespace Lindmoor.Client;

internal sealed class AttributionEvent(string token)
{
    public string Token { get; } = token;

    public Dictionary<string, string> CallbackParameters { get; } = [];

    public double? Revenue { get; private set; }

    public string? Currency { get; private set; }

    public string? TransactionId { get; set; }

    /// <summary>
    /// A repeated name replaces the earlier value.
    /// </summary>
    public void AddCallbackParameter(string name, string value) => CallbackParameters[name] = value;

    /// <summary>
    /// Sets both together, as an amount needs its currency.
    /// </summary>
    public void SetRevenue(double amount, string currency) => (Revenue, Currency) = (amount, currency);
}
