/*
 * Builds the consent window as one sheet with two views, the list of kits being hidden at first.
 * One row per SDKIdentifier is made up front and handed to the data or the adverts section, which
 * lays it out under its title. Captions stay empty here, because OpenWindow writes the texts,
 * chooses the view and sets each toggle. Layout must have run before OpenWindow, which uses these
 * fields without a check.
 */
namespace Lindmoor.Client;

partial class SDKAndroidDefaultPopup
{
    private Widget startView = null!;
    private Widget configurationView = null!;
    private Label labelContent = null!;
    private Label labelHighlight = null!;
    private Label labelSelectAll = null!;
    private Toggle toggleSelectAll = null!;
    private Button buttonOk = null!;
    private Button buttonConfigure = null!;
    private Button buttonOkConfigure = null!;
    private Button buttonInfo = null!;
    private SDKToggleTitleHelper titleData = null!;
    private SDKToggleTitleHelper titleAds = null!;
    private SDKToggleHelper[] toggles = null!;

    protected override Widget Layout()
    {
        // GetValues returns the kits in ascending order, and their numbers run from 0 to 5 without
        // a gap, so a kit's number is its index: GoogleAdmob, 5, is toggles[5]. A gap in the enum
        // would make Row pick the wrong kit or run past the end.
        toggles = [.. Enum.GetValues<SDKIdentifier>().Select(kit => new SDKToggleHelper(kit))];
        SDKToggleHelper Row(SDKIdentifier kit) => toggles[(int)kit];
        titleData = new SDKToggleTitleHelper(
            Row(SDKIdentifier.EngineAnalytics),
            Row(SDKIdentifier.GameServicesSDK),
            Row(SDKIdentifier.GoogleFirebase),
            Row(SDKIdentifier.Attribution)
        );
        // A kit left out of both sections would have a toggle that CloseWindow stores, but no
        // place in the window.
        titleAds = new SDKToggleTitleHelper(Row(SDKIdentifier.VideoAds), Row(SDKIdentifier.GoogleAdmob));
        var root = Stack(
                Theme.Blocker(),
                Theme
                    .Sheet(
                        startView = Column(
                                labelContent = Theme.Body().Wide(560),
                                Layouts.Row(
                                    buttonConfigure = Theme.Plain("", nameof(OnAndroidConfigureButtonClicked)),
                                    buttonOk = Theme.Confirm("", nameof(OnAndroidOKButtonClicked))
                                )
                            )
                            .Gap(16),
                        configurationView = Column(
                                labelHighlight = Theme.Caption().Tinted(Theme.Bad),
                                Layouts.Row(
                                    toggleSelectAll = Theme.Switch(nameof(OnAndroidToggleAllButtonClicked)),
                                    labelSelectAll = Theme.Body()
                                ),
                                titleData,
                                titleAds,
                                Layouts.Row(
                                    buttonInfo = Theme.Plain("", nameof(OnAndroidInfoButtonClicked)),
                                    buttonOkConfigure = Theme.Confirm("", nameof(OnAndroidOKButtonConfigureClicked))
                                )
                            )
                            .Gap(10)
                            .Hidden()
                    )
                    .Anchored(Anchor.Center)
            )
            .Filling();
        // The fitter pads the widget of its own node by shares of the whole canvas, so it belongs
        // on the root, which fills it.
        root.Node.Add(new SDKSafeAreaFitter());

        // It is asked before anything else, so it lies over the head-up display and the loading screen alike.
        return new Panel(Layer.Popups).With(root);
    }
}
