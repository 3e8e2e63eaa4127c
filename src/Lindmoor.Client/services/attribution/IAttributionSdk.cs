namespace Lindmoor.Client;

/// <summary>What the game asks of an install-attribution service.</summary>
internal interface IAttributionSdk
{
    void Start(AttributionConfig config);

    void SetOfflineMode(bool offline);

    void TrackEvent(AttributionEvent tracked);

    void OnPause();

    void OnResume();
}
