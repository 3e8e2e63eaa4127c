namespace Lindmoor.Client;

/// <summary>The one window for everything that keeps the game from going on.</summary>
internal sealed partial class GUIError : GUIBase
{
    // These errors can come before the texts have.
    private const string NoConnection =
        "No internet connection! Try again? Please check your app settings for Internet usage permission.";
    private const string Unavailable = "The game is currently unavailable due to maintenance. Please try again later!";
    private const string SomethingWentWrong = "Sorry, something went wrong. Please restart your application!";

    public enum ErrorType
    {
        InternetConnection,
        AppUpdate,
        Maintenance,
        DatabaseInaccessible,
        Ban,
        Exception,
        PaymentError,
        ForceReload,
    }

    public ErrorType Type { get; private set; }

    // The warning of a login elsewhere, whose window an error that came after it took the place of, as a purchase never
    // credited does; it comes back once that one is left, since only its way on loads the farm as the server has it.
    private bool loginElsewhereWaits;

    /// <summary>The request queue stands still behind these errors, so the confirm button must stay within reach.</summary>
    public bool IsBlocking => Type is not (ErrorType.Exception or ErrorType.PaymentError or ErrorType.ForceReload);

    public void Initialize(ErrorType errorType)
    {
        loginElsewhereWaits =
            IsOpen && (Type == ErrorType.ForceReload || loginElsewhereWaits) && errorType != ErrorType.ForceReload;
        Open();
        Type = errorType;
        (labelDescription.Text, labelButton.Text) = Wording(errorType);
        labelHead.Text = TranslatedOr("popup_error_head", "Oh dear!");
        buttonClose.Visible = !IsBlocking;
        characterNoInternet.Visible = errorType == ErrorType.InternetConnection;
        characterMaintenance.Visible = errorType == ErrorType.Maintenance;
        characterDefault.Visible = !characterNoInternet.Visible && !characterMaintenance.Visible;
    }

    private static (string Description, string Button) Wording(ErrorType type) =>
        type switch
        {
            ErrorType.InternetConnection => (
                TranslatedOr("popup_internetConnectionMissingAndroid", NoConnection),
                Retry()
            ),
            ErrorType.Maintenance => (TranslatedOr("popup_serverMaintenance", Unavailable), Retry()),
            ErrorType.DatabaseInaccessible => (TranslatedOr("popup_databaseInaccessible", Unavailable), Retry()),
            ErrorType.Exception => (TranslatedOr("popup_exception", SomethingWentWrong), TranslatedOr("quit", "Quit")),
            ErrorType.AppUpdate => (Texts.Get("popup_appUpdate"), Texts.Get("popup_appUpdateBtn")),
            ErrorType.Ban => (Texts.Get("popup_ban"), Texts.Get("Okay")),
            ErrorType.PaymentError => (Texts.Get("popup_paymentGoneWrong"), Texts.Get("GoToSupport")),
            ErrorType.ForceReload => (Texts.Get("login_refresh"), Texts.Get("quit")),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    private static string Retry() => TranslatedOr("Retry", "Retry");

    private static string TranslatedOr(string key, string english) =>
        TranslationManager.IsInitialized ? Texts.Get(key) : english;

    /// <summary>The close button, and whatever closes all windows: behind an answer that could not be read there is
    /// nothing the farm can do, so leaving the window starts the game afresh.</summary>
    private void OnClickClose()
    {
        Close();
        if (Type == ErrorType.ForceReload)
            PlayOnHere();
        else if (NetworkManager.ReaderHasFailed)
            NetworkManager.StartAfresh();
        else
            GoOnBehindLostRequest();
        ShowWhatWaits();
    }

    private void ShowWhatWaits()
    {
        if (loginElsewhereWaits && !IsOpen)
            Initialize(ErrorType.ForceReload);
    }

    /// <summary>
    /// The warning of a login elsewhere emptied the queue: the actions not yet sent are gone, and so is the load that
    /// may have been under way, that of a new login among them. Playing on here therefore loads the own farm afresh, as
    /// the server now has it.
    /// </summary>
    private static void PlayOnHere() => GameManager.Instance.Reload();

    /// <summary>
    /// An error that can be closed, such as a purchase that was never credited, may come while the queue waits behind
    /// a lost request and take the place of its window. Leaving it must then do what that window's retry would have
    /// done, or nothing is ever sent again.
    /// </summary>
    private static void GoOnBehindLostRequest()
    {
        if (NetworkManager.IsBlocked)
            NetworkManager.Restart();
    }

    private void OnClickConfirm()
    {
        Close();
        switch (Type)
        {
            case ErrorType.InternetConnection or ErrorType.Maintenance or ErrorType.DatabaseInaccessible:
                NetworkManager.Restart();
                break;
            case ErrorType.PaymentError:
                OpenURLHelper.OpenURL(ClientSettings.Current.SupportUrl, allowMail: true);
                GoOnBehindLostRequest();
                break;
            case ErrorType.AppUpdate:
                GameManager.OpenGameStorePage();
                Device.Quit();
                break;
            case ErrorType.ForceReload:
                GameManager.Instance.Reload();
                Device.Quit();
                break;
            case ErrorType.Ban or ErrorType.Exception:
                Device.Quit();
                break;
        }
        ShowWhatWaits();
    }
}
