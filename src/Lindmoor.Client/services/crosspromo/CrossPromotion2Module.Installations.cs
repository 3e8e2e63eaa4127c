/*
 * Follows a promoted game from the web page's request to its confirmed installation.
 * OnMessageFromJS reads the page's messages, and an InstallApp message makes RecordInstallation
 * keep an entry. CheckForNewInstallations later picks the entries whose game is on the device,
 * RegisterBatch sends them, and TakeRegistrations removes the confirmed ones and counts the
 * refusals of the rest. The entries live in _installations and the seen counts in _seenApps, both
 * written by SaveStores. While a batch is under way, _tryToRegister is true.
 */
using System.Globalization;
using System.Net;
using System.Text;
using System.Text.Json;

namespace Lindmoor.Client;

partial class CrossPromotion2Module
{
    /// <summary>Registers the installations that are installed now and were started by this player.</summary>
    public void CheckForNewInstallations()
    {
        if (_installedAppsPlugin is not { } plugin || GameData is not { } data)
        {
            _tryToRegister = false;
            return;
        }

        _tryToRegister = true;
        Reload();
        // The hash is computed anew for the current player and game, so entries recorded by
        // another player on the same device are passed over and stay stored. ToList takes a
        // snapshot, so later changes to the stored list do not alter the batch.
        var candidates = (_installations.Data ?? [])
            .Where(installation =>
                plugin.IsAppInstalled(installation.PackageName)
                && installation.Hash
                    == CrossPromotionUtils.CalculateHash(data.UserId, data.GameId, installation.TargetGameId)
            )
            .ToList();
        // RegisterBatch clears the flag when it ends; with nothing to send, it has to be cleared
        // here.
        if (candidates.Count > 0)
            Run(RegisterBatch(candidates));
        else
            _tryToRegister = false;
    }

    /// <summary>Registers one installation on its own; the module itself does not use it.</summary>
    public IEnumerable<Wait> RegisterInstallation(CrossPromotionInstallation installation)
    {
        if (CrosspromotionConstants.Api is not { } api)
            yield break;

        var transfer = (
            Request(HttpMethod.Post, api.Endpoint) with
            {
                Form = new Dictionary<string, string>
                {
                    ["mode"] = "registerinstall",
                    ["userId"] = installation.UserId,
                    ["gameId"] = installation.GameId.ToString(CultureInfo.InvariantCulture),
                    ["targetId"] = installation.TargetGameId.ToString(CultureInfo.InvariantCulture),
                    ["lang"] = installation.Lang,
                    ["hash"] = installation.Hash,
                },
            }
        ).Start();
        yield return Wait.For(transfer);
        // The outcome is only logged: a stored entry stays, and a later batch can send it again.
        Log.Info("RegisterInstallation: " + (transfer.Error ?? Encoding.UTF8.GetString(transfer.Body)));
    }

    private IEnumerable<Wait> RegisterBatch(List<CrossPromotionInstallation> candidates)
    {
        // A finally, unlike a catch, may surround a yield, and it also runs at each yield break
        // below.
        try
        {
            if (CrosspromotionConstants.Api is not { } api)
                yield break;

            var batch = JsonSerializer.Serialize(new CrossPromotionInstallations { Data = candidates }, Json);
            var transfer = Request(HttpMethod.Get, api.Endpoint, ("mode", "registerinstallbatch"), ("batch", batch))
                .Start();
            yield return Wait.For(transfer);
            if (transfer.Error is { } error)
            {
                OnError(error);
                yield break;
            }
            // With an empty answer the entries stay as they were, for the next check to send
            // again.
            if (transfer.Body.Length == 0)
                yield break;

            TakeRegistrations(Encoding.UTF8.GetString(transfer.Body));
        }
        finally
        {
            // Left set, it would stop the check loop for good.
            _tryToRegister = false;
        }
    }

    private void TakeRegistrations(string answer)
    {
        Log.Info(answer);
        // Accepts both shapes of answer, the wrapped object and the bare array, which is wrapped
        // here.
        var wrapped = answer.StartsWith("{\"Data\":", StringComparison.Ordinal) ? answer : "{\"Data\":" + answer + "}";
        List<CrossPromotionInstallation>? answered;
        try
        {
            answered = JsonSerializer.Deserialize<CrossPromotionInstallations>(wrapped, Json)?.Data;
        }
        catch (JsonException failure)
        {
            Log.Warning($"The registrations could not be read: {failure.Message}");
            return;
        }
        if (answered is null)
        {
            Log.Info("no installations");
            return;
        }

        var stored = _installations.Data ??= [];
        foreach (var installation in answered)
        {
            // The tries are read from the answer but counted in the stored entry. If the server
            // echoes the count it was sent, refusals with 0, 1, 2 and 3 raise the stored count to
            // 4, and the fifth refusal, sent with 4, drops the entry.
            if (installation.Status || installation.TriesToRegister > 3)
            {
                stored.RemoveAll(kept => kept.TargetGameId == installation.TargetGameId);

                // One that the server kept refusing is given up, but it was never registered.
                if (!installation.Status)
                    continue;

                if (_webViewObject is not null && _isOpened)
                    _webViewObject.EvaluateJS(
                        $"onInstallRegistered('{installation.TargetGameId.ToString(CultureInfo.InvariantCulture)}')"
                    );
                EventInstallationRegistered?.Invoke(installation.TargetGameId);
            }
            else if (stored.Find(kept => kept.TargetGameId == installation.TargetGameId) is { } kept)
                kept.TriesToRegister++;
        }

        SaveStores();
    }

    private void OnMessageFromJS(string rawMessage)
    {
        Log.Info("OnMessageFromJS rawMessage:" + rawMessage);
        if (rawMessage is "" or "undefined")
            return;

        WebViewMessage? message;
        try
        {
            message = JsonSerializer.Deserialize<WebViewMessage>(rawMessage, Json);
        }
        catch (JsonException failure)
        {
            Log.Warning("The page's message could not be read: " + failure.Message);
            return;
        }
        if (message is null || !Enum.TryParse<CrossPromotionAction>(message.Action, ignoreCase: false, out var action))
            return;

        switch (action)
        {
            case CrossPromotionAction.Close:
                Close();
                break;
            case CrossPromotionAction.GetInstalledApps:
                GetApps(message.PromotedPackages);
                break;
            case CrossPromotionAction.InstallApp:
                // Stored before the address opens, so the entry exists even if the game is closed
                // while the player is away.
                RecordInstallation(message.TargetGameId, message.PackageName);
                NavigateToURL(WebUtility.UrlDecode(message.Url));
                _installedAppsPlugin?.Install(message.PackageName);
                break;
            // This guarded case has to come first. When the game is not installed, or there is no
            // plugin, LaunchApp falls to the next case and opens the address instead.
            case CrossPromotionAction.LaunchApp when _installedAppsPlugin?.IsAppInstalled(message.PackageName) == true:
                _installedAppsPlugin.LaunchApp(message.PackageName);
                break;
            case CrossPromotionAction.LaunchApp:
            case CrossPromotionAction.NavigateToURL:
                NavigateToURL(WebUtility.UrlDecode(message.Url));
                break;
            case CrossPromotionAction.Log:
                Log.Info("CrossPromotionAction.Log : " + message.Log);
                break;
            // Without a listener, or with an empty or unknown page name, the message is ignored.
            case CrossPromotionAction.PageChanged
                when EventPageChanged is not null
                    && message.Page != ""
                    && Enum.TryParse<CrossPromotionPage>(message.Page, out var page):
                EventPageChanged(page);
                break;
        }
    }

    /// <summary>Tells the page which of the games it names are installed, and which are new to the player.</summary>
    private void GetApps(string promotedPackages)
    {
        Apps apps;
        try
        {
            // Undoes base64, then percent-encoding: JTVCJTVE gives %5B%5D and then [], which is
            // wrapped as the Data of Apps.
            var list = WebUtility.UrlDecode(Encoding.UTF8.GetString(Convert.FromBase64String(promotedPackages)));
            apps = JsonSerializer.Deserialize<Apps>("{\"Data\":" + list + "}", Json) ?? new();
        }
        catch (Exception failure) when (failure is FormatException or JsonException)
        {
            Log.Warning("The page's list of games could not be read: " + failure.Message);
            return;
        }

        Reload();
        foreach (var app in apps.Data ?? [])
        {
            app.IsInstalled =
                app.IsInstalled == 1 || _installedAppsPlugin?.IsAppInstalled(app.Identifier) == true ? 1 : 0;
            // IsNew is read before the count is raised, so the showing that reaches the maximum
            // still counts as new; the other way round, each game would lose its last one.
            app.IsNew = IsNew(app);
            RaiseSeenCount(app);
        }

        SaveStores();
        // Escaping first leaves only ASCII, and base64 then holds no quote or backslash that could
        // end the quoted JavaScript string.
        var escaped = EscapeAsUri(JsonSerializer.Serialize(apps, Json));
        _webViewObject?.EvaluateJS(
            $"setInstalledAppsBase64('{Convert.ToBase64String(Encoding.UTF8.GetBytes(escaped))}');"
        );
    }

    private void RecordInstallation(int targetGameId, string packageName)
    {
        if (GameData is not { } data)
            return;

        Reload();
        var installation = new CrossPromotionInstallation
        {
            UserId = data.UserId,
            GameId = data.GameId,
            Lang = data.Lang,
            TargetGameId = targetGameId,
            PackageName = packageName,
            Hash = CrossPromotionUtils.CalculateHash(data.UserId, data.GameId, targetGameId),
        };
        var stored = _installations.Data ??= [];
        // The hash is made from player, game and target, so asking again for the same game keeps
        // the one entry and its count of tries.
        if (!stored.Exists(kept => kept.Hash == installation.Hash))
            stored.Add(installation);
        SaveStores();
    }

    /// <summary>Percent-encodes what may not stand in an address, a percent sign among it, and leaves the reserved characters as they are.</summary>
    private static string EscapeAsUri(string text)
    {
        const string Kept = "-._~:/?#[]@!$&'()*+,;=";
        var escaped = new StringBuilder(text.Length);
        Span<byte> bytes = stackalloc byte[4];
        foreach (var rune in text.EnumerateRunes())
        {
            // IsAscii must be tested first: cut down to a char, U+10041 would pass for the letter
            // A.
            if (rune.IsAscii && (char.IsAsciiLetterOrDigit((char)rune.Value) || Kept.Contains((char)rune.Value)))
                escaped.Append((char)rune.Value);
            else
            {
                // Each UTF-8 byte, four at most, becomes two hex digits, so é turns into %C3%A9
                // and a space into %20. A lone surrogate arrives from EnumerateRunes as U+FFFD and
                // becomes %EF%BF%BD.
                foreach (var b in bytes[..rune.EncodeToUtf8(bytes)])
                    escaped.Append('%').Append(b.ToString("X2", CultureInfo.InvariantCulture));
            }
        }
        return escaped.ToString();
    }
}
