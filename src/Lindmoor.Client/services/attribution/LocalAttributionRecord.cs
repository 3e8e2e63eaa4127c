using System.Text.Json;

namespace Lindmoor.Client;

/// <summary>
/// Stands in for an attribution service: each event becomes a line of a file in the data folder, for whoever wants to
/// see what would have been reported. The app's token, its secret and the event tokens are the service's keys and are not
/// written: an event shows by its parameters and revenue.
/// </summary>
internal sealed class LocalAttributionRecord(string file) : IAttributionSdk
{
    private AttributionConfig? config;
    private bool offline;

    public void Start(AttributionConfig started) => config = started;

    public void SetOfflineMode(bool isOffline) => offline = isOffline;

    public void TrackEvent(AttributionEvent tracked)
    {
        if (config is null || offline)
            return;

        var line = JsonSerializer.Serialize(
            new
            {
                time = Time.UtcNow,
                environment = config.Environment,
                session = config.SessionParameters,
                parameters = tracked.CallbackParameters,
                revenue = tracked.Revenue,
                currency = tracked.Currency,
                transaction = tracked.TransactionId,
            }
        );
        try
        {
            File.AppendAllLines(file, [line]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The attribution record cannot be written: " + failure.Message);
        }
    }

    public void OnPause() { }

    public void OnResume() { }
}
