namespace Lindmoor.Client;

/// <summary>
/// Stands in for an advert network on a desktop, where there is none: its one advert is the game's own, about the
/// valley. Like a real network it answers in a later frame.
/// </summary>
internal sealed class LocalAdvertNetwork : Component, IRewardedVideoNetwork
{
    private readonly Dictionary<string, string> metaData = [];

    private IRewardedVideoListener? listener;
    private string? loaded;

    public required AdvertPlayer Player { get; init; }

    public IReadOnlyDictionary<string, string> MetaData => metaData;

    public void SetMetaData(string category, string key, string value) => metaData[$"{category}.{key}"] = value;

    public void Initialize(string gameId, bool testMode, IRewardedVideoListener listener)
    {
        this.listener = listener;
        Later(listener.OnInitializationComplete);
    }

    public void Load(string placement)
    {
        loaded = placement;
        Later(() => listener?.OnAdLoaded(placement));
    }

    public void Show(string placement)
    {
        if (loaded != placement || Player.IsPlaying)
        {
            Later(() => listener?.OnShowFailure(placement, "NOT_READY", "No advert is ready for " + placement));
            return;
        }

        loaded = null;
        listener?.OnShowStart(placement);
        Player.Play(state => listener?.OnShowComplete(placement, state));
    }

    public void GetPrivacyUrl(Action<string> onSuccess, Action<string> onFailure) =>
        Later(() => onSuccess(ClientSettings.Current.AdvertPrivacyUrl));

    private void Later(Action answer) => Run(NextFrame(answer));

    private static IEnumerable<Wait> NextFrame(Action answer)
    {
        yield return Wait.Frame;
        answer();
    }
}
