/*
 * Fetches the list of promoted games and keeps track of which ones the player has seen. AppList
 * finds the service's endpoint, asks it for the list and hands the answer to TakeAppList, which
 * merges it into the stored seen apps, starts the check for installations and decides whether the
 * promotion is active for this game. The counts in _seenApps decide what IsNew returns.
 * PageAddress builds the web page's address from the same game data that the request uses.
 */
using System.Globalization;
using System.Net;
using System.Text;
using System.Text.Json;
using Lindmoor.Client.Util.Modules;

namespace Lindmoor.Client;

partial class CrossPromotion2Module
{
    /// <summary>A cache breaker: the local time in ticks.</summary>
    private static string Ticks => DateTime.Now.Ticks.ToString(CultureInfo.InvariantCulture);

    private IEnumerable<Wait> AppList()
    {
        // Dev mode looks the endpoint up on each run; otherwise the first one found is kept. A
        // failed lookup leaves an earlier Api in place, and the run goes on with that.
        if (CrosspromotionConstants.Api is null || ModuleManager.IsDevMode)
            yield return Wait.For(LookUpEndpoint());

        if (CrosspromotionConstants.Api is not { } api)
        {
            OnError("No API Endpoint available!");
            yield break;
        }

        Reload();
        if (GameData is not { } data)
        {
            OnError("No game data defined!");
            yield break;
        }

        var transfer = Request(
                HttpMethod.Get,
                api.Endpoint,
                ("pure_game", Invariant(data.GameId)),
                ("lang", data.Lang),
                ("os", data.OS),
                ("store", data.Store),
                ("userId", "\"" + data.UserId + "\""),
                ("show_all", "1"),
                ("no-cache", Ticks)
            )
            .Start();
        yield return Wait.For(transfer);
        if (transfer.Error is { } error)
        {
            OnError(error);
            yield break;
        }
        if (transfer.Body.Length == 0)
        {
            OnError("The app list is empty.");
            yield break;
        }

        TakeAppList(Encoding.UTF8.GetString(transfer.Body));
    }

    private IEnumerable<Wait> LookUpEndpoint()
    {
        var transfer = Request(HttpMethod.Get, CrosspromotionConstants.Endpoint).Start();
        yield return Wait.For(transfer);
        if (transfer.Error is { } error)
            OnError(error);
        else if (transfer.Body.Length == 0)
            OnError("API Endpoint is empty!");
        else
        {
            // The wait stands before this block because C# allows no yield inside a try that has a
            // catch.
            try
            {
                CrosspromotionConstants.Api = JsonSerializer.Deserialize<APIEndpoint>(transfer.Body, Json);
            }
            catch (JsonException failure)
            {
                OnError("API Endpoint is unreadable: " + failure.Message);
            }
        }
    }

    private void TakeAppList(string answer)
    {
        // The service answers with a bare array, which is wrapped to fit Apps: [] becomes
        // {"Data":[]}.
        var wrapped = "{\"Data\":" + answer + "}";
        try
        {
            var apps = JsonSerializer.Deserialize<Apps>(wrapped, Json)?.Data ?? [];
            // IsInstalled is taken from the answer here; the device itself is not asked.
            if (apps.Exists(app => app.CrosspromotionActive && app.IsInstalled == 0 && app.Id != GameData!.GameId))
                EventInstallationAvailable?.Invoke();

            SetSeenApps(apps);
            CheckForNewInstallations();

            // A game missing from its own list counts as inactive. After an unreadable answer this
            // line is not reached, and IsActive keeps its last value.
            IsActive = apps.Find(app => app.Id == GameData!.GameId)?.CrosspromotionActive == true;
            EventIsCrosspromotionActive?.Invoke(IsActive);
            if (!IsActive)
                Log.Info("Crosspromotion is not active for this game!");
        }
        catch (JsonException failure)
        {
            Log.Error($"Unable to read json string '{wrapped}' with exception '{failure.Message}'.");
        }
    }

    /// <summary>New while the player has not seen it often enough, or never.</summary>
    private bool IsNew(App app) =>
        _seenApps.Data?.Find(seen => seen.Identifier == app.Identifier) is not { } seen
        || seen.SeenCount < CrosspromotionConstants.MAX_APP_SEEN_COUNT;

    private void RaiseSeenCount(App app)
    {
        // The count stops at the maximum, the very value at which IsNew turns false. An app that
        // is not stored yet is not counted.
        if (_seenApps.Data?.Find(seen => seen.Identifier == app.Identifier) is { } seen)
            seen.SeenCount = Math.Min(seen.SeenCount + 1, CrosspromotionConstants.MAX_APP_SEEN_COUNT);
    }

    private void SetSeenApps(List<App> apps)
    {
        var seenApps = _seenApps.Data ??= [];
        var somethingNew = false;
        foreach (var app in apps)
        {
            // A stored app keeps its old entry and count; it still sets off the event with every
            // list until it has been seen often enough.
            if (seenApps.Exists(seen => seen.Identifier == app.Identifier))
                somethingNew |= IsNew(app);
            else
            {
                seenApps.Add(app);
                somethingNew = true;
            }
        }

        SaveStores();
        if (somethingNew)
            EventNewAppAvailable?.Invoke();
    }

    /// <summary>The page's address, with the game data as JSON in which every text is escaped.</summary>
    private string PageAddress()
    {
        var data = GameData!;
        var currency = Invariant(data.CurrencySystem);
        // Quoted supplies its own quotation marks, so the template has none around those texts.
        // With game 7 and currency system 2 the text begins
        // {"pure_game":7,"customReward":"2","currencySystem":"2".
        var json =
            $"{{\"pure_game\":{Invariant(data.GameId)},\"customReward\":\"{currency}\",\"currencySystem\":\"{currency}\","
            + $"\"lang\":{Quoted(data.Lang)},\"os\":{Quoted(data.OS)},\"store\":{Quoted(data.Store)},\"userId\":{Quoted(data.UserId)}}}";
        return CrosspromotionConstants.WebSite
            + "/?crossPromoData="
            + WebUtility.UrlEncode(json)
            + "&no-cache="
            + Ticks
            + "&moduleVersion="
            + ModuleVersion;
    }

    private static string Quoted(string text) => JsonSerializer.Serialize(text);

    private static string Invariant(int number) => number.ToString(CultureInfo.InvariantCulture);
}
