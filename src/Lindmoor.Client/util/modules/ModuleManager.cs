namespace Lindmoor.Client.Util.Modules;

/// <summary>The process's modules, each under exactly the type named when it was registered.</summary>
internal static class ModuleManager
{
    public const string HolderName = "MODULES";

    private static readonly OrderedDictionary<Type, IModule> Modules = [];

    public static bool IsDevMode { get; set; }

    public static T RegisterModule<T>(T module)
        where T : class, IModule
    {
        // A module that survives scene loads is found again by every farm load after the first.
        if (ReferenceEquals(Modules.GetValueOrDefault(typeof(T)), module))
            return module;

        try
        {
            Modules.Add(typeof(T), module);
            module.OnRegister();
        }
        catch (Exception failure)
        {
            // An error would be reported to the server.
            Log.Warning($"Module cannot be registered! {failure}");
        }
        return module;
    }

    public static T RegisterModule<T>()
        where T : class, IModule, new()
    {
        if (GetModule<T>() is not { } registered)
            return RegisterModule(Instances.Obtain<T>(HolderName));

        Log.Warning($"[Modules] - Module {typeof(T).Name} already registered!");
        return registered;
    }

    public static T? GetModule<T>()
        where T : class, IModule => (T?)Modules.GetValueOrDefault(typeof(T));

    public static void UnregisterModule<T>()
        where T : class, IModule => Unregister(typeof(T));

    public static void UnregisterAllModules()
    {
        foreach (var type in Modules.Keys.Reverse())
            Unregister(type);
        Modules.Clear();
    }

    public static void OnFinishLoading()
    {
        foreach (var module in Modules.Values.ToArray())
            module.OnGameInitialized();
    }

    private static void Unregister(Type type)
    {
        if (!Modules.TryGetValue(type, out var module))
            return;

        module.Dispose();
        Modules.Remove(type);
    }
}
