using Lindmoor.Client.Util.Modules;

namespace Lindmoor.Client.Util.Services;

/// <summary>The process's services, in the order of their registration.</summary>
internal static class ServiceManager
{
    private const string HolderName = "SERVICES";

    private static readonly OrderedDictionary<Type, IService> Services = [];
    private static readonly List<IService> CurrentServiceRegistrationGroup = [];

    /// <summary>Fires once for each subscription.</summary>
    public static event Action? EventAllRegistered;

    /// <summary>Fires once for each subscription.</summary>
    public static event Action? EventAllUnregistered;

    public static T Register<T>()
        where T : class, IService, new() => AlreadyRegistered<T>() ?? Register(Instances.Obtain<T>(HolderName));

    public static T Register<T>(T service)
        where T : class, IService
    {
        if (AlreadyRegistered<T>() is { } registered)
            return registered;

        AddService(typeof(T), service);
        service.OnRegister();
        return service;
    }

    public static void AddService(Type type, IService service)
    {
        Services[type] = service;
        CurrentServiceRegistrationGroup.Add(service);
    }

    /// <summary>The service registered as <typeparamref name="T"/>, or else the first that is one.</summary>
    public static T GetService<T>()
        where T : class =>
        (T?)Services.GetValueOrDefault(typeof(T))
        ?? Services.Values.OfType<T>().FirstOrDefault()
        ?? throw new MissingReferenceException($"Service {typeof(T).Name} NOT registered!");

    public static List<T> GetServices<T>() => [.. Services.Values.OfType<T>()];

    public static List<T> GetServices<T>(Func<IService, bool> predicate) =>
        [.. Services.Values.Where(predicate).Cast<T>()];

    public static bool HasService<T>() => Services.ContainsKey(typeof(T)) || HasService(service => service is T);

    public static bool HasService(Func<IService, bool> predicate) => Services.Values.Any(predicate);

    public static void UnRegister<T>()
    {
        if (!Services.TryGetValue(typeof(T), out var service))
            return;

        service.OnUnRegister();
        RemoveService(typeof(T));
    }

    /// <summary>Finds only a service that was registered under its own class.</summary>
    public static void UnRegister(IService service)
    {
        if (!Services.ContainsKey(service.GetType()))
            return;

        service.OnUnRegister();
        RemoveService(service.GetType());
    }

    public static void RemoveService(Type type) => Services.Remove(type);

    /// <summary>Tells the services registered since the last call that their group is complete.</summary>
    public static void OnRegisteredAll()
    {
        Announce("everything registered");
        foreach (var service in CurrentServiceRegistrationGroup.ToArray())
            service.OnAllRegistered();
        FireOnce(ref EventAllRegistered);
        CurrentServiceRegistrationGroup.Clear();
    }

    public static void UnRegisterAll()
    {
        Tell(service =>
        {
            if (service is Component component && component.Exists())
                component.Node.Destroy();
            service.OnUnRegister();
        });
        Services.Clear();
        FireOnce(ref EventAllUnregistered);
    }

    public static void OnBeforeSceneChanged()
    {
        Announce("before scene changed");
        Tell(service => service.OnBeforeSceneChanged());
    }

    public static void OnAfterSceneChanged()
    {
        Announce("after scene changed");
        Tell(service => service.OnAfterSceneChanged());
        OnSceneReady();
    }

    public static void OnSceneReady()
    {
        Announce("scene ready");
        Tell(service => service.OnSceneReady());
    }

    private static T? AlreadyRegistered<T>()
        where T : class
    {
        if (!Services.TryGetValue(typeof(T), out var registered))
            return null;

        Log.Warning($"[Services] - Service {typeof(T).Name} already registered!");
        return (T)registered;
    }

    private static void Tell(Action<IService> hook)
    {
        foreach (var service in Services.Values.ToArray())
            hook(service);
    }

    private static void FireOnce(ref Action? subscribers)
    {
        var taken = subscribers;
        subscribers = null;
        taken?.Invoke();
    }

    private static void Announce(string news) => Log.Info($"<color=#f48c42><b>[ Services ] - {news}</b></color>");
}
