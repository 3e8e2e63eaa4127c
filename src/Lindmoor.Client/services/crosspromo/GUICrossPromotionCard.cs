/*
 * Draws one App and turns its buttons into messages, which go through the page to the module.
 * Layout must have built the widgets before Show fills them. Show can be called again on the same
 * card, with another app or after a change to the same one, and works out the labels and buttons
 * anew. ShowRewarded is called by the page once an installation has been registered.
 */
using System.Net;
using System.Text.Json.Nodes;
using Message = System.Text.Json.Nodes.JsonObject;

namespace Lindmoor.Client;

/// <summary>One game on the other games' page, with its reward and the button to install or start it.</summary>
internal sealed class GUICrossPromotionCard : View
{
    private GUICrossPromotionPage? page;
    private Sprite picture = null!;
    private Label labelHeader = null!;
    private Label labelText = null!;
    private Label labelReward = null!;
    private Label labelNew = null!;
    private Button buttonInstall = null!;
    private Button buttonPlay = null!;
    private Routine? download;

    /// <summary>
    /// Null until the first Show, which sets it together with the page; until then clicks do
    /// nothing.
    /// </summary>
    public App? App { get; private set; }

    public void Show(App app, GUICrossPromotionPage on)
    {
        (App, page) = (app, on);
        labelHeader.Text = app.Header;
        labelText.Text = app.Text;
        labelNew.Visible = app.IsNew;
        // All three must hold: an active app with a reward of 50 shows it while IsInstalled is 0,
        // and loses it once that becomes 1.
        labelReward.Visible = app.CrosspromotionActive && app.CrosspromotionReward > 0 && app.IsInstalled == 0;
        labelReward.Text = Texts.With("crosspromo_reward", Texts.Number(app.CrosspromotionReward));
        buttonInstall.Visible = app.IsInstalled == 0;
        buttonPlay.Visible = app.IsInstalled == 1;
        if (app.Images is [{ LinkImg: var address }, ..])
        {
            // Stops the earlier download, so that a late picture from it cannot replace the new
            // one.
            download?.Stop();
            download = Run(Download(address, app.Identifier));
        }
    }

    /// <summary>
    /// Brings back the label that Show hides for an installed app. It lasts until the next Show,
    /// which works the label out again.
    /// </summary>
    public void ShowRewarded()
    {
        labelReward.Visible = true;
        labelReward.Text = Texts.Get("crosspromo_rewarded");
    }

    protected override Widget Layout() =>
        Theme
            .Card(
                Row(
                        picture = Theme.Icon("Play_Button", 96),
                        Column(
                                Row(
                                    labelHeader = Theme.Heading().Lines(1),
                                    labelNew = Theme.Caption("crosspromo_new").Tinted(Theme.Good)
                                ),
                                labelText = Theme.Note().Wide(300).Left(),
                                labelReward = Theme.Caption().Left()
                            )
                            .Gap(4),
                        Stack(
                            buttonInstall = Theme.Confirm("crosspromo_install", nameof(OnClickInstall)).Small(),
                            buttonPlay = Theme.Plain("crosspromo_play", nameof(OnClickPlay)).Small()
                        )
                    )
                    .Gap(12)
            )
            .Wide(640);

    /// <summary>
    /// A failed fetch gives a null texture and leaves the present picture. The sprite key carries
    /// the identifier, so games do not share a picture, and it is registered before the picture is
    /// pointed at it.
    /// </summary>
    private IEnumerable<Wait> Download(string address, string identifier) =>
        AdvertisementManager.Pictures.Fetch(address, "", texture =>
        {
            if (texture is null)
                return;
            var key = "crosspromo_" + identifier;
            Sprites.Add(key, () => texture, 96, 96);
            picture.Key = key;
        });

    private void OnClickInstall()
    {
        if (App is not { } app)
            return;

        page?.Send(
            new Message
            {
                ["action"] = nameof(CrossPromotionAction.InstallApp),
                ["targetGameId"] = app.Id,
                ["packageName"] = app.Identifier,
                ["url"] = WebUtility.UrlEncode(app.LinkUrl),
            }
        );
        // Marked at once, without waiting for an answer, so that Show swaps install for play. The
        // app is the same object as in the page's list, so the mark outlasts a tab change, until
        // the module's answer about installed apps overwrites it.
        app.IsInstalled = 1;
        Show(app, page!);
    }

    /// <summary>
    /// Sends the request only; the card stays as it is.
    /// </summary>
    private void OnClickPlay()
    {
        if (App is { } app)
            page?.Send(
                new Message
                {
                    ["action"] = nameof(CrossPromotionAction.LaunchApp),
                    ["packageName"] = app.Identifier,
                    ["url"] = WebUtility.UrlEncode(app.LinkUrl),
                }
            );
    }
}
