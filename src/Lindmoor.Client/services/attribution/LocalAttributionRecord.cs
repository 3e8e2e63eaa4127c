using System.Text.Json;

namespace Lindmoor.Client;

/// <summary>
/// Stands in for an attribution service: each event becomes a line of a file in the data folder, for whoever wants to
/// see what would have been reported. The app's secret is not written.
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
                app = config.AppToken,
                environment = config.Environment,
                session = config.SessionParameters,
                token = tracked.Token,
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
