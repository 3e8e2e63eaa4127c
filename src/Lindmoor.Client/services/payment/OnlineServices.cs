namespace Lindmoor.Client.Services.Payment;

/// <summary>
/// The platform's online services, which must be up before a store may be started. A desktop has nothing to sign in
/// to, so they are up as soon as they have been started, a frame later, as the platforms' are.
/// </summary>
internal static class OnlineServices
{
    private static Task? starting;

    public static bool IsInitialized => starting is { IsCompletedSuccessfully: true };

    public static Task Initialize() => starting ??= Task.Run(() => { });
}
