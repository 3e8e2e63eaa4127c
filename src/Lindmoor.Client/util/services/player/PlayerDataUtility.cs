/*
 * Finds the service for a player value by the value's type, asking ServiceManager anew on each
 * call. Reading needs an IPlayerDataProvider, following changes an INotifyPlayerDataProvider. When
 * there is none, the Try methods return false, GetRequiredData throws and UnsubscribeNotification
 * does nothing.
 */
namespace Lindmoor.Client.Util.Services.Player;

/// <summary>Reads and follows the player's values without knowing which service provides them.</summary>
internal static class PlayerDataUtility
{
    public static bool TryGetData<T>(out T value)
        where T : struct, IPlayerData
    {
        var provider = Find<IPlayerDataProvider<T>>();
        // Without a provider this is the type's default, which may also be a real value, so only
        // the returned bool tells them apart.
        value = provider?.Value ?? default;
        return provider is not null;
    }

    public static T GetRequiredData<T>()
        where T : struct, IPlayerData =>
        TryGetData(out T value)
            ? value
            : throw new MissingReferenceException($"Failed to find player data provider service for {typeof(T).Name}");

    public static bool TrySubscribeNotification<T>(
        Action<T> callback,
        out IDisposable? handle,
        bool immediateInvoke = true
    )
        where T : IPlayerData
    {
        ArgumentNullException.ThrowIfNull(callback);
        handle = null;
        if (Find<INotifyPlayerDataProvider<T>>() is not { } provider)
            return false;

        provider.ValueChanged += callback;
        // Runs before the method returns, so the caller has no handle yet during this first call.
        if (immediateInvoke)
            callback(provider.Value);
        handle = new NotifySubscriptionHandle<T>(provider, callback);
        return true;
    }

    public static bool TrySubscribeNotification<T>(Action<T> callback, bool immediateInvoke = true)
        where T : IPlayerData => TrySubscribeNotification(callback, out _, immediateInvoke);

    public static void UnsubscribeNotification<T>(Action<T> callback)
        where T : IPlayerData
    {
        ArgumentNullException.ThrowIfNull(callback);
        // Looks the provider up again, so it reaches the one registered now, whereas a handle
        // keeps the one it subscribed to.
        if (Find<INotifyPlayerDataProvider<T>>() is { } provider)
            provider.ValueChanged -= callback;
    }

    private static T? Find<T>()
        where T : class => ServiceManager.HasService<T>() ? ServiceManager.GetService<T>() : null;

    private sealed class NotifySubscriptionHandle<T>(INotifyPlayerDataProvider<T> provider, Action<T> callback)
        : IDisposable
        where T : IPlayerData
    {
        private bool _disposed;

        public void Dispose()
        {
            if (_disposed)
                return;

            // A second Dispose must not take off another subscription of the same callback.
            _disposed = true;
            provider.ValueChanged -= callback;
        }
    }
}
