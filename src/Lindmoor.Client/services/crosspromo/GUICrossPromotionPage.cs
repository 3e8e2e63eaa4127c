using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Message = System.Text.Json.Nodes.JsonObject;

namespace Lindmoor.Client;

/// <summary>
/// The other games' page, drawn with the game's widgets in place of a web page. Like that page it loads the games from
/// its server and speaks to the module only in messages.
/// </summary>
internal sealed partial class GUICrossPromotionPage : GUIBase
{
    private static Action<string>? sendMessage;
    private static Action<string>? reportError;
    private static Action<string>? reportLoaded;

    private List<App> apps = [];
    private CrossPromotionPage page = CrossPromotionPage.Crosspromo;
    private Routine? loading;

    public IReadOnlyList<App> Apps => apps;

    public static void Connect(Action<string> onMessage, Action<string> onError, Action<string> onLoaded) =>
        (sendMessage, reportError, reportLoaded) = (onMessage, onError, onLoaded);

    public void Load(string address)
    {
        Open();
        loading?.Stop();
        loading = Run(Fetch(address));
    }

    /// <summary>Hides it without telling the module, which has closed it itself.</summary>
    public void Hide() => base.Close();

    /// <summary>
    /// Asks the module to close it, as the page's own button does. A farm load closes every window, and a page not shown
    /// has nothing to close: the module would look for the diamonds of installations at every load.
    /// </summary>
    public override void Close()
    {
        if (IsOpen)
            Send(new Message { ["action"] = nameof(CrossPromotionAction.Close) });
    }

    public void SetInstalledAppsBase64(string encoded)
    {
        var json = Uri.UnescapeDataString(Encoding.UTF8.GetString(Convert.FromBase64String(encoded)));
        var answered = JsonSerializer.Deserialize<Apps>(json)?.Data ?? [];
        foreach (var app in apps)
        {
            if (answered.Find(other => other.Identifier == app.Identifier) is { } known)
                (app.IsInstalled, app.IsNew) = (known.IsInstalled, known.IsNew);
        }
        ShowApps();
    }

    public void OnInstallRegistered(int targetGameId)
    {
        foreach (var card in cards.Where(card => card.App?.Id == targetGameId))
            card.ShowRewarded();
    }

    public void Send(Message message) => sendMessage?.Invoke(message.ToJsonString());

    private IEnumerable<Wait> Fetch(string address)
    {
        var page = new Uri(address);
        var data = JsonNode.Parse(WebUtility.UrlDecode(QueryValue(page, "crossPromoData")) ?? "{}")!;
        var moduleVersion = QueryValue(page, "moduleVersion") ?? "";
        // The page lies in the "crosspromo" folder of the host, whose "api" folder answers beside it.
        var lookup = new ModuleRequest(
            HttpMethod.Get,
            new Uri(page, "../api/crosspromo/endpoint").GetLeftPart(UriPartial.Path),
            [("moduleVersion", moduleVersion)]
        ).Start();
        yield return Wait.For(lookup);
        if (lookup.Error is { } lookupError)
        {
            reportError?.Invoke(lookupError);
            yield break;
        }

        var endpoint = (string?)JsonNode.Parse(lookup.Body)?["endpoint"] ?? "";
        var list = new ModuleRequest(
            HttpMethod.Get,
            endpoint,
            [
                ("pure_game", data["pure_game"]?.ToString() ?? ""),
                ("lang", (string?)data["lang"] ?? ""),
                ("os", (string?)data["os"] ?? ""),
                ("store", (string?)data["store"] ?? ""),
                ("userId", $"\"{(string?)data["userId"]}\""),
                ("show_all", "1"),
                ("no-cache", QueryValue(page, "no-cache") ?? ""),
                ("moduleVersion", moduleVersion),
            ]
        ).Start();
        yield return Wait.For(list);
        if (list.Error is { } listError)
        {
            reportError?.Invoke(listError);
            yield break;
        }

        var ownGame = (int?)data["pure_game"];
        apps = [.. (JsonSerializer.Deserialize<List<App>>(list.Body) ?? []).Where(app => app.Id != ownGame)];
        ShowApps();
        reportLoaded?.Invoke(address);
        var promoted = WebUtility.UrlEncode(JsonSerializer.Serialize(apps));
        Send(
            new Message
            {
                ["action"] = nameof(CrossPromotionAction.GetInstalledApps),
                ["promotedPackages"] = Convert.ToBase64String(Encoding.UTF8.GetBytes(promoted)),
            }
        );
    }

    private static string? QueryValue(Uri address, string key) =>
        address
            .Query.TrimStart('?')
            .Split('&')
            .Select(pair => pair.Split('=', 2))
            .FirstOrDefault(pair => pair[0] == key && pair.Length == 2)
            ?[1];

    private void ShowApps()
    {
        var shown =
            page == CrossPromotionPage.Crosspromo
                ? apps.Where(app => app.CrosspromotionActive).OrderByDescending(app => app.CrosspromotionPinned)
                : apps.AsEnumerable();
        cards.Show(shown, (card, app) => card.Show(app, this));
        labelEmpty.Visible = !shown.Any();
    }

    private void OnClickTab()
    {
        page = tabGames.Value ? CrossPromotionPage.Games : CrossPromotionPage.Crosspromo;
        ShowApps();
        Send(new Message { ["action"] = nameof(CrossPromotionAction.PageChanged), ["page"] = page.ToString() });
    }

    private void OnClickClosePage() => Close();
}
