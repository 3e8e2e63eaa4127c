namespace Lindmoor.Client;

/// <summary>A page shown over the game that can talk to it: by messages from the page, and by scripts run in it.</summary>
internal interface IWebView
{
    bool Visible { get; set; }

    void Init(Action<string> onMessage, Action<string> onError, Action<string> onLoaded);

    void SetMargins(int left, int top, int right, int bottom);

    void LoadURL(string url);

    void EvaluateJS(string script);
}
