namespace Lindmoor.Client;

/// <summary>
/// What the game asks of a network that serves rewarded adverts. Every answer reaches the listener in a later frame,
/// never inside the call that asked for it.
/// </summary>
internal interface IRewardedVideoNetwork
{
    void SetMetaData(string category, string key, string value);

    void Initialize(string gameId, bool testMode, IRewardedVideoListener listener);

    void Load(string placement);

    void Show(string placement);

    void GetPrivacyUrl(Action<string> onSuccess, Action<string> onFailure);
}
