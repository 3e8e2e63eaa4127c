using Lindmoor.Client.Util.Modules;

namespace Lindmoor.Client.Util.Services;

/// <summary>A service that owns a module and runs its life cycle. The module stays out of the module registry.</summary>
internal abstract class ModuleService<T> : Component, IService
    where T : class, IModule, new()
{
    protected T Module { get; private set; } = null!;

    public static T GetInstance() => Instances.Obtain<T>(ModuleManager.HolderName);

    void IService.OnRegister()
    {
        Module = GetInstance();
        PreRegisterModule();
        Module.OnRegister();
        OnRegisterService();
    }

    void IService.OnUnRegister()
    {
        OnUnRegisterService();
        Module.Dispose();
    }

    void IService.OnAllRegistered()
    {
        Module.OnGameInitialized();
        OnAllServicesRegistered();
    }

    void IService.OnBeforeSceneChanged() => OnBeforeSceneChanged();

    void IService.OnAfterSceneChanged() => OnAfterSceneChanged();

    void IService.OnSceneReady() => OnSceneReady();

    protected abstract void OnRegisterService();

    protected virtual void PreRegisterModule() { }

    protected abstract void OnUnRegisterService();

    protected abstract void OnAllServicesRegistered();

    protected abstract void OnBeforeSceneChanged();

    protected virtual void OnAfterSceneChanged()
    {
        if (Module is Component component ? component.Exists() : Module is not null)
            return;

        ServiceLogger.LogFormatedError(
            this,
            $"During Scene Transition your Module Object required for {GetType().FullName} was destroyed. "
                + "Keep it across scene loads, or load the new scene in addition to the current one."
        );
    }

    protected abstract void OnSceneReady();
}
